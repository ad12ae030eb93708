/*
 * Makes the sounds of buttons, panels, coins, cards, town building, friends and rewards, often by
 * joining a Foley noise for the touch to a short tune from Jingle. For is the second family
 * SoundLibrary tries, after HandlingSounds, and null here sends the search on to FurnitureSounds.
 * A jingle takes the instrument as a function, the seconds between notes, and the notes as text
 * for Pitch.Of: a capital letter, an optional # or b, and a one-digit octave, with single spaces
 * between steps. That text is read only when the sound is built, so the compiler does not catch a
 * misspelt note.
 */
using static Lumo.Content.Sounds.Foley;
using static Lumo.Content.Sounds.Instruments;
using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>Buttons, panels, coins, cards and rewards.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Two jingles in levelUpReward keep together by their spacing: the horn steps every 0.12 s and
    /// the bell every 0.48 s, so the bells at 0.02, 0.5 and 0.98 s meet the first note, the first
    /// rest and the last chord, which starts at 8 * 0.12 = 0.96 s. A "." takes up a step, so
    /// dropping one pulls the later notes out of line. In card10FlyToBan the last card, 9, starts
    /// at 0.63 s and pops at 480 + 9 * 55 = 975 Hz. Kalimba can take 0 seconds in hintUnlockFurn
    /// because its rings have fixed lengths.
    /// </summary>
    public static Sound? For(SoundType type) => type switch
    {
        // Buttons: yes goes up, no and back go down
        SoundType.backBtn => Pop(560) * 0.6f + Jingle(Marimba, 0.08f, "G5 C5"),
        SoundType.backClick => Knock(520) + Knock(390).At(0.07f),
        SoundType.closeBtn => Tone(0.12f, 760, 420, 360).Struck() + Tick(1400) * 0.3f,
        SoundType.confirm => Jingle(Marimba, 0.08f, "E5 A5"),
        SoundType.clickConfirmBtn => Pop(660) * 0.6f + Jingle(Kalimba, 0.07f, "C5 G5"),
        SoundType.wrongNum => Jingle(Horn, 0.14f, "D4 Bb3") + Thud(150) * 0.3f,

        // Panels and trays
        SoundType.showUIWindow => Whoosh(0.2f, 600, 2200) + Swoop(0.18f, 400, 780) * 0.6f + Pop(880).At(0.15f) * 0.7f,
        SoundType.hideUIWindow => Whoosh(0.2f, 2000, 550) + Swoop(0.2f, 760, 360) * 0.6f,
        SoundType.openConfirm => Bubble(440) + Jingle(Vibraphone, 0.1f, "F5 Bb5").At(0.04f) * 0.5f,
        SoundType.closeConfirm => Tone(0.1f, 700, 400).Struck() + Jingle(Pizzicato, 0.08f, "Bb4 F4").At(0.03f) * 0.6f,
        SoundType.showNotice => Jingle(MusicBox, 0.1f, "A5 F#5 D6"),
        SoundType.openRenBanshi => Slide(0.24f, 600, 1200) + Jingle(Pizzicato, 0.06f, "C5 E5 G5") * 0.6f,
        SoundType.closeRenBanshi => Slide(0.24f, 1200, 550) + Jingle(Pizzicato, 0.06f, "G5 E5 C5") * 0.6f,
        SoundType.switchCardBanTitle => Whoosh(0.09f, 2200, 3600) + Knock(700).At(0.06f) * 0.7f,

        // Coins
        SoundType.getCoin => Clink(0.15f, 2100) * 0.5f + Jingle(Bell, 0.06f, "G6 C7").At(0.02f),
        SoundType.pickCoin => Pop(900) * 0.5f + Clink(0.2f, 1760) + Clink(0.5f, 2637).At(0.07f),
        SoundType.coinFlyToPanel => Whoosh(0.5f, 900, 3000) * 0.5f
            + Scatter(0.7f, 11, luck => Clink(0.25f, 1900 + 1100 * luck)).At(0.2f) * 0.6f,
        SoundType.coinNowEnough => Clink(0.1f, 1500).Repeat(3, 0.07f, 0.6f) * 0.5f + Jingle(Clarinet, 0.17f, "G4 F#4 E4").At(0.2f),

        // Cards
        SoundType.drawCardBtn => Pop(600) * 0.7f + Noise(0.04f, 2600).Struck().Repeat(8, 0.035f).At(0.05f) * 0.5f,
        SoundType.draw1Card => Noise(0.06f, 1300).Struck().Repeat(14, 0.045f, 1.1f) * 0.15f + Whoosh(0.7f, 500, 2800) * 0.6f
            + (Jingle(Harp, 0.05f, "D5 F#5 A5 D6 F#6") * 0.7f + Sparkle(0.6f, 2349)).At(0.65f),
        SoundType.card1FlyToBan => Whoosh(0.4f, 2600, 1500, 700).Then(Knock(520) * 0.7f, -0.06f),
        SoundType.card10FlyToBan =>
            Sound.Mix(Enumerable.Range(0, 10).Select(card => new Cue(card * 0.07f, Whoosh(0.12f, 2600, 1200).Then(Pop(480 + card * 55) * 0.5f)))),

        // Building the town
        SoundType.putFurniture => Thud(150) + Knock(270) * 0.7f + Spray(0.2f, 1200) * 0.3f,
        SoundType.unlockFurniture => Latch(1700, 2500).Then(Clang(0.15f, 900) * 0.5f).Then(Jingle(Bell, 0.08f, "F5 A5 C6 F6") * 0.7f, -0.08f),
        SoundType.hintUnlockFurn => Clang(0.12f, 1050).Repeat(3, 0.09f, 0.8f) + Kalimba(880, 0).At(0.3f) * 0.4f,
        SoundType.buildFlipBtn => Whoosh(0.2f, 700, 2200, 800) + Swoop(0.2f, 500, 850, 560) * 0.5f,
        SoundType.buildBackBanBtn => Swoop(0.28f, 1100, 700, 300) + Rustle(0.12f, 2400).At(0.22f) + Knock(310).At(0.3f) * 0.5f,
        SoundType.buildCancelBtn => Knock(440) * 0.6f + Jingle(Ukulele, 0.09f, "A4 E4"),
        SoundType.buildConfirmBtn => Knock(340).Repeat(2, 0.11f) + Jingle(Marimba, 0.07f, "G5 C6").At(0.24f) * 0.8f,
        SoundType.clickMiniGameBtn => Boing(0.25f, 330) * 0.6f + Jingle(Xylophone, 0.07f, "C5 G5 E5 C6").At(0.05f) * 0.7f,

        // Friends
        SoundType.clickHeadIcon => Bubble(480) + Bubble(720).At(0.07f),
        SoundType.clickFriendBtn => Jingle(Whistle, 0.09f, "E6 C6 G6") + Pop(600) * 0.4f,
        SoundType.friendPanelLabel => Rustle(0.06f, 3000) + Pop(740).At(0.04f),
        SoundType.dragSeleName => (Knock(1000) + Knock(920).At(0.09f) * 0.7f).Repeat(4, 0.18f).Loop(0.72f),
        SoundType.clickLike => Bubble(600) + Jingle(MusicBox, 0.07f, "E6 G#6 B6").At(0.05f) * 0.7f,
        SoundType.exitFriendMapBtn => Whoosh(0.4f, 1800, 600) * 0.6f + Jingle(Whistle, 0.13f, "G6 E6 C6"),

        // Rewards
        SoundType.clickDailyRewardBtn => Rustle(0.1f, 3200) + Jingle(Kalimba, 0.07f, "D5 A5 F#5 D6"),
        SoundType.dailySignComplete => Thud(170) + Tick(1200) + Jingle(Bell, 0.1f, "G5 B5 D6 G6+B5").At(0.15f) * 0.6f
            + Sparkle(0.4f, 1568).At(0.5f),
        SoundType.levelUpReward => Jingle(Horn, 0.12f, "F4 A4 C5 F5+A4 . D5+Bb4 E5+C5 . F5+C5+A4")
            + Jingle(Bell, 0.48f, "F5 Bb5 F6").At(0.02f) * 0.3f
            + Sparkle(0.7f, 1397).At(1),
        SoundType.levelUpOpenGift => Crunch(0.2f, 3000).Then(Pop(380) * 1.3f)
            + Jingle(Harp, 0.04f, "C5 D5 E5 G5 A5 C6 E6").At(0.28f) * 0.5f + Sparkle(0.5f, 2093).At(0.5f),
        SoundType.levelUpPreviewItem => Pop(820) + Ring(0.45f, 1645).At(0.03f) * 0.45f,
        _ => null,
    };
}
