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
        var texts = AdvertTexts.Current;
        IntroduceGame(adTf, texts);
        IntroduceGame(finishedTf, texts);
        Write(adTf, "adHint", texts.Mark);
        Write(skipHintTf, "title", texts.SkipQuestion);
        Write(skipHintTf, "giveup", texts.GiveUp);
        Write(skipHintTf, "continue", texts.Continue);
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

    static void Write(Node page, string part, string text) =>
        page.RequireChild(part).GetInChildren<Label>(includeInactive: true)!.ShowLocalized(Stored(text));

    /// <summary>
    /// A text as a label of the game's language holds it: in Arabic, the numbers and Latin words among its words backwards. A text of
    /// Latin letters and digits alone, such as a bare countdown, is shown as it is written.
    /// </summary>
    static string Stored(string text) => LocalizationConfig.IsRightToLeft && RightToLeftText.HasArabic(text) ? RightToLeftText.Store(text) : text;

    void IntroduceGame(Node page, AdvertTexts texts)
    {
        Write(page, "gameName", texts.GameName);
        Write(page, "gameIntro", texts.Intro);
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
        cdText.ShowLocalized(Stored(isSkippable ? $"{seconds}s/{AdvertTexts.Current.Skip}" : $"{seconds}s"));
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
