/*
 * Plays the back sound, lets a hook veto the step, and otherwise leaves the room through the base
 * class. Bus events steer the rest: the end of loading shows or hides the button and places it by
 * the room's config row, and visiting a friend's town hides it. Start registers these listeners
 * and OnDestroy must remove the same ones, because the bus outlives the button.
 */
namespace Lumo.Game.Core;

/// <summary>The back button: in the top left corner of a room, or among the town's buttons.</summary>
public sealed class Back_Btn : BackScene
{
    public static readonly Vec2 Corner = new(0, 1);
    public static readonly Vec2 CornerPosition = new(109, -98.2f);

    const float SlideSeconds = 1;

    /// <summary>Returns true to keep the child from going back.</summary>
    public Func<bool>? onBackShifty;

    /// <summary>
    /// The resting height read in Start. ShowHideBtn hides the button at the negated value, so a
    /// rest of -98.2 slides to 98.2, above a top anchor.
    /// </summary>
    float startAnchPosY;
    Tween? moveYTween;

    Button backBtn => field ??= Get<Button>()!;

    public override void GoBack()
    {
        AudioManager.PlaySound(SoundType.backBtn);
        // Without a hook the result is null, which also counts as leave to go; only true stops the
        // step.
        if (onBackShifty?.Invoke() != true)
            base.GoBack();
    }

    public Back_Btn GetBackBtn() => this;

    public void SetBtnCanUse(bool canUse) => backBtn.Interactable = canUse;

    /// <summary>
    /// Hiding blocks presses at once, while showing allows them only when the slide has ended. The
    /// running slide is killed first so that two tweens don't pull at the same position.
    /// </summary>
    public void ShowHideBtn(bool isShow)
    {
        moveYTween?.Kill();
        moveYTween = Node.Rect().AnchorYTo(isShow ? startAnchPosY : -startAnchPosY, SlideSeconds);
        if (isShow)
            moveYTween.OnComplete(MakePressable);
        else
            SetBtnCanUse(false);
    }

    protected override void Start()
    {
        startAnchPosY = Node.Rect().AnchoredPosition.y;
        EventManager.Instance.Register(EventID.StartLoading, MakePressable);
        EventManager.Instance.Register(EventID.DoneLoading, OnDoneLoading);
        EventManager.Instance.Register(EventID.onInOutFriendMap, OnInOutFriendMap);
        backBtn.Clicked += () =>
        {
            DontDestory.Instance.PlayClickSound();
            GoBack();
        };
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.StartLoading, MakePressable);
        EventManager.Instance.UnRegister(EventID.DoneLoading, OnDoneLoading);
        EventManager.Instance.UnRegister(EventID.onInOutFriendMap, OnInOutFriendMap);
    }

    void MakePressable() => SetBtnCanUse(true);

    void OnInOutFriendMap(object[] args) => Node.SetActive(!(bool)args[0]);

    void OnDoneLoading(object[] args)
    {
        // A room without a config row leaves the button as it was.
        if (ConfigManager.Instance.RoomProperty((RoomNameType)args[0]) is not { } room)
            return;
        Node.SetActive(room.isShowBackBtn);
        if (room.isShowBackBtn)
            Place(room.roomType);
    }

    void Place(RoomNameType room)
    {
        var ruGroup = GameUI.Instance.Node.RequireChild("ruGroup");
        if (room == RoomNameType.SelectRoom)
        {
            Node.SetParent(ruGroup);
            Node.SetAsFirstSibling();
            return;
        }
        Node.SetParent(GameUI.Instance.Node);
        // Going last first takes the button out from before ruGroup, so the index read next isn't
        // shifted when the button moves there.
        Node.SetAsLastSibling();
        Node.SiblingIndex = ruGroup.SiblingIndex;
        Node.Rect().Anchor(Corner).AnchoredPosition = CornerPosition;
    }
}
