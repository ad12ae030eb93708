namespace Lumo.Game.Town;

/// <summary>How rare a card is, shown by its frame.</summary>
public enum RarityType
{
    none = 0,
    common = 1,
    gold = 2,
    shine = 3,
}
