namespace Lumo.Game.World;

/// <summary>The names of the face animations that all characters share.</summary>
public static class Faces
{
    public const string Normal = "moren";
    public const string Happy = "kaixin";
    public const string Delighted = "kaixin2";
    public const string Unhappy = "bukaixin";
    public const string Eating = "chi";
    public const string Asleep = "shuijiao";
    public const string MadeUp = "huazhuang";
}
