namespace Lumo.Driver;

/// <summary>A moment of play at which the game writes to the disk.</summary>
/// <param name="Folder">Gives the data folder to start on.</param>
/// <param name="Prepare">Leads up to the moment, from the title.</param>
public sealed record KindOfSave(string Name, Func<LivedIn, TempFolder> Folder, Action<Play> Prepare, Action<Play> Save)
{
    /// <summary>False for what is tried only once, so that a failure may leave things as they were.</summary>
    public bool IsMadeUpFor { get; init; } = true;

    public static readonly KindOfSave[] All =
    [
        new("building", Copy, InTown, game => game.Place(CardNameType.building_SurgeryRoom, at: (-6.6f, 0))),
        new("cards", Copy, InTown, BuyACard),
        new("leaving", Copy, MoveATeddy, game => game.GoBack()),
        new("closing", Copy, MoveATeddy, game => game.Runtime.Quit()) { IsMadeUpFor = false },
        new("level", Copy, InTown, game => game.Player.Exp.Value = game.Player.GetNextLevelExp()),
        new("upload", Copy, InTown, game => game.Seconds(LivedIn.UploadSeconds)),
        new("friend", Copy, InTown, game => game.Await(game.Player.AcceptFriendReq(game.Player.friendReqs[0].uid))),
        new("guest", _ => new TempFolder(), _ => { }, game => game.PressStart()),
        new("sign-in", saved => saved.OnAnotherDevice(), _ => { }, SignIn),
        new("deletion", Copy, _ => { }, game => game.Await(AccountDeletion.Run())) { IsMadeUpFor = false },
    ];

    static TempFolder Copy(LivedIn saved) => saved.Folder.Copy();

    static void InTown(Play game) => game.PressStart().Seconds(game.Town.saveDataMinSpacing);

    static void SignIn(Play game)
    {
        if (game.SignInAs(LivedIn.Account).Player.Status.Value != PlayerStatus.Logined)
            game.SignInAs(LivedIn.Account);
    }

    static void MoveATeddy(Play game) => game.PressStart().Enter(RoomNameType.EmergencyRoom).Drag("teddy", onto: "bed1");

    static void BuyACard(Play game)
    {
        Purse.TrySpend(100);
        Prizes.Grant(CardNameType.building_BabyRoom);
        Prizes.Save();
    }
}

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
