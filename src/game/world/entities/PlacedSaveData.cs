namespace Lumo.Game.World;

/// <summary>The part of a record that every thing in a room shares: where it rests, and how far in front it is drawn.</summary>
public abstract class PlacedSaveData : BaseSaveData
{
    public Vec3 lPos;
    public Vec3 lEulerAngle;
    public Vec3 lScale;
    public int order;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        var owner = entity.Owner<Placeable>();
        lPos = owner.endlocalPos;
        lEulerAngle = owner.endlocalAngle;
        lScale = owner.endlocalScale;
        order = ReadOrder(owner.Node) ?? order;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        var owner = entity.Owner<Placeable>();
        owner.localPos = lPos;
        owner.localAngle = lEulerAngle;
        owner.localScale = lScale;
        WriteOrder(owner.Node);
    }

    protected virtual int? ReadOrder(Node node) => node.DrawOrder();

    protected virtual void WriteOrder(Node node) => node.SetDrawOrder(order);
}

/// <summary>The record of a <see cref="BasicEntity"/>.</summary>
public class BasicSaveData : PlacedSaveData;

/// <summary>Stands between a <see cref="BasicEntity"/> and its record.</summary>
public class BasicSaveEntity(EEntityType type, IEntityBase entityBase) : BaseSaveEntity(type, entityBase);
