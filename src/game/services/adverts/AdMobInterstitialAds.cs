/*
 * Keeps interstitials loaded, shows one on request and runs the caller's callback once it has
 * gone. TryShow mutes the sound and queues two steps, the sound's return and the callback. Closed
 * and FailedToShow only raise canAdCallBack through Retire, and the next Update drains the queue,
 * so callers' code runs there and not inside the advert's event. Apart from this, the static
 * methods start the advert service, at most once per run.
 */
namespace Lumo.Game.Services;

/// <summary>The full-screen advert between two actions. It also starts the advert service, once consent allows.</summary>
public sealed class AdMobInterstitialAds : AdvertWrapper<AdMobInterstitialAds>
{
    readonly AdvertSlots interstitialAds = new(AdvertKind.Interstitial, MyConst.MyGameId.Ad_interstitial);
    readonly Queue<Action> interstitialAdsQueue = new();
    bool canAdCallBack;
    bool isContentOpened;

    protected override AdvertSlots Slots => interstitialAds;

    /// <summary>
    /// A reference into the runtime's state, so assigning to it in DecInitAdmob changes the stored
    /// flag.
    /// </summary>
    static ref bool isInitMobileAdsSDK => ref Runtime.Current.State<ServiceStart>().WasRequested;

    public static void InitAdmobUMP()
    {
        // Tried on completion and again right below, for consent that already allows adverts;
        // whichever succeeds first makes the other do nothing.
        UMPController.Instance.OnConsentCompleteEvent += DecInitAdmob;
        UMPController.Instance.Start("");
        DecInitAdmob();
    }

    public static void DecInitAdmob()
    {
        // Without consent this returns before the flag is set, so a later call can still start the
        // service.
        if (isInitMobileAdsSDK || !Runtime.Current.Service<IConsentService>().CanRequestAds)
            return;
        isInitMobileAdsSDK = true;
        InitAdmob();
    }

    public static void InitAdmob() => Runtime.Current.Service<IAdvertService>().Start();

    public void InitInterstitialAds(int adCount) => Preload(adCount);

    public void RequestInterstitial()
    {
        Log.Info("start load InterstitialAd");
        interstitialAds.Request(OnLoaded, error => Log.Warning("---插屏加载失败 with error : " + error));
    }

    public bool HaveLoadedAds() => interstitialAds.FirstReady is not null;

    /// <summary>Calls back exactly once: when the advert has gone, or at once when none is ready.</summary>
    public void ShowAds(CallBack call)
    {
        if (!TryShow(() => call()))
            call();
    }

    public void ShowAds_FakeReward(CallBack call) => ShowAds_FakeReward(opened =>
    {
        if (opened)
            call();
    });

    /// <summary>Shows an interstitial in place of a rewarded advert. Seeing it at all earns the reward.</summary>
    public void ShowAds_FakeReward(CallBack<bool> call)
    {
        // The lambda reads isContentOpened when Update runs it, not now: true if the advert
        // opened, false if it failed to show before opening.
        if (TryShow(() => call(isContentOpened)))
            return;
        MyAlert.Instance.ShowAlertDialog(DontDestory.Iszh
            ? ["网络异常", "啊哦！网络不太好，稍等再试试吧！", "确定"]
            : ["Connect Error", "Ah-oh! The network is not connected. Please try again!", "OK"]);
    }

    protected override void RequestOne() => RequestInterstitial();

    protected override void Update()
    {
        if (!canAdCallBack)
            return;
        Drain(interstitialAdsQueue, action => action());
        // Cleared only after the drain, because the queued callbacks still read isContentOpened.
        canAdCallBack = isContentOpened = false;
    }

    bool TryShow(Action afterwards)
    {
        if (FindReady() is not { } advert)
            return false;
        ChangeAudioVolume(AdvertAudio.Muted);
        // Queued before Show and ahead of the callback, so that the sound is back when the
        // caller's code runs.
        interstitialAdsQueue.Enqueue(() => ChangeAudioVolume(AdvertAudio.Full));
        interstitialAdsQueue.Enqueue(afterwards);
        Log.Info("---插屏显示");
        advert.Show();
        return true;
    }

    void OnLoaded(IAdvert advert)
    {
        Log.Info("---插屏加载success " + advert.ResponseInfo);
        advert.Opened += () =>
        {
            Log.Info("插屏显示");
            isContentOpened = true;
        };
        advert.Closed += () =>
        {
            Log.Info("---插屏关闭");
            Retire(advert);
            RequestInterstitial();
        };
        advert.FailedToShow += error =>
        {
            Log.Warning("---插屏没显示出来 with error : " + error);
            Retire(advert);
        };
    }

    void Retire(IAdvert advert)
    {
        canAdCallBack = true;
        // Removed before it is destroyed, so that FirstReady cannot hand it out again.
        interstitialAds.Remove(advert);
        advert.Destroy();
    }

    /// <summary>Whether this run has asked the advert service to start.</summary>
    sealed class ServiceStart
    {
        public bool WasRequested;
    }
}
