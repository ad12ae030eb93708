/*
 * Checks when the game asks for a review, what opens the store page, how the version lookup and
 * the app list read their data, and what analytics writes to its log. The tests drive the game
 * through Play and call the static services directly where no button leads to them. Several
 * restart the game, since what was saved shows only in the next start, and a log is read after the
 * window has closed.
 */
using Lumo.StandIns;

namespace Lumo.Tests;

/// <summary>Reviews, the version lookup and the list of apps.</summary>
public class StoreTests
{
    const string ReviewPage = "market://details?id=city.lumo.game&showAllReviews=true";

    [Fact]
    public void After_the_guide_going_back_shows_an_advert_and_a_review_is_asked_for_twice_in_all()
    {
        using var game = Play.Start();
        int Reviews() => ((ReviewStandIn)game.Runtime.Service<IReviewService>()).Launches;

        game.Enter(RoomNameType.SelectRoom).Enter(RoomNameType.EmergencyRoom).Tap("backBtn").Seconds(1);
        // The advert comes first: loading has not begun, and the review is asked for after the
        // advert closes and the room is reached.
        Assert.Equal((true, false, 0), (game.IsAdvertShowing, Loading.IsShowing, Reviews()));
        game.CloseAdvert().WaitForRoom(RoomNameType.SelectRoom);
        Assert.Equal(1, Reviews());
        game.CollectLevelUp();
        game.Enter(RoomNameType.EmergencyRoom).GoBack();
        Assert.Equal(1, Reviews());
        game.CollectLevelUp();
        game.Enter(RoomNameType.EmergencyRoom);
        DontDestory.Instance.LoadScene(RoomNameType.None, "1", false);
        Assert.False(Loading.IsShowing);
        game.CloseAdvert().WaitForRoom(RoomNameType.SelectRoom);

        game.CloseWindowAndRestart().Enter(RoomNameType.SelectRoom);
        Assert.Equal(1, Reviews());
        game.CloseWindowAndRestart().Enter(RoomNameType.SelectRoom);
        Assert.Equal(0, Reviews());
    }

    [Theory]
    [InlineData("en", "Rate this game", "New Version Available")]
    [InlineData("zh-Hans", "请给个好评吧", "新版本发布啦")]
    public void The_rate_and_update_prompts_open_the_store_only_on_yes(string language, string title, string update)
    {
        using var game = Play.Start(new() { Language = language });
        var rated = 0;

        // All three prompts are first refused, which must leave Links empty, and then accepted in
        // the same order.
        LumoUtils.ShowRateAlert(() => rated++);
        Assert.Equal(title, game.Find<Label>("dialog/panel/title").Text);
        game.Tap("dialogNo").Frames(2);
        GetHighPraise.HighPraise();
        game.Tap("dialogNo").Frames(2);
        LumoUtils.ShowUpdateHint();
        Assert.Equal(update, game.Find<Label>("dialog/panel/title").Text);
        Assert.Empty(game.Tap("dialogNo").Frames(2).Links);

        LumoUtils.ShowRateAlert(() => rated++);
        game.Tap("dialogYes").Frames(2).AnswerGate();
        GetHighPraise.HighPraise();
        game.Tap("dialogYes").Frames(2).AnswerGate();
        LumoUtils.ShowUpdateHint();
        Assert.Equal([ReviewPage, ReviewPage, AppIdentity.Current.StorePage], game.Tap("dialogYes").Frames(2).AnswerGate().Links);
        // The alert was shown twice, but its callback runs on yes alone.
        Assert.Equal(1, rated);
    }

    /// <summary>
    /// The first entry wins even when others follow, and an empty result leaves the stored version
    /// at 0.0.1, which does not count as reviewed.
    /// </summary>
    [Theory]
    [InlineData("""{"results":[{"version":"1.10.0"},{"version":"0.1"}]}""", "1.10.0", true)]
    [InlineData("""{"results":[]}""", "0.0.1", false)]
    public void The_version_lookup_keeps_the_first_version_that_it_finds(string reply, string kept, bool isReviewed)
    {
        using var game = Play.Start();
        game.Runtime.Service<HttpRouter>().Route(ServiceHosts.Current.Store, new PromotionServer { Fault = _ => PromotionServer.Reply(reply) });

        CoroutineUtils.StartCoroutine_z(MyVersionChecker.GetVersion());
        // The restart shows that the version was saved and not just held in memory.
        game.Frames(5).KillAndRestart();

        Assert.Equal((kept, isReviewed), (SaveManager.Instance.DataInfo.storeVersion_ios, AdMobSplashOpenAds.Instance.IsReviewed_IOS()));
    }

    /// <summary>
    /// Columns are found by their header, so both texts give name A, ios i and android g; the blank
    /// line in the second is skipped.
    /// </summary>
    [Theory]
    [InlineData("name,ios,android\nA,i,g")]
    [InlineData("\"android\",\"name\",\"ios\"\r\n\r\n\"g\",\"A\",\"i\"\r\n")]
    public void The_app_list_is_read_whatever_its_quotes_line_ends_and_column_order(string text) =>
        Assert.Equal([new AppDetail("A", "i", "g")], AppDetailsCtrl.Parse(text));

    [Fact]
    public void Analytics_time_from_the_first_start_drop_early_events_and_keep_a_bounded_log()
    {
        using var game = Play.Launch();
        MyFlurry.LogEvent("early");
        // The second start of a running timer is ignored: two seconds pass from the first one, so
        // the log says 2 and not 1. The second EndTime finds no timer and logs the one error.
        MyFlurry.StartTime("stay");
        game.Seconds(1);
        MyFlurry.StartTime("stay");
        game.Seconds(1);
        MyFlurry.EndTime("stay");
        MyFlurry.EndTime("stay");
        Assert.Single(game.TakeErrors());
        var room = ConfigManager.Instance.RoomProperty(RoomNameType.EmergencyRoom)!.roomName;
        game.SkipIntro().Enter(RoomNameType.EmergencyRoom).GoBack().CloseWindow();

        Assert.Matches($@"^\S+ stay time=2\n\S+ {room}进入\n\S+ {room}退出\n\S+ {room}时长 time=[\d.]+\n$", game.Folder.ReadText(AnalyticsStandIn.LogName));

        // The log already holds four lines, so this many more would pass the limit unless some
        // were dropped.
        game.PowerOn().SkipIntro();
        for (var count = 0; count < AnalyticsStandIn.MostEvents; count++)
            MyFlurry.LogEvent("tap");
        Assert.Equal(AnalyticsStandIn.MostEvents, game.CloseWindow().Folder.ReadText(AnalyticsStandIn.LogName)!.Count(letter => letter == '\n'));
    }
}
