namespace Lumo.Content;

/// <summary>One of the characters: who it is, how it looks and what it wears at first. Its pictures bear its short name.</summary>
public sealed class CastMember : Kind
{
    const int IdOfNoCard = 1010;

    readonly string sheet;

    public CastMember(CardNameType card, CharaGenderType gender, Outfit outfit, string mouth)
        : base(RowOf(card, gender, outfit), root => CharacterTemplate.Build(root, Cast.Of(card)))
    {
        (Card, Outfit, Mouth) = (card, outfit, mouth);
        Eyes = gender == CharaGenderType.girl ? "eyes-lashes" : "eyes";
        sheet = IsPerson(card) ? "characters/people" : "characters/animals";
    }

    public CardNameType Card { get; }
    public Outfit Outfit { get; }

    /// <summary>The mouth at rest: a picture of the faces sheet.</summary>
    public string Mouth { get; }

    /// <summary>The open eyes: a picture of the faces sheet.</summary>
    public string Eyes { get; }

    /// <summary>How it is built: small or tall, round or slim, upright or stooping.</summary>
    public Physique Build { get; init; } = Physique.Standard;

    /// <summary>Its ears hang over its face, instead of standing behind it.</summary>
    public bool HasFloppyEars { get; init; }

    public string ShortName => CharaNames.ShortName(Name);

    /// <summary>The address of its "head", "ear", "back", "tail", "body", "arm" or "leg"; null for what it does not have.</summary>
    public string? PictureOf(string part) => Picture.Find($"{sheet}/{ShortName}-{part}")?.Address;

    static bool IsPerson(CardNameType card) => card >= CardNameType.chara_ren1;

    static CharaConfigModel RowOf(CardNameType card, CharaGenderType gender, Outfit outfit) => new()
    {
        baseId = IdOfNoCard + (int)card,
        name = "human_" + CharaNames.ShortName(card.ToString()),
        shapeType = IsPerson(card) ? CharaShapeType.human : CharaShapeType.orc,
        gender = gender,
        clothesName = outfit.Name,
    };
}
