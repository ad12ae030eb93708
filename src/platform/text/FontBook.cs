using SkiaSharp;

namespace Lumo.Platform;

/// <summary>
/// The fonts in the order we like them: rounded and bold first, then whatever can draw the character. The game's own fonts, in the folder
/// "fonts" beside the program, come before the system's of the same family, so that it looks the same on every system.
/// </summary>
sealed class FontBook : IDisposable
{
    const string ShippedFolder = "fonts";

    const string Rounded = "Quicksand,Arial Rounded MT Bold,Noto Sans,Segoe UI,Noto Sans Arabic,Geeza Pro";
    const string Simplified = "Noto Sans CJK SC,Microsoft YaHei,PingFang SC";
    const string Traditional = "Noto Sans CJK TC,Microsoft JhengHei,PingFang TC";
    const string Japanese = "Noto Sans CJK JP,Yu Gothic,Hiragino Sans";
    const string Korean = "Noto Sans CJK KR,Malgun Gothic,Apple SD Gothic Neo";

    readonly Dictionary<string, Font?> byFamily = [];
    readonly Dictionary<(string Character, string Language), Font?> chosen = [];
    readonly Dictionary<string, SKTypeface> shipped;

    public FontBook()
        : this(Path.Combine(AppContext.BaseDirectory, ShippedFolder))
    {
    }

    public FontBook(string shippedFolder) => shipped = FacesIn(shippedFolder);

    public static FontBook Current => Runtime.Current.State<FontBook>();

    /// <summary>The font that draws a character for readers of a language, or null when none on this machine can.</summary>
    public Font? For(string character, string language)
    {
        if (!chosen.TryGetValue((character, language), out var font))
        {
            font = Preferred(language).FirstOrDefault(candidate => candidate.CanDraw(character)) ?? AnyFor(character, language);
            chosen[(character, language)] = font;
            if (font is null)
                Log.Warning($"No font can draw \"{character}\" (U+{char.ConvertToUtf32(character, 0):X4}); it is left out.");
        }

        return font;
    }

    public void Dispose()
    {
        foreach (var font in byFamily.Values)
            font?.Dispose();
        foreach (var face in shipped.Values)
            face.Dispose();
    }

    /// <summary>Each family of the font files in a folder; a collection holds several.</summary>
    static Dictionary<string, SKTypeface> FacesIn(string folder)
    {
        var faces = new Dictionary<string, SKTypeface>(StringComparer.Ordinal);
        if (!Directory.Exists(folder))
            return faces;
        foreach (var file in Directory.EnumerateFiles(folder).Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc").Order(StringComparer.Ordinal))
        {
            for (var index = 0; SKTypeface.FromFile(file, index) is { } face; index++)
            {
                if (!faces.TryAdd(face.FamilyName, face))
                    face.Dispose();
            }
        }
        return faces;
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

    /// <summary>The system's choice for the character, or else any of the game's own fonts that has it.</summary>
    Font? AnyFor(string character, string language)
    {
        var codePoint = character.EnumerateRunes().First().Value;
        var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], codePoint);
        return face is not null && Open(face.FamilyName) is { } font && font.CanDraw(character)
            ? font
            : shipped.Keys.Select(Open).FirstOrDefault(candidate => candidate?.CanDraw(character) == true);
    }

    Font? Open(string family)
    {
        if (!byFamily.TryGetValue(family, out var font))
        {
            var face = shipped.GetValueOrDefault(family) ?? SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            byFamily[family] = font = face?.FamilyName == family ? new Font(face) : null;
        }

        return font;
    }
}
