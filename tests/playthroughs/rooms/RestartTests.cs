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
    public void A_record_that_still_holds_the_garage_doors_look_loads_and_the_door_is_found_as_the_scene_sets_it()
    {
        using var game = Play.InRoom(RoomNameType.ParkingRoom);
        var door = game.Find<Pa_ClickOpenCloseDoor>("garageDoor");
        var (shut, place) = (door.isOpen, $"{door.Node.Path[game.RoomRoot.Path.Length..]}:{nameof(Pa_ClickOpenCloseDoor)}");
        game.Tap("garageDoor").Seconds(1).Enter(RoomNameType.SelectRoom);

        var key = SaveManager.RoomKey(RoomNameType.ParkingRoom, Play.FirstBuilding);
        var record = KeyStore.Current.Get(key)!;
        Assert.Contains("\"looks\":{}", record);
        var oldLooks = $$"""
            "looks":{"{{place}}":{{(shut ? 1 : 0)}},"/gone:Gone":3}
            """;
        KeyStore.Current.Set(key, record.Replace("\"looks\":{}", oldLooks));

        game.Enter(RoomNameType.ParkingRoom).Seconds(1);

        Assert.Equal(shut, game.Find<Pa_ClickOpenCloseDoor>("garageDoor").isOpen);
        Assert.False(KeyStore.Current.Has($"damaged:{key}:1"));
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

    /// <summary>
    /// The parts of the props that by their rules keep nothing of their own, each shown at every visit as the room's scene sets it.
    /// Everything else must come back as it was left.
    /// </summary>
    static HashSet<Node> Forgotten(Node room) =>
    [
        .. room.GetAllInChildren<Component>(includeInactive: true).SelectMany(prop => prop switch
        {
            // A drawer is found shut.
            OpenCloseDrawer drawer => [drawer.Node],
            // The garage door is found as the scene sets it.
            Pa_ClickOpenCloseDoor door => [door.Node],
            // A row of lights starts lit, or as the scene sets it.
            OpenLightOrder row => row.lightObjs,
            // The cake stand starts with its first cake.
            CakeChange stand => stand.gameObjects,
            // The eye chart shows its signs as the scene sets them.
            Ey_VisualChart chart => chart.chartList.Select(sign => sign.Node),
            // The CT printer is ready again whenever it is built.
            CTPrint printer => [printer.skeletonAnimation.Node],
            // The arm's monitor and lamp start from the scene's programme and switch.
            Su_IkBoneAnim monitor => [monitor.skAnim.Node],
            Su_IkBoneOC lamp => new[] { lamp.openedTf, lamp.closedTf }.OfType<Node>(),
            // The spirit burner's flame is lost when the room is left.
            ShaoBei burner => [burner.jiujingdeng.Node],
            // The rigged tap toys and the bubble machines keep nothing.
            ClickPlaySkel toy => [toy.skeletonAnimation.Node],
            ActButton toy => [toy.skAnim?.Node ?? toy.Node],
            PlayAnimRandomTime toy => [toy.Node],
            ClickPlayEffect effect => [effect.par.Node],
            _ => Enumerable.Empty<Node>(),
        }),
    ];

    static bool IsForgotten(Node node, HashSet<Node> forgotten)
    {
        for (var part = node; part is not null; part = part.Parent)
        {
            if (forgotten.Contains(part))
                return true;
        }
        return false;
    }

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
        var forgotten = Forgotten(game.RoomRoot);
        foreach (var node in game.RoomRoot.SelfAndDescendants().Where(node => IsFixed(node) && !IsForgotten(node, forgotten)))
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
