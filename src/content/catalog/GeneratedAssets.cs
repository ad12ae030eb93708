using Newtonsoft.Json;

namespace Lumo.Content;

/// <summary>
/// The texts that are worked out from the content: the config tables, the sound table and the initial data.
/// The build writes them out for the program; tests and tools have each made when it is first asked for.
/// </summary>
public sealed class GeneratedAssets : IAssetSource
{
    static readonly Lazy<GeneratedAssets> ForGame = new(() => new GeneratedAssets(Catalog.Game));

    readonly Dictionary<string, Lazy<string>> texts = [];
    readonly HashSet<string> initialDataAddresses = [];

    GeneratedAssets(Catalog catalog)
    {
        foreach (var table in ConfigTableAttribute.Tables)
            Add(ConfigTableAttribute.Of(table).loadPath, () => JsonConvert.SerializeObject(catalog.Rows(table), GameJson.Settings));
        foreach (var (address, generate) in catalog.GeneratedTexts)
            Add(address, generate);
        foreach (var room in Enum.GetValues<RoomNameType>().Where(room => room != RoomNameType.Loading))
        {
            var parts = catalog.InitialData.Where(data => data.Room == room).ToList();
            initialDataAddresses.Add(Add(SaveManager.InitDataPath(Stage.KeyOf(room)), () => parts.Count == 0 ? "" : Stage.Record(room, parts, this)));
        }
    }

    public static GeneratedAssets Game => ForGame.Value;

    /// <summary>Puts every text into the file that its address names.</summary>
    public void WriteTo(string folder)
    {
        var files = new DataFolder(folder);
        Parallel.ForEach(texts, text => files.WriteText(text.Key, text.Value.Value));
    }

    public object? Load(string address) => texts.GetValueOrDefault(address)?.Value;

    internal bool IsInitialData(string address) => initialDataAddresses.Contains(address);

    string Add(string path, Func<string> generate)
    {
        var address = MyAddressables.CheckPath(path);
        texts.Add(address, new(generate));
        return address;
    }
}

/// <summary>The generated texts as the build wrote them, each in the file that its address names.</summary>
public sealed class BakedAssets(string folder) : IAssetSource
{
    readonly DataFolder files = new(folder);

    public object? Load(string address) => files.ReadText(address);
}
