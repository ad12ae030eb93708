/*
 * Gives the first word of a German player name the ending that its second word calls for. Agreeing
 * looks up the second word's gender in Genders, takes a final e off the first word and adds er, e
 * or es. It returns the first word alone, so putting the two together is left to the caller.
 */
namespace Lumo.Game.Social;

using static LocalizationKey;

/// <summary>
/// In German the first word of a name agrees with the second, as an adjective before a noun with no article does:
/// "Fröhlicher Colin", "Schöne Hellen", "Flauschiges Mädchen".
/// </summary>
public static class GermanNickname
{
    /// <summary>
    /// The grammatical gender of the German word, which need not match the person it names:
    /// playerName_n_Girl is Neuter, because Mädchen is.
    /// </summary>
    public enum Gender
    {
        /// <summary>
        /// Has no arm of its own in Agreeing, where the default supplies er; a member added to this
        /// enum would get er too until it has an arm.
        /// </summary>
        Masculine,
        Feminine,
        Neuter,
    }

    /// <summary>Every second word, by the German word that the game shows for it.</summary>
    public static readonly IReadOnlyDictionary<LocalizationKey, Gender> Genders = new Dictionary<LocalizationKey, Gender>
    {
        [playerName_n_Purple] = Gender.Feminine,
        [playerName_n_Colin] = Gender.Masculine,
        [playerName_n_Hellen] = Gender.Feminine,
        [playerName_n_Steve] = Gender.Masculine,
        [playerName_n_Zoey] = Gender.Feminine,
        [playerName_n_Janice] = Gender.Feminine,
        [playerName_n_Billy] = Gender.Masculine,
        [playerName_n_Luca] = Gender.Masculine,
        [playerName_n_Mason] = Gender.Masculine,
        [playerName_n_Mia] = Gender.Feminine,
        [playerName_n_Gordon] = Gender.Masculine,
        [playerName_n_Jack] = Gender.Masculine,
        [playerName_n_Nathan] = Gender.Masculine,
        [playerName_n_Shirley] = Gender.Feminine,
        [playerName_n_Andrew] = Gender.Masculine,
        [playerName_n_Rebecca] = Gender.Feminine,
        [playerName_n_Frank] = Gender.Masculine,
        [playerName_n_Jasper] = Gender.Masculine,
        [playerName_n_Coco] = Gender.Feminine,
        [playerName_n_Kate] = Gender.Feminine,
        [playerName_n_Antonio] = Gender.Masculine,
        [playerName_n_ChangHan] = Gender.Masculine,
        [playerName_n_Fatima] = Gender.Feminine,
        [playerName_n_Jacques] = Gender.Masculine,
        [playerName_n_Misaki] = Gender.Feminine,
        [playerName_n_Stella] = Gender.Feminine,
        [playerName_n_Doctor] = Gender.Masculine,
        [playerName_n_Nurse] = Gender.Feminine,
        [playerName_n_Pharmacist] = Gender.Masculine,
        [playerName_n_Artist] = Gender.Masculine,
        [playerName_n_Actor] = Gender.Masculine,
        [playerName_n_Musician] = Gender.Masculine,
        [playerName_n_Pilot] = Gender.Masculine,
        [playerName_n_Dancer] = Gender.Masculine,
        [playerName_n_Chocolate] = Gender.Feminine,
        [playerName_n_Yogurt] = Gender.Masculine,
        [playerName_n_Cake] = Gender.Masculine,
        [playerName_n_IceCream] = Gender.Neuter,
        [playerName_n_Candy] = Gender.Neuter,
        [playerName_n_Cedar] = Gender.Feminine,
        [playerName_n_Rose] = Gender.Neuter,
        [playerName_n_Orange] = Gender.Feminine,
        [playerName_n_Girl] = Gender.Neuter,
        [playerName_n_Boy] = Gender.Masculine,
        [playerName_n_Doll] = Gender.Feminine,
        [playerName_n_Dawm] = Gender.Neuter,
        [playerName_n_Midnight] = Gender.Feminine,
        [playerName_n_Romance] = Gender.Feminine,
        [playerName_n_Angel] = Gender.Masculine,
        [playerName_n_Jade] = Gender.Feminine,
        [playerName_n_Moonlight] = Gender.Masculine,
        [playerName_n_Encounte] = Gender.Feminine,
        [playerName_n_WildChime] = Gender.Neuter,
        [playerName_n_MilkTea] = Gender.Masculine,
        [playerName_n_Orchid] = Gender.Feminine,
        [playerName_n_Sweetheart] = Gender.Masculine,
        [playerName_n_TaroPaste] = Gender.Feminine,
        [playerName_n_LittleBall] = Gender.Neuter,
        [playerName_n_Bubble] = Gender.Feminine,
        [playerName_n_Bayberry] = Gender.Feminine,
        [playerName_n_Cheese] = Gender.Masculine,
        [playerName_n_Peach] = Gender.Masculine,
        [playerName_n_Mango] = Gender.Feminine,
    };

    /// <summary>A first word that is a name of its own, not an adjective, and stays as it is.</summary>
    static readonly HashSet<LocalizationKey> Unchanging = [playerName_adj_snowking];

    /// <summary>The adjective as it stands before the noun: its strong ending in the nominative.</summary>
    public static string Agreeing(LocalizationKey adjective, string word, LocalizationKey noun)
    {
        // Three cases return the word untouched. An empty word would otherwise come out as a bare
        // ending, such as "er". A second word without an entry in Genders raises no error:
        // "fröhlich" before it simply stays "fröhlich", so a new second word needs its entry there
        // to get agreement.
        if (Unchanging.Contains(adjective) || word.Length == 0 || !Genders.TryGetValue(noun, out var gender))
            return word;
        // Some adjectives already end in e, and adding to them whole would double it: "leise"
        // would become "leiseer". Cut to "leis", it gives "leiser", "leise" and "leises". A word
        // such as "fröhlich" has no final e and is used whole.
        var stem = word.EndsWith('e') ? word[..^1] : word;
        // The switch binds more tightly than the plus, so it picks the ending first and the stem
        // is put before it. For playerName_n_Girl the gender is Neuter and "flauschig" becomes
        // "flauschiges"; for playerName_n_Colin it is Masculine and "fröhlich" becomes
        // "fröhlicher".
        return stem + gender switch
        {
            Gender.Feminine => "e",
            Gender.Neuter => "es",
            _ => "er",
        };
    }
}
