namespace Lumo.Content.MiniGames;

/// <summary>
/// The red eyes: a bottle of drops, then an eye test on a wall chart of small pictures. The doctor's pointer shows one of them, and
/// the child answers by tapping the big picture card of the same kind, one of four that are put up on a card stand.
/// </summary>
public static class RedEyeGame
{
    const string Sheet = "minigames/redeye/redeye/";
    const string Corner = "minigames/redeye/backdrop/eyes";
    const string LeftRedness = "redEyeL";
    const string RightRedness = "redEyeR";
    const int Board = TreatmentOrder.Board;
    const float ChartX = 7.3f;

    /// <summary>How far above the hand the picture that it points at is.</summary>
    const float PointerReach = 6.4f;

    /// <summary>Where the pointer's tip rests from the picture's middle: at its lower right, so that the picture stays in sight.</summary>
    static readonly Vec2 PointerTip = (0.42f, -0.5f);

    /// <summary>How far above an eye the nozzle hovers.</summary>
    const float DropHeight = 1.5f;

    static readonly string[] Symbols = ["apple", "fish", "star", "house"];
    /// <summary>The patient stands on the rug, clear of the screen's edge and of the back button, beside the chart's place.</summary>
    static readonly Vec2 PatientAt = (-7, -6.8f);

    const float PatientSize = 0.8f;

    static readonly float[] RowSizes = [0.86f, 0.68f, 0.54f];
    /// <summary>The cards stand in two rows of two on the ledges of the card stand, which stands on the low cupboard.</summary>
    static readonly Vec2[] ButtonPlaces = [(-1.35f, 0.73f), (1.35f, 0.73f), (-1.35f, -1.97f), (1.35f, -1.97f)];

    static readonly Vec2 CardSize = (2.4f, 2.6f);
    const float StandX = -0.1f;

    public static readonly TreatmentKind<MiniGame_RedEye> Kind = new(layout =>
    {
        layout.Backdrop(Corner, "sun,sky");
        layout.PatientAt(PatientAt, PatientSize);
        AddChart(layout.Game);
        AddAnswers(layout.Game);
        AddBottle(layout.ToolSet("drops"));
    })
    {
        Symptoms = [new(LeftRedness, Sheet + "sore-left"), new(RightRedness, Sheet + "sore-right")],
        OnPatient = patient =>
        {
            AddEye(patient, x: -1.44f, LeftRedness);
            AddEye(patient, x: 1.44f, RightRedness);
        },
    };

    static void AddEye(RenWuTool patient, float x, string redness)
    {
        Vec2 pupil = (0, -DropHeight);
        var node = patient.Follow_Eye.Node.Child(nameof(EyeHitTar), (x, DropHeight, 0));
        node.AddBox(Rect.Around(pupil + (0, 0.3f), (1.6f, 2.2f)));
        var eye = node.Add<EyeHitTar>();
        // The hand comes from the outer side of each eye, so that it covers neither the nose nor the other eye.
        node.RingFor(StepType.redEye_yanyaoshui, size: 1, pupil).ring.HandFrom(left: x < 0);
        (eye.rwTool, eye.eyeSoltName, eye.effectPos) = (patient, redness, node.Child("effectPos", pupil));
    }

    static void AddBottle(Node set)
    {
        // The bottle leans on a little rest with its nozzle on the tray, tipped as it is to give drops.
        set.Show("rest", Sheet + "bottle-rest", (0.7f, -0.66f), TreatmentTool.RestingOrder - 2);
        var bottle = set.Tool<YanYaoShuiTool>(Sheet + "bottle", at: (-1.7f, -0.85f));
        bottle.effect = bottle.Node.Child("effect").AddParticles(Sheet + "drop")
            .Stream(3, seconds: 1.6f).Toward(210, spread: 0).Speed(2.6f).Life(0.5f).Fade(0.1f, 0.2f).AtOrder(-1).OnDemand();
    }

    static void AddChart(MiniGame_RedEye game)
    {
        game.banGroup = game.Node.Show("banGroup", Sheet + "chart", order: Board).Node.Parked((ChartX, game.banHideY));
        foreach (var (index, item) in EyeItem.Chart.Index())
        {
            var at = item.posInfo.XY + (-ChartX, PointerReach - game.banShowY);
            game.banGroup.Show($"{item.theType}", Sheet + Symbols[item.IndexNum - 1], at, Board + 1).Node.Sized(RowSizes[index / 3]);
        }

        game.shou = game.Node.Child("shou").Parked((ChartX, game.shouHideY));
        game.shou.Show("pointer", Sheet + "pointer", (0, PointerReach) + PointerTip, Board + 2);
    }

    static void AddAnswers(MiniGame_RedEye game)
    {
        // The stand is the room's: only the cards come down into it.
        game.Node.Show("cardStand", Sheet + "stand", (StandX, game.ANShowY), Board - 1);
        game.ANGroup = game.Node.Child("ANGroup").Parked((StandX, game.ANHideY));
        game.eyeBtns = [.. ButtonPlaces.Select(place => AddButton(game.ANGroup.Child(nameof(EyeBtn), place)))];
        game.ANGroup.Add<AnswerHint>().ring = game.ANGroup.Hint(size: 1.15f, name: "HintAnswers").Showing(ToolGesture.Tap).Hidden();
    }

    static EyeBtn AddButton(Node node)
    {
        node.AddBox(Rect.Around(Vec2.Zero, CardSize));
        var button = node.Add<EyeBtn>();
        button.unselect = node.Show("unselect", Sheet + "card", order: Board + 4);
        button.select = node.Show("select", Sheet + "card-chosen", order: Board + 4);
        button.slGroup = node.Child("slGroup");
        foreach (var symbol in Symbols)
            button.slGroup.Show(symbol, Sheet + symbol, order: Board + 5);
        button.truePic = node.Show("truePic", Sheet + "right", (0.75f, -0.75f), Board + 6);
        button.flasePic = node.Show("flasePic", Sheet + "wrong", (0.75f, -0.75f), Board + 6);
        return button;
    }
}
