/*
 * Plays with the toys of the emergency room: watering can, hoop, doll's house chimney and
 * skeleton. The play comes from Open, imported statically from Ward, and xUnit's instance per test
 * gives each one its own, closed by Dispose. Positions are taken from the objects themselves and
 * offset, so the tests follow them if the layout moves.
 */
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>The playthings of the emergency room.</summary>
public sealed class EmergencyPastimeTests : IDisposable
{
    readonly Play game = Open();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_watered_flower_gives_hearts()
    {
        var flower = game.Goods("flowerPot");
        var hearts = flower.GetInChildren<Particles>()!;
        Assert.False(hearts.IsPlaying);

        // The can is held up and to the right of the pot for a second, and the hearts are checked
        // after that.
        game.Carry("wateringCan", flower.pos.XY + (1.6f, 1.5f)).Stay(1);

        Assert.True(hearts.IsPlaying);
    }

    [Fact]
    public void A_ball_falls_through_the_middle_of_the_hoop()
    {
        var hoop = game.Find("hoop").Position.XY;

        // The ball is let go 0.4 to the right of the hoop's centre but must land at the centre's x
        // on the back floor line. A plain straight fall would end 0.4 off.
        AssertNear((hoop.x, Content.RoomLayout.FloorBack), game.Drop("ball", hoop + (0.4f, 0.4f)).pos);
    }

    [Fact]
    public void A_character_who_goes_down_the_dolls_chimney_lands_upstairs()
    {
        var dog = game.PullFromTray("human_gou");

        game.Drag(dog, onto: "chimney").Seconds(1);

        // The chimney passes the dog on to another vessel, and being in there halves its scale.
        Assert.Equal(("upstairs", 0.5f), (dog.parentVessel?.Name, dog.localScale.x));
    }

    [Fact]
    public void The_skeleton_keeps_its_crown_and_its_teddy_over_a_restart()
    {
        var bones = game.Find<RenModel>();
        game.Drag("crown", onto: "skull").Drag("teddy", onto: bones.rHandVessel!.HitPointTf).Seconds(1);

        // The restart replaces the skeleton, so the old reference is swapped for the new one
        // before its hand is read.
        bones = game.Restart().Find<RenModel>();

        Assert.Equal(("crown", "teddy"), (game.Find<Vessel>("skull").Names(), bones.rHandVessel!.Names()));
        // Taking the teddy away again shows that the restored toy is really held by the hand and
        // can leave it.
        game.Drag("teddy", to: (38, -4));
        Assert.Empty(bones.rHandVessel!.childGoodss);
    }
}
