using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Draws one camera's view: its renderers in order, each within its scopes, masks and material.</summary>
sealed class CameraPass : IDisposable
{
    /// <summary>Room around a masked renderer's bounds for its soft edge, in units.</summary>
    const float MaskMargin = 0.05f;

    readonly DrawList own = new();
    readonly Painter painter = new();
    readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.DstIn };
    readonly SKPaint keepOutside = new() { BlendMode = SKBlendMode.DstOut };

    public void Draw(Camera camera, SKCanvas canvas, SKRect area)
    {
        own.Gather(camera);
        Draw(camera, own, canvas, area);
    }

    /// <summary>
    /// Draws what was gathered of the camera's view in this frame; with <paramref name="changes"/>, only the renderers that cover what
    /// changed, the first of them at <paramref name="first"/> in the frame's drawing order; and over a backdrop, only those not in it.
    /// </summary>
    public void Draw(Camera camera, DrawList gathered, SKCanvas canvas, SKRect area, ScreenChanges? changes = null, int first = 0, bool overBackdrop = false)
    {
        using var viewport = new PainterClip(canvas);
        canvas.ClipRect(area);
        if (camera.Background is { } background && !overBackdrop)
            canvas.Clear(background.ToSkia());
        painter.Begin(canvas, camera.ViewInto(area) * canvas.TotalMatrix.ToMatrix());
        DrawItems(gathered, canvas, changes, first, overBackdrop ? Share.OverBackdrop : changes is null ? Share.All : Share.Changed, null);
    }

    /// <summary>Draws the renderers of the camera's view that are in the backdrop and cover any of the stale pixels, onto the backdrop.</summary>
    public void DrawBackdrop(Camera camera, DrawList gathered, SKCanvas canvas, SKRect area, ScreenChanges changes, int first, SKRegion stale)
    {
        using var viewport = new PainterClip(canvas);
        canvas.ClipRect(area);
        if (camera.Background is { } background)
            canvas.Clear(background.ToSkia());
        painter.Begin(canvas, camera.ViewInto(area) * canvas.TotalMatrix.ToMatrix());
        painter.Within = stale;
        try
        {
            DrawItems(gathered, canvas, changes, first, Share.Backdrop, stale);
        }
        finally
        {
            painter.Within = null;
        }
    }

    /// <summary>Draws the renderers of the camera's view that are laid over the rest and cover any of the stale pixels, onto the overlay.</summary>
    public void DrawOverlay(Camera camera, DrawList gathered, SKCanvas canvas, SKRect area, ScreenChanges changes, int first, SKRegion stale)
    {
        using var viewport = new PainterClip(canvas);
        canvas.ClipRect(area);
        painter.Begin(canvas, camera.ViewInto(area) * canvas.TotalMatrix.ToMatrix());
        DrawItems(gathered, canvas, changes, first, Share.Overlay, stale);
    }

    public void Dispose()
    {
        painter.Dispose();
        keepInside.Dispose();
        keepOutside.Dispose();
    }

    static Rect Flat(Bounds bounds) => new(bounds.Min.x, bounds.Min.y, bounds.Size.x, bounds.Size.y);

    void DrawItems(DrawList list, SKCanvas canvas, ScreenChanges? changes, int first, Share share, SKRegion? stale)
    {
        var view = painter.View;
        var unscoped = canvas.SaveCount;
        int? scope = null;
        for (var place = 0; place < list.Items.Count; place++)
        {
            var item = list.Items[place];
            var part = share switch
            {
                Share.All => BackdropShare.Whole,
                Share.Changed => changes!.Touches(first + place) ? BackdropShare.Whole : BackdropShare.None,
                Share.Overlay => changes!.IsOnTop(first + place, stale!) ? BackdropShare.Whole : BackdropShare.None,
                _ => changes!.ShareOf(first + place, stale),
            };
            if (part == BackdropShare.None)
                continue;

            if (item.Scope != scope)
            {
                canvas.RestoreToCount(unscoped);
                scope = item.Scope;
                Enter(list, item.Scope);
            }

            var saved = canvas.SaveCount;
            try
            {
                if (part != BackdropShare.Whole)
                {
                    canvas.Save();
                    canvas.ClipRegion(changes!.Unsettled, part == BackdropShare.InsideUnsettled ? SKClipOperation.Intersect : SKClipOperation.Difference);
                }

                DrawMasked(list, item.Renderer);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                painter.Filter = null;
                painter.View = view;
                scope = null;
            }
            finally
            {
                canvas.RestoreToCount(saved);
            }
        }
    }

    /// <summary>Which of the renderers a pass draws.</summary>
    enum Share
    {
        All,
        Changed,
        OverBackdrop,
        Backdrop,
        Overlay,
    }

    void Enter(DrawList list, int scope)
    {
        painter.Alpha = list.AlphaOf(scope);
        for (var i = scope; i != DrawList.NoScope; i = list.Scopes[i].Outer)
        {
            if (list.Scopes[i] is { Clip: { } clip, Node: var node })
            {
                painter.UseSpaceOf(node);
                painter.Clip(clip);
            }
        }
    }

    void DrawMasked(DrawList list, Renderer renderer)
    {
        if (renderer.MaskInteraction == MaskInteraction.None)
        {
            DrawWithMaterial(renderer);
            return;
        }

        var area = SKRect.Inflate(Flat(renderer.Bounds).ToSkia(), MaskMargin, MaskMargin);
        painter.UseWorldSpace();
        var canvas = painter.Canvas();
        var saved = canvas.SaveLayer(area, null);
        DrawWithMaterial(renderer);
        canvas.SaveLayer(renderer.MaskInteraction == MaskInteraction.Inside ? keepInside : keepOutside);
        DrawMasks(list);
        canvas.RestoreToCount(saved);
    }

    void DrawMasks(DrawList list)
    {
        var alpha = painter.Alpha;
        painter.Alpha = 1;
        foreach (var mask in list.Masks)
        {
            painter.UseSpaceOf(mask.Node);
            mask.Paint(painter);
        }

        painter.Alpha = alpha;
    }

    void DrawWithMaterial(Renderer renderer)
    {
        if (renderer.Material is { } material)
            material.Paint(renderer, painter);
        else
            painter.Paint(renderer);
    }
}
