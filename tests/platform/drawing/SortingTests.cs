/*
 * Puts overlapping squares at the same spot and reads the middle pixel to learn which is in front.
 * Each test changes one thing at a time, such as a layer, an order, a group, a parent or a camera,
 * and looks again after it, so the steps build on the state left by those before. Where nothing
 * else decides, what comes later in the tree covers what comes earlier.
 */
using static Lumo.Tests.Stage;

namespace Lumo.Tests;

/// <summary>What is drawn in front of what.</summary>
public sealed class SortingTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Layer_beats_order_which_beats_depth_which_beats_the_tree()
    {
        var red = Square(Red);
        var blue = Square(Blue);
        stage.Shows(Blue);
        red.Node.Position = (0, 0, -1);
        stage.Shows(Red);
        blue.Order = 1;
        stage.Shows(Blue);
        red.SortingLayer = 1;
        stage.Shows(Red);
    }

    [Fact]
    public void Nested_groups_sort_as_units_until_they_are_switched_off_or_lifted_out()
    {
        var outer = new Node("outer").Add<SortingGroup>();
        var inner = new Node("inner", outer.Node).Add<SortingGroup>(group => group.Order = 7);
        Square(Red, order: 100, parent: inner.Node);
        Square(Green, order: 10, parent: outer.Node);
        Square(Blue, order: 5);
        // The outer group competes as a whole with its own order of 0 and loses to 5, whatever the
        // orders inside it.
        stage.Shows(Blue);

        inner.SortAtRoot = true;
        // At the root, the inner group's 7 beats blue's 5. With the outer group off, green's 10
        // beats that 7, and with both off red competes with its own 100.
        stage.Shows(Red);
        (inner.SortAtRoot, outer.Enabled) = (false, false);
        stage.Shows(Green);
        inner.Enabled = false;
        stage.Shows(Red);
    }

    /// <summary>The drawing keeps its way through the tree from frame to frame, and takes a new one whenever the tree changes.</summary>
    [Fact]
    public void Each_change_of_the_tree_is_drawn_at_once()
    {
        var holder = new Node("holder");
        var red = Square(Red, parent: holder);
        var blue = Square(Blue);
        stage.Shows(Blue);
        blue.Node.SetActive(false);
        stage.Shows(Red);
        blue.Node.SetActive(true);
        stage.Shows(Blue);
        blue.Enabled = false;
        stage.Shows(Red);
        blue.Enabled = true;
        blue.Node.SiblingIndex = 0;
        // As the first of its siblings, blue is drawn before the holder and so before red; put
        // into the holder, it comes after red again.
        stage.Shows(Red);
        blue.Node.SetParent(holder);
        stage.Shows(Blue);
        holder.SetActive(false);
        stage.Shows(Color.White);
        holder.SetActive(true);
        var green = Square(Green, parent: blue.Node);
        stage.Shows(Green);
        var behind = new Node("behind", holder).Add<SortingGroup>(group => group.Order = -1);
        green.Node.SetParent(behind.Node);
        // Green now belongs to a group of order -1, which puts it behind both red and blue.
        stage.Shows(Blue);
        blue.Node.Destroy();
        stage.Frames(1);
        stage.Shows(Red);
    }

    [Fact]
    public void In_the_town_the_lower_thing_is_in_front_but_its_parts_keep_their_order()
    {
        var house = new Node("house") { Position = (0, -0.2f) }.Add<SortingGroup>();
        Square(Green, parent: house.Node);
        Square(Red, at: (0, 0.5f), parent: house.Node);
        Square(Blue);
        stage.Shows(Blue);
        stage.Camera.SortsByY = true;
        // The house stands at -0.2, lower than blue at 0, and sorts by that foot alone: red is at
        // 0.3 and would fall behind blue and green if it were sorted by itself.
        stage.Shows(Red);
    }

    [Fact]
    public void Cameras_draw_their_own_layers_by_depth()
    {
        Square(Red, order: 9);
        Square(Blue).Node.Layer = 5;
        stage.Camera.CullingMask = 1;
        var overlay = new Node("overlay").Add<Camera>(camera => (camera.CullingMask, camera.Depth) = (1 << 5, 1));
        // Red's order of 9 does not help, since the overlay has the greater depth and draws over
        // all that the first camera drew.
        stage.Shows(Blue);
        overlay.Depth = -1;
        stage.Shows(Red);
    }

    [Fact]
    public void Tiles_overlap_from_the_back_forwards_and_points_find_their_cells()
    {
        var grid = new Node("grid").Add<TileGrid>(it => it.CellSize = (2.56f, 1.28f));
        var layer = new Node("land", grid.Node).Add<TileLayer>();
        layer.SetTile(new(0, 0, 0), Picture.Load("shapes/post@leaf"));
        layer.SetTile(new(1, 1, 0), Picture.Load("shapes/post@coral"));
        // The posts are 2 tall and stand 1.28 apart, so they share a height of 0.72. At 2.3 the
        // nearer leaf one hides the other, and 3 is above its top.
        stage.Shows(Palette.Tone("leaf-fill"), y: 2.3f);
        stage.Shows(Palette.Tone("coral-fill"), y: 3);

        // The cells run from (-30, 18) to (19, -6), so the way there and back is tried with
        // negative numbers on both axes.
        var cells = Enumerable.Range(-30, 50).Select(x => new Vec3Int(x, 3 - x / 2, 0));
        Assert.All(cells, cell => Assert.Equal(cell, layer.LocalToCell(layer.CellToLocal(cell))));
        Assert.Equal(new Vec3Int(0, -1, 0), layer.LocalToCell((1.28f, 0)));
    }
}
