namespace Lumo.Game.Services;

/// <summary>Starts the splash advert, and asks for an app-open advert whenever the game comes back. Nothing in the game starts it.</summary>
public sealed class AdMobSplashOpenAds : MonoSingleton<AdMobSplashOpenAds>
{
    const float SplashTimeout = 6;
    const float OpenAdDelay = 0.2f;

    static AdmobExtension Bridge => AdmobExtension.Instance;

    /// <param name="onSplashFinished">Runs when the splash is complete, and not when it fails.</param>
    public void InitAndSplashAds(CallBack? onSplashFinished)
    {
        var ids = MyConst.MyGameId;
        Node.KeepAcrossScenes();
        Listen(onSplashFinished);
        Bridge.Init();
        Log.Info("init splash " + ids.Ad_splash);
        Bridge.InitSplash(ids.Ad_splash);
        Log.Info("call show splash timeout 6f");
        Bridge.ShowSplash(SplashTimeout);
        Log.Info("call cache " + ids.Ad_open);
        Bridge.CacheOpenAd(ids.Ad_open, 1);
    }

    /// <summary>Whether the store has this version already, and so has finished reviewing it.</summary>
    public bool IsReviewed_IOS()
    {
        var (inStore, running) = (SaveManager.Instance.DataInfo.storeVersion_ios, AppIdentity.Current.Version);
        Log.Info($"{inStore}   {running}");
        return Version.TryParse(inStore, out var storeVersion) && storeVersion >= Version.Parse(running);
    }

    public void ChangeAudioVolume(int volume) => AdvertAudio.SetVolume(volume);

    protected override void OnPause(bool paused)
    {
        if (paused || !Bridge.IsFromBackground())
            return;
        Log.Info("try to show open ad");
        StartRoutine(DelayToInvoke.DelayToInvokeDo(Bridge.ShowOpenAd, OpenAdDelay));
    }

    void Listen(CallBack? onSplashFinished)
    {
        Bridge.SplashCompleteCallback += () =>
        {
            onSplashFinished?.Invoke();
            Log.Info("Splash Complete");
        };
        Bridge.SplashFailedCallback += reason => Log.Info("Splash failed " + reason);
        Bridge.OpenAdLoadedCallback += () => Log.Info("open ad loaded");
        Bridge.OpenAdFailedCallback += reason => Log.Info("open ad failed " + reason);
        Bridge.OpenAdShowedCallback += () =>
        {
            Log.Info("open ad showed");
            ChangeAudioVolume(AdvertAudio.Muted);
        };
        Bridge.OpenAdCompleteCallback += () =>
        {
            Log.Info("open ad complete");
            ChangeAudioVolume(AdvertAudio.Full);
        };
    }
}
