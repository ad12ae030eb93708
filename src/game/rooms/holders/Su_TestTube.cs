namespace Lumo.Game.Rooms;

/// <summary>A test tube of the operating theatre, which remembers whether there is water in it.</summary>
public class Su_TestTube : Toys
{
    public Node waterTf = null!;
    public bool haveWater;

    protected override EEntityType EntityType => EEntityType.Su_TestTube;

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        ChangeState(haveWater);
    }

    public void ChangeState(bool haveWater)
    {
        this.haveWater = haveWater;
        waterTf.SetActive(haveWater);
    }
}

/// <summary>The record of a test tube.</summary>
public class Su_TestTubeSaveData : GoodsSaveData
{
    public bool haveWater;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        haveWater = entity.Owner<Su_TestTube>().haveWater;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<Su_TestTube>().haveWater = haveWater;
    }
}

/// <summary>Stands between a test tube and its record.</summary>
public class Su_TestTubeSaveEntity(EEntityType type, IEntityBase entityBase) : GoodsSaveEntity(type, entityBase);
