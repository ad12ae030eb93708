namespace Lumo.Game.Core;

/// <summary>Plane geometry for rock surfaces, play areas and swimming ranges.</summary>
public static class MyHelper
{
    public static bool IsInPolygon(Vec2 checkPoint, IReadOnlyList<Vec2> points) =>
        Edges(points).Count(edge => CrossesToTheRight(checkPoint, edge.From, edge.To)) % 2 == 1;

    /// <summary>
    /// Looks straight up and down from a point. The result is true when the point is <b>outside</b> the outline;
    /// <paramref name="isUp"/> when nothing of it is overhead; <paramref name="hitPoint"/> is the highest edge point underneath.
    /// </summary>
    public static bool IsInPolygon(Vec3 checkPoint, IReadOnlyList<Vec3> points, out bool isUp, out Vec3 hitPoint)
    {
        hitPoint = new Vec3(float.MinValue, float.MinValue, float.MinValue);
        var edgesOverhead = 0;
        foreach (var (from, to) in Edges(points))
        {
            if (checkPoint.x <= MathF.Min(from.x, to.x) || checkPoint.x > MathF.Max(from.x, to.x))
                continue;
            var height = from.y + (checkPoint.x - from.x) * (to.y - from.y) / (to.x - from.x);
            if (checkPoint.y >= height && height > hitPoint.y)
                hitPoint = checkPoint.WithY(height);
            if (checkPoint.y <= height)
                edgesOverhead++;
        }
        isUp = edgesOverhead == 0;
        return edgesOverhead % 2 == 0;
    }

    /// <summary>The nearest point of a polygon's outline.</summary>
    public static Vec2 pintoToPolygonMinDist(Vec2 point, IReadOnlyList<Vec2> points) => points.Count == 0
        ? new Vec2(float.MaxValue, float.MaxValue)
        : Edges(points).Select(edge => pointToLineDist_Point(point, edge.To, edge.From)).MinBy(near => Vec2.Distance(point, near));

    /// <summary>The nearest point of the segment from a to b.</summary>
    public static Vec2 pointToLineDist_Point(Vec2 point, Vec2 a, Vec2 b)
    {
        var along = b - a;
        var share = Vec2.Dot(point - a, along) / Vec2.Dot(along, along);
        return share switch
        {
            >= 1 => b,
            > 0 => a + along * share,
            _ => a,
        };
    }

    /// <summary>How far a polygon reaches left and right at a point's height. Closes the list by appending its first point.</summary>
    public static void FindMinMaxX(Vec2 point, List<Vec2> points, out float minX, out float maxX)
    {
        points.Add(points[0]);
        minX = float.MaxValue;
        maxX = float.MinValue;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            if (from.y != to.y && point.y >= MathF.Min(from.y, to.y) && point.y <= MathF.Max(from.y, to.y))
            {
                var x = XAtHeight(point.y, from, to);
                minX = MathF.Min(minX, x);
                maxX = MathF.Max(maxX, x);
            }
        }
    }

    static bool CrossesToTheRight(Vec2 point, Vec2 from, Vec2 to) =>
        point.y > MathF.Min(from.y, to.y) && point.y <= MathF.Max(from.y, to.y) && point.x <= XAtHeight(point.y, from, to);

    static float XAtHeight(float y, Vec2 from, Vec2 to) => from.x + (y - from.y) * (to.x - from.x) / (to.y - from.y);

    /// <summary>The sides of a closed outline, beginning with the one from its last point to its first.</summary>
    static IEnumerable<(T From, T To)> Edges<T>(IReadOnlyList<T> points) =>
        points.Select((point, index) => (points[(index + points.Count - 1) % points.Count], point));
}
