namespace Lumo.Platform;

/// <summary>Empty space inside the edges of a layout.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, horizontal, vertical, vertical)
    {
    }

    internal Vec2 Size => new(Left + Right, Top + Bottom);
}

/// <summary>Places its active children, each at the size that it has, for as long as it is enabled.</summary>
public abstract class LayoutGroup : Component
{
    public float Spacing;
    public Padding Padding;

    /// <summary>Where the children stand when there is room to spare: (0, 1) is the top left corner.</summary>
    public Vec2 Alignment = new(0.5f, 0.5f);

    /// <summary>Whether the group's own rectangle grows and shrinks with its children, as the content of a scroll view does.</summary>
    public bool FitsContent;

    readonly List<UiRect> items = [];

    /// <summary>Places the children now, instead of at the end of the frame.</summary>
    public void Rebuild()
    {
        FindItems();
        var block = items.Count == 0 ? Vec2.Zero : Measure(items);
        var rect = Node.Rect();
        if (FitsContent)
            rect.Size = Fit(rect.Size, block + Padding.Size);
        var area = rect.Area;
        var spare = area.Size - Padding.Size - block;
        var corner = new Vec2(area.XMin + Padding.Left, area.YMin + Padding.Bottom) + Vec2.Scale(spare, Alignment);
        Arrange(items, new Rect(corner.x, corner.y, block.x, block.y));
    }

    internal void RebuildIfEnabled()
    {
        if (Enabled)
            Rebuild();
    }

    protected static void Place(UiRect item, float left, float bottom) => item.PlaceAt(new Vec2(left, bottom) - item.Area.Min);

    /// <summary>The greatest width and the greatest height among the items.</summary>
    protected static Vec2 Largest(List<UiRect> items)
    {
        var largest = Vec2.Zero;
        foreach (var item in items)
            largest = Vec2.Max(largest, item.Size);
        return largest;
    }

    /// <summary>How wide the items are in a row, and how high in a column.</summary>
    protected Vec2 EndToEnd(List<UiRect> items)
    {
        var total = Vec2.One * (Spacing * (items.Count - 1));
        foreach (var item in items)
            total += item.Size;
        return total;
    }

    /// <summary>The size of the block that the items make together.</summary>
    protected abstract Vec2 Measure(List<UiRect> items);

    protected abstract void Arrange(List<UiRect> items, Rect block);

    protected virtual Vec2 Fit(Vec2 size, Vec2 needed) => size.WithY(needed.y);

    protected override void LateUpdate() => Rebuild();

    void FindItems()
    {
        items.Clear();
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true } child && child.Get<UiRect>() is { } item)
            {
                child.Get<LayoutGroup>()?.RebuildIfEnabled();
                items.Add(item);
            }
        }
    }
}
