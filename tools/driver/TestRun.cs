namespace Lumo.Driver;

/// <summary>A bare runtime with no game in it, on a fast clock. An error in its log that nobody expected fails it.</summary>
public class TestRun : IDisposable
{
    readonly List<LogEntry> log = [];
    readonly List<LogEntry> unclaimedErrors = [];

    public TestRun(int seed = 1)
    {
        Runtime = new Runtime(seed);
        Runtime.Logged += Record;
        Runtime.Provide<IDevice>(Device);
    }

    public Runtime Runtime { get; }
    public TestDevice Device { get; } = new();
    public IReadOnlyList<LogEntry> Log => log;

    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            Runtime.Step();
    }

    public void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * GameTime.FramesPerSecond));

    /// <summary>Takes the errors logged so far, which then no longer fail the run.</summary>
    public List<LogEntry> TakeErrors()
    {
        var errors = unclaimedErrors.ToList();
        unclaimedErrors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException($"Unexpected errors in the log:\n{string.Join('\n', errors.Take(5))}");
    }

    void Record(LogEntry entry)
    {
        log.Add(entry);
        if (entry.Level == LogLevel.Error)
            unclaimedErrors.Add(entry);
    }
}
