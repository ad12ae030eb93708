/*
 * Pans a room by finger, by a carried toy and by direct placing, and reads back where the camera
 * ends up. Distances on the screen are in pixels and the camera's are in world units, with 100
 * pixels to one unit. Positions are measured against the camera's start or the room's ends.
 */
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>Panning a room.</summary>
public class CameraTests
{
    /// <summary>
    /// Half the width of the view in world units; the camera stops this far from the room's end.
    /// </summary>
    const float HalfScreen = 9.6f;

    [Fact]
    public void The_room_follows_the_finger_glides_on_after_a_flick_and_stays_there_over_a_restart()
    {
        using var game = Open();
        var start = game.CameraX();

        var finger = game.HoldAt(game.ToScreen(BareWall));
        finger.MoveOnScreen(finger.Position - (300, 0), frames: 6);
        Assert.Equal(start + 3, game.CameraX(), 0.01f);
        // The last jump of 50 pixels gives the room its speed at the moment of lifting.
        finger.Place(finger.Position - (50, 0)).Lift();
        var glidedTo = game.Seconds(1).CameraX();

        // The glide adds 8 * 0.5 = 4 units to the 3 already dragged. The range runs from 7 to 7.5,
        // as the last 50 pixels may add their own half unit.
        Assert.InRange(glidedTo, start + 3 + 8 * 0.5f - 0.01f, start + 3.5f + 8 * 0.5f + 0.01f);
        Assert.Equal(glidedTo, game.Restart().CameraX(), 0.01f);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void Pulled_past_an_end_the_room_resists_and_springs_back(int side, bool isPanEndedAgain)
    {
        using var game = Open();
        // The left end is taken as the mirror of the right one, so side turns one formula into
        // both.
        var end = side * (MyGlobal.Instance.rightDownRange!.Position.x - HalfScreen);
        MoveCam.Instance.PlaceAt(end);

        var finger = game.HoldAt((960, 1040));
        finger.MoveOnScreen(finger.Position - (side * 400, 0), frames: 40);
        // A free pan of 400 pixels would move 4 units; past the end no more than 0.6 gets through.
        Assert.InRange(side * (game.CameraX() - end), 0.2f, 0.6f);
        finger.Lift();

        // As a toy pulled loose or a button handed over does, in the middle of the spring.
        if (isPanEndedAgain)
            MoveCam.Instance.ForceTouchUp(false);

        Assert.Equal(end, game.Seconds(0.3f).CameraX(), 0.001f);
    }

    [Fact]
    public void The_room_follows_a_thing_carried_to_the_edge_as_far_as_its_end()
    {
        using var game = Open();
        var start = game.CameraX();
        var right = MyGlobal.Instance.rightDownRange!.Position.x;

        var finger = game.Hold("ball").MoveOnScreen((1650, 100)).Stay(0.5f);
        // Holding the toy at 1650 pixels is not close enough to the edge to move the room; 1915
        // is.
        Assert.Equal(start, game.CameraX(), 0.001f);
        finger.MoveOnScreen((1915, 100)).Stay(4).Lift();

        Assert.Equal(right - HalfScreen, game.CameraX(), 0.001f);
        Assert.InRange(game.Seconds(1).Goods("ball").this_Coll2D.Bounds.Max.x, right - 0.2f, right + 0.01f);
    }

    [Fact]
    public void The_view_drops_a_little_for_the_tray_and_comes_back()
    {
        using var game = Open();

        Assert.InRange(game.OpenTray().ToWorld(game.ScreenCenter).y, -3, -1);
        Assert.Equal(0, game.CloseTray().ToWorld(game.ScreenCenter).y, 0.001f);
    }

    [Fact]
    public void A_path_gives_the_camera_its_height_and_a_far_layer_drifts_behind()
    {
        using var game = Open();
        var left = CameraRange.OfActiveRoom!.Value.Min;
        MoveCam.Instance.camPath_Tf = game.Add<SceneLoaded>(Vec2.Zero, null, (-10, 0), (0, 1), (10, 1.5f)).Node;
        var hills = game.Add<MoveBg>(Vec2.Zero).Node;
        EventManager.Instance.Send(EventID.DoneLoading, RoomNameType.EmergencyRoom);

        MoveCam.Instance.PlaceAt(5);
        game.Frames(1);

        // Between two points the height is interpolated: -5 lies halfway from 0 to 1 and gives
        // 0.5. Beyond the path the height of its nearest end holds.
        Assert.Equal([0, 0.5f, 1.25f, 1.5f], new[] { -15f, -5, 5, 15 }.Select(MoveCam.Instance.GetYPosInLine));
        AssertNear((5, 1.25f), SceneProperty.Instance.camPos);
        // The layer moves by a fifth of the camera's distance from its left limit.
        AssertNear(((5 - left) * 0.2f, 0), hills.Position);
    }

    [Fact]
    public void A_room_narrower_than_the_screen_is_stretched_to_its_edges_and_gives_only_a_little()
    {
        using var game = Open();
        var fit = game.Add<FitLeftRightPoint>(Vec2.Zero, narrow => Array.ForEach(["Left", "Right"], end => narrow.Node.Child(end)));

        Assert.Equal([-9.6f, 9.6f], fit.Node.Children.Select(end => MathF.Round(end.Position.x, 2)));
        // The give at the ends is 0.1 while the component is enabled and goes back to 1 when it is
        // disabled.
        Assert.Equal(0.1f, MoveCam.Instance.smothDis);
        fit.Enabled = false;
        Assert.Equal(1, MoveCam.Instance.smothDis);
    }

    [Fact]
    public void A_point_off_the_screen_is_brought_back_onto_it()
    {
        using var game = Open();
        var box = game.Add<Vessel>(BareWall).this_Coll2D;

        AssertNear((game.CameraX() + 8.6f, -5.2f), MyGlobal.Instance.Fit_InScreen_(box, (100, -100, 0)));
        AssertNear(BareWall, MyGlobal.Instance.Fit_InScreen_(box, BareWall));
    }
}
