namespace Lumo.Content;

/// <summary>What a room keeps outfits on. A touch pulls the outfit off, and a folded one held against it goes on.</summary>
public static class Wardrobe
{
    const string Art = "clothes/wardrobe/";

    /// <summary>A rail with room for three hangers, 1.6 apart; its origin is the middle of its bar.</summary>
    public const string Rail = Art + "rail";

    /// <summary>A sky-blue rail between two stars, and a rose one that hangs on ribbons; the same size as the <see cref="Rail"/>.</summary>
    public const string StarRail = Art + "starRail";
    public const string RibbonRail = Art + "ribbonRail";

    /// <summary>A steel plate with a hook, and a bone with a knob; each takes one hanger, like the <see cref="Peg"/>.</summary>
    public const string SteelHook = Art + "steelHook";
    public const string BoneHook = Art + "boneHook";

    /// <summary>A knob on the wall, for one hanger.</summary>
    public const string Peg = Art + "peg";

    /// <summary>A brass hook on a little plate, for one hanger.</summary>
    public const string Hook = Art + "hook";

    /// <summary>From the top of a hanger's hook down to the feet of its outfit.</summary>
    const float HangerDrop = 1.82f;

    /// <summary>How high the stand lifts the feet of a dress form's outfit.</summary>
    const float StandHeight = 0.3f;

    const int BehindTheOutfit = -13;

    /// <summary>A hanger carries the top of an outfit: trousers and shoes under it would look as if somebody stood there.</summary>
    public static readonly Kind CoatHanger = new(MyConst.yijiaId, "hanger", root =>
    {
        var figure = Build<WardrobeClothes_CharaLike>(root, "hanger", feetAt: -HangerDrop, height: HangerDrop, _ => null);
        figure.LeftLeg.SetActive(false);
        figure.RightLeg.SetActive(false);
        var box = root.Get<BoxCollider>()!;
        var hips = -HangerDrop + figure.HipHeight;
        (box.Offset, box.Size) = ((0, hips / 2), (1.4f, -hips));
        root.Add<RoomsOwnHanger>();
    });

    /// <summary>A padded form on a wooden post.</summary>
    public static readonly Kind DressForm = Form(1506, "mannequin", "stand", "form");

    /// <summary>A linen tailor's dummy with a tape measure, on a wooden tripod.</summary>
    public static readonly Kind TailorsDummy = Form(1508, "tailorsDummy", "tripod", "linenForm");

    /// <summary>A velvet form with gold buttons, on a gilded stand with a crown.</summary>
    public static readonly Kind GownForm = Form(1509, "gownForm", "gildedStand", "velvetForm");

    public static readonly Kind ShopDummy = new(1507, "dummy", root =>
    {
        var figure = Build<WardrobeClothes_CharaLike_WithHand>(root, "plinth", feetAt: StandHeight, height: 1.4f, DummyPicture);
        figure.Base.Child("Head", FigureFrame.StandardHeadCentre).AddPicture(Art + "dummy-head", FigureFrame.HeadOrder);
        figure.AddHands();
        figure.AddHeadVessel<ModelTouVessel>();
    });

    /// <summary>A coat hanger whose hook is at the given point, on a <see cref="Rail"/> or a <see cref="Peg"/>.</summary>
    public static void Hanger(this RoomLayout room, string name, Vec2 at, Outfit? outfit = null) =>
        room.Stand(name, CoatHanger, at, Wearing(outfit));

    /// <summary>A dress form on a stand, 2 units high: the <see cref="DressForm"/>, or another of the same build.</summary>
    public static void Mannequin(this RoomLayout room, string name, Vec2 at, Outfit? outfit = null, Kind? form = null) =>
        room.Stand(name, form ?? DressForm, at, Wearing(outfit));

    static Kind Form(int id, string name, string stand, string form) => new(id, name, root =>
        Build<WardrobeClothes_CharaLike>(root, stand, feetAt: StandHeight, height: 1.7f, part => part == "body" ? Art + form : null));

    /// <summary>A wooden figure, 3 units high, that also wears head wear and holds things in its hands.</summary>
    public static void Dummy(this RoomLayout room, string name, Vec2 at, Outfit? outfit = null) =>
        room.Stand(name, ShopDummy, at, Wearing(outfit));

    static Action<WardrobeClothes_CharaLike> Wearing(Outfit? outfit) => wearer => wearer.clothesName = outfit?.Name;

    static string? DummyPicture(string part) => part is "body" or "arm" or "leg" ? $"{Art}dummy-{part}" : null;

    static FigureFrame Build<T>(Node root, string support, float feetAt, float height, Func<string, string?> pictureOf)
        where T : WardrobeClothes_CharaLike, new()
    {
        root.Add<SortingGroup>();
        root.AddBox(new Rect(-0.7f, feetAt, 1.4f, height));
        root.Add<T>();
        root.Child(support).AddPicture(Art + support, BehindTheOutfit);
        var figure = new FigureFrame(root, pictureOf);
        figure.Base.LocalPosition = (0, feetAt, 0);
        figure.AddBodyVessel<YijiaBodyVesel>();
        return figure;
    }

    /// <summary>Gives a hanger the look of the room that it hangs in, whether it was just put there or comes back from a save.</summary>
    sealed class RoomsOwnHanger : Component
    {
        static readonly Dictionary<string, string> ByRoom = new()
        {
            [nameof(RoomNameType.DisinfectionRoom)] = "wireHanger",
            [nameof(RoomNameType.PregnantRoom)] = "paddedHanger",
            [nameof(RoomNameType.RadialRoom)] = "boneHanger",
            [nameof(RoomNameType.MRIRoom)] = "starHanger",
            [nameof(RoomNameType.LabRoom)] = "plasticHanger@lilac,sun",
            [nameof(RoomNameType.SurgeryRoom)] = "plasticHanger@mint,sky",
        };

        /// <summary>A hanger that comes back from a save is put into its room after it starts.</summary>
        protected override void Update()
        {
            if (Node.GetInParent<RoomBase>() is not { } room)
                return;
            if (ByRoom.TryGetValue(room.Node.Name, out var look))
                Node.RequireChild<Sprite>("hanger").Picture = Picture.Load(Art + look);
            Enabled = false;
        }
    }
}
