using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lumo.Platform;

public sealed partial class Painter
{
    /// <summary>Larger drawings would take much memory, and are drawn directly.</summary>
    const int LargestFlatSide = 1024;

    /// <summary>
    /// Draws what <paramref name="paint"/> draws as one picture: drawn upright once, at the size at which it is on the screen, and then
    /// turned and moved as a whole, smoothed once, for as long as <paramref name="look"/> and that size stay the same.
    /// <paramref name="bounds"/> holds all of it, in the node's coordinates, and <paramref name="paint"/> must draw only with this painter.
    /// Faded or recoloured as a whole, the drawing is drawn directly, as its overlapping pictures would show through one another.
    /// </summary>
    internal void DrawFlattened(FlatPicture kept, ulong look, Rect bounds, Action<Painter> paint)
    {
        var shape = nodeToScreen with { M31 = 0, M32 = 0 };
        if (Alpha < 1 || Filter is not null || !FitsFlat(shape, bounds))
        {
            paint(this);
            return;
        }

        var upright = kept.Decide(Upright(shape), look, Runtime.Current.State<Atlas>().Freeings);
        var box = PixelBox(upright, bounds, default);
        Matrix3x2.Invert(upright, out var fromUpright);
        var place = Matrix3x2.CreateTranslation(box.Left, box.Top) * fromUpright * nodeToScreen;
        var whole = SKRect.Create(box.Width, box.Height);
        if (IsSurveying)
        {
            Mix((ulong)(uint)RuntimeHelpers.GetHashCode(kept) | ((ulong)(uint)kept.Generation << 32));
            Mix(place);
            MixClip();
            Reach(place.Map(whole));
            return;
        }

        if (!Shows(place.Map(whole)))
            return;
        if (!kept.IsMade)
        {
            var corner = new SKPointI((int)box.Left, (int)box.Top);
            kept.Keep(RenderPose(upright, corner, new SKSizeI((int)box.Width, (int)box.Height), paint));
        }

        if (kept.Pixels is { } pixels)
        {
            Place(Matrix3x2.CreateTranslation(kept.Trim.X, kept.Trim.Y) * place);
            var shown = SKRect.Create(pixels.Width, pixels.Height);
            DrawPixels(pixels, shown, shown, Color.White, Smooth);
        }
    }

    static bool FitsFlat(in Matrix3x2 shape, Rect bounds)
    {
        var box = shape.Map(bounds.ToSkia());
        return box.Width < LargestFlatSide && box.Height < LargestFlatSide && box is { Width: > 0, Height: > 0 } && shape.GetDeterminant() != 0;
    }

    /// <summary>The shape's sizes along its own two axes, without its turn; a mirrored shape stays mirrored.</summary>
    static Matrix3x2 Upright(in Matrix3x2 shape)
    {
        var across = new Vector2(shape.M11, shape.M12).Length();
        var down = new Vector2(shape.M21, shape.M22).Length();
        return new Matrix3x2(across, 0, 0, shape.GetDeterminant() < 0 ? -down : down, 0, 0);
    }
}

/// <summary>
/// The pixels of a drawing that turns and moves as a whole while its parts stay as they are among themselves, such as a swaying
/// figure: its parts are drawn together once, upright, and the one picture is turned, in place of smoothing every part at every frame.
/// </summary>
internal sealed class FlatPicture : IDisposable
{
    /// <summary>How far the size on the screen may change, as a share of it, before the parts are drawn again.</summary>
    const float SizeTolerance = 1e-4f;

    Matrix3x2 upright;
    ulong look;
    int atlasFreeings = -1;
    int decidedFrame = -1;
    bool isKeyed;

    /// <summary>Counts the times that the parts were drawn anew.</summary>
    internal int Generation { get; private set; }

    internal bool IsMade { get; private set; }

    /// <summary>Null while nothing of the parts is drawn.</summary>
    internal SKImage? Pixels { get; private set; }

    /// <summary>Where the pixels lie in the box of the parts: the rows and columns around them with nothing in them are left out.</summary>
    internal SKPointI Trim { get; private set; }

    /// <summary>The bytes of pixels held.</summary>
    internal long Bytes => Pixels is { } pixels ? 4L * pixels.Width * pixels.Height : 0;

    /// <summary>
    /// The upright size at which the parts are drawn in this frame: the kept one while the parts look as before and the size has barely
    /// changed. The answer holds for the whole frame, however often the drawing is surveyed or drawn in it, so that every pass draws it alike.
    /// </summary>
    internal Matrix3x2 Decide(in Matrix3x2 wanted, ulong newLook, int freeings)
    {
        var frame = Clock.Frame;
        if (decidedFrame == frame)
            return upright;
        decidedFrame = frame;
        if (!isKeyed || newLook != look || freeings != atlasFreeings || !IsNear(wanted.M11, upright.M11) || !IsNear(wanted.M22, upright.M22))
        {
            Clear();
            (upright, look, atlasFreeings, isKeyed) = (wanted, newLook, freeings, true);
            Generation++;
        }

        return upright;
    }

    static bool IsNear(float a, float b) => MathF.Abs(a - b) <= SizeTolerance * MathF.Abs(b);

    /// <summary>Keeps the parts' pixels, without the clear rows and columns around them, which would only be smoothed for nothing.</summary>
    internal void Keep(SKImage? pixels)
    {
        (Pixels, Trim, IsMade) = (pixels, default, true);
        if (pixels?.PeekPixels() is not { } pixmap)
            return;
        if (pixmap.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
        {
            pixmap.Dispose();
            return;
        }

        using (pixmap)
        {
            var used = UsedArea(pixmap);
            if (used.IsEmpty)
            {
                pixels.Dispose();
                Pixels = null;
            }
            else if (used.Width < pixels.Width || used.Height < pixels.Height)
            {
                Pixels = pixels.Subset(used);
                Trim = new SKPointI(used.Left, used.Top);
                pixels.Dispose();
            }
        }
    }

    static SKRectI UsedArea(SKPixmap pixmap)
    {
        var (left, top, right, bottom) = (pixmap.Width, pixmap.Height, 0, 0);
        const int Alpha = 3;
        var bytes = pixmap.GetPixelSpan();
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = bytes.Slice(y * pixmap.RowBytes, 4 * pixmap.Width);
            for (var x = 0; x < pixmap.Width; x++)
            {
                if (row[(4 * x) + Alpha] == 0)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y + 1));
            }
        }

        return left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    public void Dispose()
    {
        Clear();
        isKeyed = false;
    }

    void Clear()
    {
        Pixels?.Dispose();
        Pixels = null;
        IsMade = false;
    }
}
