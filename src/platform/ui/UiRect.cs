namespace Lumo.Platform;

/// <summary>
/// The rectangle of a UI object, tied by anchors to its parent's rectangle. The node's own position stays the truth,
/// so the same object can be moved as a node or by its anchored position.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vec2 Middle = new(0.5f, 0.5f);

    Vec2 anchorMin = Middle;
    Vec2 anchorMax = Middle;
    Vec2 pivot = Middle;
    Vec2 sizeDelta = new(100, 100);

    /// <summary>Where the anchors lay in the parent's space when the node was last placed.</summary>
    Vec2 anchorPoint;
    bool hasHadParent;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vec2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vec2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle that the node stands on, as a share of its size.</summary>
    public Vec2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vec2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vec2 Size
    {
        get => sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.x;
        set => Size = Size.WithX(value);
    }

    public float Height => Size.y;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vec2 AnchoredPosition
    {
        get => Node.LocalPosition.XY - anchorPoint;
        set => PlaceAt(anchorPoint + value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.x * size.x, -pivot.y * size.y, size.x, size.y);
        }
    }

    Rect ParentArea => Node.Parent?.Get<UiRect>()?.Area ?? default;

    Vec2 AnchorSpan => anchorMin == anchorMax ? Vec2.Zero : Vec2.Scale(anchorMax - anchorMin, ParentArea.Size);

    /// <summary>Ties the rectangle to one point of its parent: (0, 1) is the top left corner.</summary>
    public UiRect Anchor(Vec2 point)
    {
        (anchorMin, anchorMax) = (point, point);
        FollowAnchors();
        return this;
    }

    /// <summary>Makes the rectangle cover its parent, less a margin on every side.</summary>
    public UiRect Stretch(float margin = 0)
    {
        (anchorMin, anchorMax, sizeDelta) = (Vec2.Zero, Vec2.One, Vec2.One * (-2 * margin));
        FollowAnchors();
        AnchoredPosition = Vec2.Zero;
        return this;
    }

    public Vec2 ScreenToLocal(Vec2 screenPoint) => Node.ToLocal(Canvas.CameraOf(Node)?.ScreenToWorld(screenPoint) ?? screenPoint).XY;

    public bool ContainsScreenPoint(Vec2 screenPoint) => Node.WorldScale is { x: not 0, y: not 0 } && Area.Contains(ScreenToLocal(screenPoint));

    /// <summary>The box around this rectangle in another node's space.</summary>
    public Rect AreaIn(Node space)
    {
        var area = Area;
        var a = space.ToLocal(Node.ToWorld(area.Min));
        var b = space.ToLocal(Node.ToWorld(area.Max));
        return new Rect(Math.Min(a.x, b.x), Math.Min(a.y, b.y), Math.Abs(a.x - b.x), Math.Abs(a.y - b.y));
    }

    internal void PlaceAt(Vec2 localPoint) => Node.LocalPosition = new Vec3(localPoint.x, localPoint.y, Node.LocalPosition.z);

    protected override void Reset() => FollowAnchors();

    protected override void OnEnable() => FollowAnchors();

    /// <summary>Its first parent gets it at the anchored position that it was built with; later ones leave the node where it is put.</summary>
    protected override void OnParentChanged()
    {
        if (hasHadParent)
            anchorPoint = FindAnchorPoint();
        FollowAnchors();
    }

    void Change(ref Vec2 setting, Vec2 value)
    {
        if (setting != value)
        {
            setting = value;
            FollowAnchors();
        }
    }

    void FollowAnchors()
    {
        hasHadParent |= Node.Parent is not null;
        var point = FindAnchorPoint();
        if (point != anchorPoint)
        {
            PlaceAt(point + AnchoredPosition);
            anchorPoint = point;
        }

        for (var i = 0; i < Node.ChildCount; i++)
            Node.Children[i].Get<UiRect>()?.FollowAnchors();
    }

    Vec2 FindAnchorPoint()
    {
        var parent = ParentArea;
        return parent.Min + Vec2.Scale(parent.Size, anchorMin + Vec2.Scale(anchorMax - anchorMin, pivot));
    }
}
