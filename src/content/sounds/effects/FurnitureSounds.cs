/*
 * Turns a sound type into a synthesised noise of doors or furniture, mixed from Foley's slides,
 * creaks, latches and thuds. SoundLibrary holds For in its list of families and asks it after the
 * tunes, HandlingSounds and InterfaceSounds have given null, so a type that one of those also
 * answers does not get this far. The sound that comes back is brought to a common level there, so
 * the factors in a recipe set the balance between its parts and not how loud the whole is heard.
 * Nothing is kept between calls.
 */
using static Lumo.Content.Sounds.Foley;
using static Lumo.Content.Sounds.Instruments;
using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>Doors, drawers, cupboards and curtains.</summary>
static class FurnitureSounds
{
    /// <summary>
    /// A type not listed gives null, which passes the question on to the next family; if none
    /// answers, SoundAssets throws when that clip is built. Calls bind before * and +, so a delay
    /// or repeat belongs to the one part it is written on unless brackets widen it: in
    /// openCloseShelf the second knock waits 0.06 s inside a bracket moved by 0.13 s and so falls
    /// at 0.19 s. In opencloseParkingDoor the twelfth clang starts at 11 * 0.09 = 0.99 s, ahead of
    /// the thud at 1.12 s and the motor's end at 1.2 s.
    /// </summary>
    public static Sound? For(SoundType type) => type switch
    {
        // Drawers
        SoundType.openChouTi => Slide(0.3f, 420, 760).Then(Knock(300) * 0.5f, -0.04f),
        SoundType.closeChouTi => Slide(0.22f, 760, 420).Then(Knock(200) + Thud(130) * 0.6f, -0.03f),
        SoundType.SurgeryRoomChouti => Slide(0.3f, 1200, 1900)
            .Then(Clang(0.25f, 520) * 0.7f + Clink(0.12f, 2400).Repeat(2, 0.06f) * 0.2f, -0.04f),
        SoundType.radtable => Motor(0.6f, 130, 165, 165) + Slide(0.6f, 500, 650) * 0.6f + Knock(230).At(0.56f) * 0.6f,

        // Cupboards and boxes
        SoundType.openShelf => Latch(1400, 1900) * 0.7f + Creak(0.28f, 150, 240).At(0.07f),
        SoundType.closeShelf => Creak(0.15f, 220, 160).Then(Knock(240) + Tick(1600) * 0.5f, -0.02f),
        SoundType.openCloseShelf => Whoosh(0.16f, 500, 900) * 0.6f + (Knock(330) + Knock(280).At(0.06f) * 0.4f).At(0.13f),
        SoundType.openSurgeryShelf => Latch(2400, 3000) + Squeak(0.22f, 900, 1250).At(0.08f) * 0.25f + Clink(0.3f, 1100).At(0.28f) * 0.4f,
        SoundType.openPatientShelf => Pop(260) * 0.7f + Creak(0.33f, 110, 190, 170).At(0.04f),
        SoundType.openP2Shelf => Slide(0.34f, 700, 560, 820).Then(Knock(380).Repeat(2, 0.07f, 0.4f) * 0.7f, -0.04f),
        SoundType.parkingShelfDoor => Clang(0.4f, 260) + Squeak(0.25f, 620, 820, 760).At(0.1f) * 0.25f,
        SoundType.opencloseMedicalKit => Latch(2100, 2700).Repeat(2, 0.13f).Then(Knock(350) * 0.6f, 0.05f),
        SoundType.openFireExtinguisherBox => Latch(1800, 1300) + Clang(0.35f, 440).At(0.06f) * 0.6f + Clink(0.3f, 1900).At(0.12f) * 0.3f,
        SoundType.labOpIce => Pop(170) + Spray(0.5f, 2600).At(0.05f) * 0.5f + Clink(0.25f, 2100).Repeat(2, 0.09f).At(0.2f) * 0.2f,
        SoundType.LabClIce => Whoosh(0.2f, 1400, 500).Then(Thud(115) + Clink(0.18f, 1900).Repeat(2, 0.07f, 0.6f).At(0.04f) * 0.2f, -0.04f),

        // Doors
        SoundType.openDoor => Latch(1100, 1500) + Creak(0.5f, 90, 170, 210).At(0.1f),
        SoundType.labPushDoor => Slide(0.55f, 300, 520, 380) + Whoosh(0.5f, 900, 1600) * 0.4f + Thud(150).At(0.5f) * 0.6f,
        SoundType.disDoor => Spray(0.3f, 3000) * 0.7f + Motor(0.55f, 190, 280, 240).At(0.1f) * 0.6f + Thud(180).At(0.6f) * 0.4f,
        SoundType.opencloseParkingDoor => Motor(1.2f, 80, 100, 100, 85) * 0.7f + Clang(0.1f, 380).Repeat(12, 0.09f) * 0.4f
            + Thud(110).At(1.12f) * 0.7f,
        SoundType.ambulanceDoor => Latch(900, 1300) + Slide(0.45f, 350, 620).At(0.08f) + (Thud(125) + Clang(0.2f, 240) * 0.4f).At(0.5f),
        SoundType.openCabDoor => Latch(1000, 700) + Pop(190).At(0.08f) * 0.7f + Whoosh(0.3f, 400, 800).At(0.1f) * 0.5f,
        SoundType.closeCabDoor => Whoosh(0.14f, 700, 350).Then(Thud(105) + Latch(900, 1200) * 0.5f, -0.03f),
        SoundType.clickCarTrunk => Latch(800, 1000) + Whoosh(0.55f, 1800, 3200).At(0.08f) * 0.4f + Thud(160).At(0.56f) * 0.5f,

        // Curtains and blinds
        SoundType.openCurtain => Whoosh(0.5f, 900, 2000) + Scatter(0.4f, 8, luck => Clink(0.06f, 2200 + 700 * luck)) * 0.25f,
        SoundType.closeCurtain => Whoosh(0.5f, 2000, 800) + Scatter(0.4f, 7, luck => Clink(0.06f, 1800 + 600 * luck)) * 0.25f,
        SoundType.surgeryCurtain => Slide(0.55f, 2600, 3400) * 0.7f + Rustle(0.5f, 2100) * 0.7f + Clink(0.12f, 1700).At(0.52f) * 0.4f,
        SoundType.clickCurtain => (Rustle(1.2f, 1100) + Scatter(1.2f, 12, luck => Clink(0.06f, 2000 + 700 * luck)) * 0.15f).Loop(1.2f),
        SoundType.clickShutters => Scatter(0.4f, 13, luck => Knock(900 + 500 * luck)) * 0.6f + Whoosh(0.42f, 1800, 3200) * 0.4f,
        _ => null,
    };
}
