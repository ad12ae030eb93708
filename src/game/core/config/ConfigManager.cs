using Newtonsoft.Json;

namespace Lumo.Game.Core;

/// <summary>Reads each config table when it is first needed and finds the row of a kind.</summary>
public sealed class ConfigManager
{
    readonly Dictionary<ConfigTableType, List<IConfigModel>> configTableDic = [];
    readonly Dictionary<int, ConfigModel> configTableDic_id = [];

    public static ConfigManager Instance => Runtime.Current.State<ConfigManager>();

    public static List<IConfigModel> GetConfigDats<T>(string loadPath) where T : IConfigModel => ReadRows(typeof(T), loadPath);

    public List<IConfigModel> GetConfigModels(ConfigTableType tableType)
    {
        if (configTableDic.TryGetValue(tableType, out var rows))
            return rows;
        var table = ConfigTableAttribute.Of(tableType);
        if (table.joinTableType != ConfigTableType.none)
            return GetConfigModels(table.joinTableType);
        configTableDic[tableType] = rows = ReadRows(table.configModleType, table.loadPath);
        foreach (var row in rows.OfType<ConfigModel>())
            Index(row);
        return rows;
    }

    public IEnumerable<T> Rows<T>(ConfigTableType tableType) where T : IConfigModel => GetConfigModels(tableType).Cast<T>();

    public RoomPropertyConfigModel? RoomProperty(RoomNameType room) =>
        Rows<RoomPropertyConfigModel>(ConfigTableType.RoomProperty).FirstOrDefault(row => row.roomType == room);

    /// <summary>The row of a kind; a negative kind finds the row of its positive.</summary>
    /// <exception cref="MissingContentException">No table has such a row.</exception>
    public ConfigModel GetConfigModelItem(int baseId)
    {
        var kind = Math.Abs(baseId);
        if (!configTableDic_id.ContainsKey(kind))
            LoadTableOf(kind);
        return configTableDic_id.GetValueOrDefault(kind) ?? throw MissingContentException.Logged("没这个键" + kind);
    }

    /// <summary>Forgets a table's list of rows. Rows that were found by kind can still be found.</summary>
    public void DeleConfigTable(ConfigTableType tableType) => configTableDic.Remove(tableType);

    static List<IConfigModel> ReadRows(Type rowType, string loadPath)
    {
        var text = MyAddressables.ReadText(loadPath) ?? throw MissingContentException.Logged("加载不到这个配置表数据：" + loadPath);
        var rows = (Array?)JsonConvert.DeserializeObject(text, rowType.MakeArrayType(), GameJson.Settings);
        return rows is null ? [] : [.. rows.Cast<IConfigModel>()];
    }

    void LoadTableOf(int kind)
    {
        var table = ConfigTableAttribute.Tables.FirstOrDefault(table => ConfigTableAttribute.Of(table).Contains(kind));
        if (table != ConfigTableType.none)
            GetConfigModels(table);
    }

    void Index(ConfigModel row)
    {
        if (!configTableDic_id.TryAdd(row.baseId, row))
            Log.Error($"BaseId重复了: {row.baseId}   {configTableDic_id[row.baseId].GetType().Name}   {row.GetType().Name}");
    }
}
