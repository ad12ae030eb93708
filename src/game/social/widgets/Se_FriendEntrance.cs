namespace Lumo.Game.Social;

/// <summary>The town's friends button. It wears a red dot while there is a friend or a request that the child has not seen.</summary>
public sealed class Se_FriendEntrance : Component
{
    Node redDotTf = null!;

    protected override void Start()
    {
        redDotTf = Node.RequireChild("redDot");
        EventManager.Instance.Register(EventID.onServerResponses, OnServerResponses);
        GameUI.Instance.onHideUI += OnPanelHidden;
        Node.RequireChild<Button>("friendBtn").Clicked += OpenPanel;
        OnServerResponses();
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.onServerResponses, OnServerResponses);
        GameUI.instance?.onHideUI -= OnPanelHidden;
    }

    static void OpenPanel()
    {
        MyFlurry.LogEvent("好友按钮的点击次数");
        AudioManager.PlaySound(SoundType.clickFriendBtn);
        GameUI.Instance.ShowUI(UIPanelEnum.UI_FriendPanel);
    }

    /// <summary>The event comes before the reply has been merged into the lists.</summary>
    void OnServerResponses() => this.DelayFrameCall(1, DecideRedDot);

    void OnPanelHidden(UIBase panel)
    {
        if (panel.panelType == UIPanelEnum.UI_FriendPanel)
            DecideRedDot();
    }

    void DecideRedDot() => redDotTf.OrNull()?.SetActive(Player.Instance.newFriends.Count > 0 || Player.Instance.newFriendReqs.Count > 0);
}
