using System.Numerics;
using SkiaSharp;

namespace Lumo.Platform;

public sealed partial class Painter
{
    const string SliceMark = "slice";

    /// <summary>How near to its rasterised size and to upright a picture must be to be copied pixel for pixel.</summary>
    const float ExactFit = 0.0005f;

    /// <summary>A little off one half, so that a thing standing exactly between two pixels doesn't flicker between them.</summary>
    const float RoundingPoint = 0.51f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly Atlas atlas = Runtime.Current.State<Atlas>();
    readonly SKPaint imagePaint = new();
    readonly SKRect[] tintedSource = new SKRect[1];
    readonly SKRotationScaleMatrix[] tintedPlace = new SKRotationScaleMatrix[1];
    readonly SKColor[] tintedColor = new SKColor[1];
    byte imageAlpha = byte.MaxValue;

    /// <summary>Draws the picture with its pivot at the origin; at its natural size it lies on whole pixels, and is at its sharpest.</summary>
    public void Draw(Picture picture, Color tint) => DrawWhole(picture, nodeToScreen, tint, snap: true);

    /// <summary>Draws the picture moved by a matrix, between pixels if need be, so that slow movement is smooth.</summary>
    public void Draw(Picture picture, in Matrix3x2 local, Color tint) => DrawWhole(picture, local * nodeToScreen, tint, snap: false);

    /// <summary>Stretches the picture's bounds over the rectangle.</summary>
    public void DrawStretched(Picture picture, Rect rect, Color tint) =>
        DrawWhole(picture, Fit(picture.Bounds.ToSkia(), rect.ToSkia()) * nodeToScreen, tint, snap: true);

    public void DrawFilled(Picture picture, Rect rect, Color tint, FillDirection direction, float amount)
    {
        using var clip = Clip(direction.PartOf(rect, amount));
        DrawStretched(picture, rect, tint);
    }

    /// <summary>
    /// Fills the rectangle by stretching only the picture's "slice" mark (or, without one, its very middle), so that its corners keep
    /// their shape. <paramref name="borderScale"/> is the node's units to one of the picture's: 100 on a canvas.
    /// </summary>
    public void DrawSliced(Picture picture, Rect rect, Color tint, float borderScale = 1)
    {
        if (picture is not VectorPicture drawing)
        {
            DrawStretched(picture, rect, tint);
            return;
        }

        var slices = new Slices(picture.Bounds, picture.FindMark(SliceMark), rect, borderScale);
        var raster = RasterFor(drawing, Matrix3x2.CreateScale(slices.CornerScale) * nodeToScreen);
        for (var i = 0; i < Slices.Count; i++)
        {
            var (from, to) = slices[i];
            if (from.Width > 0 && from.Height > 0 && to.Width > 0 && to.Height > 0)
                DrawRaster(raster, raster.FromUnits.Map(from), raster.ToUnits * Fit(from, to) * nodeToScreen, tint, Smooth);
        }
    }

    static Matrix3x2 Fit(SKRect from, SKRect to)
    {
        var scaleX = to.Width / from.Width;
        var scaleY = to.Height / from.Height;
        return new Matrix3x2(scaleX, 0, 0, scaleY, to.Left - from.Left * scaleX, to.Top - from.Top * scaleY);
    }

    static bool FitsPixels(in Matrix3x2 m) =>
        MathF.Abs(MathF.Abs(m.M11) - 1) + MathF.Abs(MathF.Abs(m.M22) - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21) < ExactFit;

    static Matrix3x2 OnWholePixels(in Matrix3x2 m) =>
        new(MathF.Sign(m.M11), 0, 0, MathF.Sign(m.M22), MathF.Floor(m.M31 + RoundingPoint), MathF.Floor(m.M32 + RoundingPoint));

    void DrawWhole(Picture picture, in Matrix3x2 toScreen, Color tint, bool snap)
    {
        if (tint.a <= 0 || toScreen.GetDeterminant() == 0 || !Shows(toScreen.Map(picture.Bounds.ToSkia())))
            return;
        if (picture is VectorPicture drawing)
        {
            var raster = RasterFor(drawing, toScreen);
            var pixelsToScreen = raster.ToUnits * toScreen;
            if (snap && FitsPixels(pixelsToScreen))
                DrawRaster(raster, raster.Area, OnWholePixels(pixelsToScreen), tint, Exact);
            else
                DrawRaster(raster, raster.Area, pixelsToScreen, tint, Smooth);
        }
        else if (picture is TexturePicture { Texture.Image: { } image })
        {
            var texels = SKRect.Create(image.Width, image.Height);
            Place(Fit(texels, picture.Bounds.ToSkia()) * toScreen);
            DrawPixels(image, texels, texels, tint, Smooth);
        }
    }

    Raster RasterFor(VectorPicture drawing, in Matrix3x2 toScreen) => atlas.RasterOf(
        drawing,
        new Vector2(toScreen.M11, toScreen.M12).Length() / Picture.PixelsPerUnit,
        new Vector2(toScreen.M21, toScreen.M22).Length() / Picture.PixelsPerUnit);

    void DrawRaster(Raster raster, SKRect part, in Matrix3x2 toScreen, Color tint, SKSamplingOptions sampling)
    {
        Place(toScreen);
        for (var cell = 0; cell < raster.CellCount; cell++)
        {
            var area = raster.AreaOf(cell);
            var shown = SKRect.Intersect(area, part);
            if (!shown.IsEmpty && Shows(toScreen.Map(shown)) && raster.PatchOf(cell) is { } patch)
            {
                var source = shown;
                source.Offset(patch.Corner.X + Raster.Rim - area.Left, patch.Corner.Y + Raster.Rim - area.Top);
                DrawPixels(patch.Image, source, shown, tint, sampling);
            }
        }
    }

    /// <summary>Skia joins consecutive draws from one image into one call to the graphics card.</summary>
    void DrawPixels(SKImage image, SKRect source, SKRect target, Color tint, SKSamplingOptions sampling)
    {
        picturesDrawn++;
        var alpha = SkiaConversions.ToByte(tint.a * Alpha);
        if (IsSurveying)
        {
            SurveyPixels(image, source, target, tint, alpha, sampling);
            return;
        }

        if (alpha != imageAlpha)
        {
            imageAlpha = alpha;
            imagePaint.Color = SKColors.White.WithAlpha(alpha);
        }

        if (tint is { r: >= 1, g: >= 1, b: >= 1 })
        {
            canvas.DrawImage(image, source, target, sampling, imagePaint);
            return;
        }

        // This call takes its tint as a plain value; a colour filter would be a new object at every step of a colour tween.
        tintedSource[0] = source;
        tintedPlace[0] = SKRotationScaleMatrix.CreateTranslation(target.Left, target.Top);
        tintedColor[0] = tint.WithAlpha(1).ToSkia();
        canvas.DrawAtlas(image, tintedSource, tintedPlace, tintedColor, SKBlendMode.Modulate, sampling, imagePaint);
    }
}
