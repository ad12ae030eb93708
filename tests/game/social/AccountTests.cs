/*
 * Follows an account through its life: a guest login, signing in, moving to another device, failed
 * downloads and deletion. The servers field is the gateway that the Play objects from Start share,
 * so an account made on one device can be met on the next. PlayElsewhere uses this to leave an
 * account behind before the device under test starts. Tests make the gateway slow with Delay or
 * bend its replies with Answering, then restart the game to see what was really saved. Uploads
 * need UntilUploaded before the gateway's coins are compared.
 */
namespace Lumo.Tests;

/// <summary>Getting an account as a guest or by signing in, and deleting it.</summary>
public sealed class AccountTests : IDisposable
{
    const int SavedCoins = 321;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so accounts and recorded requests do
    /// not leak from one to another.
    /// </summary>
    readonly TestServers servers = new();

    static int Coins => PlayDataModule.Current.playSaveData.coin;

    public void Dispose() => servers.Dispose();

    [Fact]
    public void A_new_player_with_no_network_says_no_thanks_once_and_is_known_from_then_on()
    {
        using var game = Play.Launch();
        // The test never sets this back, yet the login below goes out and Reachable ends up true:
        // the reply decides.
        game.Device.IsOnline = false;
        game.SkipIntro().Seconds(1).Tap("startBtn").Seconds(1);
        // With an answer that takes a second, the second tap on the guest button falls within the
        // wait and must not send another login.
        game.Servers.Delay = 1;

        game.Tap("guest").TapAt(game.ToScreen(game.Find("guest").Position)).WaitForRoom(RoomNameType.SelectRoom);

        var uid = game.Player.uid;
        Assert.Single(game.Servers.Sent(ReqAction.login));
        Assert.Matches(@"^\w+ \w", game.Player.NickName.name);
        Assert.True(Server.Instance.Reachable);
        game.KillAndRestart().Seconds(1).Tap("startBtn");
        Assert.False(game.IsShowing(UIPanelEnum.UI_SignInPanel));
        Assert.Equal(uid, game.WaitForRoom(RoomNameType.SelectRoom).Player.uid);
    }

    /// <summary>
    /// An empty body, an object without a code and an error code must all leave the player without
    /// an account and the button ready for another try.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"code":10001}""")]
    public void A_failed_guest_login_can_be_tried_again(string reply)
    {
        using var game = Play.Start().Answering(HttpReply.Ok(reply));

        game.Seconds(1).Tap("startBtn").Seconds(1).Tap("guest").Seconds(1);

        Assert.Equal(PlayerStatus.Unkown, game.Player.Status.Value);
        // Null lifts the canned reply, so that the gateway answers for itself again.
        game.Answering(null).Tap("guest").WaitForRoom(RoomNameType.SelectRoom);
    }

    [Fact]
    public void Where_signing_in_is_not_possible_its_button_does_nothing()
    {
        using var game = Play.Start(new() { Wire = runtime => runtime.Provide<ISignInClient>(new NoSignIn()) });

        game.Seconds(1).Tap("startBtn").Seconds(1);

        Assert.False(game.Find<Button>("id").Interactable);
    }

    [Theory]
    [InlineData("ar", "alabo")]
    [InlineData("fr", "faguo")]
    [InlineData("de", "deguo")]
    [InlineData("id", "yinni")]
    [InlineData("ja", "riben")]
    [InlineData("ko", "hanguo")]
    [InlineData("tr", "tuerqi")]
    [InlineData("vi", "yuenan")]
    [InlineData("zh-Hant", "fanti")]
    [InlineData("zh", "ying_xibanya_putaoya")]
    public void The_title_is_lettered_for_the_language(string language, string lettering)
    {
        using var game = Play.Start(new() { Language = language });

        Assert.Equal(lettering, game.Find<StartRoom>().titleSkGra.FindSlot("timu")!.Attachment);
    }

    [Fact]
    public void A_guest_who_signs_in_keeps_the_account_and_downloads_nothing()
    {
        using var game = Start().AsGuest().SavingCoins(77);
        var uid = game.Player.uid;

        game.SignInAs(1).KillAndRestart();

        Assert.Equal((uid, PlayerStatus.Logined), (game.Player.uid, game.Player.Status.Value));
        Assert.Equal((false, true), (game.Has("loginBtn"), game.Has("delAccBtn")));
        // The identity was new to the gateway, so the guest's own progress stays and is what gets
        // uploaded.
        Assert.Empty(servers.Sent(ReqAction.load_data));
        Assert.Equal(77, game.UntilUploaded().CoinsOnServer());
    }

    [Fact]
    public void Signing_in_on_an_empty_device_brings_back_the_town_and_its_coins()
    {
        var (uid, map) = PlayElsewhere();
        using var game = Start();

        game.Seconds(1).Tap("startBtn").Seconds(1).Tap("id").Frames(2).Tap("account1");
        game.WaitUntil(() => game.Player.Status.Value == PlayerStatus.Logined);
        // Byte 6 of the user file holds the status. It is checked before the wait for the title,
        // so the login must be on disk by the time the status changes.
        Assert.Equal((byte)PlayerStatus.Logined, game.Folder.ReadBytes("user_cache/ud.dat")![6]);
        game.WaitUntil(() => StartRoom.allowShowStart);

        Assert.Equal(map, game.Folder.ReadText(PlayDataModule.MapFile));
        game.WaitForRoom(RoomNameType.SelectRoom);
        Assert.Equal((uid, SavedCoins, "30,31"), (game.Player.uid, Coins, game.Player.Nick.Value));
    }

    /// <summary>
    /// Status 0 stands for no reply. The rows break either the account's data or its load, and the
    /// last also damages the file that marks uploads as held.
    /// </summary>
    [Theory]
    [InlineData(0, "", ReqAction.load_data, false)]
    [InlineData(500, "", ReqAction.load, false)]
    [InlineData(200, "<html>", ReqAction.load, false)]
    [InlineData(200, """{"code":10001}""", ReqAction.load_data, false)]
    [InlineData(0, "", ReqAction.load, true)]
    public void After_a_failed_download_nothing_is_uploaded_until_one_succeeds_on_the_title(int status, string body, ReqAction failing, bool tornMark)
    {
        PlayElsewhere();
        // The guest's coin and nick are bait: they must not reach the account, which holds 321
        // coins.
        using var game = Start().AsGuest().SavingCoins(1);
        game.Player.Nick.Value = "40,41";
        game.Answering(HttpReply.Ok(body) with { Status = status }, failing).SignInAs(1);
        // The escape takes exactly four hex digits, so the text is the character with code 1
        // followed by the digit 1.
        if (tornMark)
            game.Folder.WriteText(DelayPost.DIR + "hold.rd", "\u00011");
        // The failing reply is still in force, so the download fails at this start too, and play
        // goes on without it.
        game.KillAndRestart().WaitUntil(() => game.Has("startBtn")).PressStart();
        servers.Requests.Clear();

        game.Answering(null).SavingCoins(2).UntilUploaded();
        // The reply is normal again and there is something to save, but uploads stay held until a
        // download succeeds, which takes a return to the title.
        Assert.All(servers.Requests, request => Assert.Contains("fetch_update", request));

        game.CloseWindowAndRestart().WaitUntil(() => game.Has("startBtn"));
        // The download replaces the 2 coins saved meanwhile with 321. After that, uploads work
        // again, as the 400 shows.
        Assert.Equal(SavedCoins, Coins);
        Assert.Equal(SavedCoins, game.UntilUploaded().CoinsOnServer());
        Assert.Empty(servers.Sent(ReqAction.update_info));
        Assert.Equal(400, game.SavingCoins(400).UntilUploaded().CoinsOnServer());
    }

    [Fact]
    public void The_wait_ends_when_the_sign_in_is_cancelled_or_times_out_and_another_try_works()
    {
        using var game = Start().AsGuest();

        game.Tap("loginBtn").Frames(5);
        Assert.Equal((false, true), (game.Has("startBtn"), game.Has("startLoading")));
        game.Tap("signInCancel").WaitUntil(() => game.Has("startBtn"));
        // Ten minutes is far longer than the login waits, so it is given up and the player remains
        // a guest.
        servers.Delay = 600;
        game.SignInAs(1);
        Assert.Equal((PlayerStatus.Guest, true), (game.Player.Status.Value, game.Has("startBtn")));
        servers.Delay = 0;
        Assert.Equal(PlayerStatus.Logined, game.SignInAs(1).Player.Status.Value);

        // A negative code signs the player out, which returns the account to a guest and does not
        // remove it.
        SignIn.Instance.OnLoginResponse(-1, "Signed out.");
        Assert.Equal((PlayerStatus.Guest, true), (game.Player.Status.Value, game.Has("loginBtn")));
    }

    [Fact]
    public void Only_a_change_of_sign_in_starts_a_login_and_an_unreadable_token_keeps_the_subject()
    {
        using var game = Start().AsGuest().SignInAs(1);
        var (identifier, changes, answers) = (SignIn.Instance.Identifier, 0, 0);
        SignIn.Instance.OnStatusChanged += () => changes++;
        SignIn.Instance.ResponseEvent += (_, _) => answers++;

        // Neither answer changes who is signed in: one has a token that cannot be read, the other
        // a code with no token. Listeners hear of both answers but of no change, so no second
        // login is sent.
        SignIn.Instance.OnLoginResponse(1, "not a token");
        SignIn.Instance.OnLoginResponse(7, null);
        game.Seconds(1);

        Assert.Equal((0, 2, identifier, SignInStatus.Logined), (changes, answers, SignIn.Instance.Identifier, SignIn.Instance.Status));
        Assert.Contains(game.Log, entry => entry.Message == "Can't parse token");
        Assert.Single(servers.Sent(ReqAction.signin));
        Assert.Equal(PlayerStatus.Logined, game.Player.Status.Value);
    }

    [Fact]
    public void A_deleted_account_leaves_nothing_for_the_next_one()
    {
        using var game = Start().SignInAs(1).Enter(RoomNameType.EmergencyRoom);
        var uid = game.Player.uid;
        // These steps leave traces in the rooms, the tray, the coins, the nick and the saved
        // counters, so that anything the deletion misses shows up below.
        game.Drag("teddy", onto: "bench");
        game.PullFromTray("human_gou");
        game.Enter(RoomNameType.StartRoom).SavingCoins(SavedCoins).Player.Nick.Value = "40,41";
        SaveManager.Instance.DataInfo.sendFriendReqCount = 7;

        game.Tap("delAccBtn").Seconds(1).Tap("ok").Seconds(1);

        Assert.Equal((PlayerStatus.Unkown, true, false), (game.Player.Status.Value, game.Has("loginBtn"), game.Has("delAccBtn")));
        Assert.False(game.Folder.Exists("user_cache/ud.dat"));
        game.SignInAs(1).UntilUploaded();
        // The same identity gets a new uid and the 50 coins of a fresh start. The old nick must
        // not be sent on its behalf.
        Assert.NotEqual(uid, game.Player.uid);
        Assert.Equal((50, 0, true), (game.CoinsOnServer(), SaveManager.Instance.DataInfo.sendFriendReqCount, game.Has("delAccBtn")));
        Assert.Empty(servers.Sent(ReqAction.update_info));
        game.Enter(RoomNameType.EmergencyRoom);
        Assert.DoesNotContain("bench", game.Find("teddy").Path);
        // Works only if the figure is back in the tray, although it was pulled out before the
        // deletion.
        game.PullFromTray("human_gou");
    }

    [Fact]
    public void With_no_account_a_deletion_asks_nobody_and_clears_the_progress()
    {
        using var game = Start().SavingCoins(SavedCoins);

        Assert.True(game.Await(AccountDeletion.Run()));

        Assert.Empty(servers.Requests);
        Assert.Equal(50, Coins);
    }

    [Fact]
    public void A_reply_that_comes_after_the_deletion_does_not_bring_the_account_back()
    {
        using var game = Start().SignInAs(1);
        // The delay applies to the pull alone. The deletion is answered at once, and the old reply
        // arrives within the six seconds after it, when it must not write the user file again.
        servers.Delay = 5;
        game.Player.Pull();
        servers.Delay = 0;

        game.Tap("delAccBtn").Seconds(1).Tap("ok").Seconds(6);

        Assert.Empty(game.Folder.FilesIn("user_cache"));
    }

    [Fact]
    public void A_deletion_whose_answer_came_too_late_succeeds_when_it_is_asked_for_again()
    {
        using var game = Start().SignInAs(1);
        servers.Delay = 600;
        // Sixteen seconds outlast the wait for an answer, so the game keeps the account although
        // the request has gone out. Asking again must work whether or not the first request was
        // carried out.
        game.Tap("delAccBtn").Seconds(1).Tap("ok").Seconds(16);
        Assert.Equal(PlayerStatus.Logined, game.Player.Status.Value);

        servers.Delay = 0;
        game.Tap("delAccBtn").Seconds(1).Tap("ok").Seconds(1);
        Assert.Equal(PlayerStatus.Unkown, game.Player.Status.Value);
    }

    [Theory]
    [InlineData("cancel", 200, """{"code":0}""")]
    [InlineData("ok", 200, """{"code":10001}""")]
    [InlineData("ok", 0, "")]
    public void A_deletion_that_is_cancelled_refused_or_unanswered_deletes_nothing(string button, int status, string body)
    {
        using var game = Start().SignInAs(1).SavingCoins(SavedCoins);
        SaveManager.Instance.SaveMyDataInfo();

        game.Answering(HttpReply.Ok(body) with { Status = status }, ReqAction.del_acc).Tap("delAccBtn").Seconds(1).Tap(button).Seconds(1);

        Assert.True(game.Has("startBtn"));
        game.KillAndRestart();
        // The two starts are counted as 2; had the progress been cleared, the count would have
        // begun again.
        Assert.Equal((PlayerStatus.Logined, SavedCoins, 2), (game.Player.Status.Value, Coins, SaveManager.Instance.DataInfo.openGameTimes));
    }

    /// <summary>
    /// Each call is another device with its own folder, joined to the others by the servers alone.
    /// </summary>
    Play Start() => Play.Start(new() { Servers = servers });

    /// <summary>Leaves an account with a name, coins and more land on the gateway.</summary>
    (int Uid, string? Map) PlayElsewhere()
    {
        using var other = Start().SignInAs(1);
        other.Player.Nick.Value = "30,31";
        PlayDataModule.Current.mapSaveData.landSize = (22, 22);
        // The nick and the land are set first so that they go up with the coins. The wait is
        // needed because the device is disposed of on return, after the values below have been
        // read.
        other.SavingCoins(SavedCoins).UntilUploaded();
        return (other.Player.uid, other.Folder.ReadText(PlayDataModule.MapFile));
    }

    /// <summary>A device on which nobody can sign in.</summary>
    sealed class NoSignIn : ISignInClient
    {
        public bool Available => false;
        public string Platform => "";

        public void StartCheck() { }
        public void LogIn() { }
    }
}
