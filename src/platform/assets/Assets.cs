namespace Lumo.Platform;

/// <summary>Where assets come from.</summary>
public interface IAssetSource
{
    /// <summary>The asset at an address, or null when there is none.</summary>
    object? Load(string address);
}

/// <summary>Templates, texts, picture sets and sounds by address, held for as long as someone has loaded and not released them.</summary>
public static class Assets
{
    static Library Current => Runtime.Current.State<Library>();

    /// <summary>Adds a source, which is asked before all earlier ones.</summary>
    public static void AddSource(IAssetSource source) => Current.Sources.Insert(0, source);

    /// <summary>The asset at an address; null when there is none of that type.</summary>
    public static T? Load<T>(string address) where T : class
    {
        var held = Current.Held;
        var entry = held.GetValueOrDefault(address) ?? Fetch(address);
        if (entry?.Asset is not T asset)
            return null;
        entry.Users++;
        held[address] = entry;
        return asset;
    }

    public static bool IsLoaded(string address) => Current.Held.ContainsKey(address);

    /// <summary>Gives back one use of an asset, named by itself or by its address.</summary>
    public static void Release(object? assetOrAddress)
    {
        var held = Current.Held;
        var (address, entry) = held.FirstOrDefault(pair => ReferenceEquals(pair.Value.Asset, assetOrAddress) || pair.Key.Equals(assetOrAddress));
        if (entry != null && --entry.Users == 0)
            held.Remove(address);
    }

    static Entry? Fetch(string address) =>
        Current.Sources.Select(source => source.Load(address)).FirstOrDefault(asset => asset != null) is { } found ? new Entry(found) : null;

    /// <summary>A loaded asset and the number of its users.</summary>
    sealed class Entry(object asset)
    {
        public object Asset => asset;
        public int Users { get; set; }
    }

    /// <summary>The sources and the loaded assets of this run.</summary>
    sealed class Library
    {
        public List<IAssetSource> Sources { get; } = [];
        public Dictionary<string, Entry> Held { get; } = [];
    }
}
