using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Turns the bytes of image files into pictures, and drawings into such bytes.</summary>
public static class ImageFiles
{
    const int LongestSide = 4096;

    /// <summary>The picture in a whole PNG or JPEG file, around its centre; null for anything else.</summary>
    public static Picture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            return null;
        var texture = new PixelTexture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(texture.Format, out var topDown) != SKCodecResult.Success)
            return null;
        var row = texture.Format.RowBytes;
        for (var y = 0; y < texture.Height; y++)
            topDown.AsSpan(y * row, row).CopyTo(texture.Bytes.AsSpan((texture.Height - 1 - y) * row));
        return texture.ToPicture();
    }

    /// <summary>A sheet's drawing as a PNG file of its own size.</summary>
    public static byte[] ToPng(this Picture drawing)
    {
        var (corner, size) = (drawing.Bounds.Min * Picture.PixelsPerUnit, drawing.Bounds.Size * Picture.PixelsPerUnit);
        using var bitmap = new SKBitmap(Maths.RoundToInt(size.x), Maths.RoundToInt(size.y));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-corner.x, corner.y + size.y);
        drawing.Trace(canvas);
        return bitmap.ToPng();
    }
}
