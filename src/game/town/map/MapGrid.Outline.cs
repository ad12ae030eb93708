namespace Lumo.Game.Town;

// The land's diamond, and what lies inside it.
public sealed partial class MapGrid
{
    const float ConvexTolerance = 1e-5f;

    public Node upPoint { get; private set; } = null!;

    public Node downPoint { get; private set; } = null!;

    public Node leftPoint { get; private set; } = null!;

    public Node rightPoint { get; private set; } = null!;

    Vec2 LandCentre => new((upPoint.Position.x + downPoint.Position.x) / 2, (leftPoint.Position.y + rightPoint.Position.y) / 2);

    public static bool IsOnLand(Vec3Int cell, Vec2Int landSize)
    {
        var top = inside_land_startCellPos;
        return top.x - landSize.x < cell.x && cell.x <= top.x && top.y - landSize.y < cell.y && cell.y <= top.y;
    }

    /// <summary>Where the way from the centre to a point outside a convex polygon leaves it; null for a point inside.</summary>
    public static Vec2? FitInPolygon(Vec2 tarPosW, Vec2 centerPos, List<Vec2> posList)
    {
        if (!IsConvex(posList))
            Log.Error("Polygon is non-convex");
        if (Geometry.PolygonContains(posList, tarPosW))
            return null;

        // The nearest crossing of the sides' whole lines, which no rounding lets slip through at a corner.
        var way = tarPosW - centerPos;
        var shares = Sides(posList).Select(side => Cross(side.From - centerPos, side.Along) / Cross(way, side.Along));
        return shares.Where(share => share is >= 0 and <= 1).Order().Select(share => (Vec2?)(centerPos + (way * share))).FirstOrDefault();
    }

    public bool IsLandContainsPos(Vec2 posW) => Geometry.PolygonContains(Outline(Vec2.Zero), posW);

    /// <summary>A point of the world, held within the land and the road around it.</summary>
    public Vec2 KeepNearLand(Vec2 point) => FitInPolygon(point, LandCentre, Outline(grid.CellSize)) ?? point;

    /// <summary>The corners up, left, down and right, each pushed outwards by a margin.</summary>
    internal List<Vec2> Outline(Vec2 margin, bool inWorld = true)
    {
        Vec2 At(Node corner, float x, float y) => (inWorld ? corner.Position : corner.LocalPosition).XY + new Vec2(x, y);
        return [At(upPoint, 0, margin.y), At(leftPoint, -margin.x, 0), At(downPoint, 0, -margin.y), At(rightPoint, margin.x, 0)];
    }

    static float Cross(Vec2 a, Vec2 b) => (a.x * b.y) - (a.y * b.x);

    static List<(Vec2 From, Vec2 Along)> Sides(List<Vec2> corners) =>
        [.. corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Count] - corner))];

    static bool IsConvex(List<Vec2> corners)
    {
        var sides = Sides(corners);
        var turns = sides.Select((side, i) => Cross(side.Along, sides[(i + 1) % sides.Count].Along)).ToList();
        return turns.TrueForAll(turn => turn >= -ConvexTolerance) || turns.TrueForAll(turn => turn <= ConvexTolerance);
    }

    void PlaceCorners(Vec2Int top)
    {
        var (cell, size, summit) = (grid.CellSize, (Vec2)landSize, top.y + 1);
        upPoint.LocalPosition = new Vec2(0, cell.y * summit);
        downPoint.LocalPosition = new Vec2(cell.x * (size.y - size.x) / 2, cell.y * (summit - ((size.x + size.y) / 2)));
        leftPoint.LocalPosition = new Vec2(-cell.x * size.x / 2, cell.y * (summit - (size.x / 2)));
        rightPoint.LocalPosition = new Vec2(cell.x * Math.Max(size.x, size.y) / 2, cell.y * (summit - (size.y / 2)));
    }
}
