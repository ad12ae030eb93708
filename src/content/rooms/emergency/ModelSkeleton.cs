/*
 * Builds the skeleton that stands by the drip chair, as a Kind whose callback puts the whole
 * figure together. It first attaches the Bones rig, then hangs a joint on each arm bone and on the
 * head bone, and gives the joints vessels for held things and headwear. The joints follow their
 * bones, so what the skeleton holds or wears moves along when it dances.
 */
namespace Lumo.Content.Emergency;

/// <summary>The friendly skeleton: it dances at a tap, tries on hats and holds things in its hands.</summary>
static class ModelSkeleton
{
    const string Sheet = "rooms/emergency/care";

    /// <summary>
    /// The right shoulder; the left one is the same point with x negated, at (-0.57, 2.42).
    /// </summary>
    static readonly Vec2 Shoulder = (0.57f, 2.42f);
    static readonly Vec2 Neck = (0, 2.6f);

    /// <summary>A hand, seen from its shoulder.</summary>
    static readonly Vec3 Palm = (0, -0.96f, -0.01f);

    static readonly Rig Bones = new(Sheet, rig =>
    {
        rig.Part("bonesStand");
        // Left and right limbs share one picture, mirrored for the left side.
        rig.Part("legR", on: "bonesBody", picture: "bonesLeg");
        rig.Part("legL", on: "bonesBody", picture: "bonesLeg").Mirrored();
        rig.Part("bonesBody");
        rig.Part("armR", on: "bonesBody", picture: "bonesArm");
        rig.Part("armL", on: "bonesBody", picture: "bonesArm").Mirrored();
        rig.Part("bonesHead", on: "bonesBody");
        rig.Animation("moren", 4).Sway("bonesHead", 3);
        rig.Animation("dian", 1.2f).Sway("bonesBody", 8, times: 3).Sway("bonesHead", 14, times: 3).Sway("legR", 24, times: 3)
            .Sway("legL", 24, times: 3).Turn("armR", 0, -140, -90, -140, 0).Turn("armL", 0, 90, 140, 90, 0);
    });

    public static readonly Kind Kind = new(10828, "bones", root =>
    {
        root.Add<SortingGroup>();
        root.Add<RenModel>();
        // The joints below need the Skeleton that this call yields, so the figure has to be
        // animated before any hand or skull is added.
        var figure = root.Child("figure").Animated(Bones, Rect.Between((-0.75f, 0), (0.75f, 3.7f)), SoundType.clickBone).Get<Skeleton>()!;
        AddHand(Joint(figure, "LArm", "armL", Shoulder.WithX(-Shoulder.x)));
        AddHand(Joint(figure, "RArm", "armR", Shoulder));
        AddSkull(Joint(figure, "neck", "bonesHead", Neck));
    });

    static Node Joint(Skeleton figure, string name, string bone, Vec2 at)
    {
        var joint = figure.Node.Child(name, at);
        joint.Add<BoneFollower>(follower => (follower.skeleton, follower.boneName) = (figure, bone));
        return joint;
    }

    /// <summary>Its arms hang straight, so it holds things upright, where a character's raised arm tilts them.</summary>
    static void AddHand(Node arm)
    {
        // The points are added before the vessel, so they are already there when it joins the same
        // node.
        arm.Child("HitArmPoint", Palm);
        arm.Child("HandStuffParent", Palm);
        arm.Add<CharaHandVessel>();
    }

    static void AddSkull(Node neck)
    {
        var skull = neck.Child("skull", (0, 0.58f, 0));
        skull.Child("TopHeadPos", (0, 0.56f, 0));
        skull.Child("EyesPos");
        // Cancels the skull's rise of 0.58, so the jaw is level with the neck joint, while the top
        // of the head is 1.14 above it.
        skull.Child("JawPos", (0, -0.58f, 0));
        skull.Add<ModelTouVessel>();
    }
}
