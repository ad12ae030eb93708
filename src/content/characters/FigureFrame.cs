namespace Lumo.Content;

/// <summary>
/// The joints that every figure shares, 2 by 2.68 units with its origin at the feet, and on them the six sprites that an outfit is
/// drawn on. The children stand in drawing order, so a figure also looks right under a canvas.
/// </summary>
public sealed class FigureFrame
{
    /// <summary>Between the back hair and the cape.</summary>
    const int TailOrder = -11;
    const int CapeOrder = -12;
    const int BackHairOrder = -10;
    const int LegOrder = -6;
    const int ArmOrder = -4;
    const int BodyOrder = 0;
    const float ArmSpread = 30;

    public const int HeadOrder = 10;

    public static readonly Vec2 HeadCentre = (0, 1.95f);

    static readonly Vec2 Shoulder = (0.4f, 1.2f);
    static readonly Vec2 Hip = (0.2f, 0.6f);

    /// <summary>The middle of the right hand, seen from its shoulder.</summary>
    static readonly Vec2 Palm = (0.26f, -0.44f);

    readonly Dictionary<BodyEnum, Sprite> clothes = [];

    /// <param name="root">What the figure is built under.</param>
    /// <param name="pictureOf">The address of the figure's own "tail", "back", "leg", "arm" or "body"; null for what it lacks.</param>
    public FigureFrame(Node root, Func<string, string?> pictureOf)
    {
        Base = root.Child("base");
        AddClothes(Base, BodyEnum.Cape, CapeOrder);
        AddSkin(Base, "tail", pictureOf, TailOrder);
        AddSkin(Base, "back", pictureOf, BackHairOrder)?.Node.LocalPosition = HeadCentre;
        LeftLeg = AddLimb("LLeg", "leg", BodyEnum.CLLeg, Hip, 0, LegOrder, pictureOf);
        RightLeg = AddLimb("RLeg", "leg", BodyEnum.CRLeg, Hip, 0, LegOrder, pictureOf);
        LeftArm = AddLimb("LArm", "arm", BodyEnum.CLArm, Shoulder, ArmSpread, ArmOrder, pictureOf);
        RightArm = AddLimb("RArm", "arm", BodyEnum.CRArm, Shoulder, ArmSpread, ArmOrder, pictureOf);
        AddSkin(Base, "body", pictureOf, BodyOrder);
        AddClothes(Base, BodyEnum.CBody, BodyOrder + 1);
    }

    /// <summary>All of the figure: the part that breathes.</summary>
    public Node Base { get; }

    // Each limb turns about its own origin, and is at rest at an angle of zero. Left is the screen's.
    public Node LeftArm { get; }
    public Node RightArm { get; }
    public Node LeftLeg { get; }
    public Node RightLeg { get; }

    public static bool IsOnTheLeft(BodyEnum part) => part is BodyEnum.CLArm or BodyEnum.CLLeg;

    /// <summary>A frame with nobody in it.</summary>
    public static FigureFrame Empty(Node root) => new(root, _ => null);

    public void Wear(Outfit outfit)
    {
        foreach (var (part, sprite) in clothes)
            sprite.Picture = outfit.PieceFor(part);
    }

    /// <summary>Lets both hands hold things.</summary>
    public void AddHands()
    {
        LeftArm.Child("HitArmPoint", Palm.WithX(-Palm.x));
        LeftArm.Add<CharaHandVessel>();
        RightArm.Child("HitArmPoint", Palm);
        RightArm.Add<CharaHandVessel>();
    }

    /// <summary>Lets the head wear things.</summary>
    public void AddHeadVessel<T>() where T : CharaTouVessel, new()
    {
        var head = Base.Child("touVessel", HeadCentre);
        head.Child("TopHeadPos", (0, 0.68f, 0));
        head.Child("EyesPos", (0, -0.08f, 0));
        head.Child("JawPos", (0, -0.66f, 0));
        head.Child("HitTouPoint", (0, 0.2f, 0));
        head.Add<T>();
    }

    /// <summary>Lets the figure change its outfit.</summary>
    public void AddBodyVessel<T>() where T : CharaBodyVessel, new()
    {
        var body = Base.Child("bodyVessel", (0, 0.6f, 0));
        body.Child("HitBodyPoint", (0, 0.55f, 0));
        body.Add<T>();
    }

    static Sprite? AddSkin(Node parent, string part, Func<string, string?> pictureOf, int order) =>
        pictureOf(part) is { } address ? parent.Child(part).AddPicture(address, order) : null;

    Node AddLimb(string name, string part, BodyEnum piece, Vec2 joint, float spread, int order, Func<string, string?> pictureOf)
    {
        var side = IsOnTheLeft(piece) ? -1 : 1;
        var pivot = Base.Child(name, joint.WithX(side * joint.x));
        var limb = pivot.Child("limb");
        limb.LocalAngles = (0, 0, side * spread);
        AddSkin(limb, part, pictureOf, order)?.FlipX = IsOnTheLeft(piece);
        AddClothes(limb, piece, order + 1);
        return pivot;
    }

    void AddClothes(Node parent, BodyEnum part, int order) => clothes[part] = parent.Child(part.ToString()).Add<Sprite>(sprite =>
    {
        sprite.Order = order;
        sprite.FlipX = IsOnTheLeft(part);
    });
}
