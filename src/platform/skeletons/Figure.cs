/*
 * Turns a pose into placed bones and painted pictures for one skeleton. Bones and slots share the
 * index of their rig part. Skeleton calls PlaceBones and SwapPictures when the track's version
 * changes; Paint and Measure read what those left behind, so they come after. For reaching limbs
 * it calls Straighten, then PlaceBones before the first bend and after each one.
 */
using System.Numerics;

namespace Lumo.Platform;

/// <summary>One skeleton's own bones, slots and pictures, laid out as its rig says.</summary>
sealed class Figure
{
    const string PivotMark = "pivot";

    readonly Rig rig;
    readonly Bone[] bones;
    readonly Slot[] slots;
    readonly Dictionary<string, int> indexOfPart = [];
    readonly Dictionary<string, Picture> pictures = [];

    public Figure(Skeleton skeleton, Rig rig)
    {
        this.rig = rig;
        bones = new Bone[rig.Parts.Count];
        slots = [.. rig.Parts.Select(part => new Slot(skeleton, part))];
        // A bone takes its parent in its constructor, so the parent must already be in the array.
        foreach (var index in rig.ParentsFirst)
        {
            var parent = rig.ParentOf(index) == Rig.NoParent ? null : bones[rig.ParentOf(index)];
            bones[index] = new Bone(skeleton, index, parent, PivotOf(rig.Parts[index]));
            indexOfPart[rig.Parts[index].Name] = index;
        }

        // No skin is set yet, so this loads the plain pictures; a skin's own load when first asked
        // for.
        LoadPictures();
    }

    public IReadOnlyDictionary<string, string>? Skin { get; set; }

    public ReadOnlySpan<Slot> Slots => slots;

    public Bone? FindBone(string name) => indexOfPart.TryGetValue(name, out var index) ? bones[index] : null;

    public Slot? FindSlot(string name) => indexOfPart.TryGetValue(name, out var index) ? slots[index] : null;

    public void PlaceBones(Pose pose)
    {
        // Each bone multiplies its parent's fresh matrix and opacity into its own, so children
        // must come later.
        foreach (var index in rig.ParentsFirst)
            bones[index].Take(pose);
    }

    public void Straighten()
    {
        foreach (var bone in bones)
            bone.Bend = 0;
    }

    public void SwapPictures(TrackEntry? entry)
    {
        for (var index = 0; index < slots.Length; index++)
            slots[index].Take(entry?.Animation.SwapAt(index, entry.AnimationTime));
    }

    public void Paint(Painter painter, Pose pose, Color tint, float unit)
    {
        for (var index = 0; index < slots.Length; index++)
        {
            // PosedOpacity replaces the pose's alpha because it already holds the parents' share:
            // 0.5 on a parent at 0.5 paints at 0.25, before tint and slot colour.
            var color = tint * slots[index].Color * pose.ColorOf(index).WithAlpha(bones[index].PosedOpacity);
            if (color.a > 0 && slots[index].Shown is { } name)
                painter.Draw(PictureOf(name), MatrixOf(index, unit), color);
        }
    }

    public Rect Measure(float unit)
    {
        var extent = new Extent();
        for (var index = 0; index < slots.Length; index++)
        {
            // Tint and slot colour are left out, so fading by them does not shrink the bounds.
            if (bones[index].PosedOpacity > 0 && slots[index].Shown is { } name)
                extent.Include(PictureOf(name).Bounds, MatrixOf(index, unit));
        }

        return extent.ToRect();
    }

    Matrix3x2 MatrixOf(int part, float unit) => rig.Parts[part].Placement * bones[part].Matrix * Matrix3x2.CreateScale(unit);

    /// <summary>Loading them all now shows a missing one at once, and spares the frame in which an animation first needs it.</summary>
    void LoadPictures()
    {
        var swapped = rig.Animations.SelectMany(clip => clip.Swaps).Select(swap => swap.Picture);
        foreach (var name in rig.Parts.Select(part => part.Picture).OfType<string>().Concat(swapped))
            PictureOf(name);
    }

    Picture PictureOf(string name)
    {
        // The cache is keyed by the name after the skin's mapping, so a change of skin needs no
        // clearing.
        name = Skin?.GetValueOrDefault(name) ?? name;
        if (!pictures.TryGetValue(name, out var picture))
            pictures[name] = picture = Picture.Load(rig.AddressOf(name));

        return picture;
    }

    Vector2 PivotOf(RigPart part)
    {
        // A marked pivot comes first, then the picture's centre for a part with a parent, else the
        // picture's origin. The rig's own pivot overrules all three and skips the placement.
        var inPicture = (part.Picture is null ? null : PictureOf(part.Picture)) switch
        {
            { } picture when picture.HasMark(PivotMark) => picture.Mark(PivotMark).Center,
            { } picture when part.Parent is not null => picture.Bounds.Center,
            _ => Vec2.Zero,
        };
        return part.Pivot ?? Vector2.Transform(new Vector2(inPicture.x, inPicture.y), part.Placement);
    }
}
