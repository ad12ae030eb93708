/*
 * Shows the visited player's card and turns its buttons into server requests. SetTarUser lets go
 * of the former player, looks up the new one and decides which parts are visible. Like and
 * AskToBeFriends both go through Ask, which locks the button while the request runs and hands back
 * the reply's code, on which they choose what to show. The visited player can change while a
 * request is pending, so both work on the user they were started with.
 */
namespace Lumo.Game.Social;

/// <summary>The card of the player whose town is being visited, with the buttons to like it, to ask to be friends and to go home.</summary>
public sealed class Se_FriendProfile : ProfileCard
{
    const float LikeShowSeconds = 1;

    Node card = null!;
    Button likeBtn = null!;
    Button sendFriendBtn = null!;

    public User? tarUser { get; private set; }

    public override void InitAll()
    {
        base.InitAll();
        card = Node.RequireChild("card");
        likeBtn = Node.RequireChild<Button>("likeBtn");
        sendFriendBtn = Node.RequireChild<Button>("sendFriendBtn");
        // The target is read at the tap, not here, so one handler serves each player in turn. It
        // may be taken as present because SetTarUser hides both buttons when there is none.
        likeBtn.Clicked += () => Like(tarUser!).Forget();
        sendFriendBtn.Clicked += () => AskToBeFriends(tarUser!).Forget();
        Node.RequireChild<Button>("exitBtn").Clicked += GoHome;
    }

    /// <summary>For a player who is not known here, only the way home is shown.</summary>
    public void SetTarUser(int uid)
    {
        // The watches on the former player must go first, or their changes would still be written
        // to this card.
        CleanTarUser();
        tarUser = Player.Instance.GetUser(uid);
        card.SetActive(tarUser is not null);
        likeBtn.Node.SetActive(tarUser is not null);
        // With no target the comparison is null against Stranger, which is false, so the button is
        // hidden then too.
        sendFriendBtn.Node.SetActive(tarUser?.Relationship.Value == Relationship.Stranger);
        if (tarUser is not null)
            Show(tarUser);
    }

    public void CleanTarUser()
    {
        Release();
        tarUser = null;
    }

    static void GoHome()
    {
        AudioManager.PlaySound(SoundType.exitFriendMapBtn);
        MyFlurry.LogEvent("好友家返回离开按钮的点击次数");
        SelectRoom.Current!.ExitFriendHouse();
    }

    static void Toast(LocalizationKey key) => NoticeUIManager.Instance.Show(LocalizationConfig.Instance.Get(key));

    static void SetBusy(Button button, bool isBusy)
    {
        button.Interactable = !isBusy;
        button.Node.RequireChild("loading").SetActive(isBusy);
    }

    /// <summary>The server's answer; null when there is none, or when the town was left before it came.</summary>
    async Task<ErrCode?> Ask<T>(Button button, Func<Task<T?>> request) where T : RespData
    {
        // A locked button can't send the same request twice while the first is pending.
        SetBusy(button, true);
        try
        {
            var reply = await request();
            // Null matches no case in the callers' switches, so they then show nothing.
            return this.IsAlive() ? reply?.code : null;
        }
        finally
        {
            // This runs after a failed request as well, so the button does not stay locked; a card
            // that is gone has no button to touch.
            if (this.IsAlive())
                SetBusy(button, false);
        }
    }

    async Task Like(User host)
    {
        AudioManager.PlaySound(SoundType.clickLike);
        switch (await Ask(likeBtn, () => Player.Instance.Like(host.uid)))
        {
            case ErrCode.OK:
                SpawnManager.Instance.CreateObject_Temp(MyConst.Se_likeShowOff, MyGlobal.Instance.activeRoom_Tf, likeBtn.Node.Position)
                    .Get<Se_LikeShowOff>().Show(LikeShowSeconds);
                MyFlurry.LogEvent("好友家点赞按钮的点击次数");
                break;
            case ErrCode.LikeReachDailyLimit:
                NoticeUIManager.Instance.Show(LocalizationConfig.Instance.Format(LocalizationKey.LikeDailyLimit, host.NickName.name));
                break;
        }
    }

    async Task AskToBeFriends(User host)
    {
        switch (await Ask(sendFriendBtn, () => Player.Instance.SendFriendReq(host.uid)))
        {
            case ErrCode.OK:
                Toast(LocalizationKey.FriendReqSent);
                // If another player's card is showing by now, the button belongs to that player
                // and must stay as SetTarUser left it.
                if (tarUser == host)
                    sendFriendBtn.Node.SetActive(false);
                MyFlurry.LogEvent("好友家加好友按钮的点击次数");
                break;
            case ErrCode.ReachFriendReqLimit or ErrCode.ReachFriendLimit:
                Toast(LocalizationKey.FriendLimit);
                break;
            case ErrCode.OtherFriendReachLimit or ErrCode.OtherFriendReqReachLimit:
                Toast(LocalizationKey.FriendReqLimit);
                break;
        }
    }
}
