namespace Lumo.Game.World;

/// <summary>The record of a tray goods: its tabs and how many are stacked.</summary>
public class BagBanGoodsSaveData : GoodsSaveData
{
    public BagBanTitleType belongTitle;
    public int linkCount;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        var stuff = entity.Owner<BagBanGoods>().stuffData;
        belongTitle = stuff.belongTitle;
        linkCount = stuff.count;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        var stuff = entity.Owner<BagBanGoods>().stuffData;
        stuff.belongTitle = belongTitle;
        stuff.count = linkCount;
    }
}

/// <summary>The record of a companion; one stored with <see cref="isNeedBackBan"/> false stays in its room.</summary>
public class BagBanGoods_BackSaveData : BagBanGoodsSaveData
{
    public bool isNeedBackBan = true;
}

/// <summary>Stands between a <see cref="BagBanGoods"/> and its record.</summary>
public class BagBanGoodsSaveEntity(EEntityType type, IEntityBase entityBase) : GoodsSaveEntity(type, entityBase);

/// <summary>Stands between a <see cref="BagBanGoods_Back"/> and its record.</summary>
public class BagBanGoods_BackSaveEntity(EEntityType type, IEntityBase entityBase) : BagBanGoodsSaveEntity(type, entityBase);
