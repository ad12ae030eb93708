namespace Lumo.Content.MiniGames;

/// <summary>Boards that come down from above, and the mirrors and twinkles on them.</summary>
public static class CloseUps
{
    const string Sheet = "minigames/kit/close-ups/";
    const float AsideSize = 0.68f;

    static readonly Vec2 Aside = (-9.7f, -6.6f);

    /// <summary>A board that waits above the screen. The patient makes way for it: to the far left, unless told where.</summary>
    public static Node Board<TGame>(this TreatmentLayout<TGame> layout, float x, (Vec2 At, float Size)? patient = null)
        where TGame : TreatmentWithBoard, new()
    {
        var game = layout.Game;
        var board = game.banGroup = layout.Root.Child("banGroup").Parked((x, game.banHideY));
        var makesWay = game.renPos1.Add<RoomForBoard>();
        (makesWay.board, makesWay.hiddenY, makesWay.shownY) = (board, game.banHideY, game.banShowY);
        (makesWay.asideAt, makesWay.asideSize) = (patient?.At ?? Aside, patient?.Size ?? AsideSize);
        return board;
    }

    /// <summary>A mirror, 10.4 units square, filled by the patient's own face. The sheet has one picture for each patient to lay on it.</summary>
    public static Node Mirror(this Node board, Vec2 at, string colours, string sheet)
    {
        var mirror = board.Show("mirror", $"{Sheet}mirror@{colours}", at, TreatmentOrder.Board).Node;
        mirror.ShowForPatient("face", Sheet, TreatmentOrder.Board + 1);
        mirror.ShowForPatient("features", sheet, TreatmentOrder.Board + 2);
        return mirror;
    }

    /// <summary>Stars that twinkle over something that has become clean.</summary>
    public static Node Twinkling(this Node clean, Vec2 area) => clean.Child("starEffect").AddParticles(Bits.GoldSparkle, Bits.Sparkle, Bits.GoldStar)
        .Stream(22).FromBox(area.x, area.y).Speed(0, 0.3f).Life(0.7f).Size(0.9f, 1.7f).Fade(0.3f, 0.5f).AtOrder(TreatmentOrder.Hint).Node;
}
