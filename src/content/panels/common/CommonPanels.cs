/*
 * Declares panels as PanelKinds, each joining a panel class and its UIPanelEnum value to a builder
 * that lays out the nodes. Builders add the dimmer first and the contents after it, so that the
 * contents lie over the darkened room. Where a panel takes arguments when opened, an example
 * supplies some. BusyMark is shared: the Activity panel is little more than a dimmer around it,
 * and other interfaces can add it to a node of their own.
 */
namespace Lumo.Content.Panels;

/// <summary>The panels that belong to no one feature.</summary>
public static class CommonPanels
{
    const string Sheet = "panels/common/pictures/";

    /// <summary>
    /// The message has no words here; the example shows what is passed in: the text first, then the
    /// buttons wanted, joined as flags.
    /// </summary>
    public static readonly PanelKind Alert = PanelKind.Of<UI_AlertPanel>(UIPanelEnum.UI_AlertPanel, root =>
    {
        root.Dimmer();
        var window = root.Window((1040, 620), at: (0, -40));
        window.Drawing("lumo", Sheet + "lumo-sticker", (0, 310), scale: 1.15f).Swaying();
        window.Text("msg", (0, 60), (880, 250), fontSize: 58);
        var buttons = window.Box("btns", (0, -165)).InRow(spacing: 60);
        // Both buttons have the default position because the row sets them side by side.
        buttons.PillButton("cancel", "close", default, "coral").Quiet();
        buttons.PillButton("ok", "check", default).Quiet();
    }, example: () => [LocalizationConfig.Instance.Get(LocalizationKey.DelFriendConfirm), UI_AlertPanel.Ok | UI_AlertPanel.Cancel]);

    /// <summary>
    /// Unlike the alert's, its words are fixed by localization keys, so it needs no example
    /// arguments.
    /// </summary>
    public static readonly PanelKind BadNetwork = PanelKind.Of<UI_BadNetwork>(UIPanelEnum.UI_BadNetwork, root =>
    {
        root.Dimmer();
        var window = root.Window((1040, 860), at: (0, -30));
        window.Ribbon(LocalizationKey.connectError_title, width: 780);
        window.Drawing("cloud", Sheet + "glum-cloud", (-10, 150)).Floating(6);
        window.Text("detail", (0, -105), (900, 170), fontSize: 44).Says(LocalizationKey.connectError_detail);
        window.PillButton("confirmBtn", "check", (0, -285)).Quiet();
    });

    /// <summary>The way to another player's town is closed: it could not be fetched, or what came can't be shown.</summary>
    public static readonly PanelKind VisitFailed = PanelKind.Of<UI_BadNetwork>(UIPanelEnum.UI_VisitFailed, root =>
    {
        // Runs on the same class as BadNetwork, under another enum value, so a change to
        // UI_BadNetwork reaches both panels.
        root.Dimmer();
        var window = root.Window((1000, 780), "sky", at: (0, -30));
        window.StarRibbon();
        window.Drawing("closedWay", Sheet + "closed-way", (0, 70), scale: 1.45f).Floating(4);
        window.PillButton("confirmBtn", "check", (0, -265)).Quiet();
    });

    public static readonly PanelKind ResetRoom = PanelKind.Of<UI_ResetRoom>(UIPanelEnum.UI_ResetRoom, root =>
    {
        root.Dimmer();
        var window = root.Window((960, 760), "mint", at: (0, -30));
        window.StarRibbon();
        window.Drawing("house", Sheet + "tidy-house", (-20, 90), scale: 1.25f);
        window.PillButton("cancelBtn", "close", (-200, -230), "coral").Quiet();
        window.PillButton("confirmBtn", "again", (200, -230)).Quiet();
    });

    public static readonly PanelKind RoomLock = PanelKind.Of<UI_RoomLock>(UIPanelEnum.UI_RoomLockPanel, root =>
    {
        root.Dimmer(darkness: 0.4f);
        var window = root.Box("panel");
        // Added before the padlock, so the rays shine from behind it.
        window.Rays(scale: 2.6f);
        var padlock = window.Drawing("lockBtn", Sheet + "padlock").Pressable().Quiet();
        // Keeps the picture the padlock starts with as lockAds_spr, so the drawing must be made
        // first. The panel's own component is already on the root when this builder runs.
        root.Get<UI_RoomLock>()!.lockAds_spr = padlock.Get<Image>()!.Picture!;
        root.RoundButton("backBtn", "back", Back_Btn.CornerPosition).From(Back_Btn.Corner).Quiet();
    }, example: () => [RoomLockType.ads]);

    /// <summary>
    /// Has no button, so a player can't close it from here; whatever opened it has to.
    /// </summary>
    public static readonly PanelKind Activity = PanelKind.Of<UI_ActivityIndicator>(UIPanelEnum.UI_ActivityIndicator, root =>
    {
        root.Dimmer(darkness: 0.35f);
        root.BusyMark("panel");
    });

    /// <summary>Lumo in a turning ring: something is being waited for.</summary>
    public static Node BusyMark(this Node parent, string name, Vec2 at = default)
    {
        var disc = parent.Drawing(name, Sheet + "busy-disc", at);
        // The ring and Lumo are siblings in here, so the ring's turning doesn't carry Lumo round.
        // At 200 degrees a second a full turn takes 1.8 seconds.
        var middle = disc.Box("middle", (0, 6));
        middle.Drawing("ring", Sheet + "busy-ring").Turning(degreesPerSecond: -200);
        middle.Drawing("lumo", Sheet + "lumo-glad", (0, -4), scale: 0.85f).Swaying(8, seconds: 1.2f);
        return disc;
    }
}
