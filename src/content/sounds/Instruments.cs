using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>Plays one note. Struck instruments ring for as long as they like; blown and bowed ones hold for the time given.</summary>
public delegate Sound Instrument(float pitch, float seconds);

/// <summary>The band that plays the tunes and the little jingles.</summary>
public static class Instruments
{
    public static Sound Marimba(float pitch, float seconds) =>
        Ring(0.8f, pitch) + Ring(0.16f, pitch * 4) * 0.25f + Ring(0.04f, pitch * 9.2f) * 0.06f;

    public static Sound Xylophone(float pitch, float seconds) => Ring(0.45f, pitch) * 1.1f + Ring(0.14f, pitch * 3) * 0.35f;

    public static Sound MusicBox(float pitch, float seconds) =>
        Ring(1.6f, pitch) * 0.7f + Ring(0.7f, pitch * 2) * 0.14f + Ring(0.18f, pitch * 5.4f) * 0.1f;

    public static Sound Bell(float pitch, float seconds) =>
        Ring(1.1f, pitch) * 0.8f + Ring(0.5f, pitch * 2.76f) * 0.2f + Ring(0.2f, pitch * 5.4f) * 0.08f;

    public static Sound Kalimba(float pitch, float seconds) =>
        Ring(1.1f, pitch) * 0.9f + Ring(0.3f, pitch * 2) * 0.1f + Ring(0.07f, pitch * 6.3f) * 0.2f;

    public static Sound Vibraphone(float pitch, float seconds) =>
        (Ring(1.8f, pitch) * 0.8f + Ring(0.5f, pitch * 4) * 0.12f).Flutter(5, 0.25f);

    public static Sound SteelPan(float pitch, float seconds) =>
        (Ring(0.9f, pitch) * 0.7f + Ring(0.7f, pitch * 2.005f) * 0.45f + Ring(0.3f, pitch * 3.01f) * 0.2f).Fade(0.008f);

    public static Sound Piano(float pitch, float seconds) =>
        PluckedString(pitch, MathF.Min(2, seconds + 0.9f), [0.7f, 0.35f, 0.16f, 0.1f, 0.04f]);

    public static Sound Harp(float pitch, float seconds) => PluckedString(pitch, 1.5f, [0.75f, 0.22f, 0.08f]);

    public static Sound Ukulele(float pitch, float seconds) => PluckedString(pitch, 0.7f, [0.7f, 0.45f, 0.3f, 0.12f, 0.1f, 0.05f]);

    public static Sound Pizzicato(float pitch, float seconds) => PluckedString(pitch, 0.38f, [0.9f, 0.55f, 0.25f, 0.12f]);

    /// <summary>Rich in low harmonics, so that small loudspeakers still carry the line.</summary>
    public static Sound DoubleBass(float pitch, float seconds) =>
        PluckedString(pitch, seconds + 0.5f, [0.8f, 0.55f, 0.25f, 0.1f]).Fade(0.008f);

    public static Sound Flute(float pitch, float seconds) => Blown(pitch, seconds, [0.42f, 0.08f, 0.03f], waver: 0.004f);

    public static Sound Whistle(float pitch, float seconds) => Blown(pitch, seconds, [0.42f], waver: 0.008f);

    public static Sound Clarinet(float pitch, float seconds) => Blown(pitch, seconds, [0.38f, 0.02f, 0.16f, 0.02f, 0.06f], waver: 0.002f);

    public static Sound Horn(float pitch, float seconds) => Blown(pitch, seconds, [0.33f, 0.22f, 0.13f, 0.06f, 0.03f], waver: 0.002f);

    /// <summary>Two reeds, tuned a hair apart.</summary>
    public static Sound Accordion(float pitch, float seconds) =>
        Blown(pitch, seconds, [0.3f, 0.15f, 0.11f, 0.05f, 0.04f], waver: 0) + Blown(pitch * 1.005f, seconds, [0.12f, 0.08f, 0.05f], waver: 0);

    public static Sound Strings(float pitch, float seconds) =>
        Tone(seconds + 0.4f, [pitch], [0.3f, 0.12f, 0.06f, 0.03f], new Vibrato(4.5f, 0.003f)).Fade(0.3f, 0.5f);

    /// <summary>Notes such as "C5 E5 G5" at an even pace. A "." is a rest, "C5+E5" sounds both, and the last note is held longer.</summary>
    public static Sound Jingle(Instrument instrument, float every, string notes)
    {
        var steps = notes.Split(' ');
        return Sound.Mix(
            from step in steps.Index()
            where step.Item != "."
            from note in step.Item.Split('+')
            select new Cue(step.Index * every, instrument(Pitch.Of(note), step.Index == steps.Length - 1 ? every * 3 : every)));
    }

    /// <summary>On a string, the higher a harmonic the sooner it dies.</summary>
    static Sound PluckedString(float pitch, float seconds, float[] harmonics) =>
        Sound.Mix(harmonics.Select((strength, i) => new Cue(0, Ring(seconds / (1 + 0.45f * i), pitch * (i + 1)), strength)));

    static Sound Blown(float pitch, float seconds, float[] harmonics, float waver) =>
        Tone(seconds + 0.03f, [pitch], harmonics, new Vibrato(5.2f, waver)).Fade(0.03f, MathF.Max(0.07f, seconds * 0.4f));
}
