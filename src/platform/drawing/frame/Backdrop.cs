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

    /// <summary>How far the pixels have moved in all; the members' reaches are kept from where the pixels were at the start.</summary>
    SKPointI scrolled;

    /// <summary>How many pixels it was drawn on, counting the box around each stale part; for tests and measurements.</summary>
    public long PixelsDrawn { get; private set; }

    /// <summary>Told of each region in which it is drawn again, before it is drawn; for tests.</summary>
    internal Action<SKRegion>? Redrawing { get; set; }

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

        // What moved with its anchor moved with the backdrop, when the backdrop follows that anchor; what came into view is stale.
        var current = changes.Current;
        var inBackdrop = 0;
        var (follows, followed) = (default(SKPointI), 0L);
        foreach (var seen in current)
        {
            if (!seen.InBackdrop)
                continue;
            inBackdrop++;
            if (members.TryGetValue(seen.Renderer, out var known) && known.InBackdrop && Area(seen.Reach) > followed)
                (follows, followed) = (seen.Shift - known.Shift, Area(seen.Reach));
        }

        if (follows != default)
            Scroll(follows, screen);

        // Where a renderer of the backdrop came, went or changed, the backdrop is stale; and where one that changes over it came, went or
        // moved, as far as renderers of the backdrop lie over that. One that comes before another number of the backdrop's than it did
        // may have gone behind or in front of any of them, and is stale where it was and is; so is one of the backdrop that is followed by
        // another of them than it was.
        frame++;
        later.SetEmpty();
        var after = 0;
        Renderer? next = null;
        for (var place = current.Count - 1; place >= 0; place--)
        {
            var seen = current[place];
            if (seen.Reach.IsEmpty)
                continue;
            var isKnown = members.TryGetValue(seen.Renderer, out var member);
            var was = member.Reach;
            was.Offset(scrolled);
            var before = inBackdrop - after - (seen.InBackdrop ? 1 : 0);
            var hasMovedAlong = seen.Shift - member.Shift == follows;
            if (isKnown && (member.InBackdrop != seen.InBackdrop
                || (seen.InBackdrop && (member.Look != seen.Look || member.Next != next || !hasMovedAlong || (follows == default && was != seen.Reach)))))
            {
                stale.Op(was, SKRegionOperation.Union);
                stale.Op(seen.Reach, SKRegionOperation.Union);
            }
            else if (isKnown && !seen.InBackdrop && member.Before != before)
            {
                stale.Op(was, SKRegionOperation.Union);
                stale.Op(seen.Reach, SKRegionOperation.Union);
            }
            else if (!isKnown || (!seen.InBackdrop && was != seen.Reach))
            {
                moved.SetRect(seen.Reach);
                if (isKnown)
                    moved.Op(was, SKRegionOperation.XOR);
                if (!seen.InBackdrop)
                    moved.Op(later, SKRegionOperation.Intersect);
                stale.Op(moved, SKRegionOperation.Union);
            }

            var kept = seen.Reach;
            kept.Offset(-scrolled.X, -scrolled.Y);
            members[seen.Renderer] = new Member(seen.Look, kept, seen.Shift, before, seen.InBackdrop ? next : null, seen.InBackdrop, frame);
            if (seen.InBackdrop)
            {
                later.Op(seen.Reach, SKRegionOperation.Union);
                (after, next) = (after + 1, seen.Renderer);
            }
        }

        foreach (var (renderer, member) in members)
        {
            if (member.Frame != frame)
            {
                var was = member.Reach;
                was.Offset(scrolled);
                stale.Op(was, SKRegionOperation.Union);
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
            Redrawing?.Invoke(stale);
            changes.BeginPass(default);
            foreach (var (camera, list, area, first) in changes.Views)
                pass.DrawBackdrop(camera, list, canvas, area, changes, first, stale);
        }

        stale.SetEmpty();
    }

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>
    /// Moves the pixels by whole pixels, as the anchor that they follow moved on the screen; what comes into view is stale.
    /// </summary>
    void Scroll(SKPointI by, SKRectI screen)
    {
        scrolled += by;
        var (width, height) = (screen.Width, screen.Height);
        var across = Math.Clamp(by.X, -width, width);
        var down = Math.Clamp(by.Y, -height, height);
        var kept = SKRectI.Intersect(screen, SKRectI.Create(across, down, width, height));
        moved.SetRect(screen);
        moved.Op(kept, SKRegionOperation.Difference);
        stale.Op(moved, SKRegionOperation.Union);
        if (kept.IsEmpty)
            return;

        var rowBytes = pixels!.RowBytes;
        var length = kept.Width * 4;
        unsafe
        {
            var all = new Span<byte>((void*)pixels.GetPixels(), rowBytes * height);
            for (var row = 0; row < kept.Height; row++)
            {
                // Rows are moved in the order in which none is overwritten before it is read.
                var to = down > 0 ? kept.Bottom - 1 - row : kept.Top + row;
                var from = to - down;
                all.Slice(from * rowBytes + (kept.Left - across) * 4, length).CopyTo(all.Slice(to * rowBytes + kept.Left * 4, length));
            }
        }
    }

    /// <summary>
    /// A renderer as the backdrop last saw it: its reach where the backdrop's pixels were then, how many renderers of the backdrop came
    /// before it, and, for one of the backdrop, the next of them.
    /// </summary>
    readonly record struct Member(ulong Look, SKRectI Reach, SKPointI Shift, int Before, Renderer? Next, bool InBackdrop, int Frame);
}
