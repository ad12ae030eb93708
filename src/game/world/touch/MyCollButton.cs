namespace Lumo.Game.World;

/// <summary>
/// A button that lives in the room: a lamp switch, an alarm, a door. A finger that lands on it and slides away is handed to the
/// thing lying under it, so a button never blocks the goods beneath.
/// </summary>
public class MyCollButton : BasicEntity, ITouchItem
{
    const float HandOverDistance = 0.1f;

    /// <summary>A button that takes no tap yet, as a printer before its photo, wiggles once and knocks softly, so the finger is seen to be felt.</summary>
    const float NotYetDegrees = 7;
    const float NotYetSeconds = 0.35f;

    public bool clickPlaySound = true;

    [Authored]
    readonly TouchSign _touchSign = new();

    Collider? _this_Coll2D;
    List<ITouchItem?> coveredTouchItems = [];
    Tween? notYet;

    public TouchSign touchSign => _touchSign;

    public virtual Collider this_Coll2D
    {
        get => _this_Coll2D ??= Get<Collider>()!;
        set => _this_Coll2D = value;
    }

    public int fingerId { get => touchSign.fingerId; set => touchSign.fingerId = value; }
    public bool canTouch { get => touchSign.canTouch; set => touchSign.canTouch = value; }
    public bool canMove { get => touchSign.canMove; set => touchSign.canMove = value; }
    public bool canClick { get => touchSign.canClick; set => touchSign.canClick = value; }
    public bool isTouchOn { get => touchSign.isTouchOn; set => touchSign.isTouchOn = value; }
    public bool ignoreUI { get => touchSign.ignoreUI; set => touchSign.ignoreUI = value; }
    public bool isStartedOverGui { get => touchSign.isStartedOverGui; set => touchSign.isStartedOverGui = value; }
    public Action? onTouchDown { get => touchSign.onTouchDown; set => touchSign.onTouchDown = value; }
    public Action? onTouchClick { get => touchSign.onTouchClick; set => touchSign.onTouchClick = value; }
    public Action? onTouchUp { get => touchSign.onTouchUp; set => touchSign.onTouchUp = value; }
    public Action? onTouchDrag { get => touchSign.onTouchDrag; set => touchSign.onTouchDrag = value; }
    public Action? onTouchDragMoving { get => touchSign.onTouchDragMoving; set => touchSign.onTouchDragMoving = value; }
    public Vec2 startTouchPos => touchSign.startTouchPos;
    public Vec2 touchPos => touchSign.touchPos;
    public Vec3 startTouchPos_W => touchSign.startTouchPos_W;
    public Vec3 touchPos_W => touchSign.touchPos_W;

    public Func<List<ITouchItem?>, ITouchItem?>? decideCanTriggerTouch
    {
        get => touchSign.decideCanTriggerTouch;
        set => touchSign.decideCanTriggerTouch = value;
    }

    public override void InitAll()
    {
        base.InitAll();
        this.EnsureCollider();
        onTouchClick += ClickPlaySound;
        decideCanTriggerTouch += CanTriggerTouch;
        onTouchDown += TouchDown;
        onTouchDrag += TouchDrag;
        onTouchUp += TouchUp;
        onTouchUp += () =>
        {
            if (!canClick && touchSign.IsWithinClickDistance)
                AnswerNotYet();
        };
    }

    public virtual void TouchDown()
    {
    }

    public virtual void TouchUp()
    {
    }

    public virtual bool IsHitUI(Vec2 screenPos) => !ignoreUI && DontDestory.Instance.IsPointerHitUI(screenPos);

    public ITouchItem CanTriggerTouch(List<ITouchItem?> touchItems)
    {
        coveredTouchItems = touchItems.FindAll(item => item is TouchItem && item.IsAlive());
        return this;
    }

    public void TouchDrag()
    {
        if (coveredTouchItems.Count == 0 || touchSign.DistanceDragged <= HandOverDistance)
            return;

        if (coveredTouchItems.Find(CanTakeOver) is { } covered)
        {
            MoveCam.Instance.ForceTouchUp(true);
            TouchFrame.Instance.AddTouchItem_Down(covered, fingerId);
        }

        coveredTouchItems.Clear();
    }

    /// <summary>Answers a tap that the button cannot take yet, because it waits for something else or was locked by another prop.</summary>
    public void AnswerNotYet()
    {
        if (notYet is { IsActive: true })
            return;
        AudioManager.PlaySound(SoundType.click2);
        notYet = Node.PunchRotation(new Vec3(0, 0, NotYetDegrees), NotYetSeconds, vibrato: 6);
    }

    public void ClickPlaySound()
    {
        if (clickPlaySound)
            DontDestory.Instance.PlayClickSound();
    }

    protected override void Reset() => canMove = false;

    bool CanTakeOver(ITouchItem? item) =>
        item.IsAlive()
        && item.touchSign is { canTouch: true, isStartedOverGui: false } sign
        && sign.decideCanTriggerTouch?.Invoke(coveredTouchItems) is null;
}
