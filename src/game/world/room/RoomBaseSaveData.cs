namespace Lumo.Game.World;

/// <summary>The record of a room's root: its fixtures, where the camera was left, and the looks that its props were left with.</summary>
public class RoomBaseSaveData : MulSaveData
{
    public float camPosX;
    public bool isUseDefCamPos = true;
    public Dictionary<string, int>? looks;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        camPosX = entity.Owner<RoomBase>().camPosX;
        looks = entity.Owner<RoomBase>().LooksNow();
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        // No room ever moves, so a record that says otherwise is damaged.
        (lPos, lEulerAngle, lScale) = (Vec3.Zero, Vec3.Zero, Vec3.One);
        base.ApplySaveDataToEntity(entity);
        var room = entity.Owner<RoomBase>();
        room.camPosX = isUseDefCamPos || !float.IsFinite(camPosX) ? room.DefaultCamPosX : camPosX;
        isUseDefCamPos = false;

        // A record from before props kept their looks leaves each as it is built.
        room.looks = looks is null ? [] : new(looks);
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
