namespace Lumo.Game.World;

/// <summary>Short ways from a record to the thing it describes, and from a thing to its drawing order.</summary>
public static class EntityExtensions
{
    /// <summary>The thing in the room that this save entity stands for.</summary>
    public static T Owner<T>(this ISaveEntity entity) => (T)((BaseSaveEntity)entity).entityBase;

    /// <summary>The order of the node's sorting group, else of its renderer; null with neither.</summary>
    public static int? DrawOrder(this Node node) => node.Get<SortingGroup>()?.Order ?? node.Get<Renderer>()?.Order;

    public static void SetDrawOrder(this Node node, int order)
    {
        if (node.Get<SortingGroup>() is { } group)
            group.Order = order;
        else if (node.Get<Renderer>() is { } renderer)
            renderer.Order = order;
    }
}
