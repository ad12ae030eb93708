using SkiaSharp;

namespace Lumo.Platform;

/// <summary>The system's fonts in the order we like them: rounded and bold first, then whatever can draw the character.</summary>
sealed class FontBook : IDisposable
{
    const string Rounded = "Quicksand,Arial Rounded MT Bold,Noto Sans,Segoe UI,Noto Sans Arabic,Geeza Pro";
    const string Simplified = "Noto Sans CJK SC,Microsoft YaHei,PingFang SC";
    const string Traditional = "Noto Sans CJK TC,Microsoft JhengHei,PingFang TC";
    const string Japanese = "Noto Sans CJK JP,Yu Gothic,Hiragino Sans";
    const string Korean = "Noto Sans CJK KR,Malgun Gothic,Apple SD Gothic Neo";

    readonly Dictionary<string, Font?> byFamily = [];
    readonly Dictionary<(string Character, string Language), Font?> chosen = [];

    public static FontBook Current => Runtime.Current.State<FontBook>();

    /// <summary>The font that draws a character for readers of a language, or null when none on this machine can.</summary>
    public Font? For(string character, string language)
    {
        if (!chosen.TryGetValue((character, language), out var font))
        {
            font = Preferred(language).FirstOrDefault(candidate => candidate.CanDraw(character)) ?? AnyFor(character, language);
            chosen[(character, language)] = font;
        }

        return font;
    }

    public void Dispose()
    {
        foreach (var font in byFamily.Values)
            font?.Dispose();
    }

    /// <summary>Chinese, Japanese and Korean share characters but write them differently, so each has fonts of its own.</summary>
    static string EastAsianFamilies(string language) => language.ToLowerInvariant().Split('-', '_', '.', '@') switch
    {
        ["ja", ..] => Japanese,
        ["ko", ..] => Korean,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Traditional,
        _ => Simplified,
    };

    IEnumerable<Font> Preferred(string language) => $"{Rounded},{EastAsianFamilies(language)}".Split(',').Select(Open).OfType<Font>();

    Font? AnyFor(string character, string language)
    {
        var codePoint = character.EnumerateRunes().First().Value;
        var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], codePoint);
        return face is not null && Open(face.FamilyName) is { } font && font.CanDraw(character) ? font : null;
    }

    Font? Open(string family)
    {
        if (!byFamily.TryGetValue(family, out var font))
        {
            var face = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            byFamily[family] = font = face?.FamilyName == family ? new Font(face) : null;
        }

        return font;
    }
}
