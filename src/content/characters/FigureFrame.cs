namespace Lumo.Content;

/// <summary>
/// The joints that every figure shares, 2 by 2.68 units with its origin at the feet, and on them the six sprites that an outfit is
/// drawn on. Where the joints stand is the figure's build. The children stand in drawing order, so a figure also looks right under a
/// canvas.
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

    /// <summary>The middle of the head of a figure of the standard build.</summary>
    public static readonly Vec2 StandardHeadCentre = Physique.Standard.HeadCentre;

    readonly Dictionary<BodyEnum, Sprite> clothes = [];

    /// <param name="root">What the figure is built under.</param>
    /// <param name="pictureOf">The address of the figure's own "tail", "back", "leg", "arm" or "body"; null for what it lacks.</param>
    /// <param name="build">How it is built; the standard build when none is given.</param>
    public FigureFrame(Node root, Func<string, string?> pictureOf, Physique? build = null)
    {
        Build = build ?? Physique.Standard;
        Base = root.Child("base");
        Base.LocalScale = Vec3.One * Build.Size;
        Build.PoseCape(AddClothes(Base, BodyEnum.Cape, CapeOrder).Node);
        if (AddSkin(Base, "tail", pictureOf, TailOrder) is { } tail)
            Build.PoseTorso(tail.Node);
        if (AddSkin(Base, "back", pictureOf, BackHairOrder) is { } backHair)
            Build.PoseHead(backHair.Node);
        LeftLeg = AddLimb("LLeg", "leg", BodyEnum.CLLeg, Build.Hip, 0, LegOrder, pictureOf);
        RightLeg = AddLimb("RLeg", "leg", BodyEnum.CRLeg, Build.Hip, 0, LegOrder, pictureOf);
        LeftArm = AddLimb("LArm", "arm", BodyEnum.CLArm, Build.Shoulder, ArmSpread, ArmOrder, pictureOf);
        RightArm = AddLimb("RArm", "arm", BodyEnum.CRArm, Build.Shoulder, ArmSpread, ArmOrder, pictureOf);
        var torso = Base.Child("torso");
        Build.PoseTorso(torso);
        AddSkin(torso, "body", pictureOf, BodyOrder);
        AddClothes(torso, BodyEnum.CBody, BodyOrder + 1);
    }

    public Physique Build { get; }

    /// <summary>All of the figure: the part that breathes.</summary>
    public Node Base { get; }

    /// <summary>The height of the hips above the feet, in the units of the figure's parent.</summary>
    public float HipHeight => Build.HipHeight * Build.Size;

    /// <summary>The middle of the head, from the feet, in the units of the figure's parent.</summary>
    public Vec2 HeadCentre => Build.HeadCentre * Build.Size;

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
        LeftArm.Child("HitArmPoint", Build.Palm(-ArmSpread));
        LeftArm.Add<CharaHandVessel>();
        RightArm.Child("HitArmPoint", Build.Palm(ArmSpread));
        RightArm.Add<CharaHandVessel>();
    }

    /// <summary>A node where the head is, turned and sized with it, for what is drawn on the head.</summary>
    public Node AddHead(string name = "Head")
    {
        var head = Base.Child(name);
        Build.PoseHead(head);
        return head;
    }

    /// <summary>Lets the head wear things.</summary>
    public void AddHeadVessel<T>() where T : CharaTouVessel, new()
    {
        var head = AddHead("touVessel");
        head.Child("TopHeadPos", (0, 0.68f, 0));
        head.Child("EyesPos", (0, -0.08f, 0));
        head.Child("JawPos", (0, -0.66f, 0));
        head.Child("HitTouPoint", (0, 0.2f, 0));
        head.Add<T>();
    }

    /// <summary>Lets the figure change its outfit.</summary>
    public void AddBodyVessel<T>() where T : CharaBodyVessel, new()
    {
        var body = Base.Child("bodyVessel", Build.Upper((0, 0.6f)));
        body.Child("HitBodyPoint", Build.Upper((0, 1.15f)) - Build.Upper((0, 0.6f)));
        body.Add<T>();
    }

    /// <summary>Lets the figure eat and drink.</summary>
    public void AddMouth<T>() where T : CharaMouthVessel, new() => Base.Child("mouthVessel", Build.Mouth).Add<T>();

    /// <summary>A node between the shoulders, leaning with the body.</summary>
    public Node AddBack(string name)
    {
        var back = Base.Child(name, Build.Upper((0, 1.05f)));
        back.LocalAngles = (0, 0, Build.Stoop);
        return back;
    }

    /// <summary>
    /// Draws the figure as two pictures, each turned as a whole with the figure, with the limb that swings on its own by up to
    /// <paramref name="degrees"/> either way as a picture of its own between them: behind it, what lies behind the arms where that limb
    /// may swing, at the arms' orders or below; in front, all the rest, which the limb never covers or which lies over the arms. For a
    /// figure that sways and keeps its pose.
    /// </summary>
    public void Flatten(Node movingLimb, float degrees)
    {
        var own = movingLimb.GetAllInChildren<Sprite>();
        var swept = SweptBy(movingLimb, own, degrees);
        var behind = Base.Add<Flattened>(flat => flat.Order = ArmOrder - 1);
        var before = Base.Add<Flattened>(flat => flat.Order = BodyOrder);
        foreach (var sprite in Base.GetAllInChildren<Sprite>().Except(own))
            (sprite.Order <= ArmOrder + 1 && Overlaps(sprite, swept) ? behind : before).Take(sprite);
    }

    /// <summary>The box in the world that a limb may cover while it turns about its joint by up to that many degrees either way.</summary>
    static Rect SweptBy(Node limb, List<Sprite> pictures, float degrees)
    {
        const int Steps = 8;
        const float Margin = 0.02f;
        var joint = limb.Position.XY;
        var (min, max) = (new Vec2(float.MaxValue, float.MaxValue), new Vec2(float.MinValue, float.MinValue));
        foreach (var picture in pictures)
        {
            var bounds = picture.Bounds;
            foreach (var corner in new[] { bounds.Min.XY, bounds.Max.XY, new Vec2(bounds.Min.x, bounds.Max.y), new Vec2(bounds.Max.x, bounds.Min.y) })
            {
                for (var step = -Steps; step <= Steps; step++)
                {
                    var turn = degrees * step / Steps * Maths.Deg2Rad;
                    var (sin, cos) = MathF.SinCos(turn);
                    var offset = corner - joint;
                    var turned = joint + new Vec2((offset.x * cos) - (offset.y * sin), (offset.x * sin) + (offset.y * cos));
                    (min, max) = (Vec2.Min(min, turned), Vec2.Max(max, turned));
                }
            }
        }

        var margin = Margin * Vec2.Distance(min, max);
        return new Rect(min.x - margin, min.y - margin, max.x - min.x + (2 * margin), max.y - min.y + (2 * margin));
    }

    static bool Overlaps(Sprite sprite, Rect box)
    {
        var bounds = sprite.Bounds;
        return sprite.Picture is not null && bounds.Max.x > box.XMin && bounds.Min.x < box.XMax && bounds.Max.y > box.YMin && bounds.Min.y < box.YMax;
    }

    static Sprite? AddSkin(Node parent, string part, Func<string, string?> pictureOf, int order) =>
        pictureOf(part) is { } address ? parent.Child(part).AddPicture(address, order) : null;

    Node AddLimb(string name, string part, BodyEnum piece, Vec2 joint, float spread, int order, Func<string, string?> pictureOf)
    {
        var side = IsOnTheLeft(piece) ? -1 : 1;
        var pivot = Base.Child(name, joint.WithX(side * joint.x));
        var limb = pivot.Child("limb");
        var isArm = spread != 0;
        limb.LocalAngles = (0, 0, side * spread + (isArm ? Build.Stoop : 0));
        limb.LocalScale = (Build.LimbWidth, isArm ? Build.Torso : Build.Legs, 1);
        AddSkin(limb, part, pictureOf, order)?.FlipX = IsOnTheLeft(piece);
        AddClothes(limb, piece, order + 1);
        return pivot;
    }

    Sprite AddClothes(Node parent, BodyEnum part, int order) => clothes[part] = parent.Child(part.ToString()).Add<Sprite>(sprite =>
    {
        sprite.Order = order;
        sprite.FlipX = IsOnTheLeft(part);
    });
}
