namespace Lumo.Game.Town;

/// <summary>The map's save entity.</summary>
public sealed class MapGridSaveEntity(EEntityType type, IEntityBase entity) : BasicSaveEntity(type, entity);

/// <summary>Where the child has panned and zoomed the map to.</summary>
public sealed class MapGridSaveData : BasicSaveData
{
    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        var map = entity.Owner<MapGrid>().Node;
        lEulerAngle = map.LocalAngles;
        TakeViewOf(map);
    }

    internal void TakeViewOf(Node map) => (lPos, lScale) = (map.LocalPosition, map.LocalScale);
}
