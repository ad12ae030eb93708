namespace Lumo.Game.Rooms;

/// <summary>The handle of a jointed arm in the operating theatre. The arm reaches for it, and it glides back to where the arm got to.</summary>
public class Su_IkBoneDrag : BasicEntity, ITouchItem
{
    const float PullDistance = 0.1f;
    const float PullPixels = 10;
    const float GlideSeconds = 0.3f;

    /// <summary>A tap on a handle that only drags bobs the arm, so that it is seen and heard to be felt.</summary>
    const float BobHeight = 0.18f;
    const float BobSeconds = 0.4f;

    /// <summary>A tap is a click, and only a clear pull moves the arm.</summary>
    public bool isBtn;

    /// <summary>Where the end of the arm really is.</summary>
    public Node tarBone = null!;

    [Authored]
    readonly TouchSign _touchSign = new();

    Vec2 offset;
    Tween? moveTween;

    public TouchSign touchSign => _touchSign;
    public virtual Collider this_Coll2D { get => field ??= Get<Collider>()!; set; }

    bool IsResting => isBtn && !touchSign.canMove;

    bool IsPulledAt => touchSign.DistanceDragged > PullDistance || Vec2.Distance(touchSign.startTouchPos, touchSign.touchPos) > PullPixels;

    public override void InitAll()
    {
        base.InitAll();
        EventManager.Instance.Register(EventID.SaveRoomData_Before, SaveRoomData_Before);
        touchSign.onTouchDown += TouchDown;
        touchSign.onTouchDrag += OnTouchDrag;
        touchSign.onTouchDragMoving += OnTouchDragMoving;
        touchSign.onTouchUp += TouchUp;
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.SaveRoomData_Before, SaveRoomData_Before);
    }

    public bool IsHitUI(Vec2 screenPos) => DontDestory.Instance.IsPointerHitUI(screenPos);

    public virtual void TouchDown()
    {
        if (IsResting)
            return;
        moveTween?.Kill();
        offset = Node.Position.XY - touchSign.startTouchPos_W.XY;
    }

    public virtual void OnTouchDrag()
    {
        if (!IsResting || !IsPulledAt)
            return;
        MoveCam.Instance.ForceTouchUp(false);
        touchSign.canMove = true;
        touchSign.onTouchDown?.Invoke();
    }

    public virtual void OnTouchDragMoving()
    {
        if (!IsResting)
            Node.Position = touchSign.touchPos_W + offset * MathF.Abs(Node.LocalScale.x);
    }

    public virtual void TouchUp()
    {
        if (IsResting)
            return;
        touchSign.canMove = !isBtn;
        var halfHeight = SceneProperty.Instance.HalfScreenHeight_World;
        var rest = tarBone.Position.WithY(Maths.Clamp(tarBone.Position.y, -halfHeight, halfHeight));
        moveTween?.Kill();
        moveTween = Node.MoveTo(rest, GlideSeconds).SetEase(Ease.InOutSine);
        endlocalPos = Node.Parent!.ToLocal(rest);
        if (!isBtn && !IsPulledAt)
            Bob(rest);
    }

    void Bob(Vec3 rest)
    {
        AudioManager.PlaySound(SoundType.click3);
        moveTween?.Kill();
        Node.Position = rest;
        moveTween = Node.PunchPosition(Node.Parent!.ToLocal(rest + (Vec3.Up * BobHeight)) - Node.LocalPosition, BobSeconds, vibrato: 3);
    }

    public virtual void SaveRoomData_Before()
    {
        moveTween?.Kill();
        pos = tarBone.Position;
    }

    protected override void OnDestroy() => EventManager.Instance.UnRegister(EventID.SaveRoomData_Before, SaveRoomData_Before);
}

/// <summary>The handle of a monitor on an arm; a tap shows its next programme.</summary>
public class Su_IkBoneAnim : Su_IkBoneDrag
{
    public Skeleton skAnim = null!;
    public List<string> animNames = [];
    public int nowAnimIndex;

    public override void InitAll()
    {
        base.InitAll();
        touchSign.onTouchClick += OnClick;
        skAnim.Play(animNames[nowAnimIndex], loop: true);
    }

    void OnClick()
    {
        nowAnimIndex = (nowAnimIndex + 1) % animNames.Count;
        skAnim.Play(animNames[nowAnimIndex], loop: true);
        AudioManager.PlaySound(AudioManager.RandomSoundType(SoundType.clickScreen1, SoundType.clickScreen2, SoundType.clickScreen3));
    }
}

/// <summary>The handle of an operating lamp; a tap switches the light.</summary>
public class Su_IkBoneOC : Su_IkBoneDrag
{
    public bool isOpened;
    public Node? openedTf;
    public Node? closedTf;

    public override void InitAll()
    {
        base.InitAll();
        touchSign.onTouchClick += OnClick;
        ChangeState(isOpened);
    }

    public void ChangeState(bool isOpened)
    {
        openedTf?.SetActive(isOpened);
        closedTf?.SetActive(!isOpened);
    }

    void OnClick()
    {
        isOpened = !isOpened;
        ChangeState(isOpened);
        AudioManager.PlaySound(SoundType.SurgeryLight);
    }
}
