/*
 * Wires two login buttons: the guest one awaits Player's login behind the loading display and logs
 * the result code, the other hands over to SignIn.
 */
namespace Lumo.Game.Social;

/// <summary>A developer's two ways of logging in.</summary>
public sealed class TestLoginPanel : Component
{
    public Button loginAsGuest = null!;
    public Button loginUseID = null!;
    public Node activityIndicator = null!;
    public string guestId = "";

    protected override void Start()
    {
        // The button appears only where SignIn reports itself available.
        loginUseID.Node.SetActive(SignIn.Instance.Available);
        // A click handler cannot await, so the task is started and let go.
        loginAsGuest.Clicked += () => LogInAsGuest().Forget();
        loginUseID.Clicked += () =>
        {
            activityIndicator.SetActive(true);
            SignIn.Instance.Login();
        };
    }

    async Task LogInAsGuest()
    {
        LumoUtils.ShowLoading();
        var result = await Player.Instance.LoginAsGuest(guestId);
        LumoUtils.HideLoading();
        Log.Info(result.Code.ToString());
    }
}
