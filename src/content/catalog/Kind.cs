namespace Lumo.Content;

/// <summary>A kind of object that the game can spawn: its row in a config table and the template that builds it.</summary>
public class Kind : IContent
{
    /// <summary>A kind whose row holds no more than its name. The id decides the table.</summary>
    public Kind(int id, string name, Action<Node> build) : this(PlainRow(id, name), build) { }

    /// <summary>A kind with a fuller row. A row without a load path gets one from its id and name.</summary>
    public Kind(NamedConfigModel row, Action<Node> build)
    {
        Row = row;
        Template = new Template(row.name, build);
        if (row.loadPath == "")
            row.loadPath = $"prefabs/{row.baseId}-{row.name}.prefab";
    }

    public NamedConfigModel Row { get; }
    public Template Template { get; }
    public int Id => Row.baseId;
    public string Name => Row.name;

    public virtual void AddTo(Catalog catalog)
    {
        catalog.AddKind(this);
        catalog.AddRow(Row);
        catalog.AddAsset(Row.loadPath, () => Template);
    }

    public override string ToString() => $"{Name} ({Id})";

    static NamedConfigModel PlainRow(int id, string name)
    {
        var table = ConfigTableAttribute.Tables.Select(ConfigTableAttribute.Of).FirstOrDefault(table => table.Contains(id))
            ?? throw new ContentException($"The id {id} of {name} lies in no table's range.");
        var row = (NamedConfigModel)Activator.CreateInstance(table.configModleType)!;
        (row.baseId, row.name) = (id, name);
        return row;
    }
}
