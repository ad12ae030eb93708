namespace Lumo.Game.Town;

/// <summary>The group that a card belongs to.</summary>
public enum CardTitleType
{
    none = 0,
    building = 1,
    decor = 2,
    character = 3,
}
