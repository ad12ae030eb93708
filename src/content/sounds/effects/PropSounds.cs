/*
 * Makes the one-shot sounds of toys, glassware and small objects, picking a recipe by SoundType
 * and returning null for the rest. Recipes either layer parts with + and At or chain them with
 * Then; psyBall instead lists its own Cue times and hands them to Sound.Mix. There is no shared
 * state, and no recipe here loops.
 */
using static Lumo.Content.Sounds.Foley;
using static Lumo.Content.Sounds.Instruments;
using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>The toys, glassware and oddments that belong to one room.</summary>
static class PropSounds
{
    /// <summary>
    /// In psyBall the bounces start at 0, 0.36, 0.62, 0.8 and 0.92, so the gaps shrink from 0.36 to
    /// 0.12 as in a ball coming to rest. The level 1 - time * 0.8 falls with them: 1 for the first,
    /// 0.712 for the second, 0.264 for the last. A time above 1.25 would turn the level negative.
    /// In clickBone the Ratchet shares the Jingle's step of 0.055 so that clicks and notes
    /// coincide; change both together. In radtuzi the squeak enters at 0.48, where a third Boing
    /// spaced by 0.24 would fall.
    /// </summary>
    public static Sound? For(SoundType type) => type switch
    {
        // The counselling room
        SoundType.psyPiano => Jingle(Piano, 0.2f, "C4+E5 G5 G4+C6 G5 F4+A5 F5 G4+D5 G5 C4+E4+C5"),
        SoundType.psyBall =>
            Sound.Mix(new[] { 0, 0.36f, 0.62f, 0.8f, 0.92f }.Select(time => new Cue(time, Thud(190) + Ring(0.2f, 640) * 0.2f, 1 - time * 0.8f))),
        SoundType.psychecken => Call(0.12f, "e", [600, 760], new Throat(0.6f, 0.2f)).Swell()
            .Then(Call(0.6f, "aae", [820, 980, 900, 620], new Throat(0.6f, 0.15f, new Vibrato(31, 0.03f))).Fade(0.03f, 0.25f), 0.04f),
        SoundType.psyShabao => Thud(110) + Crunch(0.12f, 900) * 0.6f + Creak(0.2f, 130, 170).Repeat(2, 0.3f, 0.6f).At(0.2f) * 0.5f,
        SoundType.psyQuanji => Whoosh(0.12f, 600, 1800).Then(Thud(180).Repeat(4, 0.12f, 0.6f) + Tick(1300), -0.03f),

        // The office
        SoundType.offPaintClick => Knock(480) * 0.7f + Creak(0.16f, 280, 340).Then(Creak(0.16f, 320, 250), 0.05f).At(0.05f),
        SoundType.offKulou => Scatter(0.55f, 12, luck => Knock(650 + 800 * luck)),
        SoundType.offClockBox => Latch(1300, 1700).Then(Jingle(Flute, 0.2f, "G5 E5").Fade(0, 0.35f).Repeat(2, 0.7f) * 1.5f, 0.05f),
        SoundType.clickBone => Jingle(Xylophone, 0.055f, "C6 A5 F#5 Eb5 C5 . F#5") + Ratchet(5, 0.055f, 1700) * 0.4f,

        // The laboratory
        SoundType.labBoli => Clink(0.5f, 2350) + Clink(0.3f, 2420).At(0.07f) * 0.3f,
        SoundType.labBoliBig => Clink(1, 830) + Ring(0.9f, 836) * 0.3f + Bubble(330).At(0.1f) * 0.25f,
        SoundType.labShiGuan => Clink(0.2f, 2800) * 0.6f + Bubbles(0.6f, 12, 600, 1500).At(0.08f),
        SoundType.labShiGuanClear => Pour(0.6f, 1400, 600).Then(Pop(480) * 0.6f, -0.1f),
        SoundType.labJiuJing => Crunch(0.12f, 3200).Then(Noise(0.6f, 250, 700, 380).Flutter(17, 0.4f).Swell(0.15f) * 0.6f, -0.03f),
        SoundType.labShaBao => Thud(135) + Noise(0.6f, 1500, 500).Struck(0.02f) * 0.6f + Bubbles(0.3f, 4, 300, 600).At(0.15f) * 0.3f,

        // Caps, masks and balloons
        SoundType.disMaozi => Rustle(0.2f, 2600).Then(Boing(0.18f, 420) * 0.6f + Tick(1700), -0.04f),
        SoundType.disKouzhao => Squeak(0.18f, 380, 720) * 0.5f + (Tick(2100) + Pop(340) + Rustle(0.1f, 3200)).At(0.18f),
        SoundType.medQiqiu => Squeak(0.14f, 700, 1150, 900).Then(Squeak(0.2f, 850, 1400, 1250), 0.02f) + Boing(0.35f, 190).At(0.3f) * 0.6f,
        SoundType.radtuzi => Boing(0.22f, 380).Repeat(2, 0.24f) + Squeak(0.12f, 1500, 2100, 1800).At(0.48f) * 0.6f,
        _ => null,
    };
}
