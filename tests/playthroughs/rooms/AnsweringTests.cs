namespace Lumo.Tests;

/// <summary>Whatever in a room looks as if it could be tapped answers a tap, with a movement and a sound.</summary>
public class AnsweringTests
{
    const int FramesToAnswer = 60;

    /// <summary>
    /// Every fixed thing of a room that a finger can get hold of: a lamp, a bell, a phone, a screen, a machine, a handle on an arm. One
    /// that waits for something else first, as a printer for its photo or a globe for the power, still shows that it was touched.
    /// </summary>
    [Theory]
    [MemberData(nameof(RestartTests.Rooms), MemberType = typeof(RestartTests))]
    public void Everything_fixed_that_takes_a_touch_answers_a_tap_with_a_movement_and_a_sound(RoomNameType room)
    {
        using var game = RestartTests.Unlocked(room).Seconds(1);
        var silent = new List<string>();
        foreach (var (item, node) in Touchables(game))
        {
            if (!node.IsAlive() || !node.ActiveInHierarchy || !item.touchSign.canTouch || !CanReach(game, node))
                continue;
            var before = Drawing(game, node);
            Speakers.Current.ForgetPlayed();
            game.Tap(node);
            var moved = false;
            for (var frame = 0; frame < FramesToAnswer && !moved; frame += 2)
                moved = Drawing(game.Frames(2), node) != before;
            if (!moved || game.Heard.Count == 0)
                silent.Add($"{node.Path} ({item.GetType().Name}): {(moved ? "" : "no movement ")}{(game.Heard.Count > 0 ? "" : "no sound")}");
            GameUI.Instance.HideAllUI();
            if (game.Room != room)
                game.Enter(room);
        }
        Assert.True(silent.Count == 0, string.Join('\n', silent));
    }

    /// <summary>
    /// Every piece of a room that is drawn as a thing of its own, rather than as part of the room's scenery, takes a touch, holds
    /// things or is a thing to carry: a tap on it never goes unanswered.
    /// </summary>
    [Theory]
    [MemberData(nameof(RestartTests.Rooms), MemberType = typeof(RestartTests))]
    public void Everything_drawn_as_a_thing_takes_a_touch(RoomNameType room)
    {
        using var game = RestartTests.Unlocked(room).Seconds(1);
        var untouchable = game.RoomRoot.Children
            .Where(piece => piece.Name != "Scenery" && piece.ActiveInHierarchy && piece.Get<Renderer>() is not null && !piece.SelfAndDescendants().Any(Answers))
            .Select(piece => piece.Name).ToList();
        Assert.True(untouchable.Count == 0, $"nothing answers a tap on {string.Join(", ", untouchable)}");

        static bool Answers(Node part) => part.Get<ITouchItem>() is not null || part.Get<Button>() is not null || part.Get<Vessel>() is not null;
    }

    /// <summary>
    /// A child taps a ticket printer on its smiling face or its body as readily as on its small button, and a ticket comes out each
    /// time.
    /// </summary>
    [Theory]
    [InlineData(RoomNameType.MedicineRoom)]
    [InlineData(RoomNameType.RadialRoom)]
    public void A_ticket_printer_prints_at_a_tap_anywhere_on_it(RoomNameType room)
    {
        using var game = RestartTests.Unlocked(room).Seconds(1);
        var printer = Assert.Single(game.RoomRoot.GetAllInChildren<PrintTicket>());
        var drawn = printer.Node.Get<Renderer>()!.Bounds.Rect;
        game.PanTo(drawn.Center.x).Seconds(1);
        foreach (var (across, up) in new[] { (0.5f, 0.7f), (0.3f, 0.45f), (0.6f, 0.15f) })
        {
            var point = drawn.Min + new Vec2(drawn.width * across, drawn.height * up);
            if (printer.collButton.this_Coll2D.Contains(point))
                continue;
            var goods = game.RoomRoot.GetAllInChildren<Goods>().Count;
            Speakers.Current.ForgetPlayed();
            game.TapAt(game.ToScreen(point)).Seconds(1.5f);
            Assert.True(game.Heard.Contains(nameof(SoundType.medPrintTicket)), $"a tap at {point} on {printer.Node.Name} is not heard to print");
            Assert.True(game.RoomRoot.GetAllInChildren<Goods>().Count > goods, $"a tap at {point} on {printer.Node.Name} prints nothing");
        }
    }

    static List<(ITouchItem Item, Node Node)> Touchables(Play game) =>
    [
        .. game.RoomRoot.GetAllInChildren<ITouchItem>()
            .Where(item => item is { touchSign.canTouch: true, this_Coll2D.IsActiveAndEnabled: true } and not Goods
                && ((Component)item).Node.GetInParent<Goods>() is null)
            .Select(item => (item, ((Component)item).Node)),
    ];

    static bool CanReach(Play game, Node node)
    {
        game.PanTo(Reach.AreaOf(node).Center.x);
        return Reach.PointOn(node) is not null;
    }

    /// <summary>
    /// What is drawn of the piece that a button belongs to, and what runs in the whole scene: a tap may answer with a puff or a
    /// cheer anywhere.
    /// </summary>
    static string Drawing(Play game, Node button)
    {
        var piece = button;
        while (piece.Parent is { } up && up != game.RoomRoot)
            piece = up;
        var scene = Runtime.Current.Roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node.ActiveInHierarchy).ToList();
        var running = $"{scene.Count} {scene.Count(node => node.Get<Particles>() is { IsPlaying: true })} "
            + string.Join(',', scene.Select(node => node.Get<Skeleton>()?.AnimationName).OfType<string>());
        return running + string.Join('|', piece.SelfAndDescendants().Select(node =>
            $"{node.ActiveInHierarchy}{node.LocalPosition}{node.LocalScale}{node.LocalAngles}{Look(node.Get<Sprite>())}"));
    }

    static string Look(Sprite? sprite) => sprite is null ? "" : $"{sprite.Enabled}{sprite.Picture?.Name}";
}
