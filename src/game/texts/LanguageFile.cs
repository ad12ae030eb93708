namespace Lumo.Game.Texts;

/// <summary>
/// Reads one language's texts: a line "key = text" for each, with \n for a line break and \_ for a no-break space.
/// Lines that start with # are notes for the translator.
/// </summary>
static class LanguageFile
{
    public static IEnumerable<(LocalizationKey Key, string Text)> Read(DeviceLanguage language)
    {
        using var reader = new StreamReader(typeof(LanguageFile).Assembly.GetManifestResourceStream($"texts/{language.Tag()}.txt") ?? Stream.Null);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0 && line[0] != '#')
                yield return Parse(line, language);
        }
    }

    static (LocalizationKey, string) Parse(string line, DeviceLanguage language) =>
        line.Split('=', 2, StringSplitOptions.TrimEntries) is [var name, var text] && Enum.TryParse(name, out LocalizationKey key)
            ? (key, text.Replace(@"\n", "\n").Replace(@"\_", "\u00A0"))
            : throw new InvalidDataException($"{language.Tag()}.txt: expected a known key, '=' and a text, but found \"{line}\".");
}
