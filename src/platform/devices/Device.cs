namespace Lumo.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>A language tag such as "de" or "zh-Hant".</summary>
    string Language { get; }

    bool IsOnline { get; }

    void Vibrate();

    /// <summary>Hands a link that has been checked to the system.</summary>
    void OpenLink(Uri link);
}

/// <summary>The current run's device.</summary>
public static class Device
{
    static IDevice Current => Runtime.Current.Service<IDevice>();

    public static string Language => Current.Language;
    public static bool IsOnline => Current.IsOnline;

    public static void Vibrate() => Current.Vibrate();
    public static void OpenLink(Uri link) => Current.OpenLink(link);
}
