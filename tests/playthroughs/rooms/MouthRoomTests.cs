/*
 * Plays the dentist's room: a drill on a cord, a music box, the patient's chair and the rinsing
 * cup. The drill test keeps one finger down through several moves and checks position, cord and
 * sound between them, so its steps build on each other. The chair test changes several things
 * before comparing the whole room with its state after a restart.
 */
using Lumo.Content.Dental;

namespace Lumo.Tests;

/// <summary>Playing at the dentist's.</summary>
public class MouthRoomTests
{
    const RoomNameType Dentist = RoomNameType.MouthRoom;

    [Fact]
    public void The_drill_is_caught_beside_its_handle_buzzes_on_its_cord_and_glides_home()
    {
        using var game = Play.InRoom(Dentist);
        var drill = game.Find<CordedTool>("drill");
        var (home, look) = (drill.pos, drill.Node.RequireChild("look"));
        var cord = game.Find("drillSet").Get<BezierCurvePointRenderer>()!.lineRenderer;

        // Presses 0.3 to the right of and 0.7 above the drill, then moves to x = 0. The drill must
        // centre itself within 0.1 of the finger, so the sideways offset of the grab isn't kept.
        var finger = game.HoldAt(game.ToScreen(home.XY + new Vec2(0.3f, 0.7f))).MoveTo((0, -0.5f));
        Assert.InRange(drill.pos.x, -0.1f, 0.1f);
        Assert.False(game.Find<TarTouchItem>("drillGrip").isTouchOn);
        Assert.Equal(drill.pos, cord.Points[^1]);
        // The cord ends exactly at the drill, and its middle point hangs more than 0.2 below the
        // average height of its two ends.
        Assert.True(cord.Points[cord.Points.Count / 2].y < (cord.Points[0].y + drill.pos.y) / 2 - 0.2f, "The cord does not sag.");
        Assert.Contains("mouthMachine1", game.Heard);
        // The buzz is a shift of the look child alone, which leaves the position of the drill
        // itself steady.
        game.WaitUntil(() => look.LocalPosition != Vec3.Zero, seconds: 1);

        finger.MoveTo((7, 0));
        // The finger goes further than the cord allows, so the drill stops at Reach from its home.
        Assert.Equal(CordedTool.Reach, Vec2.Distance(home.XY, drill.pos.XY), 0.01f);

        finger.Lift();
        game.Seconds(0.5f);
        Assert.Equal((home, Vec3.Zero), (drill.pos, look.LocalPosition));
    }

    [Fact]
    public void The_music_box_plays_its_lullaby_for_as_long_as_it_turns()
    {
        using var game = Play.InRoom(Dentist);
        var (music, fairy) = (game.Find<RoomMusicGlobal>(), game.Find<Skeleton>("musicBox"));

        game.Tap("musicBox").Seconds(2);
        Assert.Equal("dian", fairy.AnimationName);
        Assert.Contains("BabyRoom_bg", game.Heard);

        game.Tap("musicBox");
        Assert.Equal("moren", fairy.AnimationName);
        // Stopping the box must also take its lullaby off the list of room music, not just change
        // the animation.
        Assert.Empty(music.musicSounds);
    }

    [Fact]
    public void A_patient_is_raised_in_the_chair_and_a_cup_filled_at_the_tap_and_the_room_is_as_left()
    {
        using var game = Play.InRoom(Dentist);
        var patient = game.PullFromTray("human_gou");
        game.CloseTray().Drag(patient, onto: "cushion");
        var seated = patient.pos.y;
        game.Tap("upButton").Seconds(2).Tap("lamp").Tap("xray");
        // The chair carries the patient up by 0.9. The lamp and the X-ray are tapped as well so
        // that their state is part of the comparison after the restart.
        Assert.Equal(seated + 0.9f, patient.pos.y, 0.05f);

        var cup = game.Find<Cup>("rinseCup");
        game.Drag(cup, onto: "bowl").Seconds(1.2f);
        // Standing in the bowl doesn't fill the cup; it takes the running tap.
        Assert.True(cup.isEmpty);
        game.Tap("tap").Seconds(1.2f).Tap("tap");
        Assert.False(cup.isEmpty);

        var memory = RoomMemory.Of(game);
        game.CloseWindowAndRestart().Enter(Dentist);
        Assert.Empty(memory.DifferencesFrom(RoomMemory.Of(game)));
        Assert.False(game.Find("bowl").GetInChildren<Cup>()!.isEmpty);
    }
}
