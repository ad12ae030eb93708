using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Pixels of the screen's size and of its own kind, drawn on through a canvas and shown as a picture without a copy.</summary>
/// <remarks>In the screen's own kind of pixels, or the blending of their edges would come out a little differently.</remarks>
sealed class ScreenPixels : IDisposable
{
    readonly SKSurface surface;

    public ScreenPixels(SKRectI screen)
    {
        Bitmap = new SKBitmap(new SKImageInfo(screen.Width, screen.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface = SKSurface.Create(Bitmap.Info, Bitmap.GetPixels(), Bitmap.RowBytes);
        Image = SKImage.FromPixels(Bitmap.PeekPixels());
    }

    public SKBitmap Bitmap { get; }

    public SKImage Image { get; }

    public SKCanvas Canvas => surface.Canvas;

    public SKRectI Whole => SKRectI.Create(Bitmap.Width, Bitmap.Height);

    public bool Fits(SKRectI screen) => Bitmap.Width == screen.Width && Bitmap.Height == screen.Height;

    public void Dispose()
    {
        Image.Dispose();
        surface.Dispose();
        Bitmap.Dispose();
    }
}
