namespace Lumo.WindowBench;

/// <summary>
/// The least that any program of this build can cost: a window that shows one full-screen picture, drawn whole at every frame for the
/// cost of a frame, and then left as it is for the cost of a screen at rest.
/// </summary>
static class Floor
{
    const int Frames = 300;
    const float RestSeconds = 3;

    public static IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var run = new Runtime();
        var watch = new FrameWatch(window);
        var isWhole = true;
        run.FrameEnded += () =>
        {
            if (isWhole)
                window.Refresh();
        };
        watch.Attach(run);
        var picture = new PixelTexture(1920, 1080);
        picture.Bytes.AsSpan().Fill(0xFF);
        picture.Apply();
        new Node("camera").Add<Camera>();
        new Node("picture").Add<Sprite>().Picture = picture.ToPicture();

        run.Step();
        yield return ("shown", 1);

        for (var frame = 0; frame < Frames; frame++)
            run.Step();
        yield return ("frame", FrameWatch.Percentile(watch.Frames.Select(cost => cost.WholeMs), 0.5));
        yield return ("memory", FrameWatch.Megabytes);
        isWhole = false;
        yield return ("rest", ShareOfCoreAtRest(run));
    }

    /// <summary>The picture shown at sixty frames a second, in per cent of one core.</summary>
    static double ShareOfCoreAtRest(Runtime run)
    {
        var pacer = new FramePacer();
        var before = Environment.CpuUsage.TotalTime;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var frame = 0; frame < RestSeconds * GameTime.FramesPerSecond; frame++)
        {
            for (var due = pacer.WaitForFrames(); due > 0; due--)
                run.Step();
        }

        return 100 * (Environment.CpuUsage.TotalTime - before) / clock.Elapsed;
    }
}
