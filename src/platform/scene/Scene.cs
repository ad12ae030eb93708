namespace Lumo.Platform;

/// <summary>Searches among the active objects of the current run.</summary>
public static class Scene
{
    static IEnumerable<Node> ActiveRoots => Runtime.Current.Roots.Where(root => root.ActiveSelf);

    public static T? Find<T>() where T : class => ActiveRoots.Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. (includeInactive ? Runtime.Current.Roots : ActiveRoots).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The first active object with that name at any depth, or at a path of names that starts with it.</summary>
    public static Node? FindNode(string path)
    {
        var names = path.Split('/', 2);
        return ActiveRoots
            .SelectMany(root => root.SelfAndDescendants())
            .Where(node => node.Name == names[0])
            .Select(node => names.Length > 1 ? node.Find(names[1]) : node)
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    /// <summary>Starts the active components of a new tree at once, instead of before their first update.</summary>
    public static void StartNow(Node root)
    {
        foreach (var component in root.GetAllInChildren<Component>())
            component.StartOnce();
    }

    /// <summary>Destroys every tree that was not kept across scenes.</summary>
    public static void Unload()
    {
        foreach (var root in Runtime.Current.Roots.Where(root => !root.IsKeptAcrossScenes))
            root.Destroy();
    }
}
