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
        new("icon", Copy, _ => { }, KeepAnotherIcon),
    ];

    static TempFolder Copy(LivedIn saved) => saved.Folder.Copy();

    /// <summary>The promotion's icons were fetched at the first start, and are kept under the whole of their address.</summary>
    static void KeepAnotherIcon(Play game)
    {
        const float Seconds = 3;
        var fetched = false;
        LocalFileManager.Instance.Get(CPNSData.config.config.rec.icon + "#again").GetIcon(_ => fetched = true);
        game.WaitUntil(() => fetched, Seconds, "the icon").Seconds(Seconds);
    }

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
