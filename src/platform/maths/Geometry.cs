namespace Lumo.Platform;

/// <summary>Points, segments and polygons in the plane.</summary>
public static class Geometry
{
    public static Vec2 ClosestOnSegment(Vec2 point, Vec2 a, Vec2 b) =>
        a == b ? a : Vec2.Lerp(a, b, Vec2.Dot(point - a, b - a) / (b - a).LengthSquared);

    /// <summary>How many lengths of <paramref name="direction"/> a ray runs before it meets a segment; infinity when it misses.</summary>
    public static float RayToSegment(Vec2 origin, Vec2 direction, Vec2 a, Vec2 b)
    {
        var turn = Vec2.Cross(direction, b - a);
        if (MathF.Abs(turn) < 1e-9f)
            return float.PositiveInfinity;
        var alongRay = Vec2.Cross(a - origin, b - a) / turn;
        var alongSegment = Vec2.Cross(a - origin, direction) / turn;
        return alongRay >= -Maths.Tiny && alongSegment is >= -Maths.Tiny and <= 1 + Maths.Tiny ? MathF.Max(alongRay, 0) : float.PositiveInfinity;
    }

    public static bool PolygonContains(IReadOnlyList<Vec2> corners, Vec2 point)
    {
        var inside = false;
        for (var i = 0; i < corners.Count; i++)
            inside ^= IsLeftOfCrossing(point, corners[i], corners[(i + 1) % corners.Count]);
        return inside;
    }

    /// <summary>Whether a line going right from the point crosses the side.</summary>
    internal static bool IsLeftOfCrossing(Vec2 point, Vec2 a, Vec2 b) =>
        a.y > point.y != b.y > point.y && point.x < a.x + (point.y - a.y) / (b.y - a.y) * (b.x - a.x);
}
