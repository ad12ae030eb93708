using Lumo.Content;

namespace Lumo.Tests;

/// <summary>Every room is drawn after a restart as the child left it.</summary>
public class RestartTests
{
    /// <summary>Long enough for whatever a tap set going to run its course, as a child who looks elsewhere for a while.</summary>
    const float SettleSeconds = 8;

    public static TheoryData<RoomNameType> Rooms =>
        [.. Catalog.Game.InitialData.Select(data => data.Room).Where(room => room >= RoomNameType.ParkingRoom).Distinct().Order()];

    /// <summary>A room, with the advert that some rooms ask for at first already watched.</summary>
    internal static Play Unlocked(RoomNameType room)
    {
        var game = Play.InRoom(room).Seconds(1);
        return game.IsShowing(UIPanelEnum.UI_RoomLockPanel) ? game.Tap("lockBtn").WatchAdvert().Seconds(1) : game;
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_prop_that_keeps_what_a_tap_switched_looks_the_same_after_a_restart(RoomNameType room)
    {
        using var game = Unlocked(room);
        foreach (var prop in Switches(game))
            TapOnce(game, room, prop);
        game.Seconds(SettleSeconds);
        var left = Drawing(game);

        game.CloseWindowAndRestart().Enter(room).Seconds(SettleSeconds);

        var found = Drawing(game);
        var changed = left.Keys.Union(found.Keys).Where(path => left.GetValueOrDefault(path) != found.GetValueOrDefault(path))
            .Select(path => $"{path}: left {left.GetValueOrDefault(path) ?? "absent"}, found {found.GetValueOrDefault(path) ?? "absent"}").ToList();
        Assert.True(changed.Count == 0, string.Join('\n', changed));
    }

    /// <summary>A character is put somewhere, the prop is switched by a tap where that is given, and the room is left and restarted.</summary>
    [Theory]
    [InlineData(RoomNameType.BabyRoom, "bath/water", "bath/shower", "bath/shower/Waterdrops", false)]
    [InlineData(RoomNameType.BabyRoom, "bath/water", null, "bath/shower/Waterdrops", true)]
    [InlineData(RoomNameType.BabyRoom, "bath/water", null, "bath/Bubble", true)]
    [InlineData(RoomNameType.PsychicRoom, "pianoStool", null, "piano/notes", true)]
    [InlineData(RoomNameType.RadialRoom, "ctBed", null, "ctScanner/display/bones", true)]
    public void A_prop_that_someone_switched_is_as_it_was_left_after_a_restart(
        RoomNameType room, string place, string? tapped, string part, bool shown)
    {
        using var game = Play.InRoom(room).Bring("human_gou", place).Seconds(4);
        if (tapped is not null)
            game.Tap(tapped).Seconds(1);
        Assert.Equal(shown, game.Has(part));

        game.CloseWindowAndRestart().Enter(room).Seconds(1);

        Assert.Equal(shown, game.Has(part));
    }

    [Fact]
    public void A_baths_record_tells_how_its_shower_runs_now_and_not_only_at_the_last_save()
    {
        using var game = Play.InRoom(RoomNameType.BabyRoom);
        var bath = game.Find<BathTub>("bath");

        game.Tap("bath/shower").Seconds(1);

        Assert.True(bath.isShowerOn);
        Assert.True(((BathTubSaveData)bath.saveEntity.GenSaveData(false)).isShowerOn);
    }

    /// <summary>Whatever in the room takes a tap and is no goods of its own: lamps, doors, lids, taps, screens and machines.</summary>
    static List<Node> Switches(Play game) =>
    [
        .. game.RoomRoot.GetAllInChildren<ITouchItem>()
            .Where(item => item is { touchSign.canTouch: true, this_Coll2D.IsActiveAndEnabled: true } and not Goods && IsFixed(((Component)item).Node))
            .Select(item => ((Component)item).Node),
    ];

    static bool IsFixed(Node node) => node.GetInParent<Goods>() is null;

    /// <summary>A drawer keeps nothing of its own: it is found shut at every visit.</summary>
    static bool IsInDrawer(Node node) => node.GetInParent<OpenCloseDrawer>() is not null;

    /// <summary>The parts that a decoration shows in turn by itself, which are compared by whether they run, not by whose turn it is.</summary>
    static HashSet<Node> TakingTurns(Node room) =>
    [
        .. room.GetAllInChildren<Cycler>(includeInactive: true).SelectMany(cycler => cycler switch
        {
            SwitchObjTime lights => lights.objs.OfType<Node>(),
            P2_NeonLight sign => sign.lights.OfType<Node>(),
            ColorLight lamp => lamp.parent.Children,
            MB_SwitchSRSprTime screen => [screen.SR.Node],
            _ => throw new InvalidOperationException($"{cycler.GetType().Name} takes turns in a way this test does not know"),
        }),
    ];

    static void TapOnce(Play game, RoomNameType room, Node prop)
    {
        if (!prop.IsAlive() || !prop.ActiveInHierarchy || Reach.PointOn(prop) is null && !PanTo(game, prop))
            return;
        game.Tap(prop).Seconds(0.5f);
        GameUI.Instance.HideAllUI();
        if (game.Room != room)
            game.Enter(room);
    }

    static bool PanTo(Play game, Node prop)
    {
        game.PanTo(Reach.AreaOf(prop).Center.x);
        return Reach.PointOn(prop) is not null;
    }

    /// <summary>What is drawn of the room's fixed props, by the path of each part: shown or not, with which picture, colour and motion.</summary>
    static Dictionary<string, string> Drawing(Play game)
    {
        var parts = new Dictionary<string, string>();
        var turns = TakingTurns(game.RoomRoot);
        foreach (var node in game.RoomRoot.SelfAndDescendants().Where(node => IsFixed(node) && !IsInDrawer(node)))
        {
            var inTurn = turns.Contains(node);
            var look = inTurn ? "taking turns" : string.Join(' ', node.GetAll<Component>().Select(Look).Where(look => look.Length > 0));
            if (look.Length == 0)
                continue;

            // Parts of the same name, such as the bulbs of a mirror, are told apart by their order among themselves.
            var twin = node.Parent?.Children.Where(sibling => sibling.Name == node.Name).ToList().IndexOf(node) ?? 0;
            parts[$"{node.Path}#{twin}"] = (inTurn ? node.Parent! : node).ActiveInHierarchy ? look : "hidden";
        }
        return parts;
    }

    static string Look(Component part) => part switch
    {
        Sprite { Enabled: true } sprite => $"picture {sprite.Picture?.Name} {sprite.Color} {sprite.MaskInteraction}",
        Skeleton { Enabled: true, Current: { Loop: true } } rig => $"moving {rig.AnimationName}",
        Skeleton { Enabled: true } rig => $"posed {Rounded(rig.LocalBounds)}",
        Particles { Enabled: true } particles => particles.IsEmitting ? "emitting" : "",
        _ => "",
    };

    /// <summary>A rig that has come to rest is compared by the room that it takes, which is the same for the same pose.</summary>
    static string Rounded(Rect area) => $"{MathF.Round(area.x, 1)} {MathF.Round(area.y, 1)} {MathF.Round(area.width, 1)} {MathF.Round(area.height, 1)}";
}
