/*
 * Plays the laboratory: pouring liquids between glasses, boiling over the burner, sorted stands,
 * the projector and the fridge. HoldOver and Pour do the glass handling, and a pour happens by
 * keeping a glass above another for long enough, not by dropping it there. The tests then read
 * liquid colour and level, particle emission or the parent vessel, and some do so again after the
 * room has been left and entered.
 */
namespace Lumo.Tests;

/// <summary>Playing in the laboratory.</summary>
public class LabRoomTests
{
    const RoomNameType Room = RoomNameType.LabRoom;

    /// <summary>
    /// Raises the glass by 3 before moving it to 2 above the target. The finger is returned still
    /// down, so the glass stays in the hand until the caller lifts it.
    /// </summary>
    static TestFinger HoldOver(Play game, string glass, string target) =>
        game.Hold(glass).MoveTo(game.Find(glass).Position.XY + (0, 3)).MoveTo(game.Find(target).Position.XY + (0, 2));

    /// <summary>
    /// Waits 1.1 seconds over the target for the liquid to run, then moves clear before lifting, so
    /// the glass is not let go above the target.
    /// </summary>
    static void Pour(Play game, string glass, string into) => HoldOver(game, glass, into).Stay(1.1f).MoveTo((-3, -4)).Stay(0.1f).Lift();

    [Theory]
    [InlineData("blueTube", "yellowTube", "foam")]
    [InlineData("pinkTube", "blueTube", "bang")]
    [InlineData("yellowTube", "pinkTube", "fireworks")]
    public void Two_different_colours_mix_until_they_pop(string first, string second, string pop)
    {
        using var game = Play.InRoom(Room);
        var liquid = game.Find<MagicCup>().spriteRenderer;
        Pour(game, first, "mixingCup");
        // The same colour twice fills the cup to a level of 1 and keeps the colour unmixed, so no
        // effect is due yet.
        Pour(game.Seconds(1), first, "mixingCup");
        Assert.Equal((game.Find<ShiguanColor>(first).color, 1), (liquid.Color, liquid.Node.LocalScale.y));

        // The returned finger is not lifted, which keeps the second tube over the cup for the rest
        // of the test.
        HoldOver(game, second, "mixingCup");
        game.WaitUntil(() => game.Has(pop), seconds: 3);
        // Of the effects under the cup's mouth, just the one named for this pair may be active.
        Assert.Equal([pop], game.Find("mixingCup/mouth").Children.Where(effect => effect.ActiveSelf).Select(effect => effect.Name));

        // The tube is still held over the cup, but has poured for this hold.
        game.Seconds(2);
        Assert.Equal(0, liquid.Node.LocalScale.y);
    }

    [Fact]
    public void A_flask_filled_from_a_tube_pours_itself_into_the_beaker_and_both_stay_so()
    {
        using var game = Play.InRoom(Room);
        Assert.DoesNotContain("labShiGuanClear", game.Heard);
        Pour(game, "pinkTube", "flask");
        Assert.Equal("Pink", game.Find<Cup>("flask").waterName);
        // Here the flask is the source, so its liquid came from the tube and must leave it. After
        // the restart its slot is clear and the beaker has the colour listed under "Pink".
        Pour(game, "flask", "beaker");
        Assert.Contains("labShiGuanClear", game.Heard);

        game.CloseWindowAndRestart().Enter(Room);
        Assert.Equal((Color.Clear, CupHolder.keyValues["Pink"]), (LiquidIn("flask"), LiquidIn("beaker")));

        Color LiquidIn(string glass) => game.Find<Skeleton>(glass).FindSlot("ye_2")!.Color;
    }

    [Fact]
    public void What_stands_over_the_burner_boils_until_the_flame_is_put_out_or_it_is_taken_off()
    {
        using var game = Play.InRoom(Room);
        var steam = game.Find<JiaRe>("roundFlask").particle;
        game.Drag("roundFlask", onto: "burner/plate");
        Assert.True(steam.IsEmitting);
        // The flask stays on the plate while the flame is switched off and on, so steam needs both
        // the flame and the place. Taking the flask away with the flame on covers the other half.
        game.Tap("lampButton");
        Assert.False(steam.IsEmitting);
        game.Tap("lampButton");
        Assert.True(steam.IsEmitting);
        game.Drag("roundFlask", to: (3, -4));
        Assert.False(steam.IsEmitting);
    }

    [Theory]
    [InlineData("wallRack/slot3", "pinkTube", "starTube")]
    [InlineData("nozzle", "roundFlask", "gasBottle")]
    public void A_stand_takes_only_its_own_sort(string stand, string refused, string taken)
    {
        using var game = Play.InRoom(Room);
        var place = game.Find<Vessel>(stand);
        // The refused item is tried first, while the stand is free of the one that fits.
        Assert.NotEqual(place, game.Drag(refused, onto: stand).Find<Goods>(refused).parentVessel);
        Assert.Equal(place, game.Drag(taken, onto: stand).Find<Goods>(taken).parentVessel);
    }

    [Fact]
    public void The_projector_rolls_its_screen_up_after_the_last_slide_and_it_stays_up()
    {
        using var game = Play.InRoom(Room).Seconds(1);
        // Three taps end with the screen at its up position, and that is kept when the room is
        // entered again. The next tap lowers it with the sprout slide.
        game.Tap("projector").Tap("projector").Tap("projector").Seconds(1.2f);
        game.GoBack().Enter(Room).Seconds(1.2f);
        var projector = game.Find<Touping>();
        Assert.Equal(projector.up.Position, projector.background.Position);
        game.Tap("projector").Seconds(1.2f);
        Assert.Equal((projector.down.Position, "sproutSlide"), (projector.background.Position, projector.screen_SR.Picture!.Name));
    }

    [Fact]
    public void What_grows_back_in_the_shut_fridge_is_out_of_reach_until_it_is_opened()
    {
        using var game = Play.InRoom(Room);
        // The node called Closed is tapped to open the fridge and Opened to shut it. Six seconds
        // are enough for a new snowman to grow behind the shut door.
        game.Tap("fridge/Closed").Drag("snowman", onto: "bin").Tap("fridge/Opened").Seconds(6);
        Assert.False(game.Find<Goods>("snowman").canTouch);
        Assert.True(game.Tap("fridge/Closed").Find<Goods>("snowman").canTouch);
    }
}
