/*
 * Pins down the formats the game shares with the gateway and with its own earlier saves, so that a
 * change of member order, type or byte layout shows up here. Requests are compared as whole
 * strings, taken from the test gateway's record of what was posted. Replies are given as raw
 * bodies and judged by what the caller gets and whether the event is raised. Cache files are
 * compared byte by byte as hex.
 */
using System.Text;

namespace Lumo.Tests;

/// <summary>The form of requests, replies and cache files.</summary>
public class ProtocolTests
{
    /// <summary>
    /// A request's own members come first, then the token if it has one, then ver and act. Before
    /// the guest login the token is written as null, not left out.
    /// </summary>
    [Fact]
    public void Request_bodies_have_their_members_in_order()
    {
        using var game = Play.Start(new() { Language = "ru-RU" });
        Assert.Equal("""{"other":7,"token":null,"ver":"1.0.0","act":"like"}""", BodyOf(new LikeReq(7)));
        var token = game.AsGuest().Frames(3).Player.Token;
        var signed = $"\"token\":\"{token}\"";
        // Beyond the range of a 32-bit integer, so the stamp must be kept and written as a 64-bit
        // number.
        game.Player.lastPullStamp = 5_000_000_000;
        game.Folder.WriteBytes("empty", []);
        (ReqData Request, string Members, string Act)[] cases =
        [
            (new LoginReq("é中"), "\"device\":\"é中\",\"lang\":\"Russian\"", "login"),
            (new SignInReq(), $"\"id\":null,\"platform\":\"Google\",\"lang\":\"Russian\",\"cur\":\"{token}\"", "signin"),
            (new SaveMapReq([0xFB, 0xFF]), $"\"file\":\"+/8=\",{signed}", "save"),
            (new SaveDataReq("empty"), $"\"file\":\"\",{signed}", "save_data"),
            (new UpdateReq(new() { ["nick"] = "12,40", ["level"] = 3 }), $"\"data\":{{\"nick\":\"12,40\",\"level\":3}},{signed}", "update_info"),
            (new PullReq(), $"\"stamp\":5000000000,{signed}", "fetch_update"),
            (new FriendReq(7, FriendAction.SendReq), $"\"other\":7,\"action\":3,{signed}", "handleFriendReq"),
            (new SearchByNickReq("12,40", 2), $"\"qtype\":1,\"q\":\"12,40\",\"p\":2,{signed}", "search"),
            (new PullFriendReq(), signed, "pull_friends"),
            (new LoadMapReq(7), "\"uid\":7", "load"),
            (new LoadUserDataReq(7), $"\"uid\":7,{signed}", "load_data"),
            (new LoadRandomUser(), $"\"uid\":{game.Player.uid}", "get_random"),
            (new DelAccReq(), signed, "del_acc"),
        ];

        Assert.All(cases, known => Assert.Equal($"{{{known.Members},\"ver\":\"1.0.0\",\"act\":\"{known.Act}\"}}", BodyOf(known.Request)));

        // The post is made to fail, as the request text is all that matters here; the gateway
        // records it all the same. The fault is lifted afterwards so that the guest login in
        // between can succeed.
        string BodyOf(ReqData request)
        {
            game.Answering(Scripted.Down).Await(Server.Instance.Post<RespData>(request));
            game.Answering(null);
            return game.Servers.Requests[^1];
        }
    }

    /// <summary>
    /// A code may come as a number or as its name, and unknown members are ignored. An empty body,
    /// a page of HTML or a number too large for its field gives a null reply, but the event is
    /// still raised because the gateway did answer. Status 500 gives null and no event.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":140002,"unheardOf":1}""", ErrCode.ReachFriendLimit, true)]
    [InlineData(200, """{"code":"CanNotLikeSelf"}""", ErrCode.CanNotLikeSelf, true)]
    [InlineData(200, "", null, true)]
    [InlineData(200, "<html>", null, true)]
    [InlineData(200, """{"like":99999999999999999999999}""", null, true)]
    [InlineData(500, """{"code":0}""", null, false)]
    public void A_reply_is_announced_even_when_it_holds_no_record(int status, string body, ErrCode? code, bool isAnnounced)
    {
        using var game = Play.Start().Answering(new(status, Encoding.UTF8.GetBytes(body)));
        var heard = false;
        EventManager.Instance.Register(EventID.onServerResponses, () => heard = true);

        var reply = game.Await(game.Player.Like(7));

        Assert.Equal((code, isAnnounced), (reply?.code, heard));
    }

    /// <summary>
    /// Numbers are little-endian and a text follows its length in bytes. A length above 127 takes
    /// two bytes: for the 200 letters of the token, C8 01 means 72 + 1 × 128.
    /// </summary>
    [Fact]
    public void Cache_files_are_laid_out_field_by_field()
    {
        var me = new UserRaw { uid = 1000, token = new string('t', 200), nick = "12,40", level = 2, exp = 5 };
        var npc = new UserRaw { uid = 1, nick = "1,1", avatar = "headIcon_2", level = 8, like = 6, exp = 4, relation = 100 };
        using var game = Play.Start().Answering(Scripted.Json(new LoginResponse { player = me, npcs = [npc] })).AsGuest();
        game.Frames(3).Pulling(new() { stamp = 0x0102030405, like = 9, friends = [Scripted.Somebody(3)], friendReqs = [Scripted.Somebody(2)] });

        // The avatar was missing in the login reply, so the default headIcon_1 is stored. The
        // likes are the 9 from the pull, and its stamp fills the last eight bytes, lowest first.
        AssertHolds("ud.dat", "05312E302E30", "01000000", "C801" + Hex(me.token), "00", "E8030000", "05" + Hex("12,40"),
            "0A" + Hex("headIcon_1"), "02000000", "05000000", "09000000", "0504030201000000");
        // Three lists, each a count followed by uids: the built-in player 1, the asker 2 and the
        // friend 3. The players' own data lies in one file each under users.
        AssertHolds("users.dat", "01000000", "01000000", "01000000", "02000000", "01000000", "03000000");
        AssertHolds("users/u_1", "01000000", "03" + Hex("1,1"), "0A" + Hex("headIcon_2"), "08000000", "06000000", "04000000", "00", "64000000");
        // On Unix, nobody but the owner may read or write the file that holds the token.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(game.Folder.PathOf("user_cache/ud.dat")));

        static string Hex(string text) => Convert.ToHexString(Encoding.UTF8.GetBytes(text));

        void AssertHolds(string file, params string[] fields) =>
            Assert.Equal(string.Concat(fields), Convert.ToHexString(game.Folder.ReadBytes("user_cache/" + file)!));
    }

    /// <summary>
    /// The cut-off reply can't be parsed and has a space before its colon, so the token must be
    /// kept out of the log even when the text isn't valid JSON.
    /// </summary>
    [Fact]
    public void No_credential_reaches_the_log()
    {
        using var game = Play.Start().AsGuest().SignInAs(1);
        List<string?> secrets = [game.Player.DeviceId, game.Player.Token, SignIn.Instance.IDToken, "cut-off-secret"];
        game.Answering(HttpReply.Ok("""{"player": {"token" : "cut-off-secret""")).Await(game.Player.Like(1));

        var log = string.Join('\n', game.Log);
        // Shows that requests are logged at all; with an empty log the checks below would prove
        // nothing.
        Assert.Contains("\"act\":\"signin\"", log);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret!, log));
        Assert.Equal("f479376b1e4fac44dc6bcc3707ea8e522c68ed03", SignIn.Instance.Identifier);
    }

    /// <summary>
    /// Hyphen and underscore both separate the region. Chinese is told apart by it, and a language
    /// without an entry becomes Unknown.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "English")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh_TW", "ChineseTraditional")]
    [InlineData("nb-NO", "Norwegian")]
    [InlineData("sw", "Unknown")]
    public void A_language_travels_by_its_English_name(string tag, string name) => Assert.Equal(name, LanguageNames.OfTag(tag));
}
