namespace Lumo.Game.Core;

/// <summary>A character, with the outfit, head wear and wings that it starts in.</summary>
public sealed class CharaConfigModel : NamedConfigModel
{
    public CharaShapeType shapeType;
    public CharaGenderType gender;
    public string clothesName = "";
    public string toushiName = "";
    public string wingName = "";
}

/// <summary>A character's build; an orc is an animal that walks upright.</summary>
public enum CharaShapeType
{
    human = 0,
    orc = 1,
    animal = 2,
}

/// <summary>Picks a character's voice.</summary>
public enum CharaGenderType
{
    girl = 0,
    boy = 1,
}
