namespace Lumo.Game.Social;

using static LocalizationKey;

/// <summary>
/// In Arabic the adjective follows the noun and agrees with it: feminine after a feminine noun, and with the article after a name or
/// any other noun that is definite, as an epithet is: "طبيب سعيد", "بنت منفوشة", "ميا الجميلة", "ضوء القمر الهادئ".
/// </summary>
public static class ArabicNickname
{
    const string Article = "ال";
    const char FeminineEnding = 'ة';

    /// <summary>The second words that are feminine.</summary>
    static readonly HashSet<LocalizationKey> Feminine =
    [
        playerName_n_Hellen, playerName_n_Zoey, playerName_n_Janice, playerName_n_Mia, playerName_n_Shirley, playerName_n_Rebecca,
        playerName_n_Coco, playerName_n_Kate, playerName_n_Fatima, playerName_n_Misaki, playerName_n_Stella, playerName_n_Nurse,
        playerName_n_Chocolate, playerName_n_Cake, playerName_n_Candy, playerName_n_Cedar, playerName_n_Rose, playerName_n_Orange,
        playerName_n_Girl, playerName_n_Doll, playerName_n_Romance, playerName_n_TaroPaste, playerName_n_LittleBall, playerName_n_Bubble,
        playerName_n_Cheese, playerName_n_Mango,
    ];

    /// <summary>
    /// The second words that are definite: the names of people, and the nouns bound to a definite one, such as "ضوء القمر"; an adjective
    /// after them takes the article, or it would make a sentence of them.
    /// </summary>
    static readonly HashSet<LocalizationKey> Definite =
    [
        playerName_n_Colin, playerName_n_Hellen, playerName_n_Steve, playerName_n_Zoey, playerName_n_Janice, playerName_n_Billy,
        playerName_n_Luca, playerName_n_Mason, playerName_n_Mia, playerName_n_Gordon, playerName_n_Jack, playerName_n_Nathan,
        playerName_n_Shirley, playerName_n_Andrew, playerName_n_Rebecca, playerName_n_Frank, playerName_n_Jasper, playerName_n_Coco,
        playerName_n_Kate, playerName_n_Antonio, playerName_n_ChangHan, playerName_n_Fatima, playerName_n_Jacques, playerName_n_Misaki,
        playerName_n_Stella, playerName_n_Midnight, playerName_n_Moonlight, playerName_n_WildChime, playerName_n_Sweetheart,
        playerName_n_TaroPaste,
    ];

    /// <summary>A first word that is a name of its own, not an adjective, and stays as it is.</summary>
    static readonly HashSet<LocalizationKey> Unchanging = [playerName_adj_snowking];

    /// <summary>The two words in the order in which an Arabic reader says them, the adjective agreeing with the noun.</summary>
    public static string Join(LocalizationKey adjectiveKey, string adjective, LocalizationKey nounKey, string noun)
    {
        if (adjective.Length == 0 || noun.Length == 0)
            return adjective + noun;
        return noun + " " + Agreeing(adjectiveKey, adjective, nounKey);
    }

    public static string Agreeing(LocalizationKey adjectiveKey, string adjective, LocalizationKey nounKey)
    {
        if (Unchanging.Contains(adjectiveKey))
            return adjective;
        if (Feminine.Contains(nounKey))
            adjective = Feminised(adjective);
        return Definite.Contains(nounKey) ? Article + adjective : adjective;
    }

    /// <summary>The feminine ending, on a hamza that then sits on its own seat: "بريء" becomes "بريئة".</summary>
    static string Feminised(string adjective) => adjective.EndsWith('ء') && adjective.Length > 1 && adjective[^2] == 'ي'
        ? adjective[..^1] + "ئ" + FeminineEnding
        : adjective + FeminineEnding;
}
