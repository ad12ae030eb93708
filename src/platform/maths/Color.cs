/*
 * Holds a colour as four floats and does its arithmetic part by part, opacity included. Nothing is
 * clamped on construction or by the operators, so sums and differences may leave the 0 to 1 range;
 * only Lerp's t, the HSV ramp and the text output are limited. Hex text comes in through TryParse,
 * which Hex wraps with an exception, and ToString writes the eight-digit form that TryParse reads
 * back.
 */
using System.Globalization;

namespace Lumo.Platform;

/// <summary>A colour with opacity, each part from 0 to 1. The field names are those of the stored records.</summary>
public record struct Color
{
    public float r;
    public float g;
    public float b;
    public float a;

    public Color(float r, float g, float b, float a = 1) => (this.r, this.g, this.b, this.a) = (r, g, b, a);

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => default;

    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From hue, saturation and value, each between 0 and 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int sextant)
        {
            // The dip below full value is a trapezoid over six sextants, shifted for each channel.
            // At hue 0 red has place 5, so min(5, -1) clamps to 0 and red stays at value; green
            // (3) and blue (1) reach 1 and fall to value * (1 - saturation).
            var place = (sextant + hue * 6) % 6;
            return value * (1 - saturation * Maths.Clamp01(Math.Min(place, 4 - place)));
        }
    }

    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"Not a colour: {text}");

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // Failed parses leave white in the out parameter.
        color = White;
        if (text is not ['#', .. var digits])
            return false;
        // Doubles each digit, so "#F80" becomes FF8800, then FF8800FF once opaque alpha is added.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var packed))
            return false;
        color = FromBytes((byte)(packed >> 24), (byte)(packed >> 16), (byte)(packed >> 8), (byte)packed);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));
    /// <summary>
    /// Needs the unclamped subtraction, since a falling channel gives a negative difference.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public static Color operator +(Color p, Color q) => new(p.r + q.r, p.g + q.g, p.b + q.b, p.a + q.a);
    public static Color operator -(Color p, Color q) => new(p.r - q.r, p.g - q.g, p.b - q.b, p.a - q.a);
    public static Color operator *(Color p, Color q) => new(p.r * q.r, p.g * q.g, p.b * q.b, p.a * q.a);
    public static Color operator *(Color p, float k) => new(p.r * k, p.g * k, p.b * k, p.a * k);

    public override readonly string ToString() => $"#{ToByte(r):X2}{ToByte(g):X2}{ToByte(b):X2}{ToByte(a):X2}";

    /// <summary>
    /// Clamping first keeps an out-of-range part from wrapping in the byte cast; 0.5 gives 127.5,
    /// rounded to 128.
    /// </summary>
    static byte ToByte(float part) => (byte)MathF.Round(Maths.Clamp01(part) * 255);
}

/// <summary>Anything whose colour can be set, and so tweened and faded.</summary>
public interface ITintable
{
    Color Color { get; set; }
}
