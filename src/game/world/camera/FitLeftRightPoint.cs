namespace Lumo.Game.World;

/// <summary>Stretches the ends of a narrow room to the edges of the screen, and lets it give only a little when it is pulled.</summary>
public class FitLeftRightPoint : Component
{
    const float UsualGive = 1;
    const float NarrowRoomGive = 0.1f;

    public float camSmothDis = UsualGive;

    bool isInit;

    protected override void Start()
    {
        var halfWidth = SceneProperty.Instance.HalfScreenWidth_World;
        if (Node.Find("Left") is { } left && Node.Find("Right") is { } right && right.Position.x < halfWidth)
        {
            left.Position = new Vec3(-halfWidth, left.Position.y, 0);
            right.Position = new Vec3(halfWidth, right.Position.y, 0);
            camSmothDis = NarrowRoomGive;
        }

        isInit = true;
        MoveCam.Instance.smothDis = camSmothDis;
    }

    protected override void OnEnable()
    {
        if (isInit)
            MoveCam.Instance.smothDis = camSmothDis;
    }

    protected override void OnDisable() => MoveCam.instance?.smothDis = UsualGive;
}
