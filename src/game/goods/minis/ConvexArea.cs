namespace Lumo.Game.Items;

/// <summary>The geometry of a doll's-house floor: a convex polygon whose corners run counter-clockwise.</summary>
public static class ConvexArea
{
    const float Tolerance = 1e-5f;

    public static bool IsConvex(IReadOnlyList<Vec2> corners)
    {
        var edges = Edges(corners).Select(edge => edge.To - edge.From).ToList();
        var turns = edges.Select((edge, index) => Vec2.Cross(edge, edges[(index + 1) % edges.Count])).ToList();
        return turns.All(turn => turn >= -Tolerance) || turns.All(turn => turn <= Tolerance);
    }

    /// <summary>The last point of the way from one point to another that lies inside the area; none when the way misses it.</summary>
    public static Vec2? LastPointInside(IReadOnlyList<Vec2> corners, Vec2 from, Vec2 to)
    {
        var (enters, leaves) = (0f, 1f);
        foreach (var (start, end) in Edges(corners))
        {
            var depth = Vec2.Cross(end - start, from - start);
            var gain = Vec2.Cross(end - start, to - from);
            if (gain > 0)
                enters = Math.Max(enters, -depth / gain);
            else if (gain < 0)
                leaves = Math.Min(leaves, -depth / gain);
            else if (depth < 0)
                return null;
        }
        return enters <= leaves ? Vec2.Lerp(from, to, leaves - enters < Tolerance ? enters : leaves) : null;
    }

    /// <summary>How far a point lies from the area's border; 0 on it.</summary>
    public static float DistanceTo(IReadOnlyList<Vec2> corners, Vec2 point) =>
        Edges(corners).Min(edge =>
        {
            var along = edge.To - edge.From;
            var length = Vec2.Dot(along, along);
            var share = length > 0 ? Math.Clamp(Vec2.Dot(point - edge.From, along) / length, 0, 1) : 0;
            return Vec2.Distance(point, edge.From + along * share);
        });

    static IEnumerable<(Vec2 From, Vec2 To)> Edges(IReadOnlyList<Vec2> corners) =>
        corners.Select((corner, index) => (corner, corners[(index + 1) % corners.Count]));
}
