namespace Lumo.Game.Social;

/// <summary>The device's own way of signing in.</summary>
public interface ISignInPlugin
{
    /// <summary>From now on it may answer at any time and on any thread: 0 or 1 with an ID token, or below 0 for "not signed in".</summary>
    void Init(Action<int, string?> onLogined);

    /// <summary>Asks the person at the device to sign in.</summary>
    void DoLogin();
}

/// <summary>What <see cref="SignIn"/> needs of a platform.</summary>
public interface ISignInClient
{
    void StartCheck();

    void LogIn();

    bool Available { get; }

    string Platform { get; }
}

/// <summary>Takes the sign-in plug-in's answers.</summary>
public interface ISignWithGoogleClient
{
    void OnResponse(int code, string? data);
}

/// <summary>Talks to the sign-in plug-in, and brings its answers to the main thread.</summary>
public sealed class SignInClient : ISignInClient, ISignWithGoogleClient
{
    readonly Runtime runtime = Runtime.Current;

    public bool Available => true;

    public string Platform => "Google";

    ISignInPlugin remote => runtime.Service<ISignInPlugin>();

    public void StartCheck() => remote.Init(OnResponse);

    public void LogIn() => remote.DoLogin();

    public void OnResponse(int code, string? data) => runtime.Post(() => SignIn.Instance.OnLoginResponse(code, data));
}
