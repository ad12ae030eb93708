using Lumo.Content.Town;
using SkiaSharp;

namespace Lumo.Tests;

/// <summary>
/// A child who can't read goes on by the button that stands out. On every panel that gives a reward, measured on the drawn screen, the
/// button that goes on is at least as big as a finger, bigger than each other button, and more vivid than each of them.
/// </summary>
public sealed class WayOnTests
{
    const float LeastSide = 96;

    /// <summary>Each panel with its way on and, where the prize itself can be tapped too, that prize, which is left out.</summary>
    public static TheoryData<UIPanelEnum, string, string?> Panels => new()
    {
        { UIPanelEnum.UI_MiniGameReward, "acceptBtn", null },
        { UIPanelEnum.UI_DailyRewardPanel, "acceptBtn", "getting" },
        { UIPanelEnum.UI_CharaCardDash, "step1/getBtn", null },
        { UIPanelEnum.UI_LevelUpPanel, RewardKit.WayOn, null },
        { UIPanelEnum.UI_Draw1Card, RewardKit.WayOn, null },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_button_that_goes_on_is_the_biggest_and_most_vivid(UIPanelEnum panel, string wayOn, string? prize)
    {
        using var game = Shown(panel);

        var on = game.Find(wayOn);
        using var screen = Frame.ToBitmap(Screen.Width, Screen.Height);
        var looks = Buttons(on).Where(button => button.Name != prize).ToDictionary(button => button, button => Look(screen, button));
        var (onSize, onVividness) = looks[on];
        var report = string.Join(", ", looks.Select(pair => $"{pair.Key.Name} {pair.Value.Size.x:0}×{pair.Value.Size.y:0} vivid {pair.Value.Vividness:0.00}"));

        Assert.True(Math.Min(onSize.x, onSize.y) >= LeastSide, $"{wayOn} is too small for a finger: {report}");
        foreach (var (button, (size, vividness)) in looks.Where(pair => pair.Key != on))
        {
            Assert.True(size.x * size.y < onSize.x * onSize.y, $"{button.Name} is bigger than {wayOn}: {report}");
            Assert.True(vividness < onVividness, $"{button.Name} is more vivid than {wayOn}: {report}");
        }
    }

    /// <summary>On a framed panel every button but the close in its corner stands inside the frame, clear of its rim, on every shape.</summary>
    [Theory]
    [InlineData(UIPanelEnum.UI_MiniGameReward, 1920, 1080)]
    [InlineData(UIPanelEnum.UI_MiniGameReward, 1024, 768)]
    [InlineData(UIPanelEnum.UI_MiniGameReward, 2560, 1080)]
    [InlineData(UIPanelEnum.UI_DailyRewardPanel, 1920, 1080)]
    [InlineData(UIPanelEnum.UI_DailyRewardPanel, 1024, 768)]
    [InlineData(UIPanelEnum.UI_DailyRewardPanel, 2560, 1080)]
    public void Nothing_sticks_out_of_the_frame_and_the_way_on_takes_a_tap(UIPanelEnum panel, int width, int height)
    {
        const float RimShare = 0.03f;
        using var game = Shown(panel, (width, height));

        var shown = GameUI.Instance.uiIns_List.Single(open => open.panelType == panel).Node;
        var frame = Reach.AreaOf(shown.RequireChild("panel"));
        var inside = frame.Grown(-RimShare * frame.height);
        var outside = shown.GetAllInChildren<Button>().Select(button => button.Node)
            .Where(node => node.Get<Image>() is { Picture: not null } && !node.Name.Contains("close", StringComparison.OrdinalIgnoreCase))
            .Where(node => Reach.AreaOf(node) is var area && !(inside.Contains(area.Min) && inside.Contains(area.Max)))
            .Select(node => $"{node.Name} {Reach.AreaOf(node)}").ToList();
        Assert.True(outside.Count == 0, $"out of the frame {inside}: {string.Join(", ", outside)}");
        Assert.True(Reach.ScreenArea.Contains(game.ToScreen(frame.Min)) && Reach.ScreenArea.Contains(game.ToScreen(frame.Max)), "the frame is cut off");

        game.Tap("acceptBtn").CloseAnyAdvert().TakeCards();
        Assert.False(game.AfterPayOut().IsShowing(panel));
    }

    /// <summary>The panel as the child first sees all of it, its buttons grown in and its way on shown.</summary>
    static Play Shown(UIPanelEnum panel, Vec2Int? screenSize = null)
    {
        var game = Play.InTown(options: new() { OffersDailyReward = panel == UIPanelEnum.UI_DailyRewardPanel, ScreenSize = screenSize ?? (1920, 1080) })
            .Seconds(0.5f);
        switch (panel)
        {
            case UIPanelEnum.UI_LevelUpPanel:
                game.Player.Level.Value = 2;
                GameUI.Instance.ShowUI(panel);
                return game.Seconds(3.1f).TapAt(game.ScreenCenter).Seconds(3.2f);
            case UIPanelEnum.UI_Draw1Card:
                GameUI.Instance.ShowUI(panel, CardNameType.chara_shizi);
                return game.Seconds(2.5f);
            case UIPanelEnum.UI_MiniGameReward:
                GameUI.Instance.ShowUI(panel, 20);
                return game.Seconds(2);
            case UIPanelEnum.UI_DailyRewardPanel:
                return game.Seconds(1);
            default:
                GameUI.Instance.ShowUI(panel);
                return game.Seconds(1.5f);
        }
    }

    /// <summary>The drawn buttons of the panel that a finger can reach: the way on and every other.</summary>
    static IEnumerable<Node> Buttons(Node wayOn)
    {
        var root = wayOn;
        while (root.Parent is { } parent && root.Get<UIBase>() is null)
            root = parent;
        var drawn = root.GetAllInChildren<Button>().Select(button => button.Node)
            .Where(node => node.Get<Image>() is { Picture: not null } && Reach.PointOn(node) is not null);
        return drawn.Append(wayOn).Distinct();
    }

    /// <summary>The button's size on the screen, and how vivid its face is: the mean of saturation times value over its pixels.</summary>
    static (Vec2 Size, float Vividness) Look(SKBitmap screen, Node button)
    {
        var area = Reach.AreaOf(button);
        var (low, high) = (Camera.Main!.WorldToScreen(area.Min).XY, Camera.Main!.WorldToScreen(area.Max).XY);
        var (left, right) = ((int)Math.Max(0, Math.Min(low.x, high.x)), (int)Math.Min(screen.Width, Math.Max(low.x, high.x)));
        var (bottom, top) = (Math.Min(low.y, high.y), Math.Max(low.y, high.y));
        var (rowTop, rowBottom) = ((int)Math.Max(0, screen.Height - top), (int)Math.Min(screen.Height, screen.Height - bottom));
        var (sum, count) = (0f, 0);
        for (var y = rowTop; y < rowBottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                screen.GetPixel(x, y).ToHsv(out _, out var saturation, out var value);
                sum += saturation / 100 * (value / 100);
                count++;
            }
        }
        return ((Math.Abs(high.x - low.x), Math.Abs(high.y - low.y)), count == 0 ? 0 : sum / count);
    }
}
