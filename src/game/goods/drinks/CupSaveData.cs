namespace Lumo.Game.Items;

/// <summary>What is remembered of a cup: the liquid in it.</summary>
public class CupSaveData : GoodsSaveData
{
    public string? waterName;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        waterName = entity.Owner<Cup>().waterName;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<Cup>().waterName = waterName;
    }
}

/// <summary>Saves and restores a cup.</summary>
public class CupSaveEntity(EEntityType type, IEntityBase entity) : GoodsSaveEntity(type, entity);
