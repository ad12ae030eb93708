namespace Lumo.Platform;

/// <summary>
/// The recipe for a tree of objects. It is followed anew for each instance, on a sleeping root, so no creation hook runs before the
/// whole tree stands. It holds nothing of any one run and can be shared.
/// </summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>A copy that never wakes, for reading the template's values.</summary>
    public Node Prototype
    {
        get
        {
            var prototypes = Runtime.Current.State<Prototypes>();
            return prototypes.TryGetValue(this, out var known) ? known : prototypes[this] = BuildAsleep();
        }
    }

    /// <summary>A new instance with the template's local pose. Under a sleeping parent it sleeps on.</summary>
    public Node Instantiate(Node? parent = null) => BuildAsleep().Wake(parent);

    public Node Instantiate(Node? parent, Vec3 worldPosition)
    {
        var root = BuildAsleep();
        root.LocalPosition = parent?.ToLocal(worldPosition) ?? worldPosition;
        return root.Wake(parent);
    }

    public override string ToString() => name;

    Node BuildAsleep()
    {
        var root = Node.CreateAsleep(name);
        build(root);
        return root;
    }

    /// <summary>The tree that each template has built in this run.</summary>
    sealed class Prototypes : Dictionary<Template, Node>;
}
