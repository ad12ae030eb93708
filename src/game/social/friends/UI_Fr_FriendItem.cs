/*
 * Shows the cards of the friends page and starts what their buttons offer. On UI_Fr_FriendItem,
 * Init comes first and finds the controls, then SetData fills in the user and follows changes
 * through a UserWatch until OnDestroy. Visits and dismissals both pass through Questions, so
 * nothing happens before a yes. UI_Fr_FriendItem_Random asks the same question for a visit, but
 * passes no uid.
 */
namespace Lumo.Game.Social;

/// <summary>The card of a friend or a built-in player. Its avatar offers a visit, and its bin ends a friendship.</summary>
public sealed class UI_Fr_FriendItem : Component
{
    readonly UserWatch watch = new();
    Button? deleteBtn;
    Node? loading;

    public User dataSource { get; private set; } = null!;

    bool IsNpc => dataSource.Relationship.Value == Relationship.NPC;

    public void Init()
    {
        // A card model may lack the bin and the loading sign; they are then null and skipped
        // wherever they are used.
        deleteBtn = Node.FindInChild<Button>("deleteBtn");
        loading = Node.FindInChild("loading");
        Node.RequireChild<Button>("avatarbg").Clicked += OfferVisit;
        deleteBtn?.Clicked += () => Questions.DeleteFriend(() => Dismiss().Forget());
    }

    public void SetData(User user)
    {
        dataSource = user;
        watch.Bind(user.Level, Node.RequireChild<Label>("levelText"))
            .Bind(user.Likes, Node.RequireChild<Label>("likeCountText"))
            .Follow(user.Nick, () => Node.RequireChild<Label>("nameText").ShowListedName(user.NickName))
            .Follow(user.Avatar, () => Node.RequireChild<Image>("headIconImg").ShowAvatar(user.Avatar.Value + PlayerLabels.SquareSuffix));
        Node.FindInChild<Label>("uidText")?.ShowUid(user.uid);
        // Needs dataSource, which IsNpc reads, and the button that Init has found.
        deleteBtn?.Node.SetActive(!IsNpc);
    }

    protected override void OnDestroy() => watch.Dispose();

    void OfferVisit()
    {
        if (IsNpc)
            MyFlurry.LogEvent("大雪按钮的点击次数");
        Questions.Visit(dataSource.NickName.name, dataSource.uid);
    }

    async Task Dismiss()
    {
        SetBusy(true);
        var reply = await Player.Instance.DismissFriend(dataSource.uid);
        // The card may have been destroyed during the wait, and its nodes must not be touched
        // after that.
        if (!this.IsAlive())
            return;
        // A null reply counts as a failure: the card stays and the bin comes back for another try.
        if (reply?.code == ErrCode.OK)
            Node.Destroy();
        else
            SetBusy(false);
    }

    void SetBusy(bool isBusy)
    {
        loading?.SetActive(isBusy);
        deleteBtn?.Node.SetActive(!isBusy);
    }
}

/// <summary>The first card of the friends page, which offers a visit to somebody new.</summary>
public sealed class UI_Fr_FriendItem_Random : Component
{
    protected override void Start()
    {
        Node.RequireChild<Button>("newFriendBtn").Clicked += OfferVisit;
        Node.RequireChild<Button>("newFriendBtn2").Clicked += OfferVisit;
        Node.RequireChild<Label>("newFriendText").Show(LocalizationKey.NewFriend);
    }

    static void OfferVisit()
    {
        MyFlurry.LogEvent("随机好友的点击次数");
        Questions.Visit(LocalizationConfig.Instance.Get(LocalizationKey.txtRandomFriend), uid: null);
    }
}

/// <summary>A card of the friends page that stands for nobody.</summary>
public sealed class UI_Fr_FriendItem_Def : Component
{
    public static void Init()
    {
    }
}
