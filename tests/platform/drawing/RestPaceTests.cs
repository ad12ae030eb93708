namespace Lumo.Tests;

/// <summary>A screen that nobody touches is drawn at every other frame; a touch brings back every frame at once.</summary>
public sealed class RestPaceTests : IDisposable
{
    const int Quiet = RestPace.QuietFrames;

    readonly UiRun run = new();
    readonly RestPace pace = Runtime.Current.State<RestPace>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_second_without_a_touch_halves_the_frames_drawn_and_a_touch_or_a_lost_screen_draws_at_once()
    {
        // "x" is a frame drawn, "." one left for the next.
        Assert.Equal(new string('x', Quiet - 1) + ".x.x.x", Frames(Quiet + 5));
        Assert.Equal("x", Frames(1, mustDraw: true));
        Assert.Equal(".x", Frames(2));

        TouchScreen.Current.Press(0, UiRun.OnScreen((0, 0)));
        Assert.Equal("xxxxx", Frames(5));
        TouchScreen.Current.Lift(0);
        Assert.Equal(new string('x', Quiet) + ".x.", Frames(Quiet + 3));

        TouchScreen.Current.Scroll(1);
        Assert.Equal("xx", Frames(2));
        Assert.False(pace.IsAtRest);
    }

    string Frames(int count, bool mustDraw = false)
    {
        var drawn = "";
        for (var frame = 0; frame < count; frame++)
        {
            run.Frames(1);
            drawn += pace.IsDrawn(mustDraw) ? "x" : ".";
        }

        return drawn;
    }
}
