/*
 * Keeps the strings that name animations, in one class each for character faces, pets and big
 * fairies. The sets differ, so a name taken from one class need not exist in another: exin, for
 * instance, is only among the faces. A constant's name is not always its string, so compare
 * values, not names, when matching animation data.
 */
namespace Lumo.Game.Core;

/// <summary>The animations of a character's face.</summary>
public static class CharaFaceAnimType
{
    public const string bukaixin = "bukaixin";
    public const string chi = "chi";
    public const string exin = "exin";
    public const string guilian = "guilian";
    public const string huazhuang = "huazhuang";
    public const string kaixin = "kaixin";
    public const string kaixin2 = "kaixin2";
    /// <summary>
    /// The plain string belongs to the _start constant; lianhong itself yields "lianhong2". The tu
    /// pair is built the same way.
    /// </summary>
    public const string lianhong_start = "lianhong";
    public const string lianhong = "lianhong2";
    public const string moren = "moren";
    public const string daku = "nishui";
    public const string shuijiao = "shuijiao";
    public const string tu_start = "tu";
    public const string tu = "tu2";
    public const string tupaopao = "tupaopao";
    public const string xiangchangzui = "xiangchangzui";
    public const string xihuan = "xihuan";
}

/// <summary>The animations of a pet: eating, happy and at rest.</summary>
public static class CharaAnimalAnimType
{
    public const string chi = "chi";
    public const string kaixin = "kaixin";
    public const string moren = "moren";
}

/// <summary>The animations of a big fairy.</summary>
public static class BigFairyAnimType
{
    public const string bukaixin = "bukaixin";
    public const string chi = "chi";
    public const string kaixin = "kaixin";
    public const string moren = "moren";
    public const string shuijiao = "shuijiao";
    public const string tu_start = "tu";
    public const string tu = "tu2";
    /// <summary>
    /// The string differs from the constant's name, so a search for "sitdown" in animation data
    /// finds nothing.
    /// </summary>
    public const string sitdown = "tui";
    public const string youshou = "youshou";
    public const string zuoshou = "zuoshou";
}
