/*
 * Shows one of two lock nodes over a case, chosen by the lockType of the row handed to ShowLock,
 * and keeps that case and row until HideAllLock clears them. InitAll has to run first, since it
 * finds the nodes that both methods switch. A tap closes the tray; for an advert lock it also
 * starts an advert, whose callback unlocks the kept case and opens the tray again.
 */
namespace Lumo.Game.Items;

/// <summary>The padlock over a case: it shows a price in coins, or opens once an advert has been watched.</summary>
public class CaseLockPanel : MyCollButton
{
    Node lockAds = null!;
    Node lockDiamond = null!;
    Label diamondText = null!;
    BagBanCase? tarBanCase;

    public BanGoodsLockConfigModel? lockData { get; private set; }

    public override void InitAll()
    {
        base.InitAll();
        lockAds = Node.RequireChild("lock_ads");
        lockDiamond = Node.RequireChild("lock_diamond");
        diamondText = lockDiamond.FindDeep("price")!.Get<Label>()!;
        onTouchClick += OnClick;
    }

    public override void OnCollect()
    {
        base.OnCollect();
        HideAllLock();
    }

    public override bool IsHitUI(Vec2 screenPos) => BanShi.IsCoveredAt(screenPos);

    public void ShowLock(BagBanCase lockedCase, BanGoodsLockConfigModel lockRow)
    {
        tarBanCase = lockedCase;
        lockData = lockRow;
        lockAds.SetActive(lockRow.lockType == BanLockType.lockByAds);
        lockDiamond.SetActive(lockRow.lockType == BanLockType.lockByDiamond);
        diamondText.Text = $"{lockRow.diamondPrice}";
    }

    public void HideAllLock()
    {
        tarBanCase = null;
        lockData = null;
        lockAds.SetActive(false);
        lockDiamond.SetActive(false);
    }

    public void OnClick()
    {
        BanShi.Instance.CloseBanshi_Coro();
        if (lockData?.lockType == BanLockType.lockByAds)
            AdMobRewardedAds.Instance.ShowAds(OnAdvertWatched);
    }

    public void OnAdvertWatched()
    {
        // The case is looked up only when the advert reports back: if HideAllLock ran meanwhile,
        // nothing is unlocked, yet the tray still opens.
        tarBanCase?.UnlockThis(true);
        BanShi.Instance.OpenBanshi();
    }
}
