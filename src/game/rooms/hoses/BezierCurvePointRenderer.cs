namespace Lumo.Game.Rooms;

/// <summary>A cord drawn as one smooth curve, from the first of its control points to the last, wherever they move.</summary>
public class BezierCurvePointRenderer : Component
{
    public Node[] positions = [];
    public int vertexCount = 24;
    public Line lineRenderer = null!;

    /// <summary>The control points of the three-point form.</summary>
    public Node point1 = null!;
    public Node point2 = null!;
    public Node point3 = null!;

    readonly List<Vec3> pointList = [];

    public static Vec3 UnlimitBezierCurve(Node[] trans, float t)
    {
        var points = Array.ConvertAll(trans, point => point.Position);
        for (var last = points.Length - 1; last > 0; last--)
        {
            for (var i = 0; i < last; i++)
                points[i] = Vec3.Lerp(points[i], points[i + 1], Maths.Clamp01(t));
        }
        return points[0];
    }

    public void BezierCurveWithUnlimitPoints() => Draw(positions);

    public void BezierCurveWithThree() => Draw([point1, point2, point3]);

    // Late, so that the cord never trails a frame behind what is tied to it.
    protected override void LateUpdate() => BezierCurveWithUnlimitPoints();

    void Draw(Node[] controls)
    {
        pointList.Clear();
        for (var t = 0f; t <= 1; t += 1f / vertexCount)
            pointList.Add(UnlimitBezierCurve(controls, t));
        pointList.Add(controls[^1].Position);
        lineRenderer.Points = pointList;
    }
}
