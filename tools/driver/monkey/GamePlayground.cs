namespace Lumo.Driver;

/// <summary>
/// The whole game from the title on, with nothing out of bounds. There is always a way back to the town, and nothing is lost
/// but by deleting the account or changing to another.
/// </summary>
public sealed class GamePlayground : IPlayground
{
    const int PocketMoney = 900;

    Belongings owned = null!;

    public void Arrive(Monkey monkey) => owned = Belongings.Of(monkey.Game.CloseWindowAndRestart());

    public IEnumerable<Vec2> NextStroke(Monkey monkey)
    {
        var game = monkey.Game;
        monkey.Note("was in", game.TownData.isInFriendMap ? "a visit" : game.Room.ToString());
        GameUI.Instance.uiIns_List.ForEach(panel => monkey.Note("saw", panel.panelType.ToString()));
        if (monkey.OneIn(8))
            return monkey.Flail(_ => true);
        if (monkey.OneIn(IsAtPlay(game) ? 25 : 2) && monkey.AnyOf(WayToTown.ButtonsInReach()) is { } button)
        {
            monkey.Note("pressed", button.Name);
            return monkey.Tap(Reach.PointOn(button)!.Value);
        }
        if (monkey.AnythingInReach(node => node.Get<Button>() is null) is not var (thing, point))
            return monkey.Flail(_ => true);
        if (monkey.OneIn(3))
            return monkey.Tap(point);
        return monkey.PickUpAndCarry(thing, point);
    }

    public void EndRound(Monkey monkey)
    {
        var game = monkey.Game;
        switch (monkey.Dice.Next(10))
        {
            case 0:
                game.Kill().PowerOn(TimeSpan.FromHours(monkey.Dice.Next(30))).SkipIntro();
                TakeStock(game);
                break;
            case 1:
                game.CloseWindowAndRestart();
                TakeStock(game);
                break;
            case < 6:
                monkey.LetGo();
                game.FindWayToTown();
                GiveAPush(monkey);
                break;
        }
    }

    /// <summary>In a room most buttons lead out of it.</summary>
    static bool IsAtPlay(Play game) => game.Room >= RoomNameType.MiniGame && GameUI.Instance.uiIns_List.Count == 0;

    /// <summary>Chance alone would take days to earn the shop's prices, win every building or cure anybody.</summary>
    static void GiveAPush(Monkey monkey)
    {
        var game = monkey.Game;
        switch (monkey.Dice.Next(8))
        {
            case 0:
                game.Coins += PocketMoney;
                break;
            case 1:
                game.Enter((RoomNameType)monkey.Dice.Next((int)RoomNameType.ParkingRoom, Enum.GetValues<RoomNameType>().Length));
                break;
            case 2:
                game.Enter(RoomNameType.MiniGame).Doctor.Cure().Game.Tap(game.Doctor.Room.overBtn);
                break;
        }
    }

    void TakeStock(Play game)
    {
        var now = Belongings.Of(game.WaitUntil(() => StartRoom.allowShowStart));
        if (now.Uid == owned.Uid && !HasChangedAccount(game) && owned.LostBy(now).ToList() is [_, ..] losses)
            throw game.Failure($"Lost: {string.Join(", ", losses)}.");
        owned = now;
    }

    /// <summary>Signing in to another account and back again brings the town as it was last uploaded.</summary>
    static bool HasChangedAccount(Play game)
    {
        var hasDownloaded = game.Servers.Sent(ReqAction.load_data).Count > 0;
        game.Servers.Requests.Clear();
        return hasDownloaded;
    }
}
