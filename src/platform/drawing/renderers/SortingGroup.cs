namespace Lumo.Platform;

/// <summary>Makes everything below its node one unit in the drawing order. While disabled, the parts are sorted one by one.</summary>
public class SortingGroup : Component
{
    public int SortingLayer;
    public int Order;

    /// <summary>Sorts this group against the whole scene, and not within the groups above it.</summary>
    public bool SortAtRoot;

    /// <summary>Whether the members are drawn in the order of the tree, whatever their order and z.</summary>
    public virtual bool InTreeOrder => false;

    /// <summary>The one camera that draws this group, whatever its members' layers; null leaves it to the layers.</summary>
    public virtual Camera? OwnCamera => null;

    /// <summary>Whether disabling the group hides its members, instead of setting them free.</summary>
    internal virtual bool HidesWhileDisabled => false;
}
