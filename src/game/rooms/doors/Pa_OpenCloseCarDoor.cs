namespace Lumo.Game.Rooms;

/// <summary>The ambulance's sliding door, which moves as soon as a finger lands on it.</summary>
public class Pa_OpenCloseCarDoor : BasicEntity
{
    const float SlideSeconds = 0.5f;

    /// <summary>The door; the part "door" when none is set.</summary>
    public Node? doorTf;

    public float openLocalX;
    public bool isOpened;
    public SoundType soundType;

    float closeLocalX;
    Tween? doorMoveXTween;

    protected override EEntityType EntityType => EEntityType.Pa_OpenCloseCarDoor;

    float RestingX => isOpened ? openLocalX : closeLocalX;

    public override void InitAll()
    {
        base.InitAll();
        doorTf ??= Node.RequireChild("door");
        closeLocalX = doorTf.LocalPosition.x;
        doorTf.Get<TouchItem>()!.onTouchDown += Toggle;
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        doorTf!.SetLocalPosX(RestingX);
    }

    void Toggle()
    {
        isOpened = !isOpened;
        doorMoveXTween?.Kill();
        doorMoveXTween = doorTf!.MoveLocalXTo(RestingX, SlideSeconds);
        AudioManager.PlaySound(soundType);
    }
}

/// <summary>The record of the ambulance's door.</summary>
public class Pa_OpenCloseCarDoorSaveData : BasicSaveData
{
    public bool isOpened;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        isOpened = entity.Owner<Pa_OpenCloseCarDoor>().isOpened;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<Pa_OpenCloseCarDoor>().isOpened = isOpened;
    }
}

/// <summary>Stands between the ambulance's door and its record.</summary>
public class Pa_OpenCloseCarDoorSaveEntity(EEntityType type, IEntityBase entityBase) : BasicSaveEntity(type, entityBase);
