using SkiaSharp;

namespace Lumo.Platform;

/// <summary>
/// The pixels of what stays where it is on the screen while what lies under it moves, such as the buttons over a town that is being
/// panned, kept from frame to frame in memory with nothing behind them. They are laid over the rest of the frame wherever they cover it,
/// and drawn again only where what belongs to them came, went or changed.
/// </summary>
sealed class Overlay : IDisposable
{
    readonly Dictionary<Renderer, Member> members = [];
    readonly List<Renderer> gone = [];
    readonly SKRegion stale = new();
    readonly SKRegion covered = new();
    readonly SKRegion placed = new();
    ScreenPixels? pixels;
    int frame;

    /// <summary>
    /// Brings the overlay up to the frame that <paramref name="changes"/> found and gives its pixels, which lie where the screen's do; or
    /// null when nothing in this frame is laid over the rest.
    /// </summary>
    public SKImage? Bring(ScreenChanges changes, CameraPass pass)
    {
        if (!changes.HasOverlay || changes.IsAfresh)
            Forget();
        if (!changes.HasOverlay)
            return null;

        var screen = SKRectI.Ceiling(changes.Screen);
        if (pixels is null || !pixels.Fits(screen))
            Make(screen);

        frame++;
        covered.SetEmpty();
        foreach (var seen in changes.Current)
        {
            if (!seen.OnTop)
                continue;
            if (!members.TryGetValue(seen.Renderer, out var member) || member.Look != seen.Look || member.Reach != seen.Reach)
            {
                stale.Op(member.Reach, SKRegionOperation.Union);
                stale.Op(seen.Reach, SKRegionOperation.Union);
            }

            members[seen.Renderer] = new Member(seen.Look, seen.Reach, frame);
            covered.Op(seen.Reach, SKRegionOperation.Union);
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
        return pixels!.Image;
    }

    /// <summary>Lays the overlay over a canvas whose clip holds where the screen changed, and whose matrix moves the screen to its place.</summary>
    public void LayOnto(SKCanvas canvas, SKImage overlay)
    {
        var offset = canvas.TotalMatrix;
        placed.SetRegion(covered);
        placed.Translate((int)offset.TransX, (int)offset.TransY);
        using var clip = new PainterClip(canvas);
        canvas.ResetMatrix();
        canvas.ClipRegion(placed);
        canvas.DrawImage(overlay, offset.TransX, offset.TransY, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    /// <summary>Lets go of what it holds; the next frame that lays renderers over the rest draws them afresh.</summary>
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
        covered.Dispose();
        placed.Dispose();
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

    /// <summary>Draws again, where it is stale, every renderer laid over the rest, in order, on nothing.</summary>
    void Draw(ScreenChanges changes, CameraPass pass)
    {
        var canvas = pixels!.Canvas;
        using (new PainterClip(canvas))
        {
            canvas.ClipRegion(stale);
            canvas.Clear(SKColors.Transparent);
            foreach (var (camera, list, area, first) in changes.Views)
                pass.DrawOverlay(camera, list, canvas, area, changes, first, stale);
        }

        stale.SetEmpty();
    }

    readonly record struct Member(ulong Look, SKRectI Reach, int Frame);
}
