namespace Lumo.Platform;

/// <summary>Where a line may end: after a space or hyphen, and between Chinese or Japanese characters unless punctuation clings.</summary>
static class LineBreaking
{
    const string NeverStartsLine = "、。，．：；！？）」』】》〉”’…～ー・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;!?)";
    const string NeverEndsLine = "（「『【《〈“‘(";

    public static bool IsAllowedBetween(Letter before, Letter after)
    {
        if (after.IsSpace || after.IsLineBreak)
            return before.IsLineBreak;
        if (before.IsLineBreak)
            return true;
        var (last, next) = (before.Text[0], after.Text[0]);
        if (NeverStartsLine.Contains(next) || NeverEndsLine.Contains(last))
            return false;
        return before.IsSpace || last == '-' || IsWrittenWithoutSpaces(last) || IsWrittenWithoutSpaces(next);
    }

    static bool IsWrittenWithoutSpaces(char c) => c is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');
}
