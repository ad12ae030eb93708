namespace Lumo.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>A language tag such as "de" or "zh-Hant".</summary>
    string Language { get; }

    bool IsOnline { get; }

    /// <summary>Tells this installation from all others. A guest's only credential: never log it.</summary>
    string Id { get; }

    void Vibrate();

    /// <summary>Hands a link that has been checked to the system.</summary>
    void OpenLink(Uri link);

    /// <summary>Asks for the game to be closed in good order.</summary>
    void RequestQuit();
}

/// <summary>The current run's device.</summary>
public static class Device
{
    static IDevice Current => Runtime.Current.Service<IDevice>();

    public static string Language => Current.Language;
    public static bool IsOnline => Current.IsOnline;
    public static string Id => Current.Id;

    public static void Vibrate() => Current.Vibrate();
    public static void OpenLink(Uri link) => Current.OpenLink(link);
    public static void RequestQuit() => Current.RequestQuit();
}
