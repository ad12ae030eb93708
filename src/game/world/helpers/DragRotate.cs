namespace Lumo.Game.World;

/// <summary>A dial or a lever: it turns around its pivot with the finger.</summary>
public class DragRotate : TouchItem
{
    public bool reverse;

    /// <summary>The range of its angle in degrees; it turns freely when both are equal.</summary>
    public float leftRotate;
    public float rightRotate;

    public Action? OnDragRotate;

    Vec3 lastTouchPos_W;

    public static float ClampAngle(float angle, float min, float max)
    {
        var withinATurn = MathF.Abs(angle) > 360 ? angle - MathF.CopySign(360, angle) : angle;
        return Maths.Clamp(withinATurn > 180 ? withinATurn - 360 : withinATurn, min, max);
    }

    public virtual void TouchDown() => lastTouchPos_W = startTouchPos_W;

    public override void OnTouchDragMoving()
    {
        var swept = Maths.DeltaAngle(BearingOf(lastTouchPos_W), BearingOf(touchPos_W));
        var angle = Maths.Repeat(Node.LocalAngles.z + (reverse ? -swept : swept), 360);
        Node.LocalAngles = Node.LocalAngles.WithZ(leftRotate == rightRotate ? angle : ClampAngle(angle, leftRotate, rightRotate));
        lastTouchPos_W = touchPos_W;
        OnDragRotate?.Invoke();
    }

    protected override void Start()
    {
        base.Start();
        onTouchDown += TouchDown;
    }

    float BearingOf(Vec3 finger) => MathF.Atan2(finger.y - pos.y, finger.x - pos.x) * Maths.Rad2Deg;
}
