/*
 * Draws the emblem from SVG path strings, either into a bitmap that becomes the window's icon or
 * onto a canvas as a greeting. Both ways end in Draw, which paints in a square of Size units, so
 * placing and scaling must be set on the canvas beforehand.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>A smiling heart on a sunny disc: the window's icon, and its first picture. It is drawn directly, before any SVG has been read.</summary>
static unsafe class Emblem
{
    const int Size = 128;
    const string Heart = "M64 102C10 68 26 24 54 33Q61 36 64 44Q67 36 74 33C102 24 118 68 64 102Z";
    const string Face = "M49 56v4M79 56v4M55 70q9 9 18 0";

    public static void SetAsIcon(SDL_Window* window)
    {
        // SDL names ARGB8888 by the packed 32-bit value, which on a little-endian machine lies in
        // memory as B, G, R, A; the two formats must change together.
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas);

        // The surface borrows the bitmap's pixels without copying them, so it must be destroyed
        // before the bitmap is.
        var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Fills a canvas with the intro's sky, and puts the emblem in its middle.</summary>
    public static void Greet(SKCanvas canvas)
    {
        const float ShareOfHeight = 0.3f;
        var area = canvas.DeviceClipBounds;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Clear(SKColor.Parse("#DDF1FD"));
        // The last transform reaches the points first: the square is centred on the origin,
        // scaled, then moved to the middle. At a height of 1000 the scale is about 2.34, and the
        // square 300 high.
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(ShareOfHeight * area.Height / Size);
        canvas.Translate(-Size / 2f, -Size / 2f);
        Draw(canvas);
    }

    static void Draw(SKCanvas canvas)
    {
        Draw(canvas, "M2 64a62 62 0 0 0 124 0a62 62 0 0 0-124 0Z", "#FFD45E");
        Draw(canvas, Heart, "#FF8A80");
        Draw(canvas, Heart, "#B8453F", lineWidth: 5);
        Draw(canvas, Face, "#4A3540", lineWidth: 6);
    }

    static void Draw(SKCanvas canvas, string outline, string color, float lineWidth = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = SKColor.Parse(color), IsAntialias = true, IsStroke = lineWidth > 0 };
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (lineWidth, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
