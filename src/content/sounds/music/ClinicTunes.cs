using static Lumo.Content.Sounds.Instruments;

namespace Lumo.Content.Sounds;

/// <summary>The music of the rooms where patients are examined and mended.</summary>
static class ClinicTunes
{
    /// <summary>Brisk steps and a steady hand; nothing to be afraid of.</summary>
    public static Tune HelpIsHere => new("Bb4", Tempo: 110, Groove.Stroll, Lead: Marimba, Answer: Horn, Backing: Pizzicato)
    {
        Melody = """
            1 - 5, 1 3 - 2 1 | 5 - 3 - . . 3 5 | 6 - 4 6 1' - 7 6 | 5 - - .
            4 - 2 4 6 - 5 4 | 3 - 1 3 5 - 3 - | 2 - #4 - 6 - #4 - | 5 - - .
            6 6 . 6 1' - 6 - | 5 5 . 5 7 - 5 - | 4 4 . 4 6 - 1' - | 2' - 7 - 5 - . .
            1 - 5, 1 3 - 5 - | 6 - 4 6 1' - 2' - | 3' - 1' 5 4 - 2 - | 1 - - .
            """,
        Chords = "I | I | IV | I | ii | I | II | V | vi | iii | IV | V | I | IV | I V7 | I",
    };

    /// <summary>Even as a heartbeat, with a calm line above it.</summary>
    public static Tune SteadyHands => new("D5", Tempo: 84, Groove.Clockwork, Lead: Vibraphone, Answer: Clarinet, Backing: Kalimba)
    {
        Melody = """
            3 - - 5 | 2 - - . | 1 - 3 6 | 5 - - .
            4 - - 6 | 3 - - 1 | 2 - 4 - 3 - 1 - | 2 - - .
            3 - - 5 | 7 - - 5 | 1' - - 7 6 - 3 - | 5 - - .
            6 - 4 1 | 5 - 3 1 | 4 - 6, - 7, - 2 - | 1 - - .
            """,
        Chords = "I | V | vi | iii | IV | I | ii vi | V | I | V | vi | iii | IV | I | ii V | I",
    };

    /// <summary>Up and down, like a toothbrush.</summary>
    public static Tune BrushBrush => new("C5", Tempo: 116, Groove.March, Lead: Xylophone, Answer: Whistle, Backing: Ukulele)
    {
        Melody = """
            3 5 3 5 3 . 1 . | 4 6 4 6 4 . 1 . | 3 5 3 5 1' . 5 3 | 2 - 5 .
            2 4 2 4 2 . 7, . | 1 3 1 3 6 . 3 . | 4 6 4 2 5 . 7, . | 1 - . .
            6 - - 4 1' - 6 - | 5 - - 3 1' - 5 - | #4 - 2 #4 6 - 1' - | 7 . 6 . 5 . 4 .
            3 5 3 5 3 . 1 . | 4 6 4 6 1' . 6 . | 5 1' 5 3 4 . 2 . | 1 - . .
            """,
        Chords = "I | IV | I | V | V7 | vi | ii V | I | IV | I | II7 | V7 | I | IV | I V7 | I",
    };

    /// <summary>Wide leaps: now near, now far.</summary>
    public static Tune Peekaboo => new("B4", Tempo: 92, Groove.Waltz, Lead: MusicBox, Answer: Flute, Backing: Pizzicato)
    {
        Melody = """
            1 1' . | 5 - 6 5 3 - | 2 2' . | 6 - 7 6 4 -
            5, 5 7 | 2' - 1' 7 5 - | 1' 5 3 | 5 - .
            6, 6 . | 1' - 7 6 3 - | 4 1' . | 6 - 5 4 1 -
            3 5 1' | 6 - 4 - 2' - | 7 - 5 4 2 - | 1 - .
            """,
        Chords = "I | I | ii | ii | V | V | I | I | vi | vi | IV | IV | I | ii | V7 | I",
    };

    /// <summary>The scanner as a spaceship, floating between far-off chords.</summary>
    public static Tune SpaceTunnel => new("A4", Tempo: 74, Groove.Drift, Lead: Vibraphone, Answer: Whistle, Backing: Kalimba)
    {
        Melody = """
            1 - 5 - | #4 - 6 - | 5 - - 3 1' - - - | 6 - #4 2
            3 - 6 - | 1' - - 7 6 - 4 - | 4 - b7 2' | 2' - 7 .
            3' - 1' 5 | 2' - 6 #4 | 7 - 5 3 | 6 - - .
            4 - 6 1' | b3' - 1' b6 | 2' - b7 4 | 5 - - .
            """,
        Chords = "I | II | I | II | vi | IV | bVII | V | I | II | iii | vi | IV | bVI | bVII | I",
    };

    /// <summary>A friendly skeleton on tiptoe.</summary>
    public static Tune FunnyBones => new("C5", Tempo: 102, Groove.Tiptoe, Lead: Xylophone, Answer: Clarinet, Backing: Pizzicato)
    {
        Melody = """
            6, . 1 . 3 #2 3 . | 6 . 3 . 1 - . . | 2 . 4 . 6 #5 6 . | 3 . #5 . 7 - . .
            1' 7 6 . 3 . 6 . | 6 5 4 . 2 . 4 . | 3 . 2 . 7, . #5, . | 6, - . .
            1 . 3 . 5 #4 5 . | 6 . 4 . 1' - . . | 7 6 5 . 2 . 4 . | 3 . 5 . 1 - . .
            4 . 6 . 1' 7 6 . | 5 . 3 . 1 2 3 . | 4 . 2 . 3 . #5, . | 6, - . .
            """,
        Chords = "vi | vi | ii | III | vi | ii | III7 | vi | I | IV | V7 | I | IV | I | ii III | vi",
    };
}
