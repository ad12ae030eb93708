/*
 * Writes a few entries through a log in a temporary folder and reads back what reached the disk.
 * Each test closes the log before it reads the file, so that what was written is complete. The
 * trouble comes from a terminal that throws, a line of millions of letters, or something else that
 * already stands where the log should be.
 */
using System.Text;

namespace Lumo.Tests;

/// <summary>The run's log on disk, which must never be the reason that a game stops or falls silent.</summary>
public sealed class LogFileTests : IDisposable
{
    readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void A_full_disk_under_the_terminal_stops_neither_the_game_nor_the_log()
    {
        using (var log = new LogFile(new DataFolder(home.Path), terminal: new FullDisk()))
        {
            log.Write(new(LogLevel.Error, "the disk is full"));
            log.Write(new(LogLevel.Info, "and play goes on"));
        }

        Assert.Contains("and play goes on", File.ReadAllText(Path.Combine(home.Path, "game.log")));
    }

    [Fact]
    public void A_line_is_cut_to_its_length_and_a_huge_one_leaves_room_for_the_rest()
    {
        using (var log = new LogFile(new DataFolder(home.Path), terminal: TextWriter.Null))
        {
            log.Write(new(LogLevel.Info, "friendMapData: " + new string('x', 3_000_000)));
            log.Write(new(LogLevel.Warning, "the next line"));
        }

        var lines = File.ReadAllLines(Path.Combine(home.Path, "game.log"));
        Assert.Equal(2, lines.Length);
        // The 100 leaves room for what the log puts around the message itself.
        Assert.All(lines, line => Assert.InRange(line.Length, 1, LogFile.LongestLine + 100));
        Assert.EndsWith("the next line", lines[1]);
    }

    /// <summary>
    /// Writing through a link would change the store or fail at the missing folder, so the log has
    /// to end up as a plain file of its own.
    /// </summary>
    [Theory]
    [InlineData("a link to the store")]
    [InlineData("a link that leads nowhere")]
    [InlineData("a folder")]
    public void What_stands_in_the_logs_place_is_never_written_over(string inThePlace)
    {
        var (folder, log) = (new DataFolder(home.Path), Path.Combine(home.Path, "game.log"));
        folder.WriteText("save.db", "every room");
        if (inThePlace == "a folder")
            folder.WriteText("game.log/inside", "kept");
        else
            File.CreateSymbolicLink(log, inThePlace == "a link to the store" ? folder.PathOf("save.db") : Path.Combine(home.Path, "missing", "log"));

        using (var file = new LogFile(folder, terminal: TextWriter.Null))
            file.Write(new(LogLevel.Info, "play goes on"));

        Assert.Equal("every room", folder.ReadText("save.db"));
        Assert.Contains("play goes on", File.ReadAllText(log));
        Assert.Null(new FileInfo(log).LinkTarget);
        // The folder is moved aside with its contents; for a link nothing is found at that place,
        // and the text read is null.
        Assert.Equal(inThePlace == "a folder" ? "kept" : null, folder.ReadText("damaged/game.log.1/inside"));
    }

    /// <summary>The terminal's stream on a disk with no room left.</summary>
    sealed class FullDisk : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// The other Write and WriteLine methods of TextWriter end up at this one by default, so
        /// text of any length fails at its first letter.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
    }
}
