/*
 * Draws one day's coins and its claimed or claimable mark from the state of UI_DailyReward. Init
 * binds the card to the panel and subscribes UpdateDetail, which the panel then calls on each
 * showing.
 */
namespace Lumo.Game.Town;

/// <summary>One of the seven days on the daily present's panel.</summary>
public sealed class UI_DR_DayCard : Component
{
    static readonly Color ClaimedTextColor = Color.FromBytes(100, 100, 100);

    public int todayNum;
    public UI_DailyReward.RewardDetail rewardDetail = new();

    UI_DailyReward dailyReward = null!;
    Node gettingTf = null!;
    Node getedTf = null!;
    Label coinText = null!;
    Color coinTextDefColor;

    public void Init(UI_DailyReward panel)
    {
        dailyReward = panel;
        gettingTf = OwnMark(panel.gettingTf);
        getedTf = OwnMark(panel.getedTf);
        gettingTf.Get<Button>()?.Clicked += panel.Claim;
        coinText = Node.RequireChild<Label>("coinText");
        // UpdateDetail overwrites the label's colour, so the first one is kept for days not yet
        // claimed.
        coinTextDefColor = coinText.Color;
        panel.onUpdateCardDetail += UpdateDetail;
        Node.RequireChild<Label>("dayText").Show(LocalizationKey.dailyReward_day, todayNum);
    }

    public void UpdateDetail()
    {
        // With day 3 next, days 1 and 2 are claimed, and day 3 gets the claim mark only while
        // canReward holds. After a seventh claim the next day is 1, so no card counts as claimed.
        var isClaimed = todayNum < dailyReward.nowGetRewardDay;
        coinText.Text = $"<size=25>×</size>{rewardDetail.coinCount}";
        coinText.Color = isClaimed ? ClaimedTextColor : coinTextDefColor;
        gettingTf.SetActive(false);
        getedTf.SetActive(false);

        // The panel is reused, so a new week must give the colours back.
        foreach (var image in GetAllInChildren<Image>())
            image.Material = isClaimed ? dailyReward.greyMat : null;
        getedTf.SetActive(isClaimed);
        gettingTf.SetActive(todayNum == dailyReward.nowGetRewardDay && dailyReward.canReward);
    }

    Node OwnMark(Node model)
    {
        // A card that already has a mark of this name keeps it; otherwise it gets a copy of the
        // panel's model.
        if (Node.FindInChild(model.Name) is { } own)
            return own;
        var copy = model.Clone(Node);
        copy.Name = model.Name;
        copy.LocalPosition = Vec3.Zero;
        return copy;
    }
}
