/*
 * Covers the sum that guards the ways out of the game, the app manager's pages and the settings
 * menu. The gate's tests read the question from the screen through Option, tap a right or wrong
 * number and compare the answers collected. Tests of links count what was opened, before and after
 * the gate is passed. The settings test restarts the game with a changed settings file to reach
 * the entries that depend on it.
 */
using Lumo.StandIns;

namespace Lumo.Tests;

/// <summary>The parents' gate and the settings menu.</summary>
public class ParentTests
{
    [Fact]
    public void The_gate_passes_the_right_sum_only()
    {
        using var game = Play.Start();
        var outcomes = new List<bool>();
        CPManager.Instance.ShowParentVerify(outcomes.Add);
        var gate = game.Find<ParentVerify>();

        // Twenty rounds try many questions, with the options read afresh each time.
        for (var round = 0; round < 20; round++)
        {
            var (right, wrong) = (Option(gate, right: true), Option(gate, right: false));
            // The right number tapped straight after a wrong one must be ignored: the wrong one
            // stays in the answer field until it is cleared, within 1.5 seconds, and no outcome is
            // reported.
            game.Tap(wrong).Tap(right);
            Assert.Equal(NumberOn(wrong).ToString(), gate.answerTxt.Text);
            game.Seconds(1.5f);
            Assert.Equal("", gate.answerTxt.Text);
        }
        Assert.Empty(outcomes);
        game.Tap(Option(gate, right: true));
        // Leaving by the back button answers false, where a wrong number gives no answer at all.
        CPManager.Instance.ShowParentVerify(outcomes.Add);
        game.Tap("btnBack");

        Assert.Equal([true, false], outcomes);
        Assert.False(game.Has(gate));
    }

    [Fact]
    public void Every_way_out_to_a_store_or_a_browser_waits_at_the_gate_for_a_grown_up()
    {
        var server = new PromotionServer();
        using var game = Play.Start(server.Options).Seconds(1);
        // Each entry looks up its control when it is run, not when the list is built, as every way
        // out is taken twice.
        Action[] waysOut =
        [
            () => game.Tap(game.FindAll("games/promotedGame")[0]),
            () => game.Tap("featured"),
            () => game.Tap("newGame"),
            () => game.Tap(game.Find<CPDetail>().listContainer.Children[0]),
            () => GetHighPraise.OpenHighPraise(),
            () => LumoUtils.OpenInStore("https://example.org/"),
        ];

        // The index doubles as the number of links opened so far: way 0 starts at none and ends at
        // one. Neither the back button nor a wrong sum may raise it.
        foreach (var (opened, wayOut) in waysOut.Index())
        {
            wayOut();
            Assert.True(game.IsAtGate);
            game.Tap("btnBack");
            wayOut();
            game.AnswerGate(right: false).Seconds(2);
            Assert.Equal(opened, game.Links.Count);
            // The gate is still open after the wrong answer, so the right sum can be given without
            // asking again.
            game.AnswerGate();
            Assert.Equal(opened + 1, game.Links.Count);
        }
    }

    [Fact]
    public void The_app_managers_gate_answers_only_the_latest_request()
    {
        using var game = Play.Start();
        var heard = new List<string>();
        LumoUser.ShowParentVerify(() => heard.Add("first"));
        LumoUser.ShowParentVerify(() => heard.Add("second"));
        // Initialising again while a request is pending must neither lose that request nor add a
        // second delegate node.
        LumoUser.DoInit();

        game.Tap(Option(game.Find<ParentVerify>(), right: true)).Frames(3);

        Assert.Equal(["second"], heard);
        Assert.Single(game.FindAll("lumouserdelegate"));
    }

    [Fact]
    public void The_app_managers_pages_open_and_close_by_touch_and_its_first_steps_pass_at_once()
    {
        using var game = Play.Start();
        var passed = new List<bool>();
        LumoUser.ShowPrivacyAtFirst(() => passed.Add(true));
        ATT.OnReady(passed.Add);
        // No frame has run since the two calls, so both callbacks must have come from within them.
        Assert.Equal([true, true], passed);

        LumoUser.ShowProtocol();
        game.Tap("dialogYes");
        LumoUser.ShowFirstParentSetting();
        game.Tap("btnHome");
        LumoUser.ShowPrivacy();
        game.Tap("closePrivacy");

        Assert.False(game.Has("dialog") || game.Has("forParents") || game.Has("privacy"));
    }

    [Fact]
    public void The_settings_menu_opens_contact_and_privacy_and_the_options_when_they_are_required()
    {
        using var game = Play.InRoom(RoomNameType.SelectRoom).Tap("settingBtn");
        // Without required consent the menu has no options entry.
        Assert.False(game.Has("btnOption"));
        Assert.False(game.Tap("settingBtn").Has("btnContact"));

        game.Find<SettingUI>().ChangeDirection(SettingUI.ExpandDirection.Left);
        var entry = game.Tap("settingBtn").Find("btnPrivacy");
        // Unfolded to the left, the privacy entry lies more than one unit left of contact and
        // stays upright; DeltaAngle lets 360 degrees count as 0.
        Assert.True(entry.Position.x < game.Find("btnContact").Position.x - 1 && MathF.Abs(Maths.DeltaAngle(entry.Angles.z, 0)) < Maths.Tiny);
        // A tap away from the menu closes it, so the new direction is set while it is folded.
        game.TapAt(game.ScreenCenter).Find<SettingUI>().ChangeDirection(SettingUI.ExpandDirection.Down);

        game.Tap("settingBtn").Tap("btnContact");
        Assert.Contains(game.Folder.Root, game.Find<Label>("folderText").Text);
        game.Tap("btnHome");
        Assert.False(game.Has("forParents") || game.Has("btnContact"));

        game.Tap("settingBtn").Tap("btnPrivacy").AnswerGate();
        Assert.Contains("Nothing is sent anywhere", game.Find<Label>("palsText").Text);
        game.Tap("closePrivacy");
        // With no privacy address in the settings the text is shown inside the game and nothing is
        // opened outside.
        Assert.Empty(game.Device.OpenedLinks);

        // The game is killed before the file is written, so that the next start reads the new
        // settings.
        game.Kill().Folder.WriteText(Settings.FileName, """{"askConsent": true, "privacy": "example.org"}""");
        game.PowerOn().Frames(5).Tap("dialogYes").SkipIntro().Enter(RoomNameType.SelectRoom).Tap("settingBtn").Tap("btnPrivacy").AnswerGate().Tap("settingBtn").Tap("btnOption");
        // The bare host from the settings becomes a full https address with the app's name escaped
        // in it, and it is opened once.
        Assert.Equal("https://example.org/privacy/lumo-privacy.html#app=Lumo%20City", Assert.Single(game.Device.OpenedLinks).AbsoluteUri);
        Assert.True(game.Has("dialogNo"));
        Assert.Equal(["隐私政策按钮的点击次数", "设置按钮的点击次数", "隐私选项按钮的点击次数"], game.Analytics.TakeLast(3));
    }

    static int NumberOn(Node option) => int.Parse(option.GetInChildren<Label>()!.Text);

    /// <summary>
    /// Turns a question such as "23+31 =" into 54. With right set it returns the option showing 54,
    /// otherwise the first one showing anything else.
    /// </summary>
    static Node Option(ParentVerify gate, bool right)
    {
        var summands = Array.ConvertAll(gate.qTxt.Text.TrimEnd(' ', '=').Split('+'), int.Parse);
        // Every lookup also checks the question itself: a sum from 40 to 79, summands of at least
        // 10, and options that all differ, so only one can be right.
        Assert.InRange(summands.Sum(), 40, 79);
        Assert.True(summands.Min() >= 10);
        Assert.Distinct(gate.options.Children.Select(NumberOn));
        return gate.options.Children.First(option => (NumberOn(option) == summands.Sum()) == right);
    }
}
