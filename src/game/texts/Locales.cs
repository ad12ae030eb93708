namespace Lumo.Game.Texts;

/// <summary>Translates between the system's locale tags and the game's languages.</summary>
public static class Locales
{
    static readonly OrderedDictionary<DeviceLanguage, string> Tags = new()
    {
        [DeviceLanguage.English] = "en",
        [DeviceLanguage.Chinese] = "zh",
        [DeviceLanguage.ChineseTraditional] = "zh-Hant",
        [DeviceLanguage.Japanese] = "ja",
        [DeviceLanguage.Korean] = "ko",
        [DeviceLanguage.German] = "de",
        [DeviceLanguage.French] = "fr",
        [DeviceLanguage.Spanish] = "es",
        [DeviceLanguage.Portuguese] = "pt",
        [DeviceLanguage.Indonesian] = "id",
        [DeviceLanguage.Turkish] = "tr",
        [DeviceLanguage.Vietnamese] = "vi",
        [DeviceLanguage.Arabic] = "ar",
    };

    /// <summary>The languages that have texts, English first.</summary>
    public static IReadOnlyList<DeviceLanguage> Languages => Tags.Keys;

    /// <summary>
    /// The language of a tag such as "pt-BR" or "zh_TW.UTF-8". Simplified Chinese gives <see cref="DeviceLanguage.Chinese"/>,
    /// because the game reads <see cref="DeviceLanguage.ChineseSimplified"/> as English.
    /// </summary>
    public static DeviceLanguage Parse(string? tag) => (tag ?? "").ToLowerInvariant().Split('-', '_', '.', '@') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => DeviceLanguage.ChineseTraditional,
        var parts => Tags.Keys.FirstOrDefault(language => Tags[language] == parts[0], DeviceLanguage.Unknown),
    };

    /// <summary>The tag of the texts that are shown for a language.</summary>
    public static string Tag(this DeviceLanguage language) => Tags.GetValueOrDefault(language, Tags[DeviceLanguage.English]);
}
