using Lumo.Desktop;

if (Wine.StartAgainIfNeeded(args) is { } exitCode)
    return exitCode;
LibraryOutput.Capture();

// The runtime's own account of a crash would go where the libraries' words go, and be lost with the process.
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Console.Error.WriteLine($"Lumo City stopped: {crash.ExceptionObject}");

// With no terminal to read it, what the command line prints (its help) is shown in a window.
var unseen = OperatingSystem.IsWindows() && !WindowsConsole.Attach() ? new StringWriter() : null;
string? language = null;
try
{
    return LaunchOptions.Parse(args, options =>
    {
        language = options.Language;
        using var game = new DesktopGame(options);
        game.Run();
    }, unseen);
}
catch (StartFailure failure)
{
    return Refusals.Tell(failure, language);
}
catch (Exception failure) when (Refusals.IsDamagedInstall(failure))
{
    return Refusals.Tell(new StartFailure(Refusal.DamagedInstall, failure.Message), language);
}
finally
{
    if (unseen?.ToString() is { Length: > 0 } text)
        Refusals.ShowWindow("Lumo City", text, SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION);
}
