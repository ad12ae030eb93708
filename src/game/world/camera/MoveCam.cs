namespace Lumo.Game.World;

/// <summary>Slides the room sideways under one finger, with a rubber band at its ends and a glide after the release.</summary>
public class MoveCam : MonoSingleton<MoveCam>
{
    const float GainPastTheEnd = 0.1f;
    const float GlideFrames = 8;
    const float GlideSpeed = 20;
    const float SpringBackSeconds = 0.2f;

    /// <summary>How much of the finger's motion the camera follows; below 1 while it is pulled past an end.</summary>
    public float moveScale = 1;

    /// <summary>How far the camera may be pulled past an end.</summary>
    public float smothDis = 1;

    public bool canUse;
    public bool ignoreUI;
    public int fingerID = TouchSign.NoFinger;

    /// <summary>Answers true to keep a dragged item from moving the camera in this frame.</summary>
    public Func<IEdgeCamMove, TouchItem, bool>? onEdgeMoveCam;

    Vec2 lastRefTouchPos;
    float disBetweenFrame;
    Tween? camTween;

    /// <summary>The room's "CamPath": its children, from left to right, give the camera's height.</summary>
    public Node? camPath_Tf
    {
        get => field.OrNull();
        set
        {
            field = value;
            camPathPoints = [.. value.OrNull()?.Children ?? []];
        }
    }

    public List<Node> camPathPoints { get; private set; } = [];

    static Node View => SceneProperty.Instance.MainCam.Node;

    public void SetCanUse(bool canUse)
    {
        var usable = canUse && CameraRange.OfActiveRoom is not null;
        if (!usable)
            ForceTouchUp(false);

        this.canUse = usable;
    }

    public void SetIgnoreUI(bool isIgnoreUI) => ignoreUI = isIgnoreUI;

    public void TouchDown(Touch touch)
    {
        var isOverUi = !ignoreUI && DontDestory.Instance.IsPointerHitUI(touch.Position);
        var isBusy = fingerID >= 0 && TouchFrame.Instance.fingerCount > 0;
        if (isOverUi || isBusy || !canUse || CameraRange.OfActiveRoom is not { CanPan: true })
            return;

        fingerID = touch.Id;
        camTween?.Kill();
        camTween = null;
        lastRefTouchPos = touch.Position;
        disBetweenFrame = 0;
    }

    public void TouchUp(Touch touch)
    {
        if (canUse && touch.Id == fingerID)
            ForceTouchUp(true);
    }

    public void ForceTouchUp(bool withAnim)
    {
        fingerID = TouchSign.NoFinger;
        if (CameraRange.OfActiveRoom is not { } range)
            return;

        if (moveScale < 1)
        {
            HuiTan();
            moveScale = 1;
            return;
        }

        // A spring or a glide that is cut short may leave the view beyond an end.
        camTween?.Kill();
        if (camTween is null && withAnim)
            Glide(range);
        else
            HuiTan();
    }

    /// <summary>Springs back into the room from beyond one of its ends.</summary>
    public void HuiTan()
    {
        var from = View.Position;
        var x = CameraRange.OfActiveRoom?.Clamp(from.x) ?? from.x;
        if (x != from.x)
            camTween = View.MoveTo(new Vec3(x, GetYPosInLine(x), from.z), SpringBackSeconds);
    }

    public void PlaceAt(float x) => View.Position = new Vec3(x, GetYPosInLine(x), View.Position.z);

    public float GetYPosInLine() => GetYPosInLine(View.Position.x);

    /// <summary>The camera's height at this x. Beyond the ends of the path it keeps the height of the nearest end.</summary>
    public float GetYPosInLine(float camPosX_W)
    {
        if (camPath_Tf is null || camPathPoints.Count == 0)
            return View.Position.y;

        var index = Math.Max(camPathPoints.FindLastIndex(point => point.Position.x < camPosX_W), 0);
        var from = camPathPoints[index].Position;
        var to = camPathPoints[Math.Min(index + 1, camPathPoints.Count - 1)].Position;
        return Maths.Lerp(from.y, to.y, Maths.InverseLerp(from.x, to.x, camPosX_W));
    }

    protected override void Start()
    {
        EventManager.Instance.Register(EventID.OnLoadingSaveDataDone, LeaveRoom);
        EventManager.Instance.Register(EventID.ApplyRoomData_Done, EnterRoom);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManager.Instance.UnRegister(EventID.OnLoadingSaveDataDone, LeaveRoom);
        EventManager.Instance.UnRegister(EventID.ApplyRoomData_Done, EnterRoom);
    }

    protected override void Update()
    {
        if (fingerID < 0)
            return;

        if (Input.Touches.Count == 0)
        {
            ForceTouchUp(true);
        }
        else if (canUse && CameraRange.OfActiveRoom is { } range)
        {
            foreach (var touch in Input.Touches.Where(touch => touch.Id == fingerID))
                Follow(touch.Position, range);
        }
    }

    void LeaveRoom()
    {
        SetCanUse(false);
        View.Position = View.Position.WithY(0);
    }

    void EnterRoom()
    {
        if (MyGlobal.Instance.activeRoom_Tf.OrNull() is { } room)
        {
            camPath_Tf = room.Find("CamPath");
            SetCanUse(true);
        }
    }

    void Follow(Vec2 finger, CameraRange range)
    {
        var scene = SceneProperty.Instance;
        disBetweenFrame = scene.ScreenToWorld(finger).x - scene.ScreenToWorld(lastRefTouchPos).x;
        lastRefTouchPos = finger;
        var x = range.Clamp(View.Position.x - (disBetweenFrame * moveScale), smothDis);
        var pastTheEnd = x - range.Clamp(x);
        if (pastTheEnd != 0)
        {
            var isPullingFurther = pastTheEnd * disBetweenFrame < 0;
            moveScale = isPullingFurther ? GainPastTheEnd / (MathF.Abs(pastTheEnd) + smothDis) : 1;
        }

        View.Position = new Vec3(x, GetYPosInLine(), View.Position.z);
    }

    void Glide(CameraRange range)
    {
        var from = View.Position.x;
        var target = range.Clamp(from - (GlideFrames * disBetweenFrame));
        camTween = View.MoveXTo(target, MathF.Abs(from - target) / GlideSpeed).OnUpdate(() => PlaceAt(View.Position.x));
    }
}
