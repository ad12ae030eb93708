using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lumo.Platform;

public sealed partial class Painter
{
    /// <summary>
    /// Draws what <paramref name="paint"/> draws, the figure in the pose that <paramref name="pose"/> names, through the cache: from its
    /// kept pixels, laid on whole pixels, while the figure keeps its size and turn, and directly otherwise. <paramref name="bounds"/>
    /// holds all of it, in the node's coordinates, and <paramref name="paint"/> must draw only with this painter. Faded or recoloured as
    /// a whole, the figure is drawn directly, as its overlapping pictures would show through one another.
    /// </summary>
    public void DrawPosed(PoseCache cache, ulong pose, Rect bounds, Action<Painter> paint)
    {
        var shape = nodeToScreen with { M31 = 0, M32 = 0 };
        if (Alpha < 1 || Filter is not null || !Fits(shape, bounds, cache.IsStill ? PoseCache.LargestStillSide : PoseCache.LargestSide) || !cache.IsSteady(shape))
        {
            paint(this);
            return;
        }

        var origin = new SKPointI((int)MathF.Round(nodeToScreen.M31), (int)MathF.Round(nodeToScreen.M32));
        if (cache.IsDrawnDirectly(pose))
        {
            PaintAt(shape, origin, paint);
            return;
        }

        if (IsSurveying)
        {
            Mix((ulong)(uint)RuntimeHelpers.GetHashCode(cache) | ((ulong)(uint)cache.Generation << 32));
            Mix(pose);
            Mix(shape);
            Mix((ulong)(uint)origin.X | ((ulong)(uint)origin.Y << 32));
            MixClip();
            Reach(PixelBox(shape, bounds, origin));
            return;
        }

        if (!Shows(PixelBox(shape, bounds, origin)))
            return;
        if (!cache.TryGet(pose, out var pixels, out var corner))
        {
            var kept = cache.Shape;
            var box = PixelBox(kept, bounds, origin);
            corner = new SKPointI((int)box.Left - origin.X, (int)box.Top - origin.Y);
            pixels = RenderPose(kept, corner, new SKSizeI((int)box.Width, (int)box.Height), paint);
            cache.Keep(pose, pixels, corner);
        }

        if (pixels is not null)
        {
            Place(cache.IsMirrored
                ? new Matrix3x2(-1, 0, 0, 1, origin.X - corner.X, origin.Y + corner.Y)
                : Matrix3x2.CreateTranslation(origin.X + corner.X, origin.Y + corner.Y));
            var whole = SKRect.Create(pixels.Width, pixels.Height);
            DrawPixels(pixels, whole, whole, Color.White, Exact);
        }
    }

    /// <summary>Draws directly, with the figure's origin on the whole pixel where its kept poses would lie.</summary>
    void PaintAt(in Matrix3x2 shape, SKPointI origin, Action<Painter> paint)
    {
        var place = nodeToScreen;
        nodeToScreen = shape * Matrix3x2.CreateTranslation(origin.X, origin.Y);
        try
        {
            paint(this);
        }
        finally
        {
            nodeToScreen = place;
        }
    }

    static bool Fits(in Matrix3x2 shape, Rect bounds, int largestSide)
    {
        var box = shape.Map(bounds.ToSkia());
        return box.Width < largestSide && box.Height < largestSide && box is { Width: > 0, Height: > 0 };
    }

    /// <summary>The whole pixels that the figure may touch, smoothing and soft edges included.</summary>
    static SKRect PixelBox(in Matrix3x2 shape, Rect bounds, SKPointI origin)
    {
        var box = SKRect.Inflate(shape.Map(bounds.ToSkia()), Bleed, Bleed);
        return new SKRect(
            origin.X + MathF.Floor(box.Left), origin.Y + MathF.Floor(box.Top), origin.X + MathF.Ceiling(box.Right), origin.Y + MathF.Ceiling(box.Bottom));
    }

    /// <summary>One pose of the figure, with its origin that far from the top left corner. Null when nothing of it is drawn.</summary>
    SKImage? RenderPose(in Matrix3x2 shape, SKPointI corner, SKSizeI size, Action<Painter> paint)
    {
        // In the target's own kind of pixels, or the blending of their edges comes out a little differently.
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = (canvas.Context is { } card ? SKSurface.Create(card, true, info with { ColorType = SKColorType.Rgba8888 }) : null)
            ?? SKSurface.Create(info);
        var (target, shown, area, shift, place, drawnBefore, within) = (canvas, visible, targetArea, Shift, nodeToScreen, picturesDrawn, Within);
        (canvas, targetArea, Within) = (surface.Canvas, SKRectI.Create(size.Width, size.Height), null);
        MoveTo(default);
        nodeToScreen = shape * Matrix3x2.CreateTranslation(-corner.X, -corner.Y);
        try
        {
            paint(this);
        }
        finally
        {
            (canvas, visible, targetArea, Shift, nodeToScreen, Within) = (target, shown, area, shift, place, within);
        }

        return picturesDrawn == drawnBefore ? null : surface.Snapshot();
    }
}
