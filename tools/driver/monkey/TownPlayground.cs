namespace Lumo.Driver;

/// <summary>Random building in the town. However it is interrupted, every card stays in exactly one place and no coin goes missing.</summary>
public sealed class TownPlayground : IPlayground
{
    List<CardNameType> cards = [];
    int coins;
    int level;

    public void Arrive(Monkey monkey)
    {
        GoToTown(monkey);
        TakeStock(monkey.Game);
    }

    public IEnumerable<Vec2> NextStroke(Monkey monkey)
    {
        // Prizes are not this playground's business, and a tapped building is left again at once.
        GameUI.Instance.HideAllUI();
        if (monkey.Game.Room != RoomNameType.SelectRoom)
            return Reach.PointOn(GameUI.Instance.backBtn.Node) is { } back ? monkey.Tap(back) : [];
        if (monkey.OneIn(5) || monkey.AnythingInReach(KeepsPlayGoing) is not var (thing, point))
            return monkey.Flail(point => Reach.TakerAt(point) is not { } taker || KeepsPlayGoing(taker));
        if (thing.Get<TouchItem>() is null || monkey.OneIn(8))
        {
            monkey.Note("tapped", thing.Name);
            return monkey.Tap(point);
        }
        return monkey.PickUpAndCarry(thing, point);
    }

    public void EndRound(Monkey monkey)
    {
        var game = monkey.Game;
        var inHand = game.Coins;
        var isKilled = monkey.OneIn(2);
        _ = isKilled ? game.KillAndRestart() : game.CloseWindowAndRestart();
        GoToTown(monkey);

        var now = CardsOwned(game);
        var hadPresent = game.Player.Level.Value > level;
        if (cards.Exists(card => now.Count(own => own == card) < cards.Count(own => own == card)) || (now.Count > cards.Count && !hadPresent))
            throw game.Failure($"The cards were {Describe(cards)}\nand are now {Describe(now)}.");
        if (game.Coins < (isKilled ? coins : inHand) || (game.Coins > inHand && !hadPresent))
            throw game.Failure($"There were {coins} coins, then {inHand}, and now there are {game.Coins}.");
        TakeStock(game);
    }

    void TakeStock(Play game) => (cards, coins, level) = (CardsOwned(game), game.Coins, game.Player.Level.Value);

    /// <summary>
    /// The panels lie on the game's UI; the card shop's button lies in the town, but trading coins for cards is the prize playground's
    /// business, and a second finger can land on the shop's stall in the very frame in which it opens.
    /// </summary>
    static bool KeepsPlayGoing(Node node) =>
        node.GetInParent<GameUI>() is null && node.GetInParent<Se_MiniGameBtn>() is null && node.GetInParent<Se_DrawCardBtn>() is null;

    internal static void GoToTown(Monkey monkey)
    {
        var game = monkey.Game.AsGuest().WithoutAdverts().Enter(RoomNameType.SelectRoom);
        monkey.Rest(3);
        GameUI.Instance.HideAllUI();
        game.Frames(1);
    }

    /// <summary>What the town on screen holds, in its tray and on its map.</summary>
    static List<CardNameType> CardsOwned(Play game) =>
    [
        .. Enum.GetValues<CardNameType>().Where(card => CardCtrl.Instance.GroupOf(card) != CardTitleType.none)
            .SelectMany(card => Enumerable.Repeat(card, game.CardsInTray(card)))
            .Concat(game.TownData.playSaveData.waitInBanCards.SelectMany(PiecesOfAWin))
            .Concat(game.Map.GetAllInChildren<Se_BuildingBase>().Select(piece => piece.nameType))
            .Concat(game.Map.GetAllInChildren<Se_Chara>().Select(walker => walker.nameType))
            .Order(),
    ];

    /// <summary>A card that waits to enter the tray comes as a whole stack of its kind.</summary>
    static IEnumerable<CardNameType> PiecesOfAWin(CardNameType card) => Enumerable.Repeat(card, CardCtrl.Instance.cardConfigDic[card].defStackCount);

    static string Describe(List<CardNameType> cards) => string.Join(", ", cards.CountBy(card => card).Select(stack => $"{stack.Value} {stack.Key}"));
}
