namespace Lumo.Tests;

/// <summary>
/// The padlock stays over a locked room for as long as the child looks around behind it. Its rays turn over most of the screen, and on a
/// machine with no graphics card every frame redraws what changed, so the still dimmer and the room behind it must not count as changed.
/// </summary>
public sealed class RoomLockPanelTests
{
    const int Width = 640;
    const int Height = 360;

    [Fact]
    public void The_padlock_over_a_resting_room_redraws_only_a_small_part_of_the_screen()
    {
        const RoomNameType Ward = RoomNameType.EmergencyRoom;
        using var game = Play.InRoom(RoomNameType.SelectRoom);
        ConfigManager.Instance.RoomProperty(Ward)!.lockType = RoomLockType.ads;
        MyGlobal.Instance.adsLockedRoomList = [Ward];
        game.Enter(Ward).Seconds(1);
        Assert.True(game.IsShowing(UIPanelEnum.UI_RoomLockPanel));

        Frame.FindChanges(Width, Height);
        List<double> redrawn = [];
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            redrawn.Add(Frame.FindChanges(Width, Height).Sum(area => (double)area.Width * area.Height) / (Width * Height));
        }

        var usual = redrawn.Order().ElementAt(redrawn.Count / 2);
        Assert.True(usual < 0.6, $"A frame usually redraws {usual:P0} of the screen; the most, {redrawn.Max():P0}.");
    }
}
