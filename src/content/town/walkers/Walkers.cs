/*
 * Turns each member of the cast into a Kind that walks the town. Build sets up the node with its
 * sorting, touch box and Se_Chara, and hangs a skeleton on it from RigOf. RigOf makes the bones
 * first, then lets AddBody and AddFace fix pictures to them, and last defines the standing and
 * walking animations. Parts are added from back to front, and Optional leaves out those for which
 * a character has no picture.
 */
namespace Lumo.Content.Town;

/// <summary>The characters as they walk the town: their own drawings and outfits, small, on a rig that strides.</summary>
public static class Walkers
{
    /// <summary>
    /// A walker's id is this plus the number of its card, so renumbering CardNameType would change
    /// the ids.
    /// </summary>
    const int IdOfNoCard = 7200;
    const float Scale = 0.66f;
    const float ArmSpread = 30;

    /// <summary>The eyes are this many pixels off centre, so that it looks where it is going.</summary>
    const float Glance = 5;

    /// <summary>How far, in degrees, a waiting character turns its head to each side.</summary>
    const float LookAround = 9;

    /// <summary>
    /// Joints are in the rig's pixels, where a smaller y is higher: hip -60, shoulder -120, neck
    /// -135. Shoulder and hip are given for one side and mirrored for the other.
    /// </summary>
    static readonly Vec2 Shoulder = (40, -120);
    static readonly Vec2 Hip = (20, -60);
    static readonly Vec2 Head = (0, -195);
    static readonly Vec2 Neck = (0, -135);
    /// <summary>
    /// Lies on the root, outside the scaled figure, so Scale doesn't shrink it. It reaches from
    /// -0.6 to 0.6 across and from -0.1 to 1.8 in height.
    /// </summary>
    static readonly Rect TouchArea = new(-0.6f, -0.1f, 1.2f, 1.9f);

    /// <summary>
    /// Static fields are set in the order they stand, so this one stays below the joints and the
    /// touch area that building a walker reads.
    /// </summary>
    static readonly Kind[] Kinds = [.. Cast.All.Select(who => new Kind(IdOfNoCard + (int)who.Card, who.Card.ToString(), root => Build(root, who)))];

    static void Build(Node root, CastMember who)
    {
        root.Add<SortingGroup>().Order = MapGrid.sort_putOnBuilding;
        root.AddBox(TouchArea);
        var figure = root.Child("base").Child("figure");
        figure.LocalScale = Vec3.One * Scale;
        figure.AddSkeleton(RigOf(who));
        root.Add<Se_Chara>().hitCharaTitles = [];
    }

    static Rig RigOf(CastMember who) => new(FaceRig.Sheet, rig =>
    {
        // The shadow is on no bone, so it stays on the ground while the figure bobs.
        rig.Part("shadow", picture: "toys/toys/floorShadow").Scaled(1.3f);
        rig.Bone("figure");
        rig.Bone("head", on: "figure", pivot: Neck);
        AddBody(rig, who);
        AddFace(rig, who);

        // Waiting for a path, a character breathes, blinks and looks to one side and then to the other.
        rig.Animation(Se_Chara.Standing, 4).Breathe("figure", times: 2).Turn("head", 0, LookAround, LookAround, 0, -LookAround, -LookAround, 0)
            .Sway("armL", 4, times: 2).Sway("armR", -4, times: 2).During(3, 3.14f).Swap("eyes", "eyes-shut");
        // Four strides in 2.8 seconds make 0.7 seconds each, and the eight bobs give one for each
        // step. Each arm swings against the leg on its side, and the head sways against the figure
        // by the same 2.5 degrees, which keeps it level.
        rig.Animation(Se_Chara.Walking, 2.8f).Bob("figure", 4, times: 8, phase: 0.25f).Sway("figure", 2.5f, times: 4).Sway("head", -2.5f, times: 4)
            .Sway("legL", 24, times: 4).Sway("legR", -24, times: 4).Sway("armL", -22, times: 4).Sway("armR", 22, times: 4)
            .During(2, 2.14f).Swap("eyes", "eyes-shut");
    });

    /// <summary>
    /// The order is the layering: cape, tail and back hair lie behind the limbs, and the body with
    /// its clothes covers where they join. Back hair hangs on the head bone so that it turns with
    /// the head.
    /// </summary>
    static void AddBody(RigBuilder rig, CastMember who)
    {
        Optional(rig, "cape", "figure", who.Outfit.PieceFor(BodyEnum.Cape)?.Address);
        Optional(rig, "tail", "figure", who.PictureOf("tail"))?.Mirrored();
        Optional(rig, "backHair", "head", who.PictureOf("back"))?.At(Head.x, Head.y);
        AddLimbs(rig, "leg", Hip, 0, who.PictureOf("leg"), who.Outfit.PieceFor(BodyEnum.CRLeg));
        AddLimbs(rig, "arm", Shoulder, ArmSpread, who.PictureOf("arm"), who.Outfit.PieceFor(BodyEnum.CRArm));
        Optional(rig, "body", "figure", who.PictureOf("body"));
        Optional(rig, "clothes", "figure", who.Outfit.PieceFor(BodyEnum.CBody)?.Address);
    }

    /// <summary>
    /// One picture serves both sides. The left layers get the same place as the right ones and are
    /// then mirrored, to meet the left pivot at -x. Skin goes in before clothes so that a sleeve
    /// covers the arm; either may be null.
    /// </summary>
    static void AddLimbs(RigBuilder rig, string limb, Vec2 joint, float spread, string? skin, Picture? clothes)
    {
        rig.Bone(limb + "L", on: "figure", pivot: joint.WithX(-joint.x));
        rig.Bone(limb + "R", on: "figure", pivot: joint);
        foreach (var (layer, picture) in new[] { ("Skin", skin), ("Clothes", clothes?.Address) })
        {
            Optional(rig, $"{limb}L{layer}", limb + "L", picture)?.Turned(-spread).At(joint.x, joint.y).Mirrored();
            Optional(rig, $"{limb}R{layer}", limb + "R", picture)?.Turned(-spread).At(joint.x, joint.y);
        }
    }

    static void AddFace(RigBuilder rig, CastMember who)
    {
        void AddEars()
        {
            Optional(rig, "earL", "head", who.PictureOf("ear"))?.Mirrored().At(Head.x, Head.y);
            Optional(rig, "earR", "head", who.PictureOf("ear"))?.At(Head.x, Head.y);
        }

        // Floppy ears hang over the face and so are added after it; other ears go behind it.
        if (!who.HasFloppyEars)
            AddEars();
        rig.Part("face", on: "head", picture: who.PictureOf("head")).At(Head.x, Head.y);
        if (who.HasFloppyEars)
            AddEars();
        rig.Part("cheeks", on: "head").At(Head.x, Head.y);
        // Both animations swap this part by the name "eyes" to blink, so the name must stay the
        // same.
        rig.Part("eyes", on: "head", picture: who.Eyes).At(Head.x + Glance, Head.y);
        rig.Part("mouth", on: "head", picture: who.Mouth).At(Head.x, Head.y);
    }

    /// <summary>
    /// Without a picture no part is made and null comes back, which is why callers chain with "?.".
    /// </summary>
    static RigPart? Optional(RigBuilder rig, string name, string on, string? picture) => picture is null ? null : rig.Part(name, on, picture: picture);
}
