/*
 * Plays the friends panel by taps, swipes and waits, and checks what the child sees or what the
 * gateway was sent. Some tests run two games on one TestServers, so that what one child does
 * reaches the other; the rest run a single game, with Neighbour supplying the other players.
 * Servers.Fault scripts failures, which AnswerWith narrows to handleFriendReq, and Servers.Delay
 * holds replies back so that something else can happen first. News comes to a game by waiting or
 * through PullNews, so checks on the receiving side follow one of these.
 */
using static Lumo.Game.Social.UI_FriendPanel;

namespace Lumo.Tests;

/// <summary>Finding, befriending and visiting through the friends panel.</summary>
public class FriendsPanelTests
{
    const string RedDot = "friendEntrance/redDot";

    /// <summary>
    /// Both games share one gateway but are moved on by their own calls, so the steps must
    /// alternate in this order: Ben's town is uploaded, Ann searches and asks, Ben accepts, Ann
    /// visits and then deletes him.
    /// </summary>
    [Fact]
    public void Two_children_find_each_other_become_friends_visit_and_part()
    {
        using var servers = new TestServers();
        using var ann = Play.InTown(options: new() { Servers = servers });
        using var ben = Play.InTown(options: new() { Servers = servers });
        // The nick is stored as adjective and noun index: 44 and 63 read "Fluffy Mango" in
        // English. Ann later turns her wheels to the same two numbers to find him.
        ben.Player.Nick.Value = "44,63";
        ben.Place(CardNameType.building_EmergencyRoom, at: (0, 0));
        ben.TownData.SaveAllData();
        // Ann's visit loads Ben's town from the gateway, so his nick and building have to be
        // uploaded before she starts. The dirty flag covers the user data; the extra second leaves
        // time for what is still under way.
        ben.WaitUntil(() => !LocalDataManager.Instance.UserBasicInfo!.dirty, seconds: 90).Seconds(1);

        ann.OpenFriends(SearchTab).Tap("qBtn").Seconds(0.4f).SpinTo("scrollRect_adjective", 44).SpinTo("scrollRect_noun", 63).Tap("panel/confirmBtn");
        ann.Tap("searchBtn").Frames(5).Tap("send").Frames(5);
        Assert.True(ann.Has("sign"));
        ann.Tap("panel/close");

        Assert.False(ben.Has(RedDot));
        // Nothing is pulled by hand here: the dot has to appear from the game's own regular pull.
        ben.WaitUntil(() => ben.Has(RedDot)).OpenFriends();
        Assert.True(ben.Has("requestsRedDot"));
        ben.OpenFriends(RequestTab).Tap("accept").Frames(5);
        Assert.Equal([$"You and {ann.Player.NickName.name} are friends now!"], ben.Toasts());
        Assert.True(ben.Has("noreqs"));
        Assert.Single(ben.OpenFriends().FindAll("Content/friend"));
        // The second operand closes the panel before it looks, so it tests the dot on the entrance
        // after the requests have been dealt with.
        Assert.False(ben.Has("requestsRedDot") || ben.Tap("panel/close").Has(RedDot));

        ann.WaitUntil(() => ann.Has(RedDot)).OpenFriends();
        Assert.Equal("ID:Fluffy Mango", ann.Find<Label>("friend/plate/nameText").Text);
        ann.Tap("friend/avatarbg").Seconds(0.4f).Tap("btns/ok").WaitForJourney();
        Assert.True(ann.Has("building_EmergencyRoom"));
        Assert.False(ann.Has("sendFriendBtn") || ann.Has("friendBtn"));
        // Eleven taps for ten likes: the last one must leave the count at 10 and bring the toast
        // instead of another floating heart.
        for (var like = 0; like < 11; like++)
            ann.Tap("likeBtn").Frames(5);
        Assert.Equal("10", ann.Find<Label>("card/likeCountText").Text);
        Assert.Equal(10, ann.FindAll("likeShowOff").Count);
        Assert.Equal(["No more likes for Fluffy Mango today!"], ann.Toasts());
        Assert.False(ann.Seconds(2.1f).Has("likeShowOff"));
        Assert.Equal("10", ben.PullNews().Find<Label>("playerProfile/likeCountText").Text);

        ann.Tap("exitBtn").WaitForJourney().OpenFriends().Swipe((1400, 500), (600, 500)).Seconds(1);
        ann.Tap("deleteBtn").Seconds(0.4f).Tap("btns/ok").Frames(5);
        Assert.False(ann.Has("Content/friend"));
        // Deleting is mutual: Ben did nothing, yet after a pull Ann is gone from his list as well.
        Assert.False(ben.PullNews().OpenFriends().Has("Content/friend"));
    }

    /// <summary>
    /// The second asker arrives while the request tab is open. The failed accept must leave the
    /// first row where it was, so that the following reject hits it and the later asker's row is
    /// the one that remains. A lost connection is not announced by a toast.
    /// </summary>
    [Fact]
    public void A_request_stays_when_the_answer_fails_and_goes_when_it_is_rejected()
    {
        using var game = Play.InTown();
        new Neighbour(game).Ask();
        game.PullNews().OpenFriends(RequestTab);
        var later = new Neighbour(game).Ask();
        game.PullNews();

        game.Servers.Fault = _ => HttpReply.Failed("down");
        game.Tap("accept").Frames(5);
        game.Servers.Fault = null;
        game.Tap("reject").Frames(5);

        Assert.Equal(later.Uid, Assert.Single(game.FindAll("Content/req-item")).Get<UI_ReqItem>()!.user.uid);
        Assert.Empty(game.Player.friends);
        Assert.Empty(game.Toasts());
    }

    /// <summary>
    /// Deleting a friend travels as handleFriendReq too, which is why AnswerWith can make it fail.
    /// ServerErr keeps the friend, whereas AlreadyHandled counts as settled: the request row goes
    /// without a toast.
    /// </summary>
    [Fact]
    public void A_friend_stays_when_the_deletion_fails_and_a_request_answered_elsewhere_goes_quietly()
    {
        using var game = Play.InTown();
        new Neighbour(game).Befriend();
        new Neighbour(game).Ask();
        game.PullNews().OpenFriends();

        AnswerWith(game, ErrCode.ServerErr).Tap("deleteBtn").Seconds(0.4f).Tap("btns/ok").Frames(5);
        Assert.True(game.Has("Content/friend") && game.Has("deleteBtn"));

        AnswerWith(game, ErrCode.AlreadyHandled).OpenFriends(RequestTab).Tap("accept").Frames(5);
        Assert.False(game.Has("Content/req-item"));
        Assert.Empty(game.Toasts());
    }

    /// <summary>
    /// The panel has to open on the server's refusal and leave the request untouched, which the
    /// later reject proves by finding it still there.
    /// </summary>
    [Fact]
    public void Accepting_with_a_full_list_opens_the_limit_panel_and_keeps_the_request()
    {
        using var game = Play.InTown();
        new Neighbour(game).Ask();
        var newest = Enumerable.Range(0, 50).Select(_ => new Neighbour(game).Befriend()).ToList()[^1];

        game.PullNews().OpenFriends();
        // The count holds the 50 neighbours befriended above and three friends the game had
        // besides them. The one who asked is not counted.
        Assert.Equal("53/100", game.Find<Label>("friendCountText").Text);
        // Cards without a point that can be touched are passed over; the last of the others must
        // belong to the neighbour befriended last.
        Assert.Equal(newest.Uid, game.FindAll("friend/avatarbg").Last(card => Reach.PointOn(card) != null).Parent!.Get<UI_Fr_FriendItem>()!.dataSource.uid);

        game.OpenFriends(RequestTab).Tap("accept").Seconds(0.5f);
        Assert.True(game.IsShowing(UIPanelEnum.UI_FriendsReachLimit));
        game.Tap("panel/close").Tap("reject").Frames(5);
        Assert.True(game.Has("noreqs"));
    }

    /// <summary>
    /// With 23 namesakes and ten to a page, pages 0, 1 and 2 bring 10, 10 and 3 rows. The short
    /// third page ends the list, so further swipes must send nothing.
    /// </summary>
    [Fact]
    public void The_search_pages_on_through_the_name_that_was_searched_and_a_new_search_starts_afresh()
    {
        using var game = Play.InTown();
        var namesakes = Enumerable.Range(0, 23).Select(_ => new Neighbour(game).Uid).ToList();
        game.OpenFriends(SearchTab).Tap("searchBtn").Frames(5);
        Assert.Equal(namesakes.Take(10), Found());

        // The picker now shows another name, but the search button has not been tapped: paging
        // must go on with the name that was searched.
        game.Tap("qBtn").Seconds(0.4f).SpinTo("scrollRect_noun", 63).Tap("panel/confirmBtn");
        // Replies now take longer than the pause between two swipes, so some swipes fall while a
        // page is still on its way. The recorded page numbers show that none was asked for twice.
        game.Servers.Delay = 1;
        for (var swipes = 0; swipes < 10; swipes++)
            game.Swipe((960, 200), (960, 800), frames: 6).Seconds(0.7f);
        Assert.Equal(namesakes, Found());
        Assert.Equal([0, 1, 2], game.Servers.Sent(ReqAction.search).Select(request => request.Value<int>("p")));

        game.Tap("searchBtn").Seconds(1.2f);
        Assert.Empty(Found());
        Assert.True(game.Has("notFound"));

        IEnumerable<int> Found() => game.FindAll("Content/search-item").Select(row => row.Get<UI_SearchedItem>()!.data.uid);
    }

    /// <summary>
    /// The random visit picks its target itself, so the test keeps visiting until it meets the
    /// host, whose town must have been saved first to be found at all.
    /// </summary>
    [Fact]
    public void A_stranger_met_on_a_random_visit_can_be_asked_until_the_request_gets_through()
    {
        using var servers = new TestServers();
        using var host = Play.InTown(options: new() { Servers = servers });
        host.TownData.SaveAllData();
        host.WaitUntil(() => servers.Sent(ReqAction.save).Count > 0, seconds: 90);
        using var game = Play.InTown(options: new() { Servers = servers });

        // The built-in players are picked too, and can't be asked.
        for (var visits = 0; visits < 20 && VisitSomebody() != host.Player.uid; visits++)
        {
            Assert.False(game.Has("sendFriendBtn"));
            game.Tap("exitBtn").WaitForJourney();
        }
        Assert.Equal([Text(LocalizationKey.FriendLimit)], ToastsAfter(ErrCode.ReachFriendLimit));
        Assert.Equal([Text(LocalizationKey.FriendReqLimit)], ToastsAfter(ErrCode.OtherFriendReqReachLimit));
        servers.Fault = null;
        game.Tap("sendFriendBtn").Frames(5);

        Assert.False(game.Has("sendFriendBtn"));
        Assert.Equal(game.Player.uid, Assert.Single(host.PullNews().Player.friendReqs).uid);

        static string Text(LocalizationKey key) => LocalizationConfig.Instance.Get(key);

        // Waits for the toasts of the previous refusal to fade first, since Toasts would otherwise
        // return both. The button must survive a refusal, or the next tap would find nothing.
        List<string> ToastsAfter(ErrCode refusal) =>
            AnswerWith(game.WaitUntil(() => game.Toasts().Count == 0), refusal).Tap("sendFriendBtn").Frames(5).Toasts();

        int VisitSomebody() => game.OpenFriends().Tap("newFriendBtn").Seconds(0.4f).Tap("btns/ok").WaitForJourney().Town.friendProfile.tarUser!.uid;
    }

    /// <summary>
    /// The reply takes 2 seconds and the panel is closed at once, so it arrives in the third second
    /// with no panel left to show it. Both a search and an accept are tried.
    /// </summary>
    [Theory]
    [InlineData(SearchTab, "searchBtn")]
    [InlineData(RequestTab, "accept")]
    public void A_reply_that_comes_after_the_panel_has_closed_does_no_harm(string tab, string button)
    {
        using var game = Play.InTown();
        new Neighbour(game).Ask();
        game.PullNews().OpenFriends(tab);
        game.Servers.Delay = 2;

        game.Tap(button).Tap("panel/close").Seconds(3);

        Assert.Empty(game.Toasts());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Gives this code to handleFriendReq and lets the gateway answer the rest; ReachFriendLimit,
    /// for instance, becomes {"code":140002}. It replaces any earlier Fault and stays until Fault
    /// is set again.
    /// </summary>
    static Play AnswerWith(Play game, ErrCode code)
    {
        game.Servers.Fault = action => action == ReqAction.handleFriendReq ? HttpReply.Ok($$"""{"code":{{(int)code}}}""") : null;
        return game;
    }
}
