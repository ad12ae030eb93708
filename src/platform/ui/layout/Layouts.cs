/*
 * Rebuild in LayoutGroup calls Measure for the size of the whole block, Fit if the group follows
 * its content, and then Arrange with the block already aligned. Measure gets at least one item,
 * while Arrange may get none. Heights grow upwards, so columns and grids start at YMax and
 * subtract.
 */
namespace Lumo.Platform;

/// <summary>Children side by side, from the left.</summary>
public sealed class RowLayout : LayoutGroup
{
    protected override Vec2 Measure(List<UiRect> items) => new(EndToEnd(items).x, Largest(items).y);

    protected override Vec2 Fit(Vec2 size, Vec2 needed) => size.WithX(needed.x);

    protected override void Arrange(List<UiRect> items, Rect block)
    {
        var left = block.XMin;
        foreach (var item in items)
        {
            // Alignment.y counts again within the row: an item lower than the tallest sits at the
            // bottom for 0 and at the top for 1.
            Place(item, left, block.YMin + ((block.height - item.Height) * Alignment.y));
            left += item.Width + Spacing;
        }
    }
}

/// <summary>Children one below another, from the top.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    protected override Vec2 Measure(List<UiRect> items) => new(Largest(items).x, EndToEnd(items).y);

    protected override void Arrange(List<UiRect> items, Rect block)
    {
        var top = block.YMax;
        foreach (var item in items)
        {
            Place(item, block.XMin + ((block.width - item.Width) * Alignment.x), top - item.Height);
            top -= item.Height + Spacing;
        }
    }
}

/// <summary>Children in the middle of equal cells, row after row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vec2 CellSize = new(100, 100);
    public int Columns = 1;

    Vec2 Step => CellSize + (Vec2.One * Spacing);

    protected override Vec2 Measure(List<UiRect> items)
    {
        // Five items in 3 columns take 3 by 4 / 3 + 1 = 2 cells, and two items only 2 by 1.
        // Columns is a divisor, so it must be at least 1.
        var cells = new Vec2(Math.Min(Columns, items.Count), ((items.Count - 1) / Columns) + 1);
        return Vec2.Scale(cells, Step) - (Vec2.One * Spacing);
    }

    protected override void Arrange(List<UiRect> items, Rect block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var margin = (CellSize - items[i].Size) / 2;
            Place(items[i], block.XMin + (column * Step.x) + margin.x, block.YMax - (row * Step.y) - CellSize.y + margin.y);
        }
    }
}
