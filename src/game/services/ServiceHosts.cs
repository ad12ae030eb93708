namespace Lumo.Game.Services;

/// <summary>Where the outside services live. No real host ends in ".invalid": a stand-in answers for those.</summary>
public sealed record ServiceHosts
{
    public static ServiceHosts Current => Runtime.Current.Service<ServiceHosts>();

    /// <summary>The host name of the iOS store.</summary>
    public string Store { get; init; } = "store.lumo.invalid";

    /// <summary>Scheme and host of the promotions on the title and the loading screen.</summary>
    public string Promotion { get; init; } = "https://promotion.lumo.invalid";

    /// <summary>Scheme and host of the maker's list of apps.</summary>
    public string AppList { get; init; } = "https://apps.lumo.invalid";

    /// <summary>Scheme and host of the privacy page.</summary>
    public string Privacy { get; init; } = "https://privacy.lumo.invalid";
}
