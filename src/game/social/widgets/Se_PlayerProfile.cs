/*
 * Keeps the child's own card in step with their profile and opens the pickers for avatar and name.
 * InitAll binds the card to the player and subscribes to two outside events, which OnDele must
 * undo. A picker calls back with the choice, which is set on the player; the card follows those
 * values and redraws itself, so the callbacks touch no labels or pictures.
 */
namespace Lumo.Game.Social;

/// <summary>The child's own card in the town. A tap on its avatar or its name opens the picker for it.</summary>
public sealed class Se_PlayerProfile : ProfileCard
{
    Node head_redDotTf = null!;

    public override void InitAll()
    {
        base.InitAll();
        var avatarBtn = Node.RequireChild<Button>("head");
        head_redDotTf = avatarBtn.Node.RequireChild("redDot");
        Show(Player.Instance);
        EventManager.Instance.Register(EventID.onUnlockedHeadIcon, DecideShowRedDot);
        GameUI.Instance.onHideUI += OnPanelHidden;
        avatarBtn.Clicked += ChooseAvatar;
        Node.RequireChild<Button>("name").Clicked += ChooseName;
        // The events only tell of later changes, so the dot's first state is decided here.
        DecideShowRedDot();
        Node.RequireChild<Label>("uidText").ShowUid(Player.Instance.uid);
    }

    public override void OnDele()
    {
        base.OnDele();
        // These two outlive the card, and would otherwise go on calling it after its removal.
        EventManager.Instance.UnRegister(EventID.onUnlockedHeadIcon, DecideShowRedDot);
        GameUI.instance?.onHideUI -= OnPanelHidden;
    }

    public static void OnAvatarModified(string? newAvatar)
    {
        // No choice leaves the avatar as it is, and is not logged as a change.
        if (string.IsNullOrEmpty(newAvatar))
            return;
        Player.Instance.Avatar.Value = newAvatar;
        MyFlurry.LogEvent("换头像的次数");
    }

    public static void OnNameModified(PlayerNameDetail? nameDetail)
    {
        if (nameDetail is null)
            return;
        Player.Instance.Nick.Value = nameDetail.Nick;
        MyFlurry.LogEvent("换名字的次数");
    }

    static void ChooseAvatar()
    {
        MyFlurry.LogEvent("头像按钮的点击次数");
        UI_SeleHeadIconPanel.Open(Player.Instance.Avatar.Value, OnAvatarModified);
    }

    static void ChooseName()
    {
        MyFlurry.LogEvent("名字的点击次数");
        UI_SeleNamePanel.Open(Player.Instance.NickName, OnNameModified);
    }

    /// <summary>
    /// An avatar counts only when it is both unlocked and still marked as new; one such avatar is
    /// enough for the dot.
    /// </summary>
    void DecideShowRedDot() =>
        head_redDotTf.SetActive(SavedAvatars.All.Any(avatar => avatar is { lockType: HeadIconLockType.unlock, isHintNew: true }));

    void OnPanelHidden(UIBase panel)
    {
        if (panel.panelType == UIPanelEnum.UI_SeleHeadIconPanel)
            DecideShowRedDot();
    }
}
