namespace Lumo.Content;

/// <summary>Arms of two limbs that carry a lamp or a screen, and follow when it is pulled.</summary>
public static class JointedArms
{
    const float PixelsPerUnit = 100;

    /// <summary>In front of the furniture by the wall.</summary>
    const float Depth = RoomLayout.FloorBack + 0.03f;

    /// <summary>
    /// Needs the pictures "...Mount", "...Upper" and "...Lower", drawn in place with the elbow bent. Both limbs mark their "pivot", and
    /// the lower one its "tip". <paramref name="dress"/> gets the handle, and the upright node at the tip to hang the lamp on.
    /// </summary>
    /// <param name="touch">Where it is taken hold of, from the tip.</param>
    public static void Arm<T>(this RoomLayout room, string name, string picture, Vec2 at, Rect touch, Action<T, Node> dress)
        where T : Su_IkBoneDrag, new()
    {
        var arm = room.Place(name + "Arm", at);
        arm.SetLocalPosZ(Depth);
        var tip = room.Load(picture + "Lower").Mark("tip").Center;
        var skeleton = arm.AddSkeleton(RigOf(room, picture, tip));
        var head = arm.Child("head", tip);
        head.Add<SortingGroup>().Order = 1;
        head.FollowBone(skeleton, "tip").followsAngle = false;

        var handle = arm.Child(name, tip);
        handle.AddBox(touch);
        skeleton.Reach("tip", handle);
        dress(handle.Add<T>(drag => drag.tarBone = head), head);
        room.Remember(handle);
    }

    static Rig RigOf(RoomLayout room, string picture, Vec2 tip) => new(picture[..picture.LastIndexOf('/')], rig =>
    {
        rig.Part("upper", on: "mount", picture: room.Coloured(picture + "Upper"));
        rig.Part("lower", on: "upper", picture: room.Coloured(picture + "Lower"));
        rig.Part("mount", picture: room.Coloured(picture + "Mount"));
        rig.Bone("tip", on: "lower", pivot: (tip.x * PixelsPerUnit, -tip.y * PixelsPerUnit));
    });
}
