/*
 * Switches between the pages of the friends panel. InitAll wires the tab buttons, and both they
 * and OnShow end in ShowTab, which stores the name in curSeleName and sets the tab pictures, the
 * visible page and the red dot to match. A tab's button and its page must both bear the name in
 * the constant, because ShowTab finds them by comparing names.
 */
namespace Lumo.Game.Social;

/// <summary>The friends panel, with a tab for each of its pages: friends, search and requests. An argument may name the first tab.</summary>
public sealed class UI_FriendPanel : UIBase
{
    public const string FriendsTab = "friends", SearchTab = "search", RequestTab = "request";

    public Picture seleLabelSpr = null!;
    public Picture unSeleLabelSpr = null!;

    Node contents = null!;
    Node labelTf = null!;
    Node requestsRedDotTf = null!;
    string curSeleName = FriendsTab;

    public override void InitAll()
    {
        base.InitAll();
        contents = Window.RequireChild("contents");
        labelTf = Window.RequireChild("label");
        requestsRedDotTf = labelTf.RequireChild("requestsRedDot");
        Window.RequireChild<Button>("close").Clicked += ClosePanel;
        SetUpTab(FriendsTab, "friendsLabel", LocalizationKey.LabelFriends, clickEvent: null);
        SetUpTab(SearchTab, "searchLabel", LocalizationKey.LabelLookup, "发现好友标签的点击次数");
        SetUpTab(RequestTab, "requestsLabel", LocalizationKey.LabelRequest, "好友申请标签的点击次数");
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        // Goes straight to ShowTab, because HandleCateClick ignores the name that is already
        // current, and on the first showing that is the friends tab although nothing has been set
        // up yet.
        ShowTab(args.FirstOrDefault() as string ?? curSeleName);
    }

    /// <summary>It is never pooled: every opening lists the players anew.</summary>
    public override void OnHide() => SpawnManager.Instance.MyDestory(this, true);

    void SetUpTab(string name, string label, LocalizationKey caption, string? clickEvent)
    {
        labelTf.RequireChild<Label>(label).Show(caption);
        labelTf.RequireChild<Button>(name).Clicked += () =>
        {
            AudioManager.PlaySound(SoundType.friendPanelLabel);
            if (clickEvent is not null)
                MyFlurry.LogEvent(clickEvent);
            HandleCateClick(name);
        };
    }

    void HandleCateClick(string name)
    {
        if (name != curSeleName)
            ShowTab(name);
    }

    void ShowTab(string name)
    {
        curSeleName = name;
        foreach (var tab in labelTf.Children)
            tab.Get<Image>()!.Picture = tab.Name == name ? seleLabelSpr : unSeleLabelSpr;
        foreach (var page in contents.Children)
            page.SetActive(page.Name == name);
        // Worked out only when a tab is shown: a request that arrives while the friends page is
        // open gets its dot at the next change of tab. The requests page empties newFriendReqs
        // when it is enabled.
        requestsRedDotTf.SetActive(name != RequestTab && Player.Instance.newFriendReqs.Count > 0);
    }
}
