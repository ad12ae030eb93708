using SkiaSharp;

namespace Lumo.Tests;

/// <summary>
/// The window draws only where the screen changed. Through the title, a busy room with a drag and the town with its walkers, every frame
/// so drawn is the very picture that drawing the whole screen gives.
/// </summary>
public sealed class ChangedScreenTests : IDisposable
{
    const int Width = 640;
    const int Height = 360;
    const int FramesBetweenChecks = 7;

    readonly SKBitmap kept = new(Width, Height);
    int frames;

    public void Dispose() => kept.Dispose();

    [Fact]
    public void The_title_a_room_and_the_town_drawn_where_they_change_look_as_drawn_whole()
    {
        using var game = Play.Launch(new() { Wire = runtime => runtime.FrameEnded += DrawChanges });
        game.SkipIntro().Seconds(2);
        CheckedFrames(game, 40);

        game.Enter(RoomNameType.EmergencyRoom).Seconds(1);
        CheckedFrames(game, 20);
        var finger = game.Hold("teddy");
        for (var step = 0; step < 30; step++)
        {
            finger.Place(game.ScreenCenter + new Vec2(13.7f * step, 5.3f * step));
            CheckedFrames(game, 1);
        }
        finger.Lift();
        CheckedFrames(game, 30);

        game.Enter(RoomNameType.SelectRoom).Seconds(1);
        CheckedFrames(game, 40);
        game.Swipe(game.ScreenCenter, game.ScreenCenter + new Vec2(-300, 80), frames: 20);
        CheckedFrames(game, 20);
    }

    [Fact]
    public void At_rest_the_title_draws_its_name_again_only_when_it_has_floated_by_a_pixel()
    {
        // The middle of the ribbon under the name, where nothing else on the title moves.
        var ribbon = new SKPointI(Width / 2, 140);
        var redrawn = 0;
        using var game = Play.Launch(new()
        {
            Wire = runtime => runtime.FrameEnded += () => redrawn += Frame.FindChanges(Width, Height).Any(area => area.Contains(ribbon)) ? 1 : 0,
        });
        game.SkipIntro().Seconds(2);
        redrawn = 0;
        game.Frames(120);

        // It rises and falls by four pixels in four seconds here: some eight pixels in these two.
        Assert.InRange(redrawn, 2, 20);
    }

    [Fact]
    public void At_rest_the_title_turns_each_waving_figure_as_a_whole_and_draws_its_parts_together_once()
    {
        using var game = Play.Launch(new() { Wire = runtime => runtime.FrameEnded += DrawChanges });
        game.SkipIntro().Seconds(2);
        var figures = Scene.FindAll<Flattened>().GroupBy(flat => flat.Node).ToList();
        Assert.Equal(6, figures.Count);
        var drawnTogether = figures.SelectMany(figure => figure).ToDictionary(flat => flat, flat => flat.Kept.Generation);
        var sways = figures.Select(figure => figure.Key.Parent!).ToDictionary(body => body, _ => new HashSet<float>());
        for (var frame = 0; frame < 120; frame++)
        {
            game.Frames(1);
            foreach (var (body, angles) in sways)
                angles.Add(body.LocalAngles.z);
        }

        Assert.All(sways.Values, angles => Assert.True(angles.Count > 4, $"A figure swayed through only {angles.Count} angles."));
        Assert.All(drawnTogether, kept => Assert.Equal(kept.Value, kept.Key.Kept.Generation));
        foreach (var figure in figures)
        {
            // Only the waving arm and its sleeve are drawn on their own.
            var apart = figure.Key.GetAllInChildren<Sprite>().Where(sprite => sprite.Enabled).ToList();
            Assert.Equal(2, apart.Count);
            Assert.Equal(figure.Sum(flat => flat.Parts.Count) + 2, figure.Key.GetAllInChildren<Sprite>().Count);
        }
    }

    void DrawChanges()
    {
        Frame.FindChanges(Width, Height);
        using var canvas = new SKCanvas(kept);
        Frame.DrawChanges(canvas);
        frames++;
    }

    void CheckedFrames(Play game, int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            game.Frames(1);
            if (frames % FramesBetweenChecks == 0 || count == 1)
                LooksAsDrawnWhole(game);
        }
    }

    // Skia steps across a span of a smoothed picture in fixed point from where the span starts, so a span that starts at the edge of a
    // changed area may round the last bit of a few pixels the other way. Anything missed or misplaced differs by far more.
    void LooksAsDrawnWhole(Play game)
    {
        const int Rounding = 1;
        using var whole = Frame.ToBitmap(Width, Height);
        var (differing, most, first) = (0, 0, (X: -1, Y: -1));
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (a, b) = (whole.GetPixel(x, y), kept.GetPixel(x, y));
                var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                if (difference > most)
                    (most, first) = (difference, (x, y));
                differing += difference > 0 ? 1 : 0;
            }
        }

        Assert.True(most <= Rounding, $"In {game.Room} at frame {frames}, {differing} pixels differ, by up to {most} at {first}.");
    }
}
