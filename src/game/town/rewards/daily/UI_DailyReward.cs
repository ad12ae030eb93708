/*
 * Offers the daily present and pays it out. OnShow works out the day and whether it can be claimed
 * from the dates in the play record, then has the cards redraw themselves. The accept button and
 * the mark on the current day's card both lead to Claim, which starts GetRewardIE to record, save
 * and reveal the reward before closing the panel.
 */
using System.Globalization;

namespace Lumo.Game.Town;

/// <summary>The daily present: a cycle of seven days, counted by claims, so that a missed day costs nothing. Argument: a close action.</summary>
public sealed class UI_DailyReward : UIBase
{
    const int DaysInCycle = 7;

    public Material greyMat = null!;
    public PictureSet spriteAtlas = null!;
    public List<UI_DR_DayCard> dayItems = [];

    /// <summary>The models of the marks on the day to claim and on the claimed days.</summary>
    public Node gettingTf = null!;
    public Node getedTf = null!;

    public int nowGetRewardDay;
    public bool canReward;
    public Action? onUpdateCardDetail;

    string nowDate = "";
    Button acceptBtn = null!;
    Action? onClosePanel;

    /// <summary>
    /// The invariant culture keeps the text the same in every device language, which matters
    /// because it is compared with dates saved earlier.
    /// </summary>
    static string Today => Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public static bool isNeedSign() =>
        MyGlobal.Instance.activeRoomType != RoomNameType.StartRoom && NoobGuideCtrl.IsOver && !Prizes.Record.loginDateList.Contains(Today);

    public override void InitAll()
    {
        base.InitAll();
        acceptBtn = Node.RequireChild<Button>("acceptBtn");
        // The models must be found before the cards are set up, since each card may copy them.
        gettingTf = Node.RequireChild("getting");
        getedTf = Node.RequireChild("geted");
        dayItems.ForEach(day => day.Init(this));
        acceptBtn.Clicked += Claim;
        Node.RequireChild<Button>("closeBtn").Clicked += ClosePanel;
        acceptBtn.Node.RequireChild<Label>("acceptText").Show(LocalizationKey.BtnAccept);
        Node.RequireChild<Image>("titleImg").ShowTitle(spriteAtlas, "dailyRewardTitle_");
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        onClosePanel = args.FirstOrDefault() as Action;
        // Nine recorded claims give 9 % 7 + 1 = 3, the third day of the second week. An empty
        // record gives day 1.
        nowGetRewardDay = Prizes.Record.loginDateList.Count % DaysInCycle + 1;
        // The date is fixed on showing, so a claim made after midnight still counts for the day
        // the panel was opened.
        nowDate = Today;
        canReward = isNeedSign();
        DisplayCanReward();
        // This comes last, because the cards read the day and canReward set above.
        onUpdateCardDetail?.Invoke();
    }

    public override void ClosePanel()
    {
        onClosePanel?.Invoke();
        base.ClosePanel();
    }

    public override void OnHide()
    {
        // The panel is reused, so an old close action must not live on into the next showing.
        onClosePanel = null;
        base.OnHide();
    }

    public void Claim()
    {
        if (!canReward)
            return;
        // Cleared before the routine starts, so a second tap during the reveals can't claim again.
        canReward = false;
        StartRoutine(GetRewardIE());
    }

    static List<CardNameType> DrawCards(RewardDetail reward)
    {
        if (SelectRoom.Current is not null)
            return reward.cardDetailList.ConvertAll(card => UI_Draw1Card.RandomCard(card.titleType, card.rarityType));
        Log.Info("没处理其他房间生成的卡片放到选择界面板式");
        return [];
    }

    void DisplayCanReward()
    {
        acceptBtn.Interactable = canReward;
        acceptBtn.Node.RequireChild("UIParticle").SetActive(canReward);
        acceptBtn.Node.RequireChild("darkImg").SetActive(!canReward);
    }

    IEnumerator<Wait> GetRewardIE()
    {
        AudioManager.PlaySound(SoundType.dailySignComplete);
        MyFlurry.LogEvent($"每日登录领取{nowGetRewardDay}天的人数");
        // This throws if no card has the day's number, and it does so before anything is recorded.
        var reward = dayItems.First(day => day.todayNum == nowGetRewardDay).rewardDetail;
        var cards = DrawCards(reward);
        Prizes.Record.loginDateList.Add(nowDate);
        Purse.Balance += reward.coinCount;
        Prizes.Grant(cards);
        // All of the reward is in the record by now, so leaving the game during the reveals below
        // loses neither coins nor cards.
        Prizes.Save();
        // Each card waits until the one before it is closed. With no cards, the routine goes
        // straight on to the coins.
        foreach (var card in cards)
            yield return Prizes.Reveal(card);
        GameUI.Instance.coinPanel.CollectDiamondFake_Eff(Node.Position, reward.coinCount);
        ClosePanel();
    }

    /// <summary>What one day brings.</summary>
    [Serializable]
    public sealed class RewardDetail
    {
        public int coinCount;
        public List<RewardCardDetail> cardDetailList = [];
    }

    /// <summary>A card that is drawn at random when its day is claimed.</summary>
    public sealed record RewardCardDetail(CardTitleType titleType, RarityType rarityType);
}
