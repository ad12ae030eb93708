namespace Lumo.Content.MiniGames;

/// <summary>The tummy ache: medicine first, then a picture of the tummy from inside, round and soft, with three germs in it.</summary>
public static class StomachGame
{
    const string Sheet = "minigames/stomach/stomach/";
    const string Corner = "minigames/stomach/backdrop/tummy";
    const string Inside = Sheet + "inside";
    const int Board = TreatmentOrder.Board;

    /// <summary>
    /// With the tray away, the magnifying glass comes down in the middle of the room, under the round window and clear of the counter;
    /// the patient steps aside for it, clear of the water cooler.
    /// </summary>
    static readonly Vec2 GlassAt = (1.2f, -0.12f);

    const float GlassSize = 0.48f;

    /// <summary>The tummy, above the patient's feet.</summary>
    static readonly Vec2 TummyFromFeet = (0, 3.8f);
    const float GlassRadius = 6.6f;
    static readonly (Vec2, float) BesideTheGlass = ((-4.9f, -6.8f), 0.68f);

    // Together these let the pill catch up with the finger quickly, without overshooting it.
    const float PillMass = 0.1f;
    const float PillDrag = 9;
    const float PillLooks = 1.6f;

    public static readonly TreatmentKind<MiniGame_UpsetStomach> Kind = new(layout =>
    {
        var game = layout.Game;
        layout.Backdrop(Corner, "lilac,sun");
        layout.PatientAt((-3, -6.8f));
        var mouth = layout.Following(PatientBones.Mouth);
        mouth.RingFor(AddBottle(layout.ToolSet("bottle")));
        mouth.RingFor(layout.ToolSet("water").Cup<DuZiTongShuiBei>("lilac", Sheet));

        var glass = layout.Board(GlassAt, GlassSize, patient: BesideTheGlass);
        var board = glass.Lens((0.4f, -0.2f), "mint,sun", radius: GlassRadius, handle: 50);
        layout.LightFrom(PatientBones.Torso, glass, (0.4f, -0.2f), GlassRadius, fromBone: TummyFromFeet);
        board.AddPicture(Inside, Board + 1);
        board.ShowForPatient("shirt", patient => $"{Sheet}shirt@{Patient.SleeveColour(patient)}", Board + 2);
        board.Show("signs", Sheet + "signs", order: Board + 2);
        (game.xiJun1, game.posArr1) = AddGerm(board, "grump");
        (game.xiJun2, game.posArr2) = AddGerm(board, "wiggler");
        (game.xiJun3, game.posArr3) = AddGerm(board, "goggler");
        AddTrigger(board.Child(MoveTool.ExitPrefix, Marks("bend").Last().Center), radius: 0.2f);
        game.yaowan = AddPill(board);
        layout.Relieves(StepType.upsetStomach_chiyao, "queasy");
        layout.Relieves(StepType.upsetStomach_heshui, "rumble");
    })
    {
        Symptoms =
        [
            new("queasy", Sheet + "queasy"),
            new("rumble", Sheet + "rumble", PatientBones.Torso) { Motion = acting => acting.Pulse("rumble", 0.07f, times: 4) },
        ],
    };

    /// <summary>The marks of the inside that are numbered after one name, in their order.</summary>
    static IEnumerable<Rect> Marks(string name)
    {
        for (var number = 1; Picture.Load(Inside).FindMark($"{name}{number}") is { } mark; number++)
            yield return mark;
    }

    static YaoPingTool AddBottle(Node set)
    {
        var bottle = set.Tool<YaoPingTool>(Sheet + "bottle", at: (0, -1.6f));
        bottle.pingGai = bottle.Node.Show("pingGai", Sheet + "cap", order: 1);
        bottle.yaoWan = bottle.Node.Show("yaoWan", Sheet + "tablet", (0, 2.8f), order: 2);
        return bottle;
    }

    static (Node Germ, Node[] Places) AddGerm(Node board, string name)
    {
        Node[] places = [.. Marks(name).Select(mark => board.Child(name + "Place", mark.Center))];
        var germ = board.Show(MoveTool.GermPrefix + name, Sheet + name, places[0].LocalPosition.XY, Board + 3);
        germ.Node.Add<XiJun>().badPic = germ;
        AddTrigger(germ.Node, radius: 0.5f);
        return (germ.Node, places);
    }

    static MoveTool AddPill(Node board)
    {
        GutBend[] course = [.. Marks("bend").Select(mark => new GutBend(mark.Center, mark.width / 2))];
        // Drawn larger than the glass makes the rest, so that it is still a good size for a finger.
        var node = board.Child("yaowan", course[0].At);
        node.Show("look", Sheet + "hero", order: Board + 4).Node.Sized(PillLooks);
        node.Add<CircleCollider>().Radius = 0.9f;
        node.Add<Body>(body => (body.GravityScale, body.Mass, body.Drag) = (0, PillMass, PillDrag));
        node.Add<GutWalls>().course = course;

        var pill = node.Add<MoveTool>();
        pill.zangPic = board.Show("zangPic", Sheet + "dirt", order: Board + 2);
        pill.starEffect = board.Twinkling((11, 9));
        pill.shouHint = node.Hint(size: 0.9f, name: "shouHint").Showing(ToolGesture.Tap);
        return pill;
    }

    static void AddTrigger(Node node, float radius) => node.Add<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (radius, true));
}
