/*
 * Start stores the head's home (parent, local position, drawing order) and hooks the press,
 * release and drag handlers to the touch events. A press shows the line and moves the head under
 * the active room, dragging is capped at the hose's reach, and release restores the stored values
 * through GoHome. The handlers are virtual, so a subclass overrides them without subscribing
 * again.
 */
namespace Lumo.Game.Rooms;

/// <summary>The head of a hose: it follows the finger as far as the hose reaches, and jumps home when it is let go.</summary>
public class ShuiguanM : TouchItem
{
    const float Stretch = 0.1f;

    protected const int RaisedOrder = 10;

    public float limitDis = 3;

    /// <summary>Its local position at home.</summary>
    protected Vec3 oldpos { get; private set; }

    protected Line lineRenderer { get; private set; } = null!;
    protected RopeBridge ropeBridge { get; private set; } = null!;
    protected SortingGroup sortingGroup { get; private set; } = null!;
    protected int defOrder { get; private set; }
    protected Node? defPar { get; set; }

    public override void OnTouchDragMoving()
    {
        base.OnTouchDragMoving();
        var start = ropeBridge.StartPoint.Position;
        var reach = Node.Position - start;
        // Measured from the hose's start: with limitDis at 3, a head dragged to 5 is set at 3.1 in
        // the same direction.
        if (reach.Length >= limitDis)
            Node.Position = start + reach.Normalized * (limitDis + Stretch);
    }

    public virtual void MyOnMouseDown()
    {
        lineRenderer.Enabled = true;
        Node.SetParent(MyGlobal.Instance.activeRoom_Tf);
        sortingGroup.Order = defOrder + RaisedOrder;
    }

    public virtual void DragMove() { }

    public virtual void myOnMouseUp() => GoHome();

    protected void GoHome()
    {
        lineRenderer.Enabled = false;
        // The parent goes first, because oldpos is relative to it.
        Node.SetParent(defPar);
        Node.LocalPosition = oldpos;
        sortingGroup.Order = defOrder;
    }

    protected override void Reset() => Node.GetOrAdd<SortingGroup>();

    protected override void Start()
    {
        base.Start();
        (oldpos, defPar) = (Node.LocalPosition, Node.Parent);
        // Looked up while the head still hangs under its hose, since a press moves it to another
        // parent.
        lineRenderer = GetInParent<Line>()!;
        ropeBridge = GetInParent<RopeBridge>()!;
        sortingGroup = Get<SortingGroup>()!;
        defOrder = sortingGroup.Order;
        onTouchDown += MyOnMouseDown;
        onTouchUp += myOnMouseUp;
        onTouchDrag += DragMove;
        canMove = true;
    }
}
