/*
 * Checks that a PhoneVessel accepts a toy only if the toy's own node carries a Phone, and that the
 * general vessel rules still apply after that.
 */
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>The holders that take only one sort of thing.</summary>
public class TypedHolderTests
{
    static readonly Vec2 Stove = (-12.2f, 0);

    [Fact]
    public void A_cradle_takes_only_what_itself_is_a_receiver_and_then_only_by_the_usual_rules()
    {
        using var game = Open();
        var teddy = game.Bring("teddy");
        var cradle = game.Add<PhoneVessel>(Stove, cradle => (cradle.Mytitle, cradle.maxCount, cradle.canOverride) = (teddy.hitTitles[0], 1, false));
        // A plain vessel with the same title takes the teddy, so the cradle's refusal below can
        // only come from the missing Phone.
        Assert.True(game.Add<Vessel>(Stove + (0, 2), shelf => shelf.Mytitle = teddy.hitTitles[0]).CanInVessel(teddy));

        teddy.Node.Child("handset").Add<Phone>();
        Assert.False(cradle.CanInVessel(teddy));

        teddy.Node.Add<Phone>();
        Assert.True(cradle.CanInVessel(teddy));

        cradle.SetVesselCanUse(false);
        Assert.False(cradle.CanInVessel(teddy));
        cradle.SetVesselCanUse(true);
        // Fills the single place; with canOverride off the teddy cannot replace the duck.
        cradle.InVessel(game.Bring("duck"));
        Assert.False(cradle.CanInVessel(teddy));
    }
}
