namespace Lumo.Content.MiniGames;

/// <summary>Boards that come down from above, and the rings and mists that go with the work on them.</summary>
public static class CloseUps
{
    const string Sheet = "minigames/kit/close-ups/";
    const float AsideSize = 0.68f;

    static readonly Vec2 Aside = (-9.7f, -6.6f);

    /// <summary>A board that waits above the screen. The patient makes way for it: to the far left, unless told where.</summary>
    public static Node Board<TGame>(this TreatmentLayout<TGame> layout, Vec2 shownAt, float hiddenY, (Vec2 At, float Size)? patient = null)
        where TGame : TreatmentGame, new()
    {
        var board = layout.Root.Child("banGroup").Parked((shownAt.x, hiddenY));
        var makesWay = layout.Game.renPos1.Add<RoomForBoard>();
        (makesWay.board, makesWay.hiddenY, makesWay.shownY) = (board, hiddenY, shownAt.y);
        (makesWay.asideAt, makesWay.asideSize) = (patient?.At ?? Aside, patient?.Size ?? AsideSize);
        return board;
    }

    /// <summary>A mirror, 10.4 units square, filled by the patient's own face. The sheet has one picture for each patient to lay on it.</summary>
    public static Node Mirror(this Node board, Vec2 at, string colours, string sheet)
    {
        var mirror = board.Show("mirror", $"{Sheet}mirror@{colours}", at, TreatmentOrder.Board).Node;
        mirror.ShowForPatient("face", patient => Picture.Find($"{Sheet}{patient}")?.Address, TreatmentOrder.Board + 1);
        mirror.ShowForPatient("features", patient => Picture.Find($"{sheet}{patient}")?.Address, TreatmentOrder.Board + 2);
        return mirror;
    }

    /// <summary>Rings a place for as long as it is this tool's turn; a target, only until it has been treated.</summary>
    public static void RingFor(this Node place, TreatmentTool tool, float size = 1, Vec2 at = default)
    {
        var hint = place.Add<StepRing>();
        (hint.step, hint.tool, hint.ring) = (tool.Step, tool, place.Hint(at, size).Hidden());
    }

    /// <summary>Makes a tool spray to the left from its origin, over its working end, while it is held.</summary>
    public static T Spraying<T>(this T spray, string colour) where T : TreatmentTool
    {
        var mist = spray.Node.Add<SprayMist>();
        mist.nozzle = spray.Col;
        mist.cloud = spray.Node.Child("Effect").AddParticles(Bits.Puff, Bits.RoundPuff, Bits.Sparkle)
            .Stream(30).Toward(180, spread: 34).Speed(3.2f, 4.4f).Life(0.5f).Size(0.3f, 0.5f).Grow(2.4f).Fade(0.1f, 0.6f)
            .Colors(Bits.Tones($"{colour}-light", $"{colour}-fill")).OnDemand();
        return spray;
    }

    /// <summary>Stars that twinkle over something that has become clean.</summary>
    public static Node Twinkling(this Node clean, Vec2 area) => clean.Child("starEffect").AddParticles(Bits.GoldSparkle, Bits.Sparkle, Bits.GoldStar)
        .Stream(22).FromBox(area.x, area.y).Speed(0, 0.3f).Life(0.7f).Size(0.9f, 1.7f).Fade(0.3f, 0.5f).AtOrder(TreatmentOrder.Hint).Node;
}
