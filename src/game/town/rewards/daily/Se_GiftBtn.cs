/*
 * Shows the gift button in the town and opens the daily panel from it. Start subscribes to
 * loading, visits and hidden panels, and each of these refreshes the button's visibility or its
 * red dot. Whether a present is due is asked of UI_DailyReward each time and not kept here.
 */
namespace Lumo.Game.Town;

/// <summary>The town's gift button. It wears a red dot while the daily present is due, and offers it whenever the town is entered.</summary>
public sealed class Se_GiftBtn : Component
{
    Node redTf = null!;

    /// <summary>Keeps the panel from opening by itself.</summary>
    public bool wasOpened { get; set; }

    /// <returns>Whether the panel was opened.</returns>
    public bool AutoShowDailyRewardPanel()
    {
        // The flag holds back only this automatic opening; a click on the button still shows the
        // panel.
        var isDue = !wasOpened && UI_DailyReward.isNeedSign();
        if (isDue)
            GameUI.Instance.ShowUI(UIPanelEnum.UI_DailyRewardPanel);
        return isDue;
    }

    public void UpdateRedDot() => redTf.SetActive(UI_DailyReward.isNeedSign());

    protected override void Start()
    {
        redTf = Node.RequireChild("redTf");
        EventManager.Instance.Register(EventID.DoneLoading, OnDoneLoading);
        EventManager.Instance.Register(EventID.onInOutFriendMap, OnInOutFriendMap);
        GameUI.Instance.onHideUI += OnPanelHidden;
        Get<Button>()!.Clicked += OnClick;
        GetInChildren<Skeleton>()!.FindSlot("xintishi")!.Color = Color.Clear;
        UpdateRedDot();
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.DoneLoading, OnDoneLoading);
        EventManager.Instance.UnRegister(EventID.onInOutFriendMap, OnInOutFriendMap);
        // The UI may already be gone when the scene is torn down, so a null instance is passed
        // over.
        GameUI.instance?.onHideUI -= OnPanelHidden;
    }

    static void OnClick()
    {
        AudioManager.PlaySound(SoundType.clickDailyRewardBtn);
        MyFlurry.LogEvent("每日登录按钮的点击次数");
        GameUI.Instance.ShowUI(UIPanelEnum.UI_DailyRewardPanel);
    }

    void OnDoneLoading()
    {
        // Other rooms finish loading too, and there the button hides and offers nothing.
        Node.SetActive(MyGlobal.Instance.activeRoomType == RoomNameType.SelectRoom);
        if (!Node.ActiveSelf)
            return;
        UpdateRedDot();
        AutoShowDailyRewardPanel();
    }

    /// <summary>
    /// The first argument is true on the way into a friend's town, where the button is hidden, and
    /// false on the way back.
    /// </summary>
    void OnInOutFriendMap(object[] args) => Node.SetActive(!(bool)args[0]);

    void OnPanelHidden(UIBase panel)
    {
        // A claim may have been recorded while the panel was open, so the dot is checked again.
        if (panel.panelType == UIPanelEnum.UI_DailyRewardPanel)
            UpdateRedDot();
    }
}
