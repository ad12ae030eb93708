/*
 * Checks that the daily present moves on by claims, not by calendar days, and that each claim
 * survives a kill. Tests start with the offer switched on and wait half a second before they look
 * at the panel. AfterClaims starts a game part of the way through the week by filling in earlier
 * logins.
 */
namespace Lumo.Tests;

/// <summary>The week of daily presents.</summary>
public sealed class DailyRewardTests
{
    const UIPanelEnum Panel = UIPanelEnum.UI_DailyRewardPanel;

    static readonly PlayOptions Offered = new() { OffersDailyReward = true };

    [Fact]
    public void Eight_claims_go_round_the_week_however_many_days_lie_between()
    {
        using var game = Play.InTown(options: Offered).Seconds(0.5f);
        (int Coins, int Cards)[] days = [(100, 1), (150, 1), (200, 1), (250, 1), (300, 2), (400, 2), (800, 3), (100, 1)];
        // At index 7 the remainder is 0 again, so no day is marked and the first day's 100 coins
        // and one card return. Gaps of 1, 2 and 3 days take turns, so a missed day must neither
        // reset the week nor skip a present.
        foreach (var (index, day) in days.Index())
        {
            var (coins, stock) = (game.Coins, game.Stock());
            Assert.Equal(index % 7, game.FindAll("geted").Count);

            var won = game.Tap(index % 2 == 0 ? "acceptBtn" : $"day{index % 7 + 1}/getting").TakeCards();

            Assert.Equal(day, (game.Coins - coins, won.Count));
            Assert.Equal($"{game.Coins}", game.AfterPayOut().CoinCounter);
            Assert.False(game.IsShowing(Panel) || game.Has("redTf"));
            Assert.Equal(stock.Plus(won), game.KillAndReturn(daysLater: 1 + index % 3).Stock());
        }
    }

    [Fact]
    public void A_claimed_day_cannot_be_claimed_again_and_a_new_week_has_its_colours_back()
    {
        using var game = AfterClaims(6);
        game.Tap("acceptBtn").TakeCards();

        game.AfterPayOut().Open("giftBtn");

        Assert.False(game.Find<Button>("acceptBtn").Interactable || game.Has("getting"));
        Assert.Null(game.Find<Image>("day1").Material);
        Assert.False(game.KillAndReturn().IsShowing(Panel));
    }

    [Fact]
    public void Quitting_at_the_first_of_three_cards_loses_none_of_them()
    {
        using var game = AfterClaims(6);
        var before = game.Stock();

        game.Tap("acceptBtn").Seconds(0.5f);
        // The waiting cards are copied before the kill so that they can be compared with the stock
        // afterwards. The seventh day pays 800 on top of 50, hence 850 below.
        var drawn = Prizes.Record.waitInBanCards.ToList();
        game.KillAndReturn();

        Assert.Equal(3, drawn.Count);
        Assert.Equal(before.Plus(drawn), game.Stock());
        Assert.Equal(850, game.Coins);
        Assert.False(game.IsShowing(Panel));
    }

    [Fact]
    public void An_unclaimed_present_keeps_its_dot_and_is_offered_again_after_a_visit()
    {
        using var game = AfterClaims(0).Open("UI_DailyRewardPanel/panel/closeBtn");

        Assert.True(game.Has("redTf"));
        Assert.True(game.Visit(1).LeaveVisit().IsShowing(Panel));
    }

    /// <summary>
    /// Only login dates are filled in, no coins or cards, so the purse still holds 50. The day is
    /// appended to a fixed zero, which limits count to nine.
    /// </summary>
    static Play AfterClaims(int count) =>
        Play.InTown(data => data.playSaveData.loginDateList.AddRange(Enumerable.Range(1, count).Select(day => $"2020010{day}")), Offered).Seconds(0.5f);
}
