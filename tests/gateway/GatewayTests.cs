using System.Text;
using Lumo.Gateway;
using Lumo.StandIns;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumo.Tests;

/// <summary>The friends server's rules and store.</summary>
public sealed class GatewayTests : IDisposable
{
    readonly TempFolder home = new();
    readonly DataFolder folder;
    readonly SignInAuthority authority;
    FriendsGateway gateway;
    DateTimeOffset now = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public GatewayTests()
    {
        folder = new DataFolder(home.Path);
        authority = new SignInAuthority(folder);
        gateway = Open(store: null);
    }

    public void Dispose()
    {
        gateway.Dispose();
        home.Dispose();
    }

    [Fact]
    public void Accounts_outlive_the_gateway_and_its_store_holds_no_credential()
    {
        Reopen();
        var me = Guest("my-own-device");
        Ask<SaveResponse>("save", me, new { file = "my town"u8.ToArray() });

        Reopen();

        var again = Ask<LoginResponse>("login", null, new { device = "my-own-device", lang = "English" });
        Assert.Equal((me.uid, 1, 0), (again.player!.uid, me.level, me.exp));
        Assert.Equal(3, again.npcs!.Count(npc => npc.relation == (int)Relationship.NPC));
        Assert.Equal(ErrCode.OK, Ask<RespData>("pull_friends", me).code);
        Assert.Equal(["my town", "", "a built-in town"], [Load("load", me.uid), Load("load_data", me.uid, me), Load("load", again.npcs![0].uid)]);
        var stored = Encoding.Latin1.GetString(folder.ReadBytes("gateway.db")!);
        Assert.All([me.token!, "my-own-device"], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public void Every_authorised_action_checks_its_token()
    {
        var (deleted, other) = (Guest("a"), Guest("b"));
        Ask<RespData>("del_acc", deleted);
        string[] actions = ["save", "save_data", "handleFriendReq", "like", "search", "update_info", "fetch_update", "pull_friends", "del_acc"];
        var members = new { file = "", other = other.uid, action = 3, qtype = 1, q = "1,1", p = 0, data = new { }, stamp = 0 };

        Assert.All(actions.Except(["del_acc"]), action => Assert.Equal(ErrCode.NotExist, Ask<RespData>(action, deleted, members).code));
        foreach (var impostor in new[] { new UserRaw(), new UserRaw { token = "' OR 1=1 --" } })
            Assert.All(actions, action => Assert.Equal(ErrCode.NotExist, Ask<RespData>(action, impostor, members).code));
    }

    [Fact]
    public void A_players_progress_goes_only_to_its_owner_while_their_town_is_open_to_visitors()
    {
        var (me, stranger) = (Guest("mine"), Guest("theirs"));
        Ask<SaveResponse>("save", me, new { file = "my town"u8.ToArray() });
        Ask<SaveResponse>("save_data", me, new { file = "my coins"u8.ToArray() });

        Assert.Equal("my coins", Load("load_data", me.uid, me));
        foreach (var reader in new UserRaw?[] { stranger, null, new() { token = "' OR 1=1 --" } })
        {
            var refused = Send("load_data", reader, new { me.uid });
            Assert.Equal((400, ErrCode.NotExist), (refused.Status, JsonConvert.DeserializeObject<RespData>(refused.Text)!.code));
            Assert.Equal("my town", Load("load", me.uid, reader));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"act":"4"}""")]
    [InlineData("""{"act":"login","device":7,"lang":"English"}""")]
    [InlineData("""{"act":"like","token":"TOKEN","other":99999999999}""")]
    [InlineData("""{"act":"save","token":"TOKEN","file":"not base64!"}""")]
    [InlineData("""{"act":"save","token":"TOKEN","file":"HUGE"}""")]
    [InlineData("""{"act":"handleFriendReq","token":"TOKEN","other":1,"action":9}""")]
    [InlineData("""{"act":"update_info","token":"TOKEN","data":{"nick":"rude words"}}""")]
    [InlineData("""{"act":"load","uid":"me"}""", 400)]
    public void A_malformed_request_is_refused(string body, int status = 200)
    {
        var filled = body.Replace("TOKEN", Guest("a").token).Replace("HUGE", new string('A', FriendsGateway.LargestRequest));

        var reply = gateway.Answer(Encoding.UTF8.GetBytes(filled), now);

        Assert.Equal((status, ErrCode.ServerErr), (reply.Status, JsonConvert.DeserializeObject<RespData>(reply.Text)!.code));
    }

    [Fact]
    public void A_sign_in_binds_a_guest_once_and_must_be_genuine_and_fresh()
    {
        var guest = Guest("a");
        var mothers = authority.Issue("mother", now.UtcDateTime);
        var forged = new SignInAuthority(new DataFolder(folder.PathOf("other"))).Issue("mother", now.UtcDateTime);

        Assert.Equal(guest.uid, SignIn(mothers, guest).player!.uid);
        Assert.Equal(guest.uid, SignIn(mothers, Guest("b")).player!.uid);
        Assert.NotEqual(guest.uid, SignIn(authority.Issue("father", now.UtcDateTime), guest).player!.uid);
        Assert.Equal(ErrCode.OK, Ask<RespData>("pull_friends", guest).code);
        var unsigned = mothers[..(mothers.LastIndexOf('.') + 1)];
        Assert.All([forged, unsigned, "nonsense", null], id => Assert.Equal(ErrCode.NotExist, SignIn(id, guest).code));
        now += TimeSpan.FromDays(1);
        Assert.Equal(ErrCode.NotExist, SignIn(mothers, guest).code);

        LoginResponse SignIn(string? id, UserRaw current) => Ask<LoginResponse>("signin", null, new { id, lang = "English", cur = current.token });
    }

    [Fact]
    public void Friendship_goes_step_by_step_and_each_pull_tells_only_what_is_new()
    {
        var (ann, bob) = (Guest("ann"), Guest("bob"));
        (UserRaw Who, FriendAction Does, ErrCode Gets)[] story =
        [
            (bob, FriendAction.Agree, ErrCode.AlreadyHandled),
            (ann, FriendAction.SendReq, ErrCode.OK),
            (ann, FriendAction.SendReq, ErrCode.FriendReqExist),
            (ann, FriendAction.Agree, ErrCode.AlreadyHandled),
            (bob, FriendAction.SendReq, ErrCode.PendingAgree),
            (bob, FriendAction.Disagree, ErrCode.OK),
            (bob, FriendAction.Disagree, ErrCode.AlreadyHandled),
            (ann, FriendAction.SendReq, ErrCode.OK),
            (bob, FriendAction.Agree, ErrCode.OK),
            (bob, FriendAction.SendReq, ErrCode.AlreadyFriend),
        ];
        Assert.All(story, step => Assert.Equal(step.Gets, Friend(step.Who, step.Does, step.Who == ann ? bob : ann)));

        var stamp = Pull(0).stamp;
        Assert.Empty(Pull(stamp).friends!);
        Ask<RespData>("update_info", bob, new { data = new { level = 4 } });
        Assert.Equal(4, Assert.Single(Pull(stamp).friends!).level);
        Ask<RespData>("del_acc", bob);
        Assert.Equal([bob.uid], Pull(stamp).deletedFriends!);

        PullResponse Pull(long since) => Ask<PullResponse>("fetch_update", ann, new { stamp = since });
    }

    [Fact]
    public void Requests_and_friends_have_their_limits()
    {
        var (star, fan, late) = (Guest("star"), Guest("fan"), Guest("late"));
        var crowd = Enumerable.Range(0, 50).Select(number => Guest($"crowd{number}")).ToList();

        crowd[..30].ForEach(one => Friend(one, FriendAction.SendReq, star));
        crowd[..30].ForEach(one => Friend(fan, FriendAction.SendReq, one));
        Assert.Equal(ErrCode.OtherFriendReqReachLimit, Friend(late, FriendAction.SendReq, star));
        Assert.Equal(ErrCode.ReachFriendReqLimit, Friend(fan, FriendAction.SendReq, late));

        crowd[..30].ForEach(one => Friend(star, FriendAction.Agree, one));
        crowd[30..].Append(late).ToList().ForEach(one => Friend(one, FriendAction.SendReq, star));
        crowd[30..].ForEach(one => Friend(star, FriendAction.Agree, one));
        Assert.Equal(ErrCode.ReachFriendLimit, Friend(star, FriendAction.Agree, late));
        Assert.Equal(ErrCode.OtherFriendReachLimit, Friend(Guest("later"), FriendAction.SendReq, star));
    }

    [Fact]
    public void Likes_are_limited_by_the_day()
    {
        var (ann, bob) = (Guest("ann"), Guest("bob"));

        Assert.Equal(Enumerable.Range(1, 10), Enumerable.Range(1, 10).Select(_ => Like(bob.uid).like).ToList());
        Assert.Equal([ErrCode.LikeReachDailyLimit, ErrCode.CanNotLikeSelf, ErrCode.NotExist],
            new[] { bob.uid, ann.uid, 77 }.Select(uid => Like(uid).code));
        now += TimeSpan.FromDays(1);
        Assert.Equal(11, Like(bob.uid).like);

        LikeResponse Like(int other) => Ask<LikeResponse>("like", ann, new { other });
    }

    [Fact]
    public void A_search_comes_in_pages_and_a_random_host_is_somebody_else_with_a_town()
    {
        var namesakes = Enumerable.Range(0, 13).Select(number => Guest($"twin{number}")).ToList();
        namesakes.ForEach(twin => Ask<RespData>("update_info", twin, new { data = new { nick = "40,60" } }));
        namesakes[..2].ForEach(twin => Ask<RespData>("save", twin, new { file = "" }));
        var me = namesakes[0];

        var pages = new[] { 0, 1 }.Select(p => Ask<SearchResp>("search", me, new { qtype = 1, q = "40,60", p })).ToList();
        var hosts = Enumerable.Range(0, 30).Select(_ => Ask<LoadRandomResp>("get_random", null, new { me.uid }).user!.uid);

        Assert.Equal([true, false], pages.Select(page => page.more));
        Assert.Equal(namesakes[1..].Select(twin => (twin.uid, (string?)null)),
            pages.SelectMany(page => page.list!).Select(one => (one.uid, one.token)));
        Assert.Equal([1, namesakes[1].uid], hosts.Distinct().Order());
    }

    FriendsGateway Open(DataFolder? store) => new(store, new SignInVerifier(() => [authority.PublicKey]), () => ["a built-in town"], seed: 1);

    void Reopen()
    {
        gateway.Dispose();
        gateway = Open(folder);
    }

    UserRaw Guest(string device) => Ask<LoginResponse>("login", null, new { device, lang = "English" }).player!;

    ErrCode Friend(UserRaw who, FriendAction action, UserRaw other) => Ask<RespData>("handleFriendReq", who, new { other = other.uid, action }).code;

    string Load(string act, int uid, UserRaw? who = null) => Send(act, who, new { uid }).Text;

    T Ask<T>(string act, UserRaw? who, object? members = null) => JsonConvert.DeserializeObject<T>(Send(act, who, members).Text)!;

    HttpReply Send(string act, UserRaw? who, object? members)
    {
        var body = JObject.FromObject(members ?? new { });
        (body["token"], body["act"]) = (who?.token, act);
        return gateway.Answer(Encoding.UTF8.GetBytes(body.ToString()), now);
    }
}
