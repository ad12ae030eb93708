/*
 * Follows the game from its launch through the intro to the title, and then from room to room. The
 * toy house supplies a small room and a shared diary, in which things and noted events write down
 * their stages, so a test can compare the whole order at once. Other tests watch the loading
 * panel, the list of rooms that leads back, and what happens when an intro, an advert service or a
 * room's data fails. Time passes only when a test asks the game for frames or seconds.
 */
using static Lumo.Tests.ToyHouse;

namespace Lumo.Tests;

/// <summary>The start of the game, and the stages of going from room to room.</summary>
public class RoomChangeTests
{
    static DontDestory Scenes => DontDestory.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_title_is_built_only_when_the_intro_has_ended_or_was_skipped(bool skips)
    {
        using var game = Play.Launch().Seconds(1);
        // One second in, the intro is still running and no room may exist. The events are noted
        // from here on, so the diary holds what the title itself sends.
        Assert.Null(RoomBase.Instance);
        NoteEvents(EventID.DoneLoading, EventID.CloseLoading);

        if (skips)
            game.TapAt(game.ScreenCenter);
        // The limits tell the two cases apart: a tap has to end the intro within half a second,
        // while the untouched one gets four.
        game.WaitUntil(() => !Start_Anim.IsBooting, seconds: skips ? 0.5f : 4);

        Assert.Equal("StartRoom", game.RoomRoot.Name);
        Assert.Equal(["DoneLoading StartRoom", "CloseLoading StartRoom"], Diary);
        Assert.Empty(Scene.FindAll<LumolandAnim>(includeInactive: true));
    }

    [Fact]
    public void An_intro_that_cannot_be_prepared_counts_as_ended()
    {
        using var game = Play.Launch();
        // Without a screen the video cannot be prepared. The short wait below then shows that the
        // game moves on at once and does not sit out the intro's length.
        LumolandAnim.Instance.GetInChildren<VideoPlayer>(includeInactive: true)!.screen = null!;

        game.WaitUntil(() => !Start_Anim.IsBooting, seconds: 0.5f);

        Assert.Equal("StartRoom", game.RoomRoot.Name);
        Assert.NotEmpty(game.TakeErrors());
    }

    [Fact]
    public void Every_start_is_counted_even_one_that_ends_in_the_intro()
    {
        using var game = Play.Launch().Seconds(0.5f);

        game.CloseWindowAndRestart();

        Assert.Equal(2, SaveManager.Instance.DataInfo.openGameTimes);
    }

    [Fact]
    public void A_room_change_takes_all_things_through_each_stage_together_and_announces_them_in_order()
    {
        using var game = new ToyHouse().Enter();
        // With the ball gone, only the plate and the apple write to the diary, which keeps the
        // expected list short. The diary is cleared afterwards because entering and destroying may
        // have written to it.
        SpawnManager.Instance.MyDestory(The(Ball), true);
        Diary.Clear();
        // Ids are chosen by their enum value up to CloseLoading, so a new id placed before it
        // would be noted too and could change the expected list.
        NoteEvents([.. Enum.GetValues<EventID>().Where(id => id <= EventID.CloseLoading)]);

        game.Enter(Room);

        // Leaving handles one thing after the other, collecting and then deleting the plate before
        // the apple. Arriving goes by stages: both things finish InitAll before either begins
        // InitCycle, and both finish that before Init_DoneData.
        Assert.Equal(
        [
            "StartLoading", "SaveRoomData_BeforeB", "SaveRoomData_Before", "SaveAllData_Done",
            "plate OnCollect", "plate OnDele", "apple OnCollect", "apple OnDele", "OnLoadingSaveDataDone",
            "apple InitAll", "plate InitAll", "OnInstantiateEntityBaseFin", "SetActiveRoom GoData",
            "apple InitCycle", "plate InitCycle", "ApplyRoomData_Before", "ApplyRoomData_Done", "InitReturnScene",
            "apple Init_DoneData", "plate Init_DoneData", "Init_Done", "CreatRoomEntity_Done",
            $"DoneLoading {Room}", $"CloseLoading {Room}",
        ], Diary);
    }

    [Fact]
    public void The_panel_takes_turns_between_its_looks_and_still_works_after_the_sweep_has_destroyed_it()
    {
        using var game = Play.Start(new ToyHouse().Options);
        // The two listeners share these variables: DoneLoading stores the time and CloseLoading
        // subtracts it, which gives how long the full panel lingers.
        var (doneAt, lingered) = (0f, 0f);
        EventManager.Instance.Register(EventID.DoneLoading, () => doneAt = Clock.Time);
        EventManager.Instance.Register(EventID.CloseLoading, () => lingered = Clock.Time - doneAt);
        List<EventID> heard = [];
        foreach (var id in new[] { EventID.StartLoading, EventID.OnLoadingSaveDataDone, EventID.DoneLoading, EventID.CloseLoading })
            EventManager.Instance.Register(id, () => heard.Add(id));

        // The special look comes back in the third round, which shows that the looks alternate; it
        // lingers half a second and the usual one two.
        foreach (var (special, lingers) in new[] { (true, 0.5f), (false, 2f), (true, 0.5f) })
        {
            heard.Clear();
            Scenes.LoadScene(Room, true);
            var panel = game.Seconds(1).Find<FillLoad>();
            Assert.Equal(special, panel.specLoad.ActiveSelf);
            Assert.Equal(0.5f, panel.Node.RequireChild<Image>("fillImg").Fill, 0.05f);
            Assert.False(TouchFrame.Instance.allTouchCanUse);

            // Waiting past the sweep destroys the panel, so the next round has to manage without
            // the old one.
            game.WaitForRoom(Room).Seconds(SpawnManager.SweepSeconds + 1);
            Assert.Equal(lingers, lingered, 0.05f);
            Assert.True(TouchFrame.Instance.allTouchCanUse);
            Assert.False(panel.IsAlive());
            Assert.Equal([EventID.StartLoading, EventID.OnLoadingSaveDataDone, EventID.DoneLoading, EventID.CloseLoading], heard);
        }
    }

    [Fact]
    public void Without_news_the_bar_creeps_to_nine_tenths_and_waits()
    {
        using var game = Play.Start();
        // The loader asks for the target through a delegate that captures this variable, so the
        // later change to 1 reaches it without another call.
        var (target, finished) = (0.2f, false);
        Loading.Instance.Load_ByProgress(() => target, Loading.UsualSpeeds, null, () => finished = true, null);
        var bar = game.Find<Image>("fillImg");

        game.Seconds(10.4f);
        Assert.Equal(0.5f, bar.Fill, 0.01f);
        game.Seconds(20);
        // The bar has passed the reported 0.2 by itself but stops at 0.9, even after 30 seconds.
        // Only a report of 1 lets it finish.
        Assert.Equal(0.9f, bar.Fill, 0.01f);
        Assert.False(finished);

        target = 1;
        game.Seconds(1);
        Assert.True(finished);
        Assert.False(Loading.IsShowing);
    }

    [Fact]
    public void Going_out_leads_back_the_way_in_and_the_first_room_entered_from_town_ends_the_first_visit()
    {
        using var game = Play.Start(new ToyHouse().Options).Enter(RoomNameType.SelectRoom);
        Assert.True(SaveManager.Instance.DataInfo.firstInGame);
        game.Enter(Room);
        // The flag is read from the store and not from the live record, which proves that it was
        // already saved on entering the room.
        Assert.False(SaveJson.Read<SaveManager.MyDataInfo>(KeyStore.Current.Get(SaveManager.dataKey)!).firstInGame);

        // None with false means going back: the nearest entry of the layer, the town, becomes the
        // target and is taken off, leaving the title.
        Scenes.LoadScene(RoomNameType.None, false);

        game.WaitForRoom(RoomNameType.SelectRoom);
        Assert.Equal([RoomNameType.StartRoom], Scenes.sceneNameLayer);
    }

    [Fact]
    public void Going_on_to_another_room_afresh_keeps_the_town_as_the_way_back()
    {
        using var game = Play.Start(new ToyHouse().Options).Enter(RoomNameType.SelectRoom).Enter(Room);

        Scenes.ReInRoom(Room, inOrOut: false);

        Assert.True(Loading.IsShowing);
        // The nearest way back stands first. The room being re-entered must not appear, or going
        // out would lead into the same room again.
        Assert.Equal([RoomNameType.SelectRoom, RoomNameType.StartRoom], Scenes.sceneNameLayer);
    }

    [Fact]
    public void An_advert_service_that_fails_to_start_does_not_keep_the_child_from_the_title()
    {
        using var game = Play.Start(new() { Wire = runtime => runtime.Provide<IAdvertService>(new FailingAdverts()) });

        Assert.True(game.Has("startBtn"));
        Assert.NotEmpty(game.TakeErrors());
    }

    [Fact]
    public void A_first_room_that_cannot_be_read_does_not_cost_the_tray()
    {
        var house = new ToyHouse();
        using var game = Play.Start(house.Options);
        // The broken text replaces the room's starting data, so the first entry fails while
        // reading; clearing the replacement lets the second succeed.
        house.Replaced[SaveManager.InitDataPath(SaveManager.RoomKey(Room))] = "not JSON";
        game.Enter(Room);
        Assert.NotEmpty(game.TakeErrors());
        house.Replaced.Clear();

        game.Enter(Room);

        SpawnManager.Instance.GetRoomData(out _, out var common);
        // Except leaves the keys of the starting common data that the current data lacks, so an
        // empty result means that nothing of the tray was lost.
        Assert.Empty(SaveManager.Instance.GetInitData(SaveManager.commonDataKey)!.Keys.Except(common.Keys));
    }

    [Fact]
    public void A_room_change_asked_for_during_another_changes_nothing()
    {
        using var game = Play.Start(new ToyHouse().Options);
        Scenes.LoadScene(Room, true);
        // Two frames put the first change under way before the others are asked for. Had the
        // request to go back been obeyed, the title would be missing from the layer below.
        game.Frames(2);

        Scenes.LoadScene(RoomNameType.SelectRoom, true);
        Scenes.LoadScene(RoomNameType.None, false);

        game.WaitForRoom(Room);
        Assert.Equal(Room, Scenes.nextSceneName);
        Assert.Equal([RoomNameType.StartRoom], Scenes.sceneNameLayer);
    }

    [Fact]
    public void An_added_scene_appears_only_after_the_count_to_a_hundred()
    {
        var house = new ToyHouse { Replaced = { ["Main"] = new Template("addedScene", _ => { }) } };
        using var game = Play.Start(house.Options);

        new Node("loader").Add<AsyncLoading>();

        // The scene is absent after 99 frames and present by frame 104, so the check allows a few
        // frames beyond the hundred for it to appear.
        Assert.False(game.Frames(99).Has("addedScene"));
        Assert.True(game.Frames(5).Has("addedScene"));
    }

    [Fact]
    public void A_toy_in_the_moving_container_waits_high_above_the_room()
    {
        using var game = Play.InRoom(Room);
        var (module, teddy) = (ModuleManager.Instance.movingVesselModule, game.Find<Goods>("teddy"));

        module.AddInMovingVessel(teddy);

        Assert.Same(module.movingVessel, teddy.parentVessel);
        Assert.Equal(50, teddy.pos.y, 0.01f);
    }

    static void NoteEvents(params EventID[] ids)
    {
        // An entry is the id followed by the event's arguments, parted by spaces, as in
        // "DoneLoading StartRoom"; an event without arguments leaves just its name.
        foreach (var id in ids)
            EventManager.Instance.Register(id, args => Diary.Add(string.Join(' ', [id, .. args])));
    }

    /// <summary>An advert service that throws.</summary>
    sealed class FailingAdverts : IAdvertService
    {
        public void Start() => throw new InvalidOperationException("The service is broken.");

        /// <summary>
        /// Loading an advert fails in the same way as starting, so the service is broken whichever
        /// call comes first.
        /// </summary>
        public void Load(AdvertKind kind, string unitId, Action<IAdvert?, string?> answer) => Start();
    }
}
