namespace Lumo.Content.MiniGames;

/// <summary>The neglected mouth: wide open in a mirror, with everything that is wrong with its teeth in plain sight.</summary>
public static class MouthGame
{
    const string Sheet = "minigames/mouth/mouth/";
    const string Tools = "minigames/mouth/tools/";
    const string Corner = "minigames/mouth/backdrop/dentist";
    const string Chair = "minigames/mouth/chair/chair";
    const int Breath = Teeth + 6;
    const int Teeth = TreatmentOrder.Board + 4;

    /// <summary>The patient sits in the dentist's chair, under its lamp, for the whole visit, with its feet on the chair's rest.</summary>
    static readonly Vec2 SeatedAt = (-7.6f, -5.75f);

    const float SeatedSize = 0.62f;

    /// <summary>
    /// The visit starts with a tap on the sore tooth that the patient thinks of, beside its head, where the glow of the button lies on
    /// the wall and not over the face.
    /// </summary>
    static readonly Vec2 SoreToothThought = (5.6f, 3.37f);

    /// <summary>The size of patient that the chair is drawn for.</summary>
    const float UsualSeatedSize = 0.62f;

    /// <summary>
    /// The magnifying glass comes down beside the patient's head, under the garland and above the tooth and the stool on the floor,
    /// with its handle towards the tray.
    /// </summary>
    static readonly Vec2 GlassAt = (0.53f, 1.98f);

    const float GlassSize = 0.62f;

    /// <summary>The breath takes ten seconds of spraying for each whole of this.</summary>
    const float BreathAlpha = 0.6f;

    static readonly (string Food, Vec2 At)[] Leftovers = [("lettuce", (-1.45f, 0.85f)), ("sweet", (2.7f, 0.3f)), ("carrot", (0, -2.35f))];
    static readonly Vec2[] HolePlaces = [(-3.3f, 0.75f), (0.7f, 1.4f), (-2.05f, -2.6f), (2.05f, -2.65f), (3.3f, -2)];
    static readonly (string Flavour, string Colour)[] Flavours = [("strawberry", "rose"), ("peppermint", "mint"), ("orange", "sun")];

    public static readonly TreatmentKind<MiniGame_Mouth> Kind = new(layout =>
    {
        var game = layout.Game;
        layout.Backdrop(Corner, "rose,sky");
        game.hintBtn = layout.Following(PatientBones.Mouth).HintButton(SoreToothThought);
        layout.PatientAt(SeatedAt, SeatedSize);
        layout.Root.Show("chair", Chair + "@rose,sky", SeatedAt, TreatmentOrder.Patient - 30).Node.Sized(SeatedSize / UsualSeatedSize);
        var glass = layout.Board(GlassAt, GlassSize);
        var mouth = glass.Lens(Vec2.Zero, "sky,sun", "minigames/mouth/lips/", handle: 66);
        layout.LightFrom(PatientBones.Mouth, glass, Vec2.Zero, CloseUps.GlassRadius);
        mouth.Show("teeth", Sheet + "teeth", order: Teeth);
        game.starEffect = mouth.Twinkling((8, 6.5f));
        AddPlaque(mouth, AddToothbrush(layout.ToolSet("toothbrush")));
        AddLeftovers(mouth, layout.ToolSet("hook"));
        AddHoles(mouth, layout.ToolSet("drill"));
        AddBreath(mouth, layout.ToolSet("sprays"));
        layout.Relieves(StepType.mouth_yadong, "toothache");
    })
    {
        Symptoms =
        [
            new("toothache", Sheet + "toothache") { Motion = acting => acting.Pulse("toothache", 0.025f, times: 3) },
            new("badBreath", Sheet + "bad-breath", PatientBones.Mouth) { Motion = acting => acting.Pulse("badBreath", 0.1f, times: 2) },
        ],
    };

    static YaShuaTool AddToothbrush(Node set)
    {
        var brush = set.Tool<YaShuaTool>(Tools + "toothbrush", at: (-1.5f, 0.1f));
        brush.yagao = brush.Node.Show("yagao", Tools + "toothpaste", order: 1);
        brush.Col.Node.AddPicture(Tools + "toothbrush-scrubbing");
        brush.effect = brush.Node.Child("foam").AddParticles(Tools + "foam", Bits.Bubble).Stream(34).FromBox(1.4f, 0.6f).Speed(0.2f, 0.7f)
            .Life(0.7f, 1.1f).Size(0.35f, 0.8f).Grow(1.4f).InWorld().AtOrder(-1).OnDemand();
        return brush;
    }

    static void AddPlaque(Node mouth, YaShuaTool brush)
    {
        foreach (var (row, height) in new[] { ("upper", 1.3f), ("lower", -2.8f) })
        {
            var plaque = mouth.Target<ShuaYaHitTar>($"{Sheet}{row}-film", Vec2.Zero, Teeth + 1);
            plaque.yagouPic = plaque.selfSpr;
            plaque.zangPic = plaque.Node.Show("zangPic", $"{Sheet}{row}-dirt", order: Teeth + 2);
            plaque.Node.RingFor(brush, at: (0, height));
        }
    }

    static void AddLeftovers(Node mouth, Node set)
    {
        var hook = set.Tool<GouZiTool>(Tools + "hook", at: (-2.2f, 0.6f));
        hook.effect = hook.Node.Child("crumbs").AddParticles(Bits.Crumb, Bits.RoundCrumb).Burst(9).Speed(2, 3.5f).Gravity(8).Life(0.5f)
            .Colors(Bits.Tones("leaf-fill", "sun-shade")).OnDemand();
        foreach (var (food, at) in Leftovers)
        {
            var bit = mouth.Target<CanZhaHitTar>(Sheet + food, at, Teeth + 4);
            bit.Node.Show("loose", Sheet + food);
            bit.Node.RingInTurn(mouth, StepType.mouth_canzha, size: 0.8f);
        }
    }

    static void AddHoles(Node mouth, Node set)
    {
        var drill = set.Tool<BuDongTool>(Tools + "drill", at: (-1.9f, 1.2f));
        drill.chilun = drill.Node.Show("chilun", Tools + "drill-wheel", order: 1).Node;
        var slide = drill.Node.Child("slide", (2.2f, -1.27f, 0));
        slide.LocalAngles = (0, 0, 60);
        drill.kaiguan = slide.Show("kaiguan", Tools + "drill-switch", order: 1).Node;
        foreach (var (index, place) in HolePlaces.Index())
        {
            // The mended tooth keeps a filling where its hole was.
            mouth.Show($"filling{index}", Sheet + "filling", place, Teeth + 2);
            mouth.Target<YaDongHitTar>($"{Sheet}hole{index % 2}", place, Teeth + 3).Node.RingInTurn(mouth, StepType.mouth_yadong, size: 0.62f);
        }
    }

    static void AddBreath(Node mouth, Node set)
    {
        var breath = mouth.Target<KouQiHitTar>((0, -0.7f), size: (6, 4));
        breath.kouqi1 = Fumes(breath.Node, "cloud");
        breath.kouqi2 = Fumes(breath.Node, "whiff");
        var fresh = mouth.Child("KouQiOverColor", (0, -0.7f, 0)).AddParticles(Tools + Flavours[0].Flavour).Burst(7, cycles: 3, interval: 0.4f)
            .Speed(5, 9).Drag(1.2f).Life(1.4f).Size(1, 1.5f).Tilt(40).AtOrder(TreatmentOrder.Hint).OnDemand();
        foreach (var (index, (flavour, colour)) in Flavours.Index())
        {
            var spray = set.Tool<KouQiTool>($"{Tools}spray@{colour}", at: (-2.6f + 2.2f * index, 1.35f)).Spraying(colour);
            (spray.KouQiOverColor, spray.theSpr) = (fresh, Tools + flavour);
            spray.Node.Show("flavour", spray.theSpr, (0.42f, -1.95f), order: 1);
        }

        breath.Node.RingFor(set.GetInChildren<KouQiTool>(includeInactive: true)!, size: 1.3f);
    }

    static Particles Fumes(Node breath, string picture) => breath.Child(picture, (0, -0.4f, 0)).AddParticles(Sheet + picture)
        .Stream(0.7f).FromBox(3.4f, 0.6f).Toward(90, spread: 70).Speed(0.3f, 0.5f).Life(2.2f).Size(1, 1.2f).Grow(1.2f).Sway(0.15f).Fade(0.12f, 0.15f)
        .Tint(Color.White.WithAlpha(BreathAlpha)).WholeFrom(BreathAlpha).ShrinkingForFaint().AtOrder(Breath);
}
