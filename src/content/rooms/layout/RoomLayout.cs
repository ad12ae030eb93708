namespace Lumo.Content;

/// <summary>
/// The words that a room is described in. Positions are in world units from the middle of the room; a screen shows 5.4 above and
/// below it. Whatever stands lower is drawn in front.
/// </summary>
public sealed class RoomLayout
{
    /// <summary>Out of sight on every screen; lamps and mobiles hang from here.</summary>
    public const float Ceiling = 7.2f;

    /// <summary>Where the wall meets the floor.</summary>
    public const float WallFoot = -2.5f;

    /// <summary>Where furniture stands against the wall, behind everything that is dropped on the floor.</summary>
    public const float ByTheWall = -2.85f;

    /// <summary>The band of the floor in which things can lie.</summary>
    public const float FloorBack = -3.1f;
    public const float FloorFront = -5.1f;

    const float TileWidth = 4.8f;

    /// <summary>More than the camera can be pulled past an end.</summary>
    const float Overhang = 2;

    const int BackdropOrder = -100;
    const int SceneryOrder = -50;

    readonly string colours;
    readonly Node scenery;
    readonly List<Action<Stocker>> stock = [];

    internal RoomLayout(Node root, string colours, float width, Func<Node, RoomBase> controller)
    {
        (Root, this.colours, HalfWidth) = (root, colours, width / 2);
        Base = controller(root);
        root.Add<FitLeftRightPoint>();
        root.Child("Left", (-HalfWidth, FloorFront, 0));
        root.Child("Right", (HalfWidth, FloorFront, 0));
        root.Child(MyGroundLine.GroundName).AddBox(Rect.Between((-HalfWidth - Overhang, -2 * Ceiling), (HalfWidth + Overhang, FloorBack)));
        scenery = root.Child("Scenery");
    }

    public Node Root { get; }
    public RoomBase Base { get; }
    public float HalfWidth { get; }

    /// <summary>A picture in the room's colours, or in the given ones.</summary>
    public Picture Load(string picture, string? inColours = null) => Picture.Load(Coloured(picture, inColours));

    /// <summary>The address of such a picture.</summary>
    public string Coloured(string picture, string? inColours = null) => picture.Contains('@') ? picture : $"{picture}@{inColours ?? colours}";

    /// <summary>Repeats two tiles, 480 px wide, from end to end. Both are drawn from the foot of the wall: 972 px up and 472 px down.</summary>
    public void Backdrop(string wall, string floor)
    {
        var tilesAside = (int)MathF.Ceiling((HalfWidth + Overhang) / TileWidth - 0.5f);
        for (var tile = -tilesAside; tile <= tilesAside; tile++)
        {
            scenery.Child("floor", (tile * TileWidth, WallFoot, 0)).AddPicture(Load(floor), BackdropOrder);
            scenery.Child("wall", (tile * TileWidth, WallFoot, 0)).AddPicture(Load(wall), BackdropOrder + 1);
        }
    }

    /// <summary>A picture on the wall or flat on the floor, behind everything else. Later ones cover earlier ones.</summary>
    public Node Scenery(string picture, Vec2 at, string? colours = null)
    {
        var drawing = Load(picture, colours);
        var depth = -0.001f * scenery.ChildCount;
        return scenery.Child(drawing.Name, (at.x, at.y, depth)).AddPicture(drawing, SceneryOrder).Node;
    }

    /// <summary>An empty node among the furniture, drawn as one whole, for a prop that is built by hand.</summary>
    public Node Place(string name, Vec2 at)
    {
        if (Root.Find(name) is not null || name.AsSpan().ContainsAny('/', '?'))
            throw new ContentException($"\"{name}\" cannot name a piece of {Root.Name}: saved things find their place by that name.");
        var node = Root.Child(name, (at.x, at.y, at.y));
        node.Add<SortingGroup>();
        return node;
    }

    /// <summary>A picture that stands among the furniture and does nothing until parts are added to it.</summary>
    public Piece Prop(string name, string picture, Vec2 at, string? colours = null)
    {
        var node = Place(name, at);
        return new Piece(this, node, node.AddPicture(Load(picture, colours)).Picture!);
    }

    /// <summary>Furniture, with the places and drawers that its picture marks: see <see cref="MarkedVessels"/>.</summary>
    public Piece Furnish(string name, string picture, Vec2 at, string? colours = null)
    {
        var piece = Prop(name, picture, at, colours);
        MarkedVessels.AddTo(piece.Node, piece.Picture);
        Drawers.AddTo(piece, part => Load(part, colours));
        return piece;
    }

    /// <summary>
    /// A lamp, a cupboard or a machine: it has a behaviour, a collider and the places that its picture marks, and its state is saved
    /// with the room. The children that <paramref name="setUp"/> adds come first.
    /// </summary>
    public Piece Fixture<T>(string name, string picture, Vec2 at, Action<T, Piece>? setUp = null) where T : Component, new()
    {
        var piece = Prop(name, picture, at);
        piece.Node.AddTouchBox(piece.Picture);
        var behaviour = piece.Node.Add<T>();
        setUp?.Invoke(behaviour, piece);
        MarkedVessels.AddUnder(piece.Node, piece.Picture);
        Remember(piece.Node);
        return piece;
    }

    /// <summary>
    /// Saves the entities on this node with the room, and gives them their restore step. Saved games count on the order of these
    /// calls, so a released room gains new ones only at its end.
    /// </summary>
    public void Remember(Node node)
    {
        if (!Base.toSaveEntityList.Contains(node))
            Base.toSaveEntityList.Add(node);
    }

    /// <summary>Leaves a thing lying on the floor.</summary>
    public void OnFloor(Thing thing, Vec2 at)
    {
        if (at.y is > FloorBack or < FloorFront || MathF.Abs(at.x) > HalfWidth)
            throw new ContentException($"{thing.Kind} at {at} is not on the floor of {Root.Name}.");
        stock.Add(stocker => stocker.PutOnFloor(thing, at));
    }

    /// <summary>Stands something that is spawned and saved by itself but is no goods, such as a mannequin.</summary>
    public void Stand<T>(string name, Kind kind, Vec2 at, Action<T>? setUp = null, Thing? holding = null) where T : class =>
        stock.Add(stocker => stocker.Stand(name, kind, at, setUp, holding));

    internal void Put(Thing[] things, Node vessel)
    {
        var path = vessel.Path[(Root.Path.Length + 1)..];
        stock.Add(stocker => stocker.PutIn(things, path));
    }

    internal void Stock(Stocker stocker) => stock.ForEach(step => step(stocker));

    /// <summary>
    /// A piece drawn as a thing of its own that has nothing else to do, such as a fish tank or a cushion, nods and pops at a tap, so
    /// that a child sees and hears it answer. What only belongs to the room is drawn as its scenery instead.
    /// </summary>
    internal void LetThingsAnswer()
    {
        foreach (var piece in Root.Children.Where(piece => piece != scenery && piece.Get<Sprite>()?.Picture is not null && !piece.SelfAndDescendants().Any(Answers)).ToList())
        {
            piece.AddTouchBox(piece.Get<Sprite>()!.Picture!);
            piece.Add<ClickPlaySound>().soundType = SoundType.clickLike;
        }

        static bool Answers(Node part) => part.Get<ITouchItem>() is not null || part.Get<Button>() is not null || part.Get<Vessel>() is not null;
    }
}
