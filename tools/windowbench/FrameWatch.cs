using System.Diagnostics;
using Lumo.Content;

namespace Lumo.WindowBench;

/// <summary>
/// What one frame cost: its logic step alone, the step with its drawing, and the bytes that the step allocated; and whether it put anything
/// on the screen, which a frame at rest that the window leaves undrawn, or one in which nothing changed, does not.
/// </summary>
readonly record struct FrameCost(double StepMs, double WholeMs, long Bytes, bool IsDrawn = true);

/// <summary>Shows every frame of a run in the window, and keeps what each one cost.</summary>
sealed class FrameWatch(GameWindow window) : IDisposable
{
    TestServers? servers;
    long startedAt;
    long bytesBefore;

    public List<FrameCost> Frames { get; } = new(100_000);

    /// <summary>While false, frames pass unseen and uncounted.</summary>
    public bool IsWatching { get; set; } = true;

    public static double Megabytes => Environment.WorkingSet / 1e6;

    public static double Percentile(IEnumerable<double> values, double share) =>
        values.Order().ToList() is var sorted ? sorted[(int)(share * (sorted.Count - 1))] : 0;

    /// <summary>
    /// A game that reads its tables from the files beside it, plays its sounds and has its friends gateway work beside it, as the program
    /// does, and is shown in the window. A game leaves open the gateway that it is given, so the watch keeps it and closes it.
    /// </summary>
    public PlayOptions GameOptions => new()
    {
        Texts = new BakedAssets(AppContext.BaseDirectory),
        Servers = servers ??= new TestServers(answersBeside: true),
        Wire = runtime =>
        {
            Attach(runtime);
            runtime.State<Speakers>().Mixer = Speaker.Mixer;
        },
    };

    static SilentDevice Speaker { get; } = new();

    public void Attach(Runtime runtime)
    {
        runtime.FrameBegins += () => (bytesBefore, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        runtime.FrameEnded += Show;
    }

    public void Dispose() => servers?.Dispose();

    /// <summary>The cost of each frame that passes during an action.</summary>
    public List<FrameCost> During(Action play)
    {
        Frames.Clear();
        play();
        return [.. Frames];
    }

    void Show()
    {
        if (!IsWatching)
            return;
        var (step, bytes) = (Stopwatch.GetElapsedTime(startedAt), GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
        var isDrawn = window.Show();
        Frames.Add(new(step.TotalMilliseconds, Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds, bytes, isDrawn));
    }
}
