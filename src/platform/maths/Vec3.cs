/*
 * Vector arithmetic like that of Vec2, with a third number for depth. Vec2 and Vec3 convert into
 * each other without a cast: going up sets z to 0, and going down drops it without a sign. As in
 * Vec2, == is tolerant while Equals and the hash code are exact, so the two can disagree about
 * nearly equal values.
 */
namespace Lumo.Platform;

/// <summary>A position with depth (smaller z is nearer), a scale, or Euler angles in degrees.</summary>
public struct Vec3(float x, float y, float z = 0) : IEquatable<Vec3>
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);
    public static Vec3 Up => new(0, 1);
    public static Vec3 Down => new(0, -1);
    public static Vec3 Left => new(-1, 0);
    public static Vec3 Right => new(1, 0);
    public static Vec3 Back => new(0, 0, -1);

    public readonly Vec2 XY => new(x, y);
    public readonly float Length => MathF.Sqrt(LengthSquared);
    /// <summary>
    /// Depth counts here, and so in Length, Distance and ==. For a distance in the plane, flatten
    /// first with XY or WithZ(0), as the emitter does when it measures its travel.
    /// </summary>
    public readonly float LengthSquared => x * x + y * y + z * z;
    public readonly Vec3 Normalized => Length > Maths.Tiny ? this / Length : Zero;

    public readonly Vec3 WithX(float value) => new(value, y, z);
    public readonly Vec3 WithY(float value) => new(x, value, z);
    public readonly Vec3 WithZ(float value) => new(x, y, value);

    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;
    public static Vec3 Scale(Vec3 a, Vec3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));
    public static Vec3 LerpUnclamped(Vec3 a, Vec3 b, float t) => a + (b - a) * t;
    /// <summary>
    /// Testing the distance first makes the last step land exactly on the target instead of passing
    /// it: from 0 to 10 in steps of 3 it goes 3, 6, 9, 10.
    /// </summary>
    public static Vec3 MoveTowards(Vec3 from, Vec3 to, float step) => Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    /// <summary>
    /// Moves in the plane and keeps the depth of a. With conversions running both ways, a Vec3 and
    /// a Vec2 would fit the operators of both types equally well, so this exact match is what lets
    /// the sum compile.
    /// </summary>
    public static Vec3 operator +(Vec3 a, Vec2 b) => new(a.x + b.x, a.y + b.y, a.z);
    public static Vec3 operator -(Vec3 a, Vec2 b) => new(a.x - b.x, a.y - b.y, a.z);
    public static Vec3 operator -(Vec3 a) => new(-a.x, -a.y, -a.z);
    public static Vec3 operator *(Vec3 a, float k) => new(a.x * k, a.y * k, a.z * k);
    public static Vec3 operator *(float k, Vec3 a) => a * k;
    public static Vec3 operator /(Vec3 a, float k) => new(a.x / k, a.y / k, a.z / k);
    public static bool operator ==(Vec3 a, Vec3 b) => (a - b).LengthSquared < Maths.Tiny * Maths.Tiny;
    public static bool operator !=(Vec3 a, Vec3 b) => !(a == b);
    public static implicit operator Vec3(Vec2 flat) => new(flat.x, flat.y);
    /// <summary>
    /// The depth is lost silently, so a Vec3 passed where a Vec2 is expected is measured and
    /// compared in the plane alone.
    /// </summary>
    public static implicit operator Vec2(Vec3 deep) => deep.XY;
    public static implicit operator Vec3((float x, float y) pair) => new(pair.x, pair.y);
    public static implicit operator Vec3((float x, float y, float z) triple) => new(triple.x, triple.y, triple.z);

    public readonly bool Equals(Vec3 other) => x == other.x && y == other.y && z == other.z;
    public override readonly bool Equals(object? obj) => obj is Vec3 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);
    public override readonly string ToString() => $"({x:0.00}, {y:0.00}, {z:0.00})";
}
