namespace Lumo.StandIns;

/// <summary>Something that was done in the game: one line of the analytics log.</summary>
public sealed record AnalyticsEvent(DateTime At, string Name, string? Parameter = null, object? Value = null)
{
    public override string ToString() => Parameter is null ? $"{At:s} {Name}" : $"{At:s} {Name} {Parameter}={Value:0.##}";
}

/// <summary>Analytics that stay on the machine: when the game closes, the latest events are added to a log of bounded length.</summary>
public sealed class AnalyticsStandIn : IAnalyticsService, INativeAnalytics
{
    public const string LogName = "analytics.log";
    public const int MostEvents = 1000;

    readonly Queue<AnalyticsEvent> events = new();

    public AnalyticsStandIn(Runtime runtime) => runtime.Quitting += WriteLog;

    /// <summary>The latest events of this run, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Events => events;

    public void CheckDependencies(Action<int> answer) => answer(IAnalyticsService.Available);

    /// <summary>There is nothing to connect to.</summary>
    public void Start()
    {
    }

    public void LogEvent(string name) => Add(new(Clock.Now, name));

    public void LogEvent(string name, string parameter, float value) => Add(new(Clock.Now, name, parameter, value));

    public void LogEvent(string name, string property, object value) => Add(new(Clock.Now, name, property, value));

    void Add(AnalyticsEvent happened)
    {
        events.Enqueue(happened);
        if (events.Count > MostEvents)
            events.Dequeue();
    }

    void WriteLog()
    {
        try
        {
            var earlier = DataFolder.Current.ReadText(LogName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
            var lines = earlier.Concat(events.Select(happened => happened.ToString())).TakeLast(MostEvents);
            DataFolder.Current.WriteText(LogName, string.Concat(lines.Select(line => line + '\n')));
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"{LogName} could not be written: {failure.Message}");
        }
    }
}
