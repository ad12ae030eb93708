namespace Lumo.Game.Items;

/// <summary>Saves a folded outfit like any goods.</summary>
public class UndressedClothesSaveEntity(EEntityType type, IEntityBase entityBase) : GoodsSaveEntity(type, entityBase);

/// <summary>What is remembered of a folded outfit: its place and which outfit it is.</summary>
public class UndressedClothesSaveData : GoodsSaveData
{
    public string? clothesName;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        clothesName = entity.Owner<UndressedClothes>().clothesName;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<UndressedClothes>().clothesName = clothesName;
    }
}

/// <summary>Draws a tray outfit that has no record yet as its template names it.</summary>
public class WardrobeClothesDrag_SaveEntity(EEntityType type, IEntityBase entity) : BagBanGoodsSaveEntity(type, entity)
{
    public override void Init_FirstRun()
    {
        base.Init_FirstRun();
        if (entityBase is WardrobeClothes_Drag { clothesName.Length: > 0 } outfit)
            outfit.ChangeClothes(outfit.clothesName, true);
    }
}

/// <summary>What is remembered of an outfit in the tray: its place there and which outfit it is.</summary>
public class WardrobeClothesDrag_SaveData : BagBanGoodsSaveData
{
    public string? clothesName;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        clothesName = entity.Owner<WardrobeClothes_Drag>().clothesName;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<WardrobeClothes_Drag>().ChangeClothes(clothesName, true);
    }
}

/// <summary>Saves a mannequin.</summary>
public class WardrobeClothesChara_SaveEntity(EEntityType type, IEntityBase entityBase) : BaseSaveEntity(type, entityBase);

/// <summary>What is remembered of a mannequin: its place and the outfit on it.</summary>
public class WardrobeClothesChara_SaveData : PlacedSaveData
{
    public string? clothesName;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        clothesName = entity.Owner<WardrobeClothes_CharaLike>().clothesName;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<WardrobeClothes_CharaLike>().clothesName = clothesName;
    }
}
