namespace Lumo.Driver;

/// <summary>The short play by which a game shows that it still works.</summary>
public static class Outing
{
    static readonly Vec2Int GlanceSize = (160, 90);

    /// <summary>From the title to the town by touch, into the rooms, and back by touch. What is logged on the way is the caller's to judge.</summary>
    public static Play GoOut(this Play game, params RoomNameType[] rooms)
    {
        game.FindWayToTown().Screenshot(GlanceSize);
        foreach (var room in rooms)
        {
            game.Enter(room).Seconds(1).Screenshot(GlanceSize);
            game.FindWayToTown();
        }
        return game;
    }

    /// <summary>Plays a folder's game, in which errors in the log are expected. One that comes in every frame is not.</summary>
    public static void PlayDespiteErrors(TempFolder folder, Action<Play> play, Action<Runtime>? wire = null)
    {
        const int Flood = 60;
        using var game = Play.Launch(new() { DataFolder = folder.Path, Wire = wire });
        try
        {
            play(game.SkipIntro());
        }
        finally
        {
            game.TakeErrors();
        }
        if (game.Log.Where(entry => entry.Level == LogLevel.Error).GroupBy(error => error.Message).FirstOrDefault(same => same.Count() > Flood) is { } flood)
            throw new PlayFailure($"{flood.Count()} times {flood.First()}");
    }

    public static void FailOn(IEnumerable<string> faults)
    {
        if (string.Join("; ", faults) is { Length: > 0 } all)
            throw new PlayFailure(all);
    }
}
