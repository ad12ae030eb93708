namespace Lumo.Game.Services;

/// <summary>The way to the maker's user centre, its legal pages and its own analytics.</summary>
public static class LumoUser
{
    static ILumoUserClient client => Runtime.Current.State<LumoUserClient>();

    /// <summary>Sets the bridge up, once per run.</summary>
    public static void DoInit() => _ = client;

    public static void ShowUC() => client.ShowUC();

    public static void ShowPrivacy() => client.ShowPrivacy();

    public static void ShowProtocol() => client.ShowProtocol();

    /// <param name="callback">Runs once the gate has been passed. A later request replaces it.</param>
    public static void ShowParentVerify(Action? callback) => client.ShowParentVerify(callback);

    public static void ShowPrivacyAtFirst(Action? onPrivacyAgreed) => client.ShowPrivacyAtFirst(onPrivacyAgreed);

    /// <summary>The app manager's answer to whether a login is needed, passed on as it is.</summary>
    public static bool IsLogined() => client.IsLogined();

    public static void ShowFirstParentSetting() => client.ShowFirstParentSetting();

    public static void LogEvent(string eventName) => client.LogEvent(eventName);

    public static void LogEvent(string eventName, string propertyName, double value) => client.LogEvent(eventName, propertyName, value);

    public static void LogEvent(string eventName, string propertyName, float value) => client.LogEvent(eventName, propertyName, value);

    public static void LogEvent(string eventName, string propertyName, string value) => client.LogEvent(eventName, propertyName, value);

    public static void LogEvent(string eventName, string propertyName, int value) => client.LogEvent(eventName, propertyName, value);

    public static void LogEvent(string eventName, string propertyName, bool value) => client.LogEvent(eventName, propertyName, value);
}

/// <summary>A button that opens the user centre.</summary>
public sealed class LumoUCBtn : Component
{
    protected override void Start() => Get<Button>()!.Clicked += LumoUser.ShowUC;
}
