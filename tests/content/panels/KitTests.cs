/*
 * Builds pieces of the kit in a running game, drives them with fingers, swipes and counted frames,
 * and checks where they end up or what a finger can reach. Each test starts and disposes of its
 * own game, so none depends on another.
 */
using Lumo.Content;

namespace Lumo.Tests;

/// <summary>The buttons, lists and loading panels that the panel kit builds.</summary>
public class KitTests
{
    [Fact]
    public void A_button_swells_and_clicks_without_disturbing_a_tween_of_its_scale()
    {
        using var game = Play.Start();
        var button = GameUI.Instance.Node.RoundButton("star", "star", (-800, 0));
        var finger = game.Hold(button).Stay(0.2f);
        Assert.True(button.LocalScale.x > 1.1f);

        // The tween starts while the finger still holds the button swollen, so letting go must
        // neither pull the scale back to 1 nor leave the swelling on top of the 2.
        button.ScaleTo(2, 0.3f);
        finger.Lift();
        game.Seconds(1);

        Assert.Equal(2, button.LocalScale.x, 0.001f);
        Assert.Contains(nameof(SoundType.click1), game.Heard);
    }

    // Ten pixels up and down of the canvas are ten of a window of 1920 x 1080, and at most two steps of each are new in any loop; in a
    // window of 1280 x 720 they are seven steps of its own pixels.
    [Theory]
    [InlineData(1920, 1080, 15, 23)]
    [InlineData(1280, 720, 11, 17)]
    public void A_floating_swaying_decoration_moves_in_steps_of_about_a_pixel_of_the_window_and_keeps_to_its_range(int width, int height, int fewest, int most)
    {
        using var game = Play.Start(new PlayOptions { ScreenSize = (1920, 1080) });
        // Width and height are used only here; the game's ScreenSize is the same in both cases.
        // The call comes before the decoration is made, so that it moves by this window's pixels
        // from the start.
        Frame.FindChanges(width, height);
        var decoration = GameUI.Instance.Node.Drawing("sparkle", Kit.Part("sparkle", "sun"), (0, 0), 1).Floating(10, seconds: 1.3f).Swaying(20, seconds: 1.7f);
        var (start, heights, angles) = (decoration.LocalPosition.y, new HashSet<float>(), new HashSet<float>());
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            game.Frames(1);
            heights.Add(MathF.Round(decoration.LocalPosition.y - start, 3));
            // DeltaAngle brings the angle to within half a turn of zero, so that 340 counts as
            // -20. Rounding keeps float noise from counting as a new step.
            angles.Add(MathF.Round(Maths.DeltaAngle(0, decoration.LocalAngles.z), 3));
        }

        // Ten steps each way and the middle make 21 heights, and two more make the limit of 23. In
        // the smaller window, seven each way make 15, and the limit is 17.
        Assert.InRange(heights.Count, fewest, most);
        // The ends must be exact even in the smaller window, where ten units are about 6.7 pixels
        // and not a whole number of steps.
        Assert.Equal((-10, 10), (heights.Min(), heights.Max()));
        Assert.InRange(angles.Count, 10, 200);
        Assert.Equal((-20, 20), (angles.Min(), angles.Max()));
    }

    [Fact]
    public void The_last_card_of_a_grid_is_out_of_reach_until_the_grid_is_scrolled()
    {
        // Twelve cards in three columns make four rows, at least 720 high in a well of 440, so the
        // last row starts below its edge. The swipe of 540 is longer than the 280 that overflow,
        // and that scrolls the first row, 180 high, out of sight.
        using var game = Play.Start();
        var grid = GameUI.Instance.Node.Well("list", default, (640, 440)).ScrollGrid(columns: 3, cell: (180, 180));
        var cards = Enumerable.Range(0, 12).Select(i => grid.Card($"card{i}", default, (180, 180)).Pressable()).ToList();
        game.Frames(2);
        Assert.NotNull(Reach.PointOn(cards[0]));
        Assert.Null(Reach.PointOn(cards[^1]));

        game.Swipe((960, 360), (960, 900)).Seconds(2);

        Assert.Null(Reach.PointOn(cards[0]));
        Assert.NotNull(Reach.PointOn(cards[^1]));
    }

    [Fact]
    public void Each_loading_panel_covers_the_screen_until_the_room_is_ready_and_has_cleared_before_it_closes()
    {
        // On this 4:3 screen, the point (1, 767) lies in the top left corner, where scenery made
        // only for a wider shape would leave a gap.
        using var game = Play.Start(new PlayOptions { ScreenSize = (1024, 768) });
        foreach (var (room, look) in new[] { (RoomNameType.SelectRoom, "specLoad"), (RoomNameType.EmergencyRoom, "defLoad") })
        {
            DontDestory.Instance.LoadScene(room, true);
            game.Seconds(1);
            var scenery = game.Find(look).GetInParent<CanvasGroup>()!;
            Assert.Equal((1, "scenery"), (scenery.Alpha, UiRaycast.Top((1, 767))?.Name));

            // Both conditions must hold in the same frame, which shows that the scenery has faded
            // out while the panel is still open.
            game.WaitUntil(() => scenery.Alpha == 0 && Loading.IsShowing).WaitForRoom(room);
        }
    }
}
