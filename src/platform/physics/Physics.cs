namespace Lumo.Platform;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vec2 Point, float Distance);

/// <summary>Questions to the enabled colliders of the current run.</summary>
public static class Physics
{
    static List<Collider> Colliders => Runtime.Current.State<PhysicsWorld>().Colliders;

    /// <summary>Every collider under a point, front-most first.</summary>
    public static List<Collider> At(Vec2 point) => [.. FrontFirst(Colliders.Where(collider => collider.Contains(point)))];

    /// <summary>Every collider along a ray, nearest first and then front-most first. One that holds the origin is at distance 0.</summary>
    public static List<RayHit> Raycast(Vec2 origin, Vec2 direction, float distance = float.MaxValue)
    {
        direction = direction.Normalized;
        var distances = new Dictionary<Collider, float>();
        foreach (var collider in Colliders)
        {
            var along = collider.Contains(origin) ? 0 : direction == Vec2.Zero ? float.PositiveInfinity : collider.DistanceAlong(origin, direction);
            if (float.IsFinite(along) && along <= distance)
                distances[collider] = along;
        }
        return [.. FrontFirst(distances.Keys).Select(hit => new RayHit(hit, origin + direction * distances[hit], distances[hit])).OrderBy(hit => hit.Distance)];
    }

    // At one depth, what lies inside something comes before its container, and the newer before the older.
    static IEnumerable<Collider> FrontFirst(IEnumerable<Collider> colliders) =>
        colliders.Reverse().OrderBy(collider => collider.Node.Position.z).ThenByDescending(collider => Nesting(collider.Node));

    static int Nesting(Node node) => node.Parent is null ? 0 : 1 + Nesting(node.Parent);
}

/// <summary>A run's enabled colliders and bodies.</summary>
sealed class PhysicsWorld : IFrameSystem
{
    public List<Collider> Colliders { get; } = [];
    public List<Body> Bodies { get; } = [];

    public FramePhase Phase => FramePhase.Physics;

    public void Tick()
    {
        for (var i = Bodies.Count - 1; i >= 0; i--)
        {
            if (i < Bodies.Count)
                Bodies[i].Simulate(Colliders);
        }
    }
}
