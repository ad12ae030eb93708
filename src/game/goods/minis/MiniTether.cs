namespace Lumo.Game.Items;

/// <summary>What keeps a mini figure or mini food inside the doll's house while it is dragged, and puts it back when nothing takes it.</summary>
public sealed class MiniTether(Goods item)
{
    /// <summary>The play area in which the item or its finger was last found, or the nearest one when neither has been in any.</summary>
    public int p0Index { get; private set; } = -1;

    public Vessel? lastInVessel { get; private set; }

    public void RememberContainer() => lastInVessel = item.parentVessel;

    public void Lift()
    {
        var room = RoomBase.Instance!;
        NoteAreaAt(item.pos.XY);
        item.Node.SetParent(room.dragInMiniPar);
        item.ThisSortingOrder = room.dragInMiniSorting;
    }

    public void FollowFinger()
    {
        var target = item.touchPos_W.XY + item.offset * Math.Abs(item.localScale.x);
        NoteAreaAt(target);
        if (p0Index < 0)
            p0Index = NearestArea(target);
        if (p0Index < 0)
            Log.Error("无法确定须限制在哪个范围里");
        else
            item.pos = KeptInside(target);
    }

    /// <summary>Returns the item to the container it came from; false when it came from none.</summary>
    public bool PutBack()
    {
        if (!lastInVessel.IsAlive())
            return false;
        item.move_Tween?.Kill();
        item.moveX_Tween?.Kill();
        item.moveY_Tween?.Kill();
        lastInVessel.InVessel(item);
        return true;
    }

    void NoteAreaAt(Vec2 point)
    {
        var found = RoomBase.Instance!.miniPlayRange.FindIndex(area => MyHelper.IsInPolygon(point, area));
        if (found >= 0)
            p0Index = found;
    }

    /// <summary>
    /// The area nearest to a point, for an item that has not yet been in any: one carried out of the house on
    /// something else, and picked up there before it was ever dragged in this visit. −1 when the room has no area.
    /// </summary>
    static int NearestArea(Vec2 point)
    {
        var areas = RoomBase.Instance!.miniPlayRange;
        var (nearest, shortest) = (-1, float.PositiveInfinity);
        for (var index = 0; index < areas.Count; index++)
        {
            if (areas[index].Count > 0 && ConvexArea.DistanceTo(areas[index], point) is var distance && distance < shortest)
                (nearest, shortest) = (index, distance);
        }
        return nearest;
    }

    Vec3 KeptInside(Vec2 target)
    {
        var room = RoomBase.Instance!;
        var area = room.miniPlayRange[p0Index];
        if (!ConvexArea.IsConvex(area))
            Log.Error("Polygon is non-convex");
        if (ConvexArea.LastPointInside(area, room.miniPlayRangePar[p0Index].Position.XY, target) is { } inside)
            return inside;
        Log.Error("在这个范围内没有交集");
        return (target.x, target.y, item.touchPos_W.z);
    }
}
