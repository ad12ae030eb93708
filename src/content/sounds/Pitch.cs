namespace Lumo.Content.Sounds;

/// <summary>Musical pitches in hertz.</summary>
public static class Pitch
{
    const float ConcertA = 440;
    const int ConcertASemitone = 4 * 12 + 9;

    /// <summary>The pitch of a note written like "C5", "F#4" or "Bb3".</summary>
    public static float Of(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + Accidental(note) + 12 * (note[^1] - '0');
        return Above(ConcertA, semitone - ConcertASemitone);
    }

    public static float Above(float pitch, int semitones) => pitch * MathF.Pow(2, semitones / 12f);

    /// <summary>How many semitones the sharp or flat in a written note moves it.</summary>
    public static int Accidental(string note) => note.Count('#') - note.Count('b');
}
