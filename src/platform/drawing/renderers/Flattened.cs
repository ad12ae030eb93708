using System.Numerics;
using System.Runtime.CompilerServices;

namespace Lumo.Platform;

/// <summary>
/// Draws renderers below its node as one picture, in their own order: they are drawn together upright once, and the picture is turned
/// and moved with the node. A figure whose parts keep still among themselves while it sways is then smoothed once at each frame in
/// which it moves, and not part by part. Whatever changes among the parts, a picture, a tint or a place, has them drawn together again.
/// </summary>
public sealed class Flattened : Renderer
{
    readonly List<Renderer> parts = [];
    readonly FlatPicture kept = new();
    Action<Painter>? paintParts;

    /// <summary>The parts' kept picture, for tests.</summary>
    internal FlatPicture Kept => kept;

    /// <summary>The parts, back to front.</summary>
    public IReadOnlyList<Renderer> Parts => parts;

    /// <summary>
    /// Draws the renderer as a part of this picture from now on, in place of on its own. It must lie below this node, with no fade, clip
    /// or sorting group between the two, which the picture would not see.
    /// </summary>
    public void Take(Renderer part)
    {
        if (!part.Node.IsChildOf(Node))
            throw new ArgumentException($"{part.Node.Name} does not lie below {Node.Name}.", nameof(part));
        if (part.Material is not null)
            throw new ArgumentException($"{part.Node.Name} has a look of its own, which a flattened picture can't give it.", nameof(part));
        part.Enabled = false;
        parts.Add(part);
        var ordered = parts.OrderBy(each => each.SortingLayer).ThenBy(each => each.Order).ThenByDescending(each => each.Node.Position.z).ToList();
        parts.Clear();
        parts.AddRange(ordered);
    }

    public override Rect LocalBounds
    {
        get
        {
            var box = SkiaSharp.SKRect.Empty;
            foreach (var part in parts)
            {
                var bounds = PlaceOf(part).Map(part.LocalBounds.ToSkia());
                box = box.IsEmpty ? bounds : SkiaSharp.SKRect.Union(box, bounds);
            }

            return new Rect(box.Left, box.Top, box.Width, box.Height);
        }
    }

    protected internal override void Paint(Painter painter)
    {
        if (parts.Count > 0)
            painter.DrawFlattened(kept, Look(), LocalBounds, paintParts ??= PaintParts);
    }

    protected override void OnDestroy() => kept.Dispose();

    void PaintParts(Painter painter)
    {
        foreach (var part in parts)
        {
            if (part.Node.ActiveInHierarchy)
                painter.PaintPart(part, PlaceOf(part));
        }
    }

    /// <summary>Sums up how the parts lie and look among themselves.</summary>
    ulong Look()
    {
        var look = 0xCBF29CE484222325UL;
        foreach (var part in parts)
        {
            MixBits((ulong)(uint)RuntimeHelpers.GetHashCode(part) | (part.Node.ActiveInHierarchy ? 1UL << 32 : 0));
            var place = PlaceOf(part);
            Mix(place.M11, place.M12);
            Mix(place.M21, place.M22);
            Mix(place.M31, place.M32);
            if (part is Sprite sprite)
            {
                MixBits((ulong)(uint)RuntimeHelpers.GetHashCode(sprite.Picture) | ((ulong)(sprite.FlipX ? 1 : 0) << 32) | ((ulong)(sprite.FlipY ? 1 : 0) << 33));
                Mix(sprite.Color.r, sprite.Color.g);
                Mix(sprite.Color.b, sprite.Color.a);
                MixBits((ulong)sprite.DrawMode | ((ulong)BitConverter.SingleToUInt32Bits(sprite.FillAmount) << 32));
                Mix(sprite.Size.x, sprite.Size.y);
            }
            else
            {
                // What another kind of renderer looks like can't be told from here: it is drawn anew at every frame.
                MixBits((ulong)Clock.Frame);
            }
        }

        return look;

        void Mix(float a, float b) => MixBits(BitConverter.SingleToUInt32Bits(a) | ((ulong)BitConverter.SingleToUInt32Bits(b) << 32));

        void MixBits(ulong value) => look = (BitOperations.RotateLeft(look, 5) ^ value) * 0x100000001B3UL;
    }

    /// <summary>From the part's node to this one, by their own places, so that it stays the very same while this node turns.</summary>
    Matrix3x2 PlaceOf(Renderer part)
    {
        var place = Matrix4x4.Identity;
        for (var node = part.Node; node != Node; node = node.Parent!)
            place *= node.LocalMatrix();
        return place.Flat();
    }
}
