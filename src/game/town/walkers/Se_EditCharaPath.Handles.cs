namespace Lumo.Game.Town;

// The handles: a lone plus for a character without a path, or else corners and pluses by turns around the loop.
public sealed partial class Se_EditCharaPath
{
    public const int MostCorners = 8;

    const float ShortestSideToSplit = 2;
    const float MergeDistance = 0.3f;

    public List<Se_ECP_Point> pathPointList { get; } = [];

    /// <summary>The start of the loop, which goes along when the character is dragged and is never deleted.</summary>
    public Se_ECP_Point? GetFirstMarkPoint() => pathPointList.FirstOrDefault();

    /// <summary>Rewrites the character's path from the handles.</summary>
    public void OnUpdatePoint()
    {
        if (tarChara is null)
            return;
        var corners = pathPointList.Where(handle => handle.IsCorner).Select(corner => corner.localPos.XY).ToList();
        var hasLoop = pathPointList.Count > 1;
        lineRender.Node.SetActive(hasLoop);
        lineRender.Points = corners.ConvertAll(corner => (Vec3)corner);
        tarChara.walkPath = hasLoop ? [.. corners, corners[0]] : [];
        tarChara.OnUpdatePath();
        if (hasLoop)
            PlacePluses(isFull: corners.Count >= MostCorners);
        else
            pathPointList[0].localPos = tarChara.localPos;
    }

    public Se_ECP_Point CreatPoint(PointType pointType, int index)
    {
        var node = markPointObj.Clone(Node);
        node.SetActive(true);
        var handle = node.Get<Se_ECP_Point>()!;
        handle.Init(this);
        handle.ChangePointType(pointType);
        pathPointList.Insert(index, handle);
        return handle;
    }

    /// <summary>Turns a plus into a corner, with a new plus on each side.</summary>
    public void AddMarkPoint(Se_ECP_Point point)
    {
        var isFirstSide = pathPointList.Count == 1;
        var index = pathPointList.IndexOf(point);
        point.ChangePointType(PointType.point);
        CreatPoint(PointType.add, index + 1);
        CreatPoint(PointType.add, index);
        if (isFirstSide)
        {
            CreatPoint(PointType.point, 0).localPos = tarChara!.localPos;
            tarChara.SetCanWalk(true);
        }

        onUpdatePoint?.Invoke();
    }

    /// <summary>Of two neighbouring corners that have met, deletes the one just let go, unless that is the start.</summary>
    public void DecideDelePoint(Se_ECP_Point priorityPoint)
    {
        foreach (var (_, before, after) in Sides().Where(side => side.Length < MergeDistance).Take(1).ToList())
        {
            var first = GetFirstMarkPoint();
            DeletePoint(before != first && (after == first || before == priorityPoint) ? before : after);
        }
    }

    public void DeletePoint(Se_ECP_Point point)
    {
        if (!point.IsCorner)
            return;
        var index = pathPointList.IndexOf(point);
        Discard(pathPointList[(index + pathPointList.Count - 1) % pathPointList.Count]);
        Discard(point);
        if (pathPointList.Count(handle => handle.IsCorner) == 1)
        {
            DeleteAllPoint();
            CreatPoint(PointType.add, 0);
        }

        onUpdatePoint?.Invoke();
    }

    public void DeleteAllPoint()
    {
        pathPointList.ToList().ForEach(Discard);
        lineRender.Node.SetActive(false);
    }

    void CreateHandlesFor(List<Vec2> path)
    {
        foreach (var corner in path.SkipLast(1))
        {
            CreatPoint(PointType.point, pathPointList.Count).localPos = corner;
            CreatPoint(PointType.add, pathPointList.Count);
        }

        if (pathPointList.Count == 0)
            CreatPoint(PointType.add, 0);
    }

    void PlacePluses(bool isFull)
    {
        foreach (var side in Sides())
        {
            side.Plus.localPos = (side.Before.localPos + side.After.localPos) / 2;
            side.Plus.Node.SetActive(!isFull && side.Length > ShortestSideToSplit);
        }
    }

    IEnumerable<Side> Sides()
    {
        for (var i = 1; i < pathPointList.Count; i += 2)
            yield return new Side(pathPointList[i], pathPointList[i - 1], pathPointList[(i + 1) % pathPointList.Count]);
    }

    void Discard(Se_ECP_Point handle)
    {
        pathPointList.Remove(handle);
        TouchFrame.Instance.RemoveTouchItem_Up(handle, false);
        handle.Node.Destroy();
    }

    /// <summary>One side of the path, with the handle that adds a corner to it.</summary>
    readonly record struct Side(Se_ECP_Point Plus, Se_ECP_Point Before, Se_ECP_Point After)
    {
        public float Length => Vec2.Distance(Before.localPos.XY, After.localPos.XY);
    }
}
