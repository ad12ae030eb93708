using SkiaSharp;

namespace Lumo.Platform;

/// <summary>A picture made of texels that the game writes itself: a painting, or a photo.</summary>
public sealed class PixelTexture(int width, int height) : IDisposable
{
    const int BytesPerTexel = 4;

    SKImage? image;

    public int Width => width;

    public int Height => height;

    /// <summary>Red, green, blue and alpha of each texel, row by row from the bottom left. Call <see cref="Apply"/> after a change.</summary>
    public byte[] Bytes { get; } = new byte[width * height * BytesPerTexel];

    internal SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    internal SKImage? Image => Bytes.Length == 0 ? null : image ??= SKImage.FromPixelCopy(Format, Bytes);

    public Color GetPixel(int x, int y)
    {
        if (!Contains(x, y))
            return Color.Clear;
        const float full = byte.MaxValue;
        var texel = Texel(x, y);
        return new Color(texel[0] / full, texel[1] / full, texel[2] / full, texel[3] / full);
    }

    /// <summary>Sets one texel; one outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (Contains(x, y))
        {
            var bytes = color.ToSkia();
            ReadOnlySpan<byte> texel = [bytes.Red, bytes.Green, bytes.Blue, bytes.Alpha];
            texel.CopyTo(Texel(x, y));
        }
    }

    /// <summary>Shows the changes made so far. It costs nothing until the texture is next drawn.</summary>
    public void Apply()
    {
        image?.Dispose();
        image = null;
    }

    /// <summary>A picture that shows this texture, now and after later changes, at 100 texels to a unit around its centre.</summary>
    public Picture ToPicture() => ToPicture(new Vec2(0.5f, 0.5f));

    public Picture ToPicture(Vec2 pivot)
    {
        var size = new Vec2(width / Picture.PixelsPerUnit, height / Picture.PixelsPerUnit);
        return new TexturePicture(this, new Rect(-pivot.x * size.x, -pivot.y * size.y, size.x, size.y));
    }

    public void Dispose() => Apply();

    bool Contains(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    Span<byte> Texel(int x, int y) => Bytes.AsSpan((y * width + x) * BytesPerTexel, BytesPerTexel);
}

/// <summary>A pixel texture where a picture is wanted.</summary>
sealed class TexturePicture(PixelTexture texture, Rect bounds) : Picture("texture", "texture", bounds)
{
    public PixelTexture Texture => texture;
}
