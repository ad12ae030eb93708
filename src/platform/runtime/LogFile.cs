namespace Lumo.Platform;

/// <summary>
/// This run's log, in the data folder, up to a fixed size, with each line cut to a fixed length. Errors go to the terminal too. A line
/// that can't be written is let go: nothing may stop the game for want of room to say something.
/// </summary>
public sealed class LogFile : IDisposable
{
    const string FileName = "game.log";
    const int MostCharacters = 2_000_000;

    /// <summary>A long afternoon fills the log. Errors must still find room.</summary>
    const int MostWithErrors = MostCharacters + 500_000;

    /// <summary>Enough for a stack trace; a line that says more carries a payload, which nobody reads here.</summary>
    public const int LongestLine = 8_000;

    readonly Lock gate = new();
    readonly StreamWriter? file;
    readonly TextWriter terminal;
    int written;

    /// <param name="terminal">Where errors go besides; the terminal unless it is said.</param>
    public LogFile(DataFolder folder, TextWriter? terminal = null)
    {
        this.terminal = terminal ?? Console.Error;
        try
        {
            MakeRoom(folder);
            file = new StreamWriter(folder.PathOf(FileName)) { AutoFlush = true };
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            IgnoringFullDisk(() => this.terminal.WriteLine($"Playing without a log: {failure.Message}"));
        }
    }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            var line = Cut($"{DateTime.Now:HH:mm:ss.fff} {entry}");
            if (written + line.Length > (entry.Level == LogLevel.Error ? MostWithErrors : MostCharacters))
                return;
            written += line.Length;
            if (entry.Level == LogLevel.Error)
                IgnoringFullDisk(() => terminal.WriteLine(line));
            IgnoringFullDisk(() => file?.WriteLine(line));
        }
    }

    /// <summary>
    /// The log is written over, so a link in its place would have it write over whatever the link leads to, such as the store: the link
    /// goes. A folder in its place is set aside whole, as anywhere in the data folder.
    /// </summary>
    static void MakeRoom(DataFolder folder)
    {
        var log = new FileInfo(folder.PathOf(FileName));
        if (log.LinkTarget is not null)
            log.Delete();
        else if (Directory.Exists(log.FullName))
            folder.SetAside(FileName);
    }

    static string Cut(string line) =>
        line.Length <= LongestLine ? line : $"{line[..LongestLine]}... ({line.Length - LongestLine} more characters left out)";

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
