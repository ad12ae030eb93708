using System.Collections.Concurrent;

namespace Lumo.Platform;

/// <summary>The pictures of one sheet, for code that picks among them by name.</summary>
public sealed class PictureSet
{
    readonly Func<string, Picture?> find;

    PictureSet(IReadOnlyList<string> names, Func<string, Picture?> find) => (Names, this.find) = (names, find);

    /// <summary>The ids, in the sheet's order.</summary>
    public IReadOnlyList<string> Names { get; }

    public IEnumerable<Picture> All => Names.Select(Find).OfType<Picture>();

    /// <summary>The sheet at a path such as "foods/fruit" or "furniture/seats@mint". A missing one is logged and is empty.</summary>
    public static PictureSet Load(string address)
    {
        if (TryLoad(address) is { } set)
            return set;
        Log.Error($"There is no picture sheet at '{address}'.");
        return new PictureSet([], _ => null);
    }

    public static PictureSet? TryLoad(string address)
    {
        var (path, colouring) = PictureAddress.SplitColouring(address);
        return Pictures.FindSheet(path) is { } sheet ? new PictureSet(sheet.Ids, id => sheet.Find(id, colouring)) : Pictures.FindCollages(path);
    }

    /// <summary>Pictures that are each pasted together, when first asked for, from the sprites that <paramref name="paste"/> adds.</summary>
    public static PictureSet OfCollages(string path, IReadOnlyList<string> names, Action<Node, string> paste)
    {
        var made = new ConcurrentDictionary<string, Picture>();
        return new PictureSet(names, name => names.Contains(name) ? made.GetOrAdd(name, Make) : null);

        Picture Make(string name) => Collage.Of(new PictureAddress(path, name, ""), new Template(name, root => paste(root, name)).Prototype);
    }

    public Picture? Find(string name) => find(name);
}
