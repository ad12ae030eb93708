/*
 * Builds the sounds of equipment from the shared Foley, Instruments and Synth pieces, choosing one
 * recipe by SoundType and giving null for types it doesn't know. One-off sounds are chains of Then
 * or layers set with At, while machines that keep running end in Loop or are made by Steady.
 * Nothing is stored between calls, so a recipe can be changed without touching its neighbours. The
 * timings inside one recipe do depend on each other, though: lengthen a part and the offsets of
 * the layers around it usually have to move too.
 */
using static Lumo.Content.Sounds.Foley;
using static Lumo.Content.Sounds.Instruments;
using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>The hospital's screens, printers, scanners, alarms and vehicles.</summary>
static class MachineSounds
{
    /// <summary>
    /// The figures in a recipe interlock. In clickPhone the second Clink comes 0.027 after the
    /// first and the pair repeats every 0.054, so strikes fall evenly; eight pairs last about 0.43,
    /// and the 0.7 repeat leaves a pause before the second ring. In onAlarm notes of 0.55 start 0.5
    /// apart and the loop is 1, so neighbours overlap by 0.05 even across the seam. In
    /// breathingMachine the last breath ends at 1.3 + 1.3 = 2.6, leaving 0.2 of rest before 2.8.
    /// The lambda given to Steady must take its layer lengths from seconds, as disHongGan does.
    /// </summary>
    public static Sound? For(SoundType type) => type switch
    {
        // Screens and computers
        SoundType.changeScreen => Tick(1800) + Spray(0.09f, 2800) * 0.5f + Beep(988, 0.09f).At(0.09f),
        SoundType.radopcomputer => Tick(1400) + Motor(0.6f, 90, 210) * 0.25f + Jingle(Vibraphone, 0.11f, "D5 A5 D6").At(0.12f) * 0.6f,
        SoundType.radclcomputer => Tick(1200) + Motor(0.6f, 210, 70) * 0.25f + Jingle(Marimba, 0.12f, "D6 A5 D5").At(0.05f) * 0.6f,
        SoundType.offComputer => Scatter(0.6f, 8, luck => Latch(1500 + 900 * luck, 1100 + 500 * luck)).Then(Beep(1175, 0.12f) * 0.6f, 0.04f),
        SoundType.medComputer => Latch(2600, 2200).Then(Jingle(Beep, 0.07f, "G5 B5 G5 D6"), 0.03f),
        SoundType.openPregnantScreen => Beep(880, 0.08f) * 0.6f + (Thud(130) + Thud(160).At(0.14f) * 0.7f).Repeat(3, 0.42f).At(0.2f),
        SoundType.clickScreen1 => Jingle(Beep, 0.06f, "C6 G6") + Tick(2400) * 0.3f,
        SoundType.clickScreen2 => Scatter(0.3f, 6, luck => Beep(800 + 900 * luck, 0.05f)),
        SoundType.clickScreen3 => Swoop(0.16f, 600, 1500).Then(Beep(1319, 0.06f).Repeat(2, 0.08f)),
        SoundType.mouthScreen => Pop(700) * 0.6f + Tone(0.3f, 900, 1400).Flutter(24).Swell().At(0.04f) * 0.5f,
        SoundType.clickPatientScreen => Tick(1600) + Spray(0.16f, 2000) * 0.4f + Jingle(Xylophone, 0.08f, "F5 C6 A5").At(0.12f) * 0.6f,
        SoundType.clickECG => (Beep(988, 0.11f) + Thud(120) * 0.3f).Repeat(3, 0.55f),
        SoundType.labPPT => Latch(1300, 900).Then(Slide(0.16f, 1400, 2000)).Then(Latch(1000, 1700), -0.02f),

        // Printers
        SoundType.radprint => Motor(0.25f, 150, 220).Then(Printing(4, 0.27f, 260)).Then(Whoosh(0.25f, 2000, 3400)),
        SoundType.medPrintTicket => Beep(1319, 0.08f).Then(Printing(3, 0.16f, 420), 0.05f).Then(Crunch(0.12f, 3400)),
        SoundType.printTicket => Printing(6, 0.1f, 340).Then(Tick(2600) + Ring(0.5f, 1760) * 0.4f, 0.03f),
        SoundType.printPhoto => Latch(1400, 1000).Then(Motor(1, 220, 270, 260).Flutter(9, 0.5f) + Slide(1, 2200, 2800) * 0.4f)
            .Then(Pop(760), -0.05f),
        SoundType.allowPrintPhoto => Jingle(Beep, 0.09f, "E6 E6").Then(Bell(1568, 0) * 0.6f, -0.12f),

        // Scanners and treatment machines
        SoundType.radsaomiao => Motor(2, 110) * 0.5f + Tone(2, [500, 950, 500, 950, 500], [0.3f, 0.05f]).Flutter(14, 0.6f).Fade(0.2f, 0.4f),
        SoundType.MRIBedMove => Tick(800) + Motor(1.2f, 85, 140, 140, 140, 95) + Slide(1.2f, 420) * 0.4f + Thud(140).At(1.12f) * 0.4f,
        SoundType.machineBroken => Motor(0.8f, 240, 200, 120, 55).Flutter(11, 0.8f)
            + Scatter(0.6f, 4, luck => Clang(0.15f, 400 + 500 * luck)) * 0.5f
            + Boing(0.5f, 300).At(0.75f) * 0.6f,
        SoundType.medJiQi => Motor(0.9f, 140, 180, 170).Flutter(7, 0.6f) + Scatter(0.4f, 9, luck => Tick(2200 + 1200 * luck)).At(0.55f)
            + Bell(1319, 0).At(1) * 0.4f,
        SoundType.chuchanyi => Swoop(0.4f, 400, 1500) * 0.5f
            + (Thud(150) + Hum(0.6f, 150, 130).Flutter(22).Fade(0.01f, 0.3f) + Boing(0.5f, 330) * 0.4f).At(0.38f),
        SoundType.breathingMachine =>
            (Tick(900) * 0.4f + Whoosh(1.1f, 700, 1400) + Tick(700).At(1.25f) * 0.4f + Whoosh(1.3f, 1100, 480).At(1.3f) * 0.8f).Loop(2.8f),
        SoundType.disHongGan =>
            Steady(2, seconds => Noise(seconds, [900], focus: 0.7f) * 0.4f + Hum(seconds, 130) * 0.5f + Tone(seconds, 1170) * 0.015f),
        SoundType.babyInNurseryBox => Whoosh(0.3f, 900, 500) * 0.5f + Jingle(MusicBox, 0.2f, "E6 C6 G5 C6").At(0.1f),

        // At the dentist's: drill, suction, rinse and polisher
        SoundType.mouthMachine1 => Motor(0.9f, 760, 820, 860, 800, 760).Loop(0.8f),
        SoundType.mouthMachine2 => (Noise(0.9f, [1100, 1900, 1600], focus: 5).Flutter(23, 0.7f).Fade(0.1f, 0.25f) * 0.5f
            + Bubbles(0.8f, 12, 600, 1400) * 0.3f).Loop(0.7f),
        SoundType.mouthMachine3 => (Spray(0.7f, 3800) + Pour(0.7f, 900, 1500) * 0.7f).Loop(0.55f),
        SoundType.mouthMachine4 => (Motor(0.9f, 240, 260, 240).Flutter(18, 0.6f)
            + Squeak(0.1f, 1500, 1900).Repeat(3, 0.22f).At(0.2f) * 0.25f).Loop(0.8f),

        // Telephones, alarms and vehicles
        SoundType.medTakePhone => Knock(420).Then(Beep(440, 0.4f) + Beep(349, 0.4f), 0.03f),
        SoundType.clickPhone => (Clink(0.14f, 1250) + Clink(0.14f, 1490).At(0.027f)).Repeat(8, 0.054f).Repeat(2, 0.7f),
        SoundType.clickInterphone => Spray(0.1f, 1900)
            .Then(Call(0.5f, "oeaio", [210, 280, 200, 260], new Throat(0.8f, 0.4f)).Flutter(8).Fade() * 0.5f)
            .Then(Jingle(Beep, 0.05f, "E6 A5"), 0.03f),
        SoundType.clickCamera =>
            (Motor(0.7f, 220, 270, 260) + Motor(0.7f, 260, 270, 210).At(1.3f) + Beep(1568, 0.05f).At(2.2f) * 0.4f).Loop(3),
        SoundType.clickCar => (Horn(392, 0.13f) + Horn(494, 0.13f)).Then(Horn(392, 0.3f) + Horn(494, 0.3f), 0.04f),
        SoundType.onAlarm => (Clarinet(880, 0.55f) + Clarinet(660, 0.55f).At(0.5f)).Loop(1),
        SoundType.patientAlarm => Jingle(Bell, 0.35f, "B5 G5").Loop(1.4f),
        _ => null,
    };
}
