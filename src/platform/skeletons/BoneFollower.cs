namespace Lumo.Platform;

/// <summary>Keeps its object on a bone of a skeleton, at its own depth.</summary>
public sealed class BoneFollower : Component
{
    public Skeleton? skeleton;
    public string boneName = "";
    public bool followsAngle = true;

    [NonSerialized] Skeleton? reported;

    /// <summary>Moves onto the bone now, without waiting for the end of the frame.</summary>
    public void Follow()
    {
        if (!skeleton.IsAlive())
            return;

        if (skeleton.FindBone(boneName) is not { } bone)
        {
            ReportOnce(skeleton);
            return;
        }

        Node.Position = bone.Position.WithZ(Node.Position.z);
        if (followsAngle)
            Node.Angles = Node.Angles.WithZ(bone.Angle);
    }

    protected override void LateUpdate() => Follow();

    void ReportOnce(Skeleton lacking)
    {
        if (reported != lacking)
        {
            reported = lacking;
            lacking.LogMissing("bone", boneName);
        }
    }
}
