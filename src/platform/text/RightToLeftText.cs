namespace Lumo.Platform;

/// <summary>
/// How right-to-left texts are stored. A right-to-left label lays every character out from the right, so Latin words and numbers
/// inside such a text are kept backwards.
/// </summary>
public static class RightToLeftText
{
    /// <summary>Turns each run of Latin letters or digits round, ready to be put into a right-to-left text.</summary>
    public static string Store(string text)
    {
        var stored = text.ToCharArray();
        var start = 0;
        for (var i = 0; i <= stored.Length; i++)
        {
            if (i < stored.Length && RunsLeftToRight(stored[i]))
                continue;
            Array.Reverse(stored, start, i - start);
            start = i + 1;
        }

        return new string(stored);
    }

    public static bool HasArabic(string text) => text.Any(IsArabic);

    static bool IsArabic(char c) => c is (>= '\u0600' and <= '\u077F') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    static bool RunsLeftToRight(char c) => char.IsDigit(c) || (char.IsLetter(c) && !IsArabic(c));
}
