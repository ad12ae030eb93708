using Newtonsoft.Json;

namespace Lumo.Game.Services;

/// <summary>An app as the list service sends it.</summary>
public sealed class PromoJsonGameItem
{
    public string icon = "";
    public string link = "";
    public string name = "";
}

/// <summary>An app ready to be shown.</summary>
public sealed record PromoItemData(string iconUri, string link, string name, string packageName = "");

/// <summary>A reply that lists the maker's apps.</summary>
public class SimplePromoJsonData
{
    public string baseUrl = "";
    public List<PromoJsonGameItem> apps = [];

    [JsonIgnore]
    public List<PromoItemData> Games { get; private set; } = [];

    public void Parse() => Games = apps.ConvertAll(app => new PromoItemData(baseUrl + app.icon, app.link, app.name));
}

/// <summary>The list of apps together with the rules for a loading screen's choice of them.</summary>
public sealed class PromoJsonData : SimplePromoJsonData
{
    public PromoLoadingData loading = new();
}
