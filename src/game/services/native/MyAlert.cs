namespace Lumo.Game.Services;

/// <summary>Shows the device's own alert dialogs.</summary>
public interface IAlertPlugin
{
    /// <param name="strings">The title, the message, the cancelling button and, if there is one, the confirming button.</param>
    void ShowAlertView(string[] strings, MyAlert.AlertViewCallback callback);
}

/// <summary>An alert of the device rather than of the game: the network is down, please rate us, there is a new version.</summary>
public sealed class MyAlert : MonoSingleton<MyAlert>
{
    public const int ios_cancel = 0;
    public const int ios_confirm = 1;
    public const int android_cancel = -3;
    public const int android_confirm = -2;

    const int FewestStrings = 3;

    static IAlertPlugin PluginInstance => Runtime.Current.Service<IAlertPlugin>();

    /// <summary>Shows an alert in the game's language.</summary>
    public static void Show(LocalizationKey[] texts, Action<int>? callBack = null) =>
        Instance.ShowAlertDialog([.. texts.Select(key => LocalizationConfig.Instance.Get(key))], callBack);

    /// <param name="strings">The title, the message and one or two button labels.</param>
    /// <param name="callBack">Gets the code of the button that was tapped.</param>
    public void ShowAlertDialog(string[] strings, Action<int>? callBack = null)
    {
        if (strings.Length < FewestStrings)
            Log.Error("AlertView requires at least 3 strings");
        else if (AppIdentity.Current.Platform != AppPlatform.Android)
            Log.Warning("AlertView not supported on this platform");
        else
            PluginInstance.ShowAlertView(strings, new AlertViewCallback(callBack));
    }

    /// <summary>Carries the tapped button from the dialog's thread to the game.</summary>
    public sealed class AlertViewCallback(Action<int>? alertHandler)
    {
        readonly Runtime runtime = Runtime.Current;

        public void onButtonTapped(int index) => runtime.Post(() =>
        {
            Log.Info($"Button tapped: {index}");
            alertHandler?.Invoke(index);
        });
    }
}
