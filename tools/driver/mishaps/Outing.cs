namespace Lumo.Driver;

/// <summary>The short play by which a game shows that it still works.</summary>
public static class Outing
{
    const float FidgetSeconds = 3;

    static readonly Vec2Int GlanceSize = (160, 90);

    /// <summary>To the town by touch, into a room for some random play, and back by touch.</summary>
    public static Play GoOut(this Play game, RoomNameType room, int seed)
    {
        game.FindWayToTown().Enter(room).Glance();
        GameUI.Instance.HideAllUI();
        var monkey = new Monkey(game, seed) { StopsAtErrors = false };
        monkey.Fidget(new RoomPlayground(room), FidgetSeconds);
        monkey.LetGo();
        return game.FindWayToTown();
    }

    /// <summary>Finds the town and opens each of its panels.</summary>
    public static Play LookAroundTown(this Play game)
    {
        game.FindWayToTown().Glance();
        foreach (var button in WayToTown.ButtonsInReach().Where(OpensAPanel))
        {
            if (Reach.PointOn(button) is { } point)
                game.TapAt(point).Seconds(0.5f).FindWayToTown();
        }
        return game;
    }

    /// <summary>Draws the screen, for whatever only fails when it is drawn.</summary>
    public static Play Glance(this Play game)
    {
        game.Screenshot(GlanceSize);
        return game;
    }

    /// <summary>Damage may upset the run that finds it. The next one must play with no exception.</summary>
    /// <param name="atStart">Looks at the next start on the title, before anything is touched.</param>
    public static void ShowNoHarmRemains(this Play game, RoomNameType room, int seed, Action<Play>? atStart = null)
    {
        var linesBefore = game.CloseWindow().Log.Count;
        game.PowerOn().SkipIntro();
        atStart?.Invoke(game);
        game.LookAroundTown().GoOut(room, seed);
        if (game.Log.Skip(linesBefore).FirstOrDefault(entry => entry.Exception != null) is { } lasting)
            throw new PlayFailure($"After a restart: {lasting}");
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
        var errors = game.Log.Where(entry => entry.Level == LogLevel.Error).GroupBy(error => error.Message);
        if (errors.FirstOrDefault(same => same.Count() > Flood) is { } flood)
            throw new PlayFailure($"{flood.Count()} times {flood.First()}");
    }

    public static void FailOn(IEnumerable<string> faults)
    {
        if (string.Join("; ", faults) is { Length: > 0 } all)
            throw new PlayFailure(all);
    }

    static bool OpensAPanel(Node button) => button.Get<BackScene>() is null && button.GetInParent<Se_MiniGameBtn>() is null;
}
