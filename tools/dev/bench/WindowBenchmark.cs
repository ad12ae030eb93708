using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumo.Dev;

/// <summary>
/// The published game in the real window, on virtual screens of 1280 x 720 and 1920 x 1080 with no graphics card. Each figure stands
/// beside its floor, measured in the same run at the same size: a bare window of the same build that shows one full-screen picture. The
/// load of the machine is given with every figure, and a figure of speed measured under a heavy load is measured again.
/// </summary>
sealed class WindowBenchmark : IBenchmark
{
    const int Starts = 5;
    const int StartsWatched = 3;
    const double FrameOfSixty = 1000.0 / 60;

    /// <summary>Above this load for each processor, the other work of the machine shows in the figures of speed.</summary>
    const double HeavyLoad = 0.5;
    const int MostTries = 3;

    /// <summary>The sky of the greeting, which comes before the intro.</summary>
    const int GreetingSky = 0xDDF1FD;

    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);
    static readonly TimeSpan TimeAtTitle = TimeSpan.FromSeconds(5);

    /// <summary>After the way of drawing is chosen, the memory that the other way held is given back within a second.</summary>
    static readonly TimeSpan TimeToGiveBack = TimeSpan.FromSeconds(2);

    static double Load => double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0]);

    static bool IsBusy => Load > HeavyLoad * Environment.ProcessorCount;

    public IEnumerable<Figure> Measure()
    {
        var game = Path.Combine(PublishVerb.BuildFolder("src/desktop", RuntimeInformation.RuntimeIdentifier, "LumoCity"), "LumoCity");
        var bench = Path.Combine(PublishVerb.BuildFolder("tools/windowbench", RuntimeInformation.RuntimeIdentifier, "bench"), "Lumo.WindowBench");
        Console.WriteLine($"     the machine: {Environment.ProcessorCount} processors, load {File.ReadAllText("/proc/loadavg").Trim()}");
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
        {
            using var screen = new VirtualScreen(width, height);
            foreach (var figure in Measure(screen, game, bench, isFirst: width == 1280))
                yield return figure;
        }
    }

    static IEnumerable<Figure> Measure(VirtualScreen screen, string game, string bench, bool isFirst)
    {
        var at = $"at {screen.Width} x {screen.Height}";
        var (titleMemory, way) = AtTitle(screen, game);
        Console.WriteLine($"     {at} the game draws {way}");
        string[] drawing = way.StartsWith("with the processor", StringComparison.Ordinal) ? ["--software"] : [];

        if (isFirst)
        {
            var floorStart = Enumerable.Range(0, Starts).Min(_ => TimeToFloor(screen, bench));
            var greeting = Enumerable.Range(0, Starts).Min(_ => TimeUntilLogged(screen, game, "The window is open."));
            var intro = Enumerable.Range(0, Starts).Min(_ => TimeUntilLogged(screen, game, "The game is on the screen."));
            yield return Against($"first picture (the intro follows at {intro:0} ms)", greeting, floorStart, "ms", 1.5);
        }

        var floorSeen = Enumerable.Range(0, StartsWatched).Min(_ => PixelsOfFloor(screen, bench));
        var seen = Enumerable.Range(0, StartsWatched).Select(_ => PixelsOfGame(screen, game)).ToList();
        yield return Absolute($"first pixels on the screen {at}", seen.Min(start => start.First), 200, $"ms; the floor's at {floorSeen:0} ms");
        yield return Absolute($"the intro on the screen {at}", seen.Min(start => start.Intro), 500, "ms");
        yield return Absolute($"memory at the title {at}", titleMemory, 200, $"MB, {TimeAtTitle.TotalSeconds:0} s after the start or once it chose how to draw");

        var floor = Run(screen, bench, "floor", drawing, "frame");
        foreach (var scene in new[] { "room", "town" })
        {
            var shown = Run(screen, bench, scene, drawing, "frame");
            var name = shown.TryGetValue("pieces", out var pieces)
                ? $"town of {pieces} pieces and {shown["walkers"]} walkers"
                : $"fullest room ({(RoomNameType)shown["room"]}, {shown["renderers"]} renderers)";
            yield return Against($"{name} {at}, 99th percentile frame (median {shown["frameMedian"]:0.#} ms)", shown["frame"], floor["frame"], "ms", 9, shown);
            if (!isFirst)
                yield return Absolute($"{name} {at}, 99th percentile frame", shown["frame"], FrameOfSixty, "ms, sixty frames a second", shown);
            if (isFirst)
            {
                yield return Against($"{name}, logic step", shown["step"], floor["frame"], "ms", 1, shown);
                yield return new Figure($"{name}, bytes in an idle frame", shown["idleBytes"], 0, "the median frame");
            }
        }

        var rest = Run(screen, bench, "rest", drawing, "title");
        foreach (var (scene, name) in new[] { ("title", "the title"), ("room", "the fullest room"), ("town", "the crowded town") })
            yield return Absolute($"{name} at rest {at}, share of one core", rest[scene], 10, $"%, every thread; the floor's {floor["rest"]:0.#} %", rest);

        var tour = Run(screen, bench, "tour", drawing, "loading");
        yield return new Figure($"room change {at}, work against its waits", tour["loading"], 1, $"the worst room{LoadOf(tour)}");
        yield return new Figure($"longest wait for a new picture on arrival {at} against the median", tour["hitch"], 3,
            $"the worst room; frames that put nothing on the screen count with the next that does{LoadOf(tour)}");
        if (isFirst)
            yield return Against("memory after every room", tour["memory"], floor["memory"], "MB", 2, tour);
        yield return Against($"memory after every room {at}", tour["memory"], floor["memory"], "MB", 1.6, tour);
        yield return Against($"memory after 200 more changes {at}", tour["memoryLater"], tour["memory"], "MB", 1.1, tour);
    }

    static Figure Against(string name, double value, double floor, string unit, double limit, Dictionary<string, double>? run = null) =>
        new(name, value / floor, limit, $"{value:0.##} {unit} against {floor:0.##} {unit}{LoadOf(run)}");

    static Figure Absolute(string name, double value, double limit, string unit, Dictionary<string, double>? run = null) =>
        new(name, value, Math.Round(limit, 1), $"{unit}{LoadOf(run)}");

    static string LoadOf(Dictionary<string, double>? run) =>
        $"; load {run?.GetValueOrDefault("load") ?? Load:0.#}{(run?.GetValueOrDefault("tries") > 1 ? $", best of {run["tries"]} tries" : "")}";

    /// <summary>Runs a scene, and again while the machine is busy, keeping the run in which the key figure came out least.</summary>
    static Dictionary<string, double> Run(VirtualScreen screen, string bench, string scene, string[] drawing, string key)
    {
        var runs = new List<Dictionary<string, double>>();
        do
            runs.Add(Run(screen, bench, scene, drawing));
        while (IsBusy && runs.Count < MostTries);
        var best = runs.MinBy(run => run[key])!;
        best["tries"] = runs.Count;
        return best;
    }

    static Dictionary<string, double> Run(VirtualScreen screen, string bench, string scene, string[] drawing)
    {
        using var process = screen.Start(bench, [scene, "--size", screen.Size, .. drawing]);
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        var measured = process.ExitCode == 0
            ? lines.Select(line => line.Split(' ')).ToDictionary(words => words[0], words => double.Parse(words[1]))
            : throw new InvalidOperationException($"The scene {scene} could not be measured.");
        measured["load"] = Load;
        return measured;
    }

    /// <summary>
    /// The resident memory of the game some seconds after it started, or once it has chosen how to draw where it tries, and the way of
    /// drawing that it took, from its log.
    /// </summary>
    static (double Megabytes, string Way) AtTitle(VirtualScreen screen, string game)
    {
        const string Chosen = "so the game draws ";
        using var data = new TempFolder();
        var log = Path.Combine(data.Path, "game.log");
        var clock = Stopwatch.StartNew();
        using var process = screen.Start(game, "--data", data.Path, "--size", screen.Size);
        string? choice = null;
        // A game whose OpenGL is on a graphics card tries nothing and says nothing, and is measured after the longest start.
        while (clock.Elapsed < LongestStart && (choice = ChoiceIn(log)) is null)
            Thread.Sleep(100);
        Thread.Sleep(choice is null ? TimeSpan.Zero : TimeToGiveBack);
        Thread.Sleep(TimeAtTitle - clock.Elapsed is { Ticks: > 0 } rest ? rest : TimeSpan.Zero);
        process.Refresh();
        var megabytes = process.WorkingSet64 / 1e6;
        process.Kill();
        process.WaitForExit();
        return (megabytes, choice is null ? "as it opened the window, with no trial" : choice[(choice.IndexOf(Chosen, StringComparison.Ordinal) + Chosen.Length)..].TrimEnd('.', '\r'));

        static string? ChoiceIn(string log) => File.Exists(log) ? File.ReadLines(log).FirstOrDefault(line => line.Contains(Chosen, StringComparison.Ordinal)) : null;
    }

    /// <summary>When the floor's white picture is first on the screen, in milliseconds from its start.</summary>
    static double PixelsOfFloor(VirtualScreen screen, string bench)
    {
        WaitUntilBlack(screen);
        var clock = Stopwatch.StartNew();
        using var process = screen.Start(bench, "floor", "--size", screen.Size);
        var shown = WaitForColours(screen, process, clock, share => share.Of(0xFFFFFF) > 0);
        Stop(process, clock);
        return shown;
    }

    /// <summary>
    /// When the game's first pixels are on the screen, and when its intro is, in milliseconds from its start. Only the colours on the
    /// screen count: the greeting's sky is the first picture, and the intro is there once a quarter of the screen shows something else.
    /// </summary>
    static (double First, double Intro) PixelsOfGame(VirtualScreen screen, string game)
    {
        using var data = new TempFolder();
        WaitUntilBlack(screen);
        var clock = Stopwatch.StartNew();
        using var process = screen.Start(game, "--data", data.Path, "--size", screen.Size);
        var first = WaitForColours(screen, process, clock, share => share.Of(GreetingSky) > 0);
        var intro = WaitForColours(screen, process, clock, share => share.Other(0, GreetingSky) > 0.25);
        Stop(process, clock);
        return (first, intro);
    }

    static double WaitForColours(VirtualScreen screen, Process process, Stopwatch clock, Func<Samples, bool> isThere)
    {
        var samples = new Samples(screen);
        while (clock.Elapsed < LongestStart)
        {
            samples.Read();
            if (isThere(samples))
                return clock.Elapsed.TotalMilliseconds;
            if (process.HasExited)
                throw new InvalidOperationException("The program ended before it showed anything.");
            Thread.Sleep(1);
        }

        throw new InvalidOperationException("Nothing showed on the screen.");
    }

    /// <summary>The screen shows what the program before left there until the server has painted it over.</summary>
    static void WaitUntilBlack(VirtualScreen screen)
    {
        var samples = new Samples(screen);
        var clock = Stopwatch.StartNew();
        for (samples.Read(); samples.Of(0) < 1; samples.Read())
        {
            if (clock.Elapsed > LongestStart)
                throw new InvalidOperationException("The screen stays covered.");
            Thread.Sleep(10);
        }
    }

    static double TimeToFloor(VirtualScreen screen, string bench)
    {
        var clock = Stopwatch.StartNew();
        using var process = screen.Start(bench, "floor", "--size", screen.Size);
        process.StandardOutput.ReadLine();
        return Stop(process, clock);
    }

    static double TimeUntilLogged(VirtualScreen screen, string game, string line)
    {
        using var data = new TempFolder();
        var log = Path.Combine(data.Path, "game.log");
        var clock = Stopwatch.StartNew();
        using var process = screen.Start(game, "--data", data.Path, "--size", screen.Size);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(line))
        {
            if (process.WaitForExit(2))
                throw new InvalidOperationException("The game did not start.");
        }
        return Stop(process, clock);
    }

    static double Stop(Process process, Stopwatch clock)
    {
        var taken = clock.Elapsed.TotalMilliseconds;
        process.Kill();
        process.WaitForExit();
        return taken;
    }

    /// <summary>The colours of a grid of points across the screen.</summary>
    sealed class Samples(VirtualScreen screen)
    {
        const int Across = 32;
        const int Down = 18;

        readonly int[] colours = new int[Across * Down];

        public void Read()
        {
            for (var i = 0; i < colours.Length; i++)
                colours[i] = screen.ColourAt((i % Across * 2 + 1) * screen.Width / (2 * Across), (i / Across * 2 + 1) * screen.Height / (2 * Down));
        }

        /// <summary>The share of the points that show this colour.</summary>
        public double Of(int colour) => (double)colours.Count(seen => seen == colour) / colours.Length;

        /// <summary>The share of the points that show neither colour.</summary>
        public double Other(int one, int another) => (double)colours.Count(seen => seen != one && seen != another) / colours.Length;
    }
}
