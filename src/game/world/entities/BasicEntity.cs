namespace Lumo.Game.World;

/// <summary>A single thing in a room that remembers its state but is not dragged about: a machine, a switch, a panel, a marker.</summary>
public class BasicEntity : Placeable, IEntityBase
{
    BaseSaveEntity? _saveEntity;

    public BaseSaveEntity saveEntity => _saveEntity ??= SaveUtils.GetTypeEntity(EntityType, this);

    protected virtual EEntityType EntityType => EEntityType.Basic;

    public virtual void InitAll()
    {
    }

    public virtual void InitCycle()
    {
    }

    public virtual void Init_DoneData()
    {
    }

    public virtual void OnCollect()
    {
    }

    public virtual void OnDele()
    {
    }
}
