/*
 * Assembles the friends panel from a row of three tabs and three pages laid over each other, and
 * defines a separate notice for a full list. FriendsPage and PlayerLists fill the pages, and
 * UI_FriendPanel on the root switches between them. A tab and its page carry the same name, taken
 * from that component's constants.
 */
namespace Lumo.Content.Social;

/// <summary>The friends panel with its three tabs, and the notice that the list of friends is full.</summary>
public static class FriendsPanel
{
    public static readonly PanelKind Friends = PanelKind.Of<UI_FriendPanel>(UIPanelEnum.UI_FriendPanel, root =>
    {
        root.Dimmer();
        var window = root.Window((1700, 860), at: (0, -70));
        // The tabs are 132 high around y 486, so their lower edge at 420 dips 10 below the
        // window's top at 430 and they look joined to it.
        var tabs = window.Box("label", (0, 486)).InRow(spacing: 16);
        Tab(tabs, UI_FriendPanel.FriendsTab, "friendsLabel", Groups.Pair);
        Tab(tabs, UI_FriendPanel.SearchTab, "searchLabel", SocialKit.Pictures + "magnifier");
        Tab(tabs, UI_FriendPanel.RequestTab, "requestsLabel", SocialKit.Pictures + "letter").Dot("requestsRedDot");

        var contents = window.Cover("contents");
        // All three pages start hidden, so none is seen until the component opens one.
        FriendsPage.Build(contents.Cover(UI_FriendPanel.FriendsTab).Hidden());
        PlayerLists.SearchPage(contents.Cover(UI_FriendPanel.SearchTab).Hidden());
        PlayerLists.RequestsPage(contents.Cover(UI_FriendPanel.RequestTab).Hidden());
        window.CloseButton("close").Quiet();

        // Yellow marks the chosen tab and blue the others; Tab itself gives no colour.
        var panel = root.Get<UI_FriendPanel>()!;
        (panel.seleLabelSpr, panel.unSeleLabelSpr) = (Picture.Load(Kit.Part("tab", "sun")), Picture.Load(Kit.Part("tab", "sky")));
    });

    public static readonly PanelKind Limit = PanelKind.Of<UI_FriendsReachLimitPanel>(UIPanelEnum.UI_FriendsReachLimit, root =>
    {
        root.Dimmer();
        var window = root.Window((1040, 860), "rose");
        window.Drawing("bus", Groups.FullBus, (0, 150)).Floating(4, seconds: 0.9f);
        window.Text("msg", (0, -130), (900, 150), fontSize: 52);
        window.PillButton("close", "check", (0, -290)).Quiet();
    });

    static Node Tab(Node tabs, string name, string label, string picture)
    {
        var tab = tabs.Sliced(name, Kit.Part("tab"), default, (450, 132)).Pressable().Quiet();
        tab.Slot("icon", (-136, 0), (124, 108), picture);
        tab.Text(label, (64, -2), (270, 100), fontSize: 48);
        return tab;
    }
}
