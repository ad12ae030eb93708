using Lumo.SaveWatch;

// The game as the crash check runs it: the real program, which notes in a journal what each of its saves held, so that what comes back
// after a kill can be held against the last save that was done. It can also die at a chosen change to the disk, or be broken on purpose.
//   Lumo.SaveWatch --journal FILE [--die-at N] [--broken HOW] -- the game's own arguments
try
{
    var (watch, gameArguments) = Watch.Parse(args);
    return LaunchOptions.Parse(gameArguments, options =>
    {
        using var game = new DesktopGame(options, watch.Rewire);
        game.Run();
    });
}
catch (StartFailure failure)
{
    Console.Error.WriteLine($"Lumo City: {failure.Message}");
    return 1;
}
