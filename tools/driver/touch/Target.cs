namespace Lumo.Driver;

/// <summary>Something to touch or to drop onto: given by its name, by the end of its path ("cupboard/door"), or as itself.</summary>
public readonly struct Target
{
    readonly string? name;
    readonly Node? node;

    Target(string? name, Node? node) => (this.name, this.node) = (name, node);

    public static implicit operator Target(string name) => new(name, null);
    public static implicit operator Target(Node node) => new(null, node);
    public static implicit operator Target(Component component) => new(null, component.Node);

    /// <summary>The active objects that it can mean. Those that take touches come first, then those in the room.</summary>
    internal IEnumerable<Node> Matches()
    {
        if (node != null)
            return node.ActiveInHierarchy ? [node] : [];
        var (ending, last, room) = ($"/{name}", name!.Split('/')[^1], MyGlobal.Instance.activeRoom_Tf);
        return Runtime.Current.Roots
            .SelectMany(root => root.SelfAndDescendants())
            .Where(match => match.ActiveInHierarchy && match.Name == last && $"/{match.Path}".EndsWith(ending))
            .OrderByDescending(Reach.TakesTouches)
            .ThenByDescending(match => match.Root == room);
    }

    public override string ToString() => name ?? node!.Path;
}
