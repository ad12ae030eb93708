using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumo.Dev;

/// <summary>
/// The published game in the real window, on a virtual screen of 1280 x 720 with no graphics card. Every figure is a multiple of the
/// floor: a bare window of the same build that shows one full-screen picture.
/// </summary>
sealed class WindowBenchmark : IBenchmark
{
    const int Starts = 5;

    public IEnumerable<Figure> Measure()
    {
        var game = Path.Combine(PublishVerb.BuildFolder("src/desktop", RuntimeInformation.RuntimeIdentifier, "LumoCity"), "LumoCity");
        var bench = Path.Combine(PublishVerb.BuildFolder("tools/windowbench", RuntimeInformation.RuntimeIdentifier, "bench"), "Lumo.WindowBench");
        using var screen = new VirtualScreen();

        var floorStart = Enumerable.Range(0, Starts).Min(_ => TimeToFloor(screen, bench));
        var greeting = Enumerable.Range(0, Starts).Min(_ => TimeUntilLogged(screen, game, "The window is open."));
        var intro = Enumerable.Range(0, Starts).Min(_ => TimeUntilLogged(screen, game, "The game is on the screen."));
        yield return Against($"first picture (the intro follows at {intro:0} ms)", greeting, floorStart, "ms", 1.5);

        var floor = Run(screen, bench, "floor");
        foreach (var scene in new[] { "room", "town" })
        {
            var seen = Run(screen, bench, scene);
            var name = seen.TryGetValue("pieces", out var pieces)
                ? $"town of {pieces} pieces and {seen["walkers"]} walkers"
                : $"fullest room ({(RoomNameType)seen["room"]}, {seen["renderers"]} renderers)";
            yield return Against($"{name}, 99th percentile frame (median {seen["frameMedian"]:0.#} ms)", seen["frame"], floor["frame"], "ms", 9);
            yield return Against($"{name}, logic step", seen["step"], floor["frame"], "ms", 1);
            yield return new Figure($"{name}, bytes in an idle frame", seen["idleBytes"], 0, "the median frame");
        }

        var tour = Run(screen, bench, "tour");
        yield return new Figure("room change, work against its waits", tour["loading"], 1, "the worst room");
        yield return new Figure("longest frame on arrival against the median", tour["hitch"], 3, "the worst room");
        yield return Against("memory after every room", tour["memory"], floor["memory"], "MB", 2);
        yield return Against("memory after 200 more changes", tour["memoryLater"], tour["memory"], "MB", 1.1);
    }

    static Figure Against(string name, double value, double floor, string unit, double limit) =>
        new(name, value / floor, limit, $"{value:0.##} {unit} against {floor:0.##} {unit}");

    static Dictionary<string, double> Run(VirtualScreen screen, string bench, string scene)
    {
        using var process = screen.Start(bench, scene);
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0
            ? lines.Select(line => line.Split(' ')).ToDictionary(words => words[0], words => double.Parse(words[1]))
            : throw new InvalidOperationException($"The scene {scene} could not be measured.");
    }

    static double TimeToFloor(VirtualScreen screen, string bench)
    {
        var clock = Stopwatch.StartNew();
        using var process = screen.Start(bench, "floor");
        process.StandardOutput.ReadLine();
        return Stop(process, clock);
    }

    static double TimeUntilLogged(VirtualScreen screen, string game, string line)
    {
        using var data = new TempFolder();
        var log = Path.Combine(data.Path, "game.log");
        var clock = Stopwatch.StartNew();
        using var process = screen.Start(game, "--data", data.Path, "--size", "1280x720");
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
}
