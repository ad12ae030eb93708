namespace Lumo.Game.Core;

/// <summary>Takes a picture of what a camera sees.</summary>
public sealed class ScreenShot : Component
{
    /// <param name="rect">The picture's size in pixels.</param>
    public PixelTexture CaptureCamera(Camera camera, Rect rect) => camera.RenderToTexture((int)rect.width, (int)rect.height);
}

/// <summary>Saves a picture of the whole screen in the data folder, once, when it first appears.</summary>
public sealed class ScreenShotToPng : Component
{
    protected override void Start() => DataFolder.Current.WriteBytes("Screenshot.png", Frame.ToPng(Screen.Width, Screen.Height));
}
