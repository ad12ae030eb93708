using System.Numerics;

namespace Lumo.Platform;

/// <summary>A piece of a rig: a bone, and a slot of the same name that shows one picture at a time.</summary>
public sealed class RigPart
{
    internal RigPart(string name, string? parent, string? picture, Vec2? pivot)
    {
        Name = name;
        Parent = parent;
        Picture = picture;
        Pivot = pivot is { } point ? FromSheet(point) : null;
    }

    internal string Name { get; }

    internal string? Parent { get; }

    internal string? Picture { get; }

    internal Vector2? Pivot { get; }

    /// <summary>Where the picture lies in the rig at rest.</summary>
    internal Matrix3x2 Placement { get; private set; } = Matrix3x2.Identity;

    internal bool IsHidden { get; private set; }

    /// <summary>Moves the picture by pixels of the sheet. Placements apply in the order written, so this usually comes last.</summary>
    public RigPart At(float x, float y) => Place(Matrix3x2.CreateTranslation(FromSheet((x, y))));

    /// <summary>Flips the picture about the sheet's x = 0, so that a right ear serves as the left one too.</summary>
    public RigPart Mirrored() => Place(Matrix3x2.CreateScale(-1, 1));

    public RigPart Turned(float degreesClockwise) => Place(Matrix3x2.CreateRotation(-degreesClockwise * Maths.Deg2Rad));

    public RigPart Scaled(float factor) => Place(Matrix3x2.CreateScale(factor));

    /// <summary>Leaves the part, and all that hangs on it, unseen until an animation shows it or fades it in.</summary>
    public RigPart Hidden()
    {
        IsHidden = true;
        return this;
    }

    internal static Vector2 FromSheet(Vec2 pixels) => new Vector2(pixels.x, -pixels.y) / Platform.Picture.PixelsPerUnit;

    RigPart Place(Matrix3x2 step)
    {
        Placement *= step;
        return this;
    }
}
