namespace Lumo.Game.World;

/// <summary>A companion that goes back into the tray when the child leaves a room, and leaves a mark to return to.</summary>
public class BagBanGoods_Back : BagBanGoods
{
    protected override EEntityType EntityType => EEntityType.BagBanGoods_Back;

    public override void SaveRoomData_Before()
    {
        base.SaveRoomData_Before();
        if (CanBackBan() && !IsInTray)
            SwitchRoomReturnBan();
    }

    /// <summary>Whether it goes back by itself. One that is carried by a returning companion travels with it instead.</summary>
    public virtual bool CanBackBan()
    {
        var livesHere = saveEntity.saveData is BagBanGoods_BackSaveData { isNeedBackBan: false };
        if (livesHere || SaveManager.Instance.isSaveInitData || !saveEntity.canBeSaved)
            return false;

        return Node.Parent?.GetInParent<BagBanGoods_Back>() is not { } carrier || !carrier.CanBackBan();
    }

    public virtual void SwitchRoomReturnBan() => ReturnToTray<ReturnGoodsPoint>(MyConst.returnGoodsPoint, point => point.SetData(this));

    /// <summary>Leaves a return point of the given kind in its place, and goes into the tray.</summary>
    protected void ReturnToTray<TPoint>(int pointBaseId, Action<TPoint> describe)
        where TPoint : ReturnPoint
    {
        (parentVessel as IVessel_LoadScene)?.BackBan(this);
        describe((TPoint)SpawnManager.Instance.CreateObject(pointBaseId, Node.Parent, pos).entityBase!);
        BanShi.Instance.bagBanVessel.PutInBagBan([this]);
    }
}

/// <summary>A container that must undo something when a companion in it goes back to the tray: water, a rope, a saddle.</summary>
public interface IVessel_LoadScene
{
    void BackBan(BagBanGoods_Back goods);

    void BackScene(BagBanGoods_Back goods);
}
