/*
 * Compares two running games of the same room, one as it comes and one crowded with extra goods,
 * and reports each cost as a ratio between them. Steps are raced first, then each room is
 * re-entered several times and the fastest save and rebuild count. All timing ends before the
 * first figure is yielded, so a failed change yields none.
 */
using System.Diagnostics;
using Lumo.Content;

namespace Lumo.Dev;

/// <summary>A room with ten times its goods: what its step, its save and its rebuild then cost.</summary>
sealed class GoodsBenchmark : IBenchmark
{
    const RoomNameType Room = RoomNameType.EmergencyRoom;
    const int Times = 10;
    /// <summary>
    /// The highest ratio allowed: 2 ms growing to 20 ms gives 10 and passes, 26 ms gives 13 and
    /// fails.
    /// </summary>
    const int Limit = 12;
    const int Rounds = 8;

    static readonly Kind[] Extras = [Playthings.Teddy, Playthings.Duck, Playthings.Ball, Playthings.Robot, Playthings.Drum];

    public IEnumerable<Figure> Measure()
    {
        using var usual = Play.InRoom(Room);
        using var crowded = Crowd(Play.InRoom(Room));
        var steps = Race.Run(() => usual.Frames(10), () => crowded.Frames(10));
        // The list runs the rounds once; left lazy, each Min below would time them all again.
        var changes = Enumerable.Range(0, Rounds).Select(_ => (Usual: TimeChange(usual), Crowded: TimeChange(crowded))).ToList();
        yield return Ratio("step", steps[0] / 10, steps[1] / 10);
        yield return Ratio("save", changes.Min(round => round.Usual.Save), changes.Min(round => round.Crowded.Save));
        yield return Ratio("rebuild", changes.Min(round => round.Usual.Rebuild), changes.Min(round => round.Crowded.Rebuild));
    }

    static Figure Ratio(string what, double usual, double crowded) =>
        new($"{what} with ten times the goods", crowded / usual, Limit, $"{crowded:0.###} ms against {usual:0.###} ms");

    static Play Crowd(Play game)
    {
        // Counted before any are added: 40 goods bring 360 more, 400 in all.
        var more = (Times - 1) * game.RoomRoot.GetAllInChildren<Goods>(includeInactive: true).Count;
        for (var i = 0; i < more; i++)
        {
            var at = new Vec2(Chance.Range(-30f, 30f), Chance.Range(RoomLayout.FloorFront, RoomLayout.FloorBack));
            MyGroundLine.Instance.DropDown(SpawnManager.Instance.CreateObject(Extras[i % Extras.Length].Id, game.RoomRoot, at).Get<Goods>());
        }
        return game.Seconds(2);
    }

    /// <summary>Leaves the room and enters it again.</summary>
    static (double Save, double Rebuild) TimeChange(Play game)
    {
        var clock = Stopwatch.StartNew();
        var moments = new Dictionary<EventID, double>();
        game.Focus();
        // TryAdd keeps the first time of each event. Marks at 5, 9 and 30 ms give a save of 4 and
        // a rebuild of 21; an event that has not come by the time Enter returns makes the lookup
        // throw.
        foreach (var moment in new[] { EventID.StartLoading, EventID.OnLoadingSaveDataDone, EventID.CreatRoomEntity_Done })
            EventManager.Instance.Register(moment, () => { moments.TryAdd(moment, clock.Elapsed.TotalMilliseconds); });
        game.Enter(Room);
        var saved = moments[EventID.OnLoadingSaveDataDone];
        return (saved - moments[EventID.StartLoading], moments[EventID.CreatRoomEntity_Done] - saved);
    }
}
