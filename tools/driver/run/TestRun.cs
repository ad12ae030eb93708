namespace Lumo.Driver;

/// <summary>A bare runtime with no game in it, on a fast clock. An error in its log that nobody expected fails it.</summary>
public class TestRun : IDisposable
{
    readonly TestLog log = new();

    public TestRun(int seed = 1)
    {
        Runtime = new Runtime(seed);
        Runtime.Logged += log.Record;
        Runtime.Provide<IDevice>(Device);
    }

    public Runtime Runtime { get; }
    public TestDevice Device { get; } = new();
    public IReadOnlyList<LogEntry> Log => log.Entries;

    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            Runtime.Step();
    }

    public void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * GameTime.FramesPerSecond));

    /// <inheritdoc cref="TestLog.TakeErrors"/>
    public List<LogEntry> TakeErrors() => log.TakeErrors();

    public void Dispose()
    {
        Runtime.Dispose();
        log.FailOnErrors();
    }
}
