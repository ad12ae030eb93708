using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Lumo.Desktop;

/// <summary>
/// What the libraries underneath print on the error stream (the display's, the sound's, OpenGL's) goes into the log as information, since a
/// parent can do nothing with it; the terminal keeps only what the game itself says there. Windows gives a windowed program no such stream.
/// </summary>
static partial class LibraryOutput
{
    const int ErrorStream = 2;
    const int MostLinesKept = 1000;

    static readonly Lock Gate = new();
    static readonly Queue<string> Waiting = new();
    static Action<LogEntry>? sink;

    public static void Capture()
    {
        if (OperatingSystem.IsWindows())
            return;
        // The console's stream keeps a stream of its own to the terminal, and writes at its end, as the libraries do.
        var terminal = Console.OpenStandardError();
        Span<int> ends = stackalloc int[2];
        if (pipe(ends) != 0)
            return;
        if (dup2(ends[1], ErrorStream) < 0)
        {
            close(ends[0]);
            close(ends[1]);
            return;
        }
        close(ends[1]);
        Console.SetError(new StreamWriter(terminal, new UTF8Encoding(false)) { AutoFlush = true });
        var reader = new StreamReader(new FileStream(new SafeFileHandle(ends[0], ownsHandle: true), FileAccess.Read, 1));
        new Thread(() => Read(reader)) { IsBackground = true, Name = "Library output" }.Start();
    }

    /// <summary>Until the result is disposed, each line goes here; those said before it are handed over first.</summary>
    public static IDisposable SendTo(Action<LogEntry> log)
    {
        lock (Gate)
        {
            while (Waiting.TryDequeue(out var line))
                log(Entry(line));
            sink = log;
        }
        return new Ending();
    }

    static void Read(StreamReader reader)
    {
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0)
                continue;
            lock (Gate)
            {
                if (sink is null && Waiting.Count < MostLinesKept)
                    Waiting.Enqueue(line);
                else
                    Hand(line);
            }
        }
    }

    // A line that cannot be kept is lost; it must not stop the game.
    static void Hand(string line)
    {
        try
        {
            sink?.Invoke(Entry(line));
        }
        catch (Exception)
        {
        }
    }

    sealed class Ending : IDisposable
    {
        public void Dispose()
        {
            lock (Gate)
                sink = null;
        }
    }

    static LogEntry Entry(string line) => new(LogLevel.Info, $"A library said: {line}");

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int pipe(Span<int> ends);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int descriptor);
}
