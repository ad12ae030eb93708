namespace Lumo.Game.Rooms;

/// <summary>A hose or cord: a chain of points that sags between its fixed start and its head, drawn by the line on the same object.</summary>
public class RopeBridge : Component
{
    const int ConstraintPasses = 50;

    /// <summary>The fixed end, a direct child.</summary>
    public Node StartPoint = null!;
    public Node EndPoint = null!;

    /// <summary>The number of points; at least two.</summary>
    public int segmentLength = 15;
    public float ropeSegLen = 0.25f;
    public float lineWidth = 0.15f;

    /// <summary>The line's local depth.</summary>
    public float tmpz = 3;

    Line lineRenderer = null!;
    RopeSegment[] ropeSegments = [];

    protected override void Start()
    {
        lineRenderer = Get<Line>()!;
        lineRenderer.WorldSpace = false;
        ropeSegments = [.. Enumerable.Range(0, segmentLength).Select(i => new RopeSegment(StartPoint.LocalPosition.XY + Vec2.Down * (i * ropeSegLen)))];
    }

    protected override void FixedUpdate() => Simulate();

    protected override void Update() => DrawRope();

    void Simulate()
    {
        foreach (ref var segment in ropeSegments.AsSpan(1))
            (segment.posOld, segment.posNow) = (segment.posNow, 2 * segment.posNow - segment.posOld + Vec2.Down * Clock.FixedDelta);
        var (start, end) = (StartPoint.LocalPosition.XY, Node.ToLocal(EndPoint.Position).XY);
        for (var pass = 0; pass < ConstraintPasses; pass++)
            ApplyConstraint(start, end);
    }

    void ApplyConstraint(Vec2 start, Vec2 end)
    {
        ropeSegments[0].posNow = start;
        ropeSegments[^1].posNow = end;
        for (var i = 0; i < ropeSegments.Length - 1; i++)
        {
            var link = ropeSegments[i].posNow - ropeSegments[i + 1].posNow;
            var change = link.Normalized * (link.Length - ropeSegLen);
            var upperShare = i == 0 ? 0 : 0.5f;
            ropeSegments[i].posNow -= change * upperShare;
            ropeSegments[i + 1].posNow += change * (1 - upperShare);
        }
    }

    void DrawRope()
    {
        lineRenderer.Width = lineWidth;
        lineRenderer.Points.Clear();
        foreach (var segment in ropeSegments)
            lineRenderer.Points.Add(segment.posNow.WithZ(tmpz));
    }

    /// <summary>One point of the rope, now and a step ago, in the rope's own space.</summary>
    public struct RopeSegment(Vec2 point)
    {
        public Vec2 posNow = point;
        public Vec2 posOld = point;
    }
}
