namespace Lumo.Game.Core;

/// <summary>Finds the parts of an object by name.</summary>
public static class FindHelper
{
    /// <summary>A direct child wins over a deeper one; after that each child's whole subtree is searched in turn.</summary>
    public static Node? FindChild(Node parent, string name) =>
        parent.Find(name) ?? parent.Children.Select(child => FindChild(child, name)).FirstOrDefault(found => found is not null);

    /// <summary>The named descendant's component; one that is missing is added, with an error in the log.</summary>
    public static T? FindChild<T>(Node parent, string name) where T : Component, new()
    {
        if (FindChild(parent, name) is not { } child)
            return null;
        if (child.Get<T>() is { } component)
            return component;
        Log.Error($"{child.Name} 没有 {typeof(T)} 这个组件，加了个");
        return child.Add<T>();
    }

    /// <summary>A descendant that the template must have.</summary>
    public static Node RequireChild(this Node parent, string name) => FindChild(parent, name) ?? throw Missing(parent, name);

    public static T RequireChild<T>(this Node parent, string name) where T : Component, new() =>
        FindChild<T>(parent, name) ?? throw Missing(parent, name);

    static InvalidOperationException Missing(Node parent, string name) => new($"\"{parent.Name}\" has no part named \"{name}\".");
}
