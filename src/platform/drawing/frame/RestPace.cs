namespace Lumo.Platform;

/// <summary>
/// How often the window draws a screen that nobody touches. Once no finger and no wheel has moved for a second, every other frame is
/// drawn; from the first touch on, every frame again, so that what a child drags follows the finger at sixty frames a second. Breathing,
/// blinking and walking look as smooth at thirty frames a second, for half the cost, and the game itself still steps at every frame.
/// </summary>
public sealed class RestPace
{
    /// <summary>After this many frames with no touch, the screen is at rest.</summary>
    public const int QuietFrames = 60;

    int quiet;
    bool isSkipped;

    /// <summary>Whether the screen is at rest now.</summary>
    public bool IsAtRest => quiet == QuietFrames;

    /// <summary>
    /// Whether the frame just stepped is to be drawn. <paramref name="mustDraw"/> is for a frame that has to be drawn all the same, as when
    /// the window lost its pixels; a frame left undrawn is drawn with the next, which shows all that changed since.
    /// </summary>
    public bool IsDrawn(bool mustDraw = false)
    {
        quiet = Input.Touches.Count > 0 || Input.Wheel != 0 ? 0 : Math.Min(quiet + 1, QuietFrames);
        isSkipped = !mustDraw && IsAtRest && !isSkipped;
        return !isSkipped;
    }
}
