/*
 * Passes a finger on from a fixed dispenser to a newly spawned goods. Start hooks ToCreateSth to
 * the touch, which spawns toCreate_BaseId in the active room where the finger went down and
 * registers the goods under the same finger. The save record carries toCreate_BaseId, so a
 * restored dispenser gives out the same kind.
 */
namespace Lumo.Game.World;

/// <summary>A dispenser that never runs out: a finger put on it comes away with a new thing.</summary>
public class DragToCreateSth : TouchItem, IEntityBase
{
    public int toCreate_BaseId;
    public Action? onCreateSth;

    BaseSaveEntity? _saveEntity;

    public BaseSaveEntity saveEntity => _saveEntity ??= SaveUtils.GetTypeEntity(EntityType, this);

    protected virtual EEntityType EntityType => EEntityType.DragToCreateSth;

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

    public virtual void ToCreateSth()
    {
        // toCreate_BaseId must belong to a Goods, or the cast throws.
        var goods = (Goods)SpawnManager.Instance.CreateObject(toCreate_BaseId, MyGlobal.Instance.activeRoom_Tf, startTouchPos_W).entityBase!;
        // With canRebuild set, InTrash would queue the thrown-away goods to grow back, although
        // the dispenser supplies new ones.
        goods.canRebuild = false;
        goods.Node.SetActive(true);
        // The goods takes over fingerId while the dispenser still holds that finger; only then is
        // the dispenser released.
        TouchFrame.Instance.AddTouchItem_Down(goods, fingerId);
        TouchFrame.Instance.RemoveTouchItem_Up(this, true);
        onCreateSth?.Invoke();
    }

    /// <summary>The dispenser itself stays where it is.</summary>
    public override void OnTouchDragMoving()
    {
    }

    protected override void Start()
    {
        base.Start();
        onTouchDown += ToCreateSth;
    }
}

/// <summary>The record of a dispenser.</summary>
public class DragToCreateSthSaveData : PlacedSaveData
{
    public int toCreate_BaseId;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        toCreate_BaseId = entity.Owner<DragToCreateSth>().toCreate_BaseId;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<DragToCreateSth>().toCreate_BaseId = toCreate_BaseId;
    }
}

/// <summary>Stands between a <see cref="DragToCreateSth"/> and its record.</summary>
public class DragToCreateSthSaveEntity(EEntityType type, IEntityBase entityBase) : BaseSaveEntity(type, entityBase);
