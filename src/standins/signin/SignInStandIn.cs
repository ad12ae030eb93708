/*
 * Turns a tap on an account into a token from the authority and reports it to the one callback
 * that Init stored. Init must come before DoLogin, or the choice is made and nobody hears of it.
 */
namespace Lumo.StandIns;

/// <summary>The device's sign-in: a chooser of three accounts, which always answers. It remembers nobody.</summary>
sealed class SignInStandIn(SignInAuthority authority) : ISignInPlugin
{
    const int SignedIn = 0;
    const int NotSignedIn = -1;
    const int Accounts = 3;

    Action<int, string?>? answer;
    SystemScreen? chooser;

    public void Init(Action<int, string?> onLogined)
    {
        answer = onLogined;
        // The callback runs before Init returns, so the caller must be ready for it.
        answer(NotSignedIn, "Nobody is signed in.");
    }

    public void DoLogin()
    {
        // A call while the chooser is up is dropped and gets no answer of its own.
        if (chooser.IsAlive())
            return;
        chooser = SystemScreen.Open("signIn");
        chooser.CloseOn("signInCancel", () => answer?.Invoke(NotSignedIn, "Cancelled."));
        foreach (var account in Enumerable.Range(1, Accounts).Select(number => $"account{number}"))
            chooser.CloseOn(account, () => SignInAs(account));
    }

    void SignInAs(string account)
    {
        try
        {
            answer?.Invoke(SignedIn, authority.Issue(account, Clock.UtcNow));
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            // Issuing opens a key kept in the data folder, so a disk failure is reported as not
            // signed in. Other exceptions pass through.
            answer?.Invoke(NotSignedIn, failure.Message);
        }
    }
}
