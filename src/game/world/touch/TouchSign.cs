namespace Lumo.Game.World;

/// <summary>How one touchable thing stands with the fingers: whether it may be touched, which finger holds it, and who is told.</summary>
[Serializable]
public class TouchSign
{
    public const int NoFinger = -1;
    const float PixelsPerUnit = 100;

    public int fingerId = NoFinger;
    public bool canTouch = true;
    public bool canMove = true;
    public bool canClick = true;
    public float canClickDis = 0.3f;
    public bool isTouchOn;
    public Vec2 startTouchPos;
    public Vec2 touchPos;
    public Vec3 startTouchPos_W;
    public Vec3 touchPos_W;
    public bool ignoreUI;
    public bool isStartedOverGui;

    /// <summary>Asked when the thing is first in line for a new touch: it names the taker, or null to pass.</summary>
    public Func<List<ITouchItem?>, ITouchItem?>? decideCanTriggerTouch;

    public Action? onTouchDown;
    public Action? onTouchClick;
    public Action? onTouchUp;
    public Action? onTouchDrag;
    public Action? onTouchDragMoving;

    /// <summary>How far the finger is from where it came down, in world units.</summary>
    public float DistanceDragged => Vec2.Distance(startTouchPos_W.XY, touchPos_W.XY);

    /// <summary>Tested on the screen as well, because a finger that pans the camera stays over the same point of the room.</summary>
    public bool IsWithinClickDistance =>
        DistanceDragged < canClickDis && Vec2.Distance(startTouchPos, touchPos) < MathF.Round(canClickDis * PixelsPerUnit, 3);
}

/// <summary>What the touch reader needs of anything that a finger can hold.</summary>
public interface ITouchItem
{
    TouchSign touchSign { get; }

    Collider this_Coll2D { get; }

    bool IsHitUI(Vec2 screenPos);
}
