namespace Lumo.Game.World;

/// <summary>Keeps a character's place in a room. When the character is not in the tray, it waits for the next visit.</summary>
public class CharacterPoint : ReturnPoint
{
    public string? charaName;

    protected override EEntityType EntityType => EEntityType.CharaPoint;

    public void SetData(Character chara)
    {
        charaName = CharaNames.ShortName(chara.Name);
        MarkPlaceOf(chara);
    }

    public override void InitReturnScene()
    {
        if (string.IsNullOrEmpty(charaName))
            return;

        var row = BanShi.Instance.titleItems.Find(tab => tab.titleType == BagBanTitleType.chara)?.tarContent;
        if ((row as ICharaBagBanContent)?.GetTarChara(charaName) is not { } character)
        {
            Log.Error(charaName + " 在板式找不到");
            return;
        }

        if (row is not BagBanContentVessel content || !content.IsLocked(character))
            BringBack(character);

        SpawnManager.Instance.MyDestory(this, true);
    }
}

/// <summary>The record of a <see cref="CharacterPoint"/>; its order is the character's.</summary>
public class CharaPointSaveData : BasicSaveData
{
    public string? charaName;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        var point = entity.Owner<CharacterPoint>();
        charaName = point.charaName;
        order = point.sortingOrder;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        var point = entity.Owner<CharacterPoint>();
        point.charaName = charaName;
        point.sortingOrder = order;
    }
}

/// <summary>Stands between a <see cref="CharacterPoint"/> and its record.</summary>
public class CharaPointSaveEntity(EEntityType type, IEntityBase entityBase) : BasicSaveEntity(type, entityBase);
