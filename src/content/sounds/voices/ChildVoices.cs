/*
 * Makes the children's sounds from three fixed throats, or gives null for a type without a case.
 * Laugh spaces out one Syllable for each pitch, and the other cases shape a Call directly.
 */
using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>Cheers and giggles, and the new baby's first cry.</summary>
static class ChildVoices
{
    /// <summary>
    /// Both of the girl's sounds use this throat, so a change alters them together. Syllable works
    /// on a copy when it raises Breath.
    /// </summary>
    static readonly Throat Girl = new(0.72f, 0.08f, new Vibrato(6, 0.012f));
    static readonly Throat Boy = new(0.82f, 0.1f, new Vibrato(5.5f, 0.01f));
    static readonly Throat Baby = new(0.58f, 0.12f, new Vibrato(9, 0.03f));

    public static Sound? For(SoundType type) => type switch
    {
        SoundType.grilhappy1 => Laugh(Girl, "ie", [560, 620, 580, 530, 480], every: 0.13f),
        SoundType.grilhappy2 => Call(0.6f, "iieeei", [400, 590, 660, 620, 500], Girl).Fade(0.05f, 0.22f),
        SoundType.boyhappy1 => Laugh(Boy, "aa", [410, 390, 355, 310], every: 0.17f),
        SoundType.boyhappy2 => Call(0.2f, "uuo", [300, 420], Boy).Swell().Then(Syllable(Boy, 0.42f, "ouu", 520), 0.02f),
        SoundType.birthBaby => Call(0.5f, "uaaae", [420, 540, 520, 430], Baby).Swell(0.3f).Repeat(2, 0.62f)
            .Then(Instruments.Jingle(Instruments.MusicBox, 0.12f, "C6 E6 G6") * 0.6f),
        _ => null,
    };

    /// <summary>
    /// With every at 0.13, a syllable's voice starts 0.03 in and lasts 0.0975, ending just before
    /// the next; below 0.12 they would overlap. Levels drop by 0.1 a pitch, reaching zero at the
    /// eleventh.
    /// </summary>
    static Sound Laugh(Throat throat, string vowels, float[] pitches, float every) =>
        Sound.Mix(pitches.Select((pitch, i) => new Cue(i * every, Syllable(throat, every * 0.75f, vowels, pitch), 1 - i * 0.1f)));

    /// <summary>A puff of breath, then the vowels: "ha", "hee", "hoo".</summary>
    static Sound Syllable(Throat throat, float seconds, string vowels, float pitch) =>
        Call(0.05f, vowels[..1], [pitch], throat with { Breath = 4 }).Swell() * 0.25f
        + Call(seconds, vowels, [pitch, pitch * 1.06f, pitch * 0.86f], throat).Swell(0.25f).At(0.03f);
}
