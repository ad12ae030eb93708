namespace Lumo.Game.Services;

/// <summary>Counts what is played.</summary>
public interface IAnalyticsService
{
    /// <summary>The status of a service that has all it needs.</summary>
    const int Available = 0;

    /// <param name="answer">Gets the status, later and on any thread.</param>
    void CheckDependencies(Action<int> answer);

    void LogEvent(string name);

    void LogEvent(string name, string parameter, float value);
}
