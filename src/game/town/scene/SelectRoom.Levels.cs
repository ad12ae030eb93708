/*
 * Builds the full reward of a level by copying its settings row and then overwriting the coin and
 * card counts with values computed here. Those formulas never read the settings, so they also
 * answer for a level without a row. A level of zero or less is logged as an error and brings no
 * coins or cards.
 */
namespace Lumo.Game.Town;

// What each level brings. Land, diseases and avatars come from the town's settings; coins and cards from the level alone.
public sealed partial class SelectRoom
{
    const int LastEarlyLevel = 4;
    const int LastDoubleCardLevel = 2;

    /// <summary>A copy that the caller may change.</summary>
    public static Se_LevelRewardConfig GetLevelReward(int level)
    {
        // The row belongs to settings shared for the whole run, so writing into it directly would
        // change them for later readers. Without a row, only the level is filled in before the
        // counts.
        var reward = LevelRow(level) is { } row ? DontDestory.DeepCopyByReflection(row) : new Se_LevelRewardConfig { level = level };
        reward.rewardCoin = GetLevelRewardCoin(level);
        reward.unlockCharaCardCount = GetLevelRewardCharaCard(level);
        reward.unlockBuildingCardCount = GetLevelRewardBuildingCard(level);
        reward.unlockDecorCardCount = GetLevelRewardDecorCard(level);
        return reward;
    }

    /// <summary>
    /// The two formulas join without a drop: level 4 gives 200, level 5 gives 220.
    /// </summary>
    public static int GetLevelRewardCoin(int level) => level switch
    {
        <= 0 => NothingFor(level),
        <= LastEarlyLevel => 50 * level,
        _ => (20 * level) + 120,
    };

    public static int GetLevelRewardCharaCard(int level) => CardsOfEachKind(level);

    public static int GetLevelRewardBuildingCard(int level) => CardsOfEachKind(level);

    public static int GetLevelRewardDecorCard(int level) => CardsOfEachKind(level);

    public static TreatSickType GetLevelUnlockedSick(int level) => LevelRow(level)?.unlockedSick ?? TreatSickType.none;

    internal static Se_LevelRewardConfig? LevelRow(int level) => seleRoomConfigModel?.levelRewardConfigModel.Find(row => row.level == level);

    static int CardsOfEachKind(int level) => level switch
    {
        <= 0 => NothingFor(level),
        <= LastDoubleCardLevel => 2,
        _ => 1,
    };

    static int NothingFor(int level)
    {
        Log.Error("等级有误：" + level);
        return 0;
    }
}
