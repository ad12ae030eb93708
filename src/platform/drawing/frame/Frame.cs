using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Draws what the current run's cameras see.</summary>
public static class Frame
{
    /// <summary>
    /// Draws every camera, lowest depth first, into the rectangle of that many pixels at the canvas's origin.
    /// The canvas may be on the graphics card or in memory.
    /// </summary>
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var atlas = Runtime.Current.State<Atlas>();
        var pass = Runtime.Current.State<CameraPass>();
        var screen = SKRect.Create(width, height);
        atlas.FitWindow(width, height);
        using (new PainterClip(canvas))
        {
            canvas.ClipRect(screen);
            canvas.Clear(SKColors.Black);
            foreach (var camera in Camera.ByDepth())
            {
                if (camera.DrawsToScreen)
                    pass.Draw(camera, canvas, camera.AreaOn(screen));
            }
        }

        Runtime.Current.State<LookAhead>().Continue(Camera.Main, screen);
        atlas.EndFrame(canvas.Context as GRContext);
    }

    /// <summary>
    /// Finds where the screen of that many pixels changed since the last frame, without drawing: empty when nothing did. After
    /// <paramref name="forget"/>, as when the last frame's pixels are gone, all of it counts as changed.
    /// </summary>
    public static IReadOnlyList<SKRectI> FindChanges(int width, int height, bool forget = false) => FindChanges(width, height, forget, whole: false);

    /// <summary>As <see cref="FindChanges(int, int, bool)"/>, but with any change the whole screen counts as changed.</summary>
    public static IReadOnlyList<SKRectI> FindAnyChange(int width, int height, bool forget = false) => FindChanges(width, height, forget, whole: true);

    /// <summary>
    /// Draws the changes that <see cref="FindChanges"/> found in this frame, onto the rectangle at the canvas's origin that still holds the
    /// last frame; the rest of it is left as it is. What it draws is exactly what <see cref="Draw"/> would draw there.
    /// </summary>
    public static void DrawChanges(SKCanvas canvas)
    {
        var changes = Runtime.Current.State<ScreenChanges>();
        var pass = Runtime.Current.State<CameraPass>();
        if (changes.Areas.Count > 0)
        {
            // What stays still is kept in memory, for a screen in memory.
            var backdrop = canvas.Context is null ? changes.Backdrop.Bring(changes, pass) : null;
            using var clip = new PainterClip(canvas);
            changes.ClipToChanges(canvas);
            if (backdrop is null)
                canvas.Clear(SKColors.Black);
            else
                changes.Backdrop.CopyOnto(canvas, backdrop);
            changes.BeginPass(new SKPointI((int)canvas.TotalMatrix.TransX, (int)canvas.TotalMatrix.TransY));
            foreach (var (camera, list, area, first) in changes.Views)
                pass.Draw(camera, list, canvas, area, changes, first, overBackdrop: backdrop is not null);
            if (backdrop is not null && changes.Overlay.Bring(changes, pass) is { } overlay)
                changes.Overlay.LayOnto(canvas, overlay);
        }

        Runtime.Current.State<LookAhead>().Continue(Camera.Main, changes.Screen);
        Runtime.Current.State<Atlas>().EndFrame(canvas.Context as GRContext);
    }

    static List<SKRectI> FindChanges(int width, int height, bool forget, bool whole)
    {
        Runtime.Current.State<Atlas>().FitWindow(width, height);
        var changes = Runtime.Current.State<ScreenChanges>();
        if (forget)
            changes.Forget();
        changes.Find(width, height, whole);
        return changes.Areas;
    }

    public static SKBitmap ToBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, width, height);
        return bitmap;
    }

    public static byte[] ToPng(int width, int height)
    {
        using var bitmap = ToBitmap(width, height);
        return bitmap.ToPng();
    }

    public static byte[] ToPng(this SKBitmap bitmap)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
