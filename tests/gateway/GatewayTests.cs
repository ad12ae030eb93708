/*
 * Talks to a FriendsGateway directly, without a network: Send builds the JSON request and hands
 * its bytes and the test's own clock to Answer, and Ask reads the reply as a typed object. Guest
 * logs in by device name and gives the player whose token the later requests carry. xUnit makes a
 * new instance for each test, so folder, accounts and clock start afresh. The gateway first runs
 * without a store; tests that need one on disk call Reopen before they make accounts.
 */
using System.Text;
using Lumo.Content.Social;
using Lumo.Gateway;
using Microsoft.Data.Sqlite;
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
    /// <summary>
    /// The only time the gateway is told. Tests move it forward to reach the next day or the end of
    /// a token's life, and it is also the time that sign-ins are issued at.
    /// </summary>
    DateTimeOffset now = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public GatewayTests()
    {
        folder = new DataFolder(home.Path);
        authority = new SignInAuthority(folder);
        gateway = Open(store: null);
    }

    /// <summary>
    /// The gateway goes first, because after a Reopen its store lies in the home folder that is
    /// deleted next.
    /// </summary>
    public void Dispose()
    {
        gateway.Dispose();
        home.Dispose();
    }

    [Fact]
    public void Accounts_outlive_the_gateway_and_its_store_holds_no_credential()
    {
        // Leaves the storeless gateway of the constructor for one that writes to the folder.
        // Without this call the account would be lost at the second Reopen.
        Reopen();
        var me = Guest("my-own-device");
        Ask<SaveResponse>("save", me, new { file = "my town"u8.ToArray() });

        Reopen();

        var again = Ask<LoginResponse>("login", null, new { device = "my-own-device", lang = "English" });
        Assert.Equal((me.uid, 1, 0), (again.player!.uid, me.level, me.exp));
        Assert.Equal(3, again.npcs!.Count(npc => npc.relation == (int)Relationship.NPC));
        Assert.Equal(ErrCode.OK, Ask<RespData>("pull_friends", again.player).code);
        // Nothing was saved with save_data, so that load gives empty text and not an error. The
        // built-in player's town comes from the list passed in Open.
        Assert.Equal(["my town", "", "a built-in town"], [Load("load", me.uid), Load("load_data", me.uid, again.player), Load("load", again.npcs![0].uid)]);
        // Latin1 turns each byte into one character, so the binary database can be searched for
        // plain text without decoding errors.
        var stored = Encoding.Latin1.GetString(folder.ReadBytes("gateway.db")!);
        Assert.All([me.token!, "my-own-device"], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public void Every_authorised_action_checks_its_token()
    {
        var (deleted, other) = (Guest("a"), Guest("b"));
        Ask<RespData>("del_acc", deleted);
        string[] actions = ["save", "save_data", "handleFriendReq", "like", "search", "update_info", "fetch_update", "pull_friends", "del_acc"];
        // One set of members that serves all the actions. Fields that an action doesn't use do no
        // harm, and a NotExist can then be put down to the token.
        var members = new { file = "", other = other.uid, action = 3, qtype = 1, q = "1,1", p = 0, data = new { }, stamp = 0 };

        // Leaves out del_acc, which has already been used on this account; the loop below tries it
        // with the other tokens. The deleted player's token was valid once, unlike those.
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
        // Another player, nobody at all, and a token that was never given out. All three are
        // refused the progress, yet each can still load the town.
        foreach (var reader in new UserRaw?[] { stranger, null, new() { token = "' OR 1=1 --" } })
        {
            var refused = Send("load_data", reader, new { me.uid });
            Assert.Equal((400, ErrCode.NotExist), (refused.Status, JsonConvert.DeserializeObject<RespData>(refused.Text)!.code));
            Assert.Equal("my town", Load("load", me.uid, reader));
        }
    }

    /// <summary>
    /// TOKEN and HUGE are filled in by the test. A refusal has status 200 and its error in the
    /// JSON, except for load, which answers with the bare file and so has to tell of a failure by
    /// status 400.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"act":"4"}""")]
    [InlineData("""{"act":"login","device":7,"lang":"English"}""")]
    [InlineData("""{"act":"login","device":"d","lang":"<b>hi</b>"}""")]
    [InlineData("""{"act":"like","token":"TOKEN","other":99999999999}""")]
    [InlineData("""{"act":"save","token":"TOKEN","file":"not base64!"}""")]
    [InlineData("""{"act":"save","token":"TOKEN","file":"HUGE"}""")]
    [InlineData("""{"act":"handleFriendReq","token":"TOKEN","other":1,"action":9}""")]
    [InlineData("""{"act":"update_info","token":"TOKEN","data":{"nick":"rude words"}}""")]
    [InlineData("""{"act":"load","uid":"me"}""", 400)]
    public void A_malformed_request_is_refused(string body, int status = 200)
    {
        // The token is a real one, so that a request fails for its form and not for its sender.
        // HUGE alone is as long as the largest request, and the JSON around it takes the body over
        // the limit.
        var filled = body.Replace("TOKEN", Guest("a").token).Replace("HUGE", new string('A', FriendsGateway.LargestRequest));

        // Goes past Send, which could only build a proper JSON object.
        var reply = gateway.Answer(Encoding.UTF8.GetBytes(filled), now);

        Assert.Equal((status, ErrCode.ServerErr), (reply.Status, JsonConvert.DeserializeObject<RespData>(reply.Text)!.code));
    }

    [Fact]
    public void A_sign_in_binds_a_guest_once_and_must_be_genuine_and_fresh()
    {
        var guest = Guest("a");
        var mothers = authority.Issue("mother", now.UtcDateTime);
        // Same name and same time as the genuine one, but from an authority with a folder of its
        // own, so that only the signing key can give it away.
        var forged = new SignInAuthority(new DataFolder(folder.PathOf("other"))).Issue("mother", now.UtcDateTime);

        Assert.Equal(guest.uid, SignIn(mothers, guest).player!.uid);
        // The sign-in outweighs the device: although guest b is logged in, the answer is the
        // account that mother was bound to first.
        var onAnotherDevice = SignIn(mothers, Guest("b")).player!;
        Assert.Equal(guest.uid, onAnotherDevice.uid);
        // An account that is bound to mother can't be bound to father as well, so father gets
        // another one. The token used for asking stays valid, as the next line shows.
        Assert.NotEqual(guest.uid, SignIn(authority.Issue("father", now.UtcDateTime), onAnotherDevice).player!.uid);
        Assert.Equal(ErrCode.OK, Ask<RespData>("pull_friends", onAnotherDevice).code);
        // Cuts off the signature but keeps the last dot, so that "a.b.c" becomes "a.b." and still
        // has three parts.
        var unsigned = mothers[..(mothers.LastIndexOf('.') + 1)];
        // An hour ahead of the gateway's clock is refused, while two minutes ahead, tried below,
        // is let through as a small difference between clocks.
        var tooEarly = authority.Issue("mother", now.UtcDateTime + TimeSpan.FromHours(1));
        Assert.All([forged, unsigned, tooEarly, "nonsense", null], id => Assert.Equal(ErrCode.NotExist, SignIn(id, guest).code));
        Assert.Equal(ErrCode.OK, SignIn(authority.Issue("mother", now.UtcDateTime + TimeSpan.FromMinutes(2)), guest).code);
        now += TimeSpan.FromDays(1);
        Assert.Equal(ErrCode.NotExist, SignIn(mothers, guest).code);

        LoginResponse SignIn(string? id, UserRaw current) => Ask<LoginResponse>("signin", null, new { id, lang = "English", cur = current.token });
    }

    [Fact]
    public void A_new_login_ends_the_accounts_earlier_tokens_and_one_left_unused_runs_out()
    {
        var first = Guest("tablet");
        var again = Guest("tablet");
        var keeper = Guest("every-day");
        var idle = Guest("forgotten");
        // Binds mother to the idle guest's account. The next sign-in comes without a current
        // token, finds the same account and thereby ends the token given here.
        var signedIn = Ask<LoginResponse>("signin", null, new { id = authority.Issue("mother", now.UtcDateTime), lang = "English", cur = idle.token }).player!;
        var onAnotherDevice = Ask<LoginResponse>("signin", null, new { id = authority.Issue("mother", now.UtcDateTime), lang = "English", cur = (string?)null }).player!;

        Assert.Equal(again.uid, first.uid);
        Assert.Equal((ErrCode.NotExist, ErrCode.OK), (Pulls(first), Pulls(again)));
        Assert.Equal((signedIn.uid, ErrCode.NotExist, ErrCode.OK), (onAnotherDevice.uid, Pulls(signedIn), Pulls(onAnotherDevice)));
        // The keeper's token is used on days 0, 100, 200, 300 and 400, and each use extends its
        // life. The clock then stands at day 500, and the token last used on day 0 has run out.
        for (var day = 0; day < 5; day++, now += TimeSpan.FromDays(100))
            Assert.Equal(ErrCode.OK, Pulls(keeper));
        Assert.Equal(ErrCode.NotExist, Pulls(onAnotherDevice));

        ErrCode Pulls(UserRaw who) => Ask<RespData>("pull_friends", who).code;
    }

    [Fact]
    public void A_token_from_a_store_made_before_tokens_had_a_lifetime_still_opens_its_account()
    {
        Reopen();
        var me = Guest("my-own-device");
        // Lets go of the database before the test changes its tables through a connection of its
        // own.
        gateway.Dispose();
        // With pooling off, the end of the using block really closes the file, instead of keeping
        // the connection open for reuse.
        using (var old = new SqliteConnection($"Data Source={folder.PathOf("gateway.db")};Pooling=False"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // Rebuilds the tokens table with only hash and uid, by copying the rows to a new table
            // that then takes the old name. The gateway has to cope with this form when it opens
            // the store.
            command.CommandText = """
                CREATE TABLE old_tokens (hash TEXT PRIMARY KEY, uid INTEGER NOT NULL REFERENCES players ON DELETE CASCADE);
                INSERT INTO old_tokens SELECT hash, uid FROM tokens; DROP TABLE tokens; ALTER TABLE old_tokens RENAME TO tokens;
                """;
            command.ExecuteNonQuery();
        }
        gateway = Open(folder);

        Assert.Equal(ErrCode.OK, Ask<RespData>("pull_friends", me).code);
        // The first use after the change starts a lifetime, and 399 days later the token is still
        // good.
        now += TimeSpan.FromDays(399);
        Assert.Equal(ErrCode.OK, Ask<RespData>("pull_friends", me).code);
    }

    [Fact]
    public void A_profile_takes_only_what_the_game_itself_could_send()
    {
        var (rows, avatars) = (PlayerNameWords.Rows, Avatars.Names);
        // A nick is a pair of row numbers, adjective first. Only some rows have an adjective, so
        // the two have different upper ends, and the cases try each end and one past it. Ten is
        // the lowest noun taken, nine is refused. Experience is bounded by level: 39 fits level 3
        // and 40 doesn't, while 10 is too much for a new player at level 1.
        var (lastAdjective, lastNoun) = (rows.FindLastIndex(row => row.adjective != ""), rows.Count - 1);
        (object Data, bool IsTaken)[] cases =
        [
            (new { nick = "10,10", avatar = avatars[^1] }, true),
            (new { nick = $"{lastAdjective},{lastNoun}", level = 3, exp = 39 }, true),
            (new { level = User.HighestLevel }, true),
            (new { nick = "3,40" }, false),
            (new { nick = "40,9" }, false),
            (new { nick = $"{lastAdjective + 1},20" }, false),
            (new { nick = $"20,{lastNoun + 1}" }, false),
            (new { nick = "-1,20" }, false),
            (new { avatar = "<script>" }, false),
            (new { avatar = "../../etc/passwd" }, false),
            (new { avatar = avatars[^1] + "0" }, false),
            (new { level = 0 }, false),
            (new { level = User.HighestLevel + 1 }, false),
            (new { level = 3, exp = 40 }, false),
            (new { exp = -1 }, false),
            (new { exp = 10 }, false),
            (new { lang = "Icelandic" }, true),
            (new { lang = "<script>" }, false),
            (new { lang = "../../etc/passwd" }, false),
        ];

        Assert.All(cases, known =>
        {
            // The case's own JSON serves as device name, which gives each case a fresh account.
            // Logging in with it again below reads back what was stored.
            var me = Guest(JsonConvert.SerializeObject(known.Data));
            var code = Ask<RespData>("update_info", me, new { data = known.Data }).code;
            var stored = Guest(JsonConvert.SerializeObject(known.Data));
            Assert.Equal(known.IsTaken ? ErrCode.OK : ErrCode.ServerErr, code);
            // A refused update must leave the profile untouched. A case marked as taken has to
            // differ from a new player's profile, or it would look as if nothing was stored.
            Assert.Equal(known.IsTaken, (stored.nick, stored.avatar, stored.level, stored.exp, stored.lang) != (me.nick, me.avatar, me.level, me.exp, me.lang));
        });
    }

    [Fact]
    public void Friendship_goes_step_by_step_and_each_pull_tells_only_what_is_new()
    {
        // The steps build on each other, so their order matters. Ann can't agree to her own
        // request, and Bob can't send one while hers waits for his answer; after he declines, she
        // may ask again.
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

        // The stamp marks what Ann has seen. Asking with it gives nothing until Bob's level
        // changes, and his deletion then comes as a bare uid in a list of its own.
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

        // Thirty requests fill both sides at once: star has thirty waiting to be answered, and fan
        // has thirty sent out. One more fails on either side, each with its own code.
        crowd[..30].ForEach(one => Friend(one, FriendAction.SendReq, star));
        crowd[..30].ForEach(one => Friend(fan, FriendAction.SendReq, one));
        Assert.Equal(ErrCode.OtherFriendReqReachLimit, Friend(late, FriendAction.SendReq, star));
        Assert.Equal(ErrCode.ReachFriendReqLimit, Friend(fan, FriendAction.SendReq, late));

        // Agreeing clears the waiting requests, which makes room for the other twenty and late.
        // With 30 + 20 = 50 friends star is full, so late's waiting request can't be accepted and
        // a newcomer's is refused at once.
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
        // The eleventh like of the day, a like for oneself, and one for a uid that nobody has. The
        // next day the count goes on from ten, as only the daily limit starts anew.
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
        // Only the first two twins get a town, and an empty file is enough for one. The searcher
        // is the first of them, so a random host may be the second twin but never the searcher.
        namesakes[..2].ForEach(twin => Ask<RespData>("save", twin, new { file = "" }));
        var me = namesakes[0];

        var pages = new[] { 0, 1 }.Select(p => Ask<SearchResp>("search", me, new { qtype = 1, q = "40,60", p })).ToList();
        var hosts = Enumerable.Range(0, 30).Select(_ => Ask<LoadRandomResp>("get_random", null, new { me.uid }).user!.uid);

        Assert.Equal([true, false], pages.Select(page => page.more));
        // Twelve twins remain without the searcher, spread over two pages with none missing or
        // repeated. Their tokens must come back null, since a token would open the account.
        Assert.Equal(namesakes[1..].Select(twin => (twin.uid, (string?)null)),
            pages.SelectMany(page => page.list!).Select(one => (one.uid, one.token)));
        Assert.Equal([1, namesakes[1].uid], hosts.Distinct().Order());
    }

    /// <summary>
    /// The fixed seed makes the random hosts the same in every run. Both the verifier's key and the
    /// built-in towns are passed as functions.
    /// </summary>
    FriendsGateway Open(DataFolder? store) =>
        new(store, new SignInVerifier(() => [authority.PublicKey]), () => ["a built-in town"], new(PlayerNameWords.Rows, Avatars.Names), seed: 1);

    /// <summary>
    /// Disposes first, so that two gateways never have the same store open.
    /// </summary>
    void Reopen()
    {
        gateway.Dispose();
        gateway = Open(folder);
    }

    /// <summary>
    /// A known device gets its old account back with a new token, which ends the token of any
    /// player object taken from that device before.
    /// </summary>
    UserRaw Guest(string device) => Ask<LoginResponse>("login", null, new { device, lang = "English" }).player!;

    ErrCode Friend(UserRaw who, FriendAction action, UserRaw other) => Ask<RespData>("handleFriendReq", who, new { other = other.uid, action }).code;

    string Load(string act, int uid, UserRaw? who = null) => Send(act, who, new { uid }).Text;

    T Ask<T>(string act, UserRaw? who, object? members = null) => JsonConvert.DeserializeObject<T>(Send(act, who, members).Text)!;

    /// <summary>
    /// Token and action are set after the members and so replace any of the same name. Without a
    /// player the token is sent as null.
    /// </summary>
    HttpReply Send(string act, UserRaw? who, object? members)
    {
        var body = JObject.FromObject(members ?? new { });
        (body["token"], body["act"]) = (who?.token, act);
        return gateway.Answer(Encoding.UTF8.GetBytes(body.ToString()), now);
    }
}
