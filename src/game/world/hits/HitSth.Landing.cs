namespace Lumo.Game.World;

// How a goods reaches its resting point, and what it is drawn in front of: the lower it rests, the nearer it is.
public partial class HitSth
{
    const int OrderAtZeroHeight = 1000;
    const int OrdersPerUnit = 100;
    const float HeightPerDepth = 30;
    const float HopHeight = 0.5f;
    const float HopUpSeconds = 0.2f;
    const float HopDownSeconds = 0.15f;
    const float SlideSeconds = 0.2f;
    const float RegrowHeight = 0.6f;
    const float RegrowSeconds = 0.5f;
    const float RegrownDropSeconds = 0.3f;
    const float SidewaysSpeed = 5;
    const float LongestSidewaysSeconds = 0.5f;

    /// <summary>Gives the goods its final depth at once, and returns its resting point with that depth.</summary>
    public static Vec3 SortingGoods(Vessel? myVessel, Vec3 endLocalPos, Goods tarGoods)
    {
        var height = endLocalPos.y + (tarGoods.sortPoint?.LocalPosition.y ?? 0);
        if (myVessel?.GetInParent<SortingGroup>() is not null)
        {
            tarGoods.ThisSortingOrder = OrderAt(height);
            tarGoods.localPos = tarGoods.localPos.WithZ(DepthInside(myVessel, height));
        }
        else
        {
            var carrier = myVessel?.Node ?? tarGoods.Node.Parent;
            tarGoods.pos = tarGoods.pos.WithZ(height + (carrier?.Position.y ?? 0));
        }

        return endLocalPos.WithZ(tarGoods.localPos.z);
    }

    /// <summary>Sorts something that is no goods by the same rule; it has neither a sort point nor an end position.</summary>
    public static void SortingTar<T>(Vessel? myVessel, Vec3 endLocalPos, T stuff_Goods) where T : Component, ISortingOrder
    {
        var node = stuff_Goods.Node;
        if (myVessel?.GetInParent<SortingGroup>() is not null)
        {
            stuff_Goods.ThisSortingOrder = OrderAt(endLocalPos.y);
            node.LocalPosition = node.LocalPosition.WithZ(DepthInside(myVessel, endLocalPos.y));
        }
        else
        {
            node.Position = node.Position.WithZ(myVessel is null ? node.Position.y : endLocalPos.y + myVessel.pos.y);
        }
    }

    public static void DropAnim_Nomal(Goods inGoods, Vec3 endPosLTemp, Vessel? parVessel)
    {
        void Landed() => parVessel?.onChildAddedFin?.Invoke(inGoods);

        if (parVessel is { putInEase: not Ease.OutBounce })
        {
            inGoods.move_Tween = inGoods.Node.MoveLocalTo(endPosLTemp, SlideSeconds)
                .SetEase(parVessel.putInEase ?? Ease.OutBounce).OnComplete(Landed);
        }
        else if (inGoods.localPos.y > endPosLTemp.y + HopHeight)
        {
            Fall(inGoods, endPosLTemp, Landed);
        }
        else
        {
            Hop(inGoods, endPosLTemp, Landed);
        }
    }

    public static float FallSeconds(float height) => 0.5f * MathF.Sqrt(height);

    /// <summary>Drops what a hand or a head let go of to take something else.</summary>
    public static void LastTfReInVessel(Goods lastTfGoods, Vec2 dropPos)
    {
        lastTfGoods.Node.SetParent(MyGlobal.Instance.activeRoom_Tf);
        lastTfGoods.ThisSortingOrder = 0;
        lastTfGoods.TurnUpright();
        lastTfGoods.scaleTween = lastTfGoods.Node.ScaleTo(lastTfGoods.defScale, Goods.SettleSeconds);
        lastTfGoods.HitVessel(dropPos);
    }

    /// <summary>The goods grows out of nothing just above its place, and drops onto it.</summary>
    public static void RebuildAnim(Goods rebGoods, Action? onRebuildComplate)
    {
        // Only the live position is raised, so that a save during the growth does not leave the goods in the air.
        var place = rebGoods.localPos;
        rebGoods.Node.LocalPosition = place.WithY(place.y + RegrowHeight);
        RebuildAnim_JustScale(rebGoods, () => rebGoods.moveY_Tween =
            rebGoods.Node.MoveLocalYTo(place.y, RegrownDropSeconds)
                .SetEase(Ease.OutBounce).OnComplete(() => onRebuildComplate?.Invoke()));
    }

    public static void RebuildAnim_JustScale(Goods rebGoods, Action? onRebuildComplate)
    {
        rebGoods.Node.LocalScale = Vec3.Zero;
        rebGoods.scaleTween = rebGoods.Node.ScaleTo(rebGoods.defScale, RegrowSeconds).OnComplete(() => onRebuildComplate?.Invoke());
    }

    static int OrderAt(float height) => (int)(-OrdersPerUnit * height) + OrderAtZeroHeight;

    static float DepthInside(Vessel vessel, float height) => vessel.zBaseType switch
    {
        InVesselZBaseType.baseChild0Z => (height / HeightPerDepth) + vessel.Node.Children[0].LocalPosition.z,
        InVesselZBaseType.child0Z => vessel.Node.Children[0].LocalPosition.z,
        InVesselZBaseType.posY => height + vessel.pos.y,
        _ => height / HeightPerDepth,
    };

    static void Fall(Goods goods, Vec3 rest, Action landed)
    {
        var sidewaysSeconds = Math.Min(MathF.Abs(goods.localPos.x - rest.x) / SidewaysSpeed, LongestSidewaysSeconds);
        var seconds = Math.Max(FallSeconds(goods.localPos.y - rest.y), sidewaysSeconds);
        goods.moveY_Tween = goods.Node.MoveLocalYTo(rest.y, seconds).SetEase(Ease.OutBounce).OnComplete(landed);

        // It is over its place by the first bounce.
        goods.moveX_Tween = goods.Node.MoveLocalXTo(rest.x, 0.3f * seconds);
    }

    static void Hop(Goods goods, Vec3 rest, Action landed)
    {
        goods.moveY_Tween = goods.Node.MoveLocalYTo(rest.y + HopHeight, HopUpSeconds).SetEase(Ease.InOutSine).OnComplete(() =>
            goods.moveY_Tween = goods.Node.MoveLocalYTo(rest.y, HopDownSeconds).SetEase(Ease.InCubic).OnComplete(landed));
        goods.endlocalPos = rest;
        goods.moveX_Tween = goods.Node.MoveLocalXTo(rest.x, HopUpSeconds);
    }
}
