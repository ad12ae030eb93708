namespace Lumo.Game.Town;

/// <summary>
/// Fades a card out as it shrinks towards an end of the tray's view, so that what is too small to be read as a card is not seen as
/// a speck. It fades only while the card lies in its row: one taken out shows whole, whatever its last place.
/// </summary>
public sealed class TrayEndFade : Component, IDrawScope
{
    /// <summary>At this share of its size a card begins to fade, and at the lower one it is gone.</summary>
    const float Whole = 1 / 3f, Gone = 1 / 6f;

    /// <summary>The row whose ends the card fades at.</summary>
    public Node? row;

    /// <summary>The card's size as a share of its size in the middle of the view.</summary>
    public float size = 1;

    public float Alpha => Node.Parent == row ? Maths.Clamp01((size - Gone) / (Whole - Gone)) : 1;

    public Rect? Clip => null;
}
