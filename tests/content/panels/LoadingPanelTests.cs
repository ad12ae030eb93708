namespace Lumo.Tests;

/// <summary>
/// The loading panel stays up for seconds at every room change, while the new room is made behind it. On a machine with no graphics
/// card, whatever it redraws at each frame is taken from that work, so while its bar runs it redraws only where something moves.
/// </summary>
public sealed class LoadingPanelTests
{
    const int Width = 640;
    const int Height = 360;

    /// <summary>The bar needs two seconds at least; past the first frames, in which the rooms are swapped, it is still running here.</summary>
    const int FirstFrame = 20;

    const int LastFrame = 110;

    [Fact]
    public void Both_looks_redraw_only_a_small_part_of_the_screen_while_the_bar_runs()
    {
        using var game = Play.Start();
        foreach (var room in new[] { RoomNameType.EmergencyRoom, RoomNameType.SelectRoom })
        {
            DontDestory.Instance.LoadScene(room, null, true);
            List<double> redrawn = [];
            for (var frame = 0; frame <= LastFrame; frame++)
            {
                game.Frames(1);
                var share = Frame.FindChanges(Width, Height).Sum(area => (double)area.Width * area.Height) / (Width * Height);
                if (frame >= FirstFrame)
                    redrawn.Add(share);
            }

            Assert.True(Loading.IsShowing, $"The panel went before frame {LastFrame}.");
            var look = FillLoad.isShowSpecLoad ? "the balloon ride" : "the drive along the street";
            var usual = redrawn.Order().ElementAt(redrawn.Count / 2);
            Assert.True(usual < 0.5, $"In {look}, a frame usually redraws {usual:P0} of the screen.");
            game.WaitForRoom(room);
        }
    }
}
