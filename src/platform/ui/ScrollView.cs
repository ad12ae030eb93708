namespace Lumo.Platform;

/// <summary>A window onto something larger: the content follows the finger, glides on and springs back from beyond its ends.</summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The share of its speed that gliding content still has after a second.</summary>
    const float Glide = 0.135f;
    const float SpringRate = 14;
    const float Stretchiness = 0.55f;
    const float RestingSpeed = 2;
    const float RestingGap = 0.05f;
    const float SpeedSmoothing = 20;

    public UiRect Content = null!;

    /// <summary>The rectangle through which the content is seen.</summary>
    public UiRect Viewport = null!;

    public bool Horizontal = true;
    public bool Vertical = true;

    Drag? drag;
    Vec2 velocity;
    Vec2 lastPosition;
    (Vec2 Position, Vec2 ContentSize, Vec2 ViewSize)? reported;

    /// <summary>Raised with the normalised position in each frame in which the content has moved, whoever moved it.</summary>
    public event Action<Vec2>? Scrolled;

    /// <summary>(0, 0) shows the content's lower left corner, (1, 1) its upper right one.</summary>
    public Vec2 NormalizedPosition
    {
        get => new(AlongX.Normalized, AlongY.Normalized);
        set => (HorizontalPosition, VerticalPosition) = (value.x, value.y);
    }

    public float HorizontalPosition
    {
        get => AlongX.Normalized;
        set => Jump(new Vec2(AlongX.ShiftTo(value), 0));
    }

    public float VerticalPosition
    {
        get => AlongY.Normalized;
        set => Jump(new Vec2(0, AlongY.ShiftTo(value)));
    }

    Vec2 Position
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = value;
    }

    /// <summary>Lengths are measured in the space that the content moves in.</summary>
    Node Space => Content.Node.Parent!;

    ScrollAxis AlongX => ScrollAxis.Horizontal(Viewport.AreaIn(Space), Content.AreaIn(Space), Content.Pivot);

    ScrollAxis AlongY => ScrollAxis.Vertical(Viewport.AreaIn(Space), Content.AreaIn(Space), Content.Pivot);

    /// <summary>The move that would bring the content back within its ends.</summary>
    Vec2 Overshoot => Allowed(new Vec2(AlongX.WayBack, AlongY.WayBack));

    bool CanMeasure => Content.IsAlive() && Space.WorldScale is { x: not 0, y: not 0 };

    public void StopMovement() => velocity = Vec2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (CanMeasure)
        {
            drag = new Drag(pointer.PointerId, PointOf(pointer), Position);
            lastPosition = Position;
            StopMovement();
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (drag is not { } start || start.PointerId != pointer.PointerId || !CanMeasure)
            return;
        var wanted = start.ContentPosition + (PointOf(pointer) - start.Point);
        Position += Allowed(wanted - Position);
        var back = Overshoot;
        Position += back - new Vec2(Resist(back.x, Viewport.Width), Resist(back.y, Viewport.Height));
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (drag?.PointerId == pointer.PointerId)
            drag = null;
    }

    protected override void OnDisable()
    {
        drag = null;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        if (!CanMeasure || Clock.Delta <= 0)
            return;
        Content.Get<LayoutGroup>()?.RebuildIfEnabled();
        if (drag is null)
            Coast(Clock.Delta);
        else
            velocity = Vec2.Lerp(velocity, (Position - lastPosition) / Clock.Delta, SpeedSmoothing * Clock.Delta);

        lastPosition = Position;
        ReportChange();
    }

    /// <summary>How far content gives when it is pulled beyond its end: less and less, and never more than the view's length.</summary>
    static float Resist(float pull, float viewLength) =>
        pull == 0 ? 0 : MathF.Sign(pull) * viewLength * (1 - (1 / ((Math.Abs(pull) * Stretchiness / viewLength) + 1)));

    void Coast(float seconds)
    {
        var back = Overshoot;
        var spring = 1 - MathF.Exp(-SpringRate * seconds);
        velocity = Allowed(velocity) * (back.Length > RestingGap ? 1 - (2 * Math.Min(spring, 0.5f)) : MathF.Pow(Glide, seconds));
        if (velocity.Length < RestingSpeed)
            StopMovement();
        if (velocity != Vec2.Zero || back.Length > RestingGap)
            Position += (velocity * seconds) + (back * spring);
    }

    void ReportChange()
    {
        var now = (Position, Content.Size, Viewport.Size);
        if (reported != now)
        {
            reported = now;
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    void Jump(Vec2 shift)
    {
        if (CanMeasure)
        {
            Position += shift;
            StopMovement();
        }
    }

    Vec2 Allowed(Vec2 move) => new(Horizontal ? move.x : 0, Vertical ? move.y : 0);

    Vec2 PointOf(PointerEvent pointer) => Space.ToLocal(Viewport.Node.ToWorld(Viewport.ScreenToLocal(pointer.Position))).XY;

    /// <summary>The finger that scrolls, and where it and the content began.</summary>
    readonly record struct Drag(int PointerId, Vec2 Point, Vec2 ContentPosition);
}
