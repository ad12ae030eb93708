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

    readonly string program = Path.Combine(Shell.Root, "artifacts/bin/Lumo.SaveWatch/debug/Lumo.SaveWatch.dll");
    readonly VirtualScreen screen = new();
    readonly TempFolder folder;
    readonly TempFolder journals = new();
    readonly Random dice;
    readonly string? breakage;
    Belongings owned;
    Dictionary<string, SaveJournal.State> lastFound;

    /// <param name="breakage">A way in which the program is broken on purpose, which the check must find.</param>
    public KilledProgram(LivedIn saved, int seed, string? breakage = null)
    {
        Shell.Run("dotnet", "build", "tools/savewatch");
        (folder, owned, dice, this.breakage) = (saved.Folder.Copy(), saved.Belongings, new Random(seed), breakage);
        ClaimTodaysPresent();
        lastFound = SaveJournal.FoundIn(folder);
    }

    /// <summary>Where the game was at each kill.</summary>
    public List<string> Moments { get; } = [];

    string LogFile => folder.PathOf("game.log");

    string[] LogLines => File.Exists(LogFile) ? File.ReadAllLines(LogFile) : [];

    string Room => LogLines.LastOrDefault(line => line.Contains(ArrivalLine))?.Split(' ')[^1] ?? "the start";

    public void PlayKillAndCheck()
    {
        File.Delete(LogFile);
        var journal = journals.PathOf($"{Moments.Count}.journal");
        var (killsInASave, dieAt) = ChooseTheKill();
        var aimsAtTheTown = dieAt?.StartsWith(SaveJournal.Town) == true;
        string[] dying = dieAt is null ? [] : ["--die-at", dieAt];
        using var game = screen.Start(
            "dotnet", [program, "--journal", journal, .. dying, .. breakage is null ? Array.Empty<string>() : ["--broken", breakage],
            "--", "--data", folder.Path, "--size", $"{Size.x}x{Size.y}", "--lang", "en"]);
        var hasDied = false;
        try
        {
            hasDied = PlayUntilKilled(game, killsInASave, aimsAtTheTown);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
        Moments.Add(hasDied && dieAt is not null ? $"a step of the {dieAt}"
            : folder.Files().Exists(IsOfASaveUnderWay) ? "a save" : Room);
        Outing.FailOn(LogLines.Where(line => line.Contains("Error:")));
        CheckLastSaveCameBack(new SaveJournal(journal));
        CheckNextStart();
    }

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
        journals.Dispose();
    }

    /// <summary>
    /// Where the program is to die, besides the kill at a random moment that ends every run: soon after some change to a file of a save,
    /// before a statement of the store, or halfway through writing one of the two files of the town's first save. The town is aimed at
    /// most, and such a run leaves the town for the clinic, since its pair is written seldom.
    /// </summary>
    (bool KillsInASave, string? DieAt) ChooseTheKill()
    {
        const int MostStatements = 40;
        const int FilesOfThePair = 2;
        return dice.Next(6) switch
        {
            0 => (false, null),
            1 => (true, null),
            2 => (false, $"{SaveJournal.Store}:{dice.Next(1, MostStatements)}"),
            _ => (false, $"{SaveJournal.Town}:{dice.Next(1, FilesOfThePair + 1)}"),
        };
    }

    static bool IsOfASaveUnderWay(string file) => Path.GetExtension(file) is ".writing" or ".next" or ".commit" or ".db-journal";

    /// <summary>A file of a save: anything but the log and the lock.</summary>
    static bool IsOfASave(string file) => Path.GetExtension(file) is not (".log" or ".lock");

    /// <summary>Each part of the data folder is found as the last save that the program completed left it, or as the one under way.</summary>
    void CheckLastSaveCameBack(SaveJournal journal)
    {
        var found = SaveJournal.FoundIn(folder);
        var allowed = journal.Allowed(lastFound);
        Outing.FailOn(
            from part in found
            let choices = allowed[part.Key]
            where !choices.Exists(part.Value.IsSameAs)
            select $"the {part.Key} is not as its last completed save left it: {string.Join(", ", choices[0].DifferencesFrom(part.Value).Take(6))}");
        lastFound = found;
    }

    /// <summary>Its panel would cover the town, and a blind mouse seldom finds the way out of it.</summary>
    void ClaimTodaysPresent()
    {
        using var game = Play.Start(new() { DataFolder = folder.Path });
        Prizes.Record.loginDateList.Add(DateTime.Now.ToString("yyyyMMdd"));
        Prizes.Save();
    }

    /// <summary>True when the program died before its time was up.</summary>
    bool PlayUntilKilled(Process game, bool killsInASave, bool leavesTheTown)
    {
        const int Killed = 128 + 9;
        using var saves = killsInASave ? KillInASave(game) : null;
        var window = "";
        Until(() => (window = Mouse("search", "--onlyvisible", "--name", "^Lumo City$").Trim()) != "", () => Thread.Sleep(100));
        // Now and then it is killed on its way from the title to the town.
        var isOnTheWay = !leavesTheTown && dice.Next(6) == 0;
        if (!isOnTheWay)
        {
            Until(() => Room == nameof(RoomNameType.SelectRoom), () => Stroke(window, StartButton, StartButton));
            if (leavesTheTown || dice.Next(4) > 0)
                Until(() => Room != nameof(RoomNameType.SelectRoom), () => Stroke(window, Clinic, Clinic), mayGiveUp: true);

            // Half the time the child plays in the room and goes back, so that the room has been saved before the kill.
            if (Room != nameof(RoomNameType.SelectRoom) && dice.Next(2) == 0)
            {
                var leaveAt = DateTime.UtcNow.AddSeconds(dice.NextDouble() * LongestPlaySeconds);
                Until(() => DateTime.UtcNow > leaveAt, () => Fidget(window, isOnTheWay: false));
                Until(() => Room == nameof(RoomNameType.SelectRoom), () => Stroke(window, BackButton, BackButton), mayGiveUp: true);
            }
        }

        var killAt = DateTime.UtcNow.AddSeconds(dice.NextDouble() * (isOnTheWay ? LongestStartSeconds : LongestPlaySeconds));
        Until(() => DateTime.UtcNow > killAt, () => Fidget(window, isOnTheWay));
        if (game.HasExited && game.ExitCode != Killed)
            throw new PlayFailure($"The program ended by itself, with {game.ExitCode}.");
        return game.HasExited;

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

    /// <summary>
    /// Saves take so little of the time that chance alone would hardly ever meet one. This kills as soon as it can after some change to
    /// a file of a save; the program itself dies in the middle of one at a chosen step, on the other runs that aim at a save.
    /// </summary>
    FileSystemWatcher KillInASave(Process game)
    {
        const int MostChanges = 14;
        const int MostChangesOfTheTown = 5;

        // The town's pair is written seldom beside the store, so its files are counted alone at times.
        var isOfTheTown = dice.Next(2) == 0;
        var changesLeft = dice.Next(1, isOfTheTown ? MostChangesOfTheTown : MostChanges);
        var watcher = new FileSystemWatcher(folder.Path) { IncludeSubdirectories = true, EnableRaisingEvents = true };
        void Count(FileSystemEventArgs file)
        {
            var counts = isOfTheTown ? Path.GetFileName(file.FullPath).StartsWith(PlayDataModule.PlayFile) : IsOfASave(file.FullPath);
            if (counts && Interlocked.Decrement(ref changesLeft) == 0)
                game.Kill();
        }
        watcher.Created += (_, file) => Count(file);
        watcher.Changed += (_, file) => Count(file);
        watcher.Renamed += (_, file) => Count(file);
        watcher.Deleted += (_, file) => Count(file);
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
