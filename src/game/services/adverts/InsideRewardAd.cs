namespace Lumo.Game.Services;

/// <summary>A film about another of the maker's games, as a rewarded advert: watched to the end of its countdown, it pays.</summary>
public sealed class InsideRewardAd : UIBase
{
    const int extraSecond = 1;
    const float UnskippableSeconds = 5;

    public Picture downloadSpr_en = null!;
    public string promotedPackage = "";

    readonly CountDown cd = new(defCleanEvent: false);
    Node adTf = null!;
    Node skipHintTf = null!;
    Node finishedTf = null!;
    VideoPlayer videoPlayer = null!;
    Button skipBtn = null!;
    Label cdText = null!;
    Action<bool>? onReward;
    float videoLenth;
    bool canSkip;
    bool canReward;

    float VideoLeft => videoLenth - videoPlayer.Position;

    public override void InitAll()
    {
        base.InitAll();
        (adTf, skipHintTf, finishedTf) = (Window, Node.RequireChild("skipHint_panel"), Node.RequireChild("finished_panel"));
        videoPlayer = adTf.RequireChild<VideoPlayer>("video");
        skipBtn = adTf.RequireChild<Button>("skipBtn");
        cdText = skipBtn.Node.RequireChild<Label>("Text");
        videoLenth = videoPlayer.Length;
        (cd.onSetTextValue, cd.onCDFin) = (CdStep, ShowFinishedPanel);

        skipBtn.Clicked += CloseBtnClick;
        skipHintTf.RequireChild<Button>("giveup").Clicked += GiveUpReward;
        skipHintTf.RequireChild<Button>("continue").Clicked += CloseSkipHint;
        finishedTf.RequireChild<Button>("closeBtn").Clicked += CloseAd;
        IntroduceGame(adTf);
        IntroduceGame(finishedTf);
        Write(adTf, "adHint", "广告", "AD");
        Write(skipHintTf, "title", "观看完整版才能获得奖励", "Watch the full video to get the reward. ");
        Write(skipHintTf, "giveup", "放弃奖励", "Give up");
        Write(skipHintTf, "continue", "继续观看", "Continue");
        videoPlayer.Prepare();
    }

    /// <param name="args">The caller's callback: one that takes the outcome, or one that hears only of an earned reward.</param>
    public override void OnShow(object?[] args)
    {
        switch (args.FirstOrDefault())
        {
            case Action<bool> onOutcome:
                ShowAds(onOutcome);
                break;
            case var onEarned:
                ShowAds(onEarned as Action);
                break;
        }
    }

    /// <summary>However the panel goes, the game gets its sound back.</summary>
    public override void OnHide()
    {
        StopShowing();
        (canSkip, canReward, onReward) = (false, false, null);
        skipBtn.Node.SetActive(true);
        base.OnHide();
    }

    public void ShowAds(Action? onReward) => ShowAds(earned =>
    {
        if (earned)
            onReward?.Invoke();
    });

    public void ShowAds(Action<bool> onReward)
    {
        this.onReward = onReward;
        ChangeAudioVolume(AdvertAudio.Muted);
        adTf.SetActive(true);
        cd.StartCD(TimeSpan.FromSeconds(MathF.Ceiling(videoLenth + extraSecond)));
    }

    public void ChangeAudioVolume(int volume) => AdvertAudio.SetVolume(volume);

    public void OpenMarket()
    {
        DontDestory.OpenMarket_BkgName(promotedPackage);
        MyFlurry.LogEvent("内置广告-点击广告");
    }

    public void CloseBtnClick()
    {
        if (!canSkip || canReward || VideoLeft <= 1)
            return;
        skipHintTf.SetActive(true);
        cd.PauseCD(true);
        videoPlayer.Pause();
    }

    public void CloseSkipHint()
    {
        skipHintTf.SetActive(false);
        cd.PauseCD(false);
        videoPlayer.Play();
    }

    public void GiveUpReward() => CloseAd();

    public void CloseAd()
    {
        MyFlurry.LogEvent("内置广告-关闭广告");
        StopShowing();
        Log.Guard(() => onReward?.Invoke(canReward));
        ClosePanel();
    }

    static void Write(Node page, string part, string chinese, string other) =>
        page.RequireChild(part).GetInChildren<Label>(includeInactive: true)!.Text = DontDestory.Iszh ? chinese : other;

    void IntroduceGame(Node page)
    {
        Write(page, "gameName", "露莫港：环球", "Lumo Harbor: Globe");
        Write(page, "gameIntro", "创造属于你的独一无二的故事！", "Create your own life story!");
        var downloadBtn = page.RequireChild<Button>("downloadBtn");
        downloadBtn.Clicked += OpenMarket;
        if (!DontDestory.Iszh)
            downloadBtn.Image.Picture = downloadSpr_en;
    }

    void CdStep(TimeSpan leftTime)
    {
        var seconds = (int)leftTime.TotalSeconds;

        // A film that has stalled holds the countdown back.
        if (VideoLeft > 1 && VideoLeft > seconds - 1)
            cd.SetLeftCD(TimeSpan.FromSeconds(Math.Max(seconds, (int)(VideoLeft + 1))));
        var isSkippable = seconds < videoLenth - UnskippableSeconds;
        canSkip |= isSkippable;
        cdText.Text = isSkippable ? $"{seconds}s/跳过" : $"{seconds}s";
    }

    void ShowFinishedPanel()
    {
        canReward = true;
        finishedTf.SetActive(true);
        skipBtn.Node.SetActive(false);
    }

    void StopShowing()
    {
        videoPlayer.Stop();
        adTf.SetActive(false);
        skipHintTf.SetActive(false);
        finishedTf.SetActive(false);
        cd.StopCD();
        ChangeAudioVolume(AdvertAudio.Full);
    }
}
