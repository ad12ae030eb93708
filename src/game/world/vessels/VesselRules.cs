namespace Lumo.Game.World;

/// <summary>Pieces of the container rules, for the containers that put them together in their own way.</summary>
static class VesselRules
{
    /// <summary>Whether the goods is within the size limits, which a margin widens.</summary>
    public static bool Fits(this Vessel vessel, Goods goods, Vec2 margin = default) =>
        (!vessel.limitWidth || vessel.this_Coll2D!.Bounds.Size.x + margin.x >= goods.size.x)
        && (!vessel.limitHeight || vessel.this_Coll2D!.Bounds.Size.y + margin.y >= goods.size.y);

    public static bool HasRoom(this Vessel vessel) => vessel.canOverride || !vessel.IsFull();

    /// <summary>Sorts the goods at one of the container's points and lets it fall there.</summary>
    public static void DropOnto(this Vessel vessel, Node point, Goods goods) =>
        HitSth.DropAnim_Nomal(goods, HitSth.SortingGoods(vessel, point.LocalPosition, goods), vessel);
}
