namespace Lumo.Desktop;

/// <summary>This run's log, in the data folder, up to a fixed size. Errors go to the terminal too.</summary>
sealed class LogFile : IDisposable
{
    const string FileName = "game.log";
    const int MostCharacters = 2_000_000;

    /// <summary>Every upload is logged whole, so a long afternoon fills the log. Errors must still find room.</summary>
    const int MostWithErrors = MostCharacters + 500_000;

    readonly Lock gate = new();
    readonly StreamWriter? file;
    int written;

    public LogFile(DataFolder folder)
    {
        try
        {
            file = new StreamWriter(folder.PathOf(FileName)) { AutoFlush = true };
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Console.Error.WriteLine($"Playing without a log: {failure.Message}");
        }
    }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (written > (entry.Level == LogLevel.Error ? MostWithErrors : MostCharacters))
                return;
            var line = $"{DateTime.Now:HH:mm:ss.fff} {entry}";
            written += line.Length;
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(line);
            IgnoringFullDisk(() => file?.WriteLine(line));
        }
    }

    public void Dispose() => IgnoringFullDisk(() => file?.Dispose());

    static void IgnoringFullDisk(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
            // There is nowhere left to say so.
        }
    }
}
