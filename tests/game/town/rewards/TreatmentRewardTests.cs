/*
 * Checks the coins and cards paid by the reward panel, first through a whole cure in the mini game
 * and then by showing the panel directly with a reward of 20. A new game starts with 50 coins,
 * which the expected totals include.
 */
namespace Lumo.Tests;

/// <summary>What a cure pays.</summary>
public sealed class TreatmentRewardTests
{
    [Fact]
    public void The_button_leads_to_a_patient_whose_cure_pays_twenty_coins()
    {
        using var game = Play.InTown().Tap("miniGame/btn").WaitForRoom(RoomNameType.MiniGame);
        Assert.Contains("clickMiniGameBtn", game.Heard);

        game.Doctor.CureAndLeave().Seconds(2).Tap("acceptBtn").CloseAnyAdvert();

        Assert.Equal(70, game.Coins);
    }

    [Fact]
    public void Every_fourth_reward_completes_a_character_card()
    {
        using var game = Play.InTown().WithoutAdverts();
        var closings = 0;
        List<int> cards = [];
        for (var reward = 1; reward <= 5; reward++)
        {
            GameUI.Instance.ShowUI(UIPanelEnum.UI_MiniGameReward, 20, new Action(() => closings++));
            // The dark card picture is missing on the fourth reward alone, the one that completes
            // the card.
            Assert.Equal(reward != 4, game.Seconds(2).Has("cardDarkImg"));

            cards.Add(game.Tap("acceptBtn").TakeCards().Count);

            // Waits for the pay-out before reading the counter; after the third reward it shows 50
            // + 20 * 3 = 110.
            Assert.Equal((reward, $"{50 + 20 * reward}"), (closings, game.AfterPayOut().CoinCounter));
        }
        Assert.Equal([0, 0, 0, 1, 0], cards);
    }

    [Fact]
    public void The_advert_pays_what_the_stopped_cursor_shows_and_can_be_tried_again()
    {
        using var game = Play.InTown();
        GameUI.Instance.ShowUI(UIPanelEnum.UI_MiniGameReward, 20);
        var offer = game.Find<Label>("rewardCoinText");
        Assert.Equal("+40", offer.Text);

        // The offer changes with the moving cursor, so the tap must come just when it reads +100.
        game.WaitUntil(() => offer.Text == "+100").Tap("adClaimBtn").Seconds(2).CloseAdvert().Seconds(1);
        Assert.Equal(("+100", 50), (offer.Text, game.Coins));
        game.Tap("adClaimBtn").Seconds(2).WatchAdvert();

        Assert.Equal(150, game.Coins);
        Assert.False(game.IsShowing(UIPanelEnum.UI_MiniGameReward));
    }
}
