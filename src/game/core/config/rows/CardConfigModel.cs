namespace Lumo.Game.Core;

/// <summary>A card: its caption, pictures, rarity and how it stacks.</summary>
public sealed class CardConfigModel : IConfigModel
{
    public CardNameType cardNameType;
    public string nameLocalizeKey = "";
    public string cardSprName = "";
    public string se_cardSprName = "";
    public RarityType rarityType;
    public Color nameColor;
    public CardTitleType cardTitleType;
    public int defStackCount;
    public int maxStackCount;
}
