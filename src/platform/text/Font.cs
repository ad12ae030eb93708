using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Lumo.Platform;

/// <summary>One typeface, able to turn a run of characters into placed glyphs.</summary>
sealed class Font(SKTypeface face) : IDisposable
{
    /// <summary>All text is shaped at this size and scaled when it is drawn, so shrinking needs no new shaping.</summary>
    public const float ShapingSize = 64;

    readonly SKFont font = new(face, ShapingSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    SKShaper? shaper;

    public SKTypeface Face => face;

    public bool CanDraw(string character) => font.ContainsGlyphs(character);

    public GlyphRun Shape(string text, float size, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        if (rightToLeft)
            buffer.Direction = Direction.RightToLeft;
        shaper ??= new SKShaper(face);
        var shaped = shaper.Shape(buffer, font);
        return new GlyphRun(this, Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), shaped.Points, shaped.Width / ShapingSize * size, size);
    }

    public SKTextBlob? MakeBlob(ushort[] glyphs, SKPoint[] points)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, points);
        return builder.Build();
    }

    public void Dispose()
    {
        shaper?.Dispose();
        font.Dispose();
    }
}
