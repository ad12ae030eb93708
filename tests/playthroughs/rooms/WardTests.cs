/*
 * Plays the fixtures of the three wards: alarm, drip, mask, curtain, bath, toilet, letter and
 * racks. Tests enter through In, which also gets past a lock panel if one appears. Those about
 * memory go through ComeBack, which restarts the same game object, so nodes and components are
 * looked up again afterwards instead of being kept from before.
 */
namespace Lumo.Tests;

/// <summary>Playing in the three wards.</summary>
public class WardTests
{
    const RoomNameType Suite = RoomNameType.PatientRoom1;
    const RoomNameType Standard = RoomNameType.PatientRoom2;
    const RoomNameType ThreeBeds = RoomNameType.PatientRoom3;

    /// <summary>
    /// Waits a second for the lock panel to show. If it does, the advert is watched to open the
    /// room; if not, the game is returned as it is.
    /// </summary>
    static Play Unlocked(Play game) => game.Seconds(1).IsShowing(UIPanelEnum.UI_RoomLockPanel) ? game.Tap("lockBtn").WatchAdvert().Seconds(1) : game;

    static Play In(RoomNameType room) => Unlocked(Play.InRoom(room));

    static Play ComeBack(Play game, RoomNameType room) => Unlocked(game.CloseWindowAndRestart().Enter(room));

    [Theory]
    [InlineData(Suite, "cistern", "flushToilet")]
    [InlineData(Standard, "television", "clickPatientScreen")]
    public void The_alarm_lets_play_go_on_and_rings_until_it_is_tapped_again(RoomNameType room, string fixture, string sound)
    {
        using var game = In(room);

        // The fixture is tapped while the alarm is on, so its sound shows that the alarm does not
        // block play.
        game.Tap("alarmButton").Seconds(1).Tap(fixture).Seconds(0.2f);
        Assert.True(game.Has("redImg"));
        Assert.Contains("patientAlarm", game.Heard);
        Assert.Contains(sound, game.Heard);

        Assert.False(game.Tap("alarmButton").Seconds(1).Has("redImg"));
    }

    [Fact]
    public void The_drip_runs_for_a_patient_and_the_television_stays_on_its_channel()
    {
        using var game = In(Standard);
        var drip = game.Find<Em_TransfusionChair>().skAnim;

        game.Bring("human_gou", "cushion").Seconds(1);
        Assert.Equal("dian", drip.AnimationName);
        // Leaving the cushion for the bed must put the drip back to "moren". Two taps move the
        // television on to channel3.
        game.Drag("human_gou", onto: "boatBed").Tap("television").Tap("television");
        Assert.Equal("moren", drip.AnimationName);

        // Tuple items are evaluated from left to right, so the restart happens before channel3 is
        // looked for.
        Assert.Equal((false, true), (ComeBack(game, Standard).Has("channel1"), game.Has("channel3")));
    }

    [Fact]
    public void The_oxygen_mask_stays_on_the_sleeper_until_the_sleeper_gets_up()
    {
        using var game = In(Suite).Bring("human_gou", "bed");
        var mask = game.Find<P1_OxygenMask>();
        var home = mask.pos;
        var mouth = game.Find<Character>("human_gou").childCharaVesselDic[_MyTitleEnum.character_Mouth][0].pos.XY;

        // Let go 0.5 units from the mouth, so ending within 0.05 of it shows that the mask snaps
        // on.
        game.Drag(mask, to: mouth + new Vec2(-0.4f, 0.3f)).Seconds(1);
        Assert.InRange(Vec2.Distance(mouth, mask.pos.XY), 0, 0.05f);
        Assert.Contains("breathingMachine", game.Heard);

        game.Drag("human_gou", to: (0, -3.4f));
        Assert.False(mask.isBreatheOxygen);
        Assert.Equal(home, mask.pos);
    }

    [Fact]
    public void The_bed_curtain_follows_the_finger_to_the_far_post_and_stays_as_it_was_drawn()
    {
        using var game = In(Suite);

        game.Drag("bedCurtain", to: (5, 0));
        Assert.Equal(1, game.Find("bedCurtain/cloth").LocalScale.x, 0.01f);
        game.Drag("bedCurtain", to: (-1, 0));
        var drawn = game.Find("bedCurtain/cloth").LocalScale.x;
        // A width between the extremes matters here: a curtain that came back fully drawn or fully
        // gathered would fail the comparison after the restart.
        Assert.InRange(drawn, 0.2f, 0.8f);

        Assert.Equal(drawn, ComeBack(game, Suite).Find("bedCurtain/cloth").LocalScale.x, 0.01f);
    }

    [Fact]
    public void The_bath_is_full_for_as_long_as_something_is_in_it()
    {
        using var game = In(Suite);
        // Finds the tub anew on each call, so it also works after a restart, and gives the water a
        // second to reach exactly 1 or 0.
        float Level() => game.Seconds(1).Find<P1_BathTub>().waterTf.LocalScale.y;

        game.Bring("human_gou", "bath/water");
        Assert.Equal(1, Level());
        game.Drag("human_gou", to: (20, -3.6f));
        Assert.Equal(0, Level());
        game.Drag("royalDuck", onto: "bath/water");
        ComeBack(game, Suite);
        Assert.Equal(1, Level());
        // Nothing drags the duck out first: the tap on the shower alone must bring the level to 0.
        game.Tap("shower");
        Assert.Equal(0, Level());
    }

    [Fact]
    public void The_toilet_lid_is_held_by_a_sitter_and_seats_nobody_when_shut_and_the_bin_flips_open_for_used_paper()
    {
        using var game = In(Suite);
        var lid = game.Find<OpenCloseShelf_Toilet>();
        game.Bring("human_gou", "rim");
        Assert.False(lid.closeBtn.canClick);
        // The sitter has to leave first, because the lid's button takes no click while the seat is
        // in use.
        game.Drag("human_gou", to: (20, -3.6f)).Tap("toilet/Opened");
        Assert.False(lid.isOpened);
        // Dropped one unit above the seat, where the shut lid must keep the character out.
        game.Drag("human_gou", to: lid.chairVessel.pos.XY + Vec2.Up);
        Assert.Empty(lid.chairVessel.childGoodss);

        // The finger stays down over the bin, since the flap is open only around the drop and has
        // shut again 3 seconds after the lift.
        var finger = game.Hold("paperSheet").MoveOnto("bin").Stay(0.2f);
        Assert.True(game.Has("openGai"));
        finger.Lift();
        Assert.False(game.Seconds(3).Has("openGai"));
        Assert.Single(game.FindAll("paperSheet"));
    }

    [Fact]
    public void A_letter_is_stamped_and_posted_and_keeps_its_postmark()
    {
        using var game = In(ThreeBeds);
        // Looks the sprite up on each call, as stamping and the restart can both change it.
        // Pictures are compared by address.
        Picture Postmark() => game.Find<Sprite>("letter/postmark").Picture!;
        var blank = Postmark();

        game.Drag("rubberStamp", onto: "letter/postmarkVessel").Seconds(1.5f);
        var stamped = Postmark();
        Assert.NotEqual(blank.Address, stamped.Address);
        // Nothing drags the stamp back; it must return to the desk by itself.
        Assert.Equal("desk", game.Find<P3_PostmarkToy>().parentVessel!.Node.Name);
        game.Drag("letter", onto: "postbox/slot").Seconds(1);

        ComeBack(game, ThreeBeds);
        Assert.Equal(stamped.Address, Postmark().Address);
        Assert.Equal("basket", game.Find<P3_Letter>("letter").parentVessel!.Node.Name);
    }

    [Theory]
    [InlineData(Suite, "toothbrush", "toothpaste")]
    [InlineData(ThreeBeds, "quill", "inkPot")]
    public void A_rack_takes_back_its_own_things_only(RoomNameType room, string own, string other)
    {
        using var game = In(room);
        // The rack is whatever holds the thing at the start, so the test data need not name it.
        var place = game.Find<Goods>(own).parentVessel!;

        // Its own thing is taken out first, so the rack is empty and cannot refuse the other for
        // want of room.
        game.Drag(own, to: (place.pos.x, -4)).Drag(other, onto: place);
        Assert.Empty(place.childGoodss);
        game.Drag(own, onto: place);
        Assert.Equal(own, Assert.Single(place.childGoodss).Node.Name);
    }
}
