using System.Numerics;

namespace Lumo.Platform;

/// <summary>Euler angles in degrees, applied about z, then x, then y. Nearly all turns are about z alone and stay exact.</summary>
static class Euler
{
    public static Vec3 Wrap(Vec3 angles) => new(Maths.Repeat(angles.x, 360), Maths.Repeat(angles.y, 360), Maths.Repeat(angles.z, 360));

    /// <summary>A child's turn as the world sees it, under a parent that may be mirrored.</summary>
    public static Vec3 ToWorld(Vec3 local, Vec3 parent, Vec3 parentScale) => IsFlat(local) && IsFlat(parent)
        ? Wrap(new(0, 0, parent.z + local.z * Handedness(parentScale)))
        : FromQuaternion(ToQuaternion(parent) * Mirror(ToQuaternion(local), parentScale));

    public static Vec3 ToLocal(Vec3 world, Vec3 parent, Vec3 parentScale) => IsFlat(world) && IsFlat(parent)
        ? Wrap(new(0, 0, (world.z - parent.z) * Handedness(parentScale)))
        : FromQuaternion(Mirror(Quaternion.Inverse(ToQuaternion(parent)) * ToQuaternion(world), parentScale));

    public static Matrix4x4 ToMatrix(Vec3 angles) =>
        IsFlat(angles) ? Matrix4x4.CreateRotationZ(angles.z * Maths.Deg2Rad) : Matrix4x4.CreateFromQuaternion(ToQuaternion(angles));

    static bool IsFlat(Vec3 angles) => angles.x == 0 && angles.y == 0;

    static float Handedness(Vec3 scale) => Maths.Sign(scale.x) * Maths.Sign(scale.y);

    static Quaternion Mirror(Quaternion turn, Vec3 scale)
    {
        var (x, y, z) = (Maths.Sign(scale.x), Maths.Sign(scale.y), Maths.Sign(scale.z));
        return new(turn.X * y * z, turn.Y * x * z, turn.Z * x * y, turn.W);
    }

    static Quaternion ToQuaternion(Vec3 angles) =>
        Quaternion.CreateFromYawPitchRoll(angles.y * Maths.Deg2Rad, angles.x * Maths.Deg2Rad, angles.z * Maths.Deg2Rad);

    static Vec3 FromQuaternion(Quaternion turn)
    {
        var m = Matrix4x4.CreateFromQuaternion(turn);
        var pitch = MathF.Asin(Maths.Clamp(-m.M32, -1, 1));
        var upright = MathF.Abs(m.M32) > 0.99999f;
        var yaw = upright ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = upright ? 0 : MathF.Atan2(m.M12, m.M22);
        return Wrap(new(Degrees(pitch), Degrees(yaw), Degrees(roll)));
    }

    // Rounded, so that a flat turn comes back flat and not as 359.99998.
    static float Degrees(float radians) => MathF.Round(radians * Maths.Rad2Deg, 3);
}
