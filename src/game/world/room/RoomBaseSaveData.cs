namespace Lumo.Game.World;

/// <summary>The record of a room's root: its fixtures, and where the camera was left.</summary>
public class RoomBaseSaveData : MulSaveData
{
    public float camPosX;
    public bool isUseDefCamPos = true;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        camPosX = entity.Owner<RoomBase>().camPosX;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        // No room ever moves, so a record that says otherwise is damaged.
        (lPos, lEulerAngle, lScale) = (Vec3.Zero, Vec3.Zero, Vec3.One);
        base.ApplySaveDataToEntity(entity);
        var room = entity.Owner<RoomBase>();
        room.camPosX = isUseDefCamPos || !float.IsFinite(camPosX) ? room.DefaultCamPosX : camPosX;
        isUseDefCamPos = false;
    }
}

/// <summary>Stands between a <see cref="RoomBase"/> and its record.</summary>
public class RoomBaseSaveEntity(EEntityType type, IEntityBase entityBase) : MulSaveEntity(type, entityBase)
{
    public override void Init_FirstRun()
    {
        base.Init_FirstRun();
        var room = this.Owner<RoomBase>();
        room.camPosX = room.DefaultCamPosX;
    }
}
