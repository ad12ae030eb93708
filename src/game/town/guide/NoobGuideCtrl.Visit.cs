namespace Lumo.Game.Town;

// The last step: through the pages of the friends panel to a built-in friend's town, a like, and home again.
public sealed partial class NoobGuideCtrl
{
    const string BuiltInFriend = "friend_npc";
    const string NoSearchTab = "新手引导出错--未找到好友页面查找按钮";
    const string NoFriendsTab = "新手引导出错--未找到好友页面好友按钮";

    /// <summary>True from setting out for the friend's town until leaving it.</summary>
    public bool isVisitting { get; private set; }

    public void VisitFriendFun()
    {
        if (isVisitting)
            AskForClickSoon(() => PartOf<Se_FriendProfile>("likeBtn"), ClickZanBtn, "新手引导出错--未找到好友点赞按钮");
    }

    /// <summary>The child is on the way home, or was turned back and must not be left waiting under the mask.</summary>
    public void OnVisitOver()
    {
        if (!isVisitting)
            return;
        isVisitting = false;
        FinishAGuide(NoobGuideEnum.OverVisitFriend);
    }

    static Node? Tab(string name) => OpenPanel(UIPanelEnum.UI_FriendPanel)?.Node.Find("panel/label/" + name);

    /// <summary>The list may have moved on to a new friend, and the mask keeps the child from scrolling back.</summary>
    static Node? ScrollToBuiltInFriend()
    {
        var rows = OpenPanel(UIPanelEnum.UI_FriendPanel)?.GetAllInChildren<UI_Fr_FriendItem>();
        if (rows?.Find(row => row.Name.Contains(BuiltInFriend, StringComparison.Ordinal))?.Node is not { } card)
            return null;
        UI_SeleHeadIconPanel.Nevigate(card.GetInParent<ScrollView>()!, card.Rect());
        return card.FindInChild("avatarbg");
    }

    void AskForVisit() =>
        AskForClickOrAbort(PartOf<Se_FriendEntrance>("friendBtn"), HintHand.Approach.FromLeft, ClickFriendBtn, "新手引导出错--未找到好友按钮");

    void ClickFriendBtn() => AskForClickSoon(() => Tab("search"), ClickSearchBtn, NoSearchTab);

    void ClickSearchBtn() => AskForClickSoon(() => Tab("request"), ClickRequestBtn, NoSearchTab);

    void ClickRequestBtn() => AskForClickSoon(() => Tab("friends"), ClickFriendsBtn, NoFriendsTab);

    /// <summary>From below on the left, where the hand keeps off the card's arrow and the cards beside it.</summary>
    void ClickFriendsBtn() =>
        AskForClickSoon(ScrollToBuiltInFriend, ClickNPCBtn, "新手引导出错--未找到好友页面NPC按钮", HintHand.Approach.FromBelowLeft);

    void ClickNPCBtn() =>
        AskForClickSoon(() => OpenPanel(UIPanelEnum.UI_AlertPanel)?.Node.FindInChild("ok"), () => isVisitting = true, NoFriendsTab);

    void ClickZanBtn() => AskForClickSoon(() => PartOf<Se_FriendProfile>("exitBtn"), ClickExitBtn, "新手引导出错--未找到好友退出按钮");

    void ClickExitBtn() => OnVisitOver();
}
