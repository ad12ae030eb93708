/*
 * Makes the noises of toys, clothes, food, sleep, weather and gardening, each as a small score of
 * Foley noises, synthesiser calls and short jingles placed in time. SoundLibrary asks For first
 * among its families, once Music has no tune for the type, so an answer here hides a recipe for
 * the same type in a later family. What comes back is levelled by kind: a loop is set to -20 dB
 * and a single sound to -15 dB, so adding or removing Loop on a recipe also changes how loud it
 * plays. Each call builds the sound afresh.
 */
using static Lumo.Content.Sounds.Foley;
using static Lumo.Content.Sounds.Instruments;
using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>Picking things up, putting them down, dressing, eating and sleeping.</summary>
static class HandlingSounds
{
    /// <summary>
    /// Where a recipe ends in Loop, the number is the length of one round, and the parts are timed
    /// to fit it. The eraser has four rubs 0.3 s apart, filling 1.2 s, and squeaks at 0.05 and 0.65
    /// s, so the 0.6 s between them also holds across the join. In sleep1 the snore lasts 1.1 s,
    /// the whistle runs from 1.3 to 2.2 s, and the remaining 0.8 s is the pause before the next
    /// breath. Change a spacing and the loop length has to follow. A negative gap in Then overlaps:
    /// outBanshi's pop starts at 0.15 - 0.04 = 0.11 s.
    /// </summary>
    public static Sound? For(SoundType type) => type switch
    {
        // Picking up a toy
        SoundType.click1 => Pop(620) + Ring(0.16f, 784) * 0.3f,
        SoundType.click2 => Bubble(520) + Knock(660) * 0.35f,
        SoundType.click3 => Knock(740) + Pop(990).At(0.04f) * 0.4f,
        SoundType.click4 => Pop(440) + Pop(700).At(0.055f) * 0.8f,
        SoundType.putInTrash => Whoosh(0.3f, 1800, 600) + (Thud(150) + Clang(0.3f, 310) * 0.5f + Rustle(0.12f, 2600)).At(0.26f),
        SoundType.enterBanshi => Swoop(0.16f, 900, 420).Then(Knock(330) * 0.8f, -0.03f),
        SoundType.outBanshi => Swoop(0.15f, 380, 860).Then(Pop(940), -0.04f),
        SoundType.collectLtool => Whoosh(0.18f, 900, 2200) + Jingle(Kalimba, 0.07f, "G5 D6").At(0.1f) * 0.6f,
        SoundType.droptool => Knock(290) + Knock(340).At(0.1f) * 0.4f + Tick(1500).At(0.16f) * 0.2f,

        // Clothes and make-up
        SoundType.changeClothes => Rustle(0.22f, 1500) + Whoosh(0.28f, 700, 2400) + Pop(800).At(0.26f) * 0.5f,
        SoundType.clothtoshelf => Rustle(0.2f, 1200) + Clink(0.2f, 1480).Repeat(2, 0.08f, 0.5f).At(0.18f) * 0.6f,
        SoundType.changeWardrobeClothes => Slide(0.22f, 2200, 3000) + Clink(0.15f, 1250).Repeat(3, 0.06f, 0.7f).At(0.12f) * 0.5f
            + Rustle(0.2f, 1400).At(0.2f),
        SoundType.changeToushi => Whoosh(0.14f, 1600, 800) + Pop(520).At(0.11f) + Ring(0.4f, 1568).At(0.17f) * 0.3f,
        SoundType.wearWing => Whoosh(0.14f, 500, 1100).Repeat(3, 0.13f) + Jingle(Harp, 0.06f, "E5 A5 C#6 E6").At(0.15f) * 0.4f,
        SoundType.huaZhuang => (Rub(0.5f, 2800).Repeat(4, 0.5f) * 0.5f + Sparkle(2, 2093) * 0.6f).Loop(2),

        // Eating and drinking
        SoundType.eatFood1 => Crunch(0.14f, 2000) + (Crunch(0.1f, 1300) + Thud(170) * 0.25f).Repeat(2, 0.21f, 0.7f).At(0.24f),
        SoundType.eatFood2 =>
            (Squish(0.12f, 1000) + Call(0.17f, "aom", [330, 270], new Throat(0.8f)).Swell(0.3f) * 0.5f).Repeat(3, 0.22f, 0.85f),
        SoundType.CEEat => Call(0.3f, "aaum", [360, 400, 280], new Throat(0.75f)).Swell(0.3f).Then(Crunch(0.12f, 1600))
            .Then(Gulp(260), 0.08f),
        SoundType.animalEat => (Crunch(0.06f, 2700) + Knock(520) * 0.15f).Repeat(6, 0.12f, 0.92f),
        SoundType.drink => Noise(0.4f, [900, 1500, 2100], focus: 6).Flutter(28, 0.8f).Swell().Then(Gulp(280) * 1.4f, 0.03f),
        SoundType.drink1 => Gulp(250).Then(Gulp(280), 0.1f).Then(Gulp(320), 0.1f),
        SoundType.drink2 => Gulp(300).Repeat(2, 0.24f).Then(Call(0.4f, "aa", [340, 250], new Throat(0.8f, 0.7f)).Swell(0.2f) * 0.4f, 0.1f),

        // In the kitchen
        SoundType.compoundFood => Bubbles(0.3f, 8, 350, 800) * 0.6f + Whoosh(0.3f, 500, 2500)
            + Jingle(Bell, 0.08f, "G5 C6 E6").At(0.28f) * 0.6f,
        SoundType.salt => Crunch(0.1f, 5200).Repeat(3, 0.16f) + Tick(1900).Repeat(3, 0.16f) * 0.2f,
        SoundType.oil => Bubble(230).Then(Bubble(260), 0.05f).Then(Bubble(300), 0.04f).Then(Bubble(350), 0.03f) + Squish(0.5f, 700) * 0.25f,
        SoundType.dish1 => Clink(0.3f, 1320) + Knock(410) * 0.5f,
        SoundType.dish2 => Clink(0.22f, 1560).Repeat(3, 0.065f, 0.5f) + Knock(360) * 0.4f,
        SoundType.clickEmptyDish1 => Clink(0.6f, 1760) + Tick(3000) * 0.3f,
        SoundType.clickEmptyDish2 => Clink(0.3f, 1980) + Clink(0.55f, 1480).At(0.11f),
        SoundType.pickUpCheese => Squish(0.15f, 900).Then(Squeak(0.09f, 1900, 2600).Repeat(2, 0.11f) * 0.6f),

        // Snoring
        SoundType.sleep1 =>
            (Noise(1.1f, [330, 520], focus: 3).Flutter(27, 0.9f).Swell(0.7f) + Swoop(0.9f, 1150, 1050, 700).At(1.3f) * 0.3f).Loop(3),
        SoundType.sleep2 =>
            (Call(0.9f, "ou", [62, 78], new Throat(1, 0.2f)).Swell(0.7f) + Whoosh(1.2f, 1300, 700).At(1.1f) * 0.5f).Loop(2.8f),

        // Day, night and weather
        SoundType.changeDay => Jingle(Marimba, 0.11f, "C5 E5 G5 C6") + Swoop(0.08f, 2400, 3400, 2800).Repeat(3, 0.12f).At(0.5f) * 0.5f,
        SoundType.changeNight => Jingle(MusicBox, 0.18f, "G5 E5 C5") + Tone(0.13f, 4200).Flutter(30).Fade().Repeat(3, 0.3f).At(0.6f) * 0.08f,
        SoundType.changeWeather => Whoosh(1, 400, 1100, 600) + Scatter(0.7f, 7, luck => Drip(800 + 700 * luck)).At(0.35f) * 0.35f,

        // Toys and drawing
        SoundType.toySpring => Boing(0.75f, 240) + Knock(300) * 0.4f,
        SoundType.eraser => (Rub(0.3f, 1100).Repeat(4, 0.3f) + Squeak(0.07f, 1200, 1400).Repeat(2, 0.6f).At(0.05f) * 0.12f).Loop(1.2f),
        SoundType.toiletPaper => Ratchet(5, 0.05f, 900) * 0.5f + Rustle(0.25f, 3000).Then(Crunch(0.14f, 3600), -0.05f),
        SoundType.pressCam => Beep(1760, 0.07f).Then(Latch(3200, 2100) + Spray(0.07f, 3500), 0.08f).Then(Motor(0.3f, 380, 440) * 0.4f, 0.04f),

        // In the garden
        SoundType.seeding => Scatter(0.35f, 6, luck => Tick(1400 + 1400 * luck)) + Thud(190).At(0.36f) * 0.5f,
        SoundType.manure => Crunch(0.25f, 800).Repeat(2, 0.26f) + Thud(130).At(0.4f) * 0.5f,
        SoundType.grow => Tone(0.6f, [260, 400, 900], [0.5f, 0.15f], new Vibrato(11, 0.04f)).Swell(0.7f).Then(Pop(1000), -0.05f),
        SoundType.flower => Pop(700) * 0.6f + Jingle(Harp, 0.055f, "F5 A5 C6 F6 A6").At(0.04f),
        _ => null,
    };
}
