using System.Runtime.InteropServices;

namespace Lumo.Platform;

/// <summary>What a component is to the drawing.</summary>
enum DrawRole : byte
{
    None,
    Renderer,
    SortingGroup,
    Scope,
    Mask,
}

/// <summary>A renderer to draw, and the innermost scope that it lies in.</summary>
readonly record struct DrawItem(Renderer Renderer, int Scope);

/// <summary>A scope as it is in this frame: its clip, its alpha with that of the scopes above, and the scope around it.</summary>
readonly record struct ScopeState(Node Node, Rect? Clip, float Alpha, int Outer);

/// <summary>What one camera sees, from back to front. Its lists are kept from frame to frame.</summary>
sealed class DrawList
{
    public const int NoScope = -1;

    const int NoEntry = -1;

    readonly List<Group> groups = [];

    /// <summary>The nodes that the drawing stops at, kept while the shape of the tree and what is switched on in it stay the same.</summary>
    readonly List<Stop> route = [];
    SceneTree? walked;
    int walkedVersion;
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
        var tree = Runtime.Current.Tree;
        if (tree != walked || tree.Version != walkedVersion)
        {
            route.Clear();
            Walk(tree.Roots, NoEntry);
            (walked, walkedVersion) = (tree, tree.Version);
        }

        Follow(new Place(NextGroup(inTreeOrder: false), NoScope, Owner: null));
        Flatten(Root);
    }

    public float AlphaOf(int scope) => scope == NoScope ? 1 : Scopes[scope].Alpha;

    /// <summary>
    /// Notes, in the order of the tree, the active nodes that have something for the drawing, each with the nearest such node above it;
    /// the rest pass on what lies around them unchanged.
    /// </summary>
    void Walk(List<Node> nodes, int above)
    {
        foreach (var node in nodes)
        {
            if (!node.ActiveInHierarchy)
                continue;
            var entry = above;
            if (node.DrawingList is { Count: > 0 })
            {
                route.Add(new Stop(node, above));
                entry = route.Count - 1;
            }

            Walk(node.ChildList, entry);
        }
    }

    /// <summary>Goes along the noted nodes as a walk through the whole tree would, with their scopes, groups and renderers as they are now.</summary>
    void Follow(Place start)
    {
        var route = CollectionsMarshal.AsSpan(this.route);
        for (var i = 0; i < route.Length; i++)
        {
            ref var stop = ref route[i];
            var (node, above) = (stop.Node, stop.Above);
            var place = above == NoEntry ? start : route[above].Place;
            stop.IsHidden = above != NoEntry && route[above].IsHidden;
            if (stop.IsHidden)
                continue;
            var drawing = node.DrawingList!;
            if (node.PlacingComponents > 0)
            {
                place = PlaceWithin(drawing, node, place);
                if (AlphaOf(place.Scope) <= 0)
                {
                    stop.IsHidden = true;
                    continue;
                }
            }

            stop.Place = place;
            if (place.Owner is null ? camera.Sees(node.Layer) : place.Owner == camera)
                AddRenderers(drawing, node, place);
        }
    }

    Place PlaceWithin(List<Component> drawing, Node node, Place place)
    {
        foreach (var component in drawing)
        {
            switch (component.DrawRole)
            {
                case DrawRole.SortingGroup when component is SortingGroup { Enabled: true } sorting:
                    var group = NextGroup(sorting.InTreeOrder);
                    Add(sorting.SortAtRoot ? Root : place.Group, node, sorting.SortingLayer, sorting.Order, default, group);
                    place = place with { Group = group, Owner = sorting.OwnCamera.OrNull() ?? place.Owner };
                    break;
                case DrawRole.SortingGroup when component is SortingGroup { HidesWhileDisabled: true }:
                    place = Enter(place, node, clip: null, alpha: 0);
                    break;
                case DrawRole.Scope when component.Enabled && component is IDrawScope scope:
                    place = Enter(place, node, scope.Clip, scope.Alpha);
                    break;
            }
        }

        return place;
    }

    Place Enter(Place place, Node node, Rect? clip, float alpha)
    {
        Scopes.Add(new ScopeState(node, clip, alpha * AlphaOf(place.Scope), place.Scope));
        return place with { Scope = Scopes.Count - 1 };
    }

    void AddRenderers(List<Component> drawing, Node node, Place place)
    {
        foreach (var component in drawing)
        {
            if (component.DrawRole == DrawRole.Renderer && component.Enabled)
            {
                var renderer = (Renderer)component;
                Add(place.Group, node, renderer.SortingLayer, renderer.Order, new DrawItem(renderer, place.Scope), inner: null);
            }
            else if (component.DrawRole == DrawRole.Mask && component.Enabled)
            {
                Masks.Add((SpriteMask)component);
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

    /// <summary>A node that the drawing stops at, the nearest such node above it, and what lies around it in this frame.</summary>
    struct Stop(Node node, int above)
    {
        public readonly Node Node = node;
        public readonly int Above = above;
        public Place Place;
        public bool IsHidden;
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
