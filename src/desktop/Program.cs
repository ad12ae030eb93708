using Lumo.Desktop;

try
{
    return LaunchOptions.Parse(args, options =>
    {
        using var game = new DesktopGame(options);
        game.Run();
    });
}
catch (StartFailure failure)
{
    Console.Error.WriteLine($"Lumo City: {failure.Message}");
    return 1;
}
