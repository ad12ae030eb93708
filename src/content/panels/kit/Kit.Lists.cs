namespace Lumo.Content;

public static partial class Kit
{
    const float ListMargin = 20;

    /// <summary>Keeps a node's active children side by side, around its middle.</summary>
    public static Node InRow(this Node node, float spacing = 40) => node.Add<RowLayout>(row => row.Spacing = spacing).Node;

    public static Node InColumn(this Node node, float spacing = 20) => node.Add<ColumnLayout>(column => column.Spacing = spacing).Node;

    public static Node InGrid(this Node node, int columns, Vec2 cell, float spacing = 20) =>
        node.Add<GridLayout>(grid => (grid.Columns, grid.CellSize, grid.Spacing) = (columns, cell, spacing)).Node;

    /// <summary>Makes a box a list that scrolls sideways. Returns its "Viewport/Content", where the items go.</summary>
    public static Node ScrollRow(this Node box, float spacing = 20) => Scroll<ScrollView>(box, sideways: true).InRow(spacing).Fitted();

    /// <summary>Makes a box a list that scrolls up and down. Returns its "Viewport/Content", where the items go.</summary>
    public static Node ScrollColumn(this Node box, float spacing = 20) => box.ScrollColumn<ScrollView>(spacing);

    public static Node ScrollColumn<TView>(this Node box, float spacing = 20) where TView : ScrollView, new() =>
        Scroll<TView>(box, sideways: false).InColumn(spacing).Fitted();

    public static Node ScrollGrid(this Node box, int columns, Vec2 cell, float spacing = 20) =>
        Scroll<ScrollView>(box, sideways: false).InGrid(columns, cell, spacing).Fitted();

    static Node Scroll<TView>(Node box, bool sideways) where TView : ScrollView, new()
    {
        var viewport = box.Cover("Viewport");
        viewport.Add<Image>(image => image.Color = Color.Clear);
        viewport.Add<RectClip>();
        var start = sideways ? new Vec2(0, 0.5f) : new Vec2(0.5f, 1);
        var content = viewport.Box("Content", size: box.Rect().Size).From(start).Rect();
        content.Pivot = start;
        box.Add<TView>(view => (view.Viewport, view.Content, view.Horizontal, view.Vertical) = (viewport.Rect(), content, sideways, !sideways));
        return content.Node;
    }

    static Node Fitted(this Node content)
    {
        var layout = content.Get<LayoutGroup>()!;
        (layout.FitsContent, layout.Padding) = (true, new Padding(ListMargin, ListMargin));
        return content;
    }
}
