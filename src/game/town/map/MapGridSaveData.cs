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

    /// <summary>Notes the view where a zoom's glide is taking it, so that no save catches the map halfway.</summary>
    internal void TakeViewOf(Node map)
    {
        var heading = map.Position + (Vec3)(map.Get<ST_LeanPinchScaleClamp>()?.Remaining ?? Vec2.Zero);
        (lPos, lScale) = (map.Parent?.ToLocal(heading) ?? heading, map.LocalScale);
    }
}
