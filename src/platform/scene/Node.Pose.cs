using System.Numerics;

namespace Lumo.Platform;

public sealed partial class Node
{
    Vec3 localPosition;
    Vec3 localAngles;
    Vec3 localScale = Vec3.One;
    Matrix4x4 worldMatrix;
    bool poseIsStale = true;
    Matrix4x4 anchoredMatrix;
    bool anchoredIsStale = true;
    bool isPixelAnchor;

    public Vec3 LocalPosition
    {
        get => localPosition;
        set
        {
            // The same place again leaves every pose below as it was, worked out already.
            if (value.Equals(localPosition))
                return;
            localPosition = value;
            InvalidatePose();
            InvalidateAnchored();
        }
    }

    /// <summary>Euler angles in degrees, each read back between 0 and 360.</summary>
    public Vec3 LocalAngles
    {
        get => localAngles;
        set
        {
            var wrapped = Euler.Wrap(value);
            if (wrapped.Equals(localAngles))
                return;
            localAngles = wrapped;
            InvalidatePose();
            InvalidateAnchored();
        }
    }

    public Vec3 LocalScale
    {
        get => localScale;
        set
        {
            if (value.Equals(localScale))
                return;
            localScale = value;
            InvalidatePose();
            InvalidateAnchored();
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

    /// <summary>
    /// Whether what lies on this node is drawn as one on whole pixels of the screen. While only the node's own place changes, as when
    /// a map is panned, every picture on it looks exactly as before and has only moved, so that what stays still on it can be kept.
    /// </summary>
    public bool IsPixelAnchor
    {
        get => isPixelAnchor;
        set
        {
            isPixelAnchor = value;
            anchoredIsStale = true;
            foreach (var child in children)
                child.InvalidateAnchored();
        }
    }

    /// <summary>This node, or the nearest above it, that is a pixel anchor; null when there is none.</summary>
    internal Node? Anchor
    {
        get
        {
            var node = this;
            while (node is { isPixelAnchor: false })
                node = node.Parent;
            return node;
        }
    }

    /// <summary>
    /// Takes local points into the space of the <see cref="Anchor"/>, whose own place, turn and scale it leaves out; kept while nothing
    /// between the two changes.
    /// </summary>
    internal ref readonly Matrix4x4 AnchoredMatrix
    {
        get
        {
            if (anchoredIsStale)
            {
                anchoredMatrix = isPixelAnchor ? Matrix4x4.Identity : Parent is null ? LocalMatrix() : LocalMatrix() * Parent.AnchoredMatrix;
                anchoredIsStale = false;
            }

            return ref anchoredMatrix;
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
        var local = LocalMatrix();
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        poseIsStale = false;
    }

    internal Matrix4x4 LocalMatrix()
    {
        var scale = UsableScale;
        var local = Matrix4x4.CreateScale(scale.x, scale.y, scale.z);
        if (!localAngles.Equals(Vec3.Zero))
            local *= Euler.ToMatrix(localAngles);
        local.Translation = new(localPosition.x, localPosition.y, localPosition.z);
        return local;
    }

    // The anchored matrices below an anchor leave the anchor's own pose out, so moving the anchor keeps them.
    void InvalidateAnchored()
    {
        if (anchoredIsStale || isPixelAnchor)
            return;
        anchoredIsStale = true;
        foreach (var child in children)
            child.InvalidateAnchored();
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
