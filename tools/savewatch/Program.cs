using Lumo.SaveWatch;

// The game as the crash check runs it: the real program, which notes in a journal what each of its saves held, so that what comes back
// after a kill can be held against the last save that was done. It can also die at a chosen change to the disk, or be broken on purpose.
//   Lumo.SaveWatch --journal FILE [--die-at store:N|town:N] [--broken HOW] -- the game's own arguments
LibraryOutput.Capture();
var (watch, gameArguments) = Watch.Parse(args);
string? language = null;
try
{
    return LaunchOptions.Parse(gameArguments, options =>
    {
        language = options.Language;
        using var game = new DesktopGame(options, watch.Rewire);
        game.Run();
    });
}
catch (StartFailure failure)
{
    return Refusals.Tell(failure, language);
}
