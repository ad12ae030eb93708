namespace Lumo.Game.Items;

/// <summary>A colour as the four bytes that the colouring board stores.</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a)
{
    public static implicit operator Color32(Color colour) => new(ToByte(colour.r), ToByte(colour.g), ToByte(colour.b), ToByte(colour.a));

    static byte ToByte(float part) => (byte)MathF.Round(Maths.Clamp01(part) * byte.MaxValue);
}
