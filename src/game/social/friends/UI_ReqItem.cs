/*
 * Shows one friend request and carries out the child's answer. SetData fills the row and starts
 * watching the asker; a tap then leads to DoAction, which swaps the buttons for the loading sign,
 * sends the answer and either removes the row or gives the buttons back. The row also goes without
 * a tap here as soon as LeaveIfSettled finds the relationship no longer Pending.
 */
namespace Lumo.Game.Social;

/// <summary>One request to be friends, with its buttons for yes and no.</summary>
public sealed class UI_ReqItem : Component
{
    readonly UserWatch watch = new();
    Button acceptBtn = null!;
    Button rejectBtn = null!;

    /// <summary>Raised when the request leaves the list because the child has answered it.</summary>
    public event Action? OnRemoved;

    public User user { get; private set; } = null!;

    /// <summary>
    /// Call it once per row: every call adds handlers to the buttons, so after two calls one tap
    /// would send the answer twice.
    /// </summary>
    public void SetData(User asker)
    {
        user = asker;
        acceptBtn = Node.RequireChild<Button>("accept");
        rejectBtn = Node.RequireChild<Button>("reject");
        acceptBtn.Clicked += () => DoAction(accept: true).Forget();
        rejectBtn.Clicked += () => DoAction(accept: false).Forget();
        Node.RequireChild<Label>("uidText").ShowUid(user.uid);
        watch.Bind(user.Level, Node.RequireChild<Label>("lvTxt"))
            .Bind(user.Likes, Node.RequireChild<Label>("likeTxt"))
            .Follow(user.Nick, () => Node.RequireChild<Label>("nick").ShowListedName(user.NickName))
            .Follow(user.Avatar, () => Node.RequireChild<Image>("avatar").ShowAvatar(user.Avatar.Value))
            .Follow(user.Relationship, LeaveIfSettled);
    }

    protected override void OnDestroy() => watch.Dispose();

    void LeaveIfSettled()
    {
        if (user.Relationship.Value != Relationship.Pending)
            Node.Destroy();
    }

    async Task DoAction(bool accept)
    {
        SetBusy(true);
        var reply = await (accept ? Player.Instance.AcceptFriendReq(user.uid) : Player.Instance.RejectFriendReq(user.uid));
        // LeaveIfSettled, among others, can destroy the row during the wait.
        if (!this.IsAlive())
            return;
        // A null reply matches no case and lands in the default, which gives the buttons back.
        switch (reply?.code)
        {
            case ErrCode.OK:
                if (accept)
                    NoticeUIManager.Instance.Show(LocalizationConfig.Instance.Format(LocalizationKey.FriendConfirmed, user.NickName.name));
                // UI_FriendReqsPanel answers this by adding rows for requests that have come in
                // since and by updating its sign for an empty list.
                OnRemoved?.Invoke();
                Node.Destroy();
                break;
            case ErrCode.AlreadyHandled:
                Node.Destroy();
                break;
            // The request is still open, so the row stays and can be rejected, or accepted once
            // there is room.
            case ErrCode.ReachFriendLimit:
                GameUI.Instance.ShowUI(UIPanelEnum.UI_FriendsReachLimit);
                SetBusy(false);
                break;
            default:
                SetBusy(false);
                break;
        }
    }

    void SetBusy(bool isBusy)
    {
        acceptBtn.Node.SetActive(!isBusy);
        rejectBtn.Node.SetActive(!isBusy);
        Node.RequireChild("loading").SetActive(isBusy);
    }
}

/// <summary>Marks a row as a request to be friends.</summary>
public sealed class UI_FriendReqItem : Component;
