/*
 * Accepts bowls only and rests them on the fitPoint node that InitAll looks up, or leaves the
 * placing to the base class when there is no such node.
 */
namespace Lumo.Game.World;

/// <summary>The inside of an empty bowl, where another bowl can be stacked.</summary>
public class BowlVessel : Vessel
{
    Node? fitPoint;

    public Bowl? parBowl { get; set; }

    public override void InitAll()
    {
        base.InitAll();
        fitPoint = Node.FindDeep("fitPoint");
    }

    /// <summary>
    /// Only a parBowl known to hold something refuses; a null one passes.
    /// </summary>
    public override bool CanInVessel(Goods inGoods) => parBowl is not { isEmpty: false } && inGoods is Bowl && base.CanInVessel(inGoods);

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        if (inGoods is Bowl && fitPoint != null)
            this.DropOnto(fitPoint, inGoods);
        else
            base.HowDoInVessel(inGoods, dropPos);
    }
}
