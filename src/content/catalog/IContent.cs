namespace Lumo.Content;

/// <summary>
/// Something that the game is made of. To be in the game it only has to be the value of a static field, alone or in an array,
/// anywhere in this assembly. Declaring it must be cheap: pictures are loaded inside its recipe, not beside it.
/// </summary>
public interface IContent
{
    void AddTo(Catalog catalog);
}

/// <summary>An asset that the game loads by its address: a template, a text, a set of pictures or a sound.</summary>
/// <param name="address">The path under the asset root.</param>
/// <param name="make">Called when the asset is loaded.</param>
public sealed class Asset(string address, Func<object> make) : IContent
{
    public Asset(string address, Template template) : this(address, () => template) { }

    public string Address => address;

    public void AddTo(Catalog catalog) => catalog.AddAsset(address, make);
}

/// <summary>A row of the config table that its type belongs to.</summary>
public sealed class Row(IConfigModel row) : IContent
{
    public void AddTo(Catalog catalog) => catalog.AddRow(row);
}
