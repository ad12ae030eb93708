namespace Lumo.Game.World;

/// <summary>The part of a record that every thing in a room shares: where it rests, and how far in front it is drawn.</summary>
public abstract class PlacedSaveData : BaseSaveData
{
    /// <summary>Beyond any place, angle or scale that play leads to, a canvas's pixels included.</summary>
    const float Wildest = 50_000;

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
        owner.localPos = lPos = Tamed(lPos, Vec3.Zero);
        owner.localAngle = lEulerAngle = Tamed(lEulerAngle, Vec3.Zero);
        owner.localScale = lScale = Tamed(lScale, Vec3.One);
        WriteOrder(owner.Node);
    }

    protected virtual int? ReadOrder(Node node) => node.DrawOrder();

    protected virtual void WriteOrder(Node node) => node.SetDrawOrder(order);

    // A damaged number would be saved again as it is, and keep the thing out of reach for good. Not-a-number fails the test too.
    static Vec3 Tamed(Vec3 stored, Vec3 otherwise) =>
        MathF.Abs(stored.x) + MathF.Abs(stored.y) + MathF.Abs(stored.z) < Wildest ? stored : otherwise;
}

/// <summary>The record of a <see cref="BasicEntity"/>.</summary>
public class BasicSaveData : PlacedSaveData;

/// <summary>Stands between a <see cref="BasicEntity"/> and its record.</summary>
public class BasicSaveEntity(EEntityType type, IEntityBase entityBase) : BaseSaveEntity(type, entityBase);
