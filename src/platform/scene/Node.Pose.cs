using System.Numerics;

namespace Lumo.Platform;

public sealed partial class Node
{
    Vec3 localPosition;
    Vec3 localAngles;
    Vec3 localScale = Vec3.One;
    Matrix4x4 worldMatrix;
    bool poseIsStale = true;

    public Vec3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    /// <summary>Euler angles in degrees, each read back between 0 and 360.</summary>
    public Vec3 LocalAngles
    {
        get => localAngles;
        set
        {
            localAngles = Euler.Wrap(value);
            InvalidatePose();
        }
    }

    public Vec3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vec3 Position
    {
        get => new(WorldMatrix.M41, WorldMatrix.M42, WorldMatrix.M43);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vec3 Angles
    {
        get => Parent is null ? localAngles : Euler.ToWorld(localAngles, Parent.Angles, Parent.WorldScale);
        set => LocalAngles = Parent is null ? value : Euler.ToLocal(value, Parent.Angles, Parent.WorldScale);
    }

    /// <summary>The product of the scales down the tree.</summary>
    public Vec3 WorldScale
    {
        get => Parent is null ? UsableScale : Vec3.Scale(Parent.WorldScale, UsableScale);
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    /// <summary>Takes local points, as row vectors, into the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (poseIsStale)
                UpdateWorldMatrix();
            return ref worldMatrix;
        }
    }

    // A scale given as a flat pair must not flatten the depth order of the children.
    Vec3 UsableScale => localScale.z == 0 ? localScale.WithZ(1) : localScale;

    public Vec3 ToWorld(Vec3 localPoint) => Transform(localPoint, WorldMatrix);

    public Vec3 ToLocal(Vec3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        if (!localAngles.Equals(Vec3.Zero))
            offset = Transform(offset, Matrix4x4.Transpose(Euler.ToMatrix(localAngles)));
        return Divide(offset, UsableScale);
    }

    void UpdateWorldMatrix()
    {
        var scale = UsableScale;
        var local = Matrix4x4.CreateScale(scale.x, scale.y, scale.z);
        if (!localAngles.Equals(Vec3.Zero))
            local *= Euler.ToMatrix(localAngles);
        local.Translation = new(localPosition.x, localPosition.y, localPosition.z);
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        poseIsStale = false;
    }

    void InvalidatePose()
    {
        if (poseIsStale)
            return;
        poseIsStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    static Vec3 Transform(Vec3 point, in Matrix4x4 matrix)
    {
        var moved = Vector3.Transform(new(point.x, point.y, point.z), matrix);
        return new(moved.X, moved.Y, moved.Z);
    }

    // Under a parent shrunk to nothing, no local value would do; keep the numbers finite.
    static Vec3 Divide(Vec3 value, Vec3 by) => new(Divide(value.x, by.x), Divide(value.y, by.y), Divide(value.z, by.z));

    static float Divide(float value, float by) => MathF.Abs(by) < 1e-9f ? value : value / by;
}
