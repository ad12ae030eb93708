using SkiaSharp;

namespace Lumo.Platform;

/// <summary>A picture from a sheet in one colouring. It is measured when loaded, but read as SVG only when first drawn.</summary>
sealed class VectorPicture : Picture
{
    /// <summary>Room around the measured bounds, in sheet pixels, for the tips of square caps and mitred corners.</summary>
    const float Margin = 2;

    readonly IReadOnlyDictionary<string, Rect> marks;
    readonly Lazy<SKPicture> recording;

    public VectorPicture(PictureAddress address, Measures measures, Func<SKRect, string> writeSvg)
        : this(address, measures.Bounds, measures.Marks, extent => SvgRecorder.Record(writeSvg(extent))) { }

    public VectorPicture(PictureAddress address, SKRect bounds, IReadOnlyDictionary<string, Rect> marks, Func<SKRect, SKPicture> record)
        : base(address.Id, address.ToString(), ToUnits(bounds))
    {
        this.marks = marks;
        Extent = SKRectI.Ceiling(SKRect.Inflate(bounds, Margin, Margin), outwards: true);
        recording = new Lazy<SKPicture>(() => record(Extent));
    }

    /// <summary>The part of the sheet that holds all of the drawing, in pixels, y down.</summary>
    public SKRect Extent { get; }

    public override IEnumerable<string> MarkNames => marks.Keys;

    public override Rect? FindMark(string name) => marks.TryGetValue(name, out var mark) ? mark : null;

    public override void Trace(SKCanvas canvas) => canvas.DrawPicture(recording.Value, Extent.Left, Extent.Top);

    /// <summary>Whether the drawing has been read.</summary>
    internal bool IsRead => recording.IsValueCreated;

    /// <summary>Reads the drawing now, on whatever thread, so that its first tracing need not wait for it.</summary>
    internal void ReadDrawing()
    {
        try
        {
            _ = recording.Value;
        }
        catch (Exception)
        {
            // The reading failed for good, and tracing the picture tells of it where it is drawn.
        }
    }
}
