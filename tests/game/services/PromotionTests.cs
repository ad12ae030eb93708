/*
 * Plays the game against a promotion server that records what it is asked, then checks the tiles,
 * links, analytics, error log and icon cache. A test that needs a bad reply sets Fault on its
 * PromotionServer; where the first requests must meet it, that happens before Play.Start. Nothing
 * moves until Seconds, Frames or a wait is called, so each check follows enough game time for
 * replies to land. The server object outlives a restart of the game, which lets a test compare
 * what two starts asked for. The cache tests read and write the index file directly, while FileOf
 * works out the name under which an icon is kept.
 */
using System.Security.Cryptography;
using System.Text;
using Lumo.StandIns;
using Newtonsoft.Json;

namespace Lumo.Tests;

/// <summary>The promotion of other games, whatever its service answers.</summary>
public class PromotionTests
{
    /// <summary>
    /// Icon names are appended to this as they stand, so the closing slash has to be there.
    /// </summary>
    const string Icons = "https://promotion.lumo.invalid/icons/";

    [Fact]
    public void Promotions_show_on_the_title_and_while_loading_and_no_icon_is_fetched_twice()
    {
        var server = new PromotionServer();
        using var game = Play.Start(server.Options).Seconds(1);
        // The two config requests come before any icon, in this order. Both end in a random
        // fraction, so the pattern fixes all but those digits.
        Assert.Matches(@"/cpv2/config\?id=city\.lumo\.game&p=android&r=0\.\d+$", server.Asked[0]);
        Assert.Matches(@"/loadingcp/config\?id=city\.lumo\.game&p=android&_cache=0\.\d+$", server.Asked[1]);
        Assert.Equal(7, game.FindAll("promotedGame").Count(ShowsDownloadedIcon));

        // Three of these taps are counted but two open a link, because moreGames shows a toast and
        // the detail page instead. Places in the event names count from one: index 1 here is
        // logged as place 2. AnswerGate follows the taps that lead to the store, and the link
        // appears after it.
        game.Tap(game.FindAll("games/promotedGame")[1]).AnswerGate().Tap("newGame").AnswerGate().Tap("closePromotion").Tap("moreGames");
        Assert.Equal(["外推荐2位置的点击次数", "更新位置的点击次数", "弹窗推荐按钮点击次数"], game.Analytics);
        Assert.Equal(["market://details?id=city.lumo.bakery", "market://details?id=city.lumo.dinos"], game.Links);
        Assert.True(game.Has("toast") && game.Has("recdetail"));
        Assert.Empty(game.Device.OpenedLinks);

        DontDestory.Instance.LoadScene(RoomNameType.EmergencyRoom, true);
        // The loading page has three tiles of its own, and the room's arrival must take the detail
        // page away with it.
        Assert.Equal(3, game.Seconds(1).FindAll("promotion/promotedGame").Count(ShowsDownloadedIcon));
        Assert.False(game.WaitForRoom(RoomNameType.EmergencyRoom).Has("recdetail"));

        game.KillAndRestart().Seconds(1);
        Assert.Equal(7, game.FindAll("promotedGame").Count(ShowsDownloadedIcon));
        // Seven tiles show six different icons. The server's list covers both starts, so six
        // requests in all means that tiles with the same icon shared one fetch and that the
        // restarted game drew its icons from disk.
        Assert.Equal((6, 6), (server.AskedIcons.Count, server.AskedIcons.Distinct().Count()));
        // The index opens with a string as BinaryWriter lays it out, a length and then the text. A
        // file name is 40 hex digits, so the first byte is 40 and the range takes 1 + 40 = 41
        // bytes.
        Assert.Equal([40, .. Encoding.UTF8.GetBytes(FileOf(Icons + "harbor.png"))], game.Folder.ReadBytes(LocalFileManager.FILE)![..41]);
    }

    /// <summary>
    /// The flag tells whether an error is logged. Being switched off or sending an empty body with
    /// status 200 is quiet; a failed status, broken JSON, entries of the wrong kind and silence are
    /// logged.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"off","games":[]}""", 200, false)]
    [InlineData("", 200, false)]
    [InlineData("<html>", 500, true)]
    [InlineData("[1,2", 200, true)]
    [InlineData("""{"games":[null],"reclist":"x"}""", 200, true)]
    [InlineData("""{"baseUrl":"https://promotion.lumo.invalid/icons/","rec":null,"games":[{"icon":"farm.png"}],"reclist":[0,1]}""", 200, true)]
    [InlineData(null, 0, true)]
    public void The_game_plays_as_usual_whatever_the_service_says(string? reply, int status, bool isLogged)
    {
        // A source that is never completed gives a request that hangs, and the sixteen seconds
        // below outlast the wait for it. The same task can answer both config requests, since a
        // task may be awaited more than once.
        var answer = reply is null ? new TaskCompletionSource<HttpReply>().Task : PromotionServer.Reply(reply, status);
        var server = new PromotionServer { Fault = path => path.EndsWith("/config") ? answer : null };
        using var game = Play.Start(server.Options).Seconds(16);

        Assert.False(game.Has("recdetail") || game.Has("moreGames") || game.Has("featured"));
        Assert.Equal(isLogged, game.TakeErrors().Count > 0);

        DontDestory.Instance.LoadScene(RoomNameType.EmergencyRoom, true);
        // With no promotion the loading tiles are still there to be tapped, but a tap must neither
        // open a link nor stop the room from loading.
        game.Seconds(1).Tap(game.FindAll("promotion/promotedGame")[2]).WaitForRoom(RoomNameType.EmergencyRoom);
        Assert.Empty(game.Links);
    }

    [Fact]
    public void A_promotion_host_that_cannot_be_reached_leaves_the_game_as_usual_and_the_privacy_page_names_it()
    {
        // The first launch makes the folder. The settings are written while the game is down, so
        // that the next start reads them.
        using var game = Play.Launch().Kill();
        game.Folder.WriteText(Settings.FileName, """{"promotion": "127.0.0.1:1"}""");
        game.PowerOn().SkipIntro().Seconds(16);
        // One error for each of the two config requests; a refused connection must not be logged
        // over and over.
        Assert.Equal(2, game.TakeErrors().Count);
        Assert.False(game.Has("featured") || game.Has("recdetail"));

        LumoUser.ShowPrivacy();
        Assert.Contains("listed by 127.0.0.1:1,", game.Find<Label>("posterText").Text);
        game.Tap("closePrivacy");
        DontDestory.Instance.LoadScene(RoomNameType.EmergencyRoom, true);
        game.Seconds(1).Tap(game.FindAll("promotion/promotedGame")[0]).WaitForRoom(RoomNameType.EmergencyRoom);
        Assert.Empty(game.Links);
    }

    [Fact]
    public void With_the_default_settings_every_request_is_answered_on_this_machine()
    {
        var hosts = new HashSet<string>();
        // Watched wraps the router and takes its place as the game's IHttp, so a request is noted
        // before it is routed.
        var watch = new PlayOptions { Wire = runtime => runtime.Provide<IHttp>(new Watched(runtime.Service<HttpRouter>(), hosts)) };
        using var game = Play.InTown(options: watch);
        // The app list and the version lookup are started by hand, so that their hosts are in the
        // set whatever the tour below touches.
        PromoIconManager.Instance.DoInit();
        CoroutineUtils.StartCoroutine_z(MyVersionChecker.GetVersion());
        game.Tap("settingBtn").Tap("btnPrivacy").AnswerGate().Tap("closePrivacy").Enter(RoomNameType.EmergencyRoom).Seconds(1);

        // The set drops repeats and Order sorts it, so a new host must be added here in
        // alphabetical place. Names under "invalid" are reserved and never resolve, so an answer
        // to them cannot come from the network.
        Assert.Equal(["apps.lumo.invalid", "gateway.lumo.invalid", "promotion.lumo.invalid", "store.lumo.invalid"], hosts.Order());
        Assert.Empty(game.Device.OpenedLinks);
    }

    [Fact]
    public void Three_icons_are_fetched_at_a_time_and_one_that_fails_frees_its_place_and_is_not_kept()
    {
        var server = new PromotionServer();
        using var game = Play.Start(server.Options).Seconds(1);
        // The index is read once the start's own icons are stored, to be compared byte for byte at
        // the end.
        var (index, pending) = (game.Folder.ReadBytes(LocalFileManager.FILE), new List<TaskCompletionSource<HttpReply>>());
        server.Fault = _ =>
        {
            // Each request gets a task that stays open until the test completes it, which keeps
            // its download place taken.
            pending.Add(new());
            return pending[^1].Task;
        };

        // A file's address has no host: were it sent at all, the server would hear of it.
        game.Runtime.Service<HttpRouter>().Route("", server);
        // Seven addresses: two that name a file and five icons. The file ones must fail without
        // being sent, so three icons fill the three places and two wait.
        string[] urls = ["file:///etc/passwd", "/etc/passwd", .. Enumerable.Range(0, 5).Select(number => $"{Icons}{number}.png")];
        var items = Array.ConvertAll(urls, CPManager.Instance.AppendIcon);
        game.Frames(10);
        Assert.Equal(3, pending.Count);

        // A reply with status 200 that is no picture counts as a failure, just as a 404 does. Each
        // frees a place, so the two waiting icons go out and the count rises from 3 to 5.
        pending[0].SetResult(HttpReply.Ok("no picture"));
        pending[1].SetResult(new(404, []));
        game.Frames(10);
        Assert.Equal(5, pending.Count);
        // Two refused file addresses and two failed downloads make four; the three requests still
        // open have logged nothing.
        Assert.Equal(4, game.TakeErrors().Count(error => error.Message.StartsWith("could not download file ")));
        Assert.DoesNotContain(items, item => item.IsReady);
        Assert.Equal(index, game.Folder.ReadBytes(LocalFileManager.FILE));
    }

    [Fact]
    public void A_long_detail_list_fetches_icons_as_they_come_into_reach_and_counts_its_first_seven_places()
    {
        var places = Enumerable.Range(0, 20).ToList();
        // The query makes twenty different addresses of one picture, so no tile can borrow
        // another's download. The numbers in "list" pick games by their index.
        var games = places.Select(place => new { icon = $"farm.png?{place}", link = $"market://{place}" });
        var farm = new { icon = "farm.png" };
        var reply = JsonConvert.SerializeObject(new { baseUrl = Icons, rec = farm, newGame = farm, feature = farm, games, list = places });
        var server = new PromotionServer { Fault = path => path == "/cpv2/config" ? PromotionServer.Reply(reply) : null };
        using var game = Play.Start(server.Options).Seconds(2);
        var list = game.Find<CPDetail>().listContainer;
        var items = list.Children;
        // Place 7 is near enough to be fetched at once, while the last of the twenty must wait
        // until the list is moved.
        Assert.Equal((true, false), (ShowsDownloadedIcon(items[7]), ShowsDownloadedIcon(items[^1])));

        // The distance between two neighbours is one step. Moving the list left by that much after
        // a tap brings the next tile to where the last one stood.
        var oneItem = items[1].LocalPosition.x - items[0].LocalPosition.x;
        foreach (var item in items.Take(9))
        {
            game.Tap(item).AnswerGate();
            list.SetLocalPosX(list.LocalPosition.x - oneItem);
            game.Frames(5);
        }

        // Nine tiles are tapped and nine links open, but places 0 to 6 alone are counted, which
        // leaves 7 and 8 out of the analytics.
        Assert.Equal((9, 7), (game.Links.Count, game.Analytics.Count));
        Assert.True(ShowsDownloadedIcon(items[^1]));
    }

    /// <summary>
    /// With a height of 1000 the widths give ratios of 1.3, 1.55 and 2.3. At 1.55, for example, the
    /// content runs from 0.075 to 0.925 of the height.
    /// </summary>
    [Theory]
    [InlineData(1300, 0.1f)]
    [InlineData(1550, 0.075f)]
    [InlineData(2300, 0.05f)]
    public void The_detail_page_keeps_wider_margins_on_a_squarer_screen(int width, float margin)
    {
        using var game = Play.Start(new() { ScreenSize = (width, 1000) }).Seconds(1);
        var content = game.Find<CPDetail>().content;
        Assert.Equal(margin, content.AnchorMin.y, 0.001f);
        Assert.Equal(1 - margin, content.AnchorMax.y, 0.001f);
    }

    [Fact]
    public void An_index_entry_with_a_path_a_lost_file_or_a_torn_end_is_passed_over()
    {
        var server = new PromotionServer();
        using var game = Play.Start(server.Options).Seconds(1).Kill();
        // The index still lists this icon, but its file is gone from the cache folder.
        game.Folder.Move(LocalFileManager.CACHE_DIR + FileOf(Icons + "farm.png"), "promos/outside");
        using var index = new MemoryStream();
        index.Write(game.Folder.ReadBytes(LocalFileManager.FILE));
        var writer = new BinaryWriter(index);
        var outside = game.Folder.PathOf("promos/outside");
        // A relative path, an absolute one and a file address: none is a plain name inside the
        // cache folder, though each is paired with a real icon address.
        string[] paths = ["../outside", outside, new Uri(outside).AbsoluteUri];
        foreach (var path in paths)
        {
            writer.Write(path);
            writer.Write(Icons + "farm.png");
        }
        // A length of 40 with no text after it, as if writing had stopped halfway through an
        // entry.
        writer.Write((byte)40);
        game.Folder.WriteBytes(LocalFileManager.FILE, index.ToArray());
        server.Asked.Clear();

        game.PowerOn().SkipIntro().Seconds(1);

        var errors = game.TakeErrors();
        // The three paths are logged in index order. The lost file and the torn end log nothing,
        // and the good entries before them still count, so the lost icon is the one that is
        // fetched again.
        Assert.Equal(paths.Length, errors.Count);
        Assert.All(paths.Zip(errors), logged => Assert.EndsWith(logged.First, logged.Second.Message));
        Assert.Equal([Icons + "farm.png"], server.AskedIcons);
    }

    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    public void A_link_to_a_file_from_the_server_only_logs_a_line(string link)
    {
        // The entry has no icon name, so the base address is the whole address of a picture. The
        // space between the last braces is needed: in a string with two dollar signs, two closing
        // braces together would be read as the end of a value.
        var reply = $$"""{"baseUrl":"{{Icons}}farm.png","rec":{"link":"{{link}}"} }""";
        var server = new PromotionServer { Fault = path => path == "/cpv2/config" ? PromotionServer.Reply(reply) : null };
        using var game = Play.Start(server.Options).Tap("featured");

        Assert.Contains(link, Assert.Single(game.TakeErrors()).Message);
        Assert.Empty(game.Links);
    }

    [Fact]
    public void The_list_service_never_promotes_the_game_itself_and_puts_a_favourite_first()
    {
        using var game = Play.Start();
        var service = PromoIconManager.Instance;
        service.DoInit();
        game.WaitUntil(() => service.Ready);
        Assert.Equal(("Lumo Farm", "https://apps.lumo.invalid/icons/farm.png"), (service.GetMoreApps()[1].name, service.GetMoreApps()[1].iconUri));

        // An entry reads key, number, package and name between hash signs; the key also names the
        // picture under base_url. "me" carries this game's own package, "torn" has too few fields,
        // and "unknown" has no entry, so none of them may fill a place.
        service.ParseData("""
            {"loading": {"base_url": "b/", "info": ["a#0#x.a#A", "b#0#x.b#B", "c#0#x.c#C", "me#0#city.lumo.game#Me", "torn"],
             "zz": {"slot": [0, 2], "high": ["a", "me"], "random": ["b", "c"]}, "ll": {"slot": [1, 9], "random": ["me", "unknown"]}}}
            """);
        // Four places come back, with null where nothing is shown. The favourite takes place 0,
        // and place 2 is drawn from B and C. If both are equally likely, thirty draws miss one of
        // them about once in 500 million runs.
        var draws = Enumerable.Range(0, 30).Select(_ => string.Join(',', service.GetLoadingPromo().Select(app => app?.name)));
        Assert.Equal(["A,,B,", "A,,C,"], draws.Distinct().Order());
        Assert.Equal(new PromoItemData("b/a.png", "market://details?id=x.a", "A", "x.a"), service.GetLoadingPromo()[0]);
    }

    /// <summary>Notes the host of each request on its way.</summary>
    sealed class Watched(IHttp http, HashSet<string> hosts) : IHttp
    {
        public Task<HttpReply> Send(HttpRequest request)
        {
            hosts.Add(new Uri(request.Url).Host);
            return http.Send(request);
        }
    }

    /// <summary>
    /// Tells a fetched picture from whatever a tile shows before that by the type of its picture. A
    /// tile without an Image fails the test with an exception.
    /// </summary>
    static bool ShowsDownloadedIcon(Node tile) => tile.GetInChildren<Image>()!.Picture is TexturePicture;

    /// <summary>
    /// The name under which an icon is cached: the SHA-1 of its whole address, query included, as
    /// 40 lower-case hex digits.
    /// </summary>
    static string FileOf(string url) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(url)));
}
