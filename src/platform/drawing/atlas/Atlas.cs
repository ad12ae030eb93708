using SkiaSharp;

namespace Lumo.Platform;

/// <summary>This run's pictures as pixels, packed on a few pages, each rasterised once for every size at which it is shown.</summary>
sealed class Atlas : IDisposable
{
    const float DesignWidth = 1920;
    const float DesignHeight = 1080;

    /// <summary>Pages are 4 MB each. Beyond this many, what is no longer on screen has to go.</summary>
    const int PageBudget = 96;

    /// <summary>Sizes go up in steps of √2, so that a picture is never shown at much less than its rasterised size.</summary>
    const float StepsPerDoubling = 2;
    const int SmallestStep = -10;
    const int LargestStep = 12;

    /// <summary>Things that are lifted or squashed grow this much for a moment, and keep their ordinary pixels.</summary>
    const float Overshoot = 1.21f;
    const float Slack = 0.01f;

    readonly Dictionary<(VectorPicture Picture, int StepX, int StepY), Raster> rasters = [];
    readonly List<AtlasPage> pages = [];
    float windowScale = 1;
    int pageLimit = PageBudget;
    bool overflowed;

    public int PageCount => pages.Count;

    /// <summary>Counts the changes of any picture's pixels or of where they are kept, which change how the pictures would look.</summary>
    public int Version { get; private set; }

    internal void Touch() => Version++;

    /// <summary>Screen pixels to a pixel of the design's screen of 1920 x 1080, as the window last fitted.</summary>
    public float WindowScale => windowScale;

    /// <summary>How many times pages have been freed, so that whoever holds their copies elsewhere can let go of them too.</summary>
    public int Freeings { get; private set; }

    public void FitWindow(float width, float height)
    {
        var scale = MathF.Min(width / DesignWidth, height / DesignHeight);
        if (scale != windowScale)
        {
            Clear();
            Touch();
            windowScale = scale;
        }
    }

    /// <summary>The picture's pixels for showing it at so many screen pixels to a sheet pixel.</summary>
    public Raster RasterOf(VectorPicture picture, float scaleX, float scaleY)
    {
        var key = (picture, StepX: StepFor(scaleX), StepY: StepFor(scaleY));
        if (!rasters.TryGetValue(key, out var raster))
        {
            raster = new Raster(this, picture, ScaleAt(key.StepX), ScaleAt(key.StepY));
            rasters.Add(key, raster);
        }

        return raster;
    }

    public Patch Store(SKImage pixels)
    {
        foreach (var page in pages)
        {
            if (page.TryStore(pixels) is { } patch)
                return patch;
        }

        pages.Add(new AtlasPage());
        return pages[^1].TryStore(pixels)!;
    }

    /// <summary>
    /// Hands the frame's new pictures to the pages. The pages before the last are as good as full: on a graphics card they then live
    /// there alone, and give back their copy in memory, while new pictures go on the last page or a new one.
    /// </summary>
    public void EndFrame(GRContext? card = null)
    {
        foreach (var page in pages)
        {
            if (page.Publish())
                Touch();
        }

        if (card is not null)
        {
            for (var i = 0; i < pages.Count - 1; i++)
            {
                if (pages[i].MoveTo(card))
                    Touch();
            }
        }

        // The frame after an overflow shows what one screen needs; a very large screen must not overflow at every frame.
        if (overflowed)
            pageLimit = Math.Max(PageBudget, 2 * pages.Count);
        overflowed = pages.Count > pageLimit;
        if (overflowed)
            Clear();
    }

    public void Clear()
    {
        Touch();
        if (pages.Count > 0)
            Freeings++;
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        rasters.Clear();
    }

    public void Dispose() => Clear();

    int StepFor(float scale)
    {
        var ratio = scale / windowScale;
        return ratio is > 1 - Slack and < Overshoot
            ? 0
            : (int)Math.Clamp(MathF.Ceiling(StepsPerDoubling * MathF.Log2(ratio) - Slack), SmallestStep, LargestStep);
    }

    float ScaleAt(int step) => windowScale * MathF.Pow(2, step / StepsPerDoubling);
}
