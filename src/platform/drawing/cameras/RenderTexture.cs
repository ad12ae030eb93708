namespace Lumo.Platform;

/// <summary>Takes the camera on its node off the screen and makes it the lens of a toy camera: it draws only when it is read.</summary>
public sealed class RenderTexture : Component
{
    public int Width = 256;
    public int Height = 256;

    public PixelTexture Read() => Get<Camera>()!.RenderToTexture(Width, Height);
}
