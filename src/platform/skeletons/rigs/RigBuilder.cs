namespace Lumo.Platform;

/// <summary>Writes a rig: first its parts from back to front, then its skins and animations.</summary>
public sealed class RigBuilder
{
    readonly string sheet;

    internal RigBuilder(string sheet) => this.sheet = sheet;

    internal List<RigPart> AllParts { get; } = [];

    internal List<AnimationClip> Animations { get; } = [];

    internal Dictionary<string, Dictionary<string, string>> Skins { get; } = [];

    /// <summary>Adds a part that shows the sheet's picture of the same name, or <paramref name="picture"/>.</summary>
    /// <param name="on">The part that it hangs on, which may be written later.</param>
    /// <param name="pivot">
    /// What it turns and scales about, in pixels of the sheet. Otherwise the picture's mark "pivot"; without that, the picture's
    /// middle, or its origin for a part that hangs on nothing.
    /// </param>
    public RigPart Part(string name, string? on = null, Vec2? pivot = null, string? picture = null) =>
        Add(new RigPart(name, on, picture ?? name, pivot));

    /// <summary>Adds several plain parts.</summary>
    public void Parts(string[] names, string? on = null)
    {
        foreach (var name in names)
            Part(name, on);
    }

    /// <summary>Adds a part that starts without a picture: a joint, a point to follow, or a slot that is filled later.</summary>
    public RigPart Bone(string name, string? on = null, Vec2? pivot = null) => Add(new RigPart(name, on, null, pivot));

    /// <summary>Adds a look in which some pictures stand in for others.</summary>
    public void Skin(string name, params (string Picture, string StandIn)[] changes) => Skins.Add(name, changes.ToDictionary());

    /// <summary>Adds an animation, to be filled by a chain of calls on the result. One that is left empty holds the rest pose.</summary>
    public AnimationBuilder Animation(string name, float seconds)
    {
        if (Animations.Exists(clip => clip.Name == name))
            throw new ArgumentException($"The rig of {sheet} has two animations named \"{name}\".", nameof(name));

        Animations.Add(new AnimationClip(name, seconds));
        return new AnimationBuilder(Animations[^1], IndexOf);
    }

    internal int IndexOf(string part) =>
        AllParts.FindIndex(candidate => candidate.Name == part) is >= 0 and var index
            ? index
            : throw new ArgumentException($"The rig of {sheet} has no part \"{part}\".", nameof(part));

    RigPart Add(RigPart part)
    {
        if (AllParts.Exists(other => other.Name == part.Name))
            throw new ArgumentException($"The rig of {sheet} has two parts named \"{part.Name}\".", nameof(part));

        AllParts.Add(part);
        return part;
    }
}
