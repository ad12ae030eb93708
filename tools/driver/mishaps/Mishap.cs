namespace Lumo.Driver;

/// <summary>Something that goes wrong for the game, and the check that it gets over it.</summary>
/// <param name="Name">Complete only after the run, which may decide on details.</param>
/// <param name="Run">Throws when the game does not get over it.</param>
public sealed record Mishap(Func<string> Name, Action Run)
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Runs it on a thread of its own, so that a hang is reported too. Null when all is well.</summary>
    public string? Fault()
    {
        string? fault = "It hangs.";
        var thread = new Thread(() => fault = Try()) { IsBackground = true };
        thread.Start();
        thread.Join(Patience);
        return fault is null ? null : $"{Name()}: {fault}";
    }

    string? Try()
    {
        try
        {
            Run();
            return null;
        }
        catch (Exception failure)
        {
            return failure is PlayFailure ? failure.Message : failure.ToString();
        }
    }
}
