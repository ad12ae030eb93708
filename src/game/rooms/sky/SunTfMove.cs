namespace Lumo.Game.Rooms;

/// <summary>Carries the sun along its path across the sky as the camera pans from one end of the room to the other.</summary>
public class SunTfMove : Component
{
    /// <summary>Its world x when the camera is at the right end.</summary>
    public float sunEndPosX;

    /// <summary>From left to right. Beyond them the sun keeps its height.</summary>
    public List<Node> sunPathPoints = [];

    float moveSpeed;
    Vec2 leftCamPos_World;
    Vec2 sunStartPos_World;
    bool isInit;

    public float GetYPosInLine()
    {
        var sun = Node.Position;
        for (var i = sunPathPoints.Count - 2; i >= 0; i--)
        {
            var (from, to) = (sunPathPoints[i].Position, sunPathPoints[i + 1].Position);
            if (from.x < sun.x && sun.x <= to.x)
                return from.y + (to.y - from.y) * (sun.x - from.x) / (to.x - from.x);
        }
        return sun.y;
    }

    protected override void Start() => EventManager.Instance.Register(EventID.DoneLoading, DoneLoading);

    protected override void OnDestroy() => EventManager.Instance.UnRegister(EventID.DoneLoading, DoneLoading);

    protected override void LateUpdate()
    {
        if (!isInit)
            return;
        var x = sunStartPos_World.x + (SceneProperty.Instance.camPos.x - leftCamPos_World.x) * moveSpeed;
        Node.Position = (x, GetYPosInLine(), Node.Position.z);
    }

    void DoneLoading(object[] args)
    {
        if (isInit || CameraRange.OfActiveRoom is not { } range)
            return;
        sunStartPos_World = Node.Position.XY;
        leftCamPos_World = (range.Min, 0);
        moveSpeed = range.Max > range.Min ? (sunEndPosX - sunStartPos_World.x) / (range.Max - range.Min) : 0;
        isInit = true;
    }
}
