namespace Lumo.Content;

/// <summary>The order of the screen's canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int Room = 300;
    public const int Panels = 500;
    public const int Loading = 900;
    public const int Intro = 950;

    /// <summary>What the device lays over the game: adverts and its own dialogs.</summary>
    public const int System = 2000;
}
