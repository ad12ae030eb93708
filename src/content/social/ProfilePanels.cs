/*
 * Builds the panels for choosing a name, choosing an avatar and viewing the profile. The two
 * pickers share PickerWindow, which gives them the same ribbon, close button and confirm button.
 * Each picker also holds a hidden pattern, a word or an avatar item, and a single highlight for
 * the chosen one. The components on the roots fill the lists and react to the choice.
 */
namespace Lumo.Content.Social;

/// <summary>The panels in which the child looks at their profile and picks a name and an avatar.</summary>
public static class ProfilePanels
{
    /// <summary>
    /// An odd number, so that one word stands exactly in the middle, under the band. Seven words of
    /// 78 make a wheel 546 high.
    /// </summary>
    const int WordsInView = 7;
    const float WordHeight = 78;
    const float WheelWidth = 510;

    public static readonly PanelKind Names = PanelKind.Of<UI_SeleNamePanel>(UIPanelEnum.UI_SeleNamePanel, root =>
    {
        var window = PickerWindow(root, width: 1500, "sky");
        window.Drawing("lumo", "panels/common/pictures/lumo-glad", (-535, 180), scale: 1.3f).Swaying();
        window.Drawing("tag", SocialKit.Pictures + "name-tag", (-535, -80), scale: 0.92f).Swaying(3, seconds: 3.1f);

        // Off centre, so that the guide's swipe up the middle of the screen lands on a wheel and not between the two.
        var drum = window.Well("wheels", (160, 60), (2 * WheelWidth + 20, WordsInView * WordHeight + 24), "sky");
        drum.Sliced("center", Avatars.Frames + "band", default, (2 * WheelWidth, WordHeight + 4));
        // Only this wheel gets the frame, though both have a place for it, so there is one
        // highlight for the two. It lets fingers through, as it would otherwise catch the drags
        // meant for the wheel below.
        Wheel(drum, "scrollRect_adjective", -1).Sliced("hintSeleImg", Avatars.Frames + "band-frame", default, (WheelWidth, WordHeight + 18))
            .LetsFingersThrough();
        Wheel(drum, "scrollRect_noun", 1);
        // The hidden pattern for a word. It must stay on one line and keep the height of
        // WordHeight, or the words would no longer line up with the band.
        window.Text("nameTextModel", default, (WheelWidth - 56, WordHeight), UI_SeleNamePanel.unseleNameSize).OnOneLine().Hidden();
    }, example: () => [new PlayerNameDetail(25, 28), null]);

    public static readonly PanelKind AvatarPicker = PanelKind.Of<UI_SeleHeadIconPanel>(UIPanelEnum.UI_SeleHeadIconPanel, root =>
    {
        var window = PickerWindow(root, width: 1300, "lilac");
        // Five cells of 200 take up 1000 of the 1160, and a height of 590 shows almost three rows,
        // so the rest is reached by scrolling.
        window.Well("Scroll View", (0, 60), (1160, 590), "lilac").ScrollGrid(columns: 5, cell: (200, 200));
        window.Drawing("hintSeleImg", Avatars.Frames + "chosen");
        AvatarItem(window).Hidden();
        root.Get<UI_SeleHeadIconPanel>()!.lockedHeadIconSpr = Picture.Load(Avatars.Frames + "secret");
    }, example: () => [User.DefaultAvatar, null]);

    public static readonly PanelKind Profile = PanelKind.Of<UI_PlayerProfilePanel>(UIPanelEnum.UI_PlayerProfilePanel, root =>
    {
        root.Dimmer();
        var window = root.Window((1380, 640), "mint", at: (0, -20));
        window.StarRibbon();
        window.CloseButton().Quiet();
        window.Well("backdrop", (-400, -20), (440, 450), "sun").Rays(scale: 1.05f);
        window.Avatar("headIconImg", (-400, -10), 350);
        window.RoundButton("editHeadIconBtn", "edit", (-260, -160), "lilac", size: 120).Quiet();

        var name = window.Well("playerNamePar", (190, 90), (660, 140), "sky").Touchable();
        name.Text("playerNameText", (-20, -2), (560, 116), fontSize: 54);
        window.RoundButton("editNameBtn", "edit", (550, 88), "lilac", size: 120).Quiet();

        window.Bar("expImg", (290, -120), (620, 72), "leaf");
        // Added after the bar and at nearly the same place, so the numbers are read on top of it.
        // The star then covers the bar's left end, which lies at 290 - 310 = -20.
        window.Text("expText", (290, -118), (400, 56), fontSize: 42);
        window.LevelStar("levelText", (-60, -118), scale: 1.9f);
    });

    static Node PickerWindow(Node root, float width, string colour)
    {
        root.Dimmer();
        var window = root.Window((width, 940), colour, at: (0, -30));
        window.Ribbon(width: 820);
        window.CloseButton().Quiet();
        window.PillButton("confirmBtn", "check", (0, -335)).Quiet();
        return window;
    }

    /// <summary>Returns the place of the highlight.</summary>
    static Node Wheel(Node drum, string name, int side)
    {
        // Side is -1 for the left wheel and 1 for the right, which puts their middles at -255 and
        // 255 so that they meet in the middle of the drum.
        var wheel = drum.Box(name, (side * WheelWidth / 2, 0), (WheelWidth, WordsInView * WordHeight));
        // Without spacing or padding the words follow each other at exactly WordHeight, so
        // scrolling by one word moves the list by 78.
        wheel.ScrollColumn<UI_SN_NameGroup>(spacing: 0).Get<LayoutGroup>()!.Padding = default;
        wheel.Drawing("arrows", Avatars.Frames + "up-down", (side * (WheelWidth / 2 - 50), 0));
        return wheel.Box("hintSelePar");
    }

    /// <summary>
    /// The padlock and the mark for new are both drawn here, and the item's component has to settle
    /// which of them a given avatar shows. The empty "selePar" is a place for the highlight.
    /// </summary>
    static Node AvatarItem(Node window)
    {
        var item = window.Box("headIcon", size: (200, 200));
        var button = item.Box("btn", size: (190, 190)).AsButton();
        button.Avatar("headIconImg", default, 180);
        button.Box("selePar");
        button.Drawing("lock_lock", Avatars.Frames + "padlock", (62, -58));
        button.Drawing("hint_new", "town/hud/buttons/new", (64, 62));
        return item.Add<UI_SH_HeadIcon>().Node;
    }
}
