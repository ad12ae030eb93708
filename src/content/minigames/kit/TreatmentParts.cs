namespace Lumo.Content.MiniGames;

/// <summary>The tools, targets, hints and buttons that treatments are put together from.</summary>
public static class TreatmentParts
{
    public const string Sheet = "minigames/kit/kit/";

    /// <summary>How far behind its working end, toward its middle, the finger holds a tool, so that the end shows beyond the finger.</summary>
    const float GripBehindTip = 0.25f;

    /// <summary>A hint's hand is the size of a child's hand on the screen, however big its ring is.</summary>
    const float HandSize = 1.05f;

    /// <summary>Rings come in a few sizes; each gets the rig whose hand makes up for its size.</summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<int, Rig> HintRigs = [];

    /// <summary>What each disease's tray stands on, in its corner's colours: the tray itself in the first, its stand in the second.</summary>
    static readonly Dictionary<TreatSickType, (string Stand, string Colours)> Trays = new()
    {
        [TreatSickType.fracture] = ("trolley", "steel,sky"),
        [TreatSickType.rhinobyon] = ("tea", "wood,mint"),
        [TreatSickType.cold] = ("tea", "wood,coral"),
        [TreatSickType.allergy] = ("cart", "sun,leaf"),
        [TreatSickType.upsetStomach] = ("cart", "wood,coral"),
        [TreatSickType.acne] = ("stool", "steel,rose"),
        [TreatSickType.wound] = ("stool", "steel,leaf"),
        [TreatSickType.mouth] = ("stand", "steel,sky"),
        [TreatSickType.redEye] = ("stand", "steel,sun"),
        [TreatSickType.sprain] = ("box", "steel,coral"),
    };

    /// <summary>
    /// Lays the tray of a disease on the stand that fits its corner of the hospital. The tray rocks when it wiggles, its stand stays
    /// upright on the floor under it. The stand hangs beside the tray, whose own children are its tool sets.
    /// </summary>
    public static void AddTray(this Node tray, TreatSickType disease, int order)
    {
        var (stand, colours) = Trays.GetValueOrDefault(disease, ("trolley", "steel,sky"));
        tray.AddPicture($"{Sheet}tray-top-{TrayMadeFor(stand)}@{colours}", order);
        tray.Parent!.Show("stand", $"{Sheet}tray-{stand}@{colours}", tray.LocalPosition.XY, order - 1).Node.Add<Upright>().tray = tray;
    }

    /// <summary>Each kind of stand has a tray of its own: steel on steel, wood on wood, painted on painted legs, padded on the gym's box.</summary>
    static string TrayMadeFor(string stand) => stand switch
    {
        "tea" => "wood",
        "stool" or "cart" => "painted",
        "box" => "padded",
        _ => "steel",
    };

    /// <summary>
    /// A tool, named after its class. A mark "tip" becomes its working end, the child "Col", and the finger holds it just behind
    /// that end; without one, all of it works and the finger holds it by its middle. A mark "grip" says where the finger holds it.
    /// </summary>
    public static T Tool<T>(this Node set, string address, Vec2 at = default) where T : TreatmentTool, new()
    {
        var picture = Picture.Load(address);
        var tool = set.Touchable<T>(picture, at);
        var tip = picture.FindMark("tip");
        tool.offset = -(picture.FindMark("grip")?.Center
            ?? (tip is { Center: var end } ? end + (picture.Bounds.Center - end).Normalized * GripBehindTip : picture.Bounds.Center));
        if (tip is { } working)
            tool.posCol = tool.Node.Child("Col", working.Center).AddBox(Rect.Around(Vec2.Zero, working.Size));
        return tool;
    }

    /// <summary>A box or a bottle that hands out a tool. Put the tool beside it in the set.</summary>
    public static T Box<T>(this Node set, string address, Vec2 at = default) where T : ToolBox, new() =>
        set.Touchable<T>(Picture.Load(address), at);

    /// <summary>The cup of water, in a palette family; a game may draw its own "cup" and "cup-water" in its sheet.</summary>
    public static T Cup<T>(this Node set, string colour, string sheet = Sheet) where T : WaterCup, new()
    {
        var cup = set.Tool<T>($"{sheet}cup@{colour}");
        cup.shuiPic = cup.Node.Show("shuiPic", sheet + "cup-water", order: -1);
        cup.heShui = cup.Node.Child("heshui", (-1.05f, 1.25f, 0));
        cup.waterEffect = cup.heShui.AddParticles(Bits.Drop).Stream(16, seconds: 1).Toward(150, spread: 20).Speed(1.5f, 2.5f).Life(0.3f)
            .Tint(Palette.Tone("sky-fill")).AtOrder(1).OnDemand();
        return cup;
    }

    /// <summary>
    /// A box of pills, in two palette families; each new pill appears at <paramref name="pillAt"/>. A game may draw its own "pill"
    /// and "pill-box" in its sheet.
    /// </summary>
    public static TPill Pills<TBox, TPill>(this Node set, string pillColour, string boxColour, Vec2 pillAt, Vec2 boxAt = default, string sheet = Sheet)
        where TBox : PillBox, new() where TPill : TreatmentTool, new()
    {
        var pill = set.Tool<TPill>($"{sheet}pill@{pillColour}", pillAt);
        pill.Node.Hidden();
        set.Box<TBox>($"{sheet}pill-box@{pillColour},{boxColour}", boxAt).yaowan = pill;
        return pill;
    }

    /// <summary>The tweezers, in a holder of their own that they go back to when the dish is full.</summary>
    public static T Tweezers<T>(this Node set) where T : TreatmentTool, new() => set.Child("holder", (-2, 0.9f, 0)).Tool<T>(Sheet + "tweezers");

    /// <summary>The dish for what the tweezers pull out, with a place for each piece and a ring.</summary>
    /// <param name="placePicture">What marks a place while it is empty.</param>
    /// <param name="dishPicture">A room's own dish, about as wide as the kidney dish; the kidney dish when null.</param>
    public static void Dish<TPiece, TDish>(this Node parent, Tweezers<TPiece, TDish> tweezers, Vec2 at, string? placePicture = null,
        string? dishPicture = null) where TPiece : LoosePiece where TDish : HitTarget, new()
    {
        var dish = parent.Target<TDish>(dishPicture ?? Sheet + "dish", at, TreatmentOrder.Board + 1).Node;
        for (var index = 0; index < tweezers.maxNum; index++)
        {
            var place = dish.Child($"place{index}", (-1.55f + 1.03f * index, -0.15f, 0));
            if (placePicture is not null)
                place.AddPicture(placePicture, TreatmentOrder.Board + 2);
        }
        tweezers.dishHint = dish.Hint(size: 1.5f).Showing(ToolGesture.Hold).Hidden();
    }

    /// <summary>Makes a tool spray to the left from its origin, over its working end, while it is in use.</summary>
    /// <param name="reach">More than 1 for a spray that stands further from its target.</param>
    public static T Spraying<T>(this T spray, string colour, float reach = 1) where T : TreatmentTool
    {
        spray.mist = spray.Node.Child("Effect").AddParticles(Bits.Puff, Bits.RoundPuff, Bits.Sparkle)
            .Stream(30).Toward(180, spread: 34).Speed(3.2f * reach, 4.4f * reach).Life(0.5f).Size(0.3f, 0.5f).Grow(2.4f).Fade(0.1f, 0.6f)
            .Colors(Bits.Tones($"{colour}-light", $"{colour}-fill")).Node;
        return spray;
    }

    /// <summary>A target that shows a picture. It is hit over the picture's mark "touch", or else over all of it.</summary>
    public static T Target<T>(this Node parent, string address, Vec2 at, int order) where T : HitTarget, new()
    {
        var sprite = parent.Show(typeof(T).Name, address, at, order);
        sprite.Node.AddTouchBox(sprite.Picture!);
        return sprite.Node.Add<T>();
    }

    /// <summary>A target that is only an area.</summary>
    public static T Target<T>(this Node parent, Vec2 at, Vec2 size) where T : HitTarget, new()
    {
        var node = parent.Child(typeof(T).Name, at);
        node.AddBox(Rect.Around(Vec2.Zero, size));
        return node.Add<T>();
    }

    /// <summary>
    /// The glow that shows where a tool goes, with a hand that shows what the tool of the step under way is to do there; at size 1
    /// its edge is 2.4 units across.
    /// </summary>
    public static Node Hint(this Node parent, Vec2 at = default, float size = 1, string name = "Hint")
    {
        var hint = parent.Child(name, at).Sized(size);
        hint.AddSkeleton(HintRigFor(size), play: GestureHint.Away, TreatmentOrder.Hint);
        hint.Add<GestureHint>();
        return hint;
    }

    /// <summary>Gives a ring a gesture of its own, whatever the step.</summary>
    public static Node Showing(this Node hint, ToolGesture gesture)
    {
        hint.Get<GestureHint>()!.gesture = gesture;
        hint.Get<Skeleton>()!.startAnimation = gesture == ToolGesture.Tap ? GestureHint.Plain : GestureHint.Away;
        return hint;
    }

    /// <summary>
    /// Lets a ring's hand come from above, or from the left, for a place whose hand would otherwise cover an eye or a mouth below it
    /// or beside it.
    /// </summary>
    public static Node HandFrom(this Node hint, bool above = false, bool left = false)
    {
        hint.Get<Skeleton>()!.rig = HintRigFor(hint.LocalScale.x, above, left);
        return hint;
    }

    /// <summary>Rings a place while the tray offers the tools of a step; a target, only until it has been treated.</summary>
    public static StepRing RingFor(this Node place, StepType step, float size = 1, Vec2 at = default) =>
        place.Add<StepRing>(during => (during.step, during.ring) = (step, place.Hint(at, size).Hidden()));

    /// <summary>Rings one spot of a row at a time: the first still untreated among those under <paramref name="row"/>.</summary>
    public static StepRing RingInTurn(this Node spot, Node row, StepType step, float size = 1)
    {
        var ring = spot.RingFor(step, size);
        ring.row = row;
        return ring;
    }

    /// <summary>
    /// Rings one spot of a row at a time for the tool of its own in a row of tools, with a hand that brings that tool in; the spot's
    /// own light shows while a tool is in the finger, so the ring only comes to a child who waits.
    /// </summary>
    public static void RingInTurnFor(this Node spot, Node row, TreatmentTool tool, float size = 1, string name = "Hint")
    {
        var ring = spot.Add<StepRing>(during => (during.step, during.ring, during.row, during.tool, during.onlyToTheWaiting) =
            (tool.Step, spot.Hint(size: size, name: name).Hidden(), row, tool, true));
        ring.ring.Get<GestureHint>()!.carries = tool;
    }

    /// <summary>The same for a step with one tool: the ring goes as soon as that is used.</summary>
    public static void RingFor(this Node place, TreatmentTool tool, float size = 1, Vec2 at = default) =>
        place.RingFor(tool.Step, size, at).tool = tool;

    /// <summary>A twinkling glow with a tapping hand: "touch here".</summary>
    public static MyCollButton HintButton(this Node parent, Vec2 at, float size = 1, string name = "hintBtn")
    {
        var button = parent.Hint(at, size, name).Showing(ToolGesture.Tap);
        button.Add<CircleCollider>().Radius = 1.9f;
        return button.Add<MyCollButton>();
    }

    /// <summary>A child that shows a picture.</summary>
    public static Sprite Show(this Node parent, string name, string address, Vec2 at = default, int order = 0) =>
        parent.Child(name, at).AddPicture(address, order);

    /// <summary>A child that shows each patient's own picture, or nothing for a null address.</summary>
    public static Sprite ShowForPatient(this Node parent, string name, Func<TreatCharaType, string?> addressFor, int order)
    {
        var node = parent.Child(name);
        node.Add<PatientLook>().addresses = [.. Enum.GetValues<TreatCharaType>().Select(addressFor)];
        return node.Add<Sprite>(sprite => sprite.Order = order);
    }

    /// <summary>The same, for a sheet whose pictures are named after the patients that have one.</summary>
    public static Sprite ShowForPatient(this Node parent, string name, string sheet, int order) =>
        parent.ShowForPatient(name, patient => Picture.Find($"{sheet}{patient}")?.Address, order);

    /// <summary>Puts a board where it waits off the screen, and keeps it unseen there on every shape of screen.</summary>
    public static Node Parked(this Node board, Vec2 at)
    {
        board.LocalPosition = at;
        board.Add<Wings>().parkedAt = at;
        return board;
    }

    public static Node Sized(this Node node, float size)
    {
        node.LocalScale = Vec3.One * size;
        return node;
    }

    static Rig HintRigFor(float ringSize, bool fromAbove = false, bool fromLeft = false)
    {
        const int Steps = 20;
        var hand = (int)MathF.Round(HandSize / ringSize * Steps);
        return HintRigs.GetOrAdd(hand * 4 + (fromAbove ? 1 : 0) + (fromLeft ? 2 : 0),
            key => HintRig(key / 4 / (float)Steps, fromAbove: (key & 1) != 0, fromLeft: (key & 2) != 0));
    }

    /// <summary>
    /// The place glows with a patch of warm light and twinkles. The hand comes from the tray's side, down on the right, where the tools
    /// are; or, where it would cover a face there, from up on the right, pointing down, or from the left. It is scaled and flipped
    /// about its fingertip, and its fingertip stops at the place's edge, not inside it, so that the place it points at (an eye, a
    /// mouth, a sore spot) stays in sight beside the hand.
    /// </summary>
    static Rig HintRig(float handScale, bool fromAbove, bool fromLeft) => new("minigames/kit/kit", rig =>
    {
        const float Gesture = 2;
        const float Edge = 112;
        var (down, right) = (fromAbove ? -1 : 1, fromLeft ? -1 : 1);

        // Where the fingertip rests: at the place's edge, on the side the hand comes from.
        var (restX, restY) = (0.72f * Edge * right, 0.72f * Edge * down);
        rig.Part("glow");
        rig.Part("fill").Hidden();
        rig.Part("sparkles");
        rig.Part("sparkles2");
        var trail = rig.Part("trail").Hidden();
        if (fromLeft != fromAbove)
            trail.Mirrored();
        if (fromAbove)
            trail.Turned(180);
        var hand = rig.Part("hand").Scaled(handScale).Hidden();
        if (fromAbove != fromLeft)
            hand.Mirrored();
        if (fromAbove)
            hand.Turned(180);
        hand.At(restX, restY);

        rig.Animation(GestureHint.Away, 1).Hide("glow", "sparkles", "sparkles2");
        Glow(rig.Animation(GestureHint.Plain, 1.6f));

        // Two quick touches on the place's edge, each with a little burst round the fingertip.
        Glow(rig.Animation("tap", 1.6f)).Show("hand")
            .Path("hand", (30 * right, 36 * down), (0, 0), (24 * right, 30 * down), (0, 0), (30 * right, 36 * down), (30 * right, 36 * down))
            .Scale("hand", 1, 0.88f, 1, 0.88f, 1, 1)
            .During(0.28f, 0.5f).Swap("hand", "hand-tap").During(0.82f, 1.04f).Swap("hand", "hand-tap");

        // Brought in along a row of dots from the tray and let go at the place: the hand lifts off and the light flashes once.
        Arrive(Glow(rig.Animation("drop", Gesture)), 1.1f).Scale("hand", (1.1f, 1), (1.3f, 0.86f), (1.5f, 1))
            .Fade("hand", (0, 0), (0.08f, 1), (1.55f, 1), (1.65f, 0))
            .Show("trail").Fade("trail", (0, 0), (0.15f, 1), (1.1f, 1), (1.3f, 0))
            .Show("fill").Scale("fill", (1.1f, 0.6f), (1.4f, 1.1f), (1.8f, 1)).Fade("fill", (0, 0), (1.15f, 0), (1.35f, 1), (1.8f, 0));

        // Brought in, and kept still, pressing, while the light grows warm and bright: "stay there until it is full".
        Arrive(Glow(rig.Animation("hold", Gesture)), 0.7f).Scale("hand", (0.7f, 1), (0.85f, 0.86f), (1.65f, 0.86f), (1.8f, 1))
            .Fade("hand", (0, 0), (0.08f, 1), (1.88f, 1), (1.98f, 0))
            .Show("fill").Scale("fill", (0, 0.7f), (0.85f, 0.7f), (1.6f, 1.05f)).Fade("fill", (0, 0), (0.85f, 0.2f), (1.6f, 1), (1.88f, 1), (1.98f, 0));

        // Pressed on, and slid a long way down.
        Arrive(Glow(rig.Animation("slide", Gesture)), 0.5f).MoveY("hand", (0.7f, 0), (1.5f, 230)).Scale("hand", (0.5f, 1), (0.65f, 0.86f), (1.5f, 0.86f), (1.65f, 1))
            .Fade("hand", (0, 0), (0.08f, 1), (1.75f, 1), (1.85f, 0));

        // Brought in, pressed down, and rubbed to and fro under the place, from one side to the other three times, rocking as it
        // goes, with short strokes either side of the fingertip: the spot itself stays uncovered.
        var (edgeX, edgeY) = (120 - restX, 0.92f * Edge * down - restY);
        Glow(rig.Animation("rub", Gesture)).Show("hand")
            .MoveX("hand", (0, 190 * right), (0.4f, -edgeX - 2 * restX), (0.65f, edgeX), (0.9f, -edgeX - 2 * restX), (1.15f, edgeX),
                (1.4f, -edgeX - 2 * restX), (1.65f, edgeX), (1.85f, 0))
            .MoveY("hand", (0, 170 * down), (0.4f, edgeY), (0.65f, edgeY + 16 * down), (0.9f, edgeY), (1.15f, edgeY + 16 * down),
                (1.4f, edgeY), (1.65f, edgeY + 16 * down), (1.85f, 0))
            .Turn("hand", (0.4f, 10), (0.65f, -10), (0.9f, 10), (1.15f, -10), (1.4f, 10), (1.65f, -10), (1.85f, 0))
            .Scale("hand", (0.3f, 1), (0.4f, 0.9f), (1.65f, 0.9f), (1.85f, 1))
            .Fade("hand", (0, 0), (0.08f, 1), (1.88f, 1), (1.98f, 0))
            .During(0.4f, 1.65f).Swap("hand", "hand-rub");

        // The light breathes and its little stars twinkle in turn.
        static AnimationBuilder Glow(AnimationBuilder animation) => animation.Pulse("glow", 0.05f).Fade("glow", 0.8f, 1, 0.8f)
            .Scale("sparkles", 0.3f, 1, 0.3f).Fade("sparkles", 0.2f, 1, 0.2f).Turn("sparkles", 0, 12)
            .Scale("sparkles2", 1, 0.3f, 1).Fade("sparkles2", 1, 0.2f, 1).Turn("sparkles2", 0, -12);

        AnimationBuilder Arrive(AnimationBuilder animation, float seconds) =>
            animation.Show("hand").MoveX("hand", (0, 190 * right), (seconds, 0)).MoveY("hand", (0, 170 * down), (seconds, 0));
    });

    static T Touchable<T>(this Node set, Picture picture, Vec2 at) where T : TouchItem, new()
    {
        var node = set.Child(typeof(T).Name, at);
        node.Add<SortingGroup>().Order = TreatmentTool.RestingOrder;
        node.AddPicture(picture);
        node.AddTouchBox(picture);
        var item = node.Add<T>();
        LiesOnItsShadow(item, picture);
        return item;
    }

    /// <summary>
    /// A soft shadow under a tool where it lies, as wide as most of the tool, so that it rests on the tray rather than floats over
    /// it. It shows only while the tool lies in its place.
    /// </summary>
    static void LiesOnItsShadow(TouchItem item, Picture picture)
    {
        const float Spread = 0.8f;
        var shadowPicture = Picture.Load(Sheet + "tool-shadow");
        var bounds = picture.FindMark("touch") is { } touch && touch.Size.x < picture.Bounds.Size.x ? touch : picture.Bounds;
        var width = Spread * bounds.Size.x / shadowPicture.Bounds.Size.x;
        var shadow = item.Node.Show("shadow", Sheet + "tool-shadow", (bounds.Center.x, picture.Bounds.YMin + 0.04f), ShadowOrder);
        shadow.Node.LocalScale = new Vec3(width, MathF.Min(width, 1.2f), 1);
        item.Node.Add<ToolShadow>().shadow = shadow.Node;
    }

    /// <summary>Under everything a tool draws, also the water behind its cup.</summary>
    const int ShadowOrder = -5;
}
