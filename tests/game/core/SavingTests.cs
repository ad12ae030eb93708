/*
 * Changes things in the toy room, leaves in various ways, comes back and compares. Leaving a room
 * or closing the window saves, while a kill keeps only what had reached the store, and the tests
 * combine these with full disks, damaged text and things that cannot be built. Damaged data is
 * expected to be set aside under a "damaged" name, after which the room or the game starts afresh.
 * The constructor enters the room for each test, so a test body begins with the plate, apple and
 * ball in place.
 */
using static Lumo.Tests.ToyHouse;

namespace Lumo.Tests;

/// <summary>What the store keeps of rooms and common things, also when something goes wrong.</summary>
public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// A fresh ball lies at zero, so finding it here can only mean that its record was read back.
    /// </summary>
    static readonly Vec3 Elsewhere = new(2.5f, -1.25f, 0.1f);

    readonly ToyHouse house = new();
    readonly Play game;

    public SavingTests() => game = house.Enter();

    /// <summary>
    /// The cases fail at different depths: cut-off text, valid text without records, an empty
    /// record, a class that is no save record, and a field of the wrong type.
    /// </summary>
    public static TheoryData<string> Garbage =>
    [
        "{\"4590\":[{\"class\":\"RoomBaseSa",
        "null",
        "{}",
        "{\"4590\":[null]}",
        "{\"4590\":[{\"class\":\"System.Diagnostics.Process\"}]}",
        "{\"4590\":[{\"class\":\"RoomBaseSaveData\",\"lPos\":\"north\"}]}",
    ];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("leaving")]
    [InlineData("leaving, then a kill")]
    [InlineData("closing the window")]
    [InlineData("closing the window while leaving")]
    [InlineData("closing the window while coming back")]
    public void A_room_and_the_common_things_are_as_they_were_left_after(string how)
    {
        var ball = The(Ball);
        // The ball moves into the apple, so its place, angle and scale are local to a new parent,
        // and the path checked later must run through plate and apple.
        ball.Node.SetParent(The(Apple).Node);
        (ball.localPos, ball.localAngle, ball.localScale) = (Elsewhere, (0, 0, 30), (-2, 2, 1));
        // A thing under the global node belongs to no room and has to come back there exactly
        // once, while the temporary apple below must not come back at all.
        Spawn(Plate, MyGlobal.Instance.Node).Name = "packed";
        SpawnManager.Instance.CreateObject_Temp(Apple, game.RoomRoot).obj.Name = "passing";
        SaveManager.Instance.DataInfo_Room.isDay = false;

        GoAway(how);
        game.Enter(Room);

        // The ball is looked up again because the old variable refers to the object from before
        // the room was left.
        ball = The(Ball);
        Assert.Equal($"{Room}/plate/apple/ball", ball.Node.Path);
        Assert.Equal((Elsewhere, new Vec3(0, 0, 30), new Vec3(-2, 2, 1)), (ball.localPos, ball.localAngle, ball.localScale));
        Assert.Same(MyGlobal.Instance.Node, Assert.Single(game.FindAll("packed")).Parent);
        Assert.False(game.Has("passing"));
        Assert.False(SaveManager.Instance.DataInfo_Room.isDay);
    }

    [Fact]
    public void Each_building_keeps_its_own_room()
    {
        The(Ball).localPos = Elsewhere;

        game.Enter(Room, building: "2");
        Assert.Equal(Vec3.Zero, The(Ball).localPos);

        game.Enter(Room);
        Assert.Equal(Elsewhere, The(Ball).localPos);
    }

    [Fact]
    public void Closing_the_window_on_the_title_leaves_the_common_things_alone()
    {
        Spawn(Plate, MyGlobal.Instance.Node).Name = "packed";

        // The first close happens in the room and stores the packed plate. The second happens on
        // the title, where no room is loaded, and must not overwrite it with nothing.
        game.CloseWindowAndRestart().CloseWindowAndRestart().Enter(Room);

        Assert.True(game.Has("packed"));
    }

    [Fact]
    public void Closing_the_window_in_a_friends_town_saves_the_player_but_not_what_is_on_screen()
    {
        The(Ball).localPos = Elsewhere;
        SaveManager.Instance.DataInfo.enterFriendMapTimes = 7;
        // The event tells the game that a friend's town is on screen. The counter set before it is
        // saved on closing, but the moved ball is not.
        EventManager.Instance.Send(EventID.onInOutFriendMap, true);

        game.CloseWindowAndRestart().Enter(Room);

        Assert.Equal(Vec3.Zero, The(Ball).localPos);
        Assert.Equal(7, SaveManager.Instance.DataInfo.enterFriendMapTimes);
    }

    [Fact]
    public void A_kill_in_any_frame_of_a_save_leaves_the_old_state_or_the_new()
    {
        HashSet<bool> outcomes = [];
        for (var frames = 1; frames <= 6; frames++)
        {
            // The ball and the player record get the same number, though they are stored under
            // different keys. After a kill the two must still agree: both new, or both from an
            // earlier round.
            The(Ball).localPos = new Vec3(frames, 0, 0);
            SaveManager.Instance.DataInfo.watchCoinAdCount = frames;
            DontDestory.Instance.LoadScene(RoomNameType.SelectRoom, false);

            game.Frames(frames).KillAndRestart().Enter(Room);

            Assert.Equal(SaveManager.Instance.DataInfo.watchCoinAdCount, The(Ball).localPos.x);
            outcomes.Add(The(Ball).localPos.x == frames);
        }
        // Both outcomes have to occur, or the six frames would not span the moment of saving and
        // the loop would prove little.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void A_full_disk_is_logged_and_costs_nothing_that_was_stored()
    {
        The(Ball).localPos = Elsewhere;
        // Entering again stores the first position while the disk still has room; that is the
        // state to fall back on.
        game.Enter(Room);
        game.Disk.IsFull = true;

        The(Ball).localPos = Vec3.One;
        game.Enter(Room);
        // The second position survives in memory for as long as the game runs, although it cannot
        // be written. After the restart only the first one is left.
        Assert.Equal(Vec3.One, The(Ball).localPos);
        game.CloseWindow();
        Assert.NotEmpty(game.TakeErrors());

        game.Disk.IsFull = false;
        game.PowerOn().SkipIntro().Enter(Room);
        Assert.Equal(Elsewhere, The(Ball).localPos);
    }

    [Fact]
    public void A_truncated_store_is_kept_aside_and_the_room_starts_afresh()
    {
        game.CloseWindow();
        // The range needs a store of at least 5000 bytes and throws on a smaller one.
        var half = game.Folder.ReadBytes(KeyStore.FileName)![..5000];
        game.Folder.WriteBytes(KeyStore.FileName, half);

        game.PowerOn().SkipIntro().Enter(Room);

        AssertPlayable();
        Assert.Equal(half, game.Folder.ReadBytes($"damaged/{KeyStore.FileName}.1"));
    }

    [Theory]
    [MemberData(nameof(Garbage))]
    public void Garbage_under_the_rooms_key_is_kept_aside_and_the_room_starts_afresh(string garbage)
    {
        // The room is left before the garbage is planted, because leaving saves the room and would
        // overwrite it.
        game.Enter(RoomNameType.SelectRoom);
        KeyStore.Current.Set(Key, garbage);

        game.Enter(Room);

        AssertPlayable();
        Assert.Equal(garbage, KeyStore.Current.Get($"damaged:{Key}:1"));
    }

    [Theory]
    [InlineData(SaveManager.dataKey)]
    [InlineData(SaveManager.dataKey_Room)]
    [InlineData(SaveManager.commonDataKey)]
    [InlineData(SaveManager.reDataKey)]
    public void Garbage_under_a_shared_key_is_kept_aside_and_the_game_starts(string key)
    {
        KeyStore.Current.Set(key, "[1,");

        // One frame lets the planted text reach the disk. The kill then skips the save on closing,
        // which could replace it with good data.
        game.Frames(1).KillAndRestart().Enter(Room);

        AssertPlayable();
        Assert.Equal("[1,", KeyStore.Current.Get($"damaged:{key}:1"));
    }

    [Fact]
    public void A_record_of_an_unknown_kind_is_skipped_and_stored_again()
    {
        const int Unknown = 4700;
        game.Enter(RoomNameType.SelectRoom);
        // Renaming the ball's number in the stored text turns its record into one of a kind that
        // the game does not know.
        KeyStore.Current.Set(Key, KeyStore.Current.Get(Key)!.Replace($"{Ball}", $"{Unknown}"));

        // The first entry reads and skips the record, and the second saves the room again on the
        // way out. Finding exactly one afterwards shows that it was neither lost nor doubled.
        game.Enter(Room).Enter(Room);

        AssertPlayable();
        Assert.Single(SaveManager.Instance.GetSavedData(Key)![Unknown]);
    }

    [Theory]
    [InlineData(Plate, false)]
    [InlineData(Plate, true)]
    [InlineData(House, false)]
    public void What_cannot_be_built_is_left_out_with_its_contents_and_is_back_once_it_can(int kind, bool recipeFails)
    {
        The(Apple).localPos = Elsewhere;
        // Two kinds of failure are covered: a recipe that throws while building, and an asset that
        // is no template at all.
        house.Replaced[PathOf(kind)] = recipeFails ? new Template("broken", _ => throw new InvalidOperationException()) : "no template";

        game.CloseWindowAndRestart().Enter(Room);
        Assert.False(Has(Apple));
        // The apple sits in the plate and is missing in all three cases. The ball is lost only
        // when the house fails.
        Assert.Equal(kind != House, Has(Ball));
        Assert.True(TouchFrame.Instance.allTouchCanUse);
        Assert.NotEmpty(game.TakeErrors());

        house.Replaced.Clear();
        // Closing here saves while the thing is still missing, so its record and those of its
        // contents have to outlive that save.
        game.CloseWindowAndRestart().Enter(Room);
        Assert.Equal(Elsewhere, The(Apple).localPos);
        Assert.Same(The(Plate).Node, The(Apple).Node.Parent);
    }

    [Fact]
    public void A_failure_in_the_reading_itself_still_ends_the_loading()
    {
        house.Replaced[SaveManager.InitDataPath(SaveManager.RoomKey(Room))] = "not JSON";

        game.Enter(Room, building: "2");

        Assert.True(TouchFrame.Instance.allTouchCanUse);
        Assert.NotEmpty(game.TakeErrors());
        game.Enter(Room);
        // Entering again leaves building 2, whose data was never read. Nothing may be stored for
        // it, or an empty room would pass for a saved one from then on.
        Assert.False(KeyStore.Current.Has(SaveManager.RoomKey(Room)) || KeyStore.Current.Has(SaveManager.RoomKey(Room, "2")));
    }

    [Fact]
    public void A_record_of_another_class_keeps_the_fields_that_match()
    {
        The(Ball).localPos = Elsewhere;
        game.Enter(RoomNameType.SelectRoom);
        KeyStore.Current.Set(Key, KeyStore.Current.Get(Key)!.Replace("\"BasicSaveData\"", "\"GoodsSaveData\""));

        game.Enter(Room);

        // The record is turned back into the class that the ball uses, and the position, which
        // both classes share, is carried over.
        Assert.IsType<BasicSaveData>(The(Ball).saveEntity.saveData);
        Assert.Equal(Elsewhere, The(Ball).localPos);
    }

    [Fact]
    public void The_player_record_is_read_back_whole_and_a_reset_spares_it()
    {
        var player = SaveManager.Instance.DataInfo;
        (player.getInAppReviewList[1], player.lastCoinAdTime) = (true, new DateTime(2030, 2, 3, 4, 5, 6));
        SaveManager.Instance.FrameSaveMyDataInfo();
        // The planted key gives the reset a room to remove, so its absence at the end means
        // something.
        KeyStore.Current.Set(SaveManager.RoomKey(RoomNameType.LabRoom), "{}");
        SaveManager.Instance.ResetRoomData();

        game.Frames(1).KillAndRestart();

        player = SaveManager.Instance.DataInfo;
        // The whole list is compared, so entries added to the default ones on reading, and not put
        // in their place, would fail here.
        Assert.Equal([false, true], player.getInAppReviewList);
        Assert.Equal((3, new DateTime(2030, 2, 3, 4, 5, 6)), (player.dataVersion, player.lastCoinAdTime));
        Assert.False(KeyStore.Current.Has(SaveManager.RoomKey(RoomNameType.LabRoom)));
    }

    void GoAway(string how)
    {
        // Except for the plain close, each way begins with a room change. The last arm of the
        // switch therefore serves two cases: two quiet frames before a plain close, or two frames
        // into leaving.
        if (how != "closing the window")
            DontDestory.Instance.LoadScene(RoomNameType.SelectRoom, false);
        _ = how switch
        {
            "leaving" => game.WaitForRoom(RoomNameType.SelectRoom),
            "leaving, then a kill" => game.WaitForRoom(RoomNameType.SelectRoom).KillAndRestart(),
            "closing the window while coming back" => StartComingBack().CloseWindowAndRestart(),
            _ => game.Frames(2).CloseWindowAndRestart(),
        };
    }

    /// <summary>Stops while the room's things exist but have not had their records yet.</summary>
    Play StartComingBack()
    {
        game.WaitForRoom(RoomNameType.SelectRoom);
        DontDestory.Instance.LoadScene(Room, Play.FirstBuilding, true);
        return game.WaitUntil(() => Has(Ball));
    }

    /// <summary>
    /// Errors are required here, so this suits only tests whose damage should have been logged; a
    /// clean entry would fail it.
    /// </summary>
    void AssertPlayable()
    {
        Assert.Equal($"{Room}/plate/apple", The(Apple).Node.Path);
        Assert.True(TouchFrame.Instance.allTouchCanUse);
        Assert.NotEmpty(game.TakeErrors());
    }
}
