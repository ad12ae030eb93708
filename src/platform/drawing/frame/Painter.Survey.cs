using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lumo.Platform;

public sealed partial class Painter
{
    /// <summary>Pixels around what is drawn that smoothing and soft edges may still touch.</summary>
    const float Bleed = 2;

    ulong look;
    SKRect reach;


    /// <summary>
    /// While true, nothing is drawn: what would be drawn is summed up instead, as a fingerprint of how it looks and the box of pixels that
    /// it would cover, so that a frame can be compared with the one before it without drawing either.
    /// </summary>
    internal bool IsSurveying { get; private set; }

    /// <summary>Whether a renderer drew in a way that the survey can't see into, straight on the canvas; it must then count as changed.</summary>
    internal bool IsUnseen { get; private set; }

    internal void BeginSurvey(SKCanvas nowhere, in Matrix3x2 view)
    {
        IsSurveying = true;
        Begin(nowhere, view);
    }

    internal void EndSurvey() => IsSurveying = false;

    /// <summary>Where a renderer on the node would be painted: its place and shift on the target, and the clip and target around it.</summary>
    internal SurveyGrounds GroundsOf(Node node)
    {
        UseSpaceOf(node);
        return new SurveyGrounds(nodeToScreen, Shift, canvas.DeviceClipBounds, targetArea, Alpha);
    }

    /// <summary>Counts the changes of the pictures' pixels, which change how they look.</summary>
    internal int AtlasVersion => atlas.Version;

    /// <summary>Starts the fingerprint of one renderer, from that of the scopes around it.</summary>
    internal void BeginLook(ulong start)
    {
        (look, reach, IsUnseen) = (start, SKRect.Empty, false);
    }

    /// <summary>The fingerprint since <see cref="BeginLook"/>, and the whole pixels that the drawing may touch.</summary>
    internal (ulong Look, SKRectI Reach) EndLook()
    {
        if (reach.IsEmpty)
            return (look, SKRectI.Empty);
        var box = SKRect.Inflate(reach, Bleed, Bleed);
        return (look, new SKRectI((int)MathF.Floor(box.Left), (int)MathF.Floor(box.Top), (int)MathF.Ceiling(box.Right), (int)MathF.Ceiling(box.Bottom)));
    }

    /// <summary>Counts what a renderer draws by its own means: it looks as <paramref name="fingerprint"/> says, within the box.</summary>
    internal void Note(int fingerprint, Rect box)
    {
        Mix((ulong)(uint)fingerprint | ((ulong)BitConverter.SingleToUInt32Bits(Alpha) << 32));
        Mix(nodeToScreen);
        MixFilter();
        MixClip();
        Reach(nodeToScreen.Map(box.ToSkia()));
    }

    internal void Mix(ulong value) => look = (BitOperations.RotateLeft(look, 5) ^ value) * 0x100000001B3UL;

    internal void Mix(in Matrix3x2 m)
    {
        Mix(m.M11, m.M12);
        Mix(m.M21, m.M22);
        Mix(m.M31, m.M32);
    }

    internal void Mix(float a, float b) => Mix(BitConverter.SingleToUInt32Bits(a) | ((ulong)BitConverter.SingleToUInt32Bits(b) << 32));

    void Mix(in SKRect rect)
    {
        Mix(rect.Left, rect.Top);
        Mix(rect.Right, rect.Bottom);
    }

    void Mix(Color color)
    {
        Mix(color.r, color.g);
        Mix(color.b, color.a);
    }

    /// <summary>
    /// Mixes in a clip narrower than the view, where the painter's coordinates have it; the view's own edges only decide how much of the
    /// drawing is on the screen, which its reach tells.
    /// </summary>
    void MixClip()
    {
        var clip = canvas.DeviceClipBounds;
        if (clip == targetArea)
        {
            Mix(0);
            return;
        }

        clip.Offset(-Shift.X, -Shift.Y);
        Mix((ulong)(uint)clip.Left | ((ulong)(uint)clip.Top << 32));
        Mix((ulong)(uint)clip.Right | ((ulong)(uint)clip.Bottom << 32));
    }

    void MixFilter() => Mix((ulong)(Filter?.Handle ?? 0));

    /// <summary>Adds a box in the painter's coordinates, as target pixels as far as the clip lets them show.</summary>
    void Reach(SKRect box)
    {
        box.Offset(Shift.X, Shift.Y);
        box = SKRect.Intersect(box, canvas.DeviceClipBounds);
        if (!box.IsEmpty)
            reach = reach.IsEmpty ? box : SKRect.Union(reach, box);
    }

    /// <summary>Sums up a picture's pixels as <see cref="DrawPixels"/> would draw them, by the very alpha and tint that it would use.</summary>
    void SurveyPixels(SKImage image, SKRect source, SKRect target, Color tint, byte alpha, SKSamplingOptions sampling)
    {
        var matrix = placed;
        // A new picture is drawn from its own pixels until the atlas takes it in; its edges may blend a little differently from there.
        Mix((ulong)image.UniqueId);
        Mix(source);
        Mix(target);
        Mix(matrix);
        var color = tint is { r: >= 1, g: >= 1, b: >= 1 } ? 0 : (uint)tint.WithAlpha(1).ToSkia();
        Mix(color | ((ulong)alpha << 32) | (sampling.Filter == SKFilterMode.Nearest ? 1UL << 40 : 2UL << 40));
        MixFilter();
        MixClip();
        Reach(matrix.Map(target));
    }

    /// <summary>Sums up a part of a picture whose pixels are not made yet: they will be when it comes into view.</summary>
    void SurveyUnmade(Raster raster, int cell, in Matrix3x2 toScreen, Color tint)
    {
        Mix((ulong)(uint)RuntimeHelpers.GetHashCode(raster) | ((ulong)(uint)cell << 32));
        Mix(toScreen);
        Mix(tint);
        Mix(SkiaConversions.ToByte(tint.a * Alpha));
        MixFilter();
        MixClip();
    }

    void SurveyCached(PixelCache cache, int version, Rect bounds)
    {
        // Squares and direct drawing differ by a little rounding on soft edges, so the change from one to the other counts.
        Mix((ulong)(uint)RuntimeHelpers.GetHashCode(cache) | ((ulong)(uint)version << 32));
        Mix(cache.LookFor(nodeToScreen with { M31 = 0, M32 = 0 }, version));
        Mix(nodeToScreen);
        MixFilter();
        MixClip();
        Reach(nodeToScreen.Map(bounds.ToSkia()));
    }

    void SurveyRect(Rect rect, Color color)
    {
        Mix(rect.ToSkia());
        Mix(nodeToScreen);
        Mix(color);
        MixFilter();
        MixClip();
        Reach(nodeToScreen.Map(rect.ToSkia()));
    }

    void SurveyLine(ReadOnlySpan<Vec3> points, float width, Color color, bool loop)
    {
        foreach (var point in points)
            Mix(point.x, point.y);
        Mix(width, loop ? 1 : 0);
        SurveyRect(Line.BoundsOf(points, width), color);
    }

    void SurveyClip(Rect rect)
    {
        Mix(rect.ToSkia());
        Mix(nodeToScreen);
    }
}
