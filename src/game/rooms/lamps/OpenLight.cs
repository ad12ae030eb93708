namespace Lumo.Game.Rooms;

/// <summary>A lamp or light switch. Its first child is the light, and the room darkens a little while that is off.</summary>
public class OpenLight : MyCollButton
{
    public SoundType openLightSound;
    public SoundType closeLightSound;
    public bool isLighting = true;

    /// <summary>How many steps of the room's darkness it is worth.</summary>
    public float multiple = 1;

    Node lightObj = null!;

    protected override EEntityType EntityType => EEntityType.OpenLight;

    public override void InitAll()
    {
        base.InitAll();
        lightObj = Node.Children[0];
        onTouchClick += () =>
        {
            isLighting = !isLighting;
            SwitchLight();
        };
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        ShowLight();
    }

    public virtual void SwitchLight()
    {
        AudioManager.PlaySound(isLighting ? openLightSound : closeLightSound);
        ShowLight();
    }

    protected override void Reset()
    {
        base.Reset();
        openLightSound = closeLightSound = SoundType.clickLight;
    }

    void ShowLight()
    {
        lightObj.SetActive(isLighting);
        MyGlobalLight.Instance.ChangeLight(addDark: !isLighting, multiple);
    }
}

/// <summary>The record of a lamp.</summary>
public class OpenLightSaveData : BasicSaveData
{
    public bool isLighting = true;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        isLighting = entity.Owner<OpenLight>().isLighting;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<OpenLight>().isLighting = isLighting;
    }
}

/// <summary>Stands between a lamp and its record.</summary>
public class OpenLightSaveEntity(EEntityType type, IEntityBase entityBase) : BasicSaveEntity(type, entityBase);
