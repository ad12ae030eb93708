/*
 * Gives a player without an account the choice between the platform sign-in and a guest login.
 * Neither button closes the panel: each starts a login, and the panel closes when the player's
 * Status changes to anything but Unkown. It listens for that only between OnShow and OnHide.
 */
namespace Lumo.Game.Social;

/// <summary>Offers a new player to sign in or to play as a guest, and closes as soon as there is an account.</summary>
public sealed class UI_SignIn : UIBase
{
    public Picture googleSpr = null!;

    Label contentText = null!;
    Label noThanksTxt = null!;
    Button signInBtn = null!;
    Button guestBtn = null!;

    public override void InitAll()
    {
        base.InitAll();
        contentText = Node.RequireChild<Label>("content");
        contentText.Show(LocalizationKey.txtLoginHint);
        noThanksTxt = Node.RequireChild<Label>("nothanks");
        noThanksTxt.Show(LocalizationKey.txtNoThanks);
        guestBtn = Node.RequireChild<Button>("guest");
        guestBtn.Clicked += () => PlayAsGuest().Forget();
        SetUpSignInButton();
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        // Paired with the removal in OnHide; without that, a second showing would subscribe twice
        // and close the panel twice.
        Player.Instance.Status.OnChanged += OnStatusChanged;
    }

    public override void OnHide()
    {
        Player.Instance.Status.OnChanged -= OnStatusChanged;
        // The panel can be hidden while a guest login is still running, and the next showing needs
        // a working button.
        guestBtn.Interactable = true;
        base.OnHide();
    }

    static void StartSignIn()
    {
        MyFlurry.LogEvent("安卓登录弹窗点击gg登录的人数");
        SignIn.Instance.Login();
    }

    void SetUpSignInButton()
    {
        signInBtn = Node.RequireChild<Button>("id");
        signInBtn.Interactable = SignIn.Instance.Available;
        signInBtn.Clicked += StartSignIn;
        signInBtn.Node.RequireChild<Label>("loginText").Show(LocalizationKey.txtLogin_google);
        var icon = signInBtn.Node.RequireChild<Image>("iconImg");
        icon.Picture = googleSpr;
        icon.SetNativeSize();
    }

    async Task PlayAsGuest()
    {
        MyFlurry.LogEvent("安卓登录弹窗点击不谢谢的人数");
        // Keeps a second tap from starting another login, which would carry another new Guid.
        guestBtn.Interactable = false;
        try
        {
            await Player.Instance.LoginAsGuest(Guid.NewGuid().ToString());
        }
        finally
        {
            guestBtn.Interactable = true;
        }
    }

    void OnStatusChanged(object sender, PlayerStatus status)
    {
        if (status != PlayerStatus.Unkown)
            ClosePanel();
    }
}
