namespace Lumo.Driver;

/// <summary>The circumstances of a game under test. They stay the same across its restarts.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;
    public string Language { get; init; } = "en";
    public Vec2Int ScreenSize { get; init; } = (1920, 1080);

    /// <summary>A gateway to share with other games; without it the game has one of its own.</summary>
    public TestServers? Servers { get; init; }

    /// <summary>Whether the first-run guide leads, as it does for a new child. Otherwise its steps count as done.</summary>
    public bool Guided { get; init; }

    /// <summary>Whether the daily present opens by itself in the town, as it does for a child.</summary>
    public bool OffersDailyReward { get; init; }

    /// <summary>A data folder to play in and leave behind, with the gateway's store in it as in the program; without it, an empty one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where the tables and the initial data come from; without it they are worked out from the content.</summary>
    public IAssetSource? Texts { get; init; }

    /// <summary>The name of a developer's scene to open instead of the game.</summary>
    public string? Scene { get; init; }

    /// <summary>Runs at every start, after the usual wiring and before the start scene opens: the place to swap a service.</summary>
    public Action<Runtime>? Wire { get; init; }
}
