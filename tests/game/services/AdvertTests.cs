/*
 * Covers the advert managers from loading to the answer given to the caller: interstitial,
 * rewarded, app-open and the built-in video, along with consent. Most tests show an advert through
 * a manager's Instance, let time pass, close it with CloseAdvert and then compare the collected
 * answers and the sound volume. Where the order of load answers matters, ScriptedAdverts takes the
 * place of the advert service and BrokenAdvert fails on being shown. Answers are gathered in lists
 * or counters, so a callback that comes twice or not at all is noticed.
 */
using Lumo.StandIns;

namespace Lumo.Tests;

/// <summary>Loading and showing adverts, and their rewards.</summary>
public class AdvertTests
{
    /// <summary>
    /// Not the opposite of IsLoud: with only one of the two volumes at zero, both properties are
    /// false.
    /// </summary>
    static bool IsSilent => AudioManager.soundVolume == 0 && AudioManager.Instance.musicAudioSource.Volume == 0;

    static bool IsLoud => AudioManager.soundVolume == 1 && AudioManager.Instance.musicAudioSource.Volume == 1;

    [Fact]
    public void An_interstitial_mutes_the_game_blocks_it_and_calls_back_once_with_the_sound_restored()
    {
        using var game = Play.Start();
        var heard = new List<bool>();

        // The callback records the sound at the moment it runs, so a single true proves both that
        // it came once and that the volume was restored before it.
        AdMobInterstitialAds.Instance.ShowAds(() => heard.Add(IsLoud));
        Assert.True(IsSilent);
        Assert.Throws<PlayFailure>(() => game.Tap("startBtn"));
        Assert.Empty(heard);

        game.CloseAdvert();
        Assert.Equal([true], heard);
        // Closing one advert has already made the next one ready.
        Assert.True(AdMobInterstitialAds.Instance.HaveLoadedAds());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advert_can_be_closed_while_the_games_input_is_locked_and_leaves_the_lock_as_the_game_set_it(bool staysLocked)
    {
        using var game = Play.Start();
        AdMobInterstitialAds.Instance.ShowAds(() => { });
        // The game locks input while the advert is up. The advert must still be closable, and
        // closing it must neither lift this lock nor bring back one the game has released
        // meanwhile.
        InputLock.Set(true);
        game.Frames(2);
        if (!staysLocked)
            InputLock.Set(false);

        game.Frames(2).CloseAdvert();

        // The event system ends up enabled only where the game itself released the lock.
        Assert.Equal((false, !staysLocked), (game.IsAdvertShowing, GameUI.Instance.eventSystem.Enabled));
    }

    [Fact]
    public void A_rewarded_advert_pays_after_three_seconds_and_not_before()
    {
        using var game = Play.Start();
        var outcomes = new List<bool>();

        // The first showing lasts past the three seconds and earns true, the second stops 0.3
        // short and earns false.
        foreach (var seconds in new[] { 3.1f, 2.7f })
        {
            AdMobRewardedAds.Instance.ShowAds(outcomes.Add);
            game.Seconds(seconds).CloseAdvert();
        }
        // This overload takes a callback without a result. Closed at once, it must not run, so the
        // list keeps its two entries.
        AdMobRewardedAds.Instance.ShowAds(() => outcomes.Add(true));
        game.CloseAdvert();

        Assert.Equal([true, false], outcomes);
        Assert.True(IsLoud);
    }

    [Fact]
    public void Without_a_rewarded_advert_an_interstitial_pays_and_without_either_an_alert_shows()
    {
        using var game = Play.Start();
        var outcomes = new List<bool>();

        game.Adverts.Available.Remove(AdvertKind.Rewarded);
        // Falls back to an interstitial, which pays on closing without any minimum time.
        AdMobRewardedAds.Instance.ShowAds(outcomes.Add);
        game.CloseAdvert();
        Assert.Contains("激励视频播放出插屏的次数", game.Analytics);

        game.WithoutAdverts();
        // With nothing to show, the answer false comes at once, together with the alert.
        AdMobRewardedAds.Instance.ShowAds(outcomes.Add);
        Assert.Equal([true, false], outcomes);
        Assert.Equal("Connect Error", game.Find<Label>("dialog/panel/title").Text);
        Assert.False(game.Tap("dialogYes").Has("dialog"));
    }

    [Fact]
    public void Loads_that_end_out_of_order_keep_their_own_slots_and_a_failed_show_still_answers()
    {
        var service = new ScriptedAdverts();
        // The scripted service is provided while the runtime is being wired, so the managers send
        // their loads to it from the start.
        using var game = Play.Start(new() { Wire = runtime => runtime.Provide<IAdvertService>(service) });
        var (adverts, answers) = (AdMobInterstitialAds.Instance, 0);

        adverts.ShowAds(() => answers++);
        // No load has been answered yet, so the caller is called back at once and one load stays
        // outstanding.
        Assert.Equal((1, 1), (answers, service.Interstitials.Count));

        adverts.RequestInterstitial();
        // The earlier load fails and the later one delivers. The failure must not clear the slot
        // that belongs to the later load, or the next ShowAds would have nothing to try.
        service.Interstitials[0](null, "no fill");
        service.Interstitials[1](new BrokenAdvert(), null);
        adverts.ShowAds(() => answers++);
        // The advert fails inside Show, yet the caller's answer is not given there: it arrives
        // within the next two frames.
        Assert.Equal(1, answers);
        game.Frames(2);
        Assert.Equal((2, 2), (answers, service.Interstitials.Count));
        Assert.True(IsLoud);

        adverts.ShowAds(() => answers++);
        UMPController.Instance.Start("");
        game.Frames(2);
        // The third request is answered too, a third load has gone out, and the service has been
        // started once in all.
        Assert.Equal((3, 3, 1), (answers, service.Interstitials.Count, service.Starts));
    }

    [Theory]
    [InlineData("dialogYes", true)]
    [InlineData("dialogNo", false)]
    public void Where_consent_is_required_it_is_asked_once_and_decides_whether_adverts_load(string answer, bool loads)
    {
        // Launching and killing first gives a game folder into which the settings can be written
        // before the start that reads them.
        using var game = Play.Launch().Kill();
        game.Folder.WriteText(Settings.FileName, """{"askConsent": true}""");

        game.PowerOn().Frames(5).Tap(answer).SkipIntro();
        Assert.True(UMPController.Instance.PrivacyOptionRequired);

        // The restart shows that the answer was stored: no second question, and loading follows
        // the earlier choice.
        game.CloseWindowAndRestart();
        Assert.False(game.Has("dialog"));
        Assert.Equal(loads, AdMobInterstitialAds.Instance.HaveLoadedAds());

        // The form can still be opened on request, and a refusal there also withdraws the adverts
        // of a child whose first answer was yes.
        UMPController.Instance.ShowPrivacyOptionsForm();
        game.Frames(2).Tap("dialogNo");
        Assert.False(AdMobInterstitialAds.Instance.HaveLoadedAds());
    }

    [Fact]
    public void The_splash_ends_at_once_without_an_identifier_and_an_app_open_advert_needs_both()
    {
        using var game = Play.Start();
        var (bridge, finished) = (AdmobExtension.Instance, 0);
        AdMobSplashOpenAds.Instance.InitAndSplashAds(() => finished++);
        Assert.Equal(1, finished);
        Assert.False(ComeBack().IsAdvertShowing);

        bridge.InitSplash("splash");
        bridge.CacheOpenAd("open", 1);
        // Both the splash and the open-advert identifiers are now set, so returning to the game
        // brings up an advert.
        Assert.True(ComeBack().IsAdvertShowing && IsSilent);
        game.CloseAdvert();
        Assert.True(IsLoud);

        bridge.CacheOpenAd("", 1);
        Assert.False(ComeBack().IsAdvertShowing);

        // Pausing and resuming the runtime stands for leaving the app and coming back; 0.3 seconds
        // give an advert time to appear.
        Play ComeBack()
        {
            game.Runtime.SetPaused(true);
            game.Runtime.SetPaused(false);
            return game.Seconds(0.3f);
        }
    }

    [Fact]
    public void The_video_counts_down_asks_before_skipping_and_pays_only_at_its_end()
    {
        using var game = Play.InRoom(RoomNameType.EmergencyRoom);
        var outcomes = new List<bool>();
        string Countdown() => game.Find<Label>("skipBtn/Text").Text;

        GameUI.Instance.ShowUI(UIPanelEnum.UI_InsideRewardAd, new Action<bool>(outcomes.Add));
        Assert.Equal(("16s", true), (Countdown(), IsSilent));
        // After 6.2 of the 16 seconds a tap on the skip button does nothing yet.
        Assert.False(game.Seconds(6.2f).Tap("skipBtn").Has("skipHint_panel"));
        // At 7.2 seconds the tap opens the question, and the video waits behind it: 16 - 7.2 = 8.8
        // still reads as 9 after another 20 seconds.
        game.Seconds(1).Tap("skipBtn").Seconds(20);
        Assert.Equal("9s/跳过", Countdown());
        game.Tap("continue").Seconds(1).Tap("skipBtn").Tap("giveup");
        Assert.Equal([false], outcomes);
        Assert.True(IsLoud);

        GameUI.Instance.ShowUI(UIPanelEnum.UI_InsideRewardAd, new Action<bool>(outcomes.Add));
        var film = game.Seconds(3).Find<VideoPlayer>("video");
        // With the film paused, 3 + 20 seconds exceed its length without finishing it, so the end
        // follows the film and not the clock.
        film.Pause();
        Assert.False(game.Seconds(20).Has("finished_panel"));
        film.Play();
        // The download button leads through the parents' gate, and the reward is paid even so once
        // the window is closed.
        game.WaitUntil(() => game.Has("finished_panel")).Tap("window/downloadBtn").AnswerGate().Tap("window/closeBtn");
        Assert.Equal([false, true], outcomes);
        Assert.True(IsLoud && !game.IsShowing(UIPanelEnum.UI_InsideRewardAd));
        Assert.Equal(["内置广告-点击广告", "内置广告-关闭广告"], game.Analytics.TakeLast(2));
    }

    [Theory]
    [InlineData("en", "Give up", "9s/跳过")]
    [InlineData("zh", "放弃奖励", "9s/跳过")]
    [InlineData("zh-TW", "放棄獎勵", "9s/跳過")]
    [InlineData("de", "Aufhören", "9s/Überspringen")]
    [InlineData("fr", "Abandonner", "9s/Passer")]
    [InlineData("ja", "ごほうびを やめる", "9s/スキップ")]
    [InlineData("ar", "ترك المكافأة", "s9/تخطي")]
    public void The_video_panel_speaks_the_childs_language(string locale, string giveUp, string countdown)
    {
        using var game = Play.InRoom(RoomNameType.EmergencyRoom, new PlayOptions { Language = locale });
        GameUI.Instance.ShowUI(UIPanelEnum.UI_InsideRewardAd, new Action<bool>(_ => { }));

        // Before it can be skipped the countdown is a number and a Latin letter, which every language shows as it is written.
        Assert.Matches("^[0-9]+s$", game.Seconds(1).Find<Label>("skipBtn/Text").Text);
        // Together with the second above this makes 7.2 seconds, late enough for the skip label
        // and its 9.
        game.Seconds(6.2f).Tap("skipBtn").Seconds(0.5f);

        var question = game.Find<Button>("giveup").Node.GetInChildren<Label>(includeInactive: true)!;
        // Only Arabic is laid out from right to left; its expected countdown also has the letter
        // before the digit.
        Assert.Equal((giveUp, locale == "ar"), (question.Text, question.RightToLeft));
        var skip = game.Find<Label>("skipBtn/Text");
        Assert.Equal(countdown, skip.Text);
        // Font size times shrink is the size really drawn: 50 at 0.8 gives 40 and passes, 50 at
        // 0.7 gives 35 and fails.
        Assert.True(skip.FontSize * skip.Shrink >= 38, $"the countdown is set at {skip.FontSize * skip.Shrink:0} px, smaller than the panel's words");
        var english = new[] { "Watch the full video to get the reward. ", "Continue", "AD", "Create your own life story!" };
        if (locale is not ("en" or "zh"))
            Assert.DoesNotContain(game.Find("skipHint_panel").RequireChild("title").GetInChildren<Label>(includeInactive: true)!.Text, english);
    }

    /// <summary>An advert service whose loads the test answers by hand.</summary>
    sealed class ScriptedAdverts : IAdvertService
    {
        /// <summary>
        /// Holds the answer callbacks in the order of the requests, so index 1 is the second load.
        /// A test calls one with an advert or with an error text.
        /// </summary>
        public List<Action<IAdvert?, string?>> Interstitials { get; } = [];
        public int Starts { get; private set; }

        public void Start() => Starts++;

        public void Load(AdvertKind kind, string unitId, Action<IAdvert?, string?> answer)
        {
            // Loads of other kinds are dropped and stay unanswered.
            if (kind == AdvertKind.Interstitial)
                Interstitials.Add(answer);
        }
    }

    /// <summary>An advert that cannot be shown.</summary>
    sealed class BrokenAdvert : IAdvert
    {
        /// <summary>
        /// Empty accessors accept subscribers and forget them, as this advert never opens, pays or
        /// closes.
        /// </summary>
        public event Action? Opened { add { } remove { } }
        public event Action<AdvertReward>? RewardEarned { add { } remove { } }
        public event Action? Closed { add { } remove { } }
        public event Action<string>? FailedToShow;

        /// <summary>
        /// Claims to be ready so that the manager goes as far as calling Show, where the failure
        /// happens.
        /// </summary>
        public bool CanShow => true;
        public string ResponseInfo => "";

        /// <summary>
        /// Raises the failure before Show returns; a subscriber must be attached by then, or the
        /// call throws.
        /// </summary>
        public void Show() => FailedToShow!("broken");

        public void Destroy() { }
    }
}
