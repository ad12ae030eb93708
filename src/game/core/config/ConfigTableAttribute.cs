namespace Lumo.Game.Core;

/// <summary>Describes a config table: its row type, the kinds that it may hold and where it is read from.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConfigTableAttribute : Attribute
{
    /// <summary>From x up to, but not including, y.</summary>
    public readonly Vec2 idRange;
    public readonly Type configModleType;
    public readonly string loadPath;

    /// <summary>The table whose rows this one shares, if any.</summary>
    public readonly ConfigTableType joinTableType;

    public ConfigTableAttribute(Type rowType, int min, int max, string path)
    {
        idRange = new Vec2(min, max);
        configModleType = rowType;
        loadPath = path;
    }

    public ConfigTableAttribute(Type rowType, string path) : this(rowType, 0, 0, path)
    {
    }

    public ConfigTableAttribute(ConfigTableType joinTableType)
    {
        var joined = Of(joinTableType);
        idRange = joined.idRange;
        configModleType = joined.configModleType;
        loadPath = joined.loadPath;
        this.joinTableType = joinTableType;
    }

    public static IEnumerable<ConfigTableType> Tables => Enum.GetValues<ConfigTableType>().Where(table => table != ConfigTableType.none);

    public static ConfigTableAttribute Of(ConfigTableType table) =>
        table.GetSpecificAttrFromEnum<ConfigTableAttribute>() ?? throw new ArgumentException($"{table} names no table.", nameof(table));

    public bool Contains(int tarBaseId) => tarBaseId >= idRange.x && tarBaseId < idRange.y;
}
