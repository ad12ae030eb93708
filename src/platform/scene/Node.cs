namespace Lumo.Platform;

/// <summary>An object of the scene, in the world or in the UI: a name, a place in the tree, a pose and its components.</summary>
public sealed partial class Node : IDestroyable
{
    readonly List<Node> children = [];
    bool inScene;

    public Node(string name, Node? parent = null) : this(name, parent, inScene: true) { }

    Node(string name, Node? parent, bool inScene)
    {
        Name = name;
        Runtime = parent?.Runtime ?? Runtime.Current;
        Layer = parent?.Layer ?? 0;
        Parent = parent;
        this.inScene = parent?.inScene ?? inScene;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? inScene;
        Siblings?.Add(this);
        Runtime.Tree.Version++;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Which cameras see it. A new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Runtime Runtime { get; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The children themselves, for the drawing, which walks every node at every frame.</summary>
    internal List<Node> ChildList => children;
    public int ChildCount => children.Count;
    public Node Root => Parent?.Root ?? this;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>True while a template is building it: it is not yet in the scene, and no hook of its components has run.</summary>
    public bool IsAsleep => !inScene;

    /// <summary>The names from the root down, joined with "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsKeptAcrossScenes { get; private set; }

    List<Node>? Siblings => Parent?.children ?? (inScene ? Runtime.Tree.Roots : null);

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Runtime.Tree.Version++;
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes a child at a local position.</summary>
    public Node Child(string name, Vec3 at = default) => new(name, this) { LocalPosition = at };

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsChildOf(Node ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Head/mouth", active or not.</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path.AsSpan() : path.AsSpan(0, slash);
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first descendant of that name at any depth, active or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and all below it, parents before their children.</summary>
    public List<Node> SelfAndDescendants()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Moves it to the end of another node's children, or to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && (parent.IsDestroyed || parent.IsChildOf(this)))
        {
            Log.Error($"{Path} cannot go under {parent.Path}, which is destroyed or lies below it.");
            return;
        }

        var (position, angles, scale) = (Position, Angles, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        if (parent != null && parent.inScene != inScene)
            SetInScene(parent.inScene);
        Siblings?.Add(this);
        Runtime.Tree.Version++;
        InvalidatePose();
        InvalidateAnchored();
        if (keepWorld)
            (Position, Angles, WorldScale) = (position, angles, scale);
        RefreshActive();
        TellParentChanged();
    }

    /// <summary>Lets its tree outlive <see cref="Scene.Unload"/>.</summary>
    public void KeepAcrossScenes() => Root.IsKeptAcrossScenes = true;

    /// <summary>Destroys it with all below it, at the end of this frame or of the one in which the delay ends.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
            DestroyAfter(delay);
        else
            Runtime.Tree.Doom(this);
    }

    /// <summary>A copy of it and all below it, with the same local pose; references within the tree point into the copy.</summary>
    public Node Clone(Node? parent = null) => NodeCloner.Clone(this).Wake(parent);

    public override string ToString() => Path;

    internal static Node CreateAsleep(string name) => new(name, null, inScene: false);

    /// <summary>Puts a sleeping tree into the scene, keeping its local pose, and runs its creation hooks.</summary>
    internal Node Wake(Node? parent)
    {
        if (parent != null)
        {
            SetParent(parent, keepWorld: false);
            return this;
        }
        SetInScene(true);
        Runtime.Tree.Roots.Add(this);
        Runtime.Tree.Version++;
        RefreshActive();
        return this;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        var nodes = SelfAndDescendants();
        var doomed = nodes.SelectMany(node => node.components).ToList();
        doomed.ForEach(component => component.TellDestroying());
        doomed.ForEach(component => component.MarkDestroyed());
        Siblings?.Remove(this);
        foreach (var node in SelfAndDescendants())
            node.IsDestroyed = true;
        Runtime.Tree.Version++;
    }

    void DestroyAfter(float delay) => Runtime.Scheduler.Add(Wait.Seconds(delay), () => Destroy());

    void SetInScene(bool value)
    {
        inScene = value;
        foreach (var child in children)
            child.SetInScene(value);
    }

    // The whole tree changes before any hook runs, so that a hook sees its children as they will be.
    void RefreshActive()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        var affected = new List<Component>();
        SpreadActive(affected);
        Runtime.Tree.Version++;
        foreach (var component in affected)
            component.Refresh();
    }

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? inScene);

    void SpreadActive(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = ShouldBeActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActive(affected);
    }

    void TellParentChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].TellParentChanged();
    }
}
