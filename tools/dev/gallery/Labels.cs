using Lumo.Content;
using Lumo.Content.Town;

namespace Lumo.Dev;

/// <summary>
/// What the sheets write under a character, an outfit or a card: the name it has in the content ("Grandmother", "MaternityBlue",
/// "FlowerBed"), rather than the key under which it is saved.
/// </summary>
static class Labels
{
    public static string Of(CastMember who) => NameIn(typeof(Cast), who);

    public static string Of(Outfit outfit) => NameIn(typeof(Outfits), outfit);

    public static string OfCard(CardNameType card) =>
        CardRows.GroupOf(card) == CardTitleType.character ? Of(Cast.Of(card)) : TownPieces.PictureOf(card).Split('/')[^1];

    static string NameIn(Type holder, object value) =>
        holder.GetFields().First(field => ReferenceEquals(field.GetValue(null), value)).Name;
}
