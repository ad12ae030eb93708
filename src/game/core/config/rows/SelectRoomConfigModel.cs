namespace Lumo.Game.Core;

/// <summary>An object of the town. The town's own row also holds its three lists of settings.</summary>
public sealed class SelectRoomConfigModel : NamedConfigModel
{
    public List<Se_PlayerNameConfig> playerNameConfigModel = [];
    public List<Se_HeadIconConfig> headIconConfigModel = [];
    public List<Se_LevelRewardConfig> levelRewardConfigModel = [];
}

/// <summary>A pair of words from which player names are made.</summary>
public sealed class Se_PlayerNameConfig
{
    public string adjective = "";
    public string noun = "";
}

/// <summary>An avatar and how it is unlocked.</summary>
public sealed class Se_HeadIconConfig
{
    public string iconName = "";
    public HeadIconLockType lockType;
}

/// <summary>What stands between the player and an avatar.</summary>
public enum HeadIconLockType
{
    unlock = 0,
    ads = 2,
    locked = 3,
}

/// <summary>What reaching a level brings.</summary>
public sealed class Se_LevelRewardConfig
{
    public int level;
    public int rewardCoin;
    public Vec2Int? mapSize;
    public TreatSickType unlockedSick;
    public int unlockCharaCardCount;
    public int unlockBuildingCardCount;
    public int unlockDecorCardCount;
    public List<string> unlockHeadIcon = [];
}
