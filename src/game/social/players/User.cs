namespace Lumo.Game.Social;

/// <summary>A player as this device knows them: a friend, a built-in player, somebody visited, or the child who plays here.</summary>
public class User
{
    public const string DefaultAvatar = "headIcon_1";

    protected const string UserDir = Player.CACHE_DIR + "/" + Player.USERS_DIR;

    /// <summary>Past any level that a child could reach.</summary>
    public const int HighestLevel = 9999;

    public int uid;

    /// <summary>The name as two word indexes, such as "12,40".</summary>
    public readonly StrData Nick = new("");

    /// <summary>The same name, ready to be shown.</summary>
    public readonly PlayerNameDetail NickName = new(1, 1);
    public readonly StrData Avatar = new("");
    public readonly IntData Level = new(1);

    /// <summary>The experience gathered inside the current level.</summary>
    public readonly IntData Exp = new(0);
    public readonly DataProvider<Relationship> Relationship = new(Social.Relationship.Stranger);
    public readonly IntData Likes = new(0);
    public readonly StrData Lang = new(null);

    public User() => Nick.OnChanged += (_, nick) => NickName.Read(nick);

    /// <summary>A player of whom the server has told. They are written to the cache at once.</summary>
    public User(UserRaw raw) : this()
    {
        uid = raw.uid;
        Update(raw);
    }

    /// <summary>A player from the cache.</summary>
    public User(string path) : this()
    {
        using var file = CacheFile.Open(path);
        uid = file.ReadInt32();
        Nick.Value = file.ReadString();
        Avatar.Value = file.ReadString();
        Level.Value = file.ReadInt32();
        Likes.Value = file.ReadInt32();
        Exp.Value = file.ReadInt32();
        Lang.Value = file.ReadString();
        Relationship.Value = (Relationship)file.ReadInt32();
    }

    public int UID => uid;

    public string key => uid.ToString();

    /// <summary>The player's language, whatever <see cref="Lang"/> holds.</summary>
    public DeviceLanguage Language => LanguageNames.Parse(Lang.Value);

    /// <summary>The avatar to show for a name from the server: that one if the game has it, and else the first.</summary>
    public static string KnownAvatar(string? avatar) =>
        ConfigManager.Instance.Rows<SelectRoomConfigModel>(ConfigTableType.SelectRoom)
            .Any(row => row.headIconConfigModel.Exists(icon => icon.iconName == avatar)) ? avatar! : DefaultAvatar;

    public int GetNextLevelExp() => PlayerData.GetLevelExp(Level.Value);

    public void Update(UserRaw raw)
    {
        Nick.Value = UsableNick(raw.nick);
        Avatar.Value = KnownAvatar(raw.avatar);
        Level.Value = UsableLevel(raw.level);
        Exp.Value = raw.exp;
        Likes.Value = raw.like;
        Lang.Value = raw.lang;
        Relationship.Value = (Relationship)raw.relation;
        SaveToLocal();
    }

    public void SaveToLocal()
    {
        FillInAvatar();
        CacheFile.Write($"{UserDir}/u_{uid}", file =>
        {
            file.Write(uid);
            file.Write(Nick.StrValue);
            file.Write(Avatar.StrValue);
            file.Write(Level.Value);
            file.Write(Likes.Value);
            file.Write(Exp.Value);
            file.Write(Lang.StrValue);
            file.Write((int)Relationship.Value);
        });
    }

    /// <summary>The game counts through the levels reached, which a damaged number would make endless.</summary>
    protected static int UsableLevel(int level) => Math.Clamp(level, 0, HighestLevel);

    protected static string UsableNick(string? nick) => new PlayerNameDetail(nick, DontDestory.MyLanguage).Nick;

    protected void FillInAvatar()
    {
        if (string.IsNullOrEmpty(Avatar.Value))
            Avatar.Value = DefaultAvatar;
    }
}
