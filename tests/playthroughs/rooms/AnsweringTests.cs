namespace Lumo.Tests;

/// <summary>Whatever in a room looks as if it could be tapped answers a tap, with a movement and a sound.</summary>
public class AnsweringTests
{
    const int FramesToAnswer = 60;

    /// <summary>
    /// Every button of a room that a tap may work now: a lamp, a bell, a phone, a screen, a machine. A button that waits for something
    /// else first, as a printer for its photo or a lamp for the power, takes no clicks until then and is left out.
    /// </summary>
    [Theory]
    [MemberData(nameof(RestartTests.Rooms), MemberType = typeof(RestartTests))]
    public void Every_button_of_a_room_answers_a_tap_with_a_movement_and_a_sound(RoomNameType room)
    {
        using var game = RestartTests.Unlocked(room).Seconds(1);
        var silent = new List<string>();
        foreach (var button in Buttons(game))
        {
            if (!button.IsAlive() || !button.Node.ActiveInHierarchy || IsWaiting(button) || !CanReach(game, button.Node))
                continue;
            var before = Drawing(game, button.Node);
            Speakers.Current.ForgetPlayed();
            game.Tap(button.Node);
            var moved = false;
            for (var frame = 0; frame < FramesToAnswer && !moved; frame += 2)
                moved = Drawing(game.Frames(2), button.Node) != before;
            if (!moved || game.Heard.Count == 0)
                silent.Add($"{button.Node.Path}: {(moved ? "" : "no movement ")}{(game.Heard.Count > 0 ? "" : "no sound")}");
            GameUI.Instance.HideAllUI();
            if (game.Room != room)
                game.Enter(room);
        }
        Assert.True(silent.Count == 0, string.Join('\n', silent));
    }

    static bool IsWaiting(MyCollButton button) => !button.canClick || button.Get<OpenCloseShelf>() is { canUse: false };

    static List<MyCollButton> Buttons(Play game) =>
    [
        .. game.RoomRoot.GetAllInChildren<MyCollButton>()
            .Where(button => button is { canTouch: true, this_Coll2D.IsActiveAndEnabled: true } && button.Node.GetInParent<Goods>() is null),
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
