/*
 * Drives lamps, taps and dispensers through a running game: each test enters a room, taps or
 * drags, lets game time pass, and then reads the scene. The lamp and dispenser tests also restart
 * and enter the room again, to see what outlasts the visit.
 */
namespace Lumo.Tests;

/// <summary>Lamps, taps and dispensers, which stand in many rooms.</summary>
public class SharedFixtureTests
{
    /// <summary>
    /// Rounded to two digits so that the alpha can be compared exactly, as 0.05 or 0.
    /// </summary>
    static float Darkness => MathF.Round(MyGlobalLight.Instance.darkSR.Color.a, 2);

    [Fact]
    public void A_lamp_that_is_switched_off_darkens_the_room_and_is_still_off_on_return()
    {
        using var game = Play.InRoom(RoomNameType.PatientRoom2);

        game.Tap("lighthouse").Seconds(0.3f);
        Assert.Equal((false, 0.05f), (game.Has("lighthouse/glow"), Darkness));

        game.CloseWindowAndRestart().Enter(RoomNameType.PatientRoom2).Seconds(0.3f);
        Assert.Equal((false, 0.05f), (game.Has("lighthouse/glow"), Darkness));

        game.Tap("lighthouse").Seconds(0.3f);
        Assert.Equal((true, 0f), (game.Has("lighthouse/glow"), Darkness));
    }

    [Fact]
    public void A_row_of_lights_goes_out_one_by_one_and_takes_no_tap_meanwhile()
    {
        using var game = Play.InRoom(RoomNameType.PatientRoom3).Seconds(0.5f);
        var lights = game.Find<OpenLightOrder>().lightObjs;

        // The second tap comes while the row is still going out. It must change nothing, so 1.5
        // seconds later no light is on.
        game.Tap("fireflies").Tap("fireflies");
        Assert.Equal((false, true), (lights[0].ActiveSelf, lights[^1].ActiveSelf));

        game.Seconds(1.5f);
        Assert.DoesNotContain(lights, light => light.ActiveSelf);
    }

    [Theory]
    [InlineData(RoomNameType.RestaurantRoom, "mug")]
    [InlineData(RoomNameType.SurgeryRoom, "glass")]
    public void A_tap_fills_a_cup_that_is_held_under_it_and_its_pool_drains_away(RoomNameType room, string cup)
    {
        using var game = Play.InRoom(room);
        var tap = game.Find<ShuiLongtou>();

        game.Tap("tap").Hold(cup).MoveTo(tap.thiscoll.Bounds.Center).Stay(1.2f).Lift();
        Assert.Equal("Water", game.Find<Cup>(cup).waterName);

        // Shuts the tap; 2.2 seconds must bring both stream and pool to exactly zero.
        game.Tap("tap").Seconds(2.2f);
        Assert.Equal((0f, Vec3.Zero), (tap.water!.LocalScale.y, tap.pool!.LocalScale));
    }

    [Fact]
    public void A_cup_that_is_left_while_the_dispenser_holds_it_comes_back_full_and_can_be_taken()
    {
        using var game = Play.InRoom(RoomNameType.RestaurantRoom);
        game.Hold("sundaeGlass").MoveOnto("waterPlace").Lift();
        // After two frames the cup is still empty and locked, so the restart interrupts the
        // filling.
        var held = game.Frames(2).Find<Cup>("sundaeGlass");
        Assert.Equal((true, false), (held.isEmpty, held.canTouch));

        game.CloseWindowAndRestart().Enter(RoomNameType.RestaurantRoom).Drag("sundaeGlass", to: (4, -4));

        var cup = game.Find<Cup>("sundaeGlass");
        Assert.Equal(("Water", null), (cup.waterName, cup.parentVessel));
    }
}
