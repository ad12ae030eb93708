/*
 * Plays the game through taps, waits and restarts to check how coins are split into bursts,
 * counted on screen, laid on the ground and paid. Expected totals are the 50 starting coins plus
 * whatever was paid. Calls to Seconds add up along a chain, and a kill or restart between steps
 * shows what had been saved.
 */
namespace Lumo.Tests;

/// <summary>Finding, paying and counting coins.</summary>
public sealed class CoinTests
{
    /// <summary>
    /// Zero is among the counts: it must still give at least one burst, because Max throws on an
    /// empty sequence of numbers.
    /// </summary>
    [Fact]
    public void A_spray_holds_exactly_its_coins_and_is_out_within_twenty_cycles() => Assert.All(Enumerable.Range(0, 101), count =>
    {
        var bursts = CoinShower.BurstsFor(count);
        Assert.Equal(count, bursts.Sum(burst => burst.Count * burst.Cycles));
        Assert.InRange(bursts.Max(burst => burst.Cycles), 0, 20);
    });

    [Fact]
    public void The_counter_counts_up_through_overlapping_payments_which_are_saved_at_once()
    {
        using var game = Play.InRoom(RoomNameType.EmergencyRoom);
        var counter = GameUI.Instance.coinPanel;

        // The purse jumps from 50 to 300 at once, while the counter climbs there over time and is
        // caught under way after 1.5 seconds.
        counter.CollectDiamond_Eff(Vec3.Zero, 250);
        Assert.Equal(("50", 300), (game.CoinCounter, game.Coins));
        Assert.InRange(int.Parse(game.Seconds(1.5f).CoinCounter), 51, 149);
        // Both calls come while the counter is still climbing: 300 + 21 + 0 = 321, so a payment of
        // nothing must not disturb the count.
        counter.CollectDiamond_Eff(Vec3.Zero, 21);
        counter.CollectDiamond_Eff(Vec3.Zero, 0);
        Assert.Equal("321", game.AfterPayOut().CoinCounter);
        counter.CollectDiamond_One(Vec3.Zero);
        Assert.Equal("321", game.CoinCounter);
        Assert.Equal("322", game.AfterPayOut().CoinCounter);

        Assert.False(game.Has("diamond") || game.Has("diamondPs") || game.Has("showSpecial"));
        Assert.Equal(322, game.KillAndRestart().Coins);
        Assert.False(game.Has("coinPanel"));
    }

    [Theory]
    [InlineData(RoomNameType.SelectRoom, 60, "地图捡钱的次数")]
    [InlineData(RoomNameType.EmergencyRoom, 30, "房间捡钱的次数")]
    public void Coins_appear_on_the_ground_stay_there_and_pay_two_for_a_tap(RoomNameType room, int interval, string analytics)
    {
        using var game = Play.InRoom(room);

        // One second before the interval ends nothing lies there, one second after it a single
        // coin does. By the third check twelve intervals have passed, yet only ten coins lie
        // there.
        Assert.Empty(game.Seconds(interval - 1).FindAll("groundCoin"));
        Assert.Single(game.Seconds(2).FindAll("groundCoin"));
        Assert.Equal(10, game.Seconds(11 * interval).FindAll("groundCoin").Count);
        game.CloseWindowAndRestart().Enter(room);
        if (room == RoomNameType.SelectRoom)
            game.Wheel(game.ScreenCenter, -10).Seconds(1);
        game.Tap(game.FindAll("groundCoin").MinBy(coin => Vec2.Distance(game.ToScreen(coin.Position), game.ScreenCenter))!);

        Assert.Equal("52", game.AfterPayOut().CoinCounter);
        Assert.Equal(9, game.Seconds(10).FindAll("groundCoin").Count);
        Assert.Contains("pickCoin", game.Heard);
        Assert.Contains(analytics, game.Analytics);
    }

    [Theory]
    [InlineData(RoomNameType.SelectRoom, "groundCoin", 2)]
    [InlineData(RoomNameType.EmergencyRoom, "groundCoin", 2)]
    [InlineData(RoomNameType.EmergencyRoom, "piggy-bank", 100)]
    public void Money_that_was_paid_does_not_lie_there_again_after_a_kill(RoomNameType room, string money, int worth)
    {
        using var game = Play.InRoom(room);
        // Ground coins need time: 125 seconds cover two intervals of 60 in the town and four of 30
        // in the room. The piggy bank needs no wait.
        if (money == "groundCoin")
            game.Seconds(125).CloseWindowAndRestart().Enter(room);
        if (room == RoomNameType.SelectRoom)
            game.Wheel(game.ScreenCenter, -10).Seconds(1);
        var lying = game.FindAll(money);

        game.Tap(lying.MinBy(coin => Vec2.Distance(game.ToScreen(coin.Position), game.ScreenCenter))!).KillAndRestart().Enter(room);

        Assert.Equal((50 + worth, lying.Count - 1), (game.Coins, game.FindAll(money).Count));
    }

    [Fact]
    public void The_wait_for_a_coin_stands_still_during_a_visit()
    {
        using var game = Play.InTown().Seconds(40).Visit(1).Seconds(120).LeaveVisit();

        // 40 seconds before the visit and 20 after it complete the wait of 60; had the 120 in
        // between counted, a coin would already lie here.
        Assert.Empty(game.FindAll("groundCoin"));
        Assert.Single(game.Seconds(20).FindAll("groundCoin"));
    }

    [Fact]
    public void A_piggy_bank_pays_once_and_never_comes_back()
    {
        using var game = Play.InRoom(RoomNameType.EmergencyRoom);

        game.Tap("piggy-bank").Seconds(20);

        Assert.Equal(150, game.Coins);
        Assert.False(game.Has("piggy-bank"));
        Assert.False(game.Restart().Has("piggy-bank"));
    }
}
