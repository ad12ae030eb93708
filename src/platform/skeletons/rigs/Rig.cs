namespace Lumo.Platform;

/// <summary>
/// A jointed figure cut from one sheet of pictures, with its animations. It never changes and belongs to no run, so it can be
/// kept in a static field.
/// </summary>
public sealed record Rig
{
    internal const int NoParent = -1;

    readonly RigBuilder written;
    readonly int[] parents;

    /// <param name="sheet">The sheet's path, with its palette if it takes one: "toys/radio@mint".</param>
    public Rig(string sheet, Action<RigBuilder> write)
    {
        Sheet = sheet;
        written = new RigBuilder(sheet);
        write(written);
        parents = [.. Parts.Select(part => part.Parent is null ? NoParent : written.IndexOf(part.Parent))];
        ParentsFirst = [.. Enumerable.Range(0, Parts.Count).OrderBy(DepthOf)];
        Rest = new Pose(Parts.Count);
        for (var index = 0; index < Parts.Count; index++)
            Rest[index, PoseChannel.Alpha] = Parts[index].IsHidden ? 0 : 1;
    }

    public string Sheet { get; private init; }

    public IReadOnlyList<AnimationClip> Animations => written.Animations;

    /// <summary>The parts from back to front.</summary>
    internal IReadOnlyList<RigPart> Parts => written.AllParts;

    internal int[] ParentsFirst { get; }

    internal Pose Rest { get; }

    /// <summary>The same parts and animations with the pictures of another sheet or palette.</summary>
    public Rig WithSheet(string sheet) => this with { Sheet = sheet };

    public AnimationClip? FindAnimation(string name) => written.Animations.Find(clip => clip.Name == name);

    public override string ToString() => Sheet;

    /// <summary>The addresses of every picture that the rig shows, in its parts and in its animations' swaps.</summary>
    internal IEnumerable<string> PictureAddresses => Parts.Select(part => part.Picture).OfType<string>()
        .Concat(Animations.SelectMany(clip => clip.Swaps).Select(swap => swap.Picture)).Distinct().Select(AddressOf);

    internal IReadOnlyDictionary<string, string>? FindSkin(string name) => written.Skins.GetValueOrDefault(name);

    internal int ParentOf(int part) => parents[part];

    /// <summary>The address of a picture of the sheet. A name with a slash is an address already.</summary>
    internal string AddressOf(string picture) => picture.Contains('/') ? picture : Sheet.Split('@') switch
    {
        [var path, var palette] when !picture.Contains('@') => $"{path}/{picture}@{palette}",
        var pieces => $"{pieces[0]}/{picture}",
    };

    int DepthOf(int part)
    {
        var depth = 0;
        for (var above = parents[part]; above != NoParent; above = parents[above])
        {
            if (++depth > parents.Length)
                throw new ArgumentException($"In the rig of {Sheet}, \"{Parts[part].Name}\" hangs on a ring of parts.");
        }

        return depth;
    }
}
