namespace Lumo.Platform;

/// <summary>Shows a texture whose pixels the game writes itself.</summary>
public sealed class RawImage : Graphic
{
    Picture? picture;

    public PixelTexture? Texture
    {
        get;
        set => (field, picture) = (value, value?.ToPicture());
    }

    protected internal override void Paint(Painter painter)
    {
        if (picture is not null)
            painter.DrawStretched(picture, Rect.Area, Color);
    }
}
