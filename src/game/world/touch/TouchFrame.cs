namespace Lumo.Game.World;

/// <summary>The one reader of the screen's touches: it gives each new finger to the thing under it, or to the camera.</summary>
public class TouchFrame : MonoSingleton<TouchFrame>
{
    /// <summary>Told of every touch's start and end, whatever it hits.</summary>
    public Action<Vec2>? onTouchDown;
    public Action<Vec2>? onTouchUp;

    public int fingerCount;
    public int touchCount;
    public bool allTouchCanUse = true;
    public bool justMoveCam;

    /// <summary>The things that hold a finger, in the order they took it.</summary>
    public List<ITouchItem> pressedTouchItems { get; } = [];

    /// <summary>Fingers that lifted while the reader was switched off, whose holders have yet to be told.</summary>
    readonly HashSet<int> liftedUnseen = [];

    public void SetAllTouchCanUse(bool canUse) => allTouchCanUse = canUse;

    public void SetJustMoveCam(bool isMoveCam) => justMoveCam = isMoveCam;

    /// <summary>Hands a finger that is already down to one more thing. Nothing happens when no such finger is down.</summary>
    public void AddTouchItem_Down(ITouchItem hitTouchItem, int fingerID)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Id == fingerID && !pressedTouchItems.Contains(hitTouchItem))
            {
                Press(hitTouchItem, touch);
                return;
            }
        }
    }

    public void RemoveTouchItem_Up(ITouchItem hitTouchItem, bool isExecuteUp)
    {
        if (!pressedTouchItems.Remove(hitTouchItem))
            return;

        var sign = hitTouchItem.touchSign;
        sign.isTouchOn = false;
        sign.fingerId = TouchSign.NoFinger;
        if (isExecuteUp)
            Tell(hitTouchItem, sign.onTouchUp);
    }

    /// <summary>Lets go of everything, without clicks, and ends the camera's pan.</summary>
    public void ForceUpAllFinger()
    {
        fingerCount = 0;
        while (pressedTouchItems is [var first, ..])
            RemoveTouchItem_Up(first, first.touchSign.fingerId >= 0);

        MoveCam.Instance.ForceTouchUp(true);
    }

    protected override void Update()
    {
        if (!allTouchCanUse)
        {
            fingerCount = 0;
            touchCount = 0;
            var lifted = Input.Touches.Where(touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
            liftedUnseen.UnionWith(lifted.Select(touch => touch.Id));
            return;
        }

        ReleaseFingersLiftedUnseen();
        touchCount = Input.Touches.Count;
        for (var i = 0; i < touchCount; i++)
            Read(Input.Touches[i]);

        if (touchCount == 0 && (fingerCount > 0 || pressedTouchItems.Count > 0))
            ForceUpAllFinger();

        fingerCount = Math.Max(fingerCount, 0);
    }

    static Vec3 WorldPoint(Touch touch, ITouchItem item) =>
        SceneProperty.Instance.ScreenToWorld(touch.Position).WithZ((item.this_Coll2D ?? (Component)item).Node.Position.z);

    /// <summary>A handler that fails must not leave the other things with a finger that is gone.</summary>
    static void Tell(ITouchItem item, Action? handlers)
    {
        try
        {
            if (item.IsAlive())
                handlers?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    static ITouchItem? ChooseTaker(Vec2 screenPos)
    {
        var point = SceneProperty.Instance.ScreenToWorld(screenPos);
        var candidates = Physics.At(point.XY).Select(collider => collider.Get<ITouchItem>()).ToList();
        foreach (var item in candidates)
        {
            if (item is not { touchSign: { fingerId: < 0 } sign })
                continue;

            sign.isStartedOverGui = item.IsHitUI(screenPos);
            if (!sign.isStartedOverGui && sign.canTouch && (sign.decideCanTriggerTouch is { } choose ? choose(candidates) : item) is { } taker)
                return taker;
        }

        return null;
    }

    void ReleaseFingersLiftedUnseen()
    {
        foreach (var finger in liftedUnseen)
        {
            foreach (var item in HoldersOf(finger))
                RemoveTouchItem_Up(item, true);
        }

        liftedUnseen.Clear();
    }

    void Read(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(touch);
            return;
        }

        Drag(touch);
        if (touch.Phase == TouchPhase.Ended)
            End(touch);
    }

    void Begin(Touch touch)
    {
        onTouchDown?.Invoke(touch.Position);
        var taker = justMoveCam ? null : ChooseTaker(touch.Position);
        var pansCamera = taker is not { touchSign.canMove: true };
        if (taker is not null)
        {
            fingerCount++;
            Press(taker, touch);
        }

        if (pansCamera)
            MoveCam.Instance.TouchDown(touch);
    }

    void Press(ITouchItem item, Touch touch)
    {
        var sign = item.touchSign;
        sign.fingerId = touch.Id;
        pressedTouchItems.Add(item);
        sign.startTouchPos = touch.Position;
        sign.startTouchPos_W = WorldPoint(touch, item);
        sign.isTouchOn = true;
        Tell(item, sign.onTouchDown);
    }

    void Drag(Touch touch)
    {
        foreach (var item in HoldersOf(touch.Id).Where(item => item.IsAlive()))
        {
            var sign = item.touchSign;
            sign.touchPos = touch.Position;
            sign.touchPos_W = WorldPoint(touch, item);
            if (sign.isStartedOverGui)
                continue;

            if (sign.canMove)
                Tell(item, sign.onTouchDragMoving);

            Tell(item, sign.onTouchDrag);
        }
    }

    void End(Touch touch)
    {
        onTouchUp?.Invoke(touch.Position);
        foreach (var item in HoldersOf(touch.Id))
        {
            var sign = item.touchSign;
            var wasOn = sign.isTouchOn;
            fingerCount--;
            RemoveTouchItem_Up(item, wasOn);
            if (!(wasOn && sign.isStartedOverGui) && sign.canClick && sign.IsWithinClickDistance)
                Tell(item, sign.onTouchClick);
        }

        MoveCam.Instance.TouchUp(touch);
    }

    /// <summary>Each holder of the finger once, even when the handlers add and remove holders on the way.</summary>
    IEnumerable<ITouchItem> HoldersOf(int finger)
    {
        List<ITouchItem> visited = [];
        while (pressedTouchItems.Find(item => item.touchSign.fingerId == finger && !visited.Contains(item)) is { } next)
        {
            visited.Add(next);
            yield return next;
        }
    }
}
