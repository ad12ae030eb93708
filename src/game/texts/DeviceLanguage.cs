namespace Lumo.Game.Texts;

/// <summary>The languages that a device can report. Every one that the game has no texts for is <see cref="Unknown"/>.</summary>
public enum DeviceLanguage
{
    Arabic = 1,
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Spanish = 34,
    Turkish = 37,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
