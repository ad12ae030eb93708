namespace Lumo.Game.Social;

public sealed partial class Player
{
    public const string CACHE_DIR = "user_cache";
    public const string USERS_DIR = "users";
    public const string PLAYER_FILE = "ud.dat";
    public const string USERS_FILE = "users.dat";

    const string DataFile = CACHE_DIR + "/" + PLAYER_FILE;
    const string UsersFile = CACHE_DIR + "/" + USERS_FILE;
    const string SpareFile = DataFile + ".spare";

    /// <summary>
    /// Writes the account, and then a spare copy of it, so that a damaged file does not sign the child out. The files hold the token,
    /// so only their owner may read them.
    /// </summary>
    public void Save()
    {
        if (CacheFile.Write(DataFile, WriteAccount, ownerOnly: true))
            CacheFile.Write(SpareFile, WriteAccount, ownerOnly: true);
    }

    public bool SaveFriendsAndReqs() => CacheFile.Write(UsersFile, file =>
    {
        file.WriteUids(npcs);
        file.WriteUids(friendReqs.ConvertAll(user => user.uid));
        file.WriteUids(friends.ConvertAll(user => user.uid));
    });

    /// <summary>Reads the other players and the lists, skipping what is damaged, and asks the server for the friends afresh.</summary>
    public void LoadFromLocal()
    {
        foreach (var path in DataFolder.Current.FilesIn(UserDir).Select(name => $"{UserDir}/{name}"))
            CacheFile.TryRead(path, () => Remember(new User(path)));
        if (DataFolder.Current.Exists(UsersFile) && !CacheFile.TryRead(UsersFile, ReadLists))
            PullEverythingAgain();
        LoadFriendsInfo();
    }

    PlayerStatus ReadAccount()
    {
        var status = PlayerStatus.Unkown;
        Log.Guard(() => DataFolder.Current.CreateFolder(UserDir));
        foreach (var path in new[] { DataFile, SpareFile })
        {
            if (DataFolder.Current.Exists(path) && CacheFile.TryRead(path, () => status = ReadAccountFile(path)))
                return status;
        }
        return PlayerStatus.Unkown;
    }

    PlayerStatus ReadAccountFile(string path)
    {
        using var file = CacheFile.Open(path);
        _ = file.ReadString();
        var status = (PlayerStatus)file.ReadInt32();
        if (status == PlayerStatus.Unkown)
            return status;
        token = Enum.IsDefined(status) ? file.ReadString() : throw new FormatException($"There is no status {status}.");
        authID = file.ReadString();
        uid = file.ReadInt32();
        Nick.Value = file.ReadString();
        Avatar.Value = file.ReadString();
        Level.Value = UsableLevel(file.ReadInt32());
        Exp.Value = file.ReadInt32();
        Likes.Value = file.ReadInt32();
        lastPullStamp = file.ReadInt64();
        FillInAvatar();
        return status;
    }

    void WriteAccount(BinaryWriter file)
    {
        file.Write(VERSION);
        file.Write((int)Status.Value);
        if (Status.Value == PlayerStatus.Unkown)
            return;
        file.Write(token ?? "");
        file.Write(authID);
        file.Write(uid);
        file.Write(Nick.StrValue);
        file.Write(Avatar.StrValue);
        file.Write(Level.Value);
        file.Write(Exp.Value);
        file.Write(Likes.Value);
        file.Write(lastPullStamp);
    }

    void ReadLists()
    {
        using var file = CacheFile.Open(UsersFile);
        Known(file.ReadUids()).ForEach(ListAsNpc);
        friendReqs.AddRange(Known(file.ReadUids()));
        friends.AddRange(Known(file.ReadUids()));
    }

    List<User> Known(List<int> uids)
    {
        if (uids.Exists(listed => GetUser(listed) is null))
        {
            Log.Warning("The friends cache lists a player whom it does not hold.");
            PullEverythingAgain();
        }
        return [.. uids.Distinct().Select(GetUser).OfType<User>()];
    }

    /// <summary>A request that is missing here comes back only if the server is asked for more than the latest changes.</summary>
    void PullEverythingAgain() => lastPullStamp = 0;
}
