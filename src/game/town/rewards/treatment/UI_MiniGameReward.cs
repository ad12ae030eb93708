/*
 * Pays for a cured patient and brings the next character card a quarter nearer at each showing.
 * OnShow moves the saved share on first, then sets the cursor swinging, while UpdateAfterCoin
 * keeps the rate and the shown amount in step with its angle. acceptBtn pays the base amount, and
 * adClaimBtn stops the cursor and pays the multiplied amount for an earned advert. Both lead to
 * GetReward, which pays once per showing and opens a card draw when the share has come round to 0.
 */
namespace Lumo.Game.Town;

/// <summary>
/// The thanks for a cured patient: coins, multiplied for an advert, and a quarter of a character card. Arguments: the base amount and
/// a close action.
/// </summary>
public sealed class UI_MiniGameReward : UIBase
{
    /// <summary>
    /// OnHide turns the cursor back to this angle, from which the next showing swings it to 0 and
    /// back.
    /// </summary>
    public const float CursorRestAngle = 61;

    const float CardShare = 0.25f;
    const float FillDelay = 0.6f;
    const float FillSeconds = 0.5f;
    const float SwingSeconds = 2;
    const float AcceptDelay = 1;
    const float AcceptGrowSeconds = 0.5f;
    const float SecondsBeforeAdvert = 1.5f;
    const int SparkleOrder = 301;
    const int UiLayer = 5;

    /// <summary>The multiplier wheel, from the greatest angle down.</summary>
    public List<CursorRateDetail> cursorRateDetails = [];

    /// <summary>Keeps the card dark below its level.</summary>
    public WaterMaterial waveMat = null!;
    public PictureSet spriteAtlas = null!;

    int baseCoinCount;
    Button acceptBtn = null!;
    Button adClaimBtn = null!;
    Label rewardCoinText = null!;
    Node rotateCursorTf = null!;
    Node cardDarkImg = null!;
    Node cardTf = null!;
    Tween? sursorRotateTween;
    Tween? cardFillTween;
    int nowCoinRate;
    bool isPaid;
    Action? onClosePanel;

    /// <summary>
    /// A reference into the saved data, so assigning to it changes the saved field itself.
    /// </summary>
    static ref float CardProgress => ref SaveManager.Instance.DataInfo.miniGameUnlockCardProgress;

    public override void InitAll()
    {
        base.InitAll();
        acceptBtn = Node.RequireChild<Button>("acceptBtn");
        adClaimBtn = Node.RequireChild<Button>("adClaimBtn");
        rewardCoinText = Node.RequireChild<Label>("rewardCoinText");
        rotateCursorTf = Node.RequireChild("rotateCursor");
        cardDarkImg = Node.RequireChild("cardDarkImg");
        cardTf = Node.RequireChild("card");
        BindWithClickSound(acceptBtn, AcceptBtnClick);
        BindWithClickSound(adClaimBtn, AdClaimBtnClick);
        acceptBtn.Node.RequireChild<Label>("acceptText").Show(LocalizationKey.BtnAccept);
        adClaimBtn.Node.RequireChild<Label>("adClaimText").Show(LocalizationKey.rewardClaim);
        Node.RequireChild<Image>("titleImg").ShowTitle(spriteAtlas, "bravo_");
    }

    public override void OnShow(object?[] args)
    {
        // The card is measured before the window shrinks for its entrance.
        FillCard();
        base.OnShow(args);
        (baseCoinCount, onClosePanel, isPaid) = ((int)args[0]!, args.ElementAtOrDefault(1) as Action, false);
        rewardCoinText.Text = $"+{baseCoinCount}";
        UpdateAfterCoin();
        sursorRotateTween = rotateCursorTf.RotateLocalTo(0, SwingSeconds)
            .SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Yoyo).OnUpdate(UpdateAfterCoin);
        acceptBtn.Node.LocalScale = Vec3.Zero;
        this.ThisDelayCall(AcceptDelay, () => acceptBtn.Node.ScaleTo(1, AcceptGrowSeconds));
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        onClosePanel?.Invoke();
    }

    /// <summary>
    /// Undoes what a showing has changed: tweens, cursor, buttons and card. The next showing relies
    /// on this, as OnShow does not set the cursor or the buttons.
    /// </summary>
    public override void OnHide()
    {
        sursorRotateTween?.Kill();
        cardFillTween?.Kill();
        rotateCursorTf.SetLocalEulerAngleZ(CursorRestAngle);
        SetButtonsUsable(true);
        ShowCard(isComplete: false);
        base.OnHide();
    }

    void FillCard()
    {
        var (top, bottom) = (cardTf.RequireChild("top").Position.y, cardTf.RequireChild("bottom").Position.y);
        // From 0.5 the share goes to 0.75. From 0.75 it reaches 1 and is stored as 0, while the
        // local value still lets the fill run to the end and show the finished card. Quarters are
        // exact in a float, so four of them make exactly 1.
        var (before, after) = (CardProgress, CardProgress + CardShare);
        CardProgress = after < 1 ? after : 0;
        ShowCard(isComplete: false);
        FillTo(before);
        cardFillTween = Tween.Value(before, after, FillSeconds, FillTo).SetDelay(FillDelay).OnComplete(() => ShowCard(isComplete: after >= 1));

        // The level sinks from the top as the share grows: with the top at 10 and the bottom at 2,
        // a share of 0.25 gives 8, and the quarter above it is no longer dark.
        void FillTo(float share) => waveMat.Level = top - Math.Abs(top - bottom) * share;
    }

    void ShowCard(bool isComplete)
    {
        waveMat.Strength = isComplete ? 0 : 1;
        cardDarkImg.SetActive(!isComplete);
        cardTf.Children[0].SetActive(isComplete);
    }

    void UpdateAfterCoin()
    {
        // Brings the angle into the range from -180 to 180, so that 350 counts as -10 and can be
        // compared with the sectors.
        var angle = Maths.DeltaAngle(0, rotateCursorTf.LocalAngles.z);
        // The list must run from the greatest angle down. With sectors at 60, 30 and 10 and the
        // cursor at 20, the first two are taken and the one at 30 counts. Above 60 there is no
        // match, and the last rate stays.
        if (cursorRateDetails.TakeWhile(entry => angle <= entry.angleZ).LastOrDefault() is not { } under)
            return;
        nowCoinRate = under.rate;
        rewardCoinText.Text = $"+{nowCoinRate * baseCoinCount}";
    }

    void AcceptBtnClick()
    {
        MyFlurry.LogEvent("小游戏直接领取的人数");
        // Once the guide is over, an advert comes first and the payment waits for its callback;
        // during the guide it is paid at once.
        if (NoobGuideCtrl.IsOver)
            AdMobInterstitialAds.Instance.ShowAds(() => GetReward(baseCoinCount));
        else
            GetReward(baseCoinCount);
    }

    void AdClaimBtnClick()
    {
        MyFlurry.LogEvent("小游翻倍领取的人数");
        // UpdateAfterCoin runs from this tween, so the pause also holds nowCoinRate at the sector
        // where the player stopped.
        sursorRotateTween?.Pause();
        SetButtonsUsable(false);
        SparkleAtCursor();
        this.ThisDelayCall(SecondsBeforeAdvert, () => AdMobRewardedAds.Instance.ShowAds(OnAdvertClosed));
    }

    void OnAdvertClosed(bool isEarned)
    {
        if (isEarned)
            GetReward(baseCoinCount * nowCoinRate);
        else
            SetButtonsUsable(true);
    }

    void SparkleAtCursor()
    {
        var sparkle = SpawnManager.Instance.CreatEffect(EffectBaseIdType.buLing, Node, rotateCursorTf.Children[0].Position);
        var (node, group) = (sparkle.obj, sparkle.Get<SortingGroup>());
        // Remembered so that the effect gets its own order and layer back when it is collected.
        var (order, layer) = (group.Order, node.Layer);
        (group.Order, node.Layer) = (SparkleOrder, UiLayer);
        node.LocalScale = Vec3.One * Picture.PixelsPerUnit;
        sparkle.Get<Effect>().onCollect += () => (group.Order, node.Layer) = (order, layer);
    }

    void SetButtonsUsable(bool isUsable) => acceptBtn.Interactable = adClaimBtn.Interactable = isUsable;

    void GetReward(int addCoinCount)
    {
        // The buttons stay live while an advert is on its way, so a claim can arrive twice.
        if (isPaid)
            return;
        isPaid = true;
        // FillCard has already run for this showing and stores either 0 or at least a quarter, so
        // 0 here means that the card has just been completed.
        if (CardProgress == 0)
        {
            PayWithCard(addCoinCount);
            return;
        }
        GameUI.Instance.coinPanel.CollectDiamond_Eff(Node.Position, addCoinCount);
        ClosePanel();
    }

    void PayWithCard(int addCoinCount)
    {
        // Paid before the draw opens. The coin effect and the closing of this panel wait for the
        // action given to the draw panel.
        Purse.Balance += addCoinCount;
        GameUI.Instance.ShowUI(UIPanelEnum.UI_Draw1Card, CardTitleType.character, new Action(() =>
        {
            GameUI.Instance.coinPanel.CollectDiamondFake_Eff(Node.Position, addCoinCount);
            ClosePanel();
        }));
        Prizes.Save();
    }

    /// <summary>A sector of the wheel, which reaches from its angle down to the next sector's.</summary>
    public sealed record CursorRateDetail(float angleZ, int rate = 1);
}
