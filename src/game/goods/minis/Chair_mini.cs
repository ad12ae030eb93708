/*
 * Seats one occupant at a time. The container's added and removed events make the occupant sit
 * down or stand up, while HowDoInVessel works out the seat and moves the occupant there. The
 * movement depends on putInEase: none at all when it is null, as Reset leaves it, a drop or hop
 * for OutBounce, and a short slide for any other ease.
 */
namespace Lumo.Game.Items;

/// <summary>A chair of the doll's house: whoever is put on it sits down.</summary>
public class Chair_mini : MiniPlayVessel
{
    const float HopHeight = 0.5f;
    const float SlideSeconds = 0.2f;

    public float miniScale = 0.5f;

    protected override void Reset()
    {
        base.Reset();
        maxCount = 1;
        pointCount = 1;
        onlyInclude = true;
        putInEase = null;
        if (Get<SortingGroup>() is null)
            Node.Add<SortingGroup>();
    }

    protected override void Start()
    {
        base.Start();
        onChildAdded += goods => CharacterSitDown(goods.Node, true);
        onChildRemoved_B += goods => CharacterSitDown(goods.Node, false);
    }

    /// <summary>
    /// Goods without an ISitChair component are left as they are.
    /// </summary>
    public static void CharacterSitDown(Node tran, bool isSitDown)
    {
        if (isSitDown)
            tran.Get<ISitChair>()?.SitDown();
        else
            tran.Get<ISitChair>()?.StandUp();
    }

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        var seat = GetEndPosInVessel(inGoods, dropPos).WithZ(0);
        HitSth.SortingGoods(this, seat, inGoods);
        if (putInEase == null)
            return;
        // The sitter's own offset is shrunk to doll size: 0.4 at a miniScale of 0.5 raises the
        // seat by 0.2.
        if (inGoods is ISitChair sitter)
            seat.y += sitter.sitOffsetY * miniScale;
        if (putInEase == Ease.OutBounce)
            BounceOnto(seat, inGoods);
        else
            inGoods.move_Tween = inGoods.Node.MoveLocalTo(seat, SlideSeconds).SetEase(Ease.OutQuad);
    }

    static void BounceOnto(Vec3 seat, Goods goods)
    {
        // A drop from more than HopHeight lasts longer the higher it starts, by the square root:
        // 0.5 seconds from 1 unit, 1 second from 4. From lower down, or from below the seat, the
        // occupant hops to HopHeight above it and comes down, 0.35 seconds in all.
        var height = goods.localPos.y - seat.y;
        goods.moveY_Tween = height > HopHeight
            ? goods.Node.MoveLocalYTo(seat.y, MathF.Sqrt(height) * 0.5f).SetEase(Ease.OutBounce)
            : Tween.Sequence()
                .Append(goods.Node.MoveLocalYTo(seat.y + HopHeight, 0.2f).SetEase(Ease.InOutSine))
                .Append(goods.Node.MoveLocalYTo(seat.y, 0.15f).SetEase(Ease.InCubic));
        goods.moveX_Tween = goods.Node.MoveLocalXTo(seat.x, SlideSeconds);
        goods.endlocalPos = goods.endlocalPos.WithY(seat.y);
    }
}
