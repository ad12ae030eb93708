using System.Numerics;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Turns the game's colours, rectangles and matrices into Skia's.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.r), ToByte(color.g), ToByte(color.b), ToByte(color.a));

    public static SKRect ToSkia(this Rect rect) => new(rect.XMin, rect.YMin, rect.XMax, rect.YMax);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal static Matrix3x2 ToMatrix(this SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    /// <summary>The node's pose as a camera sees it, with depth left out.</summary>
    internal static Matrix3x2 FlatMatrix(this Node node) => node.WorldMatrix.Flat();

    /// <summary>What a matrix of the world does in the plane of the screen.</summary>
    internal static Matrix3x2 Flat(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The upright box around a rectangle that the matrix has moved.</summary>
    internal static SKRect Map(this in Matrix3x2 m, in SKRect rect)
    {
        var centre = Vector2.Transform(new Vector2(rect.MidX, rect.MidY), m);
        var halfWidth = (MathF.Abs(m.M11 * rect.Width) + MathF.Abs(m.M21 * rect.Height)) / 2;
        var halfHeight = (MathF.Abs(m.M12 * rect.Width) + MathF.Abs(m.M22 * rect.Height)) / 2;
        return new SKRect(centre.X - halfWidth, centre.Y - halfHeight, centre.X + halfWidth, centre.Y + halfHeight);
    }

    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * byte.MaxValue + 0.5f);
}
