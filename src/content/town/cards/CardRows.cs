/*
 * Derives one configuration row per card from the card enum and a few short lists of exceptions. A
 * card in none of the lists is common and comes one at a time. Group and rarity are worked out on
 * request, and the card faces use the same two methods to choose frame and subject, so picture and
 * row agree.
 */
using static Lumo.Game.Town.CardNameType;

namespace Lumo.Content.Town;

/// <summary>The 81 cards: how rare each is, what it is called, and how many pieces one win brings.</summary>
public static class CardRows
{
    /// <summary>High enough that repeats always join their stack instead of crowding the tray.</summary>
    const int StackLimit = 999;

    static readonly CardNameType[] Gold =
    [
        building_BabyRoom, building_PregnantRoom, building_SurgeryRoom, building_RadialRoom, building_RestaurantRoom, building_PsychicRoom,
        decor_Mediterranean, decor_Vintage, decor_Swing, decor_AutomaticSeller, decor_Pond, decor_Stall, decor_Gardening,
        chara_hema, chara_baozi, chara_banma, chara_lang, chara_kaola, chara_huli,
        chara_ren2, chara_ren9, chara_ren10, chara_ren18, chara_ren19, chara_ren20,
    ];

    static readonly CardNameType[] Shining =
    [
        building_ParkingRoom, building_MRIRoom, building_LabRoom, building_PatientRoom1,
        decor_Statue, decor_Sakura, decor_Fountain,
        chara_shizi, chara_xiongmao, chara_bianfu, chara_qie, chara_ren6, chara_ren12, chara_ren14,
    ];

    /// <summary>Paving and fences are no use one at a time.</summary>
    static readonly CardNameType[] InTens =
        [decor_Street, decor_Squares, decor_Country, decor_Mediterranean, decor_Meadow, decor_PolkaDots, decor_Vintage, decor_Fence];

    static readonly CardNameType[] InThrees = [decor_Forest, decor_StreetLight, decor_FLowerBed, decor_Sunflower, decor_Sakura];

    /// <summary>
    /// These end up in text keys such as card_character_Judy, so changing a spelling or the order
    /// changes which text a character asks for.
    /// </summary>
    static readonly string[] GirlsNames = ["Judy", "Audrey", "Chloe", "Selena", "Gloria", "Vicky", "Iris", "Blair", "Angela"];
    static readonly string[] BoysNames = ["Ethan", "Eli", "Jamel", "Carl", "Greg", "Jeremy"];

    /// <summary>
    /// Must stay below the lists above: static fields are filled in textual order, and RowOf reads
    /// those lists while this one is being built.
    /// </summary>
    static readonly Row[] Rows = [.. Cards.Select(card => new Row(RowOf(card)))];

    public static IEnumerable<CardNameType> Cards => Enum.GetValues<CardNameType>().Where(card => card != none);

    public static RarityType RarityOf(CardNameType card) =>
        Shining.Contains(card) ? RarityType.shine : Gold.Contains(card) ? RarityType.gold : RarityType.common;

    /// <summary>
    /// Relies on the enum's order, with characters before buildings and buildings before
    /// decorations. The decor test must come first, since decorations pass the building test too.
    /// </summary>
    public static CardTitleType GroupOf(CardNameType card) => card switch
    {
        >= decor_Street => CardTitleType.decor,
        >= building_ParkingRoom => CardTitleType.building,
        _ => CardTitleType.character,
    };

    static CardConfigModel RowOf(CardNameType card) => new()
    {
        cardNameType = card,
        nameLocalizeKey = GroupOf(card) == CardTitleType.character ? $"card_character_{FirstNameOf(Cast.Of(card))}" : $"card_{card}",
        cardSprName = card.ToString(),
        se_cardSprName = card.ToString(),
        rarityType = RarityOf(card),
        nameColor = Palette.Tone("ink"),
        cardTitleType = GroupOf(card),
        defStackCount = InTens.Contains(card) ? 10 : InThrees.Contains(card) ? 3 : 1,
        maxStackCount = StackLimit,
    };

    /// <summary>There are fewer names than characters, so the girls take theirs in turn, and so do the boys.</summary>
    static string FirstNameOf(CastMember who)
    {
        var names = IsGirl(who) ? GirlsNames : BoysNames;
        // Counts the characters of the same group with a lower card value, then wraps round. With
        // nine girls' names, the tenth girl has nine before her, and 9 % 9 = 0 gives Judy again. A
        // character inserted earlier shifts the names of those after it.
        return names[Cast.All.Count(other => other.Card < who.Card && IsGirl(other) == IsGirl(who)) % names.Length];
    }

    /// <summary>
    /// Anyone whose row is of another type, or has another gender, takes a boy's name.
    /// </summary>
    static bool IsGirl(CastMember who) => who.Row is CharaConfigModel { gender: CharaGenderType.girl };
}
