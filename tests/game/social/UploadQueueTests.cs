/*
 * Watches the upload queues for the town file and the profile changes: when they send, what a
 * newer value replaces and what is still waiting after a failure or restart. SentMaps and
 * SentProfiles list what reached the test gateway, in order and including attempts that failed,
 * while the files under posttmp show what the queue has on disk. Time passes only as the test
 * plays on, so the waits decide whether an upload is due, under way or finished. Answering and
 * Servers.Delay choose how and how late the gateway replies.
 */
using System.Text;
using Newtonsoft.Json;

namespace Lumo.Tests;

/// <summary>What is uploaded, when, and what a failure leaves waiting.</summary>
public sealed class UploadQueueTests : IDisposable
{
    readonly Play game = Play.Start().AsGuest();

    /// <summary>
    /// Fetched from the current instance at each use, so that after a restart it is the queue as
    /// read back from the disk.
    /// </summary>
    static DelayPostFile Maps => LocalDataManager.Instance.MapDataInfo!;

    /// <summary>
    /// The file travels as Base64 inside the JSON; the cast to byte[] decodes it, and the tests put
    /// plain text in it to be able to read it back.
    /// </summary>
    List<string> SentMaps => game.Servers.Sent(ReqAction.save).ConvertAll(sent => Encoding.UTF8.GetString((byte[])sent["file"]!));

    List<string> SentProfiles => game.Servers.Sent(ReqAction.update_info).ConvertAll(sent => sent["data"]!.ToString(Formatting.None));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two map contents and three profile values are set, but one upload of each may follow. The
    /// level keeps its first place in the JSON although it was set again after the experience.
    /// </summary>
    [Fact]
    public void Only_the_latest_of_everything_goes_and_only_when_its_time_has_come()
    {
        Maps.SetContent("first");
        Maps.SetContent("second");
        (game.Player.Level.Value, game.Player.Exp.Value, game.Player.Level.Value) = (2, 4, 3);

        // The record holds the stamp of the last upload, still 0, and the name of the waiting
        // copy. The replaced copy is no longer listed.
        Assert.Matches(@"^0:map_\d{18}\.byte$", game.Folder.ReadText("posttmp/map_d.rd"));
        Assert.Equal($$"""{{Clock.Now.Ticks}}**********{"level":3,"exp":4}**********{}""", game.Folder.ReadText("posttmp/userdata.rd"));
        // 44 seconds are too few and 56 enough for the map; the profile waits longer still.
        game.Seconds(44);
        Assert.Empty(SentMaps);
        game.Seconds(12);
        Assert.Equal(["second"], SentMaps);
        Assert.Empty(SentProfiles);
        game.UntilUploaded();
        Assert.Equal(["""{"level":3,"exp":4}"""], SentProfiles);
        Assert.Equal("03 02 10:00:50", Maps.stamp.ToDateString("MM dd HH:mm:ss"));
        // Once uploaded, the map's record keeps the new stamp and no name, and the copy itself is
        // deleted.
        Assert.Equal($"{Maps.stamp}:", game.Folder.ReadText("posttmp/map_d.rd"));
        Assert.Equal(["map_d.rd", "userdata.rd"], game.Folder.FilesIn("posttmp"));
    }

    [Fact]
    public void An_upload_that_falls_due_while_the_child_goes_from_room_to_room_goes_when_nothing_else_happens()
    {
        // Each moment of a room change, as the upload would see it.
        var moment = "in the room";
        EventManager.Instance.Register(EventID.StartLoading, () => moment = "while the room changes");
        EventManager.Instance.Register(EventID.DoneLoading, () => moment = "behind the panel, with the room ready");
        EventManager.Instance.Register(EventID.CloseLoading, () => moment = "just after the panel");
        List<string> sentAt = [];
        // The first map is nearly due after 40 seconds. From then on the game does nothing but
        // change rooms, so the upload has to use a moment within a change.
        Maps.SetContent("first");
        game.Seconds(40);
        for (var change = 0; SentMaps.Count < 2; change++)
        {
            Assert.True(change < 40, "The upload waits for ever.");
            if (change == 8)
                Maps.SetContent("second");
            DontDestory.Instance.LoadScene(change % 2 == 0 ? RoomNameType.BabyRoom : RoomNameType.EmergencyRoom, Play.FirstBuilding, true);
            // Steps frame by frame until the loading panel has gone, with at least two frames so
            // that it has time to appear. An upload is noted with the latest moment announced when
            // it left.
            for (var frame = 0; frame < 2 || Loading.IsShowing; frame++)
            {
                var sent = SentMaps.Count;
                game.Frames(1);
                if (SentMaps.Count > sent)
                    sentAt.Add(moment);
            }
        }

        Assert.Equal(["behind the panel, with the room ready", "behind the panel, with the room ready"], sentAt);
    }

    /// <summary>
    /// "second" is replaced before it can go, so it is sent in neither case. After a failure
    /// "first" isn't repeated either, since newer content is waiting.
    /// </summary>
    [Theory]
    [InlineData(true, "third")]
    [InlineData(false, "newest")]
    public void A_file_saved_during_an_upload_follows_it_and_the_newest_always_goes_last(bool isAccepted, string last)
    {
        Maps.SetContent("first");
        game.Answering(isAccepted ? null : Scripted.Down, ReqAction.save).Servers.Delay = 2;
        // The count rises when the request leaves, and its reply takes 2 seconds, so the next two
        // saves fall into the upload.
        game.WaitUntil(() => SentMaps.Count == 1, seconds: 60);
        Maps.SetContent("second");
        Maps.SetContent("third");
        game.Answering(null).Seconds(3);
        if (!isAccepted)
            Maps.SetContent("newest");

        game.UntilUploaded().UntilUploaded();

        Assert.Equal(["first", last], SentMaps);
    }

    /// <summary>
    /// The failed upload carried exp 1. When its values go back into the queue they must not cover
    /// the 2 or the 3 set since, and the nick set meanwhile must not be lost. With a kill in
    /// between, the same has to come out of the record on disk.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_value_set_during_a_failed_upload_does_not_undo_a_later_one(bool isKilledMeanwhile)
    {
        game.Player.Exp.Value = 1;
        game.Answering(Scripted.Down, ReqAction.update_info).Servers.Delay = 2;
        game.WaitUntil(() => SentProfiles.Count == 1, seconds: 75);
        (game.Player.Exp.Value, game.Player.Nick.Value) = (2, "40,60");
        _ = isKilledMeanwhile ? game.Answering(null).KillAndRestart() : game.Answering(null).Seconds(3);
        game.Player.Exp.Value = 3;

        game.UntilUploaded().UntilUploaded();

        Assert.Equal(["""{"exp":1}""", """{"exp":3,"nick":"40,60"}"""], SentProfiles);
    }

    /// <summary>
    /// Five ways for an upload to go unconfirmed: no connection, a reply 600 seconds late, an HTTP
    /// error, unreadable text, and a sound reply with an error code. In each, the coins must stay
    /// queued.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("500")]
    [InlineData("garbage")]
    [InlineData("refusing")]
    public void Play_goes_on_through_an_outage_and_the_queue_uploads_after_a_restart(string outage)
    {
        game.Servers.Delay = outage == "slow" ? 600 : 0;
        game.Answering(outage switch
        {
            "500" => new HttpReply(500, []),
            "garbage" => HttpReply.Ok("}{"),
            "refusing" => Scripted.Json(new RespData { code = ErrCode.DBErr }),
            "slow" => Scripted.Json(new RespData()),
            _ => Scripted.Down,
        });
        game.SavingCoins(77).UntilUploaded().PressStart();
        Assert.NotEmpty(game.Servers.Sent(ReqAction.save));

        // Faults have to be lifted before the next check, because CoinsOnServer asks the gateway
        // itself. Null shows that none of the attempts was stored.
        game.Answering(null).Servers.Delay = 0;
        Assert.Null(game.CoinsOnServer());
        Assert.Equal(77, game.KillAndRestart().UntilUploaded().CoinsOnServer());
    }

    [Fact]
    public void A_start_keeps_only_the_newest_copy_and_touches_no_file_that_is_not_one()
    {
        string[] copies = ["map_1.byte", "map_2.byte", "map_3.byte"];
        Array.ForEach(copies, name => game.Folder.WriteText("posttmp/" + name, name));
        // The last name listed is the newest copy. The first one leads out of the folder to the
        // account file, which clearing up must not delete.
        game.Folder.WriteText("posttmp/map_d.rd", "12345:../user_cache/ud.dat," + string.Join(',', copies));
        game.Folder.WriteText("posttmp/ud_d.rd", "not a record");
        // The JSON breaks off in the middle, so there is nothing to restore; the start must get
        // past it without uploading a profile.
        game.Folder.WriteText("posttmp/userdata.rd", "1**********{\"level\":**********{}");

        game.KillAndRestart();

        Assert.Equal(12345, Maps.stamp);
        Assert.Equal(["map_3.byte"], copies.Where(name => game.Folder.Exists("posttmp/" + name)));
        Assert.True(game.Folder.Exists("user_cache/ud.dat"));
        game.UntilUploaded();
        Assert.Equal(["map_3.byte"], SentMaps);
        Assert.Empty(SentProfiles);
    }

    [Fact]
    public void Nothing_goes_to_a_distant_gateway_while_offline_and_the_first_frame_online_starts_a_pass()
    {
        // Makes the gateway count as one that can't be reached without a network, so that IsOnline
        // decides.
        game.Runtime.Provide(game.Runtime.Service<GatewayAddress>() with { NeedsNetwork = true });
        List<bool> changes = [];
        var passesFinished = 0;
        Server.Instance.OnReachableChanged += changes.Add;
        EventManager.Instance.Register(EventID.postUserDataFinished, () => passesFinished++);
        game.Device.IsOnline = false;
        Maps.SetContent("town");

        game.Seconds(60);
        Assert.Empty(SentMaps);
        game.Device.IsOnline = true;
        game.Frames(1);

        // The map had fallen due during the 60 seconds offline, so it leaves in the very first
        // frame online. Three frames later exactly one pass has finished, which means that none
        // finished while offline.
        Assert.Equal(["town"], SentMaps);
        Assert.Equal([false, true], changes);
        game.Frames(3);
        Assert.Equal(1, passesFinished);
    }

    /// <summary>
    /// The first request goes after 20 seconds. A refusal brings the next one 40 seconds later (39
    /// + 1), a success 60 (59 + 1).
    /// </summary>
    [Fact]
    public void The_friend_list_is_asked_for_again_sooner_after_a_refusal()
    {
        var queue = new DelayUpdateFriends();
        game.Answering(Scripted.Json(new RespData { code = ErrCode.DBErr }), ReqAction.pull_friends);

        Assert.Equal([0, 1, 1], new[] { 19, 1, 39 }.Select(RequestsAfter));
        game.Answering(null);
        Assert.Equal([2, 2, 3], new[] { 1, 59, 1 }.Select(RequestsAfter));

        // Moves the queue's clock on, lets it post if it is due, and returns the total of requests
        // so far. The queue and its waiting time carry over from call to call, so the order of the
        // numbers above matters.
        int RequestsAfter(int seconds)
        {
            queue.DoTick(seconds);
            game.Await(queue.DoPost());
            return game.Servers.Sent(ReqAction.pull_friends).Count;
        }
    }
}
