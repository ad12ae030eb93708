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
