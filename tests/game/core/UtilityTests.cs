/*
 * Checks small helpers that have little to do with each other: links, language, camera fitting,
 * child lookup, outline geometry, ids, the ordered dictionary, the log file, the opening story and
 * touches over the UI. Each test has its own TestRun, ended by Dispose, and the link test starts a
 * Play besides. The geometry tests share square, whose sides are 2 long with a corner at (0, 0).
 */
namespace Lumo.Tests;

/// <summary>The core's small services, such as links and the language.</summary>
public sealed class UtilityTests : IDisposable
{
    readonly TestRun run = new();
    readonly List<Vec2> square = [(0, 0), (2, 0), (2, 2), (0, 2)];

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("market://details?id=org.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/true", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("; rm -rf x", false)]
    public void Only_web_and_store_links_are_opened(string link, bool opens)
    {
        using var game = Play.Start();

        DontDestory.OpenMarket_Link(link);

        // An accepted link first stops at a gate and reaches Links only when that is answered. A
        // refused one shows no gate and logs an error, so there is nothing to answer.
        Assert.Equal(opens, game.Frames(1).IsAtGate);
        Assert.Equal(opens, (opens ? game.AnswerGate() : game).Links.Count == 1);
        Assert.Equal(opens, game.TakeErrors().Count == 0);
    }

    [Theory]
    [InlineData("de-AT", DeviceLanguage.German, false)]
    [InlineData("zh-TW", DeviceLanguage.ChineseTraditional, true)]
    [InlineData("fi", DeviceLanguage.English, false)]
    public void The_language_is_the_devices_at_first_asking(string tag, DeviceLanguage language, bool isChinese)
    {
        // A tag may carry a region, as de-AT does, and a language without a match, such as fi,
        // becomes English.
        run.Device.Language = tag;
        Assert.Equal(language, DontDestory.MyLanguage);

        // The first answer is kept, so a later change on the device must make no difference.
        run.Device.Language = "ja";
        Assert.Equal((language, isChinese), (DontDestory.MyLanguage, DontDestory.Iszh));
    }

    [Theory]
    [InlineData(2400, 1080, 5.4f)]
    [InlineData(2048, 1536, 7.2f)]
    public void A_squarer_screen_sees_more_height_and_no_less_width(int width, int height, float halfHeight)
    {
        Screen.SetUp(width, height);

        var view = new Template("view", root =>
        {
            root.Add<Camera>();
            root.Add<CamMatchWidth>().isExpand = true;
        }).Instantiate();

        // At 2400 by 1080 the half height is 5.4. At 2048 by 1536 that would show a half width of
        // only 7.2, so the half height grows to 7.2, which gives 7.2 * 2048 / 1536 = 9.6, as much
        // as 5.4 gives at 16:9.
        Assert.Equal(halfHeight, view.Get<Camera>()!.HalfHeight, 0.001f);
    }

    [Fact]
    public void A_direct_child_is_found_before_a_deeper_one_and_a_missing_component_is_added()
    {
        var root = new Node("root");
        var deep = root.Child("a").Child("b").Child("part");
        root.Child("c").Child("part");
        // The part under a/b wins over the shallower one under c, so below the direct children the
        // search follows one branch to its end before the next.
        Assert.Same(deep, root.FindInChild("part"));

        var direct = root.Child("part");
        // The direct child has no BoxCollider: it is added there, with one error logged, and the
        // deeper parts are not searched for one.
        Assert.Same(direct, root.FindInChild<BoxCollider>("part")!.Node);
        Assert.Single(run.TakeErrors());
    }

    [Theory]
    [InlineData(1, 1, true, false, 0)]
    [InlineData(1, 3, false, true, 2)]
    [InlineData(1, -1, false, false, float.MinValue)]
    [InlineData(3, 1, false, true, float.MinValue)]
    public void A_point_knows_whether_it_is_inside_a_rock_and_what_ground_is_under_it(float x, float y, bool inside, bool above, float ground)
    {
        Assert.Equal(inside, MyHelper.IsInPolygon((x, y), square));

        // This overload returns true for a point outside, the reverse of the one above. The ground
        // for (1, 1) is the lower edge at 0 and for (1, 3) the upper edge at 2; beside or below
        // the square there is none, and hit.y is float.MinValue.
        var outside = MyHelper.IsInPolygon((x, y, 0), square.ConvertAll(corner => (Vec3)corner), out var isUp, out var hit);
        Assert.Equal((!inside, above, ground), (outside, isUp, hit.y));
    }

    [Fact]
    public void An_outline_gives_its_nearest_point_and_its_width_at_a_height()
    {
        Assert.Equal(new Vec2(2, 0.5f), MyHelper.pintoToPolygonMinDist((3, 0.5f), square));
        // Beyond the ends of the nearest edges the answer is a corner, here (0, 2).
        Assert.Equal(new Vec2(0, 2), MyHelper.pintoToPolygonMinDist((-1, 5), square));

        MyHelper.FindMinMaxX((1, 2), square, out var left, out var right);
        // The list began with four corners, so the calls above have added one to the caller's own
        // list.
        Assert.Equal((0f, 2f, 5), (left, right, square.Count));
    }

    [Fact]
    public void A_negative_kind_is_the_same_object_but_not_the_same_list_member()
    {
        // The == operator overlooks the sign of the kind, but a list search compares by Equals,
        // which does not.
        Assert.True(new Id(-1015, 3201) == new Id(1015, 3201));
        Assert.DoesNotContain(new Id(-1015, 3201), new List<Id> { new(1015, 3201) });
    }

    [Fact]
    public void The_ordered_dictionary_puts_a_new_key_last_even_after_a_removal()
    {
        var kinds = new SerializableDictionary<int, string> { [5] = "a", [2] = "b", [9] = "c" };

        // With 2 gone the order is 5, 9. Setting 1 appends it and setting 5 keeps its place, which
        // gives e, c, d.
        kinds.Remove(2);
        (kinds[1], kinds[5]) = ("d", "e");

        Assert.Equal(["e", "c", "d"], kinds.Values);
        // Add refuses a key that is there, where the indexer overwrites it.
        Assert.Throws<ArgumentException>(() => kinds.Add(9, "f"));
    }

    [Fact]
    public void The_log_file_catches_up_with_what_a_full_disk_refused()
    {
        using var home = new TempFolder();
        var disk = new FlakyDisk();
        var folder = run.Runtime.Provide(new DataFolder(home.Path, disk));
        new Node("log").Add<MyLogSave>();

        // Makes the next change on the disk fail, so the first entry can get into the file only
        // along with a later one.
        disk.FailChange(1);
        Log.Info("refused");
        Log.Info("accepted");

        Assert.Single(run.TakeErrors());
        var file = Assert.Single(Directory.GetFiles(folder.Root, "output_*.log"));
        // The (?s) lets the dots run over line breaks, so the pattern checks the order of the
        // entries across lines.
        Assert.Matches("(?s)【Info】日志存储测试.*refused.*accepted", File.ReadAllText(file));
    }

    [Fact]
    public void An_opening_story_plays_its_scenes_in_turn_and_ends_once()
    {
        Pictures.Use(new InlineSheets(("story", """<svg xmlns="http://www.w3.org/2000/svg"><g id="sun"><circle r="9"/></g></svg>""")));
        var stage = new Node("story");
        stage.Child("bg").Add<Sprite>();
        var actor = stage.AddSkeleton(new Rig("story", rig =>
        {
            rig.Part("sun");
            rig.Animation("rise", 1).MoveY("sun", 0, -50);
            rig.Animation("set", 1).MoveY("sun", -50, 0);
        }));
        var story = stage.Add<OpAnim>(scenes => scenes.animDatas = [new() { animName = "rise" }, new() { animName = "set" }]);
        var endings = 0;

        story.Init();
        story.PlayOpAnim(() => endings++);

        // Each scene lasts one second, so at 1.5 the second one is playing. The three seconds
        // after that would show a repeated ending.
        run.Seconds(1.5f);
        Assert.Equal(("set", 0), (actor.AnimationName, endings));
        run.Seconds(3);
        Assert.Equal(1, endings);
    }

    [Fact]
    public void A_touch_is_over_the_ui_unless_all_under_it_is_marked_or_excluded()
    {
        new Node("view").Add<Camera>();
        var canvas = new Node("canvas").Add<Canvas>().Node;
        var middle = new Vec2(Screen.Width, Screen.Height) / 2;
        Node Cover(string name) => canvas.Child(name).Add<Image>(image => image.Rect.Stretch()).Node;

        // The ending of the name marks this image as one that touches pass through.
        var veil = Cover("veil_IgnoreUI");
        Assert.False(DontDestory.Instance.IsPointerHitUI(middle));

        var panel = Cover("panel");
        Assert.True(DontDestory.Instance.IsPointerHitUI(middle));
        Assert.True(DontDestory.Instance.IsPointerHitUI(middle, hitParUI: canvas, ignoreParUI: veil));
        // Being under an excluded parent outweighs being under the wanted one: the panel is asked
        // for, but lies in the excluded canvas.
        Assert.False(DontDestory.Instance.IsPointerHitUI(middle, hitParUI: panel, ignoreParUI: canvas));
        Assert.False(DontDestory.Instance.IsPointerHitUI(middle, [veil, panel]));
    }
}
