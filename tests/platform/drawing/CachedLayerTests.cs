using SkiaSharp;

namespace Lumo.Tests;

/// <summary>A tile layer that keeps its pixels between frames looks as one drawn afresh, and changes when its tiles do.</summary>
public sealed class CachedLayerTests : IDisposable
{
    readonly Stage stage = new();
    readonly TileLayer layer;

    public CachedLayerTests()
    {
        var grid = new Node("grid").Add<TileGrid>();
        grid.CellSize = (2.3f, 1.15f);
        layer = new Node("ground", grid.Node).Add<TileLayer>();
        // See-through discs overlapping opaque frames: the order of blending shows in every pixel.
        for (var x = -6; x <= 6; x++)
        {
            for (var y = -6; y <= 6; y++)
                layer.SetTile(new(x, y, 0), Picture.Load((x + y) % 3 == 0 ? "shapes/frame" : "shapes/disc"));
        }
        layer.TintTile(new(1, 2, 0), Stage.Green.WithAlpha(0.5f));
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.013f, -0.027f)]
    [InlineData(3.71f, 1.29f)]
    public void From_its_squares_it_looks_as_drawn_directly_wherever_it_is_panned(float x, float y)
    {
        layer.IsCached = true;
        layer.Node.Position = (x, y);
        layer.SetTile(new(9, 9, 0), null);
        using var direct = Shot();
        var squares = AllSquaresMade();
        using var fromSquares = Shot();
        Assert.Equal(squares, layer.Cache.SquareCount);
        LooksAlike(direct, fromSquares);
    }

    [Fact]
    public void On_whole_pixels_it_looks_as_a_layer_that_keeps_nothing()
    {
        using var plain = Shot();
        layer.IsCached = true;
        Shot().Dispose();
        using var partlyMade = Shot();
        LooksAlike(plain, partlyMade);
        AllSquaresMade();
        using var cached = Shot();
        LooksAlike(plain, cached);
    }

    [Fact]
    public void A_change_of_tile_colour_or_size_shows_in_the_next_frame()
    {
        layer.IsCached = true;
        AllSquaresMade();
        layer.SetTile(default, null);
        ShowsNowAndFromItsSquares(Color.White, 0, 0.6f);
        layer.SetTile(default, Picture.Load("shapes/frame"));
        ShowsNowAndFromItsSquares(Stage.Blue, 0, 0.6f);
        layer.Color = Stage.Red;
        ShowsNowAndFromItsSquares(Color.Black, 0, 0.6f);
        layer.Color = Color.White;
        ShowsNowAndFromItsSquares(Stage.Blue, 0, 0.6f);
        layer.TintTile(default, Stage.Green);
        ShowsNowAndFromItsSquares(Color.Black, 0, 0.6f);
        layer.Node.LocalScale = (2, 2, 1);
        ShowsNowAndFromItsSquares(Color.Black, 0, 1.2f);
    }

    /// <summary>In the frame after the change, and again once every square has been made afresh.</summary>
    void ShowsNowAndFromItsSquares(Color expected, float x, float y)
    {
        stage.Shows(expected, x, y);
        AllSquaresMade();
        stage.Shows(expected, x, y);
    }

    [Fact]
    public void Panning_far_keeps_only_a_few_screens_of_squares()
    {
        layer.IsCached = true;
        var most = 0;
        for (var step = 0; step < 60; step++)
        {
            layer.Node.Position = (step * 0.37f - 11, step * 0.11f - 3);
            Shot().Dispose();
            most = Math.Max(most, layer.Cache.SquareCount);
        }
        Assert.Equal(PixelCache.MostKept, most);
    }

    static SKBitmap Shot() => Frame.ToBitmap(Screen.Width, Screen.Height);

    /// <summary>A few are made in each frame; the frames go on until no more are needed.</summary>
    int AllSquaresMade()
    {
        var made = -1;
        while (layer.Cache.SquareCount != made)
        {
            made = layer.Cache.SquareCount;
            Shot().Dispose();
        }
        return made;
    }

    // Blending in two steps rounds a little differently on soft edges; a picture a pixel out of place differs fully along every edge.
    static void LooksAlike(SKBitmap expected, SKBitmap seen)
    {
        const int Rounding = 16;
        var (differing, most) = (0, 0);
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), seen.GetPixel(x, y));
                var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                (differing, most) = (differing + (difference > 0 ? 1 : 0), Math.Max(most, difference));
            }
        }
        Assert.True(most <= Rounding && differing < expected.Width * expected.Height / 1000, $"{differing} pixels differ, by up to {most}.");
    }
}
