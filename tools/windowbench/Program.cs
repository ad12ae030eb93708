using Lumo.WindowBench;

// The half of "./dev bench" that needs the real window. Each run measures one scene and prints "name value" lines.
var size = args.SkipWhile(arg => arg != "--size").Skip(1).FirstOrDefault()?.Split('x') is [var width, var height] ? (int.Parse(width), int.Parse(height)) : (1280, 720);
using var window = new GameWindow(new LaunchOptions(null, null, size, FullScreen: false, Software: args.Contains("--software")));
var measurements = args[0] switch
{
    "floor" => Floor.Measure(window),
    "room" => Scenes.FullestRoom(window),
    "town" => Scenes.BusyTown(window),
    "tour" => Tour.Measure(window),
    "rest" => Rest.Measure(window),
    _ => throw new ArgumentException($"There is no scene {args[0]}."),
};
foreach (var (name, value) in measurements)
    Console.WriteLine($"{name} {value}");
