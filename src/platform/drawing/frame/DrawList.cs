using System.Runtime.InteropServices;

namespace Lumo.Platform;

/// <summary>A renderer to draw, and the innermost scope that it lies in.</summary>
readonly record struct DrawItem(Renderer Renderer, int Scope);

/// <summary>A scope as it is in this frame: its clip, its alpha with that of the scopes above, and the scope around it.</summary>
readonly record struct ScopeState(Node Node, Rect? Clip, float Alpha, int Outer);

/// <summary>What one camera sees, from back to front. Its lists are kept from frame to frame.</summary>
sealed class DrawList
{
    public const int NoScope = -1;

    readonly List<Group> groups = [];
    int groupsInUse;
    Camera camera = null!;

    public List<DrawItem> Items { get; } = [];

    public List<ScopeState> Scopes { get; } = [];

    public List<SpriteMask> Masks { get; } = [];

    Group Root => groups[0];

    public void Gather(Camera seenBy)
    {
        camera = seenBy;
        groupsInUse = 0;
        Items.Clear();
        Scopes.Clear();
        Masks.Clear();
        VisitAll(Runtime.Current.Roots, new Place(NextGroup(inTreeOrder: false), NoScope, Owner: null));
        Flatten(Root);
    }

    public float AlphaOf(int scope) => scope == NoScope ? 1 : Scopes[scope].Alpha;

    void VisitAll(IReadOnlyList<Node> nodes, Place place)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { ActiveInHierarchy: true } node)
                Visit(node, place);
        }
    }

    void Visit(Node node, Place outer)
    {
        var place = PlaceWithin(node, outer);
        if (AlphaOf(place.Scope) <= 0)
            return;
        if (place.Owner is null ? camera.Sees(node.Layer) : place.Owner == camera)
            AddRenderers(node, place);
        VisitAll(node.Children, place);
    }

    Place PlaceWithin(Node node, Place place)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is SortingGroup { Enabled: true } sorting)
            {
                var group = NextGroup(sorting.InTreeOrder);
                Add(sorting.SortAtRoot ? Root : place.Group, node, sorting.SortingLayer, sorting.Order, default, group);
                place = place with { Group = group, Owner = sorting.OwnCamera.OrNull() ?? place.Owner };
            }

            if (component is IDrawScope scope && component.Enabled)
                place = Enter(place, node, scope.Clip, scope.Alpha);
            else if (component is SortingGroup { Enabled: false, HidesWhileDisabled: true })
                place = Enter(place, node, clip: null, alpha: 0);
        }

        return place;
    }

    Place Enter(Place place, Node node, Rect? clip, float alpha)
    {
        Scopes.Add(new ScopeState(node, clip, alpha * AlphaOf(place.Scope), place.Scope));
        return place with { Scope = Scopes.Count - 1 };
    }

    void AddRenderers(Node node, Place place)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Renderer { Enabled: true } renderer:
                    Add(place.Group, node, renderer.SortingLayer, renderer.Order, new DrawItem(renderer, place.Scope), inner: null);
                    break;
                case SpriteMask { Enabled: true } mask:
                    Masks.Add(mask);
                    break;
            }
        }
    }

    void Add(Group group, Node node, int layer, int order, DrawItem item, Group? inner)
    {
        var position = node.Position;
        var height = camera.SortsByY && group == Root ? position.y : 0;
        group.Keys.Add(new SortKey(layer, order, height, position.z, group.Members.Count));
        group.Members.Add((item, inner));
    }

    Group NextGroup(bool inTreeOrder)
    {
        if (groupsInUse == groups.Count)
            groups.Add(new Group());
        var group = groups[groupsInUse++];
        group.InTreeOrder = inTreeOrder;
        group.Keys.Clear();
        group.Members.Clear();
        return group;
    }

    void Flatten(Group group)
    {
        var keys = CollectionsMarshal.AsSpan(group.Keys);
        if (!group.InTreeOrder)
            keys.Sort();
        foreach (var key in keys)
        {
            var (item, inner) = group.Members[key.Index];
            if (inner is null)
                Items.Add(item);
            else
                Flatten(inner);
        }
    }

    /// <summary>The group, scope and camera under which a renderer is gathered.</summary>
    readonly record struct Place(Group Group, int Scope, Camera? Owner);

    /// <summary>Renderers that sort as one thing.</summary>
    sealed class Group
    {
        public bool InTreeOrder { get; set; }

        public List<SortKey> Keys { get; } = [];

        public List<(DrawItem Item, Group? Inner)> Members { get; } = [];
    }
}
