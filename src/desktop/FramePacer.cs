using System.Diagnostics;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Keeps the game at sixty steps a second: sleeps while it is ahead, and catches up a little when it is behind.</summary>
sealed class FramePacer
{
    const int MostCatchUp = 4;

    // A display that is nearly in step with the game would otherwise get two steps in one picture and none in the next.
    static readonly TimeSpan Tolerance = TimeSpan.FromMilliseconds(2);
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan nextFrame;

    /// <summary>Waits until a step is due, and says how many are.</summary>
    public int WaitForFrames()
    {
        var early = nextFrame - clock.Elapsed;
        if (early > Tolerance)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        var due = 1 + Math.Max(0, (int)((clock.Elapsed - nextFrame) / FrameLength));
        nextFrame += due * FrameLength;
        return Math.Min(due, MostCatchUp);
    }
}
