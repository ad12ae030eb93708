namespace Lumo.Game.World;

/// <summary>Dresses a character that is met for the first time in the outfit and head wear of its config row.</summary>
public class CharaSaveEntity(EEntityType type, IEntityBase entity) : BagBanGoods_BackSaveEntity(type, entity)
{
    public override void Init_FirstRun()
    {
        base.Init_FirstRun();
        var character = (Character)entityBase;
        if (character.Config is not { } row)
            return;

        if (!string.IsNullOrEmpty(row.clothesName))
            character.BodyVessel.ChangeClothes(row.clothesName, null, true);

        if (!string.IsNullOrEmpty(row.toushiName))
            PutOnHeadWear(character.HeadVessel, row.toushiName);
    }

    static void PutOnHeadWear(CharaTouVessel head, string name)
    {
        var row = ConfigManager.Instance.Rows<PeiShiConfigModel>(ConfigTableType.PeiShi).FirstOrDefault(wear => wear.name == name);
        if (row != null && SpawnManager.Instance.CreateObject(row.baseId, head.Node)?.entityBase is Goods created)
            head.InVessel(created);
    }
}

/// <summary>What is remembered of a character besides its place: the outfit it wears.</summary>
public class CharaSaveData : BagBanGoods_BackSaveData, IBeforeApplyData
{
    public string? clothesName;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        clothesName = entity.Owner<Character>().BodyVessel.clothesName;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<Character>().BodyVessel.ChangeClothes(clothesName, null, true);
    }

    public void BeforeApplyData(ISaveEntity saveEntity)
    {
    }
}
