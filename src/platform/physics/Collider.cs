namespace Lumo.Platform;

/// <summary>The shape by which fingers and rays find an object. It always follows the object's current pose.</summary>
public abstract class Collider : Component
{
    public Vec2 Offset { get; set; }

    /// <summary>A body passes through it and reports the meeting.</summary>
    public bool IsTrigger { get; set; }

    public abstract Bounds Bounds { get; }

    public abstract bool Contains(Vec2 worldPoint);

    /// <summary>The point of the shape nearest to another; that point itself when it lies inside.</summary>
    public abstract Vec2 ClosestPoint(Vec2 worldPoint);

    public bool Overlaps(Collider other) =>
        Bounds.Intersects(other.Bounds) && (other.Contains(ClosestPoint(other.Bounds.Center)) || Contains(other.ClosestPoint(Bounds.Center)));

    /// <summary>How far a ray that starts outside runs before it meets the shape; infinity when it misses.</summary>
    internal abstract float DistanceAlong(Vec2 origin, Vec2 direction);

    protected Vec2 ToWorld(Vec2 point) => Node.ToWorld(point + Offset);

    protected override void OnEnable() => Node.Runtime.State<PhysicsWorld>().Colliders.Add(this);

    protected override void OnDisable() => Node.Runtime.State<PhysicsWorld>().Colliders.Remove(this);
}

/// <summary>A round shape; under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    Vec2 Center => ToWorld(Vec2.Zero);
    float WorldRadius => Radius * MathF.Max(MathF.Abs(Node.WorldScale.x), MathF.Abs(Node.WorldScale.y));

    public override Bounds Bounds => new(Center.WithZ(Node.Position.z), Vec2.One * (2 * WorldRadius));

    public override bool Contains(Vec2 worldPoint) => Vec2.Distance(worldPoint, Center) <= WorldRadius + Maths.Tiny;

    public override Vec2 ClosestPoint(Vec2 worldPoint) => Center + Vec2.ClampLength(worldPoint - Center, WorldRadius);

    internal override float DistanceAlong(Vec2 origin, Vec2 direction)
    {
        var toCenter = Center - origin;
        var along = Vec2.Dot(toCenter, direction);
        var halfChordSquared = WorldRadius * WorldRadius - (toCenter.LengthSquared - along * along);
        return along < 0 || halfChordSquared < 0 ? float.PositiveInfinity : along - MathF.Sqrt(halfChordSquared);
    }
}
