using Lumo.Content.Town;

namespace Lumo.WindowBench;

/// <summary>The two busiest things that a child can do: drag something through the fullest room, and pan across a crowded town.</summary>
static class Scenes
{
    const int DragFrames = 900;
    const int IdleFrames = 240;

    public static IEnumerable<(string, double)> FullestRoom(GameWindow window)
    {
        var watch = new FrameWatch(window) { IsWatching = false };
        using var game = Play.Start(watch.GameOptions);
        var fullest = Tour.Rooms.MaxBy(room => game.Enter(room).RoomRoot.GetAllInChildren<Renderer>().Count);
        watch.IsWatching = true;
        game.Enter(fullest);
        GameUI.Instance.HideAllUI();
        var dog = game.PullFromTray("human_gou");
        return Measure(game, watch, () => game.Hold(dog));
    }

    public static IEnumerable<(string, double)> BusyTown(GameWindow window)
    {
        var watch = new FrameWatch(window);
        using var game = Play.InTown(data => Crowd(data.mapSaveData), watch.GameOptions);
        game.Wheel(game.ScreenCenter, -8);
        return Measure(game, watch, () => game.HoldAt(game.ScreenCenter));
    }

    static void Crowd(Se_MapSaveData map)
    {
        var city = NpcTowns.City;
        map.buildingSaveDataList = city.buildingSaveDataList;
        var characters = Enum.GetValues<CardNameType>().Where(card => card is >= CardNameType.chara_tuzi and <= CardNameType.chara_ren20);
        foreach (var (index, who) in characters.Index())
        {
            var path = city.charaSaveDataList![index % city.charaSaveDataList.Count].walkPath!;
            map.charaSaveDataList!.Add(new() { titleType = CardTitleType.character, nameType = who, localPos = path[0], localScaleX = 1, walkPath = path });
        }
    }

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
            var swing = new Vec2(Maths.Clamp(3 * MathF.Sin(frame * MathF.Tau / DragFrames), -0.99f, 0.99f), 0.5f * MathF.Sin(frame * 0.05f));
            finger.Place(game.ScreenCenter + Vec2.Scale(swing, game.ScreenCenter));
            game.Frames(1);
        }
    }
}
