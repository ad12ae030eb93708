using SkiaSharp;

namespace Lumo.Platform;

/// <summary>One drawing, measured in world units around its own pivot.</summary>
public abstract class Picture
{
    public const float PixelsPerUnit = 100;

    private protected Picture(string name, string address, Rect bounds)
    {
        Name = name;
        Address = address;
        Bounds = bounds;
    }

    /// <summary>The drawing's id within its sheet.</summary>
    public string Name { get; }

    public string Address { get; }

    public Rect Bounds { get; }

    public virtual IEnumerable<string> MarkNames => [];

    /// <summary>
    /// The picture at an address such as "furniture/seats/bench@mint,coral". A missing one is logged and stood in for by an empty one.
    /// </summary>
    public static Picture Load(string address)
    {
        if (Find(address) is { } picture)
            return picture;
        Log.Error($"There is no picture at '{address}'.");
        return new MissingPicture(address);
    }

    public static Picture? Find(string address)
    {
        var parts = PictureAddress.Parse(address);
        return Pictures.FindSheet(parts.Sheet)?.Find(parts.Id, parts.Colouring) ?? Pictures.FindCollages(parts.Sheet)?.Find(parts.Id);
    }

    /// <summary>A named place in the drawing, such as a table's top or a kettle's spout.</summary>
    public Rect Mark(string name)
    {
        if (FindMark(name) is { } mark)
            return mark;
        Log.Error($"The picture '{Address}' has no mark '{name}'.");
        return Bounds;
    }

    public bool HasMark(string name) => FindMark(name) is not null;

    public virtual Rect? FindMark(string name) => null;

    /// <summary>Draws a sheet's picture as curves, in its own pixels (y down) around the canvas's origin.</summary>
    public virtual void Trace(SKCanvas canvas) { }

    /// <summary>The colour that the drawing shows at a point, in world units around its pivot; clear where nothing is drawn.</summary>
    public Color ColourAt(Vec2 point)
    {
        using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(pixel))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-point.x * PixelsPerUnit, point.y * PixelsPerUnit);
            Trace(canvas);
        }

        var colour = pixel.GetPixel(0, 0);
        return new Color(colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f, colour.Alpha / 255f);
    }

    public override string ToString() => Address;

    /// <summary>A rectangle of a sheet (pixels, y down) in units, y up.</summary>
    internal static Rect ToUnits(SKRect pixels) =>
        new(pixels.Left / PixelsPerUnit, -pixels.Bottom / PixelsPerUnit, pixels.Width / PixelsPerUnit, pixels.Height / PixelsPerUnit);

    /// <summary>Stands for a picture that no source has.</summary>
    sealed class MissingPicture(string address) : Picture(PictureAddress.Parse(address).Id, address, new Rect(-0.5f, 0, 1, 1));
}
