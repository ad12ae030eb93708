/*
 * Turns a label's text into the words that TextLayout wraps. The constructor does it all:
 * TextMarkup reads the letters, LineBreaking parts them into words, and each word is cut again
 * into runs of one font. Widths are shares of the font size, so shrinking needs no new shaping.
 */
namespace Lumo.Platform;

/// <summary>A text cut into words, each shaped in the fonts that can draw it.</summary>
sealed class ShapedText
{
    const float SpaceWidth = 0.28f;

    readonly string language;

    public ShapedText(string text, float fontSize, bool rightToLeft, string language)
    {
        // Language and direction must be set before the words are shaped, as FontOf and ShapeRun
        // read them.
        this.language = language;

        // A bare number or name is not stored backwards, whatever the label's flag says.
        RightToLeft = rightToLeft && RightToLeftText.HasArabic(text);
        var letters = TextMarkup.Read(text, fontSize);
        Words = [.. Split(letters, LineBreaking.For(letters)).Select(ShapeWord)];
    }

    public bool RightToLeft { get; }

    public List<Word> Words { get; }

    public SortedSet<string> MissingCharacters { get; } = new(StringComparer.Ordinal);

    static IEnumerable<List<Letter>> Split(List<Letter> letters, Func<Letter, Letter, bool> partsBetween)
    {
        var start = 0;
        for (var i = 1; i <= letters.Count; i++)
        {
            if (i == letters.Count || partsBetween(letters[i - 1], letters[i]))
            {
                yield return letters[start..i];
                start = i;
            }
        }
    }

    Word ShapeWord(List<Letter> letters)
    {
        // What follows the last visible letter becomes spaceAfter: two spaces at size 0.5 give 2 ×
        // 0.5 × 0.28 = 0.28. A word of spaces alone has no runs.
        var inked = letters.FindLastIndex(letter => !letter.IsSpace && !letter.IsLineBreak) + 1;
        var runs = Split(letters[..inked], StartsNewRun).Select(ShapeRun).OfType<TextRun>().ToList();
        var spaceAfter = letters[inked..].Where(letter => letter.IsSpace).Sum(letter => letter.Size * SpaceWidth);
        return new Word(runs, spaceAfter, letters[^1].IsLineBreak);
    }

    /// <summary>
    /// A sprite stands alone, and Arabic parts from other characters even within one font.
    /// </summary>
    bool StartsNewRun(Letter before, Letter after) =>
        before.Sprite is not null || after.Sprite is not null || before.Size != after.Size || FontOf(before) != FontOf(after)
        || RightToLeftText.HasArabic(before.Text) != RightToLeftText.HasArabic(after.Text);

    TextRun? ShapeRun(List<Letter> letters)
    {
        var first = letters[0];
        if (first.Sprite is { } index)
            return new SpriteRun(index, first.Size);
        var characters = letters.Select(letter => letter.Text);
        if (FontOf(first) is { } font)
            return font.Shape(string.Concat(characters), first.Size, RightToLeft);
        // OfType in ShapeWord drops the null, so these characters take no width.
        MissingCharacters.UnionWith(characters);
        return null;
    }

    Font? FontOf(Letter letter) => FontBook.Current.For(letter.Text, language);
}
