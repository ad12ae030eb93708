namespace Lumo.Game.Services;

/// <summary>What all promotion pages share: the configuration, and the hook through which they report taps.</summary>
public static class CPNSData
{
    public static event Action<string>? OnLogEvent
    {
        add => Current.Listeners += value;
        remove => Current.Listeners -= value;
    }

    public static Config config => Current.Config;

    /// <summary>Whether the device speaks Chinese of any kind, even where the game's texts fall back to English.</summary>
    public static bool IsZh =>
        Locales.Parse(Device.Language) is DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional;

    internal static int ListenerCount => Current.Listeners?.GetInvocationList().Length ?? 0;

    static Shared Current => Runtime.Current.State<Shared>();

    internal static void Report(string eventName) => Current.Listeners?.Invoke(eventName);

    /// <summary>Makes a button report its taps under a name and then act.</summary>
    internal static void OnCountedClick(this Button button, string eventName, Action action) => button.Clicked += () =>
    {
        Report(eventName);
        action();
    };

    /// <summary>The settings of this run, and who listens for them.</summary>
    sealed class Shared
    {
        public readonly Config Config = new();
        public Action<string>? Listeners;
    }
}
