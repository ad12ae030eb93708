/*
 * Builds small trees of boxes on a UiRun canvas and checks where layouts place them and which
 * pixels the canvas draws. Layouts are brought up to date by running a frame or by calling
 * Rebuild, after which positions are read from the nodes. Sizes are in canvas points, 100 to a
 * world unit at the default screen, while nodes' world positions and the camera use world units.
 */
using static Lumo.Tests.UiRun;

namespace Lumo.Tests;

/// <summary>Anchors, columns and the order in which a canvas draws.</summary>
public class UiLayoutTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2400, 1080)]
    [InlineData(1024, 768)]
    public void A_template_anchored_to_a_corner_stays_there_on_any_screen_while_the_camera_moves(int width, int height)
    {
        using var run = new UiRun(width, height);
        var corner = new Template("corner", root => root.Rect().Anchor((0, 1)).AnchoredPosition = (96, -96)).Instantiate(run.Canvas.Node);

        run.Camera.Node.Position = new Vec3(7, -2, -10);
        // The canvas needs a frame to follow the moved camera.
        run.Frames(1);

        // The canvas scales by the smaller of the two ratios to 1920 by 1080: at 1024 by 768 that
        // is 0.533, so the margin is 51.2 pixels. Screen y counts from the bottom.
        var margin = 96 * Math.Min(width / 1920f, height / 1080f);
        AssertNear((margin, height - margin), run.Camera.WorldToScreen(corner.Position), within: 0.1f);
    }

    [Fact]
    public void Children_follow_a_resized_parent_and_a_new_parent_leaves_them_where_they_stand()
    {
        using var run = new UiRun();
        var frame = run.Box("frame", (100, 0), (400, 200));
        var inner = run.Box("inner", (0, 0), (1, 1), frame).Rect().Stretch(margin: 10);
        var pin = run.Box("pin", (-5, 0), (20, 20), inner.Node).Rect().Anchor((1, 0.5f));

        frame.Rect().Width = 600;
        // No frame runs between the resize and this, so the pin's place must already count the new
        // width.
        pin.Node.SetParent(run.Canvas.Node);

        AssertNear((580, 180), inner.Size);
        // The inner box is 580 wide around x = 100, so its right edge is at 390 and the pin at 385
        // points, or 3.85 units.
        AssertNear((3.85f, 0), pin.Node.Position);
        // The pin keeps its anchor at the right edge, now the canvas's at 960, so its offset
        // changes to hold it still.
        AssertNear((385 - 960, 0), pin.AnchoredPosition);
    }

    [Fact]
    public void A_column_fits_its_active_children_and_keeps_them_still_once_it_is_disabled()
    {
        using var run = new UiRun();
        var list = run.Box("list", (0, 0), (300, 10));
        // With the pivot at the top, the rows' positions count down from the list's upper edge.
        list.Rect().Pivot = (0.5f, 1);
        var column = list.Add<ColumnLayout>(layout => (layout.Spacing, layout.Padding, layout.FitsContent) = (10, new Padding(0, 20), true));
        var rows = new[] { 100, 999, 50 }.Select(height => run.Box("row", (0, 0), (200, height), list)).ToList();
        rows[1].SetActive(false);

        column.Rebuild();
        column.Enabled = false;
        // A column still at work would close this gap in the next frame.
        rows[0].SetActive(false);
        run.Frames(1);

        // Padding, two rows and one gap: 20 + 100 + 10 + 50 + 20. The inactive row adds neither
        // height nor spacing.
        Assert.Equal(200, list.Rect().Height);
        AssertNear((0, -70), rows[0].LocalPosition);
        // The centre of the last row: 20 + 100 + 10 + 25 below the top.
        AssertNear((0, -155), rows[2].LocalPosition);
    }

    [Fact]
    public void A_canvas_draws_in_tree_order_within_its_clips_and_nothing_while_disabled()
    {
        using var run = new UiRun();
        var (red, blue) = (new Color(1, 0, 0, 1), new Color(0, 0, 1, 1));
        run.Box("back", (0, 0), (400, 400)).Get<Image>()!.Color = red;
        var window = run.Box("window", (0, 0), (100, 100)).Add<RectClip>().Node;
        var front = run.Box("front", (0, 0), (400, 400), window).Get<Image>()!;
        (front.Color, front.Order) = (blue, -5);

        // The bitmap is a tenth of the canvas, and has to be taken before the canvas is disabled.
        using var shown = Frame.ToBitmap(192, 108);
        run.Canvas.Enabled = false;
        using var hidden = Frame.ToBitmap(192, 108);

        // Pixel 96 is the middle, where blue shows despite its Order of -5. Pixel 110 lies 140
        // points to the right, outside the clip but still on the red box. The strings start with
        // alpha.
        Assert.Equal(["#ff0000ff", "#ffff0000"], new[] { 96, 110 }.Select(x => shown.GetPixel(x, 54).ToString()));
        Assert.Equal(hidden.GetPixel(0, 0), hidden.GetPixel(96, 54));
    }

    [Fact]
    public void Rows_and_grids_centre_their_children()
    {
        using var run = new UiRun();
        var row = run.Box("row", (0, 0), (900, 200)).Add<RowLayout>(layout => layout.Spacing = 20).Node;
        var grid = run.Box("grid", (0, 0), (900, 900)).Add<GridLayout>(layout => (layout.Columns, layout.Spacing) = (2, 20)).Node;
        foreach (var group in new[] { row, row, grid, grid, grid })
            run.Box("item", (0, 0), (80, 80), group);

        run.Frames(1);

        Assert.Equal<Vec2>([(-50, 0), (50, 0)], row.Children.Select(item => item.LocalPosition.XY));
        // Grid centres lie 120 apart, a cell of 100 and the spacing, whatever the items' 80. The
        // third item starts the second row at the left and is not centred in it.
        Assert.Equal<Vec2>([(-60, 60), (60, 60), (-60, -60)], grid.Children.Select(item => item.LocalPosition.XY));
    }
}
