/*
 * Checks the pixels of pictures drawn through the atlas, and what drawing them costs in atlas
 * pages and allocated bytes. Each test builds its scene on a Stage of its own, then probes single
 * points with Shows or draws through Frame. The counters in Pictures tell how much the atlas holds
 * afterwards.
 */
using SkiaSharp;
using static Lumo.Tests.Stage;

namespace Lumo.Tests;

/// <summary>Pictures as they are rasterised onto the atlas.</summary>
public sealed class AtlasTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(4.3f)]
    public void An_edge_is_as_sharp_at_any_scale(float scale)
    {
        // Scaling goes out from the node's position, so the edge stays at x 0.003 and the same two
        // points lie close on either side of it.
        Show("flag", at: (0.003f, -0.5f)).Node.LocalScale = (scale, scale, 1);
        stage.Shows(Color.White, x: -0.015f);
        stage.Shows(Red, x: 0.015f);
    }

    [Fact]
    public void Finding_what_changed_makes_no_pixels_for_what_lies_off_the_screen()
    {
        var wall = Show("wall", at: (0.123f, 0.456f));
        wall.Node.LocalScale = (3.3f, 3.3f, 1);
        for (var frame = 0; frame < 3; frame++)
        {
            stage.Frames(1);
            Frame.FindChanges(640, 360);
        }

        Assert.InRange(Pictures.AtlasPages, 0, 3);
    }

    [Fact]
    public void A_large_picture_has_no_seams_and_only_its_visible_part_takes_memory_until_freed()
    {
        var wall = Show("wall", at: (0.123f, 0.456f));
        wall.Node.LocalScale = (3.3f, 3.3f, 1);
        wall.Node.LocalAngles = (0, 0, 7);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            using var frame = Frame.ToBitmap(640, 360);
            // A seam would add a second colour. The second round draws again with the pages the
            // first one left.
            Assert.Equal([SKColors.Blue], frame.Pixels.Distinct());
        }

        Assert.InRange(Pictures.AtlasPages, 1, 3);
        var freeings = Pictures.AtlasFreeings;
        Pictures.FreeAtlas();
        // Freeing an empty atlas must not count, so two calls raise the counter by one.
        Pictures.FreeAtlas();
        Assert.Equal(0, Pictures.AtlasPages);
        Assert.Equal(freeings + 1, Pictures.AtlasFreeings);
        stage.Shows(Blue);
    }

    [Fact]
    public void Drawing_a_changing_scene_allocates_nothing()
    {
        // This one moves and changes colour before each drawing, so no frame is a mere repeat of
        // the last.
        var tinted = Square(Red, parent: new Node("group").Add<SortingGroup>().Node);
        Square(Blue).MaskInteraction = MaskInteraction.Inside;
        new Node("mask").Add<SpriteMask>(mask => mask.Size = Vec2.One);
        Show("disc").Material = new WaterMaterial { WaveHeight = 0.1f, InverseWaveLength = 3 };
        Show("frame").DrawMode = DrawMode.Sliced;
        new Node("line").Add<Line>(line => line.Points = [(0, 0), (1, 1)]);
        new Node("grid").Add<TileGrid>().Node.Add<TileLayer>().SetTile(default, Picture.Load("shapes/post"));
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        var canvas = surface.Canvas;

        // The best round counts: the first rasterises, and the just-in-time compiler may allocate once in any other.
        Assert.Equal(0, Enumerable.Range(0, 4).Min(_ => BytesAllocatedByDrawing()));

        long BytesAllocatedByDrawing()
        {
            // Only this thread's allocations are counted, so tests running beside this one do not
            // disturb the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 5; i++)
            {
                tinted.Color = Color.Lerp(tinted.Color, Blue, 0.1f);
                tinted.Node.Position += new Vec3(0.013f, 0, 0);
                Frame.Draw(canvas, 320, 180);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
