namespace Lumo.Game.Core;

/// <summary>The one way out of the game to a web or store page. Many links come from servers, so nothing else is opened.</summary>
public static class Links
{
    static readonly string[] Schemes = ["http", "https", "market", "itms-apps"];

    public static string StorePageOf(string package) => "market://details?id=" + Uri.EscapeDataString(package);

    public static void Open(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && Schemes.Contains(address.Scheme))
            Device.OpenLink(address);
        else
            Log.Error($"This is no web or store link and is not opened: {link}");
    }
}
