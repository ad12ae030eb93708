namespace Lumo.Game.Social;

public sealed partial class Player
{
    /// <summary>Analytics hears of this many friends, and of as many requests.</summary>
    const int MostReported = 10;

    /// <summary>Every player who is known here, by <see cref="User.key"/>. The lists share these objects.</summary>
    public readonly Dictionary<string, User> users = [];
    public readonly List<User> friends = [];

    /// <summary>Those who have asked to be friends, in the order in which they did.</summary>
    public readonly List<User> friendReqs = [];

    /// <summary>The friends whom the child has not been shown yet.</summary>
    public readonly List<User> newFriends = [];
    public readonly List<User> newFriendReqs = [];

    /// <summary>The uids of the server's built-in players.</summary>
    public readonly List<int> npcs = [];

    public IReadOnlyDictionary<string, User> friendsDict => friends.ToDictionary(user => user.key);

    public IReadOnlyDictionary<string, User> reqsDict => friendReqs.ToDictionary(user => user.key);

    public User? GetUser(int uid) => users.GetValueOrDefault(uid.ToString());

    public Task<RespData?> HandleFriend(int otherId, FriendAction act) => Ask<RespData>(new FriendReq(otherId, act));

    public Task<RespData?> SendFriendReq(int otherId)
    {
        Report(++SaveManager.Instance.DataInfo.sendFriendReqCount, "发送{0}个好友申请的人数");
        return HandleFriend(otherId, FriendAction.SendReq);
    }

    public async Task<RespData?> AcceptFriendReq(int otherId)
    {
        CountNewFriend();
        return await AnswerRequest(otherId, FriendAction.Agree, Social.Relationship.Confirmed);
    }

    public Task<RespData?> RejectFriendReq(int otherId) => AnswerRequest(otherId, FriendAction.Disagree, Social.Relationship.Stranger);

    public async Task<RespData?> DismissFriend(int otherId)
    {
        var reply = await HandleFriend(otherId, FriendAction.Delete);
        if (reply?.code == ErrCode.OK)
        {
            friends.RemoveAll(friend => friend.uid == otherId);
            SaveFriendsAndReqs();
        }
        return reply;
    }

    public async Task<LikeResponse?> Like(int otherId)
    {
        var reply = await Ask<LikeResponse>(new LikeReq(otherId));
        if (reply?.code == ErrCode.OK && GetUser(reply.uid) is { } liked)
        {
            liked.Likes.Value = reply.like;
            liked.SaveToLocal();
        }
        return reply;
    }

    public Task<SearchResp?> Search(string nick, int page) => Ask<SearchResp>(new SearchByNickReq(nick, page));

    /// <summary>The uid of somebody to visit, or -1.</summary>
    public async Task<int> LoadRandom() =>
        await Ask<LoadRandomResp>(new LoadRandomUser()) is { code: ErrCode.OK, user: { } picked } ? Upsert(picked).uid : -1;

    /// <inheritdoc cref="Server.LoadData"/>
    public Task<string?> LoadMapData(int uid) => Server.Instance.LoadData(new LoadMapReq(uid));

    /// <inheritdoc cref="Server.LoadData"/>
    public Task<string?> LoadUserData(int uid) => Server.Instance.LoadData(new LoadUserDataReq(uid));

    static void CountNewFriend() => Report(++SaveManager.Instance.DataInfo.becomeFriendCount, "添加{0}个好友的人数");

    static void Report(int count, string eventName)
    {
        if (count <= MostReported)
        {
            MyFlurry.LogEvent(string.Format(eventName, count));
            SaveManager.Instance.SaveMyDataInfo();
        }
    }

    /// <summary>Adds a player to a list and to its news, unless they are in it already.</summary>
    static bool Enlist(User user, List<User> list, List<User> news)
    {
        if (list.Contains(user))
            return false;
        list.Add(user);
        news.Add(user);
        return true;
    }

    async Task<RespData?> AnswerRequest(int otherId, FriendAction answer, Relationship outcome)
    {
        var reply = await HandleFriend(otherId, answer);
        if (reply?.code is not (ErrCode.OK or ErrCode.AlreadyHandled) || GetUser(otherId) is not { } asker)
            return reply;
        if (reply.code == ErrCode.OK)
        {
            asker.Relationship.Value = outcome;
            asker.SaveToLocal();
            if (answer == FriendAction.Agree)
                Enlist(asker, friends, newFriends);
        }
        friendReqs.Remove(asker);
        newFriendReqs.Remove(asker);
        SaveFriendsAndReqs();
        return reply;
    }
}
