/*
 * Moves a fish by a routine that swims to a point, bobs there for a few seconds and starts over.
 * Catch stops it when a finger comes down, dragging turns the fish to face its movement, and
 * TouchUp starts it again after a delay. The mouseDown flag ties these together: it blocks
 * StartSwim and keeps the held size when the fish turns.
 */
namespace Lumo.Game.Items;

/// <summary>A toy fish: it swims about its tank, can be dragged, and swims on a moment after it is let go.</summary>
public class FishMove : Toys
{
    const float HeldScale = 1.2f;
    const float TurnDistance = 0.01f;
    const float BobHeight = 0.1f;

    public FishMoveRange fishMoveRange = null!;
    public float swimSpeed = 2;

    Routine? swimming;
    Tween? moveTween;
    Tween? idleTween;
    Vec3 lastTouchPos_W;
    bool mouseDown;

    protected override void Start()
    {
        base.Start();
        onTouchDown += Catch;
    }

    protected override void OnEnable() => StartSwim();

    protected override void OnDisable() => StopSwim();

    public void StartSwim()
    {
        // The delayed start from TouchUp may come due after the fish has been caught again; it
        // must not swim while held.
        if (mouseDown)
            return;
        // Ends any earlier routine first, so two never steer the same fish.
        StopSwim();
        swimming = StartRoutine(Swimming());
    }

    public void StopSwim()
    {
        StopRoutine(swimming);
        // The tweens run apart from the routine and would go on moving the fish if only the
        // routine were stopped.
        moveTween?.Kill();
        idleTween?.Kill();
    }

    public override void OnTouchDragMoving()
    {
        base.OnTouchDragMoving();
        var moved = touchPos_W.x - lastTouchPos_W.x;
        // Smaller steps keep the present direction, so a trembling finger doesn't flip the fish.
        if (Math.Abs(moved) > TurnDistance)
            SwimDirection(moved > 0);
        lastTouchPos_W = touchPos_W;
    }

    public override void TouchUp()
    {
        mouseDown = false;
        // Division keeps the sign that says which way the fish faces: -1.2 shrinks to -1.
        scaleTween = Node.ScaleTo(localScale / HeldScale, 0.1f);
        ThisSortingOrder = 0;
        this.ThisDelayCall(Chance.Range(1f, 2f), StartSwim);
    }

    public virtual void SwimDirection(bool isRight) => localScale = new Vec3(isRight ? 1 : -1, 1, 1) * (mouseDown ? HeldScale : 1);

    protected virtual IEnumerator<Wait> Swimming()
    {
        while (true)
        {
            var target = fishMoveRange.GetNextPoint_Local(Node.Parent);
            SwimDirection(localPos.x < target.x);
            // The bob loops forever and also drives the height, so it has to end before the next
            // swim begins.
            idleTween?.Kill();
            // The time follows from the distance, 6 units at speed 2 taking 3 seconds, and the
            // same time is waited so that the bob starts on arrival.
            var seconds = Vec2.Distance(localPos.XY, target.XY) / swimSpeed;
            moveTween = Node.MoveLocalTo(target, seconds).SetEase(Ease.InOutSine);
            yield return Wait.Seconds(seconds);
            idleTween = Node.MoveLocalYTo(localPos.y + BobHeight, Chance.Range(0.7f, 1.2f))
                .SetLoops(Tween.Forever, LoopType.Yoyo).SetDelay(Chance.Range(0f, 0.3f)).SetEase(Ease.InOutSine);
            yield return Wait.Seconds(Chance.Range(3f, 8f));
        }
    }

    void Catch()
    {
        mouseDown = true;
        lastTouchPos_W = startTouchPos_W;
        StopSwim();
    }
}
