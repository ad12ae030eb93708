/*
 * Locks and unlocks the content of a tray case. LockThis stores the lock data, puts a lock panel
 * on the case and makes the content unusable. UnlockThis deletes the saved entry, tells listeners
 * and clears goodsLockData, then leaves the rest to RemoveLock in a delayed call. So IsLocked
 * turns false before the panel goes and the content can be used.
 */
namespace Lumo.Game.Items;

/// <summary>What opens a locked case.</summary>
public enum BanLockType
{
    unlock = 0,
    lockByAds = 1,
    lockByDiamond = 2,
}

public partial class BagBanCase
{
    const float UnlockEffectDelay = 0.5f;

    public CaseLockPanel? lockPanel;

    public BanGoodsLockConfigModel? goodsLockData { get; private set; }

    public bool IsLocked() => goodsLockData is { lockType: not BanLockType.unlock };

    public void LockThis(BanGoodsLockConfigModel lockData)
    {
        // A case locked again keeps its panel and just gets the new data.
        if (lockPanel is null)
            CreatLockTf();
        goodsLockData = lockData;
        lockPanel!.ShowLock(this, lockData);
        SetContentUsable(false);
    }

    public void CreatLockTf()
    {
        lockPanel = SpawnManager.Instance.CreateObject_Temp(BanShi.caseLockBaseId, Node, pos).Get<CaseLockPanel>();
        lockPanel.localPos = lockPanel.localPos.WithZ(-0.5f);
    }

    public void UnlockThis(bool isNeedEff)
    {
        // Nothing happens on a case without a lock, nor on a second call during the delay.
        if (goodsLockData is not { } opened)
            return;
        SaveManager.Instance.DataInfo.banLockGoodsList.RemoveAll(opened.IsEqual);
        SaveManager.Instance.FrameSaveMyDataInfo();
        // Sent while goodsLockData is still set, so a listener called right here finds IsLocked
        // true.
        EventManager.Instance.Send(EventID.onBagBanCaseUnlocked, [this]);
        goodsLockData = null;
        this.DelayCall(isNeedEff ? UnlockEffectDelay : 0, RemoveLock);
    }

    void RemoveLock()
    {
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.unlockStar, Node, pos);
        if (lockPanel is not null)
            SpawnManager.Instance.MyDestory(lockPanel, false);
        lockPanel = null;
        SetContentUsable(true);
    }

    void SetContentUsable(bool usable)
    {
        likeBtn.canClick = usable;
        if (tarStuff is not Goods item)
            return;
        foreach (var goods in item.GetAllInChildren<Goods>(includeInactive: true))
            goods.SetCanTouch(usable);
        foreach (var vessel in item.GetAllInChildren<Vessel>(includeInactive: true))
            vessel.SetVesselCanUse(usable);
        if (item is Character chara)
            chara.canChangeFace = usable;
    }
}
