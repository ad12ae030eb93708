/*
 * Prepares two heavy situations, the room with the most renderers and a town filled up with flower
 * beds and walkers, and returns named figures for each. Both scenes build a game tied to a frame
 * watch, then hand Measure a delegate that puts a finger down. Measure records an idle stretch
 * first and a dragged stretch second, so the finger must not touch earlier. Sweep moves that
 * finger one step per frame.
 */
using Lumo.Content.Town;

namespace Lumo.WindowBench;

/// <summary>The two busiest things that a child can do: drag something through the fullest room, and pan across a crowded town.</summary>
static class Scenes
{
    const int DragFrames = 900;
    const int IdleFrames = 240;
    const int PiecesInTown = 200;
    const int WalkersInTown = 40;

    public static IEnumerable<(string, double)> FullestRoom(GameWindow window)
    {
        // Watching stays off while Fullest enters every room, and goes on just before the chosen
        // room is entered again.
        using var watch = new FrameWatch(window) { IsWatching = false };
        using var game = Play.Start(watch.GameOptions);
        var (fullest, renderers) = Fullest(game);
        watch.IsWatching = true;
        game.Enter(fullest);
        GameUI.Instance.HideAllUI();
        var dog = game.PullFromTray("human_gou");
        List<(string, double)> room = [("room", (double)fullest), ("renderers", renderers)];
        // The spread runs Measure to its end here, before the game and the watch are disposed.
        return [.. room, .. Measure(game, watch, () => game.Hold(dog))];
    }

    /// <summary>The room with the most renderers, found by visiting every room.</summary>
    public static RoomNameType FullestRoomName(Play game) => Fullest(game).Room;

    /// <summary>The crowded town, zoomed out so that much of it is in view.</summary>
    public static Play StartBusyTown(FrameWatch watch)
    {
        // Crowd edits the save data through this callback. The caller disposes the returned game.
        var game = Play.InTown(data => Crowd(data.mapSaveData), watch.GameOptions);
        return game.Wheel(game.ScreenCenter, -8);
    }

    public static IEnumerable<(string, double)> BusyTown(GameWindow window)
    {
        using var watch = new FrameWatch(window);
        using var game = StartBusyTown(watch);
        // Counted on the running map, so the figures show what was really built, not the
        // constants.
        List<(string, double)> crowd = [("pieces", game.Map.buildingCtrl.childBuildings.Count), ("walkers", game.Map.charaCtrl.childCharas.Count)];
        return [.. crowd, .. Measure(game, watch, () => game.HoldAt(game.ScreenCenter))];
    }

    /// <summary>
    /// Leaves the game in the last room of the tour, so callers must enter the winner themselves.
    /// On a tie the earlier room wins.
    /// </summary>
    static (RoomNameType Room, int Count) Fullest(Play game) =>
        Tour.Rooms.Select(room => (room, game.Enter(room).RoomRoot.GetAllInChildren<Renderer>().Count)).MaxBy(room => room.Count);

    // The city of the friends server, with flower beds on its free cells up to the full count, and every character walking its paths.
    static void Crowd(Se_MapSaveData map)
    {
        var city = NpcTowns.City;
        var pieces = city.buildingSaveDataList!;
        var taken = pieces.SelectMany(CellsOf).ToHashSet();
        var free = from line in Enumerable.Range(0, map.landSize.y)
                   from column in Enumerable.Range(0, map.landSize.x)
                   select (Vec3Int)(MapGrid.inside_land_startCellPos - (column, line)) into cell
                   where !taken.Contains(cell)
                   select cell;
        // With 150 pieces already there, 50 beds are added; with 200 or more, none.
        foreach (var cell in free.Take(PiecesInTown - pieces.Count).ToList())
        {
            // Recounted on each pass, so numbering goes on from the city's own beds: after three,
            // the next gets 4.
            var beds = pieces.Count(piece => piece.nameType == CardNameType.decor_FLowerBed);
            pieces.Add(new() { nameType = CardNameType.decor_FLowerBed, cellPos = cell, indexId = beds + 1 });
        }
        map.buildingSaveDataList = pieces;

        var characters = Enum.GetValues<CardNameType>().Where(card => card is >= CardNameType.chara_tuzi and <= CardNameType.chara_ren20);
        map.charaSaveDataList = [];
        foreach (var (index, who) in characters.Take(WalkersInTown).Index())
        {
            // Paths are reused in turn: with 15 of them, walker 15 shares path 0 and its starting
            // point. An empty list would fail on the modulo.
            var path = city.charaSaveDataList![index % city.charaSaveDataList.Count].walkPath!;
            map.charaSaveDataList.Add(new() { titleType = CardTitleType.character, nameType = who, localPos = path[0], localScaleX = 1, walkPath = path });
        }
    }

    /// <summary>
    /// A piece covers a square growing from cellPos towards higher x and y: side 2 at (5, 5) also
    /// takes (5, 6), (6, 5) and (6, 6).
    /// </summary>
    static IEnumerable<Vec3Int> CellsOf(Se_BuildingSaveData piece) =>
        from across in Enumerable.Range(0, TownPieces.SideOf(piece.nameType))
        from down in Enumerable.Range(0, TownPieces.SideOf(piece.nameType))
        select piece.cellPos + new Vec3Int(across, down, 0);

    static List<(string, double)> Measure(Play game, FrameWatch watch, Func<TestFinger> takeHold)
    {
        game.Seconds(3);
        var idle = watch.During(() => game.Frames(IdleFrames));
        var finger = takeHold();
        var dragging = watch.During(() => Sweep(game, finger));
        return
        [
            ("frame", FrameWatch.Percentile(dragging.Select(cost => cost.WholeMs), 0.99)),
            ("frameMedian", FrameWatch.Percentile(dragging.Select(cost => cost.WholeMs), 0.5)),
            ("step", dragging.Average(cost => cost.StepMs)),
            ("idleBytes", FrameWatch.Percentile(idle.Select(cost => (double)cost.Bytes), 0.5)),
        ];
    }

    // From side to side, staying at each edge for long enough to take the room along.
    static void Sweep(Play game, TestFinger finger)
    {
        for (var frame = 0; frame < DragFrames; frame++)
        {
            // One full sine over the drag, tripled and clamped, so x rests at 0.99 from frame 49
            // to 401 and at -0.99 from 499 to 851. Scaling by the centre turns that into pixels: a
            // centre of 500 gives 5 to 995, inside the screen.
            var swing = new Vec2(Maths.Clamp(3 * MathF.Sin(frame * MathF.Tau / DragFrames), -0.99f, 0.99f), 0.5f * MathF.Sin(frame * 0.05f));
            finger.Place(game.ScreenCenter + Vec2.Scale(swing, game.ScreenCenter));
            game.Frames(1);
        }
    }
}
