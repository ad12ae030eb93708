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
    readonly SKRegion part = new();

    /// <summary>The renderers of the backdrop in this frame, in order, and the place of each in that order.</summary>
    readonly List<ScreenChanges.Seen> inOrder = [];
    readonly Dictionary<Renderer, int> placeInOrder = [];

    /// <summary>The strips that came into view as the pixels moved, across and down.</summary>
    readonly SKRectI[] cameIntoView = new SKRectI[2];

    /// <summary>In a pass from the front, the pixels of the renderers of the backdrop so far.</summary>
    readonly RectSet later = new();
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    ScreenPixels? pixels;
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

        if (pixels is null || !pixels.Fits(screen))
            Make(screen);

        // What moved with its anchor moved with the backdrop, when the backdrop follows that anchor; what came into view is stale.
        var current = changes.Current;
        var (follows, followed) = (default(SKPointI), 0L);
        inOrder.Clear();
        placeInOrder.Clear();
        foreach (var seen in current)
        {
            if (!seen.InBackdrop)
                continue;
            placeInOrder.TryAdd(seen.Renderer, inOrder.Count);
            inOrder.Add(seen);
            if (members.TryGetValue(seen.Renderer, out var known) && known.InBackdrop && Area(seen.Reach) > followed)
                (follows, followed) = (seen.Shift - known.Shift, Area(seen.Reach));
        }

        var inBackdrop = inOrder.Count;

        if (follows != default)
            Scroll(follows, screen);

        // Where a renderer of the backdrop came, went or changed, the backdrop is stale; and where one that changes over it came, went or
        // moved, as far as renderers of the backdrop lie over that. One that comes after another of the backdrop's than it did has gone
        // behind or in front of those between the two, and is stale where it overlaps them; so is one of the backdrop that is followed by
        // another of them than it was.
        frame++;
        later.Clear();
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
            var previous = inBackdrop - after - (seen.InBackdrop ? 1 : 0) - 1;
            var behind = previous >= 0 ? inOrder[previous].Renderer : null;
            var hasCrossed = isKnown && !seen.InBackdrop && !member.InBackdrop && member.Beside != behind;
            var crossedFrom = member.Beside is null ? -1 : placeInOrder.GetValueOrDefault(member.Beside, -2);
            var hasMovedAlong = seen.Shift - member.Shift == follows;
            if (isKnown && (member.InBackdrop != seen.InBackdrop
                || (seen.InBackdrop && (member.Look != seen.Look || member.Beside != next || !hasMovedAlong || (follows == default && was != seen.Reach)))))
            {
                stale.Op(was, SKRegionOperation.Union);
                stale.Op(seen.Reach, SKRegionOperation.Union);
            }
            else if (hasCrossed && crossedFrom == -2)
            {
                stale.Op(was, SKRegionOperation.Union);
                stale.Op(seen.Reach, SKRegionOperation.Union);
            }
            else if (!isKnown || (!seen.InBackdrop && (was != seen.Reach || hasCrossed)))
            {
                moved.SetRect(seen.Reach);
                if (isKnown)
                    moved.Op(was, SKRegionOperation.XOR);
                if (!seen.InBackdrop)
                    later.Keep(moved);
                stale.Op(moved, SKRegionOperation.Union);
                if (hasCrossed)
                    Cross(was, seen.Reach, crossedFrom, previous);
            }

            var kept = seen.Reach;
            kept.Offset(-scrolled.X, -scrolled.Y);
            members[seen.Renderer] = new Member(seen.Look, kept, seen.Shift, seen.InBackdrop ? next : behind, seen.InBackdrop, frame);
            if (seen.InBackdrop)
            {
                later.Add(seen.Reach);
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

        return pixels!.Image;
    }

    /// <summary>Copies the backdrop onto a canvas whose clip holds where the screen changed.</summary>
    public void CopyOnto(SKCanvas canvas, SKImage backdrop) => canvas.DrawImage(backdrop, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), copy);

    /// <summary>Lets the pixels go; the next frame that has a backdrop draws it afresh.</summary>
    public void Forget()
    {
        members.Clear();
        if (pixels is { } all)
            stale.SetRect(all.Whole);
    }

    public void Dispose()
    {
        FreePixels();
        stale.Dispose();
        moved.Dispose();
        part.Dispose();
        later.Dispose();
        copy.Dispose();
    }

    void FreePixels()
    {
        pixels?.Dispose();
        pixels = null;
    }

    void Make(SKRectI screen)
    {
        FreePixels();
        pixels = new ScreenPixels(screen);
        members.Clear();
        stale.SetRect(screen);
    }

    /// <summary>Draws again, where it is stale, every renderer of the backdrop, in order, as the whole frame would.</summary>
    /// <remarks>What came into view is drawn strip by strip, so that each pass looks only at what lies in its strip.</remarks>
    void Draw(ScreenChanges changes, CameraPass pass)
    {
        foreach (var strip in cameIntoView)
        {
            if (strip.IsEmpty)
                continue;
            part.SetRect(strip);
            part.Op(stale, SKRegionOperation.Intersect);
            stale.Op(strip, SKRegionOperation.Difference);
            Draw(changes, pass, part);
        }

        if (!stale.IsEmpty)
            Draw(changes, pass, stale);
        stale.SetEmpty();
        Array.Clear(cameIntoView);
    }

    void Draw(ScreenChanges changes, CameraPass pass, SKRegion area)
    {
        var canvas = pixels!.Canvas;
        using (new PainterClip(canvas))
        {
            canvas.ClipRegion(area);
            canvas.Clear(SKColors.Black);
            PixelsDrawn += (long)area.Bounds.Width * area.Bounds.Height;
            Redrawing?.Invoke(area);
            changes.BeginPass(default);
            foreach (var (camera, list, view, first) in changes.Views)
                pass.DrawBackdrop(camera, list, canvas, view, changes, first, area);
        }
    }

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>
    /// Where a renderer that came after the renderer of the backdrop at one place in their order, and now comes after the one at another,
    /// overlaps those that it went behind or in front of.
    /// </summary>
    void Cross(SKRectI was, SKRectI reach, int from, int to)
    {
        part.SetEmpty();
        for (var place = Math.Min(from, to) + 1; place <= Math.Max(from, to); place++)
            part.Op(inOrder[place].Reach, SKRegionOperation.Union);
        moved.SetRect(was);
        moved.Op(reach, SKRegionOperation.Union);
        part.Op(moved, SKRegionOperation.Intersect);
        stale.Op(part, SKRegionOperation.Union);
    }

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
        cameIntoView[0] = across > 0 ? new SKRectI(0, 0, kept.Left, height) : new SKRectI(kept.Right, 0, width, height);
        cameIntoView[1] = down > 0 ? new SKRectI(kept.Left, 0, kept.Right, kept.Top) : new SKRectI(kept.Left, kept.Bottom, kept.Right, height);

        var rowBytes = pixels!.Bitmap.RowBytes;
        var length = kept.Width * 4;
        unsafe
        {
            var all = new Span<byte>((void*)pixels.Bitmap.GetPixels(), rowBytes * height);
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
    /// A renderer as the backdrop last saw it: its reach where the backdrop's pixels were then, and the nearest renderer of the backdrop
    /// before it or, for one of the backdrop, the next of them.
    /// </summary>
    readonly record struct Member(ulong Look, SKRectI Reach, SKPointI Shift, Renderer? Beside, bool InBackdrop, int Frame);
}
