namespace Lumo.Platform;

/// <summary>
/// Where a line may end: after a space or hyphen, and between Chinese or Japanese characters unless punctuation clings or the two
/// belong to one word in katakana.
/// </summary>
static class LineBreaking
{
    const string NeverStartsLine = "、。，．：；！？）」』】》〉”’…～ー・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;!?)";
    const string NeverEndsLine = "（「『【《〈“‘(";

    /// <summary>
    /// The rule for one text. Japanese for small children leaves a gap after each phrase, so that a word is read whole; such a text
    /// breaks only at its gaps, as "もらう" must not be split.
    /// </summary>
    public static Func<Letter, Letter, bool> For(List<Letter> letters) => HasGapsBetweenPhrases(letters) ? IsAllowedAtGap : IsAllowedBetween;

    public static bool IsAllowedBetween(Letter before, Letter after)
    {
        if (after.IsSpace || after.IsLineBreak)
            return before.IsLineBreak;
        if (before.IsLineBreak)
            return true;
        var (last, next) = (before.Text[0], after.Text[0]);
        if (NeverStartsLine.Contains(next) || NeverEndsLine.Contains(last) || (IsKatakana(last) && IsKatakana(next)))
            return false;
        return before.IsSpace || last == '-' || IsWrittenWithoutSpaces(last) || IsWrittenWithoutSpaces(next);
    }

    static bool IsAllowedAtGap(Letter before, Letter after) =>
        IsAllowedBetween(before, after) && (before.IsSpace || before.IsLineBreak || before.Text[0] == '-');

    static bool HasGapsBetweenPhrases(List<Letter> letters) =>
        Enumerable.Range(1, Math.Max(0, letters.Count - 2)).Any(i => letters[i].IsSpace && IsWrittenWithoutSpaces(letters[i - 1]) && IsWrittenWithoutSpaces(letters[i + 1]));

    static bool IsWrittenWithoutSpaces(Letter letter) => letter.Sprite is null && !letter.IsSpace && IsWrittenWithoutSpaces(letter.Text[0]);

    static bool IsKatakana(char c) => c is >= '\u30A1' and <= '\u30FF';

    static bool IsWrittenWithoutSpaces(char c) => c is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');
}
