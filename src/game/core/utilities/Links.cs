namespace Lumo.Game.Core;

/// <summary>
/// The one way out of the game to a web or store page. Many links come from servers, so nothing else is opened; and the players are
/// small children, so a link opens only once a grown-up has answered the parental gate.
/// </summary>
public static class Links
{
    static readonly string[] Schemes = ["http", "https", "market", "itms-apps"];

    public static string StorePageOf(string package) => "market://details?id=" + Uri.EscapeDataString(package);

    public static void Open(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || !Schemes.Contains(address.Scheme))
            Log.Error($"This is no web or store link and is not opened: {link}");
        else if (CPManager.Current is not { } gatekeeper)
            Log.Error($"There is no parental gate here, so the link is not opened: {link}");
        else
            gatekeeper.ShowParentVerify(passed =>
            {
                if (passed)
                    Device.OpenLink(address);
            });
    }
}
