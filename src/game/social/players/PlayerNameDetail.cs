using System.Globalization;

namespace Lumo.Game.Social;

/// <summary>A player's name: an adjective and a noun from the word rows, which every reader sees in their own language.</summary>
[Serializable]
public sealed class PlayerNameDetail(int adjIndex, int nIndex, DeviceLanguage language)
{
    /// <summary>The first row whose words are not reserved for the built-in players. It stands in for a word that can't be shown.</summary>
    public const int FirstFreeWord = 10;

    public int adjIndex = adjIndex;
    public int nIndex = nIndex;

    public PlayerNameDetail(int adjIndex, int nIndex) : this(adjIndex, nIndex, DontDestory.MyLanguage)
    {
    }

    public PlayerNameDetail(string? nick, DeviceLanguage language) : this(0, 0, language) => Read(nick);

    public string name => GetName(language);

    /// <summary>The form in which a name is stored and sent, such as "12,40".</summary>
    public string Nick => $"{adjIndex},{nIndex}";

    public static bool TryParse(string? nick, out int adjIndex, out int nIndex)
    {
        (adjIndex, nIndex) = (0, 0);
        return nick?.Split(',') is [var adjective, var noun, ..]
            && int.TryParse(adjective, CultureInfo.InvariantCulture, out adjIndex)
            && int.TryParse(noun, CultureInfo.InvariantCulture, out nIndex);
    }

    /// <param name="language">Decides only whether a space parts the words; they are always in the game's language.</param>
    public string GetName(DeviceLanguage language)
    {
        var gap = language is DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional
            or DeviceLanguage.Japanese or DeviceLanguage.Korean ? "" : " ";
        var (adjective, adjectiveKey) = Word(adjIndex, row => row.adjective);
        var (noun, nounKey) = Word(nIndex, row => row.noun);
        if (DontDestory.MyLanguage == DeviceLanguage.German && adjectiveKey is { } before && nounKey is { } after)
            adjective = GermanNickname.Agreeing(before, adjective, after);
        if (DontDestory.MyLanguage == DeviceLanguage.Arabic && adjectiveKey is { } first && nounKey is { } second)
            return ArabicNickname.Join(first, adjective, second, noun);
        return adjective + gap + noun;
    }

    internal void Read(string? nick) =>
        (adjIndex, nIndex) = TryParse(nick, out var adjective, out var noun) ? (adjective, noun) : (FirstFreeWord, FirstFreeWord);

    static (string Text, LocalizationKey? Key) Word(int index, Func<Se_PlayerNameConfig, string> column)
    {
        var rows = ((SelectRoomConfigModel)ConfigManager.Instance.GetConfigModelItem(MyConst.seleRoom)).playerNameConfigModel;
        return At(index) ?? At(FirstFreeWord) ?? ("", null);

        (string, LocalizationKey?)? At(int row) => rows.ElementAtOrDefault(row) is { } words && Enum.TryParse<LocalizationKey>(column(words), out var key)
            ? (LocalizationConfig.Instance.Get(key), key)
            : null;
    }
}
