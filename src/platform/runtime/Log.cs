namespace Lumo.Platform;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}

/// <summary>The current run's log. A failure is written here and play goes on.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));
    public static void Warning(string message) => Write(new(LogLevel.Warning, message));
    public static void Error(string message) => Write(new(LogLevel.Error, message));
    public static void Exception(Exception failure) => Write(new(LogLevel.Error, failure.Message, failure));

    /// <summary>Calls someone else's callback so that its failure cannot stop the frame.</summary>
    public static void Guard(Action? callback) => Guard(static callback => callback?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    static void Write(LogEntry entry)
    {
        if (Runtime.CurrentOrNull is { } runtime)
        {
            runtime.Write(entry);
            return;
        }
        try
        {
            Console.Error.WriteLine(entry);
        }
        catch (IOException)
        {
            // A full disk under the terminal's stream leaves nowhere to say it.
        }
    }
}
