namespace Lumo.Content.Pregnant;

/// <summary>The six new-borns, and the places in which they lie.</summary>
public static class Babies
{
    const string Sheet = "rooms/pregnant/babies";

    /// <summary>A baby lies with its head raised to the left, its feet this far from the middle of its place.</summary>
    const float LyingAngle = 62;
    static Vec3 LyingFeet => new(0.62f, 0.12f, 0);

    /// <summary>In a flat cot a baby lies on its back, its head to the left, with its face over the front rail.</summary>
    const float FlatAngle = 90;
    static Vec3 FlatFeet => new(0.64f, 0.56f, 0);

    /// <summary>Asleep, a baby turns its face up from the pillow, so that it is seen whole, whether it lies raised or flat.</summary>
    const float AsleepHeadTurn = 70;

    public static readonly Kind[] All =
    [
        Baby(11002, "curl", "sky"),
        Baby(11003, "puffs", "sun"),
        Baby(11004, "fringe", "rose"),
        Baby(11005, "nightcap", "mint"),
        Baby(11006, "bunny", "lilac"),
        Baby(11007, "cub", "leaf"),
    ];

    /// <summary>A cot in which a baby sleeps at the mark "baby", behind the picture "...Front": raised on a rocking cradle's
    /// pillow, or <paramref name="flat"/> in a cot with a flat mattress.</summary>
    public static Piece Cot(this RoomLayout room, string name, string picture, Vec2 at, string colour, bool flat = false)
    {
        var cot = room.Prop(name, picture, at, colour);
        cot.Fronted($"{picture}Front@{colour}");
        var bed = AddPlace<Pr_BabyBedVessel>(cot.Node, cot.Picture, "baby", flat);
        Beds.AddSnore(bed.Node.Child("Z_Particle", (-0.2f, 0.8f, 0)).Hidden());
        return cot;
    }

    /// <summary>A place in which a baby lies awake at a mark, behind the picture "...Front".</summary>
    public static void AddHolder(Node holder, string picture, string mark = "baby")
    {
        holder.Child("front").AddPicture(picture + "Front", MarkedVessels.CoverOrder);
        AddPlace<Pr_BabyVessel>(holder, Picture.Load(picture), mark);
    }

    static T AddPlace<T>(Node holder, Picture picture, string mark, bool flat = false) where T : BabyHolder, new()
    {
        var (node, area) = MarkedVessels.ChildFor(holder, picture, mark);
        var place = MarkedVessels.Holder<T>(node, area);
        var pose = node.Children[0];
        pose.LocalPosition += flat ? FlatFeet : LyingFeet;
        pose.LocalAngles = (0, 0, flat ? FlatAngle : LyingAngle);
        return place;
    }

    static Kind Baby(int id, string head, string colour) => new(id, head + "Baby", root =>
    {
        var baby = Toy.Build<CharaBaby>(root, Picture.Load(Sheet + "/outline"));
        baby.hitTitles = Surfaces.Everyday().FindAll(title => title != _MyTitleEnum.trash);
        baby.hitCharaTitles = [_MyTitleEnum.characters_hand];
        root.DrawnBy(Wriggling(head).WithSheet($"{Sheet}@{colour}"));
        root.AddMouth<Pr_BabyMouth>(at: (0, 0.72f));
    });

    static Rig Wriggling(string head) => new(Sheet, rig =>
    {
        rig.Part("swaddle", pivot: (0, 0));
        rig.Part("head", on: "swaddle", picture: head, pivot: (0, -58));
        rig.Parts(["cheeks", "eyes", "mouth"], on: "head");
        rig.Animation(CharaBaby.Idle, 3.2f).Breathe("swaddle").Sway("head", 4).During(2.4f, 2.55f).Swap("eyes", "eyes-shut");
        rig.Animation(CharaBaby.Asleep, 3).Breathe("swaddle").Turn("head", AsleepHeadTurn, AsleepHeadTurn)
            .Swap("eyes", "eyes-shut").Swap("mouth", "mouth-dummy");
        rig.Animation(CharaBaby.Eating, 1.2f).Sway("head", 6, times: 2).Swap("eyes", "eyes-happy")
            .Swap("mouth", "mouth-open", "mouth", "mouth-open", "mouth", "mouth-open", "mouth");
    });
}
