/*
 * Opens panels through GameUI, presses their buttons and checks what is shown, answered, logged or
 * forgotten. Show opens a panel, waits half a second and returns the last entry of uiIns_List,
 * where open panels stand in the order of opening. Some tests call Ui.ShowUI directly, to look at
 * the first moment or at an opening that fails. Each test has its own game, disposed at its end.
 */
using Lumo.Content;
using static Lumo.Game.Core.UI_AlertPanel;

namespace Lumo.Tests;

/// <summary>Opening, stacking and closing panels and alerts.</summary>
public sealed class PanelTests : IDisposable
{
    const UIPanelEnum Alert = UIPanelEnum.UI_AlertPanel;

    readonly Play game = Play.Start();

    static GameUI Ui => GameUI.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Ok, "ok", Ok)]
    [InlineData(Cancel, "cancel", Cancel)]
    [InlineData(Ok | Cancel, "cancel", Cancel)]
    public void An_alert_shows_the_buttons_asked_for_and_answers_after_it_has_closed(int buttons, string pressed, int answer)
    {
        var answers = new List<(int, bool)>();
        // Along with the answer the callback notes whether the alert is still showing, which must
        // be false by then.
        Show(Alert, "Hello", buttons, (CallBack<int>)(given => answers.Add((given, Ui.IsUIShowed(Alert)))));
        // The buttons are bit flags, so Ok | Cancel asks for both.
        Assert.Equal(((buttons & Ok) != 0, (buttons & Cancel) != 0), (game.Has("ok"), game.Has("cancel")));

        game.Tap(pressed);

        Assert.Equal([(answer, false)], answers);
        Assert.Equal(answer == Ok, game.Heard.Contains(nameof(SoundType.clickConfirmBtn)));
    }

    [Fact]
    public void A_reused_alert_pops_in_again_over_the_whole_screen_and_has_forgotten_its_callback()
    {
        var calls = 0;
        var first = Show(Alert, "One", Ok, (CallBack<int>)(_ => calls++));
        game.Tap("ok").Frames(2);

        // No callback is given this time, so the count must stay at 1 after the second tap.
        Ui.ShowUI(Alert, "Two", Ok);
        // Read before time passes: the reused panel starts again at half size, not at the full
        // size it had when it closed.
        Assert.Equal(0.5f, game.Find("panel").LocalScale.x);
        game.Seconds(1);

        Assert.Same(first, Ui.uiIns_List.Single());
        Assert.Equal(("Two", Vec3.One), (game.Find<Label>("msg").Text, game.Find("panel").LocalScale));
        // Two pixels in from opposite corners of a 1920 by 1080 screen the dimmer is on top, so
        // touches cannot reach what lies behind.
        Assert.All(new Vec2[] { (2, 2), (1918, 1078) }, corner => Assert.Equal("dimmer", UiRaycast.Top(corner)?.Name));
        game.Tap("ok");
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Panels_are_hidden_in_the_order_in_which_they_were_opened()
    {
        var hidden = new List<UIBase>();
        Ui.onHideUI += hidden.Add;
        UIBase[] opened = [Show(Alert, "One", Ok), Show(UIPanelEnum.UI_ActivityIndicator), Show(Alert, "Two", Ok)];

        // By kind, the alert opened first is hidden. Hiding that same one again does nothing, so
        // the second alert is still showing and the list of hidden panels gets no double entry.
        Ui.HideUI(Alert);
        Ui.HideUI(opened[0]);
        Assert.True(Ui.IsUIShowed(Alert));
        Ui.HideAllUI();

        Assert.Equal(opened, hidden);
        Assert.Empty(Ui.uiIns_List);
    }

    [Fact]
    public void An_unknown_panel_and_an_alert_without_arguments_are_logged()
    {
        Ui.ShowUI((UIPanelEnum)99);
        Assert.Empty(Ui.uiIns_List);
        Ui.ShowUI(Alert);

        Assert.Collection(
            game.TakeErrors(),
            error => Assert.Contains("配置表没有这个UI信息：99", error.ToString()),
            error => Assert.Contains("UI_AlertPanel需要至少两个参数", error.ToString()));
    }

    [Fact]
    public void The_network_notice_keeps_its_callback_until_it_is_given_another_argument()
    {
        var calls = 0;
        // The first round sets the callback, the second gives no argument and keeps it, and the
        // third replaces it with a text. That makes two calls in three taps.
        foreach (var args in new object?[][] { [(CallBack)(() => calls++)], [], ["no callback"] })
        {
            Show(UIPanelEnum.UI_BadNetwork, args);
            game.Tap("confirmBtn");
        }

        Assert.Equal(2, calls);
        Assert.Empty(Ui.uiIns_List);
    }

    [Theory]
    [InlineData("cancelBtn", true)]
    [InlineData("confirmBtn", false)]
    public void Only_confirming_a_reset_forgets_the_saved_objects(string button, bool kept)
    {
        // Something saved, so that its being kept or forgotten can be seen.
        KeyStore.Current.Set("common", "{}");
        Show(UIPanelEnum.UI_ResetRoom);

        game.Tap(button);

        Assert.Equal(kept, KeyStore.Current.Has("common"));
        Assert.Empty(Ui.uiIns_List);
    }

    [Theory]
    [InlineData(true, false, "upper")]
    [InlineData(true, true, "upper lower")]
    [InlineData(false, true, "lower")]
    public void A_touchable_area_can_pass_a_click_on_to_the_one_below(bool canUse, bool passes, string heardBy)
    {
        var heard = new List<string>();
        UIHandler Area(string name) => Ui.Node.Cover(name).Touchable().Get<UIHandler>()!;
        // The upper area is made last and lies over the lower one, both covering the point tapped.
        var (lower, upper) = (Area("lower"), Area("upper"));
        lower.onMouseClick += _ => heard.Add("lower");
        upper.onMouseClick += _ => heard.Add("upper");
        (upper.canUse, upper.isPassEventNext) = (canUse, passes);

        game.TapAt((20, 20));

        // The order counts: the upper area hears the click before passing it on. If it cannot be
        // used, only the lower one hears it.
        Assert.Equal(heardBy, string.Join(' ', heard));
    }

    /// <summary>
    /// Needs the panel to have opened and to be still there after the wait, since the last entry of
    /// an empty list cannot be taken.
    /// </summary>
    UIBase Show(UIPanelEnum panel, params object?[] args)
    {
        Ui.ShowUI(panel, args);
        game.Seconds(0.5f);
        return Ui.uiIns_List[^1];
    }
}
