namespace Lumo.Content.MiniGames;

/// <summary>The sprained ankle: its owner sits on a bench with the hurt leg stretched out, the ankle up on a cushion of its own.</summary>
public static class SprainGame
{
    const string Sheet = "minigames/sprain/sprain/";
    const string Corner = "minigames/sprain/backdrop/gym";
    const int Foot = TreatmentOrder.Board;

    static readonly Vec2 Ankle = (0.9f, -6.3f);

    /// <summary>The patient's own size: the thigh is as thick as the leg the patient stands on.</summary>
    const float FootSize = 0.34f;

    /// <summary>Where the stretched leg starts, so that its foot stays clear of the tray and its thigh reaches its owner's hip.</summary>
    const float LegX = -0.8f;

    /// <summary>Level with the hip as the patient sits on the bench, so that the calf and the heel rest on the cushion.</summary>
    const float LegY = -4.5f;

    /// <summary>The patient's feet, on the floor in front of the bench.</summary>
    static readonly Vec2 SeatedAt = (-5.9f, -6.3f);

    /// <summary>Under the calf and the heel, on a low padded box.</summary>
    static readonly Vec2 CushionAt = (1.45f, -5.68f);

    static readonly Vec2 StoolAt = (1.45f, -7.0f);

    /// <summary>On the floor beside the step, under the shin it cooled, clear of the ankle and its other treatments.</summary>
    static readonly Vec2 PackRestsAt = (-1.35f, -6.55f);

    public static readonly TreatmentKind<MiniGame_Sprain> Kind = new(layout =>
    {
        layout.Backdrop(Corner, "mint,sun");
        layout.PatientAt(SeatedAt, size: 0.8f);
        layout.Game.ownLegs = ["soreAnkle"];
        layout.Root.Show("bench", Sheet + "bench", SeatedAt + (0, -0.05f), TreatmentOrder.Patient - 30);
        layout.Root.Show("stool", Sheet + "stool", StoolAt, Foot - 12);
        layout.Root.ShowForPatient("cushion", patient => $"{Sheet}cushion@{CushionColour(patient)},coral", Foot - 11).Node.LocalPosition = CushionAt;
        layout.Game.restingPack = layout.Root.Show("restingPack", Sheet + "resting-pack", PackRestsAt, Foot + 9).Node.Sized(0.55f).Hidden();
        var foot = AddFoot(layout.Root, layout.Game);
        AddHurts(foot, layout.Game);
        layout.Game.bengdai = AddBandage(foot);

        layout.ToolSet("icePack").Tool<BingDaiTool>(Sheet + "ice-pack");
        layout.ToolSet("spray").Tool<NSPenJiTool>(Sheet + "spray", at: (-0.4f, 1.3f)).Spraying("sky", reach: 1.45f);
        layout.ToolSet("ointment").Tool<NSYaoGaoTool>(Sheet + "ointment", at: (0, 1.7f));
        layout.ToolSet("bandage").Tool<NSBDTool>(TreatmentParts.Sheet + "bandage-roll");
        layout.Relieves(StepType.sprain_yaogao, "soreAnkle");
    })
    {
        Symptoms =
        [
            new("soreAnkle", Sheet + "sore-ankle", PatientBones.RightLeg) { Motion = acting => acting.Pulse("soreAnkle", 0.08f, times: 3) },
        ],
    };

    /// <summary>Never the colour of the patient's trousers, so that the leg stands out from what it rests on.</summary>
    static string CushionColour(TreatCharaType patient) => Patient.ClothesColour(patient) == "sky" ? "sun" : "sky";

    /// <summary>
    /// The leg is drawn standing, and lies down on its back: the knee toward its owner, the heel on the cushion and the toes up. A hint
    /// on it lies down the same way again, which stands it up.
    /// </summary>
    static Node LyingDown(this Node node, float size)
    {
        node.LocalScale = (-size, size, 1);
        node.LocalAngles = (0, 0, 90);
        return node;
    }

    static Node AddFoot(Node root, MiniGame_Sprain game)
    {
        game.jiao = root.Show("jiao", Sheet + "foot", order: Foot);
        game.jiaoShowY = LegY;
        var foot = game.jiao.Node.Parked((LegX, game.jiaoHideY)).LyingDown(FootSize);
        game.xian = foot.Show("xian", Sheet + "foot-line", order: Foot + 1);
        foot.ShowForPatient("coat", "minigames/sprain/coats/", Foot + 2);
        foot.ShowForPatient("trousers", patient => $"{Sheet}trousers@{Patient.ClothesColour(patient)}", Foot + 3);
        // Over the foot of its owner's jacket, where it comes out of the hip beside the other knee.
        foot.ShowForPatient("thigh", patient => $"{Sheet}thigh@{Patient.ClothesColour(patient)}", TreatmentOrder.Patient + 1);
        game.hint = foot.Hint(Ankle, size: 1.7f).LyingDown(1.7f);
        return foot;
    }

    static void AddHurts(Node foot, MiniGame_Sprain game)
    {
        var swelling = foot.Target<BingDaiHitTar>(Sheet + "swelling", Ankle, Foot + 3);
        game.jiaozhong = swelling.selfPic = swelling.selfSpr;
        game.jiaozhongxian = swelling.xianPic = swelling.Node.Show("xian", Sheet + "swelling-line", order: Foot + 4);
        swelling.zhongPic = swelling.Node.Show("zhong", Sheet + "swelling-glow", order: Foot + 5);
        foot.Target<PenJiHitTar>(Sheet + "throbbing", Ankle, Foot + 6);
        foot.Target<YaoGHitTar>(Sheet + "bruise", Ankle + (-0.4f, 0), Foot + 7).Node.Show("YaoShui", Sheet + "cream", order: Foot + 8);
    }

    static BengDaiGroup AddBandage(Node foot)
    {
        var bandage = foot.Target<BengDaiGroup>((0, -7), size: (5, 4.5f));
        bandage.Node.RingFor(StepType.sprain_bengdai, size: 1.7f, at: Ankle - bandage.Node.LocalPosition.XY).ring.LyingDown(1.7f);
        var animator = bandage.Node.Add<Animator>().On("wound", bandage.BengDaiEvent);
        const float Seconds = BengDaiGroup.Turns * BengDaiGroup.SecondsATurn;
        var bare = animator.Clip(animator.startClip = "bare", 1);
        var winding = animator.Clip(BengDaiGroup.Winding, Seconds).Event(Seconds, "wound");
        for (var turn = 0; turn < BengDaiGroup.Turns; turn++)
        {
            var (name, start) = ($"turn{turn + 1}", turn * BengDaiGroup.SecondsATurn);
            bandage.Node.Show(name, Sheet + name, -bandage.Node.LocalPosition.XY, Foot + 10 + turn);
            bare.Fade(name, 0);
            winding.Fade(name, (start, 0), (start + 0.25f, 1));
        }
        return bandage;
    }
}
