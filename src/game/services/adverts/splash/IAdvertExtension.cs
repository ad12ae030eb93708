namespace Lumo.Game.Services;

/// <summary>The maker's plug-in for the adverts that greet a player: at the start, and on coming back to the game.</summary>
public interface IAdvertExtension
{
    bool IsAppBackground { get; }
    bool IsFromBackground { get; }

    void Init(IAdvertExtensionListener listener);

    void InitSplash(string adId);

    void ShowSplash(float timeoutInSeconds);

    void CacheOpenAds(string adId, int count);

    void ShowOpenAd();

    void AddTestDevice(string device);
}

/// <summary>What that plug-in reports, on a thread of its own.</summary>
public interface IAdvertExtensionListener
{
    void OnSplashComplete();

    void OnSplashFailed(string reason);

    void OnOpenAdLoaded();

    void OnOpenAdFailed(string reason);

    void OnOpenAdShowed();

    void OnOpenAdComplete();
}
