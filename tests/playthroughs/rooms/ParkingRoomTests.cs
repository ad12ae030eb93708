/*
 * Plays through the ambulance yard by simulated touch and checks what the scene shows and which
 * sounds were heard. Each test opens its own Play in the yard and disposes of it at the end, so
 * the tests share no running game. Tests about the patient begin with LayOnStretcher, and
 * PutPaddleOn relies on that patient already lying in place. Game time moves on through calls such
 * as Seconds, Frames and WaitUntil, so the place of such a call within a line decides which moment
 * a check sees.
 */
namespace Lumo.Tests;

/// <summary>Playing in the ambulance yard.</summary>
public class ParkingRoomTests
{
    const RoomNameType Yard = RoomNameType.ParkingRoom;

    static Character LayOnStretcher(Play game)
    {
        var patient = game.PullFromTray("human_gou");
        game.CloseTray().Drag(patient, onto: "mattress");
        return patient;
    }

    /// <summary>
    /// Aims at the first vessel listed under characters_body, so the patient must have at least
    /// one. The spot is worked out at the call, which is why the patient has to be lying down
    /// beforehand.
    /// </summary>
    static void PutPaddleOn(Play game, Character patient) =>
        game.Drag("paddle", to: patient.childCharaVesselDic[_MyTitleEnum.characters_body][0].pos.XY);

    [Fact]
    public void The_paddle_swings_on_its_rope_shakes_the_patient_and_goes_home_when_the_patient_is_lifted()
    {
        using var game = Play.InRoom(Yard);
        var patient = LayOnStretcher(game);
        var paddle = game.Find<Pa_PacemakerHandle>();
        // Home and the patient's resting place are noted before anything moves, since the later
        // checks measure against them.
        var (home, rope, machine) = (paddle.pos, game.Find<RopeBridge>(), game.Find<Skeleton>("pacemaker"));
        var resting = patient.localPos;

        // The finger goes about 8 units away, but the paddle must stop 0.1 beyond limitDis from
        // the rope's start. The finger stays down until the rope has been checked, because lifting
        // it sends the paddle home.
        var finger = game.Hold(paddle).MoveBy((8, -1)).Stay(0.5f);
        Assert.Equal(paddle.limitDis + 0.1f, (paddle.pos - rope.StartPoint.Position).Length, 0.01f);
        Assert.True(rope.Get<Line>()!.Enabled);
        // The line's last point is local to the rope's node, so it is turned into world space
        // before it is compared with the paddle.
        Assert.InRange(Vec2.Distance(rope.Node.ToWorld(rope.Get<Line>()!.Points[^1]).XY, paddle.pos.XY), 0, 0.2f);
        finger.Lift();
        Assert.Equal(home, game.Seconds(0.5f).Find("paddle").Position);

        PutPaddleOn(game, patient);
        Assert.Equal("dian", machine.AnimationName);
        Assert.Contains("chuchanyi", game.Heard);
        // The shake counts as any departure from the resting place, so the test waits for one
        // rather than sampling a single moment.
        game.WaitUntil(() => patient.localPos != resting, seconds: 0.2f);

        game.Drag(patient, to: (4, -3.4f));
        Assert.Equal((home, "moren", false), (paddle.pos, machine.AnimationName, paddle.isBreatheOxygen));
        // The expected position is read before the two frames run and the actual one after them,
        // so equality means that the shaking has stopped.
        Assert.Equal(patient.pos, game.Frames(2).Find(patient).Position);
    }

    [Fact]
    public void Wheeling_the_stretcher_away_sends_the_paddle_home_and_takes_the_patient_along()
    {
        using var game = Play.InRoom(Yard);
        var patient = LayOnStretcher(game);
        PutPaddleOn(game, patient);
        Assert.True(game.Find<Pa_PacemakerHandle>().isBreatheOxygen);

        game.Drag("stretcher", to: (9, -4));

        Assert.False(game.Find<Pa_PacemakerHandle>().isBreatheOxygen);
        // Only the paddle's contact ends here: the machine stays on "dian", whereas lifting the
        // patient off puts it back to "moren".
        Assert.Equal("dian", game.Find<Skeleton>("pacemaker").AnimationName);
        Assert.Null(game.Find<Goods>("stretcher").parentVessel);
        Assert.IsType<Pa_WheelBedVessel>(patient.parentVessel);
    }

    [Fact]
    public void The_stretcher_carries_a_patient_or_things_but_never_both()
    {
        using var game = Play.InRoom(Yard);
        var mattress = game.Find<Pa_WheelBedVessel>();
        game.Drag("cone", onto: mattress).Drag("tyre", onto: mattress);
        Assert.Equal(2, mattress.childGoodss.Count);

        var patient = LayOnStretcher(game);
        // Two things may lie side by side, but a patient clears both off, leaving a list of
        // exactly one.
        Assert.Equal([patient], mattress.childGoodss);
        // For a body lying with its head to the right, one unit along its own upward axis lands
        // nearly one unit further along x. The limit of 0.9 leaves room for a slight tilt.
        Assert.True(patient.Node.ToWorld((0, 1)).x > patient.pos.x + 0.9f, "The head lies to the right.");
        // DeltaAngle folds the angle around zero, so a head at 350 degrees counts as -10 and
        // passes.
        Assert.True(Math.Abs(Maths.DeltaAngle(0, game.Seconds(0.5f).Find(patient).FindDeep("Head")!.Angles.z)) < 30, "The patient's face is not turned up.");

        // The sign takes the patient's place in turn, and the patient's body and head must both go
        // back to upright instead of keeping the lying pose.
        game.Drag("stopSign", to: mattress.pos.XY + new Vec2(1.5f, 0.4f));
        Assert.Equal("stopSign", Assert.Single(mattress.childGoodss).Name);
        Assert.Equal(0, patient.localAngle.z, 0.1f);
        Assert.Equal(0, Maths.DeltaAngle(0, patient.Node.FindDeep("Head")!.LocalAngles.z), 0.1f);
    }

    [Fact]
    public void The_alarm_veils_the_yard_and_lets_touches_through()
    {
        using var game = Play.InRoom(Yard);

        game.Tap("alarmButton").Seconds(0.5f);
        Assert.InRange(game.Find<Image>("redImg").Color.a, 0.25f, 0.31f);
        Assert.Contains("onAlarm", game.Heard);

        // The disinfectant is dragged while the veil is still up, so its arrival on the bench
        // shows that the veil takes no touches. The second tap then ends the alarm.
        game.Drag("disinfectant", onto: "parkBench").Tap("alarmButton").Seconds(0.6f);
        Assert.Contains("parkBench", game.Find("disinfectant").Path);
        Assert.False(game.Has("redImg"));
    }

    [Fact]
    public void The_lift_goes_at_one_speed_and_turns_back_halfway()
    {
        using var game = Play.InRoom(Yard);
        var lift = game.Find<Pa_UpDownChair>();

        game.Tap("upButton");
        // Read after the tap, so that the one second below is measured from here: 0.5 units in a
        // second, give or take 0.02.
        var start = lift.chairTf.LocalPosition.y;
        Assert.Equal(start + 0.5f, game.Seconds(1).Find("carriage").LocalPosition.y, 0.02f);
        Assert.Same(lift.upOnSpr, game.Find<Sprite>("upButton").Picture);

        game.Tap("downButton").Seconds(2);
        // The height must be exactly 0, so the lift has to stop on its end point and not merely
        // near it.
        Assert.Equal(0, lift.chairTf.LocalPosition.y);
        Assert.NotSame(lift.upOnSpr, game.Find<Sprite>("upButton").Picture);
        Assert.NotSame(lift.downOnSpr, game.Find<Sprite>("downButton").Picture);
    }

    [Fact]
    public void The_cat_mews_and_eats_and_the_spray_shows_only_in_the_hand()
    {
        using var game = Play.InRoom(Yard);
        var cat = game.Find<Pa_Cat>();

        game.Tap(cat);
        Assert.Contains("clickCat", game.Heard);
        game.Hold("sardine").MoveOnto(cat.GetInChildren<AnimalMouth>()!).Lift();
        // Two frames are enough for the eating animation to begin, while the sardine itself is
        // only required to be gone half a second later.
        Assert.Equal("chi", game.Frames(2).Find<Skeleton>(cat).AnimationName);
        Assert.False(game.Seconds(0.5f).Has("sardine"));

        var finger = game.Hold("disinfectant");
        Assert.True(game.Has("mist"));
        finger.Lift();
        Assert.False(game.Frames(1).Has("mist"));
    }

    [Fact]
    public void The_shut_garage_keeps_its_tools_and_the_sun_keeps_up_with_the_camera()
    {
        using var game = Play.InRoom(Yard);
        var spanner = game.Find("spanner");

        game.Tap("garageDoor").Seconds(1);
        // The same spot is probed twice. With the door shut the door takes the touch, and after
        // the second tap the spanner behind it does.
        Assert.Equal("garageDoor", Reach.TakerAt(game.ToScreen(Reach.AreaOf(spanner).Center))?.Name);
        game.Tap("garageDoor").Seconds(1);
        Assert.Same(spanner, Reach.TakerAt(game.ToScreen(Reach.AreaOf(spanner).Center)));

        var sun = game.Find<SunTfMove>();
        // Each end of the camera's range is checked on one axis: x at the right end, and y against
        // the second path point at the left end.
        Assert.Equal(sun.sunEndPosX, game.PanTo(30).Seconds(1).Find(sun).Position.x, 0.1f);
        Assert.Equal(sun.sunPathPoints[1].Position.y, game.PanTo(-30).Seconds(1).Find(sun).Position.y, 0.1f);
    }

    [Fact]
    public void The_ambulance_is_as_it_was_left_and_the_alarm_is_quiet_again()
    {
        using var game = Play.InRoom(Yard);
        game.Tap("door").Seconds(0.6f).Drag("oxygenBottle", onto: "mattress").Tap("beacons").Tap("cabDoor").Tap("camera").Tap("alarmButton");
        // Noted before the restart, because the door is compared with exactly this value
        // afterwards. The check that it is below 0 confirms that the door had slid to the left.
        var slidTo = game.Find("door").LocalPosition.x;

        game.CloseWindowAndRestart().Enter(Yard);

        Assert.Equal(slidTo, game.Find("door").LocalPosition.x);
        Assert.True(slidTo < 0);
        Assert.Contains("stretcher", game.Find("oxygenBottle").Path);
        Assert.True(game.Has("flashes") && game.Find<OpenCloseShelf>("cabDoor").isOpened && game.Find<Pa_Camera>().isOpened);
        // The alarm was running when the window closed, yet it is the one thing here that must not
        // come back.
        Assert.False(game.Has("redImg"));
    }
}
