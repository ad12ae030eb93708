/*
 * Builds the close-up treatment of a sore hand as one TreatmentKind, whose lambda lays out the
 * room, the hand and the four tool sets. AddCloseUp comes first because it makes the arm and fills
 * in the game's shou and its heights, which LightFrom and the later helpers use. The helpers then
 * stack targets on the arm in layers counted from Hurts, while the tools go into sets named after
 * their step. The places in Scratches and SorePlaces are measured from the arm, so everything on
 * it moves and shrinks with the glass.
 */
namespace Lumo.Content.MiniGames;

/// <summary>The grazed hand: big under the doctor's magnifying glass, with germs under the dirt and scratches under the germs.</summary>
public static class WoundGame
{
    const string Sheet = "minigames/wound/wound/";
    const string Corner = "minigames/wound/backdrop/firstaid";
    const string Hands = "minigames/wound/hands/";
    const int Board = TreatmentOrder.Board;
    /// <summary>
    /// Above the six layers of the arm, which take Board + 1 to Board + 6. From here up come the
    /// scratch (+0), the plaster's place (+1), the germ (+2), the dirt (+3) and the splinter (+4).
    /// </summary>
    const int Hurts = Board + 10;

    /// <summary>
    /// Indexed by the number of a MuCiType, so each value of that enum needs an entry here. The
    /// angle turns the scratch and its plaster, not the splinter.
    /// </summary>
    static readonly (Vec2 At, float Angle)[] Scratches =
        [((-1.2f, 0.4f), 24), ((1.3f, 0.55f), -18), ((-1.1f, -1.55f), -20), ((1.25f, -1.4f), 26)];

    /// <summary>The patient stands clear of the screen's edge, under the wall cupboard, holding up the sore hand.</summary>
    static readonly Vec2 PatientAt = (-7.5f, -6.7f);

    const float PatientSize = 0.64f;

    /// <summary>
    /// The magnifying glass comes down beside the sore hand, between the window and the basket of towels, with its handle up the wall
    /// and clear of the bowl on the shelf.
    /// </summary>
    static readonly Vec2 GlassAt = (-0.15f, -0.35f);

    /// <summary>
    /// Scales all that hangs under shou, the radius below included: 4.4 × 0.55 gives a glass of
    /// radius 2.42 in the units of shou's parent.
    /// </summary>
    const float GlassSize = 0.55f;
    const float GlassRadius = 4.4f;

    /// <summary>While the hand is treated, an enamel bowl for the splinters stands on the first-aid shelf, above the tray.</summary>
    static readonly Vec2 OnTheShelf = (5.48f, 0.1f);

    const float DishSize = 0.55f;

    /// <summary>
    /// The four scratches and two places more, six in all. It must stay below Scratches, since
    /// static fields are set in the order they are written and Scratches would still be null.
    /// </summary>
    static readonly Vec2[] SorePlaces = [.. Scratches.Select(scratch => scratch.At), (0.1f, 2.5f), (0.1f, -3.3f)];

    public static readonly TreatmentKind<MiniGame_Wound> Kind = new(layout =>
    {
        layout.Backdrop(Corner, "leaf,coral");
        layout.PatientAt(PatientAt, PatientSize);
        layout.Game.hintBtn = layout.Root.HintButton(Vec2.Zero);
        var arm = AddCloseUp(layout.Game);
        var game = layout.Game;
        // Reads shou and both of its heights, so it has to follow AddCloseUp, which sets
        // shouShowY.
        layout.LightFrom(layout.Following(PatientBones.Wrist), game.shou, Vec2.Zero, GlassRadius, (game.shou, game.shouHideY, game.shouShowY));
        AddScratches(arm, layout.Game);
        AddGermsAndDirt(arm);

        layout.Game.buzhou1 = layout.Root.Child("buzhou1", OnTheShelf).Sized(DishSize);
        layout.Game.buzhou1.Dish(layout.ToolSet("tweezers").Tweezers<WoundNieZiTool>(), at: Vec2.Zero, Sheet + "splinter-place", Sheet + "bowl");
        layout.ToolSet("cloth").Tool<MaBuTouchItem>(Sheet + "cloth");
        AddIodine(layout.ToolSet("iodine"));
        AddPlasters(layout.ToolSet("plasters"));
        // The names given to Relieves are those of the Symptoms below; rename them together.
        layout.Relieves(StepType.wound_niezi, "splinters");
        layout.Relieves(StepType.wound_mabu, "grime");
        layout.Relieves(StepType.wound_mianbang, "sting");
    })
    {
        Symptoms =
        [
            new("graze", Sheet + "graze", PatientBones.RightArm),
            new("grime", Sheet + "grime", PatientBones.RightArm),
            new("splinters", Sheet + "splinters", PatientBones.RightArm),
            new("sting", Sheet + "sting", PatientBones.RightArm) { Motion = acting => acting.Pulse("sting", 0.05f, times: 3) },
        ],
    };

    /// <summary>Gives the arm, which moves within the magnifying glass.</summary>
    static Node AddCloseUp(MiniGame_Wound game)
    {
        // Starts at its hidden height but already at the glass's x, so that only y differs between
        // hidden and shown.
        game.shou = game.Node.Child("shou").Parked((GlassAt.x, game.shouHideY)).Sized(GlassSize);
        game.shouShowY = GlassAt.y;
        game.shou.Lens(Vec2.Zero, "sun,coral", radius: GlassRadius, handle: -25);
        // Goes with MaskInteraction.Inside on each layer below: together they cut the arm off at
        // the rim of the glass.
        game.shou.Within(GlassRadius);

        var arm = game.shou.Child("arm").Add<GeBoTool>().Node;
        // A child gets a hand and its outline here; for an animal both addresses are null and the
        // coat layer stands in for them.
        game.shouPic1 = Layer("shouPic1", 1, patient => CoatOf(patient) is null ? Hands + "hand" : null);
        game.bianPic1 = Layer("bianPic1", 2, patient => CoatOf(patient) is null ? Hands + "hand-line" : null);
        Layer("coat", 3, CoatOf);
        game.shouPic2 = Layer("shouPic2", 4, patient => Hands + (CoatOf(patient) is null ? "palm" : "pad"));
        game.bianPic2 = Layer("bianPic2", 5, patient => Hands + (CoatOf(patient) is null ? "palm-line" : "pad-line"));
        Layer("sleeve", 6, patient => $"{Hands}sleeve@{Patient.SleeveColour(patient)}");
        return arm;

        // The depth must stay below 10, or the layer would reach the scratches at Hurts.
        Sprite Layer(string name, int depth, Func<TreatCharaType, string?> addressFor)
        {
            var layer = arm.ShowForPatient(name, addressFor, Board + depth);
            layer.MaskInteraction = MaskInteraction.Inside;
            return layer;
        }
    }

    /// <summary>An animal's paw, hoof or wing; null for a child.</summary>
    static string? CoatOf(TreatCharaType patient) => Picture.Find($"{Hands}{patient}")?.Address;

    static void AddScratches(Node arm, MiniGame_Wound game)
    {
        // GetValues gives the values in rising order, so spots[0] belongs to the lowest MuCiType.
        // The next line needs at least four of them.
        var spots = Enum.GetValues<MuCiType>().Select(type => AddScratch(arm, type)).ToArray();
        (game.tzPos1, game.tzPos2, game.tzPos3, game.tzPos4) = (spots[0], spots[1], spots[2], spots[3]);
    }

    /// <summary>A scratch with a splinter in it. Gives the place of its plaster.</summary>
    static CKTHitTar AddScratch(Node arm, MuCiType type)
    {
        var (at, angle) = Scratches[(int)type];
        var scratch = arm.Show("scratch", Sheet + "scratch", at, Hurts).Node;
        var spot = scratch.Target<CKTHitTar>(Sheet + "plaster-place", Vec2.Zero, Hurts + 1);
        spot.Node.RingInTurn(arm, StepType.wound_chuangketie, size: 0.72f);
        // The plaster's place is a child of the scratch and turns with it, by 24 degrees for the
        // first one. The splinter is a child of the arm and stays unturned.
        scratch.LocalAngles = (0, 0, angle);

        // The enum value's own name ends the picture's address, so renaming a MuCiType means
        // renaming its picture too.
        var splinter = arm.Target<MuCiHitTar>(Sheet + type, at, Hurts + 4);
        splinter.Node.RingInTurn(arm, StepType.wound_niezi, size: 0.72f);
        splinter.theType = type;
        return spot;
    }

    static void AddGermsAndDirt(Node arm)
    {
        string[] germColours = ["leaf", "lilac", "mint"];
        foreach (var (index, at) in SorePlaces.Index())
        {
            // The remainders by 2 and 3 make six different germs for the six places: index 3 gives
            // germ1 in leaf with dirt0, index 4 gives germ0 in lilac with dirt1.
            var germ = $"{Sheet}germ{index % 2}@{germColours[index % germColours.Length]}";
            arm.Target<MBHitTar>(germ, at, Hurts + 2).Node.RingInTurn(arm, StepType.wound_mianbang, size: 0.72f);
            arm.Target<HuiHitTar>($"{Sheet}dirt{index % 3}", at, Hurts + 3).Node.RingInTurn(arm, StepType.wound_mabu, size: 0.72f);
        }
    }

    static void AddIodine(Node set)
    {
        // Shared by the bottle and the swab tool, so that both start from the same spot.
        Vec2 inTheBottle = (-0.5f, -0.9f);
        var bottle = set.Box<DianFuTool>(Sheet + "iodine", inTheBottle);
        bottle.front = bottle.Node.Show("front", Sheet + "swab", order: -1).Node;
        bottle.mianbang = set.Tool<MianBangTool>(Sheet + "swab", inTheBottle);
        bottle.mianbang.dianfu = bottle;
        // The swab is there twice: as the bottle's front picture and as this tool, which starts
        // hidden. The bottle and the tool hold each other, so either can reach its partner.
        bottle.mianbang.Node.Hidden();
    }

    /// <summary>
    /// Four plasters, as many as there are scratches, in two rows of two.
    /// </summary>
    static void AddPlasters(Node set)
    {
        set.Tool<CKTTool>(Sheet + "plaster-heart@rose", at: (-1.5f, 0.9f));
        set.Tool<CKTTool>(Sheet + "plaster-star@sky", at: (1.5f, 0.9f));
        set.Tool<CKTTool>(Sheet + "plaster-star@leaf", at: (-1.5f, -0.7f));
        set.Tool<CKTTool>(Sheet + "plaster-heart@sun", at: (1.5f, -0.7f));
    }
}
