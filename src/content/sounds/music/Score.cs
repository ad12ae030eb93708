namespace Lumo.Content.Sounds;

/// <summary>One written sign, with its start and length in bars.</summary>
readonly record struct ScoreEntry(string Sign, float Start, float Length);

/// <summary>
/// Reads written music. Bars are parted by "|" or a new line, and the signs in a bar share its time evenly.
/// A "-" holds the sign before it and a "." is a rest.
/// </summary>
static class Score
{
    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    public static string[] Bars(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public static List<ScoreEntry> Read(string text)
    {
        var entries = new List<ScoreEntry>();
        foreach (var (number, bar) in Bars(text).Index())
        {
            var signs = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var share = 1f / signs.Length;
            foreach (var (place, sign) in signs.Index())
            {
                if (sign == "-")
                    entries[^1] = entries[^1] with { Length = entries[^1].Length + share };
                else
                    entries.Add(new ScoreEntry(sign, number + place * share, share));
            }
        }
        return entries.FindAll(entry => entry.Sign != ".");
    }

    /// <summary>
    /// Semitones above the key note of a degree from 1 to 7, with "#" or "b" before it and "'" or "," after it for an octave up or
    /// down.
    /// </summary>
    public static int Note(string sign) =>
        MajorScale[sign.Single(char.IsAsciiDigit) - '1'] + Pitch.Accidental(sign) + 12 * (sign.Count('\'') - sign.Count(','));

    /// <summary>Root, third, fifth and any seventh of a chord such as "IV", "vi", "V7" or "bVII". Small letters are minor.</summary>
    public static int[] Chord(string sign)
    {
        var numeral = sign.Trim('b', '7');
        var root = MajorScale[Array.IndexOf(Numerals, numeral.ToUpperInvariant())] + Pitch.Accidental(sign);
        int[] triad = [root, root + (char.IsUpper(numeral[0]) ? 4 : 3), root + 7];
        return sign.EndsWith('7') ? [.. triad, root + 10] : triad;
    }
}
