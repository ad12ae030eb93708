using Lumo.StandIns;

namespace Lumo.Driver;

/// <summary>The data folder of a child who has played for a while: it holds every kind of file and of stored value.</summary>
public sealed class LivedIn : IDisposable
{
    public const int Account = 1;
    public const CardNameType Clinic = CardNameType.building_EmergencyRoom;

    /// <summary>The key of a room that is saved here and not entered again.</summary>
    public static readonly string QuietRoom = SaveManager.RoomKey(RoomNameType.SurgeryRoom, Play.FirstBuilding);

    /// <summary>Longer than any upload waits.</summary>
    public const float UploadSeconds = 75;

    public LivedIn() : this(RoomNameType.EmergencyRoom)
    {
    }

    LivedIn(RoomNameType alsoIn)
    {
        File.WriteAllText(Folder.PathOf(Settings.FileName), """{ "gateway": null, "certificate": null, "askConsent": false }""");
        using var game = Play.Start(new() { DataFolder = Folder.Path });
        game.SignInAs(Account).PressStart();
        BuildUp(game);
        MakeFriends(game);
        ThrowSomethingAway(game.Enter(RoomNameType.SurgeryRoom));
        game.Enter(alsoIn).Enter(RoomNameType.EmergencyRoom);
        GameUI.Instance.HideAllUI();
        game.Drag(game.PullFromTray("human_gou"), onto: "bench").Drag("teddy", onto: "sideTable");
        game.Enter(RoomNameType.SelectRoom).FindWayToTown().Seconds(UploadSeconds);

        // These changes still wait for their upload.
        game.Player.Exp.Value++;
        game.CloseWindow().PowerOn().SkipIntro();
        Belongings = Belongings.Of(game);
    }

    public TempFolder Folder { get; } = new();
    public Belongings Belongings { get; }

    /// <summary>With the record of one more room.</summary>
    public static LivedIn AlsoIn(RoomNameType room) => new(room);

    /// <summary>A copy in which only the gateway remembers the child.</summary>
    public TempFolder OnAnotherDevice()
    {
        var copy = Folder.Copy();
        copy.Files().FindAll(name => !name.StartsWith(Wiring.Folder)).ForEach(name => File.Delete(copy.PathOf(name)));
        return copy;
    }

    public void Dispose() => Folder.Dispose();

    static void BuildUp(Play game)
    {
        game.Coins = 2000;
        game.Place(Clinic, at: (0, 0));
        game.Place(CardNameType.decor_Seat, at: (5, 1));
        game.PlaceWalker(CardNameType.chara_gou, at: (-5, 0));
    }

    static void ThrowSomethingAway(Play game)
    {
        var thing = game.RoomRoot.GetAllInChildren<Goods>().First(goods => goods.canRebuild && goods is not Food);
        SpawnManager.Instance.AddReData(thing.saveEntity);
        SpawnManager.Instance.MyDestory(thing, false);
    }

    /// <summary>One neighbour becomes a friend, and another is still asking.</summary>
    static void MakeFriends(Play game)
    {
        foreach (var isAccepted in new[] { true, false })
        {
            using var neighbour = Play.Start(new() { Servers = game.Servers }).AsGuest();
            var (asker, asked) = (neighbour.Player.uid, game.Player.uid);
            neighbour.Await(neighbour.Player.SendFriendReq(asked));
            game.Player.Pull();
            if (isAccepted)
                game.Frames(5).Await(game.Player.AcceptFriendReq(asker));
        }
        game.Focus();
    }
}
