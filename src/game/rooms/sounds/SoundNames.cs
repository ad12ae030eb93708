namespace Lumo.Game.Rooms;

/// <summary>Some props are given their sounds by name.</summary>
static class SoundNames
{
    /// <summary>An empty name is silence.</summary>
    public static SoundType Parse(string name) => name == "" ? SoundType.none : Enum.Parse<SoundType>(name);

    /// <summary>Without the first name, both are silence.</summary>
    public static (SoundType, SoundType) ParsePair(string first, string second) => first == "" ? default : (Parse(first), Parse(second));
}
