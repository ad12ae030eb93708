namespace Lumo.Game.Services;

/// <summary>One platform's way to the splash and app-open adverts.</summary>
public interface IAdmobExtClient
{
    void Init();

    void InitSplash(string adId);

    void ShowSplash(float timeoutInSeconds);

    void CacheOpenAd(string adId, int count);

    void ShowOpenAd();

    bool IsAppBackground();

    void AddTestDevice(string device);

    bool IsFromBackground();
}

/// <summary>For a platform without the plug-in: there is no advert, and the splash is over at once.</summary>
public sealed class AdmobExtClientDefault : IAdmobExtClient
{
    public void Init() { }

    public void InitSplash(string adId) { }

    public void ShowSplash(float timeoutInSeconds) => AdmobExtension.Instance.OnSplashComplete();

    public void CacheOpenAd(string adId, int count) { }

    public void ShowOpenAd() { }

    public bool IsAppBackground() => true;

    public void AddTestDevice(string device) { }

    public bool IsFromBackground() => true;
}
