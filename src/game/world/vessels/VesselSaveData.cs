namespace Lumo.Game.World;

/// <summary>The record of a container. Only a sorting group's order is kept, never a renderer's.</summary>
public class VesselSaveData : PlacedSaveData
{
    protected override int? ReadOrder(Node node) => node.Get<SortingGroup>()?.Order;

    protected override void WriteOrder(Node node) => node.Get<SortingGroup>()?.Order = order;
}

/// <summary>Stands between a <see cref="Vessel"/> and its record.</summary>
public class VesselSaveEntity(EEntityType type, IEntityBase entityBase) : BaseSaveEntity(type, entityBase);
