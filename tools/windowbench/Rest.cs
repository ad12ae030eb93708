namespace Lumo.WindowBench;

/// <summary>
/// The title, the fullest room and a crowded town with nobody touching them, at the pace of the program: sixty frames a second, each
/// shown in the window. What they cost is the processor time of the whole process, every thread counted, as a share of one core.
/// </summary>
static class Rest
{
    const float SettleSeconds = 3;
    const float MeasuredSeconds = 5;

    public static IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var watch = new FrameWatch(window) { IsWatching = false };
        using (var game = Play.Start(watch.GameOptions))
        {
            yield return ("title", ShareOfCore(game, watch));
            watch.IsWatching = false;
            game.Enter(Scenes.FullestRoomName(game));
            GameUI.Instance.HideAllUI();
            yield return ("room", ShareOfCore(game, watch));
        }

        watch.IsWatching = false;
        using var town = Scenes.StartBusyTown(watch);
        yield return ("town", ShareOfCore(town, watch));
    }

    /// <summary>In per cent of one core.</summary>
    static double ShareOfCore(Play game, FrameWatch watch)
    {
        watch.IsWatching = true;
        var pacer = new FramePacer();
        Paced(game, pacer, SettleSeconds);
        var before = Environment.CpuUsage.TotalTime;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Paced(game, pacer, MeasuredSeconds);
        return 100 * (Environment.CpuUsage.TotalTime - before) / clock.Elapsed;
    }

    static void Paced(Play game, FramePacer pacer, float seconds)
    {
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            for (var due = pacer.WaitForFrames(); due > 0; due--)
                game.Frames(1);
        }
    }
}
