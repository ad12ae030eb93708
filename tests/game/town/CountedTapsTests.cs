namespace Lumo.Tests;

/// <summary>The town's own controls each count their taps in the analytics, whatever the tap then leads to.</summary>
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

        Assert.Single(game.Analytics, counted);
    }
}
