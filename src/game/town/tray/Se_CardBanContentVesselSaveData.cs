namespace Lumo.Game.Town;

/// <summary>A tray row's save entity.</summary>
public sealed class Se_CardBanContentVesselSaveEntity(EEntityType type, IEntityBase entity) : VesselSaveEntity(type, entity);

/// <summary>Where a row of the tray starts. Its cards are in the play file.</summary>
public sealed class Se_CardBanContentVesselSaveData : VesselSaveData
{
    public Vec2 anchorPos;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        anchorPos = entity.Owner<Se_CardBanContentVessel>().anchorPos;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<Se_CardBanContentVessel>().anchorPos = anchorPos;
    }
}
