namespace Lumo.Game.World;

/// <summary>The record of a goods. The container it lies in follows from its parent path.</summary>
public class GoodsSaveData : PlacedSaveData
{
    public Vec3 deflScale;
    public bool canRebuild;
    public bool canTouch = true;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        var goods = entity.Owner<Goods>();
        deflScale = goods.defScale;
        canRebuild = goods.canRebuild;
        canTouch = goods.canTouch;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        var goods = entity.Owner<Goods>();
        goods.defScale = deflScale;
        goods.canRebuild = canRebuild;
        goods.SetCanTouch(canTouch);
    }
}

/// <summary>Stands between a <see cref="Goods"/> and its record.</summary>
public class GoodsSaveEntity(EEntityType type, IEntityBase entityBase) : BaseSaveEntity(type, entityBase);
