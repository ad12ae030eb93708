using SkiaSharp;

namespace Lumo.Platform;

/// <summary>
/// The pixels of what has stayed still on the screen and lies under everything that moves there, such as a room's walls, floor and
/// furniture under a breathing child, kept from frame to frame in memory. Where the screen changes, they are copied in one go, and only
/// what moves is drawn over them. They are drawn again only where what belongs to them changed.
/// </summary>
sealed class Backdrop : IDisposable
{
    readonly Dictionary<Renderer, Member> members = [];
    readonly List<Renderer> gone = [];
    readonly SKRegion stale = new();
    readonly SKRegion moved = new();

    /// <summary>In a pass from the front, the pixels of the renderers of the backdrop so far.</summary>
    readonly SKRegion later = new();
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    SKBitmap? pixels;
    SKSurface? surface;
    SKImage? image;
    int frame;

    /// <summary>How many pixels it was drawn on, counting the box around each stale part; for tests and measurements.</summary>
    public long PixelsDrawn { get; private set; }

    /// <summary>
    /// Brings the backdrop up to the frame that <paramref name="changes"/> found and gives its pixels, which lie where the screen's do; or
    /// null when this frame has none, and must be drawn whole where it changed.
    /// </summary>
    public SKImage? Bring(ScreenChanges changes, CameraPass pass)
    {
        var screen = SKRectI.Ceiling(changes.Screen);
        if (!changes.HasBackdrop || changes.IsAfresh)
            Forget();
        if (!changes.HasBackdrop)
            return null;

        if (pixels is null || pixels.Width != screen.Width || pixels.Height != screen.Height)
            Make(screen);

        // Where a renderer of the backdrop came, went or changed, the backdrop is stale; and where one that changes over it came, went or
        // moved, as far as renderers of the backdrop lie over that.
        frame++;
        later.SetEmpty();
        var current = changes.Current;
        for (var place = current.Count - 1; place >= 0; place--)
        {
            var seen = current[place];
            if (seen.Reach.IsEmpty)
                continue;
            var isKnown = members.TryGetValue(seen.Renderer, out var member);
            if (isKnown && (member.InBackdrop != seen.InBackdrop || (seen.InBackdrop && (member.Look != seen.Look || member.Reach != seen.Reach))))
            {
                stale.Op(member.Reach, SKRegionOperation.Union);
                stale.Op(seen.Reach, SKRegionOperation.Union);
            }
            else if (!isKnown || member.Reach != seen.Reach)
            {
                moved.SetRect(seen.Reach);
                if (isKnown)
                    moved.Op(member.Reach, SKRegionOperation.XOR);
                if (!seen.InBackdrop)
                    moved.Op(later, SKRegionOperation.Intersect);
                stale.Op(moved, SKRegionOperation.Union);
            }

            members[seen.Renderer] = new Member(seen.Look, seen.Reach, seen.InBackdrop, frame);
            if (seen.InBackdrop)
                later.Op(seen.Reach, SKRegionOperation.Union);
        }

        foreach (var (renderer, member) in members)
        {
            if (member.Frame != frame)
            {
                stale.Op(member.Reach, SKRegionOperation.Union);
                gone.Add(renderer);
            }
        }

        foreach (var renderer in gone)
            members.Remove(renderer);
        gone.Clear();
        if (!stale.IsEmpty)
            Draw(changes, pass);

        return image;
    }

    /// <summary>Copies the backdrop onto a canvas whose clip holds where the screen changed.</summary>
    public void CopyOnto(SKCanvas canvas, SKImage backdrop) => canvas.DrawImage(backdrop, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), copy);

    /// <summary>Lets the pixels go; the next frame that has a backdrop draws it afresh.</summary>
    public void Forget()
    {
        members.Clear();
        if (pixels is { } all)
            stale.SetRect(SKRectI.Create(all.Width, all.Height));
    }

    public void Dispose()
    {
        FreePixels();
        stale.Dispose();
        moved.Dispose();
        later.Dispose();
        copy.Dispose();
    }

    void FreePixels()
    {
        image?.Dispose();
        surface?.Dispose();
        pixels?.Dispose();
        (image, surface, pixels) = (null, null, null);
    }

    void Make(SKRectI screen)
    {
        FreePixels();
        // In the screen's own kind of pixels, or the blending of their edges would come out a little differently.
        pixels = new SKBitmap(new SKImageInfo(screen.Width, screen.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        image = SKImage.FromPixels(pixels.PeekPixels());
        members.Clear();
        stale.SetRect(screen);
    }

    /// <summary>Draws again, where it is stale, every renderer of the backdrop, in order, as the whole frame would.</summary>
    void Draw(ScreenChanges changes, CameraPass pass)
    {
        var canvas = surface!.Canvas;
        using (new PainterClip(canvas))
        {
            canvas.ClipRegion(stale);
            canvas.Clear(SKColors.Black);
            PixelsDrawn += (long)stale.Bounds.Width * stale.Bounds.Height;
            changes.BeginPass(default);
            foreach (var (camera, list, area, first) in changes.Views)
                pass.DrawBackdrop(camera, list, canvas, area, changes, first, stale);
        }

        stale.SetEmpty();
    }

    readonly record struct Member(ulong Look, SKRectI Reach, bool InBackdrop, int Frame);
}
