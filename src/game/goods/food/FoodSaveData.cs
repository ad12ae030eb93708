namespace Lumo.Game.Items;

/// <summary>What is remembered of a food: the foods that it was made from.</summary>
public class FoodSaveData : BagBanGoodsSaveData
{
    public List<Id> foodElemIds = [];

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        foodElemIds = [.. entity.Owner<Food>().foodElemIds];
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<Food>().foodElemIds = [.. foodElemIds];
    }
}

/// <summary>Saves and restores a food.</summary>
public class FoodSaveEntity(EEntityType type, IEntityBase entity) : BagBanGoodsSaveEntity(type, entity);
