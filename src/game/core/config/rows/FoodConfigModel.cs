namespace Lumo.Game.Core;

/// <summary>One state of one food: whole, cut or made of two others.</summary>
public sealed class FoodConfigModel : NamedConfigModel
{
    public string foodName = "";

    /// <summary>The food's number, shared by its states.</summary>
    public short id;

    /// <summary>With cid2, the numbers of the two foods that this one is made of; 0 or less for none.</summary>
    public int cid1;
    public int cid2;
    public string cidNames = "";

    /// <summary>Not zero when cut pieces can pile up.</summary>
    public byte stack;

    /// <summary>Tints the crumbs, splashes and soups that the food makes.</summary>
    public Color color;
    public FoodStateType foodType;
    public FoodEatType foodEatType;
}

/// <summary>What has been done to a food; an element is a whole one.</summary>
public enum FoodStateType
{
    none = 0,
    element = 1,
    cut = 2,
    compose = 3,
    other = 4,
}

/// <summary>Who eats a food.</summary>
[Flags]
public enum FoodEatType
{
    human = 1,
    animal = 2,
}
