/*
 * Leaves rooms by the back button and by the panel of a locked room, in a whole game that each
 * test starts and disposes. Where the button leads depends on the way in: the first test comes
 * from the town and returns there, the second comes from the title and returns to it.
 */
namespace Lumo.Tests;

/// <summary>The back button, and leaving a locked room.</summary>
public class GoingBackTests
{
    const RoomNameType Town = RoomNameType.SelectRoom;
    const RoomNameType Ward = RoomNameType.EmergencyRoom;

    [Fact]
    public void The_back_button_sits_in_a_rooms_corner_and_leads_to_the_town_unless_it_is_vetoed()
    {
        using var game = Play.InRoom(Town).Enter(Ward);
        var button = GameUI.Instance.backBtn;
        // Screen heights count from the bottom, so the button is expected 98.2 below the top edge
        // of 1080.
        UiRun.AssertNear((109, 1080 - 98.2f), game.ToScreen(button.Node.Position), within: 0.5f);

        // Returning true keeps the player in the room, though the click is still heard.
        button.onBackShifty = () => true;
        game.Tap(button);
        Assert.False(Loading.IsShowing);
        Assert.Contains(nameof(SoundType.backBtn), game.Heard);

        button.onBackShifty = null;
        game.Tap(button).CloseAnyAdvert().WaitForRoom(Town);
        Assert.Equal("ruGroup/backBtn", $"{button.Node.Parent!.Name}/{button.Node.Parent.Children[0].Name}");
    }

    [Fact]
    public void The_back_button_hides_on_the_title_and_cannot_be_pressed_until_it_has_slid_in_again()
    {
        using var game = Play.Start();
        var button = GameUI.Instance.backBtn;
        Assert.False(button.Node.ActiveSelf);
        game.Enter(Ward);

        button.ShowHideBtn(false);
        game.Seconds(1.1f);
        // Above 1080 means that the button has slid out over the top edge.
        Assert.True(game.ToScreen(button.Node.Position).y > 1080);
        button.ShowHideBtn(true);
        // At 0.9 seconds into the slide a touch on the button does nothing; at 1.1 it works.
        game.Seconds(0.9f).TapAt(game.ToScreen(button.Node.Position));
        Assert.False(Loading.IsShowing);

        game.Seconds(0.2f).Tap(button).CloseAnyAdvert().WaitForRoom(RoomNameType.StartRoom);
    }

    [Fact]
    public void A_locked_room_can_be_left_and_stays_locked_until_its_padlock_is_opened()
    {
        using var game = Play.InRoom(Town);
        ConfigManager.Instance.RoomProperty(Ward)!.lockType = RoomLockType.ads;
        MyGlobal.Instance.adsLockedRoomList = [Ward, RoomNameType.LabRoom];

        game.Enter(Ward);
        Assert.True(MoveCam.Instance.ignoreUI);
        game.Tap("UI_RoomLockPanel/backBtn").WaitForRoom(Town);
        game.Enter(Ward).Tap("lockBtn").WatchAdvert().WaitUntil(() => !game.IsShowing(UIPanelEnum.UI_RoomLockPanel));

        // Only the room whose padlock was opened leaves the list.
        Assert.Equal([RoomNameType.LabRoom], MyGlobal.Instance.adsLockedRoomList);
        Assert.False(MoveCam.Instance.ignoreUI);
    }
}
