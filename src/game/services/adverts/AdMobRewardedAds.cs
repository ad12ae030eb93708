/*
 * Keeps rewarded adverts loaded and tells the caller whether the reward was earned. ShowAds tries
 * a rewarded advert, then a loaded interstitial, whose opening counts as earning, and last shows
 * an alert and answers false at once. For a rewarded advert, RewardEarned and the closing events
 * only set flags; the next Update passes the result to the queued steps.
 */
namespace Lumo.Game.Services;

/// <summary>The advert that the child chooses to watch, for coins or to open a lock.</summary>
public sealed class AdMobRewardedAds : AdvertWrapper<AdMobRewardedAds>
{
    readonly AdvertSlots rewardedAds = new(AdvertKind.Rewarded, MyConst.MyGameId.Ad_video);
    readonly Queue<Action<bool>> rewardedAdsQueue = new();
    bool canCallBack;
    bool isReward;

    protected override AdvertSlots Slots => rewardedAds;

    public void InitRewardAds(int adCount) => Preload(adCount);

    public void RequestRewardedAd()
    {
        Log.Info("start load RewardedAd");
        rewardedAds.Request(OnLoaded, error => Log.Warning("激励视频加载失败 with error : " + error));
    }

    /// <summary>Calls back only when the reward was earned.</summary>
    public void ShowAds(CallBack call) => ShowAds(earned =>
    {
        if (earned)
            call();
    });

    /// <summary>Calls back exactly once, with whether the reward was earned.</summary>
    public void ShowAds(CallBack<bool> call)
    {
        if (FindReady() is { } advert)
        {
            Show(advert, call);
        }
        else if (AdMobInterstitialAds.Instance.HaveLoadedAds())
        {
            MyFlurry.LogEvent("激励视频播放出插屏的次数");
            // Reached only with an interstitial loaded, because ShowAds_FakeReward meets an empty
            // stock with an alert and no callback.
            AdMobInterstitialAds.Instance.ShowAds_FakeReward(call);
        }
        else
        {
            MyAlert.Show([LocalizationKey.connectError_title, LocalizationKey.connectError_detail, LocalizationKey.connectError_ok]);
            call(false);
        }
    }

    protected override void RequestOne() => RequestRewardedAd();

    protected override void Update()
    {
        if (!canCallBack)
            return;
        // Earned and then closed gives true; closed early or not shown gives false. The flags are
        // cleared afterwards, so that one reward cannot count for the next advert.
        Drain(rewardedAdsQueue, action => action(isReward));
        canCallBack = isReward = false;
    }

    void Show(IAdvert advert, CallBack<bool> call)
    {
        ChangeAudioVolume(AdvertAudio.Muted);
        // Takes the result only to fit the queue, and ignores it: the sound returns either way,
        // before the caller hears.
        rewardedAdsQueue.Enqueue(_ => ChangeAudioVolume(AdvertAudio.Full));
        rewardedAdsQueue.Enqueue(call.Invoke);
        MyFlurry.LogEvent("播放激励视频的次数");
        advert.Show();
    }

    void OnLoaded(IAdvert advert)
    {
        Log.Info("激励视频加载成功");
        advert.RewardEarned += reward =>
        {
            Log.Info($"激励视频获得奖励 {reward.Type}   {reward.Amount}");
            // Only noted here; the caller is told after Retire has set canCallBack.
            isReward = true;
        };
        advert.Closed += () =>
        {
            Log.Info("激励视频关闭");
            Retire(advert);
            RequestRewardedAd();
        };
        advert.FailedToShow += error =>
        {
            Log.Warning("激励视频没显示出来 with error : " + error);
            Retire(advert);
        };
    }

    void Retire(IAdvert advert)
    {
        canCallBack = true;
        rewardedAds.Remove(advert);
    }
}
