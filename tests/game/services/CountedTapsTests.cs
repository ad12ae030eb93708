/*
 * Taps the town's controls and a room's tray tabs and looks up the matching names in the recorded
 * analytics, which the tests compare as exact text.
 */
namespace Lumo.Tests;

/// <summary>The town's controls and the tabs of a room's tray each count their taps in the analytics, whatever the tap then leads to.</summary>
public sealed class CountedTapsTests
{
    [Theory]
    [InlineData("buildingTab", "板式建筑按钮的点击次数")]
    [InlineData("decorTab", "板式装饰按钮的点击次数")]
    [InlineData("characterTab", "板式人物按钮的点击次数")]
    [InlineData("drawCardBtn", "抽卡按钮的点击次数")]
    [InlineData("giftBtn", "每日登录按钮的点击次数")]
    [InlineData("friendBtn", "好友按钮的点击次数")]
    [InlineData("playerProfile/head", "头像按钮的点击次数")]
    [InlineData("playerProfile/name", "名字的点击次数")]
    [InlineData("miniGame/btn", "小游戏按钮的点击次数")]
    public void A_tap_on_a_town_control_is_counted_once(string control, string counted)
    {
        using var game = Play.InTown();

        game.Tap(control).Seconds(0.5f);

        // Passes only if this name occurs exactly once; other events set off by the tap may stand
        // beside it.
        Assert.Single(game.Analytics, counted);
    }

    [Fact]
    public void Every_tab_of_the_bag_tray_counts_its_taps_under_its_own_name()
    {
        using var game = Play.InRoom(RoomNameType.EmergencyRoom);

        foreach (var tab in new[] { BagBanTitleType.food, BagBanTitleType.clothes, BagBanTitleType.fairy, BagBanTitleType.magicProp, BagBanTitleType.chara })
            game.OpenTray(tab);

        // The shared prefix filters out unrelated events, and the expected names follow the order
        // in which the tabs were opened, so a swapped or doubled count fails.
        Assert.Equal(["板式食物标签的点击次数", "板式服装标签的点击次数", "板式精灵标签的点击次数", "板式道具标签的点击次数", "板式人物标签的点击次数"], game.Analytics.Where(name => name.StartsWith("板式")));
    }
}
