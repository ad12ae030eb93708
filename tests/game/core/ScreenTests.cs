/*
 * Sets up a pretend screen, fits cameras to it and reads back their widths and viewports. The last
 * two tests capture a view into a texture and count vibrations on the test device. The test run
 * has to exist before a node is made, and disposing ends it.
 */
namespace Lumo.Tests;

/// <summary>Fitting the camera to a screen, and capturing its view.</summary>
public sealed class ScreenTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_other_ways_of_fitting_a_camera_also_keep_the_width_on_a_squarer_screen()
    {
        // This screen is 4:3. The expected half widths of 4.8 and 9.6 correspond to half heights
        // of 3.6 and 7.2.
        Screen.SetUp(2048, 1536);
        var (halved, widened) = (new Node("halved").Add<Camera>(), new Node("widened").Add<Camera>());

        halved.Node.Add<CameraUtil>();
        widened.Node.Add<Start_Anim>().FitScreen();

        Assert.Equal(4.8f, halved.HalfWidth, 0.001f);
        Assert.Equal(9.6f, widened.HalfWidth, 0.001f);
    }

    [Fact]
    public void A_camera_keeps_clear_of_the_notch_when_the_screen_turns()
    {
        // The safe area starts at 120 of 2400, which is 0.05, and ends at 2160, which is 0.9.
        // These are the shift and the width expected below.
        Screen.SetUp(2400, 1080, new Rect(120, 0, 2040, 1080));
        var view = new Node("view").Add<Camera>();
        view.Node.Add<NotchScreen_Cam>();
        run.Frames(2);

        // The callback is invoked by hand in place of a real turn of the device.
        NotchScreen.Instance.onScreenRotate!(NotchScreen.Instance.LandScapeLeftRect);

        Assert.Equal(new Rect(0.05f, 0, 1, 1), view.Viewport);
        Assert.Equal(new Rect(0, 0, 0.9f, 1), NotchScreen.Instance.LandScapeRightRect);
    }

    [Fact]
    public void A_captured_view_has_the_size_asked_for_and_its_copy_has_pixels_of_its_own()
    {
        var red = new Color(1, 0, 0, 1);
        var view = new Node("view").Add<Camera>(camera => camera.Background = red);

        using var shot = view.Node.Add<ScreenShot>().CaptureCamera(view, new Rect(0, 0, 8, 4));
        using var copy = DontDestory.Texture2Texture2D(shot);
        // The last pixel is painted only after copying, so red in the copy shows that the two do
        // not share pixels.
        shot.SetPixel(7, 3, Color.White);

        Assert.Equal((8, 4, red), (copy.Width, copy.Height, copy.GetPixel(7, 3)));
    }

    [Fact]
    public void Only_the_default_vibration_is_felt()
    {
        var vibration = new VibrationModule();

        vibration.TriggerLightImpact();
        vibration.TriggerDefault();

        Assert.Equal(1, run.Device.Vibrations);
    }
}
