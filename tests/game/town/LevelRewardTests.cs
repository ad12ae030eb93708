/*
 * Checks the rewards SelectRoom works out for a level, the avatars a save record opens for the
 * player's level, and the experience a visit to a room earns.
 */
namespace Lumo.Tests;

/// <summary>Experience, and what a level brings.</summary>
public class LevelRewardTests
{
    [Fact]
    public void Coins_and_cards_follow_the_level_with_or_without_a_row_and_the_rows_stay_untouched()
    {
        using var game = Play.Launch();
        var rewards = new[] { 1, 2, 3, 4, 5, 50 }.Select(SelectRoom.GetLevelReward).ToList();
        // Level 50 continues the step from level 4 to 5: 220 + 45 * 20 = 1120 coins.
        Assert.Equal([(50, 2), (100, 2), (150, 1), (200, 1), (220, 1), (1120, 1)], rewards.Select(each => (each.rewardCoin, each.unlockDecorCardCount)));

        // Clearing the size in one result must not show in the next call, so callers may change
        // what they receive.
        rewards[2].mapSize = null;
        Assert.NotNull(SelectRoom.GetLevelReward(3).mapSize);
        // Level 0 brings no coins and does not throw; the test ends with exactly one logged error.
        Assert.Equal(0, SelectRoom.GetLevelRewardCoin(0));
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void The_avatars_of_the_levels_reached_are_open()
    {
        using var game = Play.Launch();
        var record = PlayDataModule.PlaySaveData.GetInitData();
        // The level must be set before Init, which opens avatars by it.
        game.Player.Level.Value = 2;
        record.Init();

        Assert.Equal(HeadIconLockType.unlock, record.headIconsDetails![SelectRoom.GetLevelReward(2).unlockHeadIcon[0]].lockType);
        Assert.Equal(HeadIconLockType.locked, record.headIconsDetails[SelectRoom.GetLevelReward(3).unlockHeadIcon[0]].lockType);
    }

    [Fact]
    public void Only_coming_back_from_a_room_brings_experience()
    {
        using var game = Play.InTown();
        game.Player.Level.Value = 3;
        Assert.Equal(0, game.Player.Exp.Value);

        Assert.Equal(10, game.Enter(RoomNameType.EmergencyRoom).GoBack().Player.Exp.Value);
    }
}
