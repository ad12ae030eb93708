using System.Numerics;
using SkiaSharp;

namespace Lumo.Platform;

public sealed partial class Painter
{
    static readonly SKRect WholeSquare = SKRect.Create(PixelCache.Side, PixelCache.Side);

    /// <summary>Counts the pictures put on the target, so that a square with nothing in it can be told from one with something.</summary>
    int picturesDrawn;

    /// <summary>
    /// Draws what <paramref name="paint"/> draws through the cache: from its squares while the drawing stays as it was, and directly in
    /// the frame in which it changes. The drawing as a whole lies on whole pixels, so that the squares are copied exactly.
    /// <paramref name="bounds"/> holds all of it, in the node's coordinates, and <paramref name="paint"/> must draw only with this painter.
    /// </summary>
    public void DrawCached(PixelCache cache, int version, Rect bounds, Action<Painter> paint)
    {
        var toScreen = nodeToScreen;
        var origin = new Vector2(MathF.Round(toScreen.M31), MathF.Round(toScreen.M32));
        var shape = toScreen with { M31 = 0, M32 = 0 };
        nodeToScreen = shape * Matrix3x2.CreateTranslation(origin);
        try
        {
            if (IsSurveying)
                SurveyCached(cache, version, bounds);
            else if (cache.IsSteady(shape, version))
                DrawSquares(cache, origin, bounds, paint);
            else
                paint(this);
        }
        finally
        {
            nodeToScreen = toScreen;
        }
    }

    // Every square in view is made as soon as it is needed, so that the drawing's pixels are the squares' wherever it lies.
    void DrawSquares(PixelCache cache, Vector2 origin, Rect bounds, Action<Painter> paint)
    {
        var shape = nodeToScreen with { M31 = 0, M32 = 0 };
        var area = SKRect.Intersect(nodeToScreen.Map(bounds.ToSkia()), visible);
        if (area.IsEmpty)
        {
            cache.EndDraw(0);
            return;
        }

        area.Offset(-origin.X, -origin.Y);
        var (left, top) = ((int)MathF.Floor(area.Left / PixelCache.Side), (int)MathF.Floor(area.Top / PixelCache.Side));
        var (right, bottom) = ((int)MathF.Ceiling(area.Right / PixelCache.Side), (int)MathF.Ceiling(area.Bottom / PixelCache.Side));
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (!cache.TryGet((x, y), out var pixels))
                {
                    pixels = Render(shape, (x, y), paint);
                    cache.Keep((x, y), pixels);
                }

                var square = SKRect.Create(origin.X + (x * PixelCache.Side), origin.Y + (y * PixelCache.Side), PixelCache.Side, PixelCache.Side);
                if (pixels is not null && Shows(square))
                {
                    Place(Matrix3x2.CreateTranslation(square.Left, square.Top));
                    DrawPixels(pixels, WholeSquare, WholeSquare, Color.White, Exact);
                }
            }
        }

        cache.EndDraw((right - left) * (bottom - top));
    }

    /// <summary>One square of the drawing, made where the target is: on the graphics card when it is there. Null when it is empty.</summary>
    SKImage? Render(in Matrix3x2 shape, (int X, int Y) at, Action<Painter> paint)
    {
        // In the target's own kind of pixels, or the blending of their edges comes out a little differently.
        using var surface = (canvas.Context is { } card
            ? SKSurface.Create(card, true, new SKImageInfo(PixelCache.Side, PixelCache.Side, SKColorType.Rgba8888, SKAlphaType.Premul))
            : null) ?? SKSurface.Create(new SKImageInfo(PixelCache.Side, PixelCache.Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var (target, shown, area, shift, alpha, filter, place, drawnBefore, within) = (canvas, visible, targetArea, Shift, Alpha, Filter, nodeToScreen, picturesDrawn, Within);
        (canvas, targetArea, Alpha, Filter, Within) = (surface.Canvas, SKRectI.Create(PixelCache.Side, PixelCache.Side), 1, null, null);
        MoveTo(default);
        nodeToScreen = shape * Matrix3x2.CreateTranslation(-at.X * PixelCache.Side, -at.Y * PixelCache.Side);
        try
        {
            paint(this);
        }
        finally
        {
            (canvas, visible, targetArea, Shift, Alpha, Filter, nodeToScreen, Within) = (target, shown, area, shift, alpha, filter, place, within);
        }

        return picturesDrawn == drawnBefore ? null : surface.Snapshot();
    }
}
