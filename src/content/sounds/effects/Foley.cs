using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>The everyday noises that effects are put together from. Times are in seconds, pitches in hertz.</summary>
public static class Foley
{
    const float LoopOverlap = 0.02f;

    public static Sound Tick(float pitch) => Noise(0.03f, pitch).Struck(0.001f) * 0.35f + Ring(0.045f, pitch * 0.8f) * 0.5f;

    public static Sound Ratchet(int teeth, float every, float pitch) => Tick(pitch).Repeat(teeth, every);

    /// <summary>A switch or catch: pressed, then snapping home.</summary>
    public static Sound Latch(float pressed, float home) => Tick(pressed) * 0.6f + (Tick(home) + Ring(0.13f, home / 4) * 0.6f).At(0.055f);

    public static Sound Knock(float pitch) => Ring(0.14f, pitch) + Ring(0.07f, pitch * 2.4f) * 0.5f + Noise(0.03f, pitch * 3).Struck() * 0.4f;

    public static Sound Thud(float pitch) =>
        Tone(0.22f, pitch * 1.6f, pitch, pitch * 0.9f, pitch * 0.8f).Struck(0.004f) + Noise(0.1f, pitch * 3).Struck() * 0.5f;

    /// <summary>Glass or china.</summary>
    public static Sound Clink(float seconds, float pitch) =>
        Ring(seconds, pitch) * 0.7f + Ring(seconds * 0.6f, pitch * 2.32f) * 0.3f + Ring(seconds * 0.3f, pitch * 4.25f) * 0.12f;

    /// <summary>Sheet metal.</summary>
    public static Sound Clang(float seconds, float pitch) =>
        Sound.Mix(new[] { 1, 1.47f, 2.09f, 2.56f, 3.39f }.Select((ratio, i) => new Cue(0, Ring(seconds / ratio, pitch * ratio), 0.5f / (1 + i * 0.5f))))
        + Tick(pitch * 4) * 0.4f;

    public static Sound Pop(float pitch) => Tone(0.09f, pitch * 0.55f, pitch, pitch * 1.1f, pitch * 1.1f).Struck() + Tick(pitch * 2) * 0.2f;

    public static Sound Boing(float seconds, float pitch) =>
        Tone(seconds, [pitch * 0.7f, pitch * 1.2f, pitch * 1.35f, pitch * 1.4f], [1, 0.4f, 0.2f], new Vibrato(15, 0.16f)).Struck(0.005f);

    public static Sound Squeak(float seconds, params float[] pitches) =>
        Tone(seconds, pitches, [0.6f, 0.25f, 0.1f], new Vibrato(45, 0.015f)).Swell(0.3f);

    /// <summary>A hinge; the rates are how often a second it slips.</summary>
    public static Sound Creak(float seconds, params float[] rates) =>
        Call(seconds, "oae", rates, new Throat(0.7f, 0.02f, new Vibrato(13, 0.04f))).Swell(0.4f) * 0.35f;

    /// <summary>Something on runners.</summary>
    public static Sound Slide(float seconds, params float[] pitches) =>
        Noise(seconds, pitches, focus: 2).Flutter(36, 0.5f).Fade(seconds * 0.3f, seconds * 0.2f) * 0.35f;

    public static Sound Whoosh(float seconds, params float[] pitches) => Noise(seconds, pitches, focus: 2.2f).Swell(0.45f) * 0.45f;

    public static Sound Spray(float seconds, float pitch) => Noise(seconds, pitch * 0.85f, pitch, pitch).Fade(0.015f, seconds * 0.5f) * 0.4f;

    /// <summary>Cloth when low, paper and foil when high.</summary>
    public static Sound Rustle(float seconds, float pitch) =>
        Scatter(seconds, 2 + (int)(seconds * 22), luck => Noise(0.05f + luck * 0.07f, pitch * (0.7f + luck * 0.7f)).Swell(0.3f)) * 0.3f;

    public static Sound Crunch(float seconds, float pitch) =>
        Scatter(seconds, 2 + (int)(seconds * 80), luck => Noise(0.035f, pitch * (0.5f + luck)).Struck(0.001f)).Fade(0, seconds * 0.7f) * 0.7f;

    /// <summary>One stroke there and one back.</summary>
    public static Sound Rub(float seconds, float pitch) =>
        Whoosh(seconds * 0.55f, pitch * 0.8f, pitch * 1.25f) + Whoosh(seconds * 0.55f, pitch * 1.05f, pitch * 0.7f).At(seconds / 2) * 0.8f;

    public static Sound Bubble(float pitch) => Tone(0.09f, pitch, pitch * 1.25f, pitch * 2).Struck(0.004f);

    public static Sound Bubbles(float seconds, int count, float lowest, float highest) =>
        Scatter(seconds, count, luck => Bubble(float.Lerp(lowest, highest, luck * luck)));

    public static Sound Drip(float pitch) => Tick(pitch * 3) * 0.2f + Tone(0.16f, pitch, pitch * 1.7f, pitch * 2.1f).Struck().At(0.012f);

    public static Sound RunningWater(float seconds, float pitch) =>
        Noise(seconds, pitch * 1.6f).Fade(LoopOverlap, LoopOverlap) * 0.13f
            + Bubbles(seconds, (int)(seconds * 55), pitch * 0.5f, pitch * 1.8f) * 0.4f;

    /// <summary>Water into a vessel, whose note rises as it fills.</summary>
    public static Sound Pour(float seconds, float empty, float full) =>
        (RunningWater(seconds, full) + Noise(seconds, [empty, full], focus: 12).Flutter(11, 0.5f) * 0.3f).Fade(0.06f, seconds * 0.3f);

    public static Sound Splash(float seconds, float pitch) =>
        Noise(seconds, pitch * 2.6f, pitch * 1.5f).Struck(0.015f) * 0.6f
            + Bubbles(seconds, 14, pitch * 0.6f, pitch * 2).Fade(0, seconds * 0.7f) * 0.5f;

    public static Sound Gulp(float pitch) =>
        Tone(0.16f, [pitch * 1.3f, pitch * 0.7f, pitch, pitch * 2], [1, 0.3f]).Swell(0.55f) + Tick(pitch * 3) * 0.15f;

    /// <summary>Cream, jelly or foam.</summary>
    public static Sound Squish(float seconds, float pitch) =>
        Noise(seconds, [pitch * 0.6f, pitch * 1.5f, pitch * 0.9f], focus: 5).Flutter(42, 0.7f).Swell(0.3f) * 0.6f
        + Bubbles(seconds, 4, pitch * 0.5f, pitch) * 0.25f;

    /// <summary>A motor's even hum, not yet faded in or out.</summary>
    public static Sound Hum(float seconds, params float[] pitches) =>
        Tone(seconds, pitches, [0.25f, 0.25f, 0.16f, 0.12f, 0.06f, 0.06f, 0.03f]) + Noise(seconds, pitches[0] * 6) * 0.04f;

    public static Sound Motor(float seconds, params float[] pitches) => Hum(seconds, pitches).Fade(seconds * 0.15f, seconds * 0.25f);

    public static Sound Beep(float pitch, float seconds) => Tone(seconds, [pitch], [0.45f, 0, 0.06f]).Fade(0.006f, seconds * 0.35f);

    /// <summary>A slide whistle.</summary>
    public static Sound Swoop(float seconds, params float[] pitches) => Tone(seconds, pitches, [0.5f, 0.06f]).Swell(0.3f);

    /// <summary>Tiny bells on the five notes that never clash.</summary>
    public static Sound Sparkle(float seconds, float lowest)
    {
        int[] steps = [0, 2, 4, 7, 9, 12];
        return Scatter(seconds, 2 + (int)(seconds * 16), luck => Ring(0.35f, Pitch.Above(lowest, steps[(int)(luck * 5.99f)]))) * 0.3f;
    }

    /// <summary>A print head crossing the paper, line after line.</summary>
    public static Sound Printing(int lines, float lineSeconds, float pitch) =>
        ((Hum(lineSeconds * 0.7f, pitch) + Noise(lineSeconds * 0.7f, pitch * 8) * 0.25f).Flutter(55, 0.8f).Fade().Then(Tick(pitch * 4) * 0.5f))
        .Repeat(lines, lineSeconds);

    /// <summary>
    /// An unbroken loop of a noise that is made to any length. Its pitches and throbs must fit the period a whole number of times.
    /// </summary>
    public static Sound Steady(float period, Func<float, Sound> noise) =>
        noise(period + LoopOverlap).Fade(LoopOverlap, LoopOverlap).Loop(period);
}
