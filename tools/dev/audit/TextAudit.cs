namespace Lumo.Dev;

/// <summary>Every text is translated into every language, and can be drawn.</summary>
sealed class TextAudit : IAudit
{
    const string Placeholder = "{0}";

    /// <summary>Words that a language really spells as English does, each for the reason beside it.</summary>
    static readonly Dictionary<LocalizationKey, DeviceLanguage[]> SharedWords = new()
    {
        // Japanese writes it in Latin letters too.
        [LocalizationKey.card_decor_ATM] = [DeviceLanguage.Japanese],

        // The same Latin word, and no plainer one exists.
        [LocalizationKey.card_decor_Statue] = [DeviceLanguage.German, DeviceLanguage.French],
        [LocalizationKey.playerName_n_Actor] = [DeviceLanguage.Spanish],
        [LocalizationKey.playerName_n_Pilot] = [DeviceLanguage.German, DeviceLanguage.Indonesian, DeviceLanguage.Turkish],

        // Foods, stones and flowers whose names these languages took whole from the same source as English.
        [LocalizationKey.playerName_n_Chocolate] = [DeviceLanguage.Spanish, DeviceLanguage.Portuguese],
        [LocalizationKey.playerName_n_Jade] = [DeviceLanguage.German, DeviceLanguage.French, DeviceLanguage.Spanish, DeviceLanguage.Portuguese],
        [LocalizationKey.playerName_n_Mango] = [DeviceLanguage.German, DeviceLanguage.Spanish, DeviceLanguage.Turkish],
        [LocalizationKey.playerName_n_Orange] = [DeviceLanguage.German, DeviceLanguage.French],
        [LocalizationKey.playerName_n_Rose] = [DeviceLanguage.French],
    };

    public IEnumerable<Check> Checks => Locales.Languages.Select(language => new Check($"texts {language.Tag()}", () => FaultsIn(language)));

    static IEnumerable<string> FaultsIn(DeviceLanguage language)
    {
        using var run = new TestRun();
        run.Device.Language = language.Tag();
        var label = new Node("proof").Add<Label>();

        // The one key that is meant to be empty: the blank entry of the nickname wheel.
        foreach (var key in Enum.GetValues<LocalizationKey>().Except([LocalizationKey.playerName_n_snowking]))
        {
            if ((WordingFault(key, language) ?? DrawingFault(key, label)) is { } fault)
                yield return $"{key} {fault}";
        }
    }

    static string? WordingFault(LocalizationKey key, DeviceLanguage language)
    {
        var item = LocalizationConfig.Instance.Items.GetValueOrDefault(key);
        var text = language == DeviceLanguage.English ? item?.defaultValue : item?.values.GetValueOrDefault(language);
        if (item is null || string.IsNullOrWhiteSpace(text))
            return "has no text";
        if (text.Contains(Placeholder) != item.defaultValue.Contains(Placeholder) || text.Replace(Placeholder, "").ContainsAny('{', '}'))
            return $"does not hold {Placeholder} as the English does";
        if (Plain(text) == Plain(item.defaultValue) && !MayEqualEnglish(key, language))
            return "is still in English";
        return null;
    }

    static string? DrawingFault(LocalizationKey key, Label label)
    {
        label.Show(key);
        return label.MissingCharacters.Count > 0 ? $"has characters that no font can draw: {string.Join(' ', label.MissingCharacters)}" : null;
    }

    static string Plain(string text) => text.Replace('\u00A0', ' ').ToUpperInvariant();

    // The snack's brand name is the same everywhere, and people keep their names in every language that is written in Latin letters.
    static bool MayEqualEnglish(LocalizationKey key, DeviceLanguage language) =>
        language == DeviceLanguage.English
        || (key == LocalizationKey.playerName_adj_snowking && language is DeviceLanguage.Chinese or DeviceLanguage.ChineseTraditional)
        || (IsProperName(key) && UsesLatinLetters(language))
        || SharedWords.GetValueOrDefault(key, []).Contains(language);

    static bool IsProperName(LocalizationKey key) => key
        is LocalizationKey.playerName_adj_snowking
        or (>= LocalizationKey.card_character_Ethan and <= LocalizationKey.card_character_Jeremy)
        or (>= LocalizationKey.playerName_n_Colin and <= LocalizationKey.playerName_n_Stella);

    static bool UsesLatinLetters(DeviceLanguage language) => language is not (
        DeviceLanguage.Chinese or DeviceLanguage.ChineseTraditional or DeviceLanguage.Japanese or DeviceLanguage.Korean or DeviceLanguage.Arabic);
}
