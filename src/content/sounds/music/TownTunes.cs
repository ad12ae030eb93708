using static Lumo.Content.Sounds.Instruments;

namespace Lumo.Content.Sounds;

/// <summary>The music of the title, the town and the treatment room.</summary>
static class TownTunes
{
    /// <summary>The game's own song: it climbs like a child running up to a gate.</summary>
    public static Tune Title => new("C5", Tempo: 112, Groove.Stroll, Lead: Marimba, Answer: Flute, Backing: Ukulele)
    {
        Melody = """
            5, 1 3 5 - 3 5 - | 6 - 1' 6 5 - 3 - | 4 - 6 4 3 - 5 3 | 2 - 3 #4 5 - - .
            5, 1 3 5 - 3 5 - | 6 - 1' 6 5 - 1' - | 2' 1' 6 4 5 - 7, 2 | 1 - - .
            6 - - 5 6 - 1' - | 5 - - 4 3 - 1 - | 4 - - 3 4 - 6 - | 5 - 2 3 4 - 2 -
            5, 1 3 5 - 3 5 - | 6 - 1' 6 3' - 1' - | 2' 1' 6 4 5 - 6 7 | 1' - - .
            """,
        Chords = "I | IV I | IV I | V | I | IV I | ii V | I | IV | I | ii | V7 | I | IV vi | ii V | I",
    };

    /// <summary>A wave hello, in skipping time.</summary>
    public static Tune Welcome => new("G4", Tempo: 62, Groove.Skip, Lead: Flute, Answer: Xylophone, Backing: Harp)
    {
        Melody = """
            3 - 5 1' - 5 | 6 - 1' 5 - - | 4 - 6 2' - 1' | 7 6 7 5 - .
            3 - 5 1' - 2' | 3' - 1' 6 - - | 4 6 2' 7 - 5 | 1' - - - - .
            3' - 3' 3' 2' 1' | 7 - 7 5 - - | 6 - 6 6 7 1' | 2' - - 5 - 4
            3 - 5 1' - 2' | 3' - 4' 3' - 1' | 6 1' 4' 2' - 7 | 1' - - - - .
            """,
        Chords = "I | IV I | ii | V | I | vi | ii V | I | vi | iii | IV | V7 | I | vi | IV V | I",
    };

    /// <summary>A whistled walk down the high street.</summary>
    public static Tune Town => new("Bb4", Tempo: 104, Groove.Shuffle, Lead: Whistle, Answer: Marimba, Backing: Ukulele)
    {
        Melody = """
            3 - 5 6 5 - 3 1 | 3 - 1 6, - - . . | 4 - 6 1' 6 - 4 2 | 5 - - - . 5 #4 4
            3 - 5 6 1' - 5 3 | 6 - 3 #1 - - 3 5 | 4 - 6 4 2 - 7, - | 1 - - .
            . 4 6 1' 2' - 1' - | . 4 b6 1' 2' - 1' - | 3' - 1' 5 - 3 5 - | 6 - - - . 6 5 3
            #4 - 6 1' - 6 #4 - | 5 - 7 2' - 7 5 4 | 3 5 6 1' 2' - 7 - | 1' - - .
            """,
        Chords = "I | vi | ii7 | V7 | I | VI7 | ii V7 | I | IV | iv | I | VI7 | II7 | V7 | I V | I",
    };

    /// <summary>Busy and sure of itself: one step after another.</summary>
    public static Tune LittleDoctor => new("D5", Tempo: 108, Groove.Clockwork, Lead: Xylophone, Answer: Clarinet, Backing: Pizzicato)
    {
        Melody = """
            1 . 1 2 3 . 1 . | 2 . 5, . 5, - . . | 2 . 2 3 4 . 2 . | 3 . 1 . 5 - . .
            6 . 6 5 4 . 6 . | 5 . 3 . 1 - 2 3 | 4 . 2 . 7, . 2 . | 1 - . .
            6, 1 3 . 3 . 3 . | 7, 3 5 . 5 . 5 . | 6 5 4 3 4 . 1 . | 2 . #4 . 5 - . .
            1 . 1 2 3 . 5 . | 6 . 4 . 1' - . 6 | 5 3 1 3 2 . 7, . | 1 - . .
            """,
        Chords = "I | V | V7 | I | IV | I | V7 | I | vi | iii | IV | II V | I | IV | I V | I",
    };

    /// <summary>It starts a little glum and cheers up line by line.</summary>
    public static Tune FeelingBetter => new("A4", Tempo: 100, Groove.Calypso, Lead: Kalimba, Answer: Flute, Backing: Ukulele)
    {
        Melody = """
            3 - - 1 6, - 1 3 | 4 - - 3 1 - - . | 3 - - 5 3 - 1 - | 2 - - - . 5, 7, 2
            3 - - 1 3 - 6 - | 6 - - 5 4 - 6 - | 5 - - 3 2 - 5 - | 1 - - - . 3 4 5
            6 - - 1' - - 6 - | 7 - - 2' - - 7 - | 5 - 7 3' - 2' 7 - | 1' - - 6 - - . .
            4 - 6 2' - 1' 6 - | 5 - 7 2' - 3' 4' - | 3' - - 1' 2' - 7 - | 1' - - .
            """,
        Chords = "vi | IV | I | V | vi | IV | I V | I | IV | V | iii | vi | ii | V7 | I V | I",
    };
}
