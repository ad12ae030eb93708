namespace Lumo.Platform;

/// <summary>Short ways for a template to put animated figures on an object.</summary>
public static class SkeletonSetUp
{
    /// <summary>Shows a rig in the world, looping the animation <paramref name="play"/> if one is named.</summary>
    public static Skeleton AddSkeleton(this Node node, Rig rig, string? play = null, int order = 0) => node.Add<Skeleton>(skeleton =>
    {
        skeleton.rig = rig;
        skeleton.startAnimation = play;
        skeleton.Order = order;
    });

    /// <summary>Shows a rig under a canvas, one UI unit to a pixel of its sheet.</summary>
    public static Skeleton AddUiSkeleton(this Node node, Rig rig, string? play = null)
    {
        var skeleton = node.AddSkeleton(rig, play);
        skeleton.inUiUnits = true;
        return skeleton;
    }

    /// <summary>Shows a film under a canvas.</summary>
    public static VideoPlayer AddVideo(this Node node, Rig film, bool playsOnEnable = false) => node.Add<VideoPlayer>(player =>
    {
        player.screen = node.AddUiSkeleton(film);
        player.playsOnEnable = playsOnEnable;
    });

    public static BoneFollower FollowBone(this Node node, Skeleton? skeleton, string bone) => node.Add<BoneFollower>(follower =>
    {
        follower.skeleton = skeleton;
        follower.boneName = bone;
    });
}
