using static Lumo.Content.Sounds.Instruments;

namespace Lumo.Content.Sounds;

/// <summary>The music of the rooms that keep the hospital running.</summary>
static class WorkTunes
{
    /// <summary>A little cafe waltz.</summary>
    public static Tune Lunchtime => new("F4", Tempo: 96, Groove.Waltz, Lead: Accordion, Answer: Vibraphone, Backing: Ukulele)
    {
        Melody = """
            5 1' 3' | 3' - 2' 1' 7 1' | 6 - #1' | 2' - -
            4 6 2' | 2' - 1' 7 6 7 | 5 - 2' | 3' - .
            5 1' 3' | 5' - 4' 3' 2' 1' | 6 1' 4' | 4' - - 1' b6 -
            5 3' 1' | 6 - 1' - 2' - | 4' - 2' 7 5 7 | 1' - .
            """,
        Chords = "I | I | VI | ii | ii | V7 | V7 | I | I | I7 | IV | iv | I | II7 | V7 | I",
    };

    /// <summary>An easy afternoon at the desk.</summary>
    public static Tune Paperwork => new("G4", Tempo: 106, Groove.Bossa, Lead: Vibraphone, Answer: Flute, Backing: Piano)
    {
        Melody = """
            5 - - 3 - 5 7 - | 6 - - - . 3 5 6 | 1' - - 6 - 4 6 - | 5 - - .
            7 - - 5 - 7 2' - | #1' - - - . 6 5 3 | 4 - 6 - 7 - 2' - | 1' - - .
            3' - - 1' - 6 1' - | 2' - - 1' - b6 4 - | 5 - 7 2' - 7 5 - | 6 - - .
            . 2 #4 6 1' - 6 - | . 2 4 6 1' - 2' - | 7 - - 5 - 4 2 - | 1 - - .
            """,
        Chords = "I | vi7 | ii7 | V7 | iii7 | VI7 | ii7 V7 | I | IV | iv | iii7 | VI7 | II7 | ii7 | V7 | I",
    };

    /// <summary>Notes dropped one by one into a jar.</summary>
    public static Tune CountingPills => new("Eb5", Tempo: 98, Groove.Stroll, Lead: Pizzicato, Answer: MusicBox, Backing: Marimba)
    {
        Melody = """
            1 . 2 . 3 . 5 3 | 4 . 6, . 1 - . . | 7, . 1 . 2 . 4 2 | 3 . 5, . 1 - . .
            6, . 1 . 3 . 6 5 | 4 . 2 . 6 - . . | 5 3 1 3 4 2 7, 2 | 1 - . .
            5 - 3 5 7 - 5 . | 6 - 3 1 6, - . . | 4 - 1 4 6 - 4 . | 5 4 3 2 5, - . .
            1 . 2 . 3 . 5 3 | 4 . 6 . 1' - . 6 | 5 . 3 1 2 . 5, . | 1 - . .
            """,
        Chords = "I | IV | V7 | I | vi | ii | I V7 | I | iii | vi | IV | V | I | IV | I V | I",
    };

    /// <summary>What happens if we mix these two?</summary>
    public static Tune BubblingOver => new("Bb4", Tempo: 104, Groove.Tiptoe, Lead: Kalimba, Answer: Clarinet, Backing: Marimba)
    {
        Melody = """
            1 3 5 b7 6 . 5 . | . 4 2 4 b7 - . . | 6 4 1 4 6 . 1' . | 5 #4 5 3 - - . .
            1 3 5 b7 1' . 3' . | 2' b7 4 b7 2' - . . | 1' 6 4 6 7 . 2' . | 1' - . .
            6 . 6 #5 6 . 3 . | #4 . #4 4 #4 . 2 . | 4 5 6 7 1' . 6 . | 2' . 7 . 5 4 3 2
            1 3 5 b7 6 . 5 . | . 4 b7 2' 4' - 2' . | 1' 6 4 6 5 . 2 . | 1 - . .
            """,
        Chords = "I7 | bVII | IV | I | I7 | bVII | IV V | I | vi | II | IV | V7 | I7 | bVII | IV V | I",
    };

    /// <summary>Splashing about on a steel pan.</summary>
    public static Tune SoapSuds => new("G4", Tempo: 108, Groove.Calypso, Lead: SteelPan, Answer: Flute, Backing: Ukulele)
    {
        Melody = """
            5 - 1' 3' - 1' 5 - | 6 - 1' 4' - - . . | 5 - 7 2' - 7 4' - | 3' - 2' 1' - - . .
            5 - 1' 3' - 1' 3' - | 4' - 2' 6 - - 2' - | 1' - 5 3 4 - 7 - | 1' - - .
            6 6 - 6 1' - 6 4 | 5 5 - 5 1' - 5 3 | 4 4 - 2 5 - 7 2' | 3' - - 1' - - . .
            6 6 - 6 1' - 4' - | 3' 3' - 1' 5 - 3 - | 2 - 5 7 - 2' 7 - | 1' - - .
            """,
        Chords = "I | IV | V7 | I | I | ii | I V7 | I | IV | I | V7 | I | IV | I | V | I",
    };

    /// <summary>Wheels rolling, with two toots to each line.</summary>
    public static Tune AmbulanceDrive => new("F4", Tempo: 114, Groove.March, Lead: Horn, Answer: Marimba, Backing: Piano)
    {
        Melody = """
            5 . 5 . 3 4 5 1' | 3' - 1' - 5 - . . | 6 . 6 . 4 5 6 1' | 2' - 7 - 5 - . .
            5 . 5 . 3 4 5 1' | 3' - 2' 1' 6 - 1' - | 2' - 6 1' 7 - 2' - | 1' - . .
            4' - - 1' 6 - 1' - | 3' - - 1' 5 - 1' - | 2' - 6 - #4 - 6 1' | 7 . 7 . 5 - . .
            5 . 5 . 3 4 5 1' | 4' - 3' 2' 1' - 6 - | 5 1' 3' 1' 2' - 7 - | 1' - . .
            """,
        Chords = "I | I | IV | V | I | vi | ii V | I | IV | I | II7 | V | I | IV | I V | I",
    };
}
