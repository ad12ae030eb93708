namespace Lumo.Driver;

/// <summary>Fails each disk operation of one kind of save in turn, and starts the game again after each.</summary>
public sealed class FailingSaves(LivedIn saved, KindOfSave kind)
{
    /// <summary>Longer than anything waits before it tries the disk again.</summary>
    const float RetrySeconds = 20;

    /// <summary>Two mishaps for each operation: the process dies in it, or it alone fails and play goes on.</summary>
    public List<Mishap> Mishaps()
    {
        var operations = 0;
        var before = Outcome(game => { });
        var after = Outcome(game => operations = game.Disk.CountChanges(() => Save(game)));
        Belongings[] playedOn = kind.IsMadeUpFor ? [Outcome(game => PlayOnAndClose(game, failing: null))] : [before, after];
        return
        [
            .. Enumerable.Range(1, operations).SelectMany(nth => new Mishap[]
            {
                new(() => $"{kind.Name}, dying in operation {nth}", () => Expect(Outcome(game => DieIn(game, nth)), before, after)),
                new(() => $"{kind.Name}, failing operation {nth}", () => Expect(Outcome(game => PlayOnAndClose(game, nth)), playedOn)),
            }),
        ];
    }

    static void Expect(Belongings found, params Belongings[] choices) => Outing.FailOn(
        from part in found.Parts
        let allowed = choices.Select(choice => choice.Parts[part.Key]).Distinct()
        where !allowed.Contains(part.Value)
        select $"{part.Key}: {part.Value}\n  instead of {string.Join("\n  or ", allowed)}");

    void Save(Play game)
    {
        kind.Save(game);
        game.Frames(2);
    }

    void DieIn(Play game, int nth)
    {
        game.Disk.StopAtChange(nth);
        try
        {
            Save(game);
        }
        catch (Exception) when (game.Disk.HasFailed)
        {
            // What the game does from here on happens to no real process.
        }
    }

    void PlayOnAndClose(Play game, int? failing)
    {
        if (failing is { } nth)
            game.Disk.FailChange(nth);
        Save(game);
        if (kind.IsMadeUpFor)
            game.Seconds(RetrySeconds).FindWayToTown().CloseWindow();
    }

    /// <summary>What the next start finds. It must play without an error.</summary>
    Belongings Outcome(Action<Play> happen)
    {
        using var folder = kind.Folder(saved);
        Outing.PlayDespiteErrors(folder, game =>
        {
            kind.Prepare(game);
            happen(game);
        });
        using var next = Play.Start(new() { DataFolder = folder.Path });
        var found = Belongings.Of(next.WaitUntil(() => StartRoom.allowShowStart));
        next.FindWayToTown();
        return found;
    }
}
