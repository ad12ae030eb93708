/*
 * Lets cut pieces pile up one by one. A piece goes in through the base container, while a whole
 * food is cut by HitSth first and the new piece is offered to this same container. CanInVessel
 * admits both kinds, so InVessel has to tell them apart again.
 */
namespace Lumo.Game.Items;

/// <summary>The top of a cut piece: it takes one more piece, and cuts a whole food that is dropped on it.</summary>
public class FoodCutPileVessel : Vessel
{
    const float CrumbReach = 0.5f;

    protected override void Reset()
    {
        base.Reset();
        Mytitle = _MyTitleEnum.cutFood;
        maxCount = 1;
        onlyInclude = true;
        canOverride = false;
    }

    public override bool CanInVessel(Goods inGoods) =>
        base.CanInVessel(inGoods) && inGoods is Food food && this_Coll2D is { Enabled: true }
        && (food.foodInfo is { foodType: FoodStateType.cut, stack: not 0 } || FoodCompose.CanCutFood(food));

    public override void InVessel(Goods inGoods, Vec3 dropPos)
    {
        if (inGoods is Food whole && FoodCompose.CanCutFood(whole))
            CutOntoPile(whole, dropPos);
        else
            base.InVessel(inGoods, dropPos);
    }

    void CutOntoPile(Food whole, Vec3 dropPos)
    {
        var bounds = whole.this_Coll2D.Bounds;
        if (Vec2.Distance(whole.pos.XY, (bounds.Center.x, bounds.Min.y)) <= CrumbReach)
            whole.ScatterCrumbs();
        var piece = HitSth.Instance.CutFood(whole);
        // Asked again because the piece is a different item from the whole food that was admitted;
        // if refused, it is handed to HitVessel instead.
        if (CanInVessel(piece))
            InVessel(piece, dropPos);
        else
            piece.HitVessel();
    }
}
