namespace Lumo.Game.Core;

/// <summary>Stands between a scene object and its save record.</summary>
public interface ISaveEntity
{
    EEntityType EntityType { get; }

    ISaveData GenSaveData(bool isInit);

    /// <summary>Gives an object that has no record yet its starting state.</summary>
    void Init_FirstRun();
}

/// <summary>Owns an entity's one record, which is refilled at every save.</summary>
public abstract class AbsSaveEntity : ISaveEntity
{
    ISaveData? _saveData;

    public virtual EEntityType EntityType { get; set; }

    public ISaveData saveData
    {
        get => _saveData ??= SaveUtils.NewRecord(EntityType);
        set => _saveData = value;
    }

    public abstract void Init_FirstRun();

    public virtual ISaveData GenSaveData(bool isDef)
    {
        saveData.GenerateSaveDataFromEntity(this, isDef);
        return saveData;
    }
}

/// <summary>The save entity of a scene object: who it is and whether it is written at all.</summary>
public class BaseSaveEntity : AbsSaveEntity, IId
{
    public bool canBeSaved = true;
    public readonly IEntityBase entityBase;
    Id _id = Id.None;

    public BaseSaveEntity(EEntityType type, IEntityBase entityBase)
    {
        EntityType = type;
        this.entityBase = entityBase;
    }

    public virtual Id id => _id;

    public override void Init_FirstRun()
    {
        if (entityBase is ITransform entity)
        {
            entity.endlocalPos = entity.localPos;
            entity.endlocalAngle = entity.localAngle;
            entity.endlocalScale = entity.localScale;
        }
    }

    public virtual void SetId(int? baseId, int? insId) => _id = _id.With(baseId, insId);

    /// <summary>Whether the object goes with the child from room to room.</summary>
    public virtual bool IsCommonData() => entityBase is not Component || SpawnManager.Instance.IsCommonData(entityBase.Node);

    /// <summary>Takes a stored record as its own. One of another class is converted, keeping the fields whose names match.</summary>
    /// <param name="about">Says whose record it is in the line logged on conversion.</param>
    public ISaveData AdoptRecord(ISaveData stored, string about = "")
    {
        if (stored.GetType() != saveData.GetType())
        {
            Log.Info($"数据类型不相同{about}，强转 {saveData.GetType().Name} <= {stored.GetType().Name}");
            stored = SaveJson.Convert(stored, saveData.GetType());
        }
        return saveData = stored;
    }
}
