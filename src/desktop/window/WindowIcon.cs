/*
 * Paints the window's icon in memory from SVG path strings and hands it to SDL. Set lays the
 * shapes from back to front, since each covers what lies under it, and Draw parses and paints one
 * at a time. The finished pixels are lent to an SDL surface, so the bitmap has to outlive that
 * surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The icon: a smiling heart on a sunny disc. It is drawn directly, since it is needed before any picture has been read.</summary>
static unsafe class WindowIcon
{
    const int Size = 128;
    const string Heart = "M64 102C10 68 26 24 54 33Q61 36 64 44Q67 36 74 33C102 24 118 68 64 102Z";
    const string Face = "M49 56v4M79 56v4M55 70q9 9 18 0";

    public static void Set(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Two half circles of radius 62 run from x 2 to 126, leaving 2 pixels free on either side.
        Draw(canvas, "M2 64a62 62 0 0 0 124 0a62 62 0 0 0-124 0Z", "#FFD45E");
        Draw(canvas, Heart, "#FF8A80");
        Draw(canvas, Heart, "#B8453F", lineWidth: 5);
        Draw(canvas, Face, "#4A3540", lineWidth: 6);

        // Skia's Bgra8888 and SDL's ARGB8888 have the same byte order on little-endian machines,
        // so no conversion is needed.
        var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// A width of 0 fills the outline; anything above 0 strokes it instead.
    /// </summary>
    static void Draw(SKCanvas canvas, string outline, string color, float lineWidth = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = SKColor.Parse(color), IsAntialias = true, IsStroke = lineWidth > 0 };
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (lineWidth, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
