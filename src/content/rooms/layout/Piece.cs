namespace Lumo.Content;

/// <summary>A piece of a room while the room is being described, or one of that piece's places.</summary>
public sealed class Piece(RoomLayout room, Node node, Picture picture)
{
    public Node Node => node;
    public Picture Picture => picture;

    /// <summary>One of several places, by the name of its mark.</summary>
    public Piece this[string place] =>
        new(room, node.FindDeep(place) ?? throw new ContentException($"{node.Name} has no place \"{place}\"."), picture);

    /// <summary>What lies here when the room is new, spread from left to right.</summary>
    public Piece Holds(params Thing[] things)
    {
        var vessel = node.Get<Vessel>() ?? (node.GetAllInChildren<Vessel>(includeInactive: true) is [var only] ? only : null)
            ?? throw new ContentException($"{node.Name} has no place or several; name the one that you mean.");
        room.Put(things, vessel.Node);
        return this;
    }

    /// <summary>A further picture of the piece, such as a door or a glow, at a mark or else at the piece's origin.</summary>
    public Node Part(string name, string picture, string? mark = null, int order = 1) =>
        node.Child(name, mark is null ? Vec2.Zero : Picture.Mark(mark).Center).AddPicture(room.Load(picture), order).Node;

    /// <summary>An empty child at a mark, named after it.</summary>
    public Node Point(string mark) => node.Child(mark, Picture.Mark(mark).Center);

    /// <summary>A button that covers a mark, named after it.</summary>
    public MyCollButton Button(string mark)
    {
        var (button, area) = MarkedVessels.ChildFor(node, picture, mark);
        button.AddBox(area);
        return button.Add<MyCollButton>();
    }

    /// <summary>A container of a particular class for one thing, at a mark. Returns that place.</summary>
    public Piece Holder<T>(string mark, Action<T>? setUp = null) where T : Vessel, new() => Place(mark, MarkedVessels.Holder<T>, setUp);

    /// <summary>A container of a particular class on which things stand along a mark. Returns that place.</summary>
    public Piece Surface<T>(string mark, Action<T>? setUp = null) where T : Vessel, new() => Place(mark, MarkedVessels.Surface<T>, setUp);

    /// <summary>A seat of a particular class at a mark. Returns that place.</summary>
    /// <summary>It takes whoever is let go over any of the piece's drawing beside it, as a saddle does over the whole horse.</summary>
    public Piece Seat<T>(string mark, Action<T>? setUp = null) where T : Chair, new()
    {
        var drawn = picture.Bounds;
        var around = picture.Mark(mark).Center;
        return Place(mark, (place, area) => MarkedVessels.Seat<T>(place, area, Rect.Between(drawn.Min - around, drawn.Max - around)), setUp);
    }

    Piece Place<T>(string mark, Func<Node, Rect, T> build, Action<T>? setUp)
    {
        if (node.Find(mark) is not null)
            throw new ContentException($"The mark \"{mark}\" of {node.Name} is a place already.");
        var (place, area) = MarkedVessels.ChildFor(node, picture, mark);
        var vessel = build(place, area);
        setUp?.Invoke(vessel);
        return new Piece(room, place, picture);
    }
}
