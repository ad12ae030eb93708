using System.Diagnostics;

namespace Lumo.Dev;

/// <summary>The real program on a virtual screen, played by a random mouse and killed, again and again on the same data folder.</summary>
sealed class KilledProgram : IDisposable
{
    const string ArrivalLine = "开始读房间数据   ";
    const int LongestPlaySeconds = 12;
    const int LongestStartSeconds = 6;

    static readonly Vec2Int Size = (640, 360);
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(90);

    // Places in the window, from its top left corner.
    static readonly Vec2Int StartButton = (320, 280);
    static readonly Vec2Int Clinic = (320, 170);
    static readonly Vec2Int BackButton = (36, 33);
    static readonly Vec2Int FirstCardTab = (205, 345);

    readonly string program = Path.Combine(Shell.Root, "artifacts/bin/Lumo.Desktop/debug/LumoCity.dll");
    readonly VirtualScreen screen = new();
    readonly TempFolder folder;
    readonly Random dice;
    Belongings owned;

    public KilledProgram(LivedIn saved, int seed)
    {
        Shell.Run("dotnet", "build", "src/desktop");
        (folder, owned, dice) = (saved.Folder.Copy(), saved.Belongings, new Random(seed));
        ClaimTodaysPresent();
    }

    /// <summary>Where the game was at each kill.</summary>
    public List<string> Moments { get; } = [];

    string LogFile => folder.PathOf("game.log");

    string[] LogLines => File.Exists(LogFile) ? File.ReadAllLines(LogFile) : [];

    string Room => LogLines.LastOrDefault(line => line.Contains(ArrivalLine))?.Split(' ')[^1] ?? "the start";

    public void PlayKillAndCheck()
    {
        File.Delete(LogFile);
        using var game = screen.Start("dotnet", program, "--data", folder.Path, "--size", $"{Size.x}x{Size.y}", "--lang", "en");
        try
        {
            PlayUntilKilled(game);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
        Moments.Add(folder.Files().Exists(IsOfASaveUnderWay) ? "a save" : Room);
        Outing.FailOn(LogLines.Where(line => line.Contains("Error:")));
        CheckNextStart();
    }

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    static bool IsOfASaveUnderWay(string file) => Path.GetExtension(file) is ".writing" or ".next" or ".commit" or ".db-journal";

    /// <summary>Its panel would cover the town, and a blind mouse seldom finds the way out of it.</summary>
    void ClaimTodaysPresent()
    {
        using var game = Play.Start(new() { DataFolder = folder.Path });
        Prizes.Record.loginDateList.Add(DateTime.Now.ToString("yyyyMMdd"));
        Prizes.Save();
    }

    void PlayUntilKilled(Process game)
    {
        const int Killed = 128 + 9;
        using var saves = dice.Next(2) == 0 ? KillInASave(game) : null;
        var window = "";
        Until(() => (window = Mouse("search", "--onlyvisible", "--name", "^Lumo City$").Trim()) != "", () => Thread.Sleep(100));
        // Now and then it is killed on its way from the title to the town.
        var isOnTheWay = dice.Next(6) == 0;
        if (!isOnTheWay)
        {
            Until(() => Room == nameof(RoomNameType.SelectRoom), () => Stroke(window, StartButton, StartButton));
            if (dice.Next(4) > 0)
                Until(() => Room != nameof(RoomNameType.SelectRoom), () => Stroke(window, Clinic, Clinic), mayGiveUp: true);
        }

        var killAt = DateTime.UtcNow.AddSeconds(dice.NextDouble() * (isOnTheWay ? LongestStartSeconds : LongestPlaySeconds));
        Until(() => DateTime.UtcNow > killAt, () => Fidget(window, isOnTheWay));
        if (game.HasExited && game.ExitCode != Killed)
            throw new PlayFailure($"The program ended by itself, with {game.ExitCode}.");

        void Until(Func<bool> isDone, Action act, bool mayGiveUp = false)
        {
            for (var clock = Stopwatch.StartNew(); !game.HasExited && !isDone(); act())
            {
                if (mayGiveUp && clock.Elapsed.TotalSeconds > LongestPlaySeconds)
                    return;
                if (clock.Elapsed > LongestStart)
                    throw new PlayFailure($"The program got no further than {Room}.");
            }
        }
    }

    /// <summary>Saves take so little of the time that chance alone would hardly ever meet one.</summary>
    FileSystemWatcher KillInASave(Process game)
    {
        const int MostFiles = 14;
        var filesLeft = dice.Next(1, MostFiles);
        var watcher = new FileSystemWatcher(folder.Path) { IncludeSubdirectories = true, EnableRaisingEvents = true };
        watcher.Created += (_, file) =>
        {
            if (IsOfASaveUnderWay(file.FullPath) && --filesLeft == 0)
                game.Kill();
        };
        return watcher;
    }

    void Fidget(string window, bool isOnTheWay)
    {
        if (isOnTheWay)
        {
            Stroke(window, StartButton, StartButton);
            return;
        }
        var anywhere = Anywhere();
        var (from, to) = dice.Next(12) switch
        {
            0 => (BackButton, BackButton),
            1 or 2 or 3 => (Clinic, Clinic),
            4 => (FirstCardTab, FirstCardTab),
            5 or 6 => (anywhere, anywhere),
            _ => (anywhere, Anywhere()),
        };
        Stroke(window, from, to);
    }

    Vec2Int Anywhere() => (dice.Next(Size.x), dice.Next(Size.y));

    void Stroke(string window, Vec2Int from, Vec2Int to) => Mouse(
        ($"mousemove --window {window} {from.x} {from.y} mousedown 1 sleep 0.1 "
        + $"mousemove --window {window} {to.x} {to.y} sleep 0.1 mouseup 1 sleep 0.1").Split(' '));

    string Mouse(params string[] commands)
    {
        using var mouse = screen.Start("xdotool", commands);
        var output = mouse.StandardOutput.ReadToEnd();
        mouse.WaitForExit();
        return output;
    }

    /// <summary>
    /// On a copy, so that the program itself meets what the kill left, at its own next start. That start must take up every room as
    /// the last completed save left it.
    /// </summary>
    void CheckNextStart()
    {
        using var copy = folder.Copy();
        var stored = Belongings.StoredIn(copy);
        using var next = Play.Start(new() { DataFolder = copy.Path });
        var found = Belongings.Of(next);
        next.GoOut(RoomNameType.EmergencyRoom, seed: dice.Next());
        Outing.FailOn(
        [
            .. owned.LostBy(found),
            .. found.Uid == owned.Uid ? [] : new[] { "the account is another" },
            .. stored.Where(entry => found.Store.GetValueOrDefault(entry.Key) != entry.Value).Select(entry => $"{entry.Key} is not as saved"),
        ]);
        owned = found;
    }

}
