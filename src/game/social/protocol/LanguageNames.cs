namespace Lumo.Game.Social;

/// <summary>The one-word English names by which languages travel to and from the friends server.</summary>
public static class LanguageNames
{
    /// <summary>The languages that the game has no texts for, by their tags.</summary>
    static readonly (string Name, string[] Tags)[] Others =
    [
        ("Afrikaans", ["af"]), ("Basque", ["eu"]), ("Belarusian", ["be"]), ("Bulgarian", ["bg"]), ("Catalan", ["ca"]), ("Czech", ["cs"]),
        ("Danish", ["da"]), ("Dutch", ["nl"]), ("Estonian", ["et"]), ("Faroese", ["fo"]), ("Finnish", ["fi"]), ("Greek", ["el"]),
        ("Hebrew", ["he"]), ("Hungarian", ["hu"]), ("Icelandic", ["is"]), ("Italian", ["it"]), ("Latvian", ["lv"]), ("Lithuanian", ["lt"]),
        ("Norwegian", ["no", "nb", "nn"]), ("Polish", ["pl"]), ("Romanian", ["ro"]), ("Russian", ["ru"]),
        ("SerboCroatian", ["sr", "hr", "bs"]), ("Slovak", ["sk"]), ("Slovenian", ["sl"]), ("Swedish", ["sv"]), ("Thai", ["th"]),
        ("Ukrainian", ["uk"]),
    ];

    public static string OfDevice => OfTag(Device.Language);

    public static string OfTag(string tag)
    {
        var parts = tag.ToLowerInvariant().Split('-', '_', '.', '@');
        return parts is ["zh", "hans" or "cn" or "sg", ..]
            ? nameof(DeviceLanguage.ChineseSimplified)
            : Array.Find(Others, other => other.Tags.Contains(parts[0])).Name ?? Locales.Parse(tag).ToString();
    }

    /// <summary>Whether the game could send this name: one of the languages that it speaks, or one of the others that it knows.</summary>
    public static bool IsKnown(string name) =>
        Enum.GetNames<DeviceLanguage>().Contains(name) || Array.Exists(Others, other => other.Name == name);

    /// <summary>The language of a name; <see cref="DeviceLanguage.Unknown"/> for any that the game does not speak.</summary>
    public static DeviceLanguage Parse(string? name) =>
        Enum.GetValues<DeviceLanguage>().FirstOrDefault(language => language.ToString() == name, DeviceLanguage.Unknown);
}
