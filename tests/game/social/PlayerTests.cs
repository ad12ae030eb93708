/*
 * Checks how pulled changes are merged into the player's lists and what the cache gives back after
 * a restart. Each test gets a new guest game from the field below, scripts replies with Pulling
 * and Answering from Scripted, and then often calls KillAndRestart to see what was really stored.
 * Answering(Down) before such a restart keeps the gateway from supplying anything, so what is
 * found afterwards came from the cache. The later tests damage the files themselves or follow the
 * counting of levels and requests.
 */
using static Lumo.Tests.Scripted;

namespace Lumo.Tests;

/// <summary>The player's friends and requests, as pulled and as cached.</summary>
public sealed class PlayerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no game is shared. The three frames let
    /// the guest login and the first pull go through before the test begins.
    /// </summary>
    readonly Play game = Play.Start().AsGuest().Frames(3);

    /// <summary>
    /// Read anew at each use, so that checks after KillAndRestart look at the restarted game's
    /// player and not at the old one.
    /// </summary>
    Player Me => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first pull has left during the setup. At 14.5 seconds it is still the only one; at 15.5
    /// the second has followed.
    /// </summary>
    [Fact]
    public void A_pull_leaves_at_once_and_then_every_fifteen_seconds()
    {
        Assert.Single(game.Seconds(14.5f).Servers.Sent(ReqAction.fetch_update));
        Assert.Equal(2, game.Seconds(1).Servers.Sent(ReqAction.fetch_update).Count);
    }

    /// <summary>
    /// Player 21 goes from asking to being a friend, while 23 is added and deleted by the same
    /// pull. The third pull carries an error code, so its stamp must not be taken: 2 remains.
    /// </summary>
    [Fact]
    public void Pulls_move_players_between_the_lists_and_the_cache_brings_them_back()
    {
        game.Pulling(new() { stamp = 1, friendReqs = [Somebody(21), Somebody(22)] });
        game.Pulling(new() { stamp = 2, like = 4, friends = [Somebody(21), Somebody(23)], deletedFriends = [23] });
        game.Pulling(new() { code = ErrCode.DBErr, stamp = 3 });

        // The lists of new players still show 23, who is already deleted, and 21, who has stopped
        // asking. The stored lists, checked after the restart, hold the outcome: friend 21 and
        // asker 22.
        Assert.Equal([21, 23], Me.newFriends.Uids());
        Assert.Equal([21, 22], Me.newFriendReqs.Uids());
        Assert.Contains("添加2个好友的人数", game.Analytics);
        game.Answering(Down).KillAndRestart();
        Assert.Equal([21], Me.friends.Uids());
        Assert.Equal([22], Me.friendReqs.Uids());
        Assert.Equal((2, 4, 3), (Me.lastPullStamp, Me.Likes.Value, Me.GetUser(22)!.Level.Value));
    }

    /// <summary>
    /// The server's list wins over the cached one: 21 is dropped and 23 added. Only 23 counts as
    /// new, because 22 was known before the restart.
    /// </summary>
    [Fact]
    public void A_start_takes_the_friend_list_afresh_from_the_server()
    {
        game.Pulling(new() { friends = [Somebody(21), Somebody(22)] });

        game.Answering(Json(new FriendsListResp { friends = [Somebody(22), Somebody(23)] })).KillAndRestart();

        Assert.Equal([22, 23], Me.friends.Uids());
        Assert.Equal([23], Me.newFriends.Uids());
    }

    /// <summary>
    /// Five entries give four askers: the null one is left out and the others stay in order. A nick
    /// that is no pair of numbers, is missing or has a negative index becomes "Amiable Mia";
    /// "12,40" is sound and reads "Sincere Cedar".
    /// </summary>
    [Fact]
    public void Players_with_unusable_names_get_a_fallback_and_cost_nobody_else_their_request()
    {
        var odd = new UserRaw { uid = 21, nick = "hello", avatar = "../secret", lang = "Klingon", level = int.MaxValue, exp = 5 };

        game.Pulling(new() { friendReqs = [odd, null!, Somebody(22, nick: null), Somebody(23, "60,-1"), Somebody(24, "12,40")] });

        Assert.Equal(["Amiable Mia", "Amiable Mia", "Amiable Mia", "Sincere Cedar"], Me.friendReqs.Select(asker => asker.NickName.name));
        Assert.Equal((User.DefaultAvatar, DeviceLanguage.Unknown), (Me.friendReqs[0].Avatar.Value, Me.friendReqs[0].Language));
        // The level is int.MaxValue, so the experience needed for the next one must not overflow
        // into a share outside 0 to 1.
        Assert.InRange(new Label().ShowExp(Me.friendReqs[0]), 0, 1);
        Assert.Equal("SincereCedar", Me.friendReqs[3].NickName.GetName(DeviceLanguage.Japanese));
    }

    /// <summary>
    /// The full disk breaks the merge while it stores the asker. Had the stamp moved to 99 all the
    /// same, the next pull would ask for changes after 99 and the request would be lost.
    /// </summary>
    [Fact]
    public void The_stamp_stays_when_a_merge_breaks_off()
    {
        game.Disk.IsFull = true;
        game.Pulling(new() { stamp = 99, friendReqs = [Somebody(21)] });
        game.Disk.IsFull = false;

        Assert.NotEmpty(game.TakeErrors());
        Assert.NotEqual(99, Me.lastPullStamp);
    }

    /// <summary>
    /// AlreadyHandled clears the request like OK but makes no friend, even when the child accepted.
    /// Any of the refusals in the table keeps it. The lists are counted again after a restart
    /// without a gateway, to show that the outcome was stored too.
    /// </summary>
    [Theory]
    [InlineData(true, ErrCode.OK, 0, 1)]
    [InlineData(true, ErrCode.AlreadyHandled, 0, 0)]
    [InlineData(true, ErrCode.ReachFriendLimit, 1, 0)]
    [InlineData(false, ErrCode.OK, 0, 0)]
    [InlineData(false, ErrCode.AlreadyHandled, 0, 0)]
    [InlineData(false, ErrCode.DBErr, 1, 0)]
    public void An_answered_request_goes_unless_the_answer_was_refused(bool accepts, ErrCode code, int requests, int friends)
    {
        game.Pulling(new() { friendReqs = [Somebody(21)] }).Answering(Json(new RespData { code = code }));

        var reply = game.Await(accepts ? Me.AcceptFriendReq(21) : Me.RejectFriendReq(21));

        Assert.Equal((code, requests), (reply!.code, Me.newFriendReqs.Count));
        game.Answering(Down).KillAndRestart();
        Assert.Equal((requests, friends), (Me.friendReqs.Count, Me.friends.Count));
    }

    /// <summary>
    /// A torn user file costs that one player, a stray file in the folder costs nobody, and a torn
    /// users.dat empties the list. Each is reported by exactly one error, and the account, which
    /// has its own file, survives.
    /// </summary>
    [Theory]
    [InlineData("users/u_21", new[] { 22 })]
    [InlineData("users/.stray", new[] { 21, 22 })]
    [InlineData("users.dat", new int[0])]
    public void A_damaged_cache_file_costs_only_itself(string file, int[] requestsLeft)
    {
        var (uid, token) = (Me.uid, Me.Token);
        game.Pulling(new() { friendReqs = [Somebody(21), Somebody(22)] }).Folder.WriteText("user_cache/" + file, "torn");

        game.Answering(Down).KillAndRestart();

        Assert.Single(game.TakeErrors());
        Assert.Equal((PlayerStatus.Guest, uid, token), (Me.Status.Value, Me.uid, Me.Token));
        Assert.Equal(requestsLeft, Me.friendReqs.Uids());
    }

    [Fact]
    public void A_damaged_account_file_is_set_aside_and_a_failed_write_leaves_the_old_one()
    {
        var (uid, token) = (Me.uid, Me.Token);
        var sound = game.Folder.ReadBytes("user_cache/ud.dat")!;
        // Makes the next change on the disk fail, so the write set off by the new like count
        // breaks off and must leave the old bytes whole.
        game.Disk.FailChange(1);
        Me.Likes.Value = 5;
        Assert.NotEmpty(game.TakeErrors());
        Assert.Equal(sound, game.Folder.ReadBytes("user_cache/ud.dat"));

        // One byte short, the file no longer reads. The spare copy takes its place, the torn one
        // is kept in the damaged folder, and the guest keeps uid and token.
        game.Folder.WriteBytes("user_cache/ud.dat", sound[..^1]);
        game.KillAndRestart();

        Assert.Single(game.TakeErrors());
        Assert.Equal((PlayerStatus.Guest, uid, token), (Me.Status.Value, Me.uid, Me.Token));
        Assert.Equal(sound[..^1], game.Folder.ReadBytes("damaged/ud.dat.1"));
        Assert.Equal(sound, game.Folder.ReadBytes("user_cache/ud.dat"));

        // With the spare torn as well there is nothing to go back to: one error for each file, and
        // the player starts without an account.
        game.Folder.WriteBytes("user_cache/ud.dat", sound[..^1]);
        game.Folder.WriteBytes("user_cache/ud.dat.spare", sound[..^1]);
        game.KillAndRestart();

        Assert.Equal(2, game.TakeErrors().Count);
        Assert.Equal(PlayerStatus.Unkown, Me.Status.Value);
    }

    [Fact]
    public void An_account_file_that_cannot_be_read_is_set_aside_whole_like_a_damaged_one()
    {
        var (uid, token) = (Me.uid, Me.Token);
        var sound = game.Folder.ReadBytes("user_cache/ud.dat")!;
        // Puts a folder with a file in it where ud.dat should be, so that the path exists but
        // can't be read as a file. It must be moved aside with its contents, and the error comes
        // as a message without an exception.
        game.Folder.Delete("user_cache/ud.dat");
        game.Folder.WriteBytes("user_cache/ud.dat/kept", sound);

        game.KillAndRestart();

        Assert.Null(Assert.Single(game.TakeErrors()).Exception);
        Assert.Equal((PlayerStatus.Guest, uid, token), (Me.Status.Value, Me.uid, Me.Token));
        Assert.Equal(sound, game.Folder.ReadBytes("damaged/ud.dat.1/kept"));
    }

    /// <summary>
    /// Level 1 needs 10 points, so 9 changes nothing. 95 would pay for several levels, yet it gives
    /// level 2 with 0 points, and the surplus does not come back after the restart.
    /// </summary>
    [Fact]
    public void Experience_raises_one_level_at_most_and_the_rest_is_dropped()
    {
        game.Enter(RoomNameType.SelectRoom);
        Me.Exp.Value = 9;
        Assert.Equal(1, Me.Level.Value);

        Me.Exp.Value = 95;

        Assert.True(game.IsShowing(UIPanelEnum.UI_LevelUpPanel));
        Assert.Contains("升级到2级的人数", game.Analytics);
        game.KillAndRestart();
        Assert.Equal((2, 0, 20), (Me.Level.Value, Me.Exp.Value, Me.GetNextLevelExp()));
    }

    /// <summary>
    /// Both counters begin one step below their last counted value. The first step of each is
    /// reported, the second is not: level 21 gives no event, and the request count stays at 10 even
    /// in the saved data.
    /// </summary>
    [Fact]
    public void Levels_are_counted_up_to_the_twentieth_and_friend_requests_up_to_the_tenth()
    {
        game.Enter(RoomNameType.SelectRoom);
        (Me.Level.Value, SaveManager.Instance.DataInfo.sendFriendReqCount) = (19, 9);

        Me.Exp.Value = Me.GetNextLevelExp();
        Me.Exp.Value = Me.GetNextLevelExp();
        game.Await(Me.SendFriendReq(21));
        game.Await(Me.SendFriendReq(22));

        Assert.Equal(["升级到20级的人数", "发送10个好友申请的人数"], game.Analytics.Where(name => name.StartsWith("升级") || name.StartsWith("发送")));
        Assert.Equal(21, Me.Level.Value);
        game.KillAndRestart();
        Assert.Equal(10, SaveManager.Instance.DataInfo.sendFriendReqCount);
    }
}
