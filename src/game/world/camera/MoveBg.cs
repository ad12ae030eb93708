namespace Lumo.Game.World;

/// <summary>A far layer of a room that drifts along with the camera, so that it seems distant.</summary>
public class MoveBg : Component
{
    /// <summary>The share of the camera's motion that the layer follows.</summary>
    public float moveSpeed = 0.2f;

    public bool justX = true;

    RoomNameType roomType;
    Vec2 leftCamPos_World;
    Vec2 startPos_World;
    bool isInit;

    protected override void Start()
    {
        roomType = MyGlobal.Instance.activeRoomType;
        EventManager.Instance.Register(EventID.DoneLoading, OnRoomShown);
    }

    protected override void OnDestroy() => EventManager.Instance.UnRegister(EventID.DoneLoading, OnRoomShown);

    protected override void LateUpdate()
    {
        if (isInit)
        {
            var drifted = startPos_World + ((SceneProperty.Instance.camPos.XY - leftCamPos_World) * moveSpeed);
            Node.Position = new Vec3(drifted.x, justX ? Node.Position.y : drifted.y, Node.Position.z);
        }
    }

    void OnRoomShown(object[] args)
    {
        if (args is [RoomNameType room, ..] && room == roomType && CameraRange.OfActiveRoom is { } range)
        {
            startPos_World = Node.Position.XY;
            leftCamPos_World = new Vec2(range.Min, MoveCam.Instance.GetYPosInLine(range.Min));
            isInit = true;
        }
    }
}
