using Newtonsoft.Json;

namespace Lumo.Game.Services;

/// <summary>How a loading screen chooses among the apps of the maker's two brands.</summary>
public sealed class PromoLoadingData
{
    public string base_url = "";

    /// <summary>One line to an app: its key, a field that is not read, its package and its name, with "#" between them.</summary>
    public List<string> info = [];
    public PromoBrandInfo zz = new();
    public PromoBrandInfo ll = new();

    [JsonIgnore]
    public Dictionary<string, PromoItemData> items { get; private set; } = [];

    PromoBrandInfo[] Brands => [zz, ll];

    public void Parse()
    {
        items = [];
        string? ownKey = null;
        foreach (var line in info)
        {
            if (line.Split('#') is not [var key, _, var package, var name, ..])
                continue;
            if (package == AppIdentity.Current.Identifier)
                ownKey = key;
            items[key] = new PromoItemData($"{base_url}{key}.png", Links.StorePageOf(package), name, package);
        }
        if (ownKey is not null)
            Array.ForEach(Brands, brand => brand.Remove(ownKey));
    }

    /// <summary>A position stays empty when its brand runs out of apps or names an unknown one.</summary>
    public PromoItemData?[] GetList()
    {
        var placed = new PromoItemData?[zz.slot.Count + ll.slot.Count];
        foreach (var (position, key) in Brands.SelectMany(brand => brand.slot.Zip(brand.Get())))
        {
            if (position >= 0 && position < placed.Length)
                placed[position] = items.GetValueOrDefault(key);
        }
        return placed;
    }
}

/// <summary>The positions that one brand fills, its favoured apps and its others.</summary>
public sealed class PromoBrandInfo
{
    public List<int> slot = [];
    public List<string> high = [];
    public List<string> random = [];

    /// <summary>The keys for its slots: one favoured app first, then any of the rest.</summary>
    public List<string> Get()
    {
        List<string> drawn = high.Count > 0 ? [Chance.Pick(high)] : [];
        List<string> pool = [.. random, .. high];
        drawn.ForEach(key => pool.Remove(key));
        return [.. drawn, .. pool.OrderBy(_ => Chance.Value).Take(slot.Count - drawn.Count)];
    }

    internal void Remove(string key)
    {
        high.Remove(key);
        random.Remove(key);
    }
}
