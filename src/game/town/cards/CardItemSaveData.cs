namespace Lumo.Game.Town;

/// <summary>A card stack's save entity.</summary>
public sealed class CardItemSaveEntity(EEntityType type, IEntityBase entity) : GoodsSaveEntity(type, entity);

/// <summary>A stack of cards that is saved with its room. Those in the tray are in the play file instead.</summary>
public sealed class CardItemSaveData : GoodsSaveData
{
    public CardNameType nameType;
    public int nowCount;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        var card = entity.Owner<CardItem>();
        (nameType, nowCount) = (card.nameType, card.stuffData.nowCount);
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        var card = entity.Owner<CardItem>();
        (card.nameType, card.stuffData.nowCount) = (nameType, nowCount);
    }
}
