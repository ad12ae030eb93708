using System.Globalization;

namespace Lumo.Game.Texts;

/// <summary>The table of all texts, built from the language files inside the program when the first text is asked for.</summary>
public sealed class LocalizationConfig
{
    readonly Dictionary<LocalizationKey, LocalizationItem> dict = [];

    public LocalizationConfig()
    {
        foreach (var (key, text) in LanguageFile.Read(DeviceLanguage.English))
            dict.Add(key, new LocalizationItem(text));

        foreach (var language in Locales.Languages.Where(language => language != DeviceLanguage.English))
        {
            foreach (var (key, text) in LanguageFile.Read(language))
                dict[key].values.Add(language, language == DeviceLanguage.Arabic ? RightToLeftText.Store(text) : text);
        }
    }

    public static LocalizationConfig Instance => Runtime.Current.State<LocalizationConfig>();

    /// <summary>Whether the labels that show these texts must run from right to left.</summary>
    public static bool IsRightToLeft => DontDestory.MyLanguage == DeviceLanguage.Arabic;

    public IReadOnlyDictionary<LocalizationKey, LocalizationItem> Items => dict;

    /// <summary>The text in the game's language, else in English, else the key's name.</summary>
    public string Get(LocalizationKey key) => dict.TryGetValue(key, out var item) ? item.Get() : key.ToString();

    /// <summary>The text with its "{0}" filled in. In Arabic, numbers go in backwards, as the label turns them round again.</summary>
    public string Format(LocalizationKey key, object argument)
    {
        var filling = Convert.ToString(argument, CultureInfo.InvariantCulture) ?? "";
        return string.Format(CultureInfo.InvariantCulture, Get(key), IsRightToLeft ? RightToLeftText.Store(filling) : filling);
    }
}
