namespace Lumo.Content.MiniGames;

/// <summary>
/// The doctor's magnifying glass, which comes down from above for a closer look at the patient's own sore part, and the twinkles
/// on what it shows.
/// </summary>
public static class CloseUps
{
    const string Sheet = "minigames/kit/close-ups/";

    /// <summary>Over what the glass shows, under the tools and the hint.</summary>
    public const int OverTheGlass = TreatmentOrder.Board + 20;

    /// <summary>
    /// A board that waits above the screen and comes down to one side of the patient, at a height of its own. What it shows is drawn
    /// at the given size, and the patient moves to where it stands beside the board, unless it stays where it is.
    /// </summary>
    public static Node Board<TGame>(this TreatmentLayout<TGame> layout, Vec2 at, float size, (Vec2 At, float Size)? patient = null)
        where TGame : TreatmentWithBoard, new()
    {
        var game = layout.Game;
        game.banGroup = layout.Root.Child("banGroup").Parked((at.x, game.banHideY));
        var board = game.banGroup.Child("glass", (0, at.y - game.banShowY)).Sized(size);
        if (patient is var (besideAt, besideSize))
        {
            var makesWay = game.renPos1.Add<RoomForBoard>();
            (makesWay.board, makesWay.hiddenY, makesWay.shownY) = (game.banGroup, game.banHideY, game.banShowY);
            (makesWay.asideAt, makesWay.asideSize) = (besideAt, besideSize);
        }

        return board;
    }

    /// <summary>Something else that comes and goes with the board: at the given place of the screen while the board is down.</summary>
    public static Node WithBoard<TGame>(this TreatmentLayout<TGame> layout, string name, Vec2 at, float size)
        where TGame : TreatmentWithBoard, new()
    {
        var board = layout.Game.banGroup;
        return board.Child(name, (at.x - board.LocalPosition.x, at.y - layout.Game.banShowY)).Sized(size);
    }

    /// <summary>The radius of the glass as it is drawn, inside its rim.</summary>
    public const float GlassRadius = 5.32f;

    /// <summary>
    /// The magnifying glass about its middle, of the given radius inside its rim. With a sheet, under it is the patient's skin around
    /// the mouth, laid with the sheet's mouth about the node returned, which is the mouth's own middle: 0.65 above the glass's.
    /// </summary>
    /// <param name="handle">The way the handle points, in degrees down from the right: towards the tray and clear of it.</param>
    public static Node Lens(this Node board, Vec2 middle, string colours, string? sheet = null, float radius = GlassRadius, float handle = 40)
    {
        board.Show("lens", $"{Sheet}lens@{colours}", middle, TreatmentOrder.Board).Node.Sized(radius / GlassRadius);
        var held = board.Show("handle", $"{Sheet}lens-handle@{colours}", middle, TreatmentOrder.Board).Node.Sized(radius / GlassRadius);
        held.LocalAngles = (0, 0, -handle);
        board.Show("rim", $"{Sheet}lens-rim@{colours}", middle, OverTheGlass).Node.Sized(radius / GlassRadius);
        if (sheet is null)
            return board;
        var mouth = board.Child("mouth", middle + (0, 0.65f));
        mouth.ShowForPatient("face", Sheet, TreatmentOrder.Board + 1);
        mouth.ShowForPatient("features", sheet, TreatmentOrder.Board + 2);
        return mouth;
    }

    /// <summary>
    /// A soft light from the patient's sore part to the middle of the glass, of the given radius in the glass's units, while the
    /// glass is down. The glass comes and goes with the node that slides between the two heights.
    /// </summary>
    public static void LightFrom<TGame>(this TreatmentLayout<TGame> layout, Node part, Node glass, Vec2 middle, float radius,
        (Node Slides, float HiddenY, float ShownY) slide) where TGame : TreatmentGame, new()
    {
        var beam = layout.Root.Child("lensBeam").AddPicture($"{Sheet}beam", TreatmentOrder.Patient - 40).Node.Add<LensBeam>();
        (beam.part, beam.glass, beam.radius) = (part, glass.Child("middle", middle), radius * glass.LocalScale.x);
        (beam.board, beam.hiddenY, beam.shownY) = slide;
    }

    /// <summary>A glass that comes with the board, with a light to it from the patient's sore part, at a bone or a little from it.</summary>
    public static void LightFrom<TGame>(this TreatmentLayout<TGame> layout, string bone, Node glass, Vec2 middle, float radius, Vec2 fromBone = default)
        where TGame : TreatmentWithBoard, new() => layout.LightFrom(layout.Following(bone).Child("sorePart", fromBone), glass, middle, radius,
            (layout.Game.banGroup, layout.Game.banHideY, layout.Game.banShowY));

    /// <summary>Keeps what the node's pictures show, where they are masked, within a glass of the given radius about its middle.</summary>
    public static void Within(this Node board, float radius) =>
        board.Child("inTheGlass").Sized(radius / GlassRadius).Add<SpriteMask>().Picture = Picture.Load($"{Sheet}lens");

    /// <summary>Stars that twinkle over something that has become clean.</summary>
    public static Node Twinkling(this Node clean, Vec2 area) => clean.Child("starEffect").AddParticles(Bits.GoldSparkle, Bits.Sparkle, Bits.GoldStar)
        .Stream(22).FromBox(area.x, area.y).Speed(0, 0.3f).Life(0.7f).Size(0.9f, 1.7f).Fade(0.3f, 0.5f).AtOrder(TreatmentOrder.Hint).Node;
}
