/*
 * Climbs the prize ladders step by step and checks what each step pays, which step is open next
 * and when the buttons show. The card ladders end after seven steps and lose their button, while
 * the video ladder starts over after five. Both are interrupted by a kill part of the way up to
 * prove that the place is saved.
 */
namespace Lumo.Tests;

/// <summary>The ladders of prizes.</summary>
public sealed class LadderTests
{
    [Theory]
    [InlineData("charaDashBtn", CardTitleType.character)]
    [InlineData("buildingDashBtn", CardTitleType.building)]
    [InlineData("decorDashBtn", CardTitleType.decor)]
    public void A_ladder_is_climbed_once_from_left_to_right_and_then_its_button_is_gone(string button, CardTitleType group)
    {
        using var game = Play.InTown();
        var before = game.Stock();
        List<CardNameType> won = [];
        game.Open(button);
        for (var step = 1; step <= 7; step++)
        {
            // A single open step means the ladder cannot be climbed out of order. After the kill
            // at step 3 this also proves that step 4, and no earlier one, is open.
            Assert.Single(game.FindAll("getBtn"));
            won.AddRange(game.Tap($"step{step}/{(step % 2 == 0 ? "getBtn" : "getBtn2")}").TakeCards());
            game.Seconds(1);
            if (step == 3)
                game.KillAndReturn().Open(button);
        }

        // The total of 17 counts only cards of the ladder's own group. The coins are the 50 at the
        // start plus 1300 from the seven steps.
        Assert.Equal(17, won.Count(card => CardCtrl.Instance.GroupOf(card) == group));
        Assert.Equal(1350, game.Coins);
        Assert.Empty(GameUI.Instance.uiIns_List);
        Assert.False(game.Has(button));
        Assert.Equal(before.Plus(won), game.KillAndReturn().Stock());
        Assert.Equal(2, new[] { "charaDashBtn", "buildingDashBtn", "decorDashBtn" }.Count(name => game.Has(name)));
    }

    [Fact]
    public void The_video_ladder_pays_step_by_step_remembers_its_place_and_starts_again()
    {
        using var game = Play.InTown().Open("videoCoinBtn");
        // An advert closed early pays nothing, so the purse stays at 50 and the first step remains
        // to be earned.
        Assert.Equal(50, game.Open("getBtn").CloseAdvert().Coins);

        foreach (var (index, pay) in new[] { 100, 200, 300, 400, 600, 100 }.Index())
        {
            var before = game.Coins;
            // The marks and the label run from 0 to 4 and are back at 0 for the sixth advert,
            // which pays 100 like the first.
            Assert.Equal(index % 5, game.FindAll("check2").Count);
            Assert.Equal($"{index % 5}/5", game.Find<Label>("step5/timesText").Text);

            game.Open("getBtn").WatchAdvert();

            Assert.Equal(pay, game.Coins - before);
            Assert.False(game.Find<Button>("getBtn").Interactable);
            _ = index == 1 ? game.KillAndReturn().Open("videoCoinBtn") : game.Seconds(2);
        }
    }

    [Fact]
    public void The_reward_buttons_belong_to_the_town_and_the_counter_and_gear_to_every_room()
    {
        string[] hud = ["giftBtn", "videoCoinBtn", "coinPanel", "settingBtn"];
        using var game = Play.Start();

        Assert.Equal([false, false, false, false], hud.Select(name => game.Has(name)));
        game.Enter(RoomNameType.SelectRoom);
        Assert.Equal([true, true, true, true], hud.Select(name => game.Has(name)));
        game.Visit(1);
        // On a visit even the settings button goes, and only the coin counter stays.
        Assert.Equal([false, false, true, false], hud.Select(name => game.Has(name)));
        game.LeaveVisit();
        Assert.Equal([true, true, true, true], hud.Select(name => game.Has(name)));
        game.Enter(RoomNameType.EmergencyRoom);
        Assert.Equal([false, false, true, true], hud.Select(name => game.Has(name)));
    }
}
