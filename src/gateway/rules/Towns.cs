namespace Lumo.Gateway;

/// <summary>The two files that the gateway keeps for a player.</summary>
enum TownFile
{
    Map = 0,
    Progress = 1,
}

/// <summary>Keeps the players' towns, picks one to visit, and counts the visitors' likes.</summary>
sealed class Towns(Database store, Players players, Random chance)
{
    /// <summary>How often one player may like another in a day.</summary>
    const int LikesADay = 10;

    public SaveResponse Save(int uid, TownFile kind, Request request)
    {
        store.Run($"REPLACE INTO files VALUES ({uid}, {kind}, {request.Bytes("file")})");
        return new() { stamp = request.Now.ToUnixTimeSeconds() };
    }

    /// <summary>Anyone may look at a town. Empty when nothing is stored.</summary>
    public byte[] Load(TownFile kind, Request request) => Load(request.Int("uid"), kind);

    /// <summary>A player's coins, cards and dates go to nobody but that player.</summary>
    public byte[] LoadOwn(int owner, TownFile kind, Request request) => request.Int("uid") == owner
        ? Load(owner, kind)
        : throw new Refusal(ErrCode.NotExist, "Only its owner may read a player's progress.");

    byte[] Load(int uid, TownFile kind) =>
        store.Rows($"SELECT content FROM files WHERE uid = {uid} AND kind = {kind}", row => (byte[])row[0]).FirstOrDefault() ?? [];

    public LoadRandomResp PickOne(Request request)
    {
        var visitor = request.Int("uid");
        var hosts = store.Rows($"SELECT uid FROM files WHERE kind = {TownFile.Map} AND uid != {visitor} ORDER BY uid", row => row.GetInt32(0));
        return hosts.Count > 0
            ? new() { user = players.Get(hosts[chance.Next(hosts.Count)], visitor) }
            : throw new Refusal(ErrCode.NotExist, "Nobody else has a town.");
    }

    public LikeResponse Like(int giver, Request request)
    {
        var liked = players.Get(request.Int("other"), giver);
        if (liked.uid == giver)
            throw new Refusal(ErrCode.CanNotLikeSelf);
        var today = DateOnly.FromDateTime(request.Now.UtcDateTime).DayNumber;
        var given = store.Number($"SELECT given FROM likes WHERE giver = {giver} AND receiver = {liked.uid} AND day = {today}") ?? 0;
        if (given >= LikesADay)
            throw new Refusal(ErrCode.LikeReachDailyLimit);
        store.Run($"REPLACE INTO likes VALUES ({giver}, {liked.uid}, {today}, {given + 1})");
        store.Run($"UPDATE players SET likes = likes + 1, changed = {store.NextChange()} WHERE uid = {liked.uid}");
        return new() { uid = liked.uid, like = liked.like + 1 };
    }
}
