namespace Lumo.Content.MiniGames;

/// <summary>The broken arm: first the X-ray machine, then the picture of the bone in its clamp, then the arm itself.</summary>
public static class FractureGame
{
    const string Sheet = "minigames/fracture/fracture/";
    const string Corner = "minigames/fracture/backdrop/plaster";
    const int Board = TreatmentOrder.Board;
    const float PatientSize = 0.92f;
    const float PieceInTheTray = 0.78f;

    static readonly Vec2 ExaminedAt = (-2, -6.8f);

    /// <summary>Over the hurt forearm, which lies across the tummy.</summary>
    const float ViewerX = -1.1f;

    /// <summary>Small enough to leave the arms, the shoulders and the sling in sight around it, and wide enough to show the whole break.</summary>
    const float ViewerSize = 0.74f;

    /// <summary>How far from the viewer's middle its arm meets the stand, in the viewer's own drawing.</summary>
    const float StandReach = 7.2f;
    /// <summary>The basin for the chips, on its stool between the patient and the tray.</summary>
    static readonly Vec2 DishAt = (-2.2f, -5.8f);
    /// <summary>The chips lie in the leg just above and below the crack, where they came off.</summary>
    static readonly Vec2[] ChipPlaces = [(-0.85f, -1.05f), (0.8f, -1.0f), (-0.8f, 1.05f), (0.85f, 1.0f)];
    /// <summary>The middles of the bone's two halves, each of which takes its own splint, and how much of the picture a splint covers.</summary>
    static readonly Vec2[] GapPlaces = [(-3.15f, 0), (2.75f, 0)];
    static readonly Vec2 GapSize = (4.4f, 1.9f);

    public static readonly TreatmentKind<MiniGame_Fracture> Kind = new(layout =>
    {
        layout.Backdrop(Corner, "lilac,mint");
        layout.PatientAt(ExaminedAt, PatientSize);
        AddExamination(layout.Game);
        AddTreatment(layout.Game);

        AddChips(layout.Game.JiaZi, layout.ToolSet("tweezers").Tweezers<NeiZiTool>());
        var pieces = layout.ToolSet("bones");
        foreach (var shape in Enum.GetValues<BuGuTouType>())
        {
            // One splint above the other, each with the straps of the colour that glows where it goes.
            var piece = pieces.Tool<BuGuTouTouchItem>(Sheet + shape, at: (0, 0.55f - 2.1f * (int)shape));
            piece.theType = shape;
            piece.Node.Sized(PieceInTheTray);
        }
        layout.ToolSet("bandage").Tool<BengDaiTouchItem>(TreatmentParts.Sheet + "bandage-roll");
    })
    {
        Symptoms =
        [
            new("soreArm", Sheet + "sore-arm", PatientBones.RightArm),
            new("sling", Sheet + "sling", PatientBones.RightArm) { GoneIn = [AnimaName.guzhe_jushou] },
            new("armPain", Sheet + "arm-pain", PatientBones.RightArm)
            {
                GoneIn = [AnimaName.guzhe_jushou],
                Motion = acting => acting.Pulse("armPain", 0.1f, times: 3),
            },
        ],
        OnPatient = AddArm,
    };

    static void AddExamination(MiniGame_Fracture game)
    {
        game.buzhou1 = game.Node.Child("buzhou1");
        var bones = game.buzhou1.Show("skeleton", Sheet + "skeleton", ExaminedAt, Board + 2);
        bones.Node.Sized(PatientSize);
        bones.MaskInteraction = MaskInteraction.Inside;

        // In front of the viewer, so that it gets the touch.
        game.hintBtn = game.buzhou1.HintButton(ExaminedAt + (0.95f, 4.1f), size: 0.8f);
        game.hintBtn.Node.Hidden().SetLocalPosZ(-1);

        game.xGGroup = game.buzhou1.Child("xGGroup");
        // The stand moves in as far as the smaller viewer's arm reaches.
        game.xGGroup.Show("stand", Sheet + "stand", (ViewerX - StandReach * (1 - ViewerSize), 0), Board);
        var viewer = game.xGGroup.Show("viewer", Sheet + "viewer", order: Board + 1);
        viewer.Node.Sized(ViewerSize);
        viewer.Node.AddTouchBox(viewer.Picture!);
        viewer.Node.Add<SpriteMask>().Size = viewer.Picture!.Mark("glass").Size;
        var slider = viewer.Node.Add<XiaoXGMianBan>();
        slider.hintBtn = game.hintBtn.Node;

        // It starts over the chest and the upper arm, below the knot of the sling, with the top of the sore forearm and its glow at the
        // foot of the glass; sliding it on down brings the break and the button into view together.
        (slider.maxY, slider.hideY, slider.minY) = (-2.4f, -2.7f, -3.3f);
        slider.slideHint = viewer.Node.Hint((0, -1.7f), size: 0.6f, name: "slideHint").Showing(ToolGesture.Slide);
        viewer.Node.LocalPosition = (ViewerX, slider.maxY / TreatmentRoom.GameScale, 0);
    }

    static void AddTreatment(MiniGame_Fracture game)
    {
        game.buzhou2 = game.Node.Child("buzhou2").Hidden();
        game.renPos2 = game.Node.Child("renPos2", (-7.7f, -6.7f, 0)).Sized(0.85f);
        game.bg = game.buzhou2.Show("bg", Sheet + "dimness", order: TreatmentOrder.Backdrop + 1).Node;
        // Clear of the patient's ear, the coins above and the tray below.
        game.JiaZi = game.buzhou2.Show("JiaZi", Sheet + "picture", (2.95f, 2.2f), Board).Node.Sized(0.9f);
        game.buhao = game.JiaZi.Show("buhao", Sheet + "mended", order: Board + 3);
        game.tishi1 = AddGap(game.JiaZi, BuGuTouType.gutou1);
        game.tishi2 = AddGap(game.JiaZi, BuGuTouType.gutou2);
    }

    static void AddChips(Node picture, NeiZiTool tweezers)
    {
        picture.Show("stool", Sheet + "stool", DishAt, Board);
        picture.Dish(tweezers, DishAt, Sheet + "chip-place");
        foreach (var (index, type) in Enum.GetValues<SuiGuType>().Index())
        {
            var chip = picture.Target<SuiGuTou>(Sheet + type, ChipPlaces[index], Board + 4);
            chip.theType = type;
            chip.Node.RingFor(tweezers, size: 0.55f);
        }
    }

    /// <summary>Gives the glow over the half of the bone that takes the splint, with its ring: both show only while splints are put on.</summary>
    static Node AddGap(Node picture, BuGuTouType shape)
    {
        var gap = picture.Target<BuGuTouHitTar>(GapPlaces[(int)shape], size: GapSize);
        gap.curType = shape;
        gap.Node.Show("Bu", Sheet + shape, order: Board + 2);
        var glow = gap.Node.Show("TiShiAnima", $"{Sheet}{shape}-gap", order: Board + 1).Node;
        glow.Hint(size: 1.15f, name: "tishi");
        return glow;
    }

    static void AddArm(RenWuTool patient)
    {
        var arm = patient.Follow_Arm.Node.Target<BengDaiHitTar>((0, -1.4f), size: (2, 2.4f)).Node;
        arm.Hint(size: 1.2f, name: "HitAnima");
        var bandage = arm.Child("BengDai");
        for (var layer = 0; layer < 4; layer++)
            bandage.Show($"layer{layer}", $"{Sheet}wrap{layer}", order: TreatmentOrder.OnPatient + layer);
    }
}
