namespace Lumo.Content.MiniGames;

/// <summary>The blocked nose: huge under the doctor's magnifying glass, the nose alone in it, with a plate on a shelf beside it.</summary>
public static class RhinitisGame
{
    const string Sheet = "minigames/rhinitis/rhinitis/";
    const string Corner = "minigames/rhinitis/backdrop/noses";
    const int OnNose = TreatmentOrder.Board + 4;

    /// <summary>On the rims of the nostrils, clear of the tufts inside.</summary>
    static readonly Vec2[] CrustPlaces = [(-3.45f, -1.45f), (-1.05f, -2f), (1.05f, -2f), (3.45f, -1.45f)];
    static readonly Vec2[] GermPlaces = [(-2.2f, 1.85f), (0, 2.9f), (2.2f, 1.85f), (-3.75f, 0.5f), (3.75f, 0.5f)];

    /// <summary>
    /// The magnifying glass comes down beside the patient's head, under the mobile and clear of the window; the patient steps aside for
    /// it, clear of the humidifier.
    /// </summary>
    static readonly Vec2 GlassAt = (-1.1f, 1.55f);

    const float GlassSize = 0.68f;
    const float GlassRadius = 4.8f;
    const float TuftSize = 1.2f;
    static readonly (Vec2, float) BesideTheGlass = ((-7.6f, -6.6f), 0.62f);

    /// <summary>The saucer with a tissue for the crusts comes down with the glass and stands on the window's sill.</summary>
    static readonly Vec2 OnTheSill = (4.46f, 2.06f);
    /// <summary>Inside the nostrils, three to each, following their tilt.</summary>
    static readonly Vec2[] HairPlaces = [(-2.75f, -1.1f), (-2.1f, -0.9f), (-1.45f, -0.72f), (1.45f, -0.72f), (2.1f, -0.9f), (2.75f, -1.1f)];

    public static readonly TreatmentKind<MiniGame_Rhinobyon> Kind = new(layout =>
    {
        var game = layout.Game;
        layout.Backdrop(Corner, "mint,lilac");
        // The glass shows the nose, and just below it the cheeks and the mouth.
        var glass = layout.Board(GlassAt, GlassSize, patient: BesideTheGlass);
        var nose = glass.Lens(Vec2.Zero, "lilac,sun", radius: GlassRadius);
        layout.LightFrom(PatientBones.Nose, glass, Vec2.Zero, GlassRadius);
        nose.ShowForPatient("features", "minigames/rhinitis/noses/", TreatmentOrder.Board + 2);
        AddCrusts(nose, layout.ToolSet("tweezers"), layout.WithBoard("sill", OnTheSill, 0.6f));
        AddSlime(nose, layout.ToolSet("aspirator"));
        AddGerms(nose, layout.ToolSet("germSpray"));
        AddHairs(nose, layout.ToolSet("clipper"));

        var ownNose = layout.Following(PatientBones.Nose);
        game.hintBtn = ownNose.HintButton(Vec2.Zero);
        ownNose.RingFor(layout.ToolSet("noseSpray").Tool<PenWuTool>(Sheet + "nose-spray", at: (-0.8f, 1.6f)).Spraying("mint"));
        layout.Relieves(StepType.rhinobyon_bishi, "noseBubble");
        layout.Relieves(StepType.rhinobyon_biti, "noseSlime");
    })
    {
        Symptoms =
        [
            new("stuffyNose", Sheet + "stuffy-nose", PatientBones.Nose) { Motion = acting => acting.Pulse("stuffyNose", 0.06f, times: 2) },
            new("noseSlime", Sheet + "nose-slime", PatientBones.Nose) { Motion = acting => acting.ScaleY("noseSlime", 1, 1.15f, 1) },
            new("noseBubble", Sheet + "nose-bubble", PatientBones.Nose) { Motion = acting => acting.Scale("noseBubble", 0.6f, 1.1f, 0.6f) },
        ],
    };

    static void AddCrusts(Node nose, Node set, Node sill)
    {
        var tweezers = set.Tweezers<BiSeNieZiTool>();
        sill.Dish(tweezers, at: Vec2.Zero, dishPicture: Sheet + "tissue-dish");
        foreach (var (index, type) in Enum.GetValues<BiShiType>().Index())
        {
            var crust = nose.Target<BiShiHitTar>(Sheet + type, CrustPlaces[index], OnNose + 2);
            crust.theType = type;
            crust.Node.RingFor(tweezers, size: 0.6f);
        }
    }

    static void AddSlime(Node nose, Node set)
    {
        var aspirator = set.Tool<XiBiQiTool>(Sheet + "aspirator", at: (-1.5f, 1.1f));
        aspirator.Node.Show("glass", Sheet + "aspirator-glass", order: -2);
        aspirator.Node.Show("BtPic", Sheet + "aspirator-slime", order: -1).Material = new FillMaterial { Direction = FillDirection.Up };
        nose.Target<BiTiHitTar>(Sheet + "slime-long", (-2, -3.5f), OnNose).Node.RingFor(aspirator);
        nose.Target<BiTiHitTar>(Sheet + "slime-short", (2, -3.5f), OnNose).Node.RingFor(aspirator);
    }

    static void AddGerms(Node nose, Node set)
    {
        var spray = set.Tool<PenJiTool>(Sheet + "germ-spray", at: (-1.1f, 1.4f)).Spraying("sky");
        string[] looks = ["germ-horns@lilac", "germ-spiky@leaf", "germ-worm@sky", "germ-worm@rose", "germ-horns@mint"];
        foreach (var (look, place) in looks.Zip(GermPlaces))
            nose.Target<XiaoXiJunHitTar>(Sheet + look, place, OnNose + 3).Node.RingFor(spray, size: 0.95f);
    }

    static void AddHairs(Node nose, Node set)
    {
        var clipper = set.Tool<TuiZiTool>(Sheet + "clipper", at: (-0.6f, 1.5f));
        clipper.Node.Show("TuiZi", Sheet + "clipper-head", order: -1).Node.Child("Effect").AddParticles(Bits.GoldSparkle, Sheet + "clipping")
            .Stream(22).Speed(1.5f, 3).Gravity(5).Spin(300).Life(0.5f).Size(0.5f, 0.8f).AtOrder(1);
        // Each tuft is ringed in its turn, so that the hand leaves a nostril as soon as its tufts are trimmed.
        foreach (var (index, place) in HairPlaces.Index())
        {
            // Drawn a little larger than the nostril's own scale, so that each tuft is a puff a small finger finds.
            var tuft = nose.Target<BiMaoHitTar>($"{Sheet}hair{index % 3}", place, OnNose + 1).Node.Sized(TuftSize);
            tuft.RingInTurn(nose, StepType.rhinobyon_bimao, size: 0.75f / TuftSize);
        }
    }
}
