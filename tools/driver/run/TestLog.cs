namespace Lumo.Driver;

/// <summary>A test's log, which remembers the errors that the test has not owned up to.</summary>
sealed class TestLog
{
    const int ErrorsShown = 5;

    readonly List<LogEntry> entries = [];
    readonly List<LogEntry> errors = [];

    public IReadOnlyList<LogEntry> Entries => entries;
    public bool HasErrors => errors.Count > 0;

    /// <summary>The first unexpected errors, for a failure's message; empty when there are none.</summary>
    public string Summary => string.Concat(errors.DistinctBy(error => error.Message).Take(ErrorsShown).Select(error => $"\n{error}"));

    public void Record(LogEntry entry)
    {
        entries.Add(entry);
        if (entry.Level == LogLevel.Error)
            errors.Add(entry);
    }

    /// <summary>Takes the errors logged so far, which then no longer fail the run.</summary>
    public List<LogEntry> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    public void FailOnErrors()
    {
        var summary = Summary;
        if (TakeErrors().Count > 0)
            throw new PlayFailure($"Unexpected errors in the log:{summary}");
    }
}

/// <summary>The game did not let the player do something, or logged an error.</summary>
public sealed class PlayFailure(string message) : Exception(message);
