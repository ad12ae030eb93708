/*
 * Builds the screens that lie over the game: the advert, the dialog, the toast, the busy mark and
 * the privacy page. Each is an asset made by Look from a template, and holds only looks: texts are
 * left blank and some parts hidden for the code that opens the screen. No node is kept in a field
 * or handed to a component here, so the nodes' names are what that code has to go by. The dialog
 * lies one layer above the advert, the busy mark and the privacy page, and the toast one above the
 * dialog.
 */
using Lumo.Content.Panels;

namespace Lumo.Content.Services;

/// <summary>The looks of what the device lays over the game.</summary>
public static class SystemScreens
{
    const string Sheet = "services/system/advert/";

    /// <summary>Lumo sails on the evening lake.</summary>
    public static readonly Asset Advert = Look("advert", root =>
    {
        root.ScreenCanvas(CanvasOrder.System).Dimmer();
        root.Drawing("evening", Sheet + "evening");
        root.Drawing("moon", Sheet + "moon", (-640, 290)).Swaying(4, seconds: 6);
        root.Drawing("cloud", Sheet + "cloud", (560, 230)).Floating(10, seconds: 7);
        root.Drawing("cloud", Sheet + "cloud", (-420, 130), scale: 0.7f).Floating(8, seconds: 5);
        // The whole boat moves as one, since its parts are children of this box. Periods of 4 and
        // 5.5 seconds fall together only every 44, which keeps the motion from looking repeated.
        var boat = root.Box("boat", (0, -190)).Floating(6, seconds: 4).Swaying(2, seconds: 5.5f);
        boat.Drawing("sails", Sheet + "sails");
        boat.Drawing("lumo", "panels/common/pictures/lumo-glad", (-130, 100), scale: 0.9f);
        // Drawn last, so that the hull covers the lower part of Lumo and the sails.
        boat.Drawing("hull", Sheet + "boat");

        var progress = root.Box("progress", (0, 130)).From((0.5f, 0));
        progress.Bar("bar", (-50, 0), (620, 56));
        progress.Drawing("gift", Sheet + "gift", (320, 6)).Swaying(6, seconds: 1.2f);
        // Progress and prize both start hidden, so whoever opens the advert decides which is seen.
        progress.Hidden();
        var prize = root.Box("prize", (290, 140)).From((0.5f, 0));
        prize.Rays(scale: 1.1f);
        prize.Drawing("gift", Sheet + "gift", scale: 1.2f).Floating(6, seconds: 0.8f);
        prize.Hidden();
        // Stands at the same point as the progress row, so showing both would lay one over the
        // other.
        root.PillButton("advertDone", "check", (0, 130)).From((0.5f, 0));
        root.RoundButton("advertClose", "close", (-100, -100), "lilac", size: 110).From((1, 1));
    });

    public static readonly Asset Dialog = Look("dialog", root =>
    {
        root.ScreenCanvas(CanvasOrder.System + 1).Dimmer();
        var window = root.Window((1240, 660), "steel");
        window.Drawing("lumo", "panels/common/pictures/lumo-sticker", (-560, 290), scale: 0.9f).Swaying();
        window.Text("title", (0, 210), (940, 100), fontSize: 62);
        window.Text("message", (0, 35), (1080, 230), fontSize: 44);
        var buttons = window.Box("buttons", (0, -190)).InRow();
        // Hidden at first, so the dialog has a single button unless its opener asks for a choice.
        // Both together take 1040 of the window's 1240, plus the gap.
        buttons.PillButton("dialogNo", "close", default, "coral", width: 520, caption: "label").Hidden();
        buttons.PillButton("dialogYes", "check", default, width: 520, caption: "label");
    });

    public static readonly Asset Toast = Look("toast", root =>
    {
        // Narrow enough to leave the buttons in the top corners in sight.
        var card = root.ScreenCanvas(CanvasOrder.System + 2).Card("card", (0, -110), (1000, 150), "sun").From((0.5f, 1));
        // Lets taps through to whatever lies under the card.
        card.Get<Image>()!.CatchesPointer = false;
        card.Drawing("lumo", "panels/common/pictures/lumo-sticker", (-420, 0), scale: 0.55f);
        card.Text("message", (50, 4), (800, 110), fontSize: 40);
    });

    public static readonly Asset Busy = Look("busy", root =>
    {
        root.ScreenCanvas(CanvasOrder.System).Dimmer(darkness: 0.35f);
        root.BusyMark("mark");
    });

    /// <summary>Its four texts depend on the settings, and are written by whoever opens it.</summary>
    public static readonly Asset Privacy = Look("privacy", root =>
    {
        root.ScreenCanvas(CanvasOrder.System).Dimmer();
        var window = root.Window((1640, 960), "mint", at: (0, -20));
        window.Ribbon().GetInChildren<Label>()!.Text = "Privacy";
        // The rows are 190 apart and 180 high, which leaves 10 between them. Their labels are
        // named folderText, palsText, posterText and tallyText, so a change of picture here also
        // changes the name to look for.
        window.Paragraph("folder", (0, 280), 1460, "What is saved");
        window.Paragraph("pals", (0, 90), 1460, "Friends");
        window.Paragraph("poster", (0, -100), 1460, "Adverts and other games");
        window.Paragraph("tally", (0, -290), 1460, "What is counted");
        window.CloseButton("closePrivacy");
    });

    /// <summary>
    /// The name is used for both the address and the template: "busy" is found at system/busy.
    /// </summary>
    static Asset Look(string name, Action<Node> build) => new($"system/{name}", new Template(name, build));
}
