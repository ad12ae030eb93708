/*
 * Builds controls by hand on the interface node and drives them with real taps, coins and room
 * changes. The counter test follows one pay-out from the stored coins to the label. The room
 * button test toggles a group by tapping and then enters a room through it.
 */
using Lumo.Content;

namespace Lumo.Tests;

/// <summary>The controls that no screen carries, each put on the screen for its test.</summary>
public sealed class SpareControlTests
{
    [Fact]
    public void The_plain_counter_counts_every_coin_in_and_keeps_out_of_the_town()
    {
        using var game = Play.InRoom(RoomNameType.EmergencyRoom);
        var node = Content.Town.Coins.CoinCounter(GameUI.Instance.Node, "plainCounter");
        node.RoundButton("addDiamondBtn", "down", (0, -300), "sun");
        var (counter, label) = (node.Add<DiamondPanel>(), node.RequireChild<Label>("diamondText"));

        game.Frames(2);
        counter.CollectDiamond_Eff(Vec3.Zero, 30);
        // The coins are credited at once, 50 + 30 = 80, while the label still shows 50 and catches
        // up as the pay-out lands.
        Assert.Equal(("50", 80), (label.Text, game.Coins));
        game.AfterPayOut().Tap("addDiamondBtn");

        Assert.Equal("80", label.Text);
        Assert.Contains("钻石板式加号的点击次数", game.Analytics);
        game.Enter(RoomNameType.SelectRoom);
        Assert.False(node.ActiveSelf);
    }

    [Fact]
    public void The_room_buttons_are_built_once_by_a_triple_tap_and_lead_into_their_rooms()
    {
        using var game = Play.InTown();
        var model = GameUI.Instance.Node.RoundButton("roomButton", "down", (0, 0), "sun").Hidden();
        model.Text("Text", default, (200, 50), fontSize: 20);
        var group = GameUI.Instance.Node.Box("roomButtons").Hidden();
        var aid = GameUI.Instance.Node.Box("aid").Add<Se_TestRoomBtn>(added => (added.btnObj, added.groupTf) = (model, group));
        Gestures.Current.FingerTap += aid.OnFingerTap;
        bool IsShownAfterTaps(int taps)
        {
            for (var tap = 0; tap < taps; tap++)
                game.TapAt(game.ToScreen(new Vec2(0, 3)));
            game.Seconds(1);
            return group.ActiveSelf;
        }

        // Two taps change nothing and each three taps toggle the group. Select runs the series in
        // order on the same group, so every result builds on the one before.
        Assert.Equal([false, true, false, true], new[] { 2, 3, 3, 3 }.Select(IsShownAfterTaps));
        Assert.False(aid.Node.ActiveSelf);
        // The group has been shown twice by now, so a second build would have left more than 18
        // buttons.
        Assert.Equal(18, group.ChildCount);
        game.Tap(group.Children[^1]).WaitForRoom(RoomNameType.PatientRoom3);
    }
}
