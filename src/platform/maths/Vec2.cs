/*
 * Plane vector arithmetic in floats, on which Geometry and Rect build. Operators and helpers
 * return new values, and only writing to the fields changes a vector in place. There are two kinds
 * of equality: == forgives tiny differences, whereas Equals and GetHashCode are exact, and hashed
 * collections go by the latter.
 */
namespace Lumo.Platform;

/// <summary>A point or direction in the plane. The field names are those of the stored records.</summary>
public struct Vec2(float x, float y) : IEquatable<Vec2>
{
    public float x = x;
    public float y = y;

    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Right => new(1, 0);

    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => x * x + y * y;
    /// <summary>
    /// Below the tiny length the direction would be mostly rounding error, or a division by zero,
    /// so the result is Zero and callers must expect a vector that is not of length 1.
    /// </summary>
    public readonly Vec2 Normalized => Length > Maths.Tiny ? this / Length : Zero;

    public readonly Vec2 WithX(float value) => new(value, y);
    public readonly Vec2 WithY(float value) => new(x, value);
    public readonly Vec3 WithZ(float value) => new(x, y, value);

    /// <summary>This direction turned anticlockwise.</summary>
    public readonly Vec2 Rotated(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        // Right, (1, 0), turned by 90 degrees comes out as (0, 1), which is Up, give or take
        // rounding.
        return new(x * cos - y * sin, x * sin + y * cos);
    }

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static float Dot(Vec2 a, Vec2 b) => a.x * b.x + a.y * b.y;
    /// <summary>
    /// Positive when b lies anticlockwise of a, negative when clockwise, and 0 when they are
    /// parallel: Right with Up gives 1.
    /// </summary>
    public static float Cross(Vec2 a, Vec2 b) => a.x * b.y - a.y * b.x;
    public static Vec2 Scale(Vec2 a, Vec2 b) => new(a.x * b.x, a.y * b.y);
    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y));
    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y));
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));
    /// <summary>
    /// A share outside 0 to 1 runs on past the ends: 1.5 goes half the distance beyond b.
    /// </summary>
    public static Vec2 LerpUnclamped(Vec2 a, Vec2 b, float t) => a + (b - a) * t;
    /// <summary>
    /// Keeps the direction: (3, 4) is 5 long, so with a limit of 2.5 it becomes (1.5, 2). The limit
    /// must not be negative, or the vector would turn round.
    /// </summary>
    public static Vec2 ClampLength(Vec2 v, float most) => v.Length > most ? v.Normalized * most : v;

    /// <summary>Degrees from one direction to the other, anticlockwise, between -180 and 180.</summary>
    public static float SignedAngle(Vec2 from, Vec2 to) => MathF.Atan2(Cross(from, to), Dot(from, to)) * Maths.Rad2Deg;

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.x + b.x, a.y + b.y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.x - b.x, a.y - b.y);
    public static Vec2 operator -(Vec2 a) => new(-a.x, -a.y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.x * k, a.y * k);
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    public static Vec2 operator /(Vec2 a, float k) => new(a.x / k, a.y / k);
    /// <summary>
    /// Compares squares to save the root: points less than 0.00001 apart are equal. This doesn't
    /// chain, as a can equal b and b equal c while a and c differ.
    /// </summary>
    public static bool operator ==(Vec2 a, Vec2 b) => (a - b).LengthSquared < Maths.Tiny * Maths.Tiny;
    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);
    public static implicit operator Vec2((float x, float y) pair) => new(pair.x, pair.y);

    public readonly void Deconstruct(out float x, out float y) => (x, y) = (this.x, this.y);
    public readonly bool Equals(Vec2 other) => x == other.x && y == other.y;
    public override readonly bool Equals(object? obj) => obj is Vec2 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    public override readonly string ToString() => $"({x:0.00}, {y:0.00})";
}
