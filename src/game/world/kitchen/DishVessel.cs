/*
 * CanInVessel decides what may lie here and HowDoInVessel places it by kind: a dish on one named
 * point, a cover on the other, the rest as the base class does. InitAll looks the points up, and a
 * missing one also falls back to the base placing. Reset sets the defaults and creates the points
 * that are absent.
 */
namespace Lumo.Game.World;

/// <summary>The top of a dish: takes food, another dish while it is bare, or a cover.</summary>
public class DishVessel : Vessel
{
    const string DishPointName = "dishPoint";
    const string CoverPointName = "dishCorverPoint";
    const int CoverOrder = 10000;

    Node? dishPoint;
    Node? dishCorverPoint;

    /// <summary>
    /// True for an empty dish as well; a single child that is not Food closes it.
    /// </summary>
    protected virtual bool LeavesRoomOnTop => childGoodss.All(goods => goods is Food);

    public override void InitAll()
    {
        base.InitAll();
        dishPoint = Node.FindDeep(DishPointName);
        dishCorverPoint = Node.FindDeep(CoverPointName);
    }

    public override bool CanInVessel(Goods inGoods)
    {
        var isOpen = !IsFull() && LeavesRoomOnTop;
        // With one food inside, this passes a cover but not a dish that lacks the food title.
        var belongs = inGoods.hitTitles.Contains(_MyTitleEnum.food) || inGoods is DishCorver || (inGoods is Dish && childGoodss.Count == 0);
        return isOpen && belongs && base.CanInVessel(inGoods);
    }

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        if (inGoods is Dish && dishPoint != null)
        {
            this.DropOnto(dishPoint, inGoods);
        }
        else if (inGoods is DishCorver && dishCorverPoint != null)
        {
            inGoods.ThisSortingOrder = CoverOrder;
            // Takes the point's depth before the drop animation starts, so the cover does not
            // travel at its old depth.
            inGoods.localPos = inGoods.localPos.WithZ(dishCorverPoint.LocalPosition.z);
            HitSth.DropAnim_Nomal(inGoods, dishCorverPoint.LocalPosition, this);
        }
        else
        {
            base.HowDoInVessel(inGoods, dropPos);
        }
    }

    protected override void Reset()
    {
        Mytitle = _MyTitleEnum.shelf;
        maxCount = 1;
        onlyInclude = true;
        canOverride = false;
        // Skips names already found, so a repeated Reset adds no duplicates.
        foreach (var name in new[] { DishPointName, CoverPointName }.Where(name => Node.FindDeep(name) == null))
            Node.Child(name, new Vec3(0, 0, -0.01f));
    }
}
