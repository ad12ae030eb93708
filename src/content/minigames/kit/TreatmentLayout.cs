namespace Lumo.Content.MiniGames;

/// <summary>The orders in which a treatment is drawn, from back to front. Tools come at 500, sparkles at 1000.</summary>
public static class TreatmentOrder
{
    public const int Backdrop = -100;
    public const int Patient = 0;

    /// <summary>Spots, masks and bandages: from here up to 9.</summary>
    public const int OnPatient = 2;

    /// <summary>Close-ups and boards, with what lies on them above.</summary>
    public const int Board = 20;

    public const int Hint = 90;
    public const int Tray = 400;
}

/// <summary>Lays out one treatment. Its units are three quarters of the world's: the screen shows 25.6 by 14.4 of them.</summary>
public sealed class TreatmentLayout<TGame> where TGame : TreatmentGame, new()
{
    static readonly Vec2 UsualSpot = (-2, -6.8f);

    /// <summary>
    /// The tray turns about its middle. Its own height is that of the games' tray moves, so it hangs from a holder that lifts it
    /// far enough for a 20 degree wiggle to stay on the screen, under the right edge and over the bottom one.
    /// </summary>
    static readonly Vec2 TrayHolder = (0, 3.95f);

    static readonly Vec2 TrayPlace = (8, -16);
    static readonly Vec2 MiddleOfTray = (0, 0.06f);

    const float UsualPatientSize = 0.92f;

    public TreatmentLayout(Node root)
    {
        Root = root;
        Game = root.Add<TGame>();
        Game.renPos1 = root.Child("renPos1", UsualSpot).Sized(UsualPatientSize);
        Game.ShouGroup = root.Child("trayHolder", TrayHolder).Child("ShouGroup", TrayPlace);
        Game.ShouGroup.Add<ShouGroupTool>();
        Game.ShouGroup.AddTray(Game.Disease, TreatmentOrder.Tray);
    }

    public Node Root { get; }
    public TGame Game { get; }

    /// <summary>
    /// The disease's own corner of the hospital behind everything, from the game's own sheet (such as "minigames/cold/backdrop/cosy"),
    /// in two palette families such as "mint,sun".
    /// </summary>
    public Node Backdrop(string corner, string colours, string name = "backdrop")
    {
        var backdrop = Root.Child(name).Sized(1 / TreatmentRoom.GameScale);
        backdrop.AddPicture($"{corner}@{colours}", TreatmentOrder.Backdrop);
        return backdrop;
    }

    /// <summary>Moves the patient's feet away from their usual spot, or brings the patient nearer.</summary>
    public void PatientAt(Vec2 feet, float size = UsualPatientSize) => Game.renPos1.Sized(size).LocalPosition = feet;

    /// <summary>An object of the game that moves with one of the patient's bones.</summary>
    public Node Following(string bone)
    {
        var follower = Game.renPos1.Child(bone + "Follower");
        follower.FollowBone(null, bone);
        return follower;
    }

    /// <summary>Lets one of the disease's symptoms go before the cure, as soon as a step is done.</summary>
    public void Relieves(StepType step, string symptom) => Root.Add<SymptomRelief>(relief => (relief.step, relief.slot) = (step, symptom));

    /// <summary>The tools of the next step. Its origin is the middle of the tray, which holds 6.6 by 3.8 units.</summary>
    public Node ToolSet(string name) => Game.ShouGroup.Child(name, MiddleOfTray).Hidden();
}
