namespace Lumo.Platform;

/// <summary>Searches among the active objects of the current run.</summary>
public static class Scene
{
    static IEnumerable<Node> ActiveRoots => Runtime.Current.Roots.Where(root => root.ActiveSelf);

    public static T? Find<T>() where T : class => ActiveRoots.Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. (includeInactive ? Runtime.Current.Roots : ActiveRoots).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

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
