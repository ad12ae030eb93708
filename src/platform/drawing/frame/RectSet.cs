using SkiaSharp;

namespace Lumo.Platform;

/// <summary>
/// Pixels as a list of rectangles, for an area that grows by many rectangles in a frame and is asked only whether it meets a few. Adding
/// to a region costs more the more it holds, so that a region built up from every renderer on a crowded screen costs far more than the
/// few questions asked of it.
/// </summary>
sealed class RectSet : IDisposable
{
    readonly List<SKRectI> rects = [];
    readonly SKRegion met = new();
    SKRectI bounds;

    public void Clear()
    {
        rects.Clear();
        bounds = SKRectI.Empty;
    }

    public void Add(SKRectI rect)
    {
        if (HoldsNothing(rect))
            return;
        rects.Add(rect);
        bounds = rects.Count == 1 ? rect : SKRectI.Union(bounds, rect);
    }

    /// <summary>Whether any of the pixels lie in the rectangle, as <see cref="SKRegion.Intersects(SKRectI)"/> says of a region.</summary>
    public bool Intersects(SKRectI rect)
    {
        if (HoldsNothing(rect) || rects.Count == 0 || !bounds.IntersectsWith(rect))
            return false;
        foreach (var held in rects)
        {
            if (held.IntersectsWith(rect))
                return true;
        }

        return false;
    }

    /// <summary>Leaves in the region only what lies in these pixels.</summary>
    public void Keep(SKRegion region)
    {
        var around = region.Bounds;
        met.SetEmpty();
        if (rects.Count > 0 && around.IntersectsWith(bounds))
        {
            foreach (var held in rects)
            {
                if (held.IntersectsWith(around))
                    met.Op(SKRectI.Intersect(held, around), SKRegionOperation.Union);
            }
        }

        region.Op(met, SKRegionOperation.Intersect);
    }

    public void Dispose() => met.Dispose();

    // An empty rectangle of Skia's is only the one at the origin; one of no width or height elsewhere holds no pixels either.
    static bool HoldsNothing(SKRectI rect) => rect.Width <= 0 || rect.Height <= 0;
}
