/*
 * Lays out two account panels and a sign-in chooser, each as a builder that fills the root node it
 * is given. SignIn and ConfirmDeletion are bound to a UI component and a panel number through
 * PanelKind, while Chooser is a plain template registered under an asset path and sets up its own
 * canvas.
 */
namespace Lumo.Content.Title;

/// <summary>The title's panels about the account, and the chooser that the device shows for a sign-in.</summary>
public static class AccountPanels
{
    const string Sheet = "title/account/";

    public static readonly PanelKind SignIn = PanelKind.Of<UI_SignIn>(UIPanelEnum.UI_SignInPanel, root =>
    {
        // The component has to be on the root before this builder runs, or this line fails.
        root.Get<UI_SignIn>()!.googleSpr = Picture.Load(Sheet + "key");
        root.Dimmer();
        var window = root.Window((1100, 920));
        window.Drawing("town", Sheet + "kept-town", (0, 235)).Floating(6);
        window.Text("content", (0, 55), (940, 120), fontSize: 52);
        var signIn = window.PillButton("id", Sheet + "key", (0, -90), "sky", width: 760, caption: "loginText");
        // The pill names its picture "icon", so the renaming can only follow the button's
        // creation.
        signIn.RequireChild("icon").Name = "iconImg";

        // The way on for a child who can't read: green, with the same arrow as the start button.
        window.PillButton("guest", "play", (0, -285), width: 760, caption: "nothanks").LocalScale = Vec3.One * 1.15f;
    });

    public static readonly PanelKind ConfirmDeletion = PanelKind.Of<UI_ConfirmDelAcc>(UIPanelEnum.UI_ConfirmDelAcc, root =>
    {
        root.Dimmer();
        var window = root.Window((1480, 860), "coral", at: (0, -30));
        window.Ribbon(LocalizationKey.delAccount, colour: "lilac");
        window.Drawing("bin", Sheet + "binned-town", (-490, 60), scale: 1.15f);
        window.Text("msgText", (170, 65), (940, 480), fontSize: 42);
        window.PillButton("cancel", "back", (-230, -280));
        window.PillButton("ok", "bin", (230, -280), "coral").Quiet();
    });

    public static readonly Asset Chooser = new("system/signIn", new Template("signIn", root =>
    {
        root.ScreenCanvas(CanvasOrder.System).Dimmer();
        var window = root.Window((1180, 600), "steel");
        window.Ribbon(LocalizationKey.login, colour: "sky");
        window.CloseButton("signInCancel");
        foreach (var (index, (who, colour)) in new[] { (Cast.Mother, "rose"), (Cast.Builder, "sun"), (Cast.Grandmother, "mint") }.Index())
        {
            // Index 0, 1 and 2 give account1 to account3 at x -340, 0 and 340. Cards 300 wide
            // leave gaps of 40 and reach 490 either side, within the window's 590; a fourth would
            // fall outside.
            var card = window.Card($"account{index + 1}", (340 * (index - 1), -20), (300, 340), colour).Pressable();
            Figures.Portrait(card, who).LocalScale = Vec3.One * Picture.PixelsPerUnit * 1.1f;
        }
    }));
}
