namespace Lumo.Game.Rooms;

/// <summary>The water behind a porthole. Its markers share their parent with the fish, and its outline is read only once.</summary>
public class Port_FishMoveRange : Component
{
    public List<Node> range_Tfs = [];
    public Node lRangePoint = null!;
    public Node rRangePoint = null!;

    readonly List<Vec2> range_V3s = [];

    public void InitPos() => range_V3s.AddRange(range_Tfs.Select(marker => marker.LocalPosition.XY));

    public Vec3 GetNextPoint()
    {
        if (range_V3s.Count == 0)
            InitPos();
        return FishMoveRange.DrawPoint(range_V3s, lRangePoint.LocalPosition.XY, rRangePoint.LocalPosition.XY);
    }
}
