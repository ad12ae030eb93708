/*
 * Turns a light-switch SoundType into a layered Sound, or null when the type belongs to another
 * group. The arms open with a contact noise such as Latch, Knock or Tick, and many add a quieter
 * tail that At places a few hundredths of a second later. No state is kept here: the matching arm
 * alone is evaluated, and it builds its sound anew on each call.
 */
using static Lumo.Content.Sounds.Foley;
using static Lumo.Content.Sounds.Instruments;
using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>Light switches. Each room has its own, and all go up for on and down for off.</summary>
static class LampSounds
{
    /// <summary>
    /// Member calls bind before *, and * before +, so a trailing factor scales just its own layer:
    /// in Latch(...) + Ring(...).At(0.07f) * 0.3f the latch stays at full level. Where At is
    /// written decides what it counts from. The pull cords add their Ring outside Then, so its 0.19
    /// runs from the start of the whole sound: four ratchet steps of 0.03 take 0.12, and the
    /// remaining 0.07 is the gap openLight1 leaves after its latch. In mouthSurgeryLight the Ring
    /// sits inside Then, so its 0.06 counts from the latch and follows the creak if that changes
    /// length.
    /// </summary>
    public static Sound? For(SoundType type) => type switch
    {
        SoundType.clickLight => Latch(1700, 2400),
        SoundType.openLight1 => Latch(1500, 2200) + Ring(0.35f, 1319).At(0.07f) * 0.3f,
        SoundType.closeLight => Latch(2000, 1200) + Ring(0.2f, 523).At(0.07f) * 0.3f,
        SoundType.openLight2 => Knock(620) + Swoop(0.2f, 600, 1100).At(0.04f) * 0.5f,
        SoundType.closeLight2 => Knock(500) + Swoop(0.2f, 900, 430).At(0.04f) * 0.5f,

        // Tubes flicker before they burn
        SoundType.radopenLight => Latch(1300, 1900) + Clink(0.05f, 2700).Repeat(3, 0.08f).At(0.12f) * 0.3f
            + Motor(0.4f, 120).At(0.25f) * 0.3f,
        SoundType.radcloseLight => Latch(1800, 1000) + Hum(0.3f, 120, 70).Struck(0.01f).At(0.05f) * 0.6f,
        SoundType.disOpLight => Tick(2200) + Motor(0.5f, 150, 300, 310).Flutter(20, 0.4f).At(0.03f) * 0.9f,
        SoundType.disClLight => Tick(1400) + Motor(0.4f, 310, 200, 110).Flutter(16, 0.4f).At(0.03f) * 0.9f,

        // Pull cords
        SoundType.resOpenLight => Ratchet(4, 0.03f, 3200).Then(Latch(1600, 2300)) + Ring(0.4f, 1047).At(0.19f) * 0.3f,
        SoundType.resCloseLight => Ratchet(4, 0.03f, 2900).Then(Latch(1900, 1100)) + Ring(0.25f, 392).At(0.19f) * 0.3f,

        // Desk lamps and touch lamps
        SoundType.offOpLight => Tick(2600) + Pop(880).At(0.05f) * 0.7f,
        SoundType.offClLight => Tick(2000) + Tone(0.1f, 620, 360).Struck().At(0.05f) * 0.7f,
        SoundType.offLight => Squeak(0.12f, 1100, 1400) * 0.25f + Latch(2300, 2900).At(0.12f),
        SoundType.medOpenLight => Tick(1800) * 0.6f + Jingle(Xylophone, 0.07f, "A5 E6") * 0.5f,
        SoundType.medCloseLight => Tick(1500) * 0.6f + Jingle(Xylophone, 0.07f, "E5 A4") * 0.5f,

        // Big lamps
        SoundType.SurgeryLight => Thud(140) + Latch(900, 1400) + Swoop(0.5f, 900, 1800, 1900).At(0.08f) * 0.15f,
        SoundType.mouthSurgeryLight => Creak(0.16f, 260, 330).Then(Latch(1900, 2600) + Ring(0.45f, 1760).At(0.06f) * 0.25f),
        SoundType.openAmbulanceLight => Latch(1100, 1600) + Tone(0.4f, [520, 900, 1000], [0.4f, 0.1f, 0.1f]).Swell(0.6f).At(0.07f),
        SoundType.closeAmbulanceLight => Latch(1500, 900) + Tone(0.45f, [950, 620, 380], [0.4f, 0.1f, 0.1f]).Swell(0.2f).At(0.07f),
        _ => null,
    };
}
