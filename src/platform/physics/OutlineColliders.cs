/*
 * Answers bounds, point, nearest-point and ray queries for shapes described by their corners.
 * Subclasses supply local corners and say whether the last one joins back to the first; the base
 * class walks the sides between them. Corners are turned into world space anew for each query, so
 * a moved node or changed points count at once.
 */
namespace Lumo.Platform;

/// <summary>A shape made of straight sides.</summary>
public abstract class OutlineCollider : Collider
{
    protected abstract int CornerCount { get; }
    protected virtual bool IsClosed => true;

    /// <summary>
    /// Four corners make four sides when closed and three when open. An open line without points
    /// gives -1, so the loops over sides do not run.
    /// </summary>
    int SideCount => IsClosed ? CornerCount : CornerCount - 1;

    public override Bounds Bounds
    {
        get
        {
            // Without corners the bounds shrink to the offset's world position.
            var min = CornerCount > 0 ? WorldCorner(0) : ToWorld(Vec2.Zero);
            var max = min;
            for (var i = 1; i < CornerCount; i++)
            {
                var corner = WorldCorner(i);
                (min, max) = (Vec2.Min(min, corner), Vec2.Max(max, corner));
            }
            return Bounds.Between(min, max, Node.Position.z);
        }
    }

    public override bool Contains(Vec2 worldPoint)
    {
        var inside = false;
        for (var i = 0; IsClosed && i < SideCount; i++)
        {
            var (a, b) = Side(i);
            // A point exactly on a side counts as inside, whatever the crossings say.
            if (a != b && Geometry.ClosestOnSegment(worldPoint, a, b) == worldPoint)
                return true;
            // Each crossing flips the answer, so an odd number means inside. This also holds for
            // outlines with dents.
            if (Geometry.IsLeftOfCrossing(worldPoint, a, b))
                inside = !inside;
        }
        return inside;
    }

    public override Vec2 ClosestPoint(Vec2 worldPoint)
    {
        // Returning here also keeps an empty outline from being asked for corner 0.
        if (SideCount <= 0 || Contains(worldPoint))
            return worldPoint;
        var best = WorldCorner(0);
        for (var i = 0; i < SideCount; i++)
        {
            var (a, b) = Side(i);
            var candidate = Geometry.ClosestOnSegment(worldPoint, a, b);
            if (Vec2.Distance(candidate, worldPoint) < Vec2.Distance(best, worldPoint))
                best = candidate;
        }
        return best;
    }

    protected abstract Vec2 Corner(int index);

    internal override float DistanceAlong(Vec2 origin, Vec2 direction)
    {
        // Stays infinite, meaning a miss, when there are no sides.
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < SideCount; i++)
        {
            var (a, b) = Side(i);
            nearest = MathF.Min(nearest, Geometry.RayToSegment(origin, direction, a, b));
        }
        return nearest;
    }

    Vec2 WorldCorner(int index) => ToWorld(Corner(index));

    (Vec2, Vec2) Side(int index) => (WorldCorner(index), WorldCorner((index + 1) % CornerCount));
}

/// <summary>A rectangle around its offset.</summary>
public sealed class BoxCollider : OutlineCollider
{
    public Vec2 Size { get; set; } = Vec2.One;

    protected override int CornerCount => 4;

    /// <summary>
    /// Indices 0 to 3 run (-,-), (+,-), (+,+), (-,+), so neighbours share a side and none is a
    /// diagonal.
    /// </summary>
    protected override Vec2 Corner(int index) => new(Size.x * (index is 1 or 2 ? 0.5f : -0.5f), Size.y * (index >= 2 ? 0.5f : -0.5f));
}

/// <summary>A closed outline, which need not be convex.</summary>
public sealed class PolygonCollider : OutlineCollider
{
    public Vec2[] Points { get; set; } = [];

    protected override int CornerCount => Points.Length;

    protected override Vec2 Corner(int index) => Points[index];
}

/// <summary>An open line that rays meet and no point lies inside: a shelf's edge, or the floor.</summary>
public sealed class EdgeCollider : OutlineCollider
{
    public Vec2[] Points { get; set; } = [];

    protected override int CornerCount => Points.Length;
    protected override bool IsClosed => false;

    protected override Vec2 Corner(int index) => Points[index];
}
