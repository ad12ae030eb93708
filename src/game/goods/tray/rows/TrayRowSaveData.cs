namespace Lumo.Game.Items;

/// <summary>What is remembered of a tray row: how far it was scrolled. Its items have records of their own.</summary>
public abstract class TrayRowSaveData : VesselSaveData
{
    public Vec2 anchorPos;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        anchorPos = entity.Owner<TrayRow>().rectTf.AnchoredPosition;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<TrayRow>().anchorPos = anchorPos;
    }
}

/// <summary>The record of a plain row.</summary>
public class BagBanContentVesselSaveData : TrayRowSaveData;

/// <summary>The record of a row of cases.</summary>
public class BagBanContentVessel_CaseSaveData : TrayRowSaveData;

/// <summary>Saves and restores a plain row.</summary>
public class BagBanContentVesselSaveEntity(EEntityType type, IEntityBase entity) : VesselSaveEntity(type, entity);

/// <summary>Saves and restores a row of cases.</summary>
public class BagBanContentVessel_CaseSaveEntity(EEntityType type, IEntityBase entity) : VesselSaveEntity(type, entity);
