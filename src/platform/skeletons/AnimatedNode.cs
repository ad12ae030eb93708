/*
 * Carries one part of an animator's pose onto a scene node. The constructor records the node's
 * rest pose, colours and picture, and gathers the channels that the clips drive for this part.
 * Take then works each driven value out afresh from that record, so nothing piles up from frame to
 * frame. Animator binds these at its first play and calls Take when the track's version changes.
 */
namespace Lumo.Platform;

/// <summary>An object that an animator moves. Whatever no clip touches is left to the game.</summary>
sealed class AnimatedNode
{
    readonly Node node;
    readonly int part;
    readonly HashSet<PoseChannel> channels;
    readonly Vec3 restPosition;
    readonly Vec3 restScale;
    readonly float restAngle;
    readonly float unitsPerPixel;
    readonly (ITintable Thing, Color AtRest)[] tinted;
    readonly (Sprite Sprite, Picture? AtRest)? swapped;

    public AnimatedNode(Node node, int part, List<AnimationClip> clips)
    {
        this.node = node;
        this.part = part;
        // Drawn from all the clips, not just the playing one, so a channel that only another clip
        // drives is still written.
        channels =
        [
            .. clips.SelectMany(clip => clip.Timelines).Where(line => line.Part == part).Select(line => line.Channel),
            .. clips.SelectMany(clip => clip.Swings).Where(swing => swing.Part == part).Select(swing => swing.Channel),
        ];
        (restPosition, restScale, restAngle) = (node.LocalPosition, node.LocalScale, node.LocalAngles.z);
        unitsPerPixel = IsInUi(node) ? 1 : 1 / Picture.PixelsPerUnit;
        tinted = channels.Overlaps([PoseChannel.Alpha, PoseChannel.Red])
            ? [.. node.GetAllInChildren<ITintable>(includeInactive: true).Select(thing => (thing, thing.Color))]
            : [];
        if (clips.SelectMany(clip => clip.Swaps).Any(swap => swap.Part == part))
        {
            var sprite = node.Get<Sprite>() ?? throw new InvalidOperationException($"\"{node.Name}\" has no sprite to swap pictures in.");
            swapped = (sprite, sprite.Picture);
        }
    }

    public void Take(Pose pose, TrackEntry entry)
    {
        if (!node.IsAlive())
            return;

        Place(pose);
        Tint(pose);
        if (swapped is var (sprite, rest))
            sprite.Picture = entry.Animation.SwapAt(part, entry.AnimationTime) is { } swap ? Picture.Load(swap.Picture) : rest;
    }

    /// <summary>
    /// The search starts at the parent, so a group on the node itself does not count.
    /// </summary>
    static bool IsInUi(Node node) => node.Parent?.GetInParent<SortingGroup>() is { InTreeOrder: true };

    void Place(Pose pose)
    {
        // One driven axis rewrites the whole position. The sheet's y points down: under a canvas,
        // rest y 10 with pose Y 4 gives 6.
        if (channels.Contains(PoseChannel.X) || channels.Contains(PoseChannel.Y))
            node.LocalPosition = restPosition + new Vec3(pose[part, PoseChannel.X], -pose[part, PoseChannel.Y], 0) * unitsPerPixel;

        if (channels.Contains(PoseChannel.Angle))
            node.LocalAngles = node.LocalAngles.WithZ(restAngle - pose[part, PoseChannel.Angle]);

        if (channels.Contains(PoseChannel.ScaleX) || channels.Contains(PoseChannel.ScaleY))
            node.LocalScale = new Vec3(restScale.x * pose[part, PoseChannel.ScaleX], restScale.y * pose[part, PoseChannel.ScaleY], restScale.z);
    }

    void Tint(Pose pose)
    {
        foreach (var (thing, rest) in tinted)
        {
            var color = rest * pose.ColorOf(part);
            // Without a colour channel only alpha is written, and the game's present red, green
            // and blue stay.
            thing.Color = (channels.Contains(PoseChannel.Red) ? color : thing.Color).WithAlpha(color.a);
        }
    }
}
