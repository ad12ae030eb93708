/*
 * Checks prize play in rounds. Arrive goes to the town and BeginRound takes a count of cards per
 * kind; NextStroke then supplies taps until EndRound compares that count with the present one,
 * shuts the game down, starts it again and compares once more. Every round that passes ends in
 * BeginRound, so the next is measured from fresh counts.
 */
namespace Lumo.Driver;

/// <summary>
/// Random tapping in the shop, the ladders and the daily present. Wherever the game then ends, it comes back with exactly the cards and
/// coins that the child had won, and nothing has been claimed twice.
/// </summary>
public sealed class PrizePlayground : IPlayground
{
    const int PocketMoney = 1000;

    Dictionary<CardNameType, int> cards = [];

    public void Arrive(Monkey monkey)
    {
        TownPlayground.GoToTown(monkey);
        BeginRound(monkey.Game);
    }

    public IEnumerable<Vec2> NextStroke(Monkey monkey)
    {
        if (GameUI.Instance.uiIns_List.Exists(panel => panel is DrawPanel))
            return monkey.Tap(monkey.Game.ScreenCenter);
        // Only buttons with a reachable point are kept, which is what lets the tap below use that
        // point without a null check.
        var buttons = Scene.FindAll<Button>().FindAll(button => LeadsToPrizes(button.Node) && Reach.PointOn(button.Node) is not null);
        if (monkey.AnyOf(buttons) is not { } chosen)
            return [];
        monkey.Note("tapped", chosen.Node.Name);
        return monkey.Tap(Reach.PointOn(chosen.Node)!.Value);
    }

    public void EndRound(Monkey monkey)
    {
        var game = monkey.Game;
        var (won, coins) = (CardsWon(game), game.Coins);
        // Only a drop fails here, since play may add cards; after the restart a gain fails too.
        if (cards.Any(stack => won[stack.Key] < stack.Value))
            throw game.Failure($"Cards were lost in play: {Changes(cards, won)}.");
        if (Prizes.Record.cardDashRewardedDic.Values.Any(HasRepeats) || HasRepeats(Prizes.Record.loginDateList))
            throw game.Failure("A present was claimed twice.");

        _ = monkey.OneIn(2) ? game.Kill() : game.CloseWindow();
        // Zero or one day passes, so the game reopens on the same date or the next.
        game.PowerOn(later: TimeSpan.FromDays(monkey.Dice.Next(2))).SkipIntro();
        TownPlayground.GoToTown(monkey);

        if (Changes(won, CardsWon(game)) is { Length: > 0 } changes)
            throw game.Failure($"The restart changed the cards: {changes}.");
        if (game.Coins != coins)
            throw game.Failure($"The restart turned {coins} coins into {game.Coins}.");
        BeginRound(game);
    }

    static bool LeadsToPrizes(Node button) =>
        button.GetInParent<UIBase>() is not null || button.GetInParent<Se_RuGroup2>() is not null
        || button.Get<Se_GiftBtn>() is not null || button.Get<Se_DrawCardBtn>() is not null;

    /// <summary>
    /// Claims 3, 5, 3 have two distinct values out of three, hence a repeat; an empty list has
    /// none.
    /// </summary>
    static bool HasRepeats<T>(List<T> claims) => claims.Distinct().Count() < claims.Count;

    /// <summary>What is in the tray or waits to enter it.</summary>
    static Dictionary<CardNameType, int> CardsWon(Play game) => CardCtrl.Instance.cardConfigDic.Values.ToDictionary(
        row => row.cardNameType,
        row => game.CardsInTray(row.cardNameType) + Prizes.Record.waitInBanCards.Count(card => card == row.cardNameType) * row.defStackCount);

    /// <summary>
    /// Empty when all counts match. Both dictionaries need the same kinds, or the lookup throws.
    /// </summary>
    static string Changes(Dictionary<CardNameType, int> before, Dictionary<CardNameType, int> after) => string.Join(
        ", ", before.Where(stack => after[stack.Key] != stack.Value).Select(stack => $"{stack.Key} from {stack.Value} to {after[stack.Key]}"));

    void BeginRound(Play game)
    {
        cards = CardsWon(game);
        // Tops up without ever taking: 300 coins become 1000, 1400 stay.
        game.Coins = Math.Max(game.Coins, PocketMoney);
        Prizes.Save();
    }
}
