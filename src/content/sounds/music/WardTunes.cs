using static Lumo.Content.Sounds.Instruments;

namespace Lumo.Content.Sounds;

/// <summary>The music of the rooms where patients rest: slow, and low in the voice.</summary>
static class WardTunes
{
    /// <summary>Long, breathing phrases over a harp.</summary>
    public static Tune Expecting => new("F4", Tempo: 76, Groove.Ripple, Lead: Flute, Answer: Vibraphone, Backing: Harp)
    {
        Melody = """
            5 - - 1' | 7 - 5 - | 6 - - 7 1' - 3' - | 1' - 6 -
            5 - - - 3 - 5 - | 6 - 4 2' | 1' - 5 3 | 2 - - .
            5 - - 1' | 7 - 3' - | 4' - - 3' 1' - 6 - | 5 - - .
            6 - 1' 4' | 3' - 1' 5 | 6 - 2' 1' 7 - 2' - | 1' - - .
            """,
        Chords = "I | iii | vi | IV | I | ii | I | V | I | iii | IV | I | IV | I | ii V | I",
    };

    /// <summary>The music box over the cot.</summary>
    public static Tune Lullaby => new("Eb5", Tempo: 78, Groove.Cradle, Lead: MusicBox, Answer: Flute, Backing: Harp)
    {
        Melody = """
            5 - 3 | 1 - - 2 3 - | 4 - 6, | 5, - -
            6, 1 4 | 3 - - 2 1 - | 2 3 #4 | 5 - -
            5 - 3 | 6 - - 5 3 - | 4 6 1' | 5 - -
            6 4 2 | 5 - - 3 1 - | 2 5, 7, | 1 - -
            """,
        Chords = "I | I | IV | I | IV | I | II | V | I | vi | IV | I | ii | I | V | I",
    };

    /// <summary>A visitor's gentle waltz, with flowers.</summary>
    public static Tune GetWellSoon => new("G4", Tempo: 94, Groove.Waltz, Lead: Piano, Answer: Clarinet, Backing: Harp)
    {
        Melody = """
            3 5 1' | 7 - - 1' 7 - | 6 4 6 | 5 - -
            4 6 2' | 1' - - 5 3 - | 2 #4 6 | 5 - .
            3 5 1' | 3' - - 2' 7 - | 1' 6 3 | 6 - -
            4 b6 1' | 3' - - 1' 5 - | 4 2' 7 | 1' - .
            """,
        Chords = "I | iii | IV | I | ii | I | II7 | V | I | III7 | vi | IV | iv | I | V7 | I",
    };

    /// <summary>Sun through the curtains; five notes are enough.</summary>
    public static Tune AfternoonNap => new("C5", Tempo: 80, Groove.Drift, Lead: Kalimba, Answer: Flute, Backing: Piano)
    {
        Melody = """
            3 - 2 1 - - 5, - | 6, - 1 3 - - . . | 6 - 5 6 - - 1 - | 2 - - .
            3 - 2 1 - - 5 - | 6 - 5 3 - - 1 - | 2 - 6, 2 - - 3 2 | 1 - - .
            1' - - 6 - - 5 6 | 5 - - 3 - - 2 3 | 6 - - 3 - - 1 3 | 2 - - 5 - - . .
            3 - 2 1 - - 5, - | 6, - 1 6 - - 5 - | 3 - 5 3 2 - 5, - | 1 - - .
            """,
        Chords = "I | vi | IV | V | I | vi | ii V | I | IV | I | vi | V | I | IV | I V | I",
    };

    /// <summary>Up and about again, in slippers.</summary>
    public static Tune GoingHome => new("A4", Tempo: 58, Groove.Skip, Lead: Clarinet, Answer: MusicBox, Backing: Ukulele)
    {
        Melody = """
            1 - 3 5 - 6 | 5 - 3 1 - . | 2 - 4 6 - 7 | 6 - 4 2 - .
            3 - 5 1' - 7 | 6 - 1' 4 - 6 | 5 3 1 2 - 3 | 2 - - - - .
            6 5 4 1' - - | 5 4 3 1' - - | 4 3 2 6 - 1' | 7 - 6 5 - 4
            3 - 5 1' - 2' | 3' - 1' 6 - 5 | 4 6 1' 7 - 2' | 1' - - - - .
            """,
        Chords = "I | I | ii | ii | I | IV | I V | V | IV | I | ii | V7 | I | vi | IV V | I",
    };

    /// <summary>A question, and a kind answer.</summary>
    public static Tune QuietTalk => new("Ab4", Tempo: 72, Groove.Ripple, Lead: Piano, Answer: Flute, Backing: Harp)
    {
        Melody = """
            . 3 5 1' 7 - 5 - | 6 - - . | . 4 6 1' 2' - 1' - | 7 - - .
            . 5 7 2' 3' - 7 - | 1' - 6 - | 4 - 6 - 1' - 2' - | 7 - 5 .
            3' - - 2' 1' - 6 - | 7 - - 6 5 - 3 - | 6 - - 5 4 - 1' - | 5 - - .
            . 2 4 6 1' - 6 - | b6 - 4 - | 3 - 5 - 2 - 4 - | 3 - - .
            """,
        Chords = "I | vi | IV | V | iii7 | vi | ii7 | V | vi | iii | IV | I | ii7 | iv | I V7 | I",
    };
}
