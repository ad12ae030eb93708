using System.Numerics;

namespace Lumo.Platform;

/// <summary>A joint of a skeleton, wherever the animation has taken it.</summary>
public sealed class Bone
{
    readonly Skeleton skeleton;
    readonly int index;
    readonly Vector2 pivot;

    internal Bone(Skeleton skeleton, int index, Bone? parent, Vector2 pivot)
    {
        this.skeleton = skeleton;
        this.index = index;
        this.pivot = pivot;
        Parent = parent;
    }

    /// <summary>The joint's place in the world.</summary>
    public Vec3 Position
    {
        get
        {
            skeleton.UpdatePose();
            return skeleton.ToWorld(Point);
        }
    }

    /// <summary>How far the bone is turned from rest, in degrees anticlockwise as seen in the world.</summary>
    public float Angle
    {
        get
        {
            skeleton.UpdatePose();
            var up = skeleton.ToWorld(Vector2.Transform(pivot + Vector2.UnitY, Matrix)) - skeleton.ToWorld(Point);
            return MathF.Atan2(-up.x, up.y) * Maths.Rad2Deg;
        }
    }

    internal Bone? Parent { get; }

    /// <summary>Takes a point of the figure at rest to where this bone has carried it.</summary>
    internal Matrix3x2 Matrix { get; private set; } = Matrix3x2.Identity;

    internal Vector2 Point => Vector2.Transform(pivot, Matrix);

    /// <summary>How much of its pictures shows, from 0 to 1, after the animations and the bones above it.</summary>
    public float Opacity
    {
        get
        {
            skeleton.UpdatePose();
            return PosedOpacity;
        }
    }

    /// <summary>The same as the pose left it, for the pose itself and the drawing.</summary>
    internal float PosedOpacity { get; private set; } = 1;

    /// <summary>A turn on top of the animation, in radians anticlockwise, by which a limb reaches for something.</summary>
    internal float Bend { get; set; }

    internal void Take(Pose pose)
    {
        var move = RigPart.FromSheet((pose[index, PoseChannel.X], pose[index, PoseChannel.Y]));
        Matrix = Matrix3x2.CreateScale(pose[index, PoseChannel.ScaleX], pose[index, PoseChannel.ScaleY], pivot)
            * Matrix3x2.CreateRotation(Bend - pose[index, PoseChannel.Angle] * Maths.Deg2Rad, pivot)
            * Matrix3x2.CreateTranslation(move)
            * (Parent?.Matrix ?? Matrix3x2.Identity);
        PosedOpacity = Maths.Clamp01(pose[index, PoseChannel.Alpha]) * (Parent?.PosedOpacity ?? 1);
    }
}
