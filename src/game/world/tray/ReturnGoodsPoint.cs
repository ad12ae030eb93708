namespace Lumo.Game.World;

/// <summary>Keeps an animal's place in a room. When the animal is not in the tray, the place is given up.</summary>
public class ReturnGoodsPoint : ReturnPoint
{
    public InBagBanStuffData stuffData = new();

    /// <summary>Names the goods in records that carry no tray data.</summary>
    public Id id;

    protected override EEntityType EntityType => EEntityType.ReturnGoodsPoint;

    public void SetData(BagBanGoods_Back goods)
    {
        // A hand keeps what it holds on a child that a rebuilt room does not have yet.
        Node.SetParent(goods.parentVessel?.Node ?? goods.Node.Parent);
        MarkPlaceOf(goods);
        stuffData = goods.stuffData;
    }

    public override void InitReturnScene()
    {
        var isInPool = saveEntity.id.insId < 0;
        if (isInPool || (stuffData.id.baseId <= 0 && !TryRecoverTrayData()))
            return;

        var tab = BanShi.Instance.titleItems.Find(tab => (tab.titleType & stuffData.belongTitle) != 0);
        var goods = tab?.tarContent.GetChildStuff().Find(stuff => stuff.stuffData.id == stuffData.id) as Goods;
        if (goods is not null)
            BringBack(goods);

        SpawnManager.Instance.MyDestory(this, goods is not null);
    }

    bool TryRecoverTrayData()
    {
        if (id.baseId <= 0)
            return false;

        var matches = BanShi.Instance.titleItems
            .SelectMany(tab => tab.tarContent.GetChildStuff())
            .Select(stuff => stuff.stuffData)
            .Where(data => data.id.baseId == id.baseId)
            .ToList();
        if (matches.Count == 0)
        {
            SpawnManager.Instance.MyDestory(this, true);
            return false;
        }

        if (matches.Count > 1)
            matches.RemoveAll(data => data.id.insId != id.insId);

        if (matches.Count != 1)
        {
            Log.Error("找不到符合这个id的物体" + matches.Count);
            return false;
        }

        stuffData = matches[0];
        return true;
    }
}

/// <summary>The record of a <see cref="ReturnGoodsPoint"/>.</summary>
public class ReturnGoodsPointSaveData : BasicSaveData
{
    public int tarSortingOrder;
    public InBagBanStuffData? stuffData;
    public Id tarId;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        var point = entity.Owner<ReturnGoodsPoint>();
        tarSortingOrder = point.sortingOrder;
        stuffData = point.stuffData;
        tarId = point.id;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        var point = entity.Owner<ReturnGoodsPoint>();
        point.sortingOrder = tarSortingOrder;
        point.stuffData = stuffData ?? new InBagBanStuffData();
        point.id = tarId;
    }
}

/// <summary>Stands between a <see cref="ReturnGoodsPoint"/> and its record.</summary>
public class ReturnGoodsPointSaveEntity(EEntityType type, IEntityBase entityBase) : BasicSaveEntity(type, entityBase);
