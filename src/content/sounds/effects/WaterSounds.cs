/*
 * Produces water and other liquid sounds for a SoundType, with null for types not listed. Flowing
 * water is made of filtered noise or RunningWater kept going by Steady or Loop, and single events
 * are built from drips, bubbles and pours. Calls are independent of each other, as nothing is
 * cached here.
 */
using static Lumo.Content.Sounds.Foley;
using static Lumo.Content.Sounds.Instruments;
using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>Taps, showers, pouring and spraying.</summary>
static class WaterSounds
{
    /// <summary>
    /// RunningWater is made 0.02 longer than the loop around it, 2.52 against 2.5 and 2.42 against
    /// 2.4, so its end overlaps the next start; change both figures together. In disWash four
    /// squishes 0.6 apart fill exactly 2.4, which keeps the scrubbing regular across the seam. In
    /// dragFireExtinguisher the brackets make one Flutter shake both noises together. In
    /// flushToilet the water ends at 0.1 + 1.7 = 1.8, while the bubbles run from 1.4 to 2.1 and so
    /// outlast it.
    /// </summary>
    public static Sound? For(SoundType type) => type switch
    {
        SoundType.dropWater => Drip(760) + Drip(980).At(0.2f) * 0.25f,
        SoundType.inWater => Bubble(210) + Splash(0.55f, 750),
        SoundType.water => Steady(1.5f, seconds => Noise(seconds, [2600], focus: 0.6f) * 0.2f + Bubbles(seconds, 50, 1300, 2800) * 0.3f),
        SoundType.huasa => Steady(2, seconds => Noise(seconds, [3600], focus: 0.7f) * 0.3f + Bubbles(seconds, 130, 1200, 3000) * 0.2f),
        SoundType.waterPool => RunningWater(2.52f, 900).Loop(2.5f),
        SoundType.disWash => (RunningWater(2.42f, 1250) + Squish(0.3f, 1100).Repeat(4, 0.6f) * 0.5f).Loop(2.4f),
        SoundType.addWater => Pour(1, 480, 1150),
        SoundType.addCoffee => Pour(0.8f, 360, 800).Then(Drip(620) * 0.4f, -0.08f),
        SoundType.radmilk => Pour(0.9f, 300, 620) + Bubble(240).Repeat(4, 0.18f) * 0.5f,
        SoundType.reswaterdispenser => Latch(1500, 1100) * 0.6f + Bubbles(0.9f, 6, 150, 290).At(0.15f),
        SoundType.coffeeMechine => Motor(0.6f, 95, 110, 110).Flutter(24, 0.4f) + Pour(0.9f, 420, 900).At(0.3f)
            + Spray(0.4f, 4200).At(1) * 0.35f,
        SoundType.flushToilet => Latch(1200, 800) + (RunningWater(1.7f, 700) + Noise(1.7f, 500, 1300, 800, 350) * 0.45f).Swell(0.25f).At(0.1f)
            + Bubbles(0.7f, 6, 160, 330).At(1.4f) * 0.6f,
        SoundType.disinfectantSpray => (Tick(1500) * 0.4f + Spray(0.24f, 4600)).Repeat(2, 0.3f),
        SoundType.dragSanitizer => (Tick(900) * 0.5f + Squish(0.25f, 1400) + Drip(540).At(0.26f) * 0.4f).Loop(0.7f),
        SoundType.dragEyewash => (Drip(1050) + Drip(1200).At(0.4f) * 0.7f + Squish(0.2f, 2000).At(0.55f) * 0.2f).Loop(0.9f),
        SoundType.dragFireExtinguisher => Steady(1.5f, seconds => (Noise(seconds, 2300) + Noise(seconds, 600) * 0.5f).Flutter(14, 0.2f)),
        SoundType.ambulanceOilBox => Ratchet(3, 0.06f, 1500).Then(Pop(300), 0.02f).Then(Bubbles(0.45f, 4, 190, 300) * 0.8f, 0.05f),
        _ => null,
    };
}
