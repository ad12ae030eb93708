namespace Lumo.Game.Services;

public enum AppPlatform
{
    Other,
    Android,
}

/// <summary>How the store and the outside services know this game.</summary>
public sealed record AppIdentity(string Identifier, string Version, AppPlatform Platform)
{
    public const string ProductName = "Lumo City";

    public static AppIdentity Current => Runtime.Current.Service<AppIdentity>();

    public string StorePage => "market://details?id=" + Identifier;

    public string ReviewPage => StorePage + "&showAllReviews=true";
}
