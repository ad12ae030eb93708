/*
 * Runs the tray's sliding strip, its tabs and its idle timer. Start finds the parts, notes the
 * open position and parks the strip out of sight; from then on OpenBanshi and CloseBanShi share
 * banMoveTween, each killing the other's slide. SwitchTitleItem shows one tab's row, and
 * CloseBanshi_Coro restarts the countdown that shuts an unused tray. Room events close the strip
 * and decide whether the open button shows. On closing, isBanShiOpen stays true until OnClosed
 * runs at the end of the slide.
 */
namespace Lumo.Game.Items;

/// <summary>The bag tray: the strip that slides up at the bottom of a room and carries its items from room to room.</summary>
public class BanShi : MonoSingleton<BanShi>
{
    public const int caseBaseId = 1005;
    public const int caseLockBaseId = 1006;

    const float OpenSeconds = 0.5f;
    const float CloseSeconds = 0.3f;
    const float CloseDelay = 0.1f;
    const float IdleSecondsBeforeClosing = 10;
    const float ParkingDepth = 2000;
    const float ParkedMargin = 100;

    /// <summary>Where the strip stands when it is shut but not yet parked far off the screen.</summary>
    public static readonly Vec2 hideAnchor = new(0, -180);

    public Button open_Btn = null!;
    public Button close_Btn = null!;
    public Vec3 showAnchorY;
    public bool isBanShiOpen;
    public BagBanVessel bagBanVessel = null!;
    public Node unSeleTitlePar = null!;
    public Node seleTitlePar = null!;
    public List<BagBanTitleItem> titleItems = [];
    public BagBanTitleItem selectTitle = null!;
    public Node contentPar = null!;
    public bool isCDCloseBanShi = true;

    public Action<bool>? onOpenCloseBanshi;
    public Func<IInBagBanStuff, bool>? onLikeStuff;
    public Action<IInBagBanStuff>? onDisLikeStuff;
    public Action<IInBagBanStuff>? onStuffOutLikeContent;

    Routine? closeTimer;
    ScrollView? scrollView;
    Tween? banMoveTween;
    Tween? openBtnRotateSeq;
    UiRect bagBanRTf = null!;

    /// <summary>The camera's height while the tray is open, so that the floor stays in view above the strip.</summary>
    /// <remarks>Measured when it is needed: while the tray wakes, its canvas is not yet fitted to the camera.</remarks>
    public float camMoveY =>
        GetInChildren<Canvas>()!.Node.Position.y - SceneProperty.Instance.HalfScreenHeight_World - Node.RequireChild("camViewDownPoint").Position.y;

    public ScrollView banScrollRect => scrollView ??= Node.RequireChild<ScrollView>("ScrollView");

    public static bool IsAllowedOpenBanShi(RoomNameType room) => ConfigManager.Instance.RoomProperty(room)?.isShowBagBan ?? false;

    /// <summary>Whether some UI other than the tray's own lies under the finger.</summary>
    public static bool IsCoveredAt(Vec2 screenPos) => DontDestory.Instance.IsPointerHitUI(screenPos, null, Instance.Node);

    protected override void Awake()
    {
        base.Awake();
        GetInChildren<Canvas>()!.Camera = SceneProperty.Instance.MainCam;
        // Entries of type unlock are dropped when the tray wakes, so the saved list keeps just the
        // real locks.
        SaveManager.Instance.DataInfo.banLockGoodsList.RemoveAll(entry => entry.lockType == BanLockType.unlock);
    }

    protected override void Start()
    {
        FindParts();
        SetUpTabs();
        // Must be read before Park, which moves the strip 2000 below this very position.
        showAnchorY = bagBanRTf.AnchoredPosition;
        Park();
        EventManager.Instance.Register(EventID.DoneLoading, OnLoadRoomDone);
        EventManager.Instance.Register(EventID.StartLoading, OnStartLoading);
        EventManager.Instance.Register(EventID.CreatRoomEntity_Done, CreatRoomEntity_Done);
        open_Btn.Clicked += OnOpenClicked;
        close_Btn.Clicked += OnCloseClicked;
        // Scrolling counts as use and puts off the idle close.
        banScrollRect.Scrolled += _ => CloseBanshi_Coro();
        openBtnRotateSeq = Wiggle(open_Btn.Node);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.DoneLoading, OnLoadRoomDone);
        EventManager.Instance.UnRegister(EventID.StartLoading, OnStartLoading);
        // May already be done: the handler unregisters itself on its first call.
        EventManager.Instance.UnRegister(EventID.CreatRoomEntity_Done, CreatRoomEntity_Done);
        base.OnDestroy();
    }

    public void OpenBanshi()
    {
        if (!IsAllowedOpenBanShi(MyGlobal.Instance.activeRoomType))
            return;
        open_Btn.Node.SetActive(false);
        close_Btn.Interactable = true;
        // A closing slide left running would fight the new one and end in OnClosed, which parks
        // the strip.
        banMoveTween?.Kill();
        // Parked means below -180 - 100 = -280. From there the strip jumps to hideAnchor, so that
        // the half second isn't spent crossing the long way up; one caught in mid close, say at
        // -90, slides on from where it is.
        if (bagBanRTf.AnchoredPosition.y < hideAnchor.y - ParkedMargin)
            bagBanRTf.AnchoredPosition = hideAnchor;
        banMoveTween = bagBanRTf.AnchorYTo(showAnchorY.y, OpenSeconds);
        MyGlobal.Instance.MoveY(true, camMoveY, OpenSeconds);
        CloseBanshi_Coro();
        isBanShiOpen = true;
        onOpenCloseBanshi?.Invoke(true);
    }

    public void CloseBanShi(float duration, float delay)
    {
        // Still true during a closing slide, so a second call, such as DoneLoading coming while
        // the slide from StartLoading runs, starts the slide anew with its own duration.
        if (!isBanShiOpen)
            return;
        StopCloseTimer();
        MyGlobal.Instance.MoveY(false, 0, duration);
        close_Btn.Interactable = false;
        banMoveTween?.Kill();
        banMoveTween = bagBanRTf.AnchorYTo(hideAnchor.y, duration).SetEase(Ease.OutQuad).SetDelay(delay).OnComplete(OnClosed);
        onOpenCloseBanshi?.Invoke(false);
    }

    /// <summary>Starts the idle count again; everything the child does in the tray calls this.</summary>
    public void CloseBanshi_Coro()
    {
        StopCloseTimer();
        // With isCDCloseBanShi false the old timer is just stopped, and the tray stays open until
        // something else closes it.
        if (isCDCloseBanShi)
            closeTimer = this.DelayCall(IdleSecondsBeforeClosing, () => CloseBanShi(CloseSeconds, CloseDelay));
    }

    public void SetCanCDCloseBanShi(bool closesWhenIdle)
    {
        isCDCloseBanShi = closesWhenIdle;
        CloseBanshi_Coro();
    }

    public void SetOpenBtnCanUse(bool canUse)
    {
        open_Btn.Interactable = canUse;
        // Rewind, unlike a pause, also brings the button back to its starting angle.
        if (canUse)
            openBtnRotateSeq?.Play();
        else
            openBtnRotateSeq?.Rewind();
    }

    /// <summary>
    /// Throws when no tab has exactly this type, whereas TabOf gives null.
    /// </summary>
    public BagBanTitleItem GetTitleItem(BagBanTitleType type) => titleItems.First(tab => tab.titleType == type);

    /// <summary>The tab that an item is filed under: the first that shares a bit with it, so a liked item still has one.</summary>
    public BagBanTitleItem? TabOf(InBagBanStuffData stuffData) => titleItems.Find(tab => stuffData.BelongsTo(tab.titleType));

    public void SwitchTitleItem(BagBanTitleType type) => SwitchTitleItem(GetTitleItem(type));

    public void SwitchTitleItem(BagBanTitleItem selected)
    {
        selectTitle = selected;
        banScrollRect.Content = selected.tarContent.rectTf;
        foreach (var tab in titleItems)
        {
            tab.Node.SetParent(tab == selected ? seleTitlePar : unSeleTitlePar);
            tab.SwitchSele(tab == selected);
        }
        // Comes after SwitchSele, so the row's node is active by the time it is told to show.
        selected.tarContent.SwitchToThis();
        CloseBanshi_Coro();
    }

    public void SetScrollRectCanUse(bool canUse) => banScrollRect.Enabled = canUse;

    public void SetTitleCanUse(bool canUse) => titleItems.ForEach(tab => tab.canClick = canUse);

    void FindParts()
    {
        open_Btn = Node.RequireChild<Button>("Open_Btn");
        close_Btn = Node.RequireChild<Button>("Close_Btn");
        contentPar = Node.RequireChild("Hold");
        bagBanVessel = Node.RequireChild<BagBanVessel>("Ban");
        bagBanVessel.Init();
        bagBanRTf = bagBanVessel.rTf;
    }

    void SetUpTabs()
    {
        // Tabs are taken from seleTitlePar alone, so they must all start under it; SwitchTitleItem
        // later moves the unselected ones to unSeleTitlePar.
        titleItems.AddRange(seleTitlePar.Children.Select(child => child.Get<BagBanTitleItem>()!));
        titleItems.ForEach(tab => tab.Init());
    }

    void OnOpenClicked()
    {
        AudioManager.PlaySound(SoundType.openRenBanshi);
        OpenBanshi();
    }

    void OnCloseClicked()
    {
        AudioManager.PlaySound(SoundType.closeRenBanshi);
        CloseBanShi(CloseSeconds, CloseDelay);
    }

    void OnClosed()
    {
        close_Btn.Interactable = true;
        open_Btn.Node.SetActive(true);
        Park();
        isBanShiOpen = false;
    }

    void CreatRoomEntity_Done()
    {
        // Listens once: the tab is shown at the first such event, and selectTitle must be set by
        // then.
        EventManager.Instance.UnRegister(EventID.CreatRoomEntity_Done, CreatRoomEntity_Done);
        SwitchTitleItem(selectTitle);
    }

    void OnStartLoading() => CloseBanShi(0, 0);

    void OnLoadRoomDone(object?[] args)
    {
        CloseBanShi(0, 0);
        // The room comes from the event's first argument; if that is missing or of another type,
        // the active room stands in.
        var room = args.FirstOrDefault() as RoomNameType? ?? MyGlobal.Instance.activeRoomType;
        // OnClosed shows the button whatever the room is; two frames later this sets it by the
        // room's own setting.
        this.DelayFrameCall(2, () => open_Btn.Node.SetActive(IsAllowedOpenBanShi(room)));
    }

    void StopCloseTimer()
    {
        CoroutineUtils.StopCorounine_z(closeTimer);
        closeTimer = null;
    }

    void Park() => bagBanRTf.AnchoredPosition = new Vec2(showAnchorY.x, showAnchorY.y - ParkingDepth);

    /// <summary>
    /// One round takes 5 + 0.5 + 2 * 0.8 + 0.5 = 7.6 seconds; the Yoyo pair swings to -10 and back
    /// to 10 before the button levels out.
    /// </summary>
    static Tween Wiggle(Node button) => Tween.Sequence()
        .AppendInterval(5)
        .Append(button.RotateLocalTo((0, 0, 10), 0.5f).SetEase(Ease.InOutSine))
        .Append(button.RotateLocalTo((0, 0, -10), 0.8f).SetEase(Ease.InOutSine).SetLoops(2, LoopType.Yoyo))
        .Append(button.RotateLocalTo(Vec3.Zero, 0.5f).SetEase(Ease.InOutSine))
        .SetLoops(Tween.Forever);
}
