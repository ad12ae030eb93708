namespace Lumo.WindowBench;

/// <summary>A walk through every room and then two hundred more room changes, for their cost in time and memory.</summary>
static class Tour
{
    const int MoreChanges = 200;
    const int FramesInRoom = 40;

    public static readonly RoomNameType[] Rooms = [.. Enum.GetValues<RoomNameType>().Where(room => room >= RoomNameType.ParkingRoom)];

    public static IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var watch = new FrameWatch(window);
        using var game = Play.InRoom(RoomNameType.SelectRoom, watch.GameOptions);
        var visits = Rooms.Select(room => Visit(game, watch, room)).ToList();
        yield return ("loading", visits.Max(visit => visit.WorkAgainstWaits));
        yield return ("hitch", visits.Max(visit => visit.LongestAgainstMedian));
        yield return ("memory", FrameWatch.Megabytes);

        for (var change = 0; change < MoreChanges; change++)
        {
            watch.IsWatching = false;
            game.Enter(Rooms[change % Rooms.Length]);
            watch.IsWatching = true;
            game.Frames(2);
        }
        Visit(game, watch, Rooms[^1]);
        yield return ("memoryLater", FrameWatch.Megabytes);
    }

    static (double WorkAgainstWaits, double LongestAgainstMedian) Visit(Play game, FrameWatch watch, RoomNameType room)
    {
        var loading = watch.During(() => game.Enter(room));
        var arrival = Pictures([.. loading.TakeLast(2), .. watch.During(() => game.Frames(FramesInRoom))]);
        var waitsMs = 1000.0 * loading.Count / GameTime.FramesPerSecond;
        return (loading.Sum(cost => cost.WholeMs) / waitsMs, arrival.Count == 0 ? 0 : arrival.Max() / FrameWatch.Percentile(arrival, 0.5));
    }

    /// <summary>
    /// What a child waits for each new picture on the screen: the frames that put nothing on it (left undrawn at rest, or with nothing
    /// changed) count with the next one that does, so a slow step in an undrawn frame still delays the next picture.
    /// </summary>
    static List<double> Pictures(IEnumerable<FrameCost> frames)
    {
        List<double> pictures = [];
        var waited = 0.0;
        foreach (var frame in frames)
        {
            waited += frame.WholeMs;
            if (frame.IsDrawn)
            {
                pictures.Add(waited);
                waited = 0;
            }
        }

        return pictures;
    }
}
