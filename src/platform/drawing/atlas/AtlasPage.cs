using SkiaSharp;

namespace Lumo.Platform;

/// <summary>A rectangle of pixels in the atlas: the image to draw it from, and where its corner lies there.</summary>
sealed class Patch(SKImage image)
{
    public SKImage Image { get; set; } = image;

    public SKPointI Corner { get; set; }
}

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
sealed class AtlasPage : IDisposable
{
    public const int Side = 1024;

    static readonly SKImageInfo Format = new(Side, Side);

    readonly SKData memory = SKData.Create(Format.BytesSize);
    readonly List<SKRectI> shelves = [];
    readonly List<Patch> published = [];
    readonly List<(Patch Patch, SKPointI Corner)> arrivals = [];
    SKImage? image;

    /// <summary>Whether the page is on the graphics card alone, and so takes no more pictures.</summary>
    bool isOnCard;

    public AtlasPage() => memory.Span.Clear();

    /// <summary>
    /// Takes over the pixels if there is room. They are drawn from their own image until the frame ends,
    /// so that a page goes to the graphics card once a frame at most, however many pictures it gains.
    /// </summary>
    public Patch? TryStore(SKImage pixels)
    {
        if (isOnCard || Reserve(pixels.Width, pixels.Height) is not { } corner)
            return null;
        var start = memory.Data + corner.Y * Format.RowBytes + corner.X * Format.BytesPerPixel;
        pixels.ReadPixels(Format.WithSize(pixels.Width, pixels.Height), start, Format.RowBytes);
        var patch = new Patch(pixels);
        arrivals.Add((patch, corner));
        return patch;
    }

    /// <summary>Draws the new pictures from the page itself, the page's whole image being new; false when there were none.</summary>
    public bool Publish()
    {
        if (arrivals.Count == 0)
            return false;
        foreach (var (patch, corner) in arrivals)
        {
            patch.Image.Dispose();
            patch.Corner = corner;
            published.Add(patch);
        }

        arrivals.Clear();
        image?.Dispose();
        image = SKImage.FromPixels(Format, memory);
        foreach (var patch in published)
            patch.Image = image;
        return true;
    }

    /// <summary>Keeps the page's pixels on the graphics card only, and gives back their copy in memory; false when they stay as they are.</summary>
    public bool MoveTo(GRContext card)
    {
        if (isOnCard || image is null || card.IsAbandoned || image.ToTextureImage(card) is not { } onCard)
            return false;
        image.Dispose();
        image = onCard;
        foreach (var patch in published)
            patch.Image = onCard;
        memory.Dispose();
        isOnCard = true;
        return true;
    }

    public void Dispose()
    {
        arrivals.ForEach(arrival => arrival.Patch.Image.Dispose());
        image?.Dispose();
        memory.Dispose();
    }

    SKPointI? Reserve(int width, int height)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (height <= shelf.Height && 2 * height > shelf.Height && shelf.Right + width <= Side)
            {
                shelves[i] = shelf with { Right = shelf.Right + width };
                return new SKPointI(shelf.Right, shelf.Top);
            }
        }

        var top = shelves.Count == 0 ? 0 : shelves[^1].Bottom;
        if (top + height > Side)
            return null;
        shelves.Add(SKRectI.Create(0, top, width, height));
        return new SKPointI(0, top);
    }
}
