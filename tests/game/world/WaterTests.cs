/*
 * Floats toys and a character in a pool built by AddPool, whose surface lies at WaterLine. Things
 * are dropped in or dragged on, and after some game time their height, material and sounds are
 * checked. Taking a thing out must also take its water material away. The last test replays by
 * hand how a saved toy is put back.
 */
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>Toys and characters in water.</summary>
public class WaterTests
{
    static readonly Vec2 WaterLine = (-12.2f, 0);

    [Fact]
    public void A_toy_splashes_in_and_bobs_tinted_below_the_line_until_it_is_taken_out()
    {
        using var game = Open();
        AddPool(game);
        var duck = game.Goods("duck");
        // The foot goes down by 0.6 of the toy's height: a toy 1 high has its foot at -0.6 and 0.4
        // of it above the line.
        var sunk = WaterLine.y - 0.6f * duck.size.y;

        // Carry and Lift are used because Drop would let 1.6 seconds pass before the splash could
        // be checked.
        game.Carry("duck", WaterLine + (0, 2)).Lift();
        game.Seconds(0.4f);
        Assert.Contains(nameof(SoundType.inWater), game.Heard);
        Assert.NotNull(game.Find<WaterDropEffect>());

        game.Seconds(0.5f);
        // Moves the game on one frame per sample; ToList runs all 130 before the lowest and
        // highest are taken.
        var heights = Enumerable.Range(0, 130).Select(_ => game.Frames(1).Goods("duck").pos.y).ToList();
        Assert.Equal(sunk, heights.Min(), 0.01f);
        // The bob is a tenth of the height but at most 0.1: 0.08 for a toy 0.8 high, 0.1 for one
        // of 1.5.
        Assert.Equal(sunk + Math.Min(0.1f, 0.1f * duck.size.y), heights.Max(), 0.01f);
        Assert.Equal(WaterLine.y, Assert.IsType<WaterMaterial>(duck.this_SR!.Material).Level, 0.01f);

        game.Drop("duck", (-14.5f, -4));
        Assert.Null(duck.this_SR.Material);
    }

    [Fact]
    public void A_character_stands_still_in_the_water_and_what_it_is_handed_gets_wet_too()
    {
        using var game = Open();
        var dog = game.BringDog();
        var teddy = game.Goods("teddy");
        game.Drag(dog, onto: AddPool(game)).Seconds(1);

        game.Drag(teddy, onto: dog.rHandVessel.HitPointTf);

        Assert.Equal(WaterLine.y - 0.8f, dog.pos.y, 0.001f);
        Assert.Same(Assert.IsType<WaterMaterial>(dog.mpb), teddy.this_SR!.Material);
        game.Drop("teddy", (-15, -4));
        Assert.Null(teddy.this_SR.Material);
    }

    [Fact]
    public void A_floating_toy_is_saved_at_the_line_and_sinks_again_silently_when_restored()
    {
        using var game = Open();
        var pool = AddPool(game);
        var duck = game.Drop("duck", WaterLine + (0, 2));

        EventManager.Instance.Send(EventID.SaveRoomData_BeforeB);
        var saved = duck.endlocalPos;
        // The saved height is the line itself, 0 within the pool, and not the sunken height of the
        // moment.
        Assert.Equal(0, saved.y, 0.001f);

        duck.OutVessel(true);
        duck.Node.SetParent(pool.Node);
        duck.localPos = saved;
        // Forgets the splash of the first drop, so that only a sound from InitInVessel could fail
        // the last check.
        game.Runtime.State<Speakers>().ForgetPlayed();
        duck.InitInVessel();
        game.Frames(2);

        Assert.Equal(-0.6f * duck.size.y, duck.localPos.y, 0.01f);
        Assert.DoesNotContain(nameof(SoundType.inWater), game.Heard);
    }

    static WaterVessel AddPool(Play game) =>
        game.Add<WaterVessel>(WaterLine, pool => pool.maskColor = Palette.Tone("sky-fill"), (-1, 0), (1, 0));
}
