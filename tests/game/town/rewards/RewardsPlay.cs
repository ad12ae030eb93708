namespace Lumo.Tests;

/// <summary>Short ways to play the shop and the presents, and to count what they give.</summary>
static class RewardsPlay
{
    /// <summary>Long enough for every coin of a pay-out to land.</summary>
    const float PayOutSeconds = 3;

    public static Play AfterPayOut(this Play game) => game.Seconds(PayOutSeconds);

    public static Play OpenShop(this Play game) => game.Tap("drawCardBtn").Seconds(0.5f);

    public static Play Open(this Play game, string button) => game.Tap(button).Seconds(0.5f);

    /// <summary>Kills the game, comes back to the town and waits until the waiting cards are in the tray.</summary>
    public static Play KillAndReturn(this Play game, int daysLater = 0) => game.Kill().PowerOn(TimeSpan.FromDays(daysLater)).SkipIntro()
        .Enter(RoomNameType.SelectRoom).WaitUntil(() => GameUI.Instance.eventSystem.Enabled).Seconds(0.5f);

    /// <summary>How many pieces of each card the tray holds.</summary>
    public static Dictionary<CardNameType, int> Stock(this Play game) => CardCtrl.Instance.cardConfigDic.Keys.ToDictionary(card => card, game.CardsInTray);

    /// <summary>What a stock comes to when these cards are won.</summary>
    public static Dictionary<CardNameType, int> Plus(this Dictionary<CardNameType, int> stock, List<CardNameType> won) => stock.ToDictionary(
        entry => entry.Key, entry => entry.Value + won.Count(card => card == entry.Key) * CardCtrl.Instance.cardConfigDic[entry.Key].defStackCount);
}
