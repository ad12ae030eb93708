using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>
/// Rasterises what lies beyond the edges of the screen before it comes into view, a little in each frame,
/// so that panning through a room for the first time is as smooth as the second.
/// </summary>
sealed class LookAhead : IDisposable
{
    /// <summary>How far it looks from the screen in every direction, in pixels.</summary>
    const int Reach = 16_000;
    const int Finished = -1;

    static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(12);

    readonly SKNoDrawCanvas nowhere = new(2 * Reach, 2 * Reach);
    readonly DrawList list = new();
    readonly Painter painter = new();
    int next = Finished;

    public void Begin() => next = 0;

    public void Continue(Camera? camera, SKRect screen)
    {
        if (next == Finished || camera is null)
            return;
        var started = Stopwatch.GetTimestamp();
        list.Gather(camera);
        painter.Begin(nowhere, camera.ViewInto(camera.AreaOn(screen)) * Matrix3x2.CreateTranslation(Reach, Reach));
        while (next < list.Items.Count && Stopwatch.GetElapsedTime(started) < Budget)
            Log.Guard(painter.Paint, list.Items[next++].Renderer);
        if (next < list.Items.Count)
            return;
        next = Finished;
        list.Items.Clear();
    }

    public void Dispose()
    {
        painter.Dispose();
        nowhere.Dispose();
    }
}
