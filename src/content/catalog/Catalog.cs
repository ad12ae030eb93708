using System.Reflection;

namespace Lumo.Content;

/// <summary>Everything that the content declares, gathered and checked. It holds nothing of any one run.</summary>
public sealed class Catalog
{
    static readonly Lazy<Catalog> Gathered = new(() => new Catalog(DeclaredIn(typeof(Catalog).Assembly)));

    readonly HashSet<IContent> added = [];
    readonly SortedDictionary<int, Kind> kinds = [];
    readonly Dictionary<int, ConfigModel> rowsById = [];
    readonly Dictionary<ConfigTableType, List<IConfigModel>> tables = ConfigTableAttribute.Tables.ToDictionary(table => table, _ => new List<IConfigModel>());
    readonly Dictionary<string, Func<object>> assets = [];
    readonly Dictionary<string, Func<string>> generatedTexts = [];
    readonly List<InitialData> initialData = [];

    public Catalog(IEnumerable<IContent> contents)
    {
        foreach (var content in contents)
            Add(content);
    }

    /// <summary>The whole game's content.</summary>
    public static Catalog Game => Gathered.Value;

    public IEnumerable<Kind> Kinds => kinds.Values;
    public IEnumerable<string> Addresses => assets.Keys;
    public IEnumerable<InitialData> InitialData => initialData.OrderBy(data => data.Order);

    /// <summary>Texts besides the tables and the initial data that the build writes out, by rooted address.</summary>
    public IReadOnlyDictionary<string, Func<string>> GeneratedTexts => generatedTexts;

    /// <summary>Every declaration of one sort, such as all outfits.</summary>
    public IEnumerable<T> All<T>() => added.OfType<T>();

    /// <summary>A table's rows: by id where they have one, otherwise in the order of their declaration.</summary>
    public IEnumerable<IConfigModel> Rows(ConfigTableType table) => tables[table].OrderBy(row => (row as ConfigModel)?.baseId ?? 0);

    public object? Load(string address) => assets.GetValueOrDefault(address)?.Invoke();

    /// <summary>Adds a declaration, once however often it is met.</summary>
    public void Add(IContent content)
    {
        if (added.Add(content))
            content.AddTo(this);
    }

    public void AddRow(IConfigModel row)
    {
        var table = ConfigTableAttribute.Tables.First(table => ConfigTableAttribute.Of(table).configModleType == row.GetType());
        if (row is ConfigModel numbered)
            CheckId(numbered, table);
        tables[table].Add(row);
    }

    public void AddAsset(string address, Func<object> make)
    {
        if (!assets.TryAdd(MyAddressables.CheckPath(address), make))
            throw new ContentException($"Two assets have the address {address}.");
    }

    /// <summary>Adds a text that the build works out from the content, so that the game only has to read it.</summary>
    public void AddGeneratedText(string address, Func<string> generate) => generatedTexts.Add(MyAddressables.CheckPath(address), generate);

    internal void AddKind(Kind kind)
    {
        if (kind.Name.IndexOfAny(['?', '/']) >= 0)
            throw new ContentException($"The name of {kind} holds a sign that parent paths use.");
        kinds[kind.Id] = kind;
    }

    internal void AddInitialData(InitialData data) => initialData.Add(data);

    void CheckId(ConfigModel row, ConfigTableType table)
    {
        if (!ConfigTableAttribute.Of(table).Contains(row.baseId))
            throw new ContentException($"The id of {Describe(row)} lies outside the range of the table {table}.");
        if (!rowsById.TryAdd(row.baseId, row))
            throw new ContentException($"{Describe(rowsById[row.baseId])} and {Describe(row)} have the same id.");
    }

    static string Describe(ConfigModel row) => $"{(row as NamedConfigModel)?.name} ({row.baseId})";

    static IEnumerable<IContent> DeclaredIn(Assembly assembly) =>
        from type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters).OrderBy(type => type.FullName, StringComparer.Ordinal)
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(field => field.MetadataToken)
        where field.FieldType.IsAssignableTo(typeof(IContent)) || field.FieldType.IsAssignableTo(typeof(IEnumerable<IContent>))
        from content in field.GetValue(null) switch { IContent one => [one], var many => (IEnumerable<IContent>)many! }
        select content ?? throw new ContentException($"{type.Name}.{field.Name} names something that is declared after it.");
}
