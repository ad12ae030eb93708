namespace Lumo.Game.Texts;

/// <summary>One text in English and in its translations.</summary>
public sealed class LocalizationItem(string english)
{
    public readonly string defaultValue = english;
    public readonly Dictionary<DeviceLanguage, string> values = [];

    public string Get() => In(DontDestory.MyLanguage);

    public string In(DeviceLanguage language) => values.GetValueOrDefault(language, defaultValue);
}
