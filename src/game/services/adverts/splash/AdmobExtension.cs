/*
 * Stands between the game and one platform's advert client: calls go down to the client, and its
 * reports come back through the On methods to the callback fields. Init opens the gate. Before it,
 * commands are dropped, background questions answer false, and only ShowSplash has an effect.
 * Subscribe before calling ShowSplash, because the splash may complete inside that very call and a
 * callback added later would miss it.
 */
namespace Lumo.Game.Services;

/// <summary>The bridge to the splash and app-open adverts. Until it is started, it does nothing but end a splash at once.</summary>
public sealed class AdmobExtension
{
    public Action? SplashCompleteCallback;
    public Action<string>? SplashFailedCallback;
    public Action? OpenAdLoadedCallback;
    public Action<string>? OpenAdFailedCallback;
    public Action? OpenAdShowedCallback;
    public Action? OpenAdCompleteCallback;

    /// <summary>
    /// Both clients look up Instance only when one of their methods runs, not while being built, so
    /// creating one here does not ask for this bridge before it exists.
    /// </summary>
    readonly IAdmobExtClient client =
        AppIdentity.Current.Platform == AppPlatform.Android ? new AdmobExtClientAndroid() : new AdmobExtClientDefault();

    bool inited;

    public static AdmobExtension Instance => Runtime.Current.State<AdmobExtension>();

    IAdmobExtClient? ReadyClient => inited ? client : null;

    public void Init()
    {
        inited = true;
        client.Init();
    }

    public void InitSplash(string adId) => ReadyClient?.InitSplash(adId);

    public void ShowSplash(float timeoutInSeconds)
    {
        if (inited)
            client.ShowSplash(timeoutInSeconds);
        else
            OnSplashComplete();
    }

    public void CacheOpenAd(string adId, int count) => ReadyClient?.CacheOpenAd(adId, count);

    public void ShowOpenAd() => ReadyClient?.ShowOpenAd();

    public void AddTestDevice(string device) => ReadyClient?.AddTestDevice(device);

    public bool IsInBackground() => inited && client.IsAppBackground();

    public bool IsFromBackground() => inited && client.IsFromBackground();

    public void OnSplashComplete() => SplashCompleteCallback?.Invoke();

    public void OnSplashFailed(string reason)
    {
        Log.Info("splash failed " + reason);
        SplashFailedCallback?.Invoke(reason);
    }

    public void OnOpenAdLoaded() => OpenAdLoadedCallback?.Invoke();

    public void OnOpenAdFailed(string reason) => OpenAdFailedCallback?.Invoke(reason);

    public void OnOpenAdShowed() => OpenAdShowedCallback?.Invoke();

    public void OnOpenAdComplete() => OpenAdCompleteCallback?.Invoke();
}
