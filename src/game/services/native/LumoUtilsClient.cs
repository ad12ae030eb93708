namespace Lumo.Game.Services;

/// <summary>The maker's utilities on the device.</summary>
public interface IUtilitiesPlugin
{
    /// <summary>Tells the plug-in that it serves this game's window. Comes once, before anything else.</summary>
    void SetActivity();

    void ShowLoading();

    void HideLoading();

    void ShowAlert(IAlertCloseListener listener, string title, string message, string[] buttons);

    void ShowToast(string message, bool isLong);

    void OpenOutsideStore(string url);
}

/// <summary>What <see cref="LumoUtils"/> needs of a platform.</summary>
public interface ILumoUtilsClient
{
    void ShowLoading();

    void HideLoading();

    void ShowAlert(string title, string message, string[] btns, Action<int>? callback);

    void ShowToast(string message, bool isLong);

    void GotoHuaweiMarket(string url);

    void SavePhoto(string imgUrl);

    void OpenStore(string link);
}

/// <summary>Passes the game's wishes on to the utilities plug-in.</summary>
public sealed class LumoUtilsClient : ILumoUtilsClient
{
    readonly AlertCloseListener alertCloseListener = new();
    readonly IUtilitiesPlugin client = Runtime.Current.Service<IUtilitiesPlugin>();

    public LumoUtilsClient() => client.SetActivity();

    public void ShowLoading() => client.ShowLoading();

    public void HideLoading() => client.HideLoading();

    public void ShowAlert(string title, string message, string[] btns, Action<int>? callback)
    {
        alertCloseListener.OnClosedCallback = callback;
        client.ShowAlert(alertCloseListener, title, message, btns);
    }

    public void ShowToast(string message, bool isLong) => client.ShowToast(message, isLong);

    public void GotoHuaweiMarket(string url) => client.OpenOutsideStore(url);

    /// <summary>Photos are not saved on this platform.</summary>
    public void SavePhoto(string imgUrl)
    {
    }

    public void OpenStore(string link) => Links.Open(link);
}
