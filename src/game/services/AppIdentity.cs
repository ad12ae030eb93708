namespace Lumo.Game.Services;

/// <summary>The kind of device that the game says it runs on, which decides its alerts, adverts and store.</summary>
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

    public string StorePage => Links.StorePageOf(Identifier);

    public string ReviewPage => StorePage + "&showAllReviews=true";
}
