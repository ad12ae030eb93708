namespace Lumo.Game.Core;

/// <summary>What is stored of one object: the record's public fields, never its properties.</summary>
public interface ISaveData
{
    void GenerateSaveDataFromEntity(ISaveEntity entity, bool isInit);

    void ApplySaveDataToEntity(ISaveEntity entity);
}

/// <summary>A record that must act before any record of the room is applied.</summary>
public interface IBeforeApplyData
{
    void BeforeApplyData(ISaveEntity saveEntity);
}

/// <summary>The root of the record classes.</summary>
public abstract class AbsSaveData : ISaveData
{
    public abstract void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef);

    public abstract void ApplySaveDataToEntity(ISaveEntity entity);
}

/// <summary>What every record holds: which object it is, and what that object lies in or under.</summary>
public class BaseSaveData : AbsSaveData, IId
{
    public string parPath = "";
    public Id _id = Id.None;

    public virtual Id id => _id;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        var saveEntity = (BaseSaveEntity)entity;
        _id = saveEntity.id;
        parPath = SaveCtrl.GetHierarchyPath(saveEntity);
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity) => ((BaseSaveEntity)entity).SetId(_id.baseId, _id.insId);

    public virtual void SetId(int? baseId, int? insId) => _id = _id.With(baseId, insId);
}
