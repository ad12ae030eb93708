namespace Lumo.Game.Services;

/// <summary>What the app manager reports to the game, on a thread of its own.</summary>
public interface IRemoteClient
{
    void onParentVerified();
}

/// <summary>The maker's app manager on the device: the user centre, the legal pages and a parental gate.</summary>
public interface IAppManager
{
    object GetAccount();

    void ChangeActivity(IRemoteClient client);

    void ShowUserCentre();

    void ShowPrivacy();

    void ShowTerms();

    void NeedParentVerify(IRemoteClient client);

    bool NeedLogin();

    void ShowFirstSetting();
}

/// <summary>The app manager's own analytics.</summary>
public interface INativeAnalytics
{
    void Start();

    void LogEvent(string name);

    /// <param name="value">A double, float, string, int or bool.</param>
    void LogEvent(string name, string property, object value);
}
