using SkiaSharp;

namespace Lumo.Platform;

/// <summary>A stretch of a line that is drawn in one go. Its width and size are shares of the label's font size.</summary>
abstract record TextRun(float Width, float Size);

/// <summary>Glyphs of one font, in the order they stand from left to right.</summary>
sealed record GlyphRun(Font Font, ushort[] Glyphs, SKPoint[] Points, float Width, float Size) : TextRun(Width, Size)
{
    public SKTextBlob? Blob => field ??= Font.MakeBlob(Glyphs, Points);
}

/// <summary>A small picture set in the line.</summary>
sealed record SpriteRun(int Index, float Size) : TextRun(Size, Size);

/// <summary>Runs that stay together on one line, and the space or line break that follows them.</summary>
sealed record Word(List<TextRun> Runs, float SpaceAfter, bool EndsLine)
{
    public float Width { get; } = Runs.Sum(run => run.Width);

    public float Size { get; } = Runs.Count == 0 ? 1 : Runs.Max(run => run.Size);
}
