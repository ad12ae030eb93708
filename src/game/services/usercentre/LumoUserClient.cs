/*
 * Forwards the game's user-centre, legal-page and analytics calls to two services of the device.
 * Construction fetches the account, registers this object as the app manager's listener and then
 * starts the analytics. The parental gate is the one path that comes back: ShowParentVerify stores
 * a callback, the app manager reports on its own thread, and MainThreadDelegate carries the
 * callback to the main thread.
 */
namespace Lumo.Game.Services;

/// <summary>What <see cref="LumoUser"/> needs of a platform.</summary>
public interface ILumoUserClient
{
    void ShowUC();

    void ShowPrivacy();

    void ShowProtocol();

    void ShowParentVerify(Action? callback);

    void ShowPrivacyAtFirst(Action? onPrivacyAgreed);

    bool IsLogined();

    void ShowFirstParentSetting();

    void LogEvent(string eventName);

    void LogEvent(string eventName, string propertyName, double value);

    void LogEvent(string eventName, string propertyName, float value);

    void LogEvent(string eventName, string propertyName, string value);

    void LogEvent(string eventName, string propertyName, int value);

    void LogEvent(string eventName, string propertyName, bool value);
}

/// <summary>Talks to the app manager, and hears from it when a parent has passed its gate.</summary>
public sealed class LumoUserClient : ILumoUserClient, IRemoteClient
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the relay exists by the time the app
    /// manager is given this object to report to.
    /// </summary>
    readonly MainThreadDelegate delegateObj = new Node("lumouserdelegate").Add<MainThreadDelegate>();
    readonly IAppManager orvinAppManager = Runtime.Current.Service<IAppManager>();
    readonly INativeAnalytics orvinAnalytics = Runtime.Current.Service<INativeAnalytics>();
    /// <summary>
    /// Written by the game and read on the app manager's thread, hence volatile.
    /// </summary>
    volatile Action? parentVerifyRequestCallback;

    public LumoUserClient()
    {
        orvinID = orvinAppManager.GetAccount();
        orvinAppManager.ChangeActivity(this);
        orvinAnalytics.Start();
    }

    public object orvinID { get; }

    public void ShowUC() => orvinAppManager.ShowUserCentre();

    public void ShowPrivacy() => orvinAppManager.ShowPrivacy();

    public void ShowProtocol() => orvinAppManager.ShowTerms();

    public void ShowParentVerify(Action? callback)
    {
        // Stored before the request goes out, because the answer comes on another thread and may
        // arrive before NeedParentVerify returns.
        parentVerifyRequestCallback = callback;
        orvinAppManager.NeedParentVerify(this);
    }

    /// <summary>
    /// Shows no page: the callback runs at once, before this method returns, and null is let pass.
    /// </summary>
    public void ShowPrivacyAtFirst(Action? onPrivacyAgreed) => onPrivacyAgreed?.Invoke();

    public bool IsLogined() => orvinAppManager.NeedLogin();

    public void ShowFirstParentSetting() => orvinAppManager.ShowFirstSetting();

    public void LogEvent(string eventName) => orvinAnalytics.LogEvent(eventName);

    /// <summary>
    /// The value travels as a boxed object that keeps its type, so each overload hands on exactly
    /// the type it was called with.
    /// </summary>
    public void LogEvent(string eventName, string propertyName, double value) => orvinAnalytics.LogEvent(eventName, propertyName, value);

    public void LogEvent(string eventName, string propertyName, float value) => orvinAnalytics.LogEvent(eventName, propertyName, value);

    public void LogEvent(string eventName, string propertyName, string value) => orvinAnalytics.LogEvent(eventName, propertyName, value);

    public void LogEvent(string eventName, string propertyName, int value) => orvinAnalytics.LogEvent(eventName, propertyName, value);

    public void LogEvent(string eventName, string propertyName, bool value) => orvinAnalytics.LogEvent(eventName, propertyName, value);

    /// <summary>
    /// The field is read when the report comes, so if request B follows A before an answer, B's
    /// callback is the one handed over.
    /// </summary>
    public void onParentVerified() => delegateObj.InvokeAction(parentVerifyRequestCallback);

    /// <summary>Brings the app manager's reports to the main thread.</summary>
    public sealed class MainThreadDelegate : MainThreadRelay
    {
        public void InvokeAction(Action? callback) => HandOver(callback);
    }
}
