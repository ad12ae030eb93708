using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumo.Platform;

/// <summary>One character as the reader sees it (a letter with its accents), or a small picture set in the line.</summary>
/// <param name="Size">Its size as a share of the label's font size.</param>
/// <param name="Sprite">The index of the picture, or null for a character.</param>
readonly record struct Letter(string Text, float Size, int? Sprite = null)
{
    public bool IsLineBreak => Text is "\n" or "\r\n";

    public bool IsSpace => Text is " " or "\t" or "\u3000";
}

/// <summary>Reads a label's text with its size and sprite tags. Anything else between angle brackets is ordinary text.</summary>
static partial class TextMarkup
{
    const string PictureCharacter = "\uFFFC";

    public static List<Letter> Read(string text, float fontSize)
    {
        var letters = new List<Letter>();
        var sizes = new Stack<float>([1]);
        var position = 0;
        foreach (Match tag in Tags().Matches(text))
        {
            AddCharacters(letters, text[position..tag.Index], sizes.Peek());
            position = tag.Index + tag.Length;
            if (tag.Groups["size"].Success)
                sizes.Push(float.Parse(tag.Groups["size"].ValueSpan, CultureInfo.InvariantCulture) / fontSize);
            else if (tag.Groups["sprite"].Success)
                letters.Add(new Letter(PictureCharacter, sizes.Peek(), int.Parse(tag.Groups["sprite"].ValueSpan, CultureInfo.InvariantCulture)));
            else if (sizes.Count > 1)
                sizes.Pop();
        }

        AddCharacters(letters, text[position..], sizes.Peek());
        return letters;
    }

    static void AddCharacters(List<Letter> letters, string text, float size)
    {
        var characters = StringInfo.GetTextElementEnumerator(text);
        while (characters.MoveNext())
            letters.Add(new Letter(characters.GetTextElement(), size));
    }

    [GeneratedRegex(@"<size=(?<size>[0-9]{1,3}(\.[0-9]+)?)>|</size>|<sprite=(?<sprite>[0-9]{1,3})>")]
    private static partial Regex Tags();
}
