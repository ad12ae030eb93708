namespace Lumo.Game.Rooms;

/// <summary>The water in which toy fish swim: a polygon of markers, and two corners of the box that their next points are drawn from.</summary>
public class FishMoveRange : Component
{
    const int MostDraws = 1000;

    public List<Node> range_Tfs = [];
    public Node lRangePoint = null!;
    public Node rRangePoint = null!;

    /// <summary>A random point of the box that lies inside the polygon; the box's middle when the two don't seem to overlap.</summary>
    public static Vec3 DrawPoint(List<Vec2> polygon, Vec2 corner, Vec2 opposite)
    {
        for (var draw = 0; draw < MostDraws && polygon.Count > 0; draw++)
        {
            var point = new Vec3(Maths.Lerp(corner.x, opposite.x, Chance.Value), Maths.Lerp(corner.y, opposite.y, Chance.Value), 0);
            if (MyHelper.IsInPolygon(point, polygon))
                return point;
        }
        return (corner + opposite) / 2;
    }

    public Vec3 GetNextPoint_World() =>
        DrawPoint([.. range_Tfs.Select(marker => marker.Position.XY)], lRangePoint.Position.XY, rRangePoint.Position.XY);

    public Vec3 GetNextPoint_Local(Node? fishPar) => GetNextPoint_World() - (fishPar?.Position ?? Vec3.Zero);
}
