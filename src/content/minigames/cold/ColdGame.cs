/*
 * Builds the cold treatment: a cosy room with a fever gauge, touch places that follow the
 * patient's ear, nose, head and mouth, and a tool set for each remedy. The layout function makes
 * the gauge first, because the thermometer keeps a reference to it. Symptoms come and go with the
 * patient's animations, and OnPatient adds the sweat, which the patient and its wiping target
 * share. Parts that the game drives later, such as the gauge, the germs and the stopwatch's hand,
 * are stored on the game object as they are made.
 */
namespace Lumo.Content.MiniGames;

/// <summary>The cold: a flushed, sweating patient with a runny nose, and a big fever gauge beside it.</summary>
public static class ColdGame
{
    const string Sheet = "minigames/cold/cold/";
    const string Corner = "minigames/cold/backdrop/cosy";
    const string Kit = TreatmentParts.Sheet;
    /// <summary>
    /// The share of the gauge's column that is filled at the start, a fifth of its height.
    /// </summary>
    const float StartingFever = 0.2f;

    /// <summary>Slim enough to stand between the patient and the tray, its wheels on the floor in front of the wall.</summary>
    const float GaugeSize = 0.85f;
    const float GaugeY = -1.7f;

    public static readonly TreatmentKind<MiniGame_Cold> Kind = new(layout =>
    {
        layout.Backdrop(Corner, "sky,coral");
        var gauge = layout.Game.wdjTool = AddGauge(layout.Root);
        // These three places have a size but no picture: what shows is the ring, and the touch
        // area is wider than the drawn feature.
        Ringed<GMTWQHitTar>(layout.Following(PatientBones.Ear), Vec2.Zero, size: (2.2f, 2.2f), ring: 0.8f);
        Ringed<ZhiJinHitTar>(layout.Following(PatientBones.Nose), (0, -0.4f), size: (1.8f, 1.6f), ring: 0.9f);
        Ringed<GMBDHitTar>(layout.Following(PatientBones.Head), (0, 2.2f), size: (3, 1.8f), ring: 1.1f, fromAbove: true);
        layout.Game.germs = layout.Following(PatientBones.Head).Show("germs", Sheet + "germs", order: TreatmentOrder.OnPatient);

        AddThermometer(layout.ToolSet("thermometer"), gauge);
        AddTissues(layout.ToolSet("tissues"));
        layout.ToolSet("towel").Tool<GMMaBuTool>(Sheet + "towel");
        AddIcePack(layout.ToolSet("icePack"));
        layout.Game.miaozhen = AddStopwatch(layout.ToolSet("stopwatch"));
        var mouth = layout.Following(PatientBones.Mouth);
        // Pills and water both go to the mouth, so the one following node carries a ring for each.
        mouth.RingFor(layout.ToolSet("pills").Pills<YaoHe, YaoWanTool>("coral", "lilac", pillAt: (0, 0.6f), sheet: Sheet));
        mouth.RingFor(layout.ToolSet("water").Cup<GMShuiBeiTool>("sky", Sheet));
    })
    {
        // The drip is gone in both ganmao_zhi animations, but the hanky shows in the first alone,
        // so in ganmao_zhi2 the nose has neither.
        Symptoms =
        [
            new("fever", Sheet + "fever") { Motion = acting => acting.Pulse("fever", 0.02f, times: 2) },
            new("drip", Sheet + "drip", PatientBones.Nose)
            {
                GoneIn = [AnimaName.ganmao_zhi, AnimaName.ganmao_zhi2],
                Motion = acting => acting.ScaleY("drip", 1, 1.25f, 0.85f, 1),
            },
            new("hanky", Sheet + "tissue", PatientBones.Nose) { OnlyIn = [AnimaName.ganmao_zhi] },
        ],
        OnPatient = AddSweat,
    };

    /// <param name="fromAbove">For a place on the brow, whose hand would otherwise cover an eye.</param>
    static T Ringed<T>(Node on, Vec2 at, Vec2 size, float ring, bool fromAbove = false) where T : HintedTarget, new()
    {
        // The hint hangs on the target's own node, so the ring moves with the place it marks.
        var target = on.Target<T>(at, size);
        var hint = target.Node.Hint(size: ring);
        if (fromAbove)
            hint.HandFrom(above: true);
        return target;
    }

    static void AddSweat(RenWuTool patient)
    {
        var brow = Ringed<CaHanHitTar>(patient.Follow_Eye.Node, (0, 1.5f), size: (5.6f, 2.8f), ring: 1.4f, fromAbove: true);
        // One particle system is given to both the patient and the wiping target, so a change made
        // through either shows in both. Drops start across the target's full width of 5.6 and fall
        // straight down; at 0.5 to 0.9 a second for about a second they travel roughly 0.45 to 1
        // unit.
        patient.hanEffect = brow.hanEffect = brow.Node.Child("sweat", (0, 0.3f, 0)).AddParticles(Sheet + "sweat")
            .Stream(4).FromBox(5.6f, 1).Toward(-90, spread: 0).Speed(0.5f, 0.9f).Life(0.9f, 1.1f).Size(0.6f, 0.85f).Fade(0.02f, 0.02f).Grow(0.5f)
            .AtOrder(TreatmentOrder.OnPatient);
    }

    static WenDuJiTool AddGauge(Node root)
    {
        // The component has to be added before the gauge is parked, since the hidden x comes from
        // it. The gauge therefore starts out of the way, already at its final height.
        var gauge = root.Show("gauge", Sheet + "gauge", order: TreatmentOrder.Board).Node.Sized(GaugeSize).Add<WenDuJiTool>();
        gauge.Node.Parked((gauge.wdjHideX, GaugeY));
        gauge.wenduPic = gauge.Node.Show("wenduPic", Sheet + "gauge-column", order: TreatmentOrder.Board + 1);
        // A material of its own, filled from the bottom up; changing Amount moves the column
        // without resizing the picture.
        gauge.wenduPic.Material = new FillMaterial { Amount = StartingFever, Direction = FillDirection.Up };
        return gauge;
    }

    static void AddThermometer(Node set, WenDuJiTool gauge)
    {
        var thermometer = set.Tool<TWQTool>(Sheet + "thermometer", at: (-1.5f, 0.9f));
        // The glow is ordered below the reading, so the reading stays legible while it shines.
        thermometer.guang = thermometer.Node.Show("guang", Sheet + "thermometer-glow", order: -1);
        thermometer.ping = thermometer.Node.Show("ping", Sheet + "thermometer-reading", order: 1);
        thermometer.wdjTool = gauge;
    }

    static void AddTissues(Node set)
    {
        var box = set.Box<ZhiJinHe>(Sheet + "tissue-box", at: (0, -0.6f));
        // The box and the loose tissue refer to each other, so both must exist before they are
        // linked. At the start the tissue is hidden and the tip drawn on the box stands in for it.
        box.zhijinFront = box.Node.Show("zhijinFront", Sheet + "tissue-tip", order: 1).Node;
        box.zhijin = set.Tool<ZhiJinTool>(Sheet + "tissue", at: (0, 1));
        box.zhijin.zhijinHe = box;
        box.zhijin.Node.Hidden();
    }

    /// <summary>
    /// The steam is a child of the ice pack and so goes along when the pack is carried.
    /// </summary>
    static void AddIcePack(Node set) => set.Tool<GMBingDaiTool>(Sheet + "ice-pack").Node.Child("Steam", (0, 0.8f, 0))
        .AddParticles(Bits.Steam).Stream(5).FromBox(2.6f, 0).Toward(90, spread: 10).Speed(1).Size(1.3f, 1.8f).Grow(1.4f).Fade(0.2f, 0.6f);

    /// <summary>
    /// Returns the hand, not the watch: the game gets the part that turns, while the hand, as the
    /// watch's child, keeps its place on the dial.
    /// </summary>
    static Node AddStopwatch(Node set) =>
        set.Show("watch", Kit + "stopwatch", (0, -0.25f), TreatmentTool.RestingOrder).Node
            .Show("miaozhen", Kit + "stopwatch-hand", order: TreatmentTool.RestingOrder + 1).Node;
}
