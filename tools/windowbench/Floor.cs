namespace Lumo.WindowBench;

/// <summary>The least that any program of this build can cost: a window that shows one full-screen picture.</summary>
static class Floor
{
    const int Frames = 300;

    public static IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var run = new Runtime();
        var watch = new FrameWatch(window);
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
    }
}
