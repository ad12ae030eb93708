namespace Lumo.Content.MiniGames;

/// <summary>
/// The allergy: the patient sits at the test table with its arm stretched out on a towel, then the results and the medicine. The arm
/// is drawn behind its owner and shows only from the shoulder on, so that it comes out of the patient's own side.
/// </summary>
public static class AllergyGame
{
    const string Sheet = "minigames/allergy/allergy/";
    const string Corner = "minigames/allergy/backdrop/allergy";
    const string Foods = "minigames/allergy/foods/";
    const string Arms = "minigames/allergy/arms/";
    const int Arm = TreatmentOrder.Patient - 20;
    const int Panel = TreatmentOrder.Board;

    /// <summary>Where the patient sits for the test, whole within the screen's side, and its own size there.</summary>
    static readonly Vec2 TestedAt = (-7.9f, -6.9f);
    const float TestedSize = 0.75f;

    /// <summary>The arm as it lies on the towel: the patient's own size, as long as it is tall from the shoulder down.</summary>
    const float ArmSize = 0.5f;

    /// <summary>The middle of the patient's body: the arm shows only to the right of it, and goes in behind it at the shoulder.</summary>
    const float ShoulderX = -6.7f;

    /// <summary>Where the arm lies once it has slid in: from behind its owner's shoulder along the towel.</summary>
    const float ArmAt = -2.7f;

    /// <summary>The patches lie in two rows of three on the inside of the forearm, clear of the sleeve and the hand.</summary>
    static readonly Vec2 SpotSpacing = (3.4f, 2.4f);
    static readonly Vec2 SpotsFrom = (-0.3f, 0);
    const float SpotSize = 2.3f;

    static readonly Vec2 TreatedAt = (-4, -6.8f);

    /// <summary>Each food with the colour of its patch and lotion and the shape of its bottle, in the order of the spots.</summary>
    static readonly (GuoMinType Food, string Colour, string Bottle)[] Tests =
    [
        (GuoMinType.rou, "rose", "dropper"), (GuoMinType.yu, "sky", "jar"), (GuoMinType.nai, "lilac", "tube"),
        (GuoMinType.xie, "mint", "squeezy"), (GuoMinType.xia, "leaf", "flask"), (GuoMinType.dan, "sun", "heart"),
    ];

    public static readonly TreatmentKind<MiniGame_Allergy> Kind = new(layout =>
    {
        AddStages(layout);
        AddForearm(layout.Game);
        AddPanel(layout.Game);
        AddPlasters(layout.ToolSet("plasters"));
        AddLotions(layout.ToolSet("lotions"));
        ShowTheWaiting(layout.Game);
        var mouth = layout.Following(PatientBones.Mouth);
        mouth.RingFor(layout.ToolSet("pills").Pills<AllergyYaoHeTool, YaoWanTouchItem>("leaf", "sun", pillAt: (2.2f, -0.8f), boxAt: (-0.5f, 0)));
        mouth.RingFor(layout.ToolSet("water").Cup<ShuiBeiTouchItem>("leaf"));
        layout.Relieves(StepType.allergy_chiyao, "leftRash");
        layout.Relieves(StepType.allergy_chiyao, "rightRash");
    })
    {
        Symptoms =
        [
            new("rash", Sheet + "face-rash") { Motion = acting => acting.Pulse("rash", 0.015f, times: 3) },
            new("leftRash", Sheet + "arm-rash", PatientBones.LeftArm),
            new("rightRash", Sheet + "arm-rash", PatientBones.RightArm),
        ],
    };

    /// <summary>The middle of a cell in two rows of three.</summary>
    static Vec2 Cell(int index, Vec2 spacing) => ((index % 3 - 1) * spacing.x, (0.5f - index / 3) * spacing.y);

    static void AddStages(TreatmentLayout<MiniGame_Allergy> layout)
    {
        var game = layout.Game;
        game.bg1 = layout.Backdrop(Corner, "sun,mint", "bg1");
        game.bg2 = layout.Backdrop(Corner, "sun,leaf", "bg2");
        game.buzhou1 = game.Node.Show("buzhou1", Sheet + "table", (2.6f, -0.2f), Arm - 1).Node;
        game.buzhou1.Show("hoop", Sheet + "hoop", (-5.9f, 4.6f), TreatmentOrder.Backdrop + 1).Node.Sized(4 / 3f);
        game.buzhou2 = game.Node.Show("buzhou2", Sheet + "rug", TreatedAt, TreatmentOrder.Backdrop + 1).Node.Hidden();
        layout.PatientAt(TestedAt, TestedSize);
        // A tail that hangs on the arm's side would read as a hand under the arm.
        game.ownArm = [PatientBones.RightArm, PatientBones.RightArm + "Clothes", PatientBones.RightArm + "Hand", "rightRash", PatientRig.Tail];
        game.renPos2 = game.Node.Child("renPos2", TreatedAt).Sized(0.92f);
    }

    static void AddForearm(MiniGame_Allergy game)
    {
        game.shouPic = game.Node.ShowForPatient("shouPic", patient => Arms + SkinOf(patient), Arm);
        game.sbShowX = ArmAt;
        var arm = game.shouPic.Node.Parked((game.sbHideX, -2.9f)).Sized(ArmSize);
        game.bianPic = arm.ShowForPatient("bianPic", patient => $"{Arms}{SkinOf(patient)}-line", Arm + 1);
        var coat = arm.ShowForPatient("coat", Arms, Arm + 2);
        var sleeve = arm.ShowForPatient("sleeve", patient => $"{Arms}sleeve@{Patient.SleeveColour(patient)}", Arm + 3);
        game.Node.Child("fromTheShoulder", (ShoulderX + 15, 0)).Add<SpriteMask>().Size = (30, 20);
        foreach (var part in new[] { game.shouPic, game.bianPic, coat, sleeve })
            part.MaskInteraction = MaskInteraction.Inside;
        foreach (var (index, (food, colour, _)) in Tests.Index())
            AddSpot(game.bianPic.Node, Cell(index, SpotSpacing) + SpotsFrom, food, colour);
    }

    /// <summary>A bird lays down a wing, which has no hand to show beyond its feathers.</summary>
    static string SkinOf(TreatCharaType patient) => patient == TreatCharaType.niao ? "wing-skin" : "skin";

    static void AddSpot(Node arm, Vec2 at, GuoMinType food, string colour)
    {
        var spot = arm.Target<TieZhiHitTar>(at, size: (SpotSize, SpotSize));
        spot.theType = food;
        spot.Node.Show("mark", $"{Foods}{food}-mark@{colour}", order: Arm + 5);
        spot.Node.Show("GuoMin", Sheet + "reaction", order: Arm + 8);
        spot.Node.Show("ShowPic", $"{Foods}{food}-patch-on@{colour}", order: Arm + 7);
        spot.Node.Show("ZhengChang", Sheet + "calm", order: Arm + 8);
        spot.Node.Child("Effect").AddParticles(Bits.Sparkle, Bits.Star).Stream(5).FromCircle(1.1f).Speed(0.4f, 0.8f).Size(0.35f, 0.6f)
            .Fade(0.2f, 0.5f).Colors(Bits.Tones("coral-shade", "sun-fill")).AtOrder(Arm + 9);
        spot.Node.Hint(size: 1.2f, name: "HintPic");
    }

    /// <summary>
    /// A child who waits is shown the next patch, and later the next lotion, carried in to its own spot; the spot's light shows
    /// while a patch or a lotion is in the finger.
    /// </summary>
    static void ShowTheWaiting(MiniGame_Allergy game)
    {
        var arm = game.bianPic.Node;
        var tools = game.ShouGroup.GetAllInChildren<PatchTestTool>(includeInactive: true);
        foreach (var spot in arm.GetAllInChildren<TieZhiHitTar>(includeInactive: true))
        {
            foreach (var tool in tools.Where(tool => tool.theType == spot.theType))
                spot.Node.RingInTurnFor(arm, tool, size: 1.2f, name: $"{tool.Step}Hint");
        }
    }

    static void AddPanel(MiniGame_Allergy game)
    {
        game.mianban = game.Node.Show("mianban", Sheet + "clipboard", order: Panel).Node.Parked((game.mbHideX, -1));
        foreach (var (index, (food, colour, _)) in Tests.Index())
        {
            var line = game.mianban.Child($"{food}", new Vec2(index % 2 * 4.2f - 2.1f, 2.5f - index / 2 * 2.8f));
            line.Show("food", $"{Foods}{food}-patch@{colour}", (-0.9f, 0), Panel + 1);
            line.Show("box", Sheet + "box", (1, 0), Panel + 1);
            line.Show("duihao", Sheet + "tick", (1, 0), Panel + 2);
            line.Show("tanhao", Sheet + "warning", (1, 0), Panel + 2);
            line.Add<MBTieZhiItem>().theType = food;
        }
    }

    static void AddPlasters(Node set)
    {
        // The sheet is drawn by the set itself: the set holds only the patches, and is done once each has gone to its spot.
        set.AddPicture(Sheet + "patch-sheet", TreatmentTool.RestingOrder - 2);
        foreach (var (index, (food, colour, _)) in Tests.Index())
            set.Tool<TieZhiTouchItem>($"{Foods}{food}-patch@{colour}", Cell(index, (2.25f, 2))).theType = food;
    }

    static void AddLotions(Node set)
    {
        foreach (var (index, (food, colour, bottle)) in Tests.Index())
        {
            var lotion = set.Tool<YaoShuiTouchItem>(Sheet + "label", Cell(index, (2.25f, 2.3f)) + (0, -0.3f));
            lotion.theType = food;
            lotion.Node.Show("Close", $"{Sheet}{bottle}@{colour}", order: -1);
            lotion.Node.Show("food", Foods + food, order: 1).Node.Sized(0.66f);
            var open = lotion.Node.Show("Open", $"{Sheet}{bottle}-open@{colour}", order: -1);
            lotion.posCol = open.Node.AddTouchBox(open.Picture!);
        }
    }
}
