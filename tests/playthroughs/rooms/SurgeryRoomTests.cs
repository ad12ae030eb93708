/*
 * Plays with the patient, mask, paddle, lamp and test tubes of the theatre. The patient tests pull
 * a character from the tray, close the tray so that the room can be reached, and drop equipment on
 * a body part. ShakeStandingPatient prepares a patient whom the paddle has caught, and
 * AssertKeepsStill later proves that no shaking is left over. Two tests restart the game to check
 * what the room remembers.
 */
namespace Lumo.Tests;

/// <summary>Playing in the operating theatre.</summary>
public class SurgeryRoomTests
{
    const RoomNameType Theatre = RoomNameType.SurgeryRoom;

    /// <summary>
    /// Reads the position of the first vessel for that part at the moment of the call, so ask again
    /// once the patient has moved.
    /// </summary>
    static Vec2 PartOf(Character patient, _MyTitleEnum part) => patient.childCharaVesselDic[part][0].pos.XY;

    /// <summary>
    /// Asserts its own setup: the patient is in no vessel and is the paddle's target. Otherwise a
    /// later check for stillness could pass without any shaking to stop.
    /// </summary>
    static Character ShakeStandingPatient(Play game)
    {
        var patient = game.PullFromTray("human_gou");
        game.CloseTray().Drag(patient, to: (5.5f, -2.6f)).Drag("paddle", to: PartOf(patient, _MyTitleEnum.characters_body));
        Assert.Null(patient.parentVessel);
        Assert.Same(patient, game.Find<Su_PacemakerHandle>().tarCharaGoods);
        return patient;
    }

    /// <summary>
    /// Compares exactly, frame by frame, so a shift of any size in one of the six frames fails.
    /// </summary>
    static void AssertKeepsStill(Play game, Character patient)
    {
        var place = patient.localPos;
        for (var frame = 0; frame < 6; frame++)
        {
            game.Frames(1);
            Assert.Equal(place, patient.localPos);
        }
    }

    [Fact]
    public void Mask_and_paddle_stay_on_the_patient_on_the_table_until_the_patient_gets_up()
    {
        using var game = Play.InRoom(Theatre);
        var (mask, paddle) = (game.Find<Su_OxygenMask>(), game.Find<Su_PacemakerHandle>());
        // Noted before anything is dragged, as both must return to exactly these places.
        var homes = (mask.pos, paddle.pos);
        game.Drag(mask, onto: "table");
        Assert.False(mask.isBreatheOxygen);

        var patient = game.PullFromTray("human_gou");
        game.CloseTray().Drag(patient, onto: "table");
        var mouth = PartOf(patient, _MyTitleEnum.character_Mouth);
        // Let go about 0.58 units from the mouth, yet the mask's point must end within 0.05 of it,
        // so it has to snap into place.
        game.Drag(mask, to: mouth + new Vec2(-0.5f, 0.3f));
        Assert.InRange(Vec2.Distance(mouth, game.Find("baseMouthPoint").Position.XY), 0, 0.05f);
        Assert.Contains("breathingMachine", game.Heard);
        game.Drag(paddle, to: PartOf(patient, _MyTitleEnum.characters_body));
        Assert.True(paddle.isBreatheOxygen);

        game.Drag(patient, to: (0, -3.4f));
        Assert.False(mask.isBreatheOxygen || paddle.isBreatheOxygen);
        Assert.Equal(homes, (mask.pos, paddle.pos));
        AssertKeepsStill(game, patient);
    }

    [Fact]
    public void Touching_a_standing_patient_takes_the_paddle_off()
    {
        using var game = Play.InRoom(Theatre);
        var patient = ShakeStandingPatient(game);

        game.Drag(patient, to: (0, -3.6f));

        Assert.False(game.Find<Su_PacemakerHandle>().isBreatheOxygen);
        Assert.Equal("moren", game.Find<Skeleton>("pacemaker").AnimationName);
        AssertKeepsStill(game, patient);
    }

    [Fact]
    public void A_patient_left_with_the_paddle_on_keeps_still_in_the_next_room()
    {
        using var game = Play.InRoom(Theatre);
        ShakeStandingPatient(game);

        game.Revisit();

        // Looks at the character twice: first as shown in the tray, then pulled out into the room.
        AssertKeepsStill(game, (Character)game.OpenTray().ShowInTray("human_gou"));
        AssertKeepsStill(game, game.PullFromTray("human_gou"));
    }

    [Fact]
    public void A_patient_caught_by_the_paddle_as_it_falls_is_left_where_it_landed()
    {
        using var game = Play.InRoom(Theatre);
        var patient = game.PullFromTray("human_gou");
        // The paddle is taken first and stays in one finger while another drops the patient from y
        // = 1, so it can be let go on the body during the fall.
        var paddle = game.CloseTray().Hold("paddle");
        game.Hold(patient).MoveTo((5.5f, 1)).Lift();
        paddle.MoveTo(PartOf(patient, _MyTitleEnum.characters_body)).Lift();
        Assert.True(game.Find<Su_PacemakerHandle>().isBreatheOxygen);

        game.Seconds(2).Drag("paddle", to: (-4, 0));

        // Once the paddle is pulled away, the patient must stand at its landing point, not where
        // it was caught in the air.
        Assert.InRange(Vec2.Distance(patient.localPos.XY, patient.endlocalPos.XY), 0, 0.01f);
    }

    [Fact]
    public void A_lamp_is_switched_by_a_tap_follows_a_pull_as_far_as_its_arm_goes_and_stays_there()
    {
        using var game = Play.InRoom(Theatre);
        var lamp = game.Find<Su_IkBoneOC>("rightLamp");
        var start = lamp.tarBone.Position;

        game.Tap(lamp);
        Assert.True(lamp.openedTf!.ActiveInHierarchy);
        game.Drag(lamp, to: (2, -4));
        Assert.True(lamp.isOpened);
        var pulledTo = lamp.tarBone.Position;
        // The pull goes to y = -4, but the bone may sink only 1 to 2 units from its start.
        Assert.InRange(start.y - pulledTo.y, 1, 2);
        Assert.InRange(Vec2.Distance(pulledTo.XY, lamp.pos.XY), 0, 0.05f);
        Assert.Equal("breath", game.Tap("monitor").Find<Su_IkBoneAnim>().skAnim.AnimationName);

        game.CloseWindowAndRestart().Enter(Theatre);
        Assert.InRange(Vec2.Distance(pulledTo.XY, game.Find<Su_IkBoneOC>("rightLamp").tarBone.Position.XY), 0, 0.05f);
    }

    [Fact]
    public void Test_tubes_are_filled_and_emptied_in_the_sink_and_remember_it()
    {
        using var game = Play.InRoom(Theatre);
        var rack = game.Find<Su_TestTubeVessel>();
        var (empty, full) = ((Su_TestTube)rack.childGoodss[0], (Su_TestTube)rack.childGoodss[1]);
        Assert.Equal((false, true), (empty.haveWater, full.haveWater));

        // One tube is emptied and put back; the other stays in the basin under the running tap.
        // The soap must be refused by the rack, or the cast to Su_TestTube below would throw.
        game.Drag(full, onto: "basin").Drag(full, onto: rack).Drag(empty, onto: "basin").Tap("tap").Seconds(1).Drag("soap", onto: rack);
        game.CloseWindowAndRestart().Enter(Theatre);

        Assert.True(game.Find("basin").GetInChildren<Su_TestTube>()!.waterTf.ActiveInHierarchy);
        // Sorting puts false before true, so the slots of the two tubes do not matter.
        Assert.Equal([false, true], game.Find<Su_TestTubeVessel>().childGoodss.Select(tube => ((Su_TestTube)tube).haveWater).Order());
    }
}
