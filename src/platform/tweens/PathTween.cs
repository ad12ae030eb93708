/*
 * Moves a node along straight legs: Begin measures the path, and Show turns progress into a
 * distance that PointAt walks off leg by leg.
 */
namespace Lumo.Platform;

/// <summary>Carries an object from where it is through a row of world points, in straight lines at an even pace.</summary>
sealed class PathTween(Node node, IEnumerable<Vec3> waypoints, float seconds) : Tween(node, seconds)
{
    readonly Vec3[] points = [node.Position, .. waypoints];
    float pathLength;

    public override Vec3 EndValue => points[^1];

    private protected override void Begin()
    {
        // The node may have moved since construction, so the first point is read again before
        // measuring.
        points[0] = node.Position;
        for (var leg = 1; leg < points.Length; leg++)
            pathLength += LengthOf(leg);
    }

    private protected override void Show(float progress, int loop) => node.Position = progress >= 1 ? points[^1] : PointAt(progress * pathLength);

    /// <summary>
    /// With legs of 3 and 1, a distance of 3.5 lies halfway along the second.
    /// </summary>
    Vec3 PointAt(float distance)
    {
        for (var leg = 1; leg < points.Length; leg++)
        {
            var length = LengthOf(leg);
            if (length > 0 && distance < length)
                return Vec3.Lerp(points[leg - 1], points[leg], distance / length);

            distance -= length;
        }

        return points[^1];
    }

    float LengthOf(int leg) => Vec3.Distance(points[leg - 1], points[leg]);
}
