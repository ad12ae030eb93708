/*
 * Pays when the arrival zoom ends, and only once the guide is over, against a daily record kept in
 * the saved data.
 */
namespace Lumo.Game.Town;

/// <summary>The coins for visiting: once a day for each player, up to a daily limit.</summary>
static class VisitCoins
{
    const int PerVisit = 20;
    const int PerDay = 200;

    public static void PayFor(int uid)
    {
        if (!NoobGuideCtrl.IsOver)
            return;
        var record = SaveManager.Instance.DataInfo;
        var today = Clock.Now.Date;
        // Both sides are dates without a time, so the new day starts at midnight, not 24 hours
        // after a payment.
        if ((today - record.lastFriendMapRewardCoinTime).TotalDays >= 1)
        {
            (record.lastFriendMapRewardCoinTime, record.friendMap_RewardCoinCount) = (today, 0);
            record.friendMap_RewardCoinInFriends.Clear();
        }

        // Ten paid visits of 20 reach 200; an eleventh player brings nothing.
        if (!record.friendMap_RewardCoinInFriends.Contains(uid) && record.friendMap_RewardCoinCount < PerDay)
        {
            record.friendMap_RewardCoinInFriends.Add(uid);
            record.friendMap_RewardCoinCount += PerVisit;
            GameUI.Instance.coinPanel.CollectDiamond_Eff(GameUI.Instance.Node.Position, PerVisit);
        }

        SaveManager.Instance.SaveMyDataInfo();
    }
}
