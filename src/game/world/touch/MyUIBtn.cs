/*
 * Turns raw touches into press, release and click callbacks for one collider, without going
 * through TouchFrame. Update takes a finger that begins on this node, holds its id until that
 * finger ends or is cancelled, and passes the positions to Press and Release. While one finger is
 * held, others are ignored.
 */
namespace Lumo.Game.World;

/// <summary>A plain button on a collider. It watches the first finger by itself, and takes no part in dragging.</summary>
public class MyUIBtn : Component
{
    public bool canClick = true;
    public bool ignoreUI;
    public bool clickPlaySound = true;
    public float canClickDis = 0.3f;
    public Action? OnMouseDown_;
    public Action? OnMouseUp_;
    public Action? OnMouseClick;

    Vec2 mouseDownPos;
    int finger = TouchSign.NoFinger;

    public Vec3 clickPos_W { get; private set; }

    protected override void Start() => this.EnsureCollider();

    /// <summary>
    /// Update may miss a lift while the button is off, and a stale id would keep new presses out.
    /// </summary>
    protected override void OnDisable() => finger = TouchSign.NoFinger;

    protected override void Update()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && finger == TouchSign.NoFinger && IsFrontMostAt(touch.Position))
            {
                finger = touch.Id;
                Press(touch.Position);
            }
            else if (touch.Id == finger && touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                // Freed before the handlers run, so one that throws cannot leave the button held.
                finger = TouchSign.NoFinger;
                Release(touch.Position);
            }
        }
    }

    static Vec2 InWorld(Vec2 screenPos) => SceneProperty.Instance.ScreenToWorld(screenPos).XY;

    /// <summary>
    /// Just the first collider found at the point counts, so another one listed ahead of it blocks
    /// the press.
    /// </summary>
    bool IsFrontMostAt(Vec2 screenPos) => Physics.At(InWorld(screenPos)).FirstOrDefault()?.Node == Node;

    bool IsUnderUi(Vec2 screenPos) => !ignoreUI && DontDestory.Instance.IsPointerHitUI(screenPos);

    void Press(Vec2 screenPos)
    {
        if (!canClick)
            return;

        if (clickPlaySound)
            DontDestory.Instance.PlayClickSound();

        mouseDownPos = screenPos;
        if (!IsUnderUi(screenPos))
            OnMouseDown_?.Invoke();
    }

    void Release(Vec2 screenPos)
    {
        if (IsUnderUi(screenPos))
            return;

        OnMouseUp_?.Invoke();
        var point = InWorld(screenPos);
        // Both points are converted at release, so a camera move in between adds no distance. With
        // the default 0.3, a slide of 0.2 clicks and one of exactly 0.3 does not.
        if (canClick && Vec2.Distance(InWorld(mouseDownPos), point) < canClickDis)
        {
            clickPos_W = new Vec3(point.x, point.y, Node.Position.z);
            OnMouseClick?.Invoke();
        }
    }
}
