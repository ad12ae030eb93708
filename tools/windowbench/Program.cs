using Lumo.WindowBench;

// The half of "./dev bench" that needs the real window. Each run measures one scene and prints "name value" lines.
using var window = new GameWindow(new LaunchOptions(null, null, (1280, 720), FullScreen: false, Software: args.Contains("--software")));
var measurements = args[0] switch
{
    "floor" => Floor.Measure(window),
    "room" => Scenes.FullestRoom(window),
    "town" => Scenes.BusyTown(window),
    "tour" => Tour.Measure(window),
    _ => throw new ArgumentException($"There is no scene {args[0]}."),
};
foreach (var (name, value) in measurements)
    Console.WriteLine($"{name} {value}");
