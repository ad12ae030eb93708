namespace Lumo.Game.World;

// Where on a container's surface a goods comes to rest.
public partial class HitSth
{
    /// <summary>Keeps a goods off the surface's leftmost point, where no edge lies under it.</summary>
    const float LeftMargin = 0.01f;

    /// <summary>The resting point in the container's own space; the depth is left to <see cref="SortingGoods"/>.</summary>
    public Vec3 _HitRock_EndLPos(Goods inGoods, Vec3 dropPos, Vessel myVessel)
    {
        var drop = myVessel.Node.ToLocal(dropPos);
        var points = SurfaceOf(myVessel);
        var rest = points.FirstOrDefault().XY;
        if (points.Count > 1)
            rest.x = RestingX(drop.XY, points, myVessel, inGoods.size.x);

        if (points is [var from, var to])
            rest.y = HeightOnLine(from, to, rest.x, drop.y);
        else if (points.Count > 2)
            GreaterThan2Point(drop.WithX(rest.x), myVessel, out rest.y);

        if ((myVessel.Mytitle == _MyTitleEnum.chair || myVessel is Chair) && inGoods is ISitChair sitter)
            rest.y += sitter.sitOffsetY;

        return rest;
    }

    /// <summary>The resting height on an area. True when the goods falls onto it from above; inside it, it stays where it is let go.</summary>
    public bool GreaterThan2Point(Vec3 dragLPos, MyTitle itemTitle, out float yGround)
    {
        var corners = SurfaceOf(itemTitle);
        MyHelper.IsInPolygon(dragLPos, corners, out var isUp, out var hitPoint);
        if (isUp && hitPoint.y > float.MinValue)
        {
            yGround = hitPoint.y;
            return true;
        }

        var next = corners.FindIndex(1, corner => dragLPos.x <= corner.x);
        yGround = next < 0 ? corners[^1].y : Math.Max(dragLPos.y, HeightOnLine(corners[next - 1], corners[next], dragLPos.x, dragLPos.y));
        return false;
    }

    static List<Vec3> SurfaceOf(MyTitle vessel) => [.. vessel.SurfacePoints.Select(point => point.LocalPosition)];

    static float RestingX(Vec2 drop, List<Vec3> points, Vessel vessel, float goodsWidth)
    {
        var min = points.Min(point => point.x);
        var max = points.Max(point => point.x);
        if (vessel.getXType == InVesselXType.nearby)
        {
            List<Vec2> outline = [.. points.Select(point => point.XY)];
            MyHelper.FindMinMaxX(MyHelper.pintoToPolygonMinDist(drop, outline), outline, out var nearMin, out var nearMax);
            (min, max) = nearMin <= nearMax ? (nearMin, nearMax) : (min, max);
        }

        var half = vessel.ObjInVessel ? goodsWidth / 2 : 0;
        if (max - min < 2 * half)
            return (min + max) / 2;

        var lowest = min + LeftMargin + half;
        return drop.x < lowest ? lowest : Math.Min(drop.x, max - half);
    }

    static float HeightOnLine(Vec3 from, Vec3 to, float x, float dropY)
    {
        var y = from.y + ((x - from.x) / (to.x - from.x) * (to.y - from.y));
        if (float.IsFinite(y))
            return y;

        Log.Warning("确定Y的俩X太近了");
        return Maths.Clamp(dropY, Math.Min(from.y, to.y), Math.Max(from.y, to.y));
    }
}
