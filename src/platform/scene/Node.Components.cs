namespace Lumo.Platform;

public sealed partial class Node
{
    readonly List<Component> components = [];
    List<Component>? drawing;

    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// The components that mean something to the drawing, which walks every node at every frame, in the order in which they were added;
    /// null for a node that never had one. Most nodes, such as a figure's bones, have none, and the drawing passes them by without looking
    /// at any component, and past the other components of the rest.
    /// </summary>
    internal List<Component>? DrawingList => drawing;

    /// <summary>How many of the drawing's components place what lies on the node and below it: sorting groups and scopes.</summary>
    internal int PlacingComponents { get; private set; }

    /// <summary>
    /// Adds a component. In a template its authoring defaults come first, then <paramref name="setUp"/>;
    /// on an active object its creation hook has run by the time this returns.
    /// </summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        if (IsAsleep)
            component.ApplyAuthoringDefaults();
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All matches on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    internal void Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
        if (component.DrawRole != DrawRole.None)
        {
            (drawing ??= []).Add(component);
            PlacingComponents += component.DrawRole is DrawRole.SortingGroup or DrawRole.Scope ? 1 : 0;
        }

        Runtime.Tree.Version++;
    }

    internal void Detach(Component component)
    {
        if (components.Remove(component) && component.DrawRole != DrawRole.None)
        {
            drawing!.Remove(component);
            PlacingComponents -= component.DrawRole is DrawRole.SortingGroup or DrawRole.Scope ? 1 : 0;
        }

        Runtime.Tree.Version++;
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
