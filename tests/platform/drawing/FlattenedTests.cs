using SkiaSharp;

namespace Lumo.Tests;

/// <summary>A drawing flattened into one picture looks as its parts drawn one by one, and its parts are drawn again only when they change.</summary>
public sealed class FlattenedTests
{
    const int Width = 320;
    const int Height = 180;

    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    [InlineData(-40f)]
    public void A_turned_flattened_figure_looks_as_its_parts_drawn_one_by_one(float turn)
    {
        using var apart = Draw(flatten: false, turn);
        using var together = Draw(flatten: true, turn);
        var most = 0;
        for (var y = 1; y < Height - 1; y++)
        {
            for (var x = 1; x < Width - 1; x++)
                most = Math.Max(most, NearestDifference(apart.GetPixel(x, y), together, x, y));
        }

        // Each part on its own lies on whole pixels where it is upright, and the picture of them all where that is: the two may lie up to
        // a pixel apart, and the edges of what is smoothed twice are softer. Anything misplaced by more, out of order or in another colour
        // differs by far more.
        Assert.True(most < 100, $"A pixel differs by {most} from all those around it.");
    }

    static int NearestDifference(SKColor wanted, SKBitmap seen, int x, int y)
    {
        var nearest = int.MaxValue;
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var other = seen.GetPixel(x + dx, y + dy);
                nearest = Math.Min(nearest, Math.Max(Math.Abs(wanted.Red - other.Red), Math.Max(Math.Abs(wanted.Green - other.Green), Math.Abs(wanted.Blue - other.Blue))));
            }
        }

        return nearest;
    }

    [Fact]
    public void Its_parts_are_drawn_together_again_only_when_they_change_among_themselves()
    {
        using var stage = new Stage();
        Screen.SetUp(Width, Height);
        var (figure, flat, parts) = Figure(flatten: true);
        for (var frame = 0; frame < 30; frame++)
        {
            figure.LocalAngles = (0, 0, 2.5f * MathF.Sin(frame / 5f));
            figure.LocalPosition += (0.013f, 0.004f, 0);
            Draw(stage);
        }

        Assert.Equal(1, flat!.Kept.Generation);
        parts[1].Node.LocalAngles = (0, 0, 25);
        Draw(stage);
        parts[2].Color = Stage.Blue;
        Draw(stage);
        parts[0].Node.SetActive(false);
        Draw(stage);
        Assert.Equal(4, flat.Kept.Generation);
    }

    static SKBitmap Draw(bool flatten, float turn)
    {
        using var stage = new Stage();
        Screen.SetUp(Width, Height);
        var (figure, _, _) = Figure(flatten);
        figure.LocalAngles = (0, 0, turn);
        stage.Frames(1);
        return Frame.ToBitmap(Width, Height);
    }

    static void Draw(Stage stage)
    {
        stage.Frames(1);
        Frame.FindChanges(Width, Height);
        using var target = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(target);
        Frame.DrawChanges(canvas);
    }

    /// <summary>A square, a turned flag over it and a disc over both, some 80 pixels tall, with its origin at its foot.</summary>
    static (Node Figure, Flattened? Flat, Sprite[] Parts) Figure(bool flatten)
    {
        var figure = new Node("figure") { LocalPosition = (0.31f, -3.07f, 0), LocalScale = (2, 2, 1) };
        Sprite[] parts =
        [
            Stage.Square(Stage.Red, order: 1, at: (0, 1, 0), parent: figure),
            Stage.Show("flag", (0.2f, 1.6f, 0), figure),
            Stage.Show("disc", (-0.3f, 2.2f, 0), figure),
        ];
        parts[1].Order = 2;
        parts[1].Node.LocalAngles = (0, 0, 15);
        (parts[2].Order, parts[2].Color, parts[2].Node.LocalScale) = (3, Stage.Green.WithAlpha(0.7f), (0.6f, 0.6f, 1));
        if (!flatten)
            return (figure, null, parts);
        var flat = figure.Add<Flattened>();
        foreach (var part in parts.Reverse())
            flat.Take(part);
        return (figure, flat, parts);
    }
}
