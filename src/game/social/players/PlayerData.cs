namespace Lumo.Game.Social;

/// <summary>A player's whole profile in one record. The game itself keeps players as <see cref="User"/>s.</summary>
[Serializable]
public sealed class PlayerData
{
    public int Id;
    public string? headIconName;
    public PlayerNameDetail? playerNameDetail;
    public bool isChineseLanguage;
    public int playerLevel;
    public int playerExp;
    public int playerLikeCount;
    public int mapVersion;
    public string? mapSaveData_str;
    public List<FriendData> friends = [];
    public List<FriendRequestData> friendsRequest = [];

    /// <summary>The experience that leads from a level to the next.</summary>
    public static int GetLevelExp(int level) => level * (level - 1) * 5 + 10;
}

/// <summary>A friend in a <see cref="PlayerData"/>.</summary>
[Serializable]
public sealed class FriendData
{
    public int Id;
    public DateTime beFriendTime;
}

/// <summary>A friend request in a <see cref="PlayerData"/>.</summary>
[Serializable]
public sealed class FriendRequestData
{
    public int Id;
    public DateTime requestTime;
}
