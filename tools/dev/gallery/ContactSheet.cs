/*
 * Lays out pictures and images in rows on a page 1920 pixels wide and turns them into a PNG. Each
 * Add reserves a cell at once but only queues its drawing, because the height of the page isn't
 * known until the last row is closed. The cursor in left, rowTop and rowHeight is shared by
 * Reserve, StartRow and AddHeading, so the order of calls is the order on the page. ToPng closes
 * the last row, makes a bitmap of that height and runs the queue.
 */
using SkiaSharp;

namespace Lumo.Dev;

/// <summary>Many things side by side with their names under them, at game size where they fit, for judging art at a glance.</summary>
sealed class ContactSheet
{
    const int PageWidth = 1920;
    const int Gap = 24;
    const int LabelHeight = 26;
    const int HeadingHeight = 44;
    const float TallestItem = 1000;
    const float PivotArm = 6;

    static readonly SKColor Ink = Palette.Tone("ink").ToSkia();
    static readonly SKColor Page = SKColor.Parse("#F1EADB");
    static readonly SKColor Guide = SKColor.Parse("#B0E0218A");

    readonly List<Action<SKCanvas>> placed = [];
    readonly SKFont font = new(SKTypeface.FromFamilyName("Noto Sans") ?? SKTypeface.Default, 15);
    float left = Gap;
    float rowTop = Gap;
    float rowHeight;

    /// <summary>How many pixels of the sheet one pixel of the game takes.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>Whether each picture's pivot, bounds and marks are drawn over it.</summary>
    public bool ShowsGuides { get; init; }

    public int Count { get; private set; }

    public void AddHeading(string text)
    {
        StartRow();
        // Worked out now rather than in the queued action, since rowTop has moved on by the time
        // that runs.
        var baseline = rowTop + HeadingHeight / 2f;
        placed.Add(canvas => Write(canvas, text.ToUpperInvariant(), Gap, baseline, SKTextAlign.Left));
        rowTop += HeadingHeight;
    }

    public void Add(Picture picture) => Add(picture.Name, picture);

    /// <summary>Adds a picture under a label of its own, for pictures whose names are keys rather than words.</summary>
    public void Add(string label, Picture picture) => Add(label, picture.Bounds, canvas =>
    {
        picture.Trace(canvas);
        if (ShowsGuides)
            DrawGuides(canvas, picture);
    });

    /// <summary>Adds an image, such as a camera's shot of a whole toy.</summary>
    public void Add(string label, SKImage image) => Add(
        label,
        new Rect(0, -image.Height / Picture.PixelsPerUnit, image.Width / Picture.PixelsPerUnit, image.Height / Picture.PixelsPerUnit),
        canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell)));

    public byte[] ToPng()
    {
        // Moves rowTop below the last row, which makes it the page's height. A sheet with nothing
        // on it comes out 24 pixels high.
        StartRow();
        using var bitmap = new SKBitmap(PageWidth, (int)rowTop);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Page);
        placed.ForEach(draw => draw(canvas));
        return bitmap.ToPng();
    }

    /// <summary>
    /// The negative y scale turns the units' upward y into the canvas's downward y; MapRect still
    /// gives a rectangle whose top is above its bottom.
    /// </summary>
    static SKRect InPixels(Rect units) => SKMatrix.CreateScale(Picture.PixelsPerUnit, -Picture.PixelsPerUnit).MapRect(units.ToSkia());

    static void DrawGuides(SKCanvas canvas, Picture picture)
    {
        using var pen = new SKPaint { Color = Guide, IsStroke = true };
        canvas.DrawLine(-PivotArm, 0, PivotArm, 0, pen);
        canvas.DrawLine(0, -PivotArm, 0, PivotArm, pen);
        foreach (var mark in picture.MarkNames)
            canvas.DrawRect(SKRect.Inflate(InPixels(picture.Mark(mark)), 1, 1), pen);
        pen.Color = Ink.WithAlpha(50);
        canvas.DrawRect(InPixels(picture.Bounds), pen);
    }

    void Add(string label, Rect bounds, Action<SKCanvas> draw)
    {
        var box = InPixels(bounds);
        // Zoom is the most an item gets; a larger one shrinks to the page's 1872 usable pixels or
        // to TallestItem. At zoom 1, a box 3744 wide and 500 high gets 0.5. A side of zero divides
        // to infinity and so sets no bound.
        var scale = MathF.Min(Zoom, MathF.Min((PageWidth - 2 * Gap) / box.Width, TallestItem / box.Height));
        // A label wider than its picture widens the cell, so that neighbouring labels don't run
        // into each other.
        var cell = Reserve(MathF.Max(box.Width * scale, font.MeasureText(label)), box.Height * scale + LabelHeight);
        Count++;
        placed.Add(canvas =>
        {
            Write(canvas, label, cell.MidX, cell.Bottom - font.Metrics.Descent, SKTextAlign.Center);
            using var restore = new SKAutoCanvasRestore(canvas);
            // Puts the scaled box at the top middle of the cell, wherever the picture's pivot
            // lies. Whole pixels keep an unscaled picture on the pixel grid. The label is written
            // before this, in page coordinates.
            canvas.Translate(MathF.Round(cell.MidX - box.MidX * scale), MathF.Round(cell.Top - box.Top * scale));
            canvas.Scale(scale);
            draw(canvas);
        });
    }

    SKRect Reserve(float width, float height)
    {
        if (left + width + Gap > PageWidth)
            StartRow();
        var cell = SKRect.Create(left, rowTop, width, height);
        left += width + Gap;
        rowHeight = MathF.Max(rowHeight, height + Gap);
        return cell;
    }

    /// <summary>
    /// In a row with nothing in it rowHeight is 0, so starting another leaves no empty band.
    /// </summary>
    void StartRow() => (left, rowTop, rowHeight) = (Gap, rowTop + rowHeight, 0);

    void Write(SKCanvas canvas, string text, float x, float baseline, SKTextAlign align)
    {
        using var paint = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.DrawText(text, x, baseline, align, font, paint);
    }
}
