namespace Lumo.Platform;

/// <summary>An unseen shape that shows or hides every renderer which asks for it by its <see cref="Renderer.MaskInteraction"/>.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>The mask covers what this picture covers.</summary>
    public Picture? Picture;

    /// <summary>Without a picture, the mask is a rectangle of this size around the node.</summary>
    public Vec2 Size;

    internal void Paint(Painter painter)
    {
        if (Picture is null)
            painter.FillRect(new Rect(-Size.x / 2, -Size.y / 2, Size.x, Size.y), Color.White);
        else
            painter.Draw(Picture, Color.White);
    }
}
