/*
 * Gives a placeable its touch state and its default reactions to a finger. The state lives in one
 * TouchSign, and most properties here forward to it, so a change made through either shows in
 * both. Start hooks the sound and drag methods onto the sign's callbacks, and whoever invokes
 * those callbacks drives the item. The world touch position must be current before the drag-moving
 * callback runs, because the item is placed from it.
 */
namespace Lumo.Game.World;

/// <summary>Anything that a finger can take and drag: goods, characters, tools, the points of a path.</summary>
public class TouchItem : Placeable, ITouchItem
{
    public SoundType touchDownSoundType = SoundType.click1;

    /// <summary>Where the item sits relative to the finger while it is dragged, before scaling.</summary>
    public Vec2 offset;

    [Authored]
    readonly TouchSign _touchSign = new();

    Collider? _this_Coll2D;

    public TouchSign touchSign => _touchSign;

    public virtual Collider this_Coll2D
    {
        // Looked up on first read and then kept; setting null makes the next read look again.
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

    public virtual void TouchDownPlaySound()
    {
        if (touchDownSoundType == SoundType.click1)
            DontDestory.Instance.PlayClickSound();
        else
            AudioManager.PlaySound(touchDownSoundType);
    }

    public virtual void OnTouchDragMoving()
    {
        // The absolute value keeps a mirrored item on the same side of the finger: offset (0.2,
        // 0.5) at x scale -2 gives (0.4, 1). The x scale serves both axes.
        var fromFinger = offset * MathF.Abs(localScale.x);
        Node.Position = new Vec3(touchPos_W.x + fromFinger.x, touchPos_W.y + fromFinger.y, touchPos_W.z);
    }

    public virtual void OnTouchDrag()
    {
    }

    public virtual void SetCanTouch(bool canDrag) => canTouch = canDrag;

    public virtual bool IsHitUI(Vec2 screenPos) => !ignoreUI && DontDestory.Instance.IsPointerHitUI(screenPos);

    protected override void Start()
    {
        // Added to handlers already set, not replacing them. Overrides are reached through these
        // same hooks, so a subclass that subscribes its own override again would run it twice.
        onTouchDown += TouchDownPlaySound;
        onTouchDrag += OnTouchDrag;
        onTouchDragMoving += OnTouchDragMoving;
    }
}
