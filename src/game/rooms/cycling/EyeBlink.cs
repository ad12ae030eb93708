/*
 * Makes a sprite blink by swapping its picture in an endless routine, started whenever the
 * component is enabled.
 */
namespace Lumo.Game.Rooms;

/// <summary>A painted eye that blinks now and then, sometimes twice running.</summary>
public class EyeBlink : Component
{
    const float BlinkSeconds = 0.2f;
    const int OddsOfBlinkingAgain = 4;

    public Sprite eye_SR = null!;
    public Picture closeEye_Spr = null!;

    Picture? openEye_Spr;

    protected override void OnEnable()
    {
        // The first enabling remembers the picture the sprite was drawn with as the open eye;
        // later ones put it back, in case the eye was left shut.
        eye_SR.Picture = openEye_Spr ??= eye_SR.Picture;
        StartRoutine(Blink());
    }

    IEnumerator<Wait> Blink()
    {
        while (true)
        {
            // One time in four the pause of 2 to 4 seconds is skipped, and the next blink follows
            // at once.
            if (Chance.Range(0, OddsOfBlinkingAgain) != 0)
                yield return Wait.Seconds(Chance.Range(2f, 4f));
            eye_SR.Picture = closeEye_Spr;
            yield return Wait.Seconds(BlinkSeconds);
            eye_SR.Picture = openEye_Spr;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
