/*
 * Builds the page for parents, the settings menu that folds out of a button, and the gate that
 * asks a question. The code here makes the nodes and hands them to the fields of ForParents,
 * SettingUI and ParentVerify, which hold the behaviour. Contact is an asset built from a template,
 * while AddSettingsMenu and Gate build onto a node they are given and return the component. Gate
 * is used by the promotion's manager, and Paragraph also lays out the privacy screen.
 */
using static Lumo.Content.Services.PromotionPages;

namespace Lumo.Content.Services;

/// <summary>What is meant for grown-ups: the settings menu, the page for parents, and the gate.</summary>
public static class ParentPages
{
    public static readonly Asset Contact = new(ForParents.Address, new Template("forParents", root =>
    {
        root.ScreenCanvas(CanvasOrder.Panels + 2).Dimmer();
        var window = root.Window((1640, 940), "mint", at: (0, -20));
        window.Ribbon().GetInChildren<Label>()!.Text = "For parents";
        window.Drawing("family", Sign("family"), (-570, -150), scale: 1.1f);
        window.Paragraph("poster", (200, 250), 1060, "A place to play pretend").Text =
            "There is nothing to win or lose, and nothing costs money: coins are earned by playing.";
        // DataFolderText puts the folder's path in place of {0} when it awakes, so the sentence
        // must keep that mark, and any other brace in it would have to be doubled.
        window.Paragraph("folder", (200, 50), 1060, "Your child's town").Node.Add<DataFolderText>().format =
            "It is saved on this computer, in {0}";
        window.Paragraph("envelope", (200, -150), 1060, "Contact").Text =
            "The game has no support address. If something goes wrong, ask whoever gave you this copy, and send them the log from that folder.";

        // The paragraph above ends at -150 - 90 = -240 and this text begins at -335 + 60 = -275,
        // so 35 is left between them.
        var inChinese = window.Text("inChinese", (200, -335), (1060, 120), fontSize: 32, TextAlign.Left).Add<ZhOnly>();
        inChinese.Get<Label>()!.Text = "致家长：游戏没有任何付费内容，存档保存在上面的文件夹里。如有问题，请联系提供本游戏的人，并附上该文件夹里的日志。";
        root.Add<ForParents>().btnHome = window.PillButton("btnHome", "home", (-570, -310)).Get<Button>()!;
    }));

    /// <summary>Makes a settings button fold out its menu, downwards. Both are children of <paramref name="holder"/>.</summary>
    public static SettingUI AddSettingsMenu(this Node holder, Node button)
    {
        // One entry's size and the gap after it: 120 + 12.
        const float Step = 132;

        // The menu reaches under the button, so that a second tap on that closes the menu instead of closing and reopening it.
        var menu = holder.Card("menu", (0, Step / 2 + 18), (150, 0), "sky").InColumn(spacing: 12);
        // First among its siblings, the menu is drawn behind the button, which therefore stays in
        // sight where they overlap.
        menu.SetAsFirstSibling();
        // With the pivot on its top edge and its height fitted to the content, the menu grows
        // downwards only. Its top lies at 66 + 18 = 84; less the padding of 18, the empty box
        // below covers 66 to -66, just the button's place, and the first entry follows under it.
        var column = menu.Get<ColumnLayout>()!;
        (menu.Rect().Pivot, column.FitsContent, column.Padding) = ((0.5f, 1), true, new Padding(10, 18));
        menu.Box("underButton", size: (Step, Step));

        var settings = holder.Add<SettingUI>();
        (settings.btnSetting, settings.menuObj) = (button.Get<Button>()!, menu.Hidden());
        settings.expandDirection = SettingUI.ExpandDirection.Down;
        // The entries stand in the column in the order of these calls.
        settings.btnContact = Entry("btnContact", "letter", "rose");
        settings.btnPrivacy = Entry("btnPrivacy", Sign("shield@mint"), "mint");
        settings.btnOption = Entry("btnOption", Sign("sliders@lilac"), "lilac");
        return settings;

        Button Entry(string name, string icon, string colour) => menu.RoundButton(name, icon, default, colour, size: 120).Get<Button>()!;
    }

    /// <summary>A picture, a heading and room for three lines, which are returned.</summary>
    internal static Label Paragraph(this Node window, string picture, Vec2 at, float width, string heading)
    {
        // The strip kept for the picture at the row's left. With a width of 1060 the picture is
        // centred at 75 - 15 - 530 = -470, and the text, 910 wide around 75, runs from -380 to
        // 530, the row's right edge.
        const float PictureRoom = 150;
        var row = window.Box(picture, at, (width, 180));
        row.Drawing("picture", Sign(picture), (PictureRoom / 2 - 15 - width / 2, 10));
        var title = row.Text("heading", (PictureRoom / 2, 62), (width - PictureRoom, 56), fontSize: 42, TextAlign.Left).Get<Label>()!;
        (title.Text, title.Color) = (heading, Palette.Tone("mint-dark"));
        // The label is named after the picture, "folder" giving "folderText", so paragraphs in one
        // window need different pictures to be told apart.
        return row.Text(picture + "Text", (PictureRoom / 2, -24), (width - PictureRoom, 120), fontSize: 32, TextAlign.Left).Get<Label>()!;
    }

    internal static ParentVerify Gate(Node root)
    {
        // Over the loading screen too, whose promotion is a way out.
        var gate = root.ScreenCanvas(CanvasOrder.Loading + 10).Add<ParentVerify>();
        root.Dimmer();
        var window = root.Window((1400, 740), "lilac", at: (0, -20));
        window.StarRibbon();
        window.Drawing("family", Sign("family"), (-450, -220), scale: 1.1f);
        // Aligned right, the question ends at 55 + 280 = 335, close to the answer's well, which
        // begins at 375, so the two read as one line.
        gate.qTxt = window.Text("question", (55, 110), (560, 160), fontSize: 116, TextAlign.Right).Get<Label>()!;
        var answerBox = window.Well("answerBox", (480, 110), (210, 170), "sun");
        gate.answerTxt = answerBox.Text("answer", default, (180, 150), fontSize: 116).Get<Label>()!;
        gate.options = window.Box("options", (190, -150)).InRow(spacing: 24);
        // One option for each colour, with its number left blank here; another colour adds another
        // option to the row.
        foreach (var colour in new[] { "coral", "sun", "leaf", "sky" })
        {
            var option = gate.options.Drawing("option", Kit.Part("round", colour), scale: 1.3f).Pressable();
            option.Text("number", (0, 8), (130, 100), fontSize: 72).OnColour(colour);
        }
        gate.btnBack = window.CloseButton("btnBack").Get<Button>()!;
        // The gate is complete but out of sight when it is returned, and has to be shown when it
        // is needed.
        root.Hidden();
        return gate;
    }
}
