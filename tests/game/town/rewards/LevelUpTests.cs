/*
 * Follows a new level from the moment it is reached to the grown land, checking prizes, cards,
 * touch and view on the way. The order is fixed: the prizes are introduced, a tap hands over the
 * cards, then the land grows while touch is blocked, and at last the view returns. Most tests
 * start from OnTheWayToLevelThree, and others reach the level inside a room or quit half way.
 */
namespace Lumo.Tests;

/// <summary>The presentation of a new level.</summary>
public sealed class LevelUpTests
{
    [Fact]
    public void Every_level_fits_the_summary_and_together_they_open_every_disease_and_locked_avatar()
    {
        using var game = Play.Start();
        // Level 1 is built too but left out of the size check below. The avatars are compared as
        // sequences, so each locked one must be opened exactly once and in the order of the
        // record.
        var levels = Enumerable.Range(1, 20).Select(level => new UI_LevelUpPanel.RewardDetail(SelectRoom.GetLevelReward(level))).ToList();

        Assert.All(levels.Skip(1), level => Assert.InRange(level.Items().Count, 4, 10));
        Assert.Equal(Enum.GetValues<TreatSickType>(), Enumerable.Range(0, 20).Select(SelectRoom.GetLevelUnlockedSick).Distinct().Order());
        Assert.Equal(
            Prizes.Record.headIconsDetails!.Values.Where(avatar => avatar.lockType == HeadIconLockType.locked).Select(avatar => avatar.name),
            levels.SelectMany(level => level.unlockHeadIcon));
    }

    [Fact]
    public void A_new_level_shows_each_prize_hands_over_its_cards_and_then_grows_the_land()
    {
        using var game = OnTheWayToLevelThree();
        var before = game.Stock();
        List<string> introduced = [];
        var line = game.Find<Label>("introText");
        // The condition doubles as a sampler: on each check it notes the line, but only at full
        // size, until the prompt to tap appears. The same line is noted many times, which is why
        // the comparison below uses Distinct.
        game.WaitUntil(() =>
        {
            if (line.Node.LocalScale.x == 1)
                introduced.Add(line.Text);
            return game.Has("tapToContinueText");
        }, seconds: 30);

        Assert.Equal(["Map Expansion  20*20", "Wound Care Mini-Game", "Character Card", "Building Card", "Decoration Card"], introduced.Distinct());
        Assert.Equal(8, game.Find("reward10").ChildCount);
        // The land is still at its old size here, since it grows only after the cards are
        // collected.
        Assert.Equal(new Vec2Int(18, 18), game.Map.landSize);
        Assert.False(game.Has("hint_new"));

        var won = game.CollectLevelUp();

        Assert.Equal(3, won.Count);
        Assert.Equal(before.Plus(won), game.Stock());
        Assert.Equal(new Vec2Int(20, 20), game.Map.landSize);
        Assert.Equal("200", game.CoinCounter);
        Assert.True(game.Has("hint_new"));
    }

    [Fact]
    public void No_building_can_be_entered_while_the_land_grows_although_the_last_card_has_landed()
    {
        using var game = OnTheWayToLevelThree();
        game.WaitUntil(() => game.Has("tapToContinueText"), seconds: 30).TapAt(game.ScreenCenter).TakeCards();

        // Three seconds after the cards touch is still blocked, and after six it must be back,
        // together with the event system.
        game.Seconds(3);
        Assert.False(TouchFrame.Instance.allTouchCanUse);
        game.Seconds(3);
        Assert.True(TouchFrame.Instance.allTouchCanUse && GameUI.Instance.eventSystem.Enabled);
    }

    [Fact]
    public void Once_the_land_has_grown_the_view_comes_back_to_the_childs_buildings()
    {
        using var game = Play.InTown();
        game.Place(CardNameType.building_EmergencyRoom, at: (0, 0));
        game.Place(CardNameType.decor_Seat, at: (4, -1));
        (game.Player.Level.Value, game.Player.Exp.Value) = (2, 10);
        game.Enter(RoomNameType.EmergencyRoom).GoBack();
        game.WaitUntil(() => game.Has("tapToContinueText"), seconds: 30).TapAt(game.ScreenCenter).TakeCards();
        game.Seconds(2);
        var own = game.Map.buildingCtrl.childBuildings;
        Assert.Equal(2, own.Count);
        // This proves that the view really went away; without it, a view that never moved would
        // pass the final check.
        Assert.DoesNotContain(own, piece => IsInView(piece.Node.Position.XY));

        game.Seconds(5);
        Assert.All(own, piece => Assert.True(IsInView(piece.Node.Position.XY), $"{piece.nameType} is not on the screen"));

        // The world position is turned into screen coordinates first, so the answer depends on
        // where the view stands at that moment.
        bool IsInView(Vec2 world) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(game.ToScreen(world));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_during_the_presentation_loses_only_the_presentation(bool isKilled)
    {
        using var game = OnTheWayToLevelThree().Seconds(3);
        // Three seconds in, the cards are still waiting and not yet in the stock, so they are
        // added to what must be found after the restart.
        var expected = game.Stock().Plus(Prizes.Record.waitInBanCards);

        (isKilled ? game.KillAndRestart() : game.CloseWindowAndRestart()).Enter(RoomNameType.SelectRoom).Seconds(4);

        Assert.Equal(new Vec2Int(20, 20), game.Map.landSize);
        Assert.Equal(expected, game.Stock());
        Assert.Equal((3, 200), (game.Player.Level.Value, game.Coins));
        Assert.Equal(HeadIconLockType.unlock, Prizes.Record.headIconsDetails!["headIcon_13"].lockType);
        Assert.True(game.Has("hint_new"));
    }

    [Fact]
    public void A_level_reached_inside_a_room_is_waiting_in_the_town()
    {
        using var game = Play.InTown().Enter(RoomNameType.EmergencyRoom);
        // Twenty points at level two are enough for level three, so the level is reached without
        // leaving the room. Its cards are collected here, but the land is checked only back in the
        // town.
        game.Player.Level.Value = 2;
        game.Player.Exp.Value = 20;

        var won = game.CollectLevelUp();
        game.GoBack().Seconds(4);

        Assert.Equal(new Vec2Int(20, 20), game.Map.landSize);
        Assert.All(won, card => Assert.True(game.CardsInTray(card) > 0));
    }

    /// <summary>Coming back from a room brings the last ten points.</summary>
    static Play OnTheWayToLevelThree()
    {
        var game = Play.InTown();
        (game.Player.Level.Value, game.Player.Exp.Value) = (2, 10);
        // The presentation has only begun when this returns, so callers must wait before they look
        // for its end. They also own the game and dispose of it.
        return game.Enter(RoomNameType.EmergencyRoom).GoBack();
    }
}
