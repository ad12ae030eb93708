namespace Lumo.Platform;

/// <summary>The pictures of one sheet, for code that picks among them by name.</summary>
public sealed class PictureSet
{
    readonly Sheet? sheet;
    readonly string colouring;

    PictureSet(Sheet? sheet, string colouring)
    {
        this.sheet = sheet;
        this.colouring = colouring;
    }

    /// <summary>The ids, in the sheet's order.</summary>
    public IReadOnlyList<string> Names => sheet?.Ids ?? [];

    public IEnumerable<Picture> All => Names.Select(Find).OfType<Picture>();

    /// <summary>The sheet at a path such as "foods/fruit" or "furniture/seats@mint". A missing one is logged and is empty.</summary>
    public static PictureSet Load(string address)
    {
        if (TryLoad(address) is { } set)
            return set;
        Log.Error($"There is no picture sheet at '{address}'.");
        return new PictureSet(null, "");
    }

    public static PictureSet? TryLoad(string address)
    {
        var (path, colouring) = PictureAddress.SplitColouring(address);
        return Pictures.FindSheet(path) is { } sheet ? new PictureSet(sheet, colouring) : null;
    }

    public Picture? Find(string name) => sheet?.Find(name, colouring);
}
