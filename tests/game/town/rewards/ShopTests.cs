/*
 * Buys and draws cards through the shop's own buttons and checks what reaches the tray, the coins
 * and the saved prize record. Tests that compare the tray take Stock before the draw, add the won
 * cards with Plus and expect the same total afterwards. Several kill or restart the game as well,
 * so that a prize must come out of the save exactly as it came out of the draw.
 */
using Lumo.Content;

namespace Lumo.Tests;

/// <summary>Buying and drawing cards.</summary>
public sealed class ShopTests
{
    /// <summary>
    /// A single draw costs 100 and ten cost 800, so 99 and 799 stop one coin short of the price.
    /// </summary>
    [Theory]
    [InlineData(70, "btnOne")]
    [InlineData(99, "btnOne")]
    [InlineData(799, "btnTen")]
    public void Too_few_coins_buy_nothing(int coins, string button)
    {
        using var game = Play.InTown(data => data.playSaveData.coin = coins);

        game.OpenShop().Open($"buildingPool/{button}");

        Assert.True(game.IsShowing(UIPanelEnum.UI_CoinNotEnough));
        Assert.Equal(coins, game.Coins);
        Assert.Empty(Prizes.Record.waitInBanCards);
        // The log also holds earlier events, so just the last three are compared, in the order
        // they happen: shop button, draw button, popup.
        Assert.Equal(["抽卡按钮的点击次数", button == "btnOne" ? "建筑卡单抽的点击次数" : "建筑卡十连的点击次数", "金币不足弹窗的出现次数"], game.Analytics.TakeLast(3));
        Assert.True(game.Open("UI_CoinNotEnough/panel/closeBtn").IsShowing(UIPanelEnum.UI_CoinBuyCardPanel));
        game.Tap("UI_CoinBuyCardPanel/closeBtn");
        Assert.Equal("抽卡页面返回按钮点击次数", game.Analytics[^1]);
    }

    [Theory]
    [InlineData(CardTitleType.building, "btnTen", 800, 10)]
    [InlineData(CardTitleType.decor, "btnTen", 800, 10)]
    [InlineData(CardTitleType.character, "btnOne", 100, 1)]
    public void Bought_cards_reach_the_tray_once(CardTitleType group, string button, int price, int count)
    {
        using var game = Play.InTown(data => data.playSaveData.coin = price);
        // Must be taken before the draw, since Stock reads the tray as it is now.
        var before = game.Stock();

        var won = game.OpenShop().Tap($"{group}Pool/{button}").TakeCards();

        Assert.Equal(count, won.Count);
        Assert.All(won, card => Assert.Equal(group, CardCtrl.Instance.GroupOf(card)));
        Assert.Equal("0", game.Seconds(2).CoinCounter);
        Assert.Equal(before.Plus(won), game.Stock());
        // The same sum is expected after the kill: a card lost from the save would make it
        // smaller, and one handed out a second time would make it larger.
        Assert.Equal(before.Plus(won), game.KillAndReturn().Stock());
        Assert.Equal(0, game.Coins);
    }

    [Theory]
    [InlineData(1.25f)]
    [InlineData(20)]
    public void Ten_cards_lie_apart_and_whole_whether_the_draw_is_skipped_or_watched(float watchedSeconds)
    {
        using var game = Play.InTown(data => data.playSaveData.coin = 800);
        game.OpenShop().Tap("characterPool/btnTen").Seconds(watchedSeconds);
        // At 1.25 seconds the draw is still running and a tap skips the rest; at 20 seconds it has
        // played out and needs no tap.
        if (watchedSeconds < 20)
            game.TapAt(game.ScreenCenter).Seconds(1);

        var cards = game.Find<UI_Draw10Card>().GetAllInChildren<CardItem>().Select(card => card.this_Coll2D.Bounds).ToList();

        Assert.Equal(10, cards.Count);
        Assert.All(cards, card => Assert.Equal(2.52f, card.Size.x, 0.02f));
        // A card's bounds intersect themselves, so exactly one match means that it touches none of
        // the other nine.
        Assert.All(cards, card => Assert.Single(cards, other => other.Intersects_IgnoreZ(card)));
    }

    [Fact]
    public void Closing_the_window_on_a_turned_card_keeps_the_card_and_leaves_nothing_in_the_air()
    {
        using var game = Play.InTown(data => data.playSaveData.coin = 100);
        var before = game.Stock();
        game.OpenShop().Tap("decorPool/btnOne").Seconds(2);
        // The name has to be read while the card is on show, because the window is closed without
        // taking it.
        var won = game.Find<UI_Draw1Card>().GetInChildren<CardItem>()!.nameType;

        game.CloseWindowAndRestart().Enter(RoomNameType.SelectRoom).Seconds(3);

        Assert.Equal(before.Plus([won]), game.Stock());
        Assert.False(game.Has("cardItem"));
    }

    [Fact]
    public void A_character_won_inside_a_room_leaves_its_shadow_and_its_card_waits_for_the_town()
    {
        using var game = Play.InRoom(RoomNameType.EmergencyRoom);
        game.Coins = 800;
        var shadow = game.ShowInTray(game.InTray(BagBanTitleType.chara).OfType<BanShadowChara>().First());
        // A list made before the draw, so characters who arrive later cannot slip into it.
        var owned = game.InTray(BagBanTitleType.chara).OfType<Character>().Select(chara => chara.Name).ToList();

        var won = game.Tap(shadow).Seconds(0.5f).Tap("characterPool/btnTen").TakeCards();

        // Except drops repeats as well as owned names, so two cards of one new character count as
        // one newcomer. The draw must bring at least one, as newcomers[0] is used below.
        var newcomers = won.Select(card => Cast.Of(card).Name).Except(owned).ToList();
        Assert.Equal(owned.Concat(newcomers).Order(), game.InTray(BagBanTitleType.chara).OfType<Character>().Select(chara => chara.Name).Order());
        Assert.False(game.Seconds(1).PullFromTray(newcomers[0]).IsInTray);
        // Inside a room all the won cards stay in the record, repeats included; they reach the
        // tray after the return to the town.
        Assert.Equal(won.Order(), Prizes.Record.waitInBanCards.Order());
        game.KillAndReturn();
        Assert.All(won, card => Assert.True(game.CardsInTray(card) > 0));
    }

    [Fact]
    public void During_the_guide_any_single_draw_gives_the_baby_room_and_there_is_no_advert_or_daily_present()
    {
        using var game = Play.InTown(data => data.playSaveData.coin = 100, new() { Guided = true });
        GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinBuyCardPanel);
        Assert.False(game.Seconds(0.5f).Open("UI_CoinBuyCardPanel/closeBtn").IsAdvertShowing);
        GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinBuyCardPanel);

        // The decor button is tapped on purpose: the guide's building card must come whichever
        // pool is used.
        Assert.Equal([CardNameType.building_BabyRoom], game.Seconds(0.5f).Tap("decorPool/btnOne").TakeCards());
        Assert.False(UI_DailyReward.isNeedSign());
    }

    [Fact]
    public void The_shops_advert_pays_only_when_watched_to_its_end()
    {
        using var game = Play.InTown().OpenShop();

        // Closing the advert early leaves the starting 50 coins, while watching it adds 200.
        Assert.Equal(50, game.Open("adCoinBtn").CloseAdvert().Coins);
        Assert.Equal(250, game.Open("adCoinBtn").WatchAdvert().Coins);
        Assert.Equal("250", game.Find<Label>("balance/diamondText").Text);
        Assert.False(game.Tap("UI_CoinBuyCardPanel/closeBtn").CloseAnyAdvert().IsShowing(UIPanelEnum.UI_CoinBuyCardPanel));
    }

    [Fact]
    public void The_coin_card_pays_five_times_a_day()
    {
        using var game = Play.InTown().OpenShop();
        // Five rounds pay and the sixth only reads "5/5". The coins run from 50 to 550, below the
        // 800 for ten cards, so the ten-card button keeps leading to the coin card.
        for (var advert = 0; advert < 6; advert++)
        {
            game.Open("decorPool/btnTen");
            Assert.Equal($"{advert}/5", game.Find<Label>("adCoinCard/well/countText").Text);
            if (advert < 5)
                game.Open("adCoinCard/getBtn").WatchAdvert();
        }

        Assert.Equal(550, game.Coins);
        Assert.False(game.Find<Button>("adCoinCard/getBtn").Interactable);
        game.KillAndReturn(daysLater: 1).OpenShop().Open("decorPool/btnTen");
        Assert.Equal("0/5", game.Find<Label>("adCoinCard/well/countText").Text);
    }
}
