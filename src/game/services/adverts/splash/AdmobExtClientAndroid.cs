/*
 * Forwards the bridge's calls to the Android plug-in and carries the plug-in's reports back. Init
 * must come first, since it fetches the plug-in and registers this object as its listener. The
 * identifiers given later decide isValid, which gates the showing of both splash and open adverts.
 * Each report is posted to the runtime, and AdmobExtension is looked up only inside the posted
 * action.
 */
namespace Lumo.Game.Services;

/// <summary>Talks to the advert plug-in, and brings its reports to the main thread.</summary>
public sealed class AdmobExtClientAndroid : IAdmobExtClient, IAdvertExtensionListener
{
    readonly Runtime runtime = Runtime.Current;
    IAdvertExtension client = null!;

    /// <summary>Set by a splash identifier, cleared by any empty identifier.</summary>
    bool isValid;

    static AdmobExtension Bridge => AdmobExtension.Instance;

    public void Init()
    {
        client = runtime.Service<IAdvertExtension>();
        client.Init(this);
    }

    public void InitSplash(string adId)
    {
        isValid = !string.IsNullOrEmpty(adId);
        if (isValid)
            client.InitSplash(adId);
    }

    public void ShowSplash(float timeoutInSeconds)
    {
        // Without a valid identifier the plug-in is not asked for a splash, so the splash is ended
        // here, within the call, and whoever waits for it can go on.
        if (isValid)
            client.ShowSplash(timeoutInSeconds);
        else
            Bridge.OnSplashComplete();
    }

    public void CacheOpenAd(string adId, int count)
    {
        // An empty identifier here also blocks ShowSplash and ShowOpenAd until InitSplash gets a
        // usable one.
        if (string.IsNullOrEmpty(adId))
            isValid = false;
        else
            client.CacheOpenAds(adId, count);
    }

    public void ShowOpenAd()
    {
        if (isValid)
            client.ShowOpenAd();
    }

    public bool IsAppBackground() => client.IsAppBackground;

    public void AddTestDevice(string device) => client.AddTestDevice(device);

    public bool IsFromBackground() => client.IsFromBackground;

    public void OnSplashComplete() => runtime.Post(() => Bridge.OnSplashComplete());

    public void OnSplashFailed(string reason) => runtime.Post(() => Bridge.OnSplashFailed(reason));

    public void OnOpenAdLoaded() => runtime.Post(() => Bridge.OnOpenAdLoaded());

    public void OnOpenAdFailed(string reason) => runtime.Post(() => Bridge.OnOpenAdFailed(reason));

    public void OnOpenAdShowed() => runtime.Post(() => Bridge.OnOpenAdShowed());

    public void OnOpenAdComplete() => runtime.Post(() => Bridge.OnOpenAdComplete());
}
