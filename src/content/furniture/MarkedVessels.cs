namespace Lumo.Content;

/// <summary>
/// Turns the marks of a picture into containers. A mark's name, less its number, says what it is: a "top" carries anything, a "shelf"
/// anything but characters, a "seat" one sitter, "seats" a row of them, and a "hook" one thing that hangs.
/// </summary>
public static class MarkedVessels
{
    /// <summary>A thing let go this little under a surface still hops up onto it.</summary>
    const float ReachBelow = 0.5f;
    const float ReachAbove = 0.6f;

    /// <summary>
    /// A seat reaches down to where the feet of a character are while it is carried with its middle over the seat; it takes what
    /// has its middle no lower than a little under the seat, and leaves on the floor what lies lower in front of it.
    /// </summary>
    const float SeatReachBelow = 3.2f;
    const float SeatMiddleBelow = 0.6f;

    /// <summary>What does not sit down is put on a seat only when it is let go no lower than this under it.</summary>
    const float SeatFootBelow = 0.9f;
    const float SeatReachAbove = 1.4f;
    const float SeatReachAside = 0.35f;
    const float HookReach = 0.55f;

    /// <summary>What lies in a place is offered a finger before the piece that it lies on, which may be a button or a toy.</summary>
    internal const float PlaceDepth = -0.04f;

    /// <summary>What is drawn at this order within a piece covers all that lies in its places.</summary>
    internal const int CoverOrder = 1500;

    /// <summary>Each builder is given the node, its mark, and the breadth of what is drawn of the place.</summary>
    static readonly Dictionary<string, Action<Node, Rect, Rect>> Builders = new()
    {
        ["top"] = (node, mark, _) => Surface<Vessel>(node, mark),
        ["shelf"] = (node, mark, _) => Surface<Vessel>(node, mark).Mytitle = _MyTitleEnum.shelf,
        ["seat"] = (node, mark, drawn) => Seat<Chair>(node, mark, drawn),
        ["seats"] = (node, mark, _) => Bench<Chair_Wide>(node, mark),
        ["hook"] = (node, mark, _) => Hook(node, mark),
    };

    /// <summary>
    /// Makes a piece of furniture with a single place that container itself, and a seat for one as broad as its picture; several
    /// places become children.
    /// </summary>
    public static void AddTo(Node piece, Picture picture)
    {
        // A hook hangs things from its own origin, so it needs a node at its mark.
        if (PlacesOf(picture) is [var only] && SortOf(only) != "hook")
            Builders[SortOf(only)](piece, picture.Mark(only), picture.Bounds);
        else
            AddUnder(piece, picture);
    }

    /// <summary>Gives each place a child, named after its mark.</summary>
    public static void AddUnder(Node piece, Picture picture)
    {
        foreach (var place in PlacesOf(picture))
        {
            var (node, mark) = ChildFor(piece, picture, place);
            Builders[SortOf(place)](node, mark, mark);
        }
    }

    /// <summary>A child in the middle of a mark, and the mark as seen from it.</summary>
    public static (Node Node, Rect Mark) ChildFor(Node piece, Picture picture, string place)
    {
        var mark = picture.Mark(place);
        return (piece.Child(place, (mark.Center.x, mark.Center.y, PlaceDepth)), Rect.Around(Vec2.Zero, mark.Size));
    }

    /// <summary>A line along the top of the mark on which things stand.</summary>
    public static T Surface<T>(Node node, Rect mark) where T : Vessel, new() =>
        Build<T>(node, Reach(mark, 0, ReachBelow, ReachAbove), (mark.XMin, mark.YMax), mark.Max);

    /// <summary>A place for one thing, in the middle of the mark's lower edge; it takes what is let go near the mark.</summary>
    public static T Holder<T>(Node node, Rect mark) where T : Vessel, new()
    {
        var holder = Build<T>(node, mark.Grown(ReachBelow), (mark.Center.x, mark.YMin));
        holder.maxCount = 1;
        holder.onlyInclude = true;
        return holder;
    }

    /// <summary>A seat for one in the middle of the mark, which takes what is let go over it, or over the drawing around it.</summary>
    public static T Seat<T>(Node node, Rect mark) where T : Vessel, new() => Seat<T>(node, mark, mark);

    public static T Seat<T>(Node node, Rect mark, Rect drawn) where T : Vessel, new() =>
        InFrontOfItsPicture(Sitting(Build<T>(node, SeatReach(mark, drawn, SeatReachAside), (mark.Center.x, mark.YMax)), mark));

    /// <summary>A row of seats along the mark, which runs the length of the bench.</summary>
    public static T Bench<T>(Node node, Rect mark) where T : Vessel, new()
    {
        var bench = Build<T>(node, SeatReach(mark, mark, 0), (mark.XMin, mark.YMax), mark.Max);
        bench.onlyInclude = false;
        return InFrontOfItsPicture(Sitting(bench, mark));
    }

    static void Hook(Node node, Rect mark)
    {
        var hook = Build<CustomPointSpecialVessel>(node, mark.Grown(HookReach));
        hook.maxCount = 1;
        hook.onlyInclude = true;
        hook.putInEase = Ease.OutQuad;
    }

    static T Build<T>(Node node, Rect reach, params Vec2[] points) where T : Vessel, new()
    {
        for (var i = 0; i < points.Length; i++)
            node.Child($"point{i}", points[i]).SiblingIndex = i;
        node.AddBox(reach);
        return node.Add<T>(vessel => vessel.pointCount = points.Length);
    }

    /// <summary>A seat sorts its sitters in a group of its own, which must not tie with the picture of the furniture around it.</summary>
    static T InFrontOfItsPicture<T>(T seat) where T : Vessel
    {
        if (seat.Get<Sprite>() is null)
            seat.Node.GetOrAdd<SortingGroup>().Order = 1;
        return seat;
    }

    static T Sitting<T>(T seat, Rect mark) where T : Vessel
    {
        if (seat is Chair chair)
            (chair.lowestMiddle, chair.lowestFoot) = (mark.YMax - SeatMiddleBelow, mark.YMax - SeatFootBelow);
        return seat;
    }

    /// <summary>The reach of a seat: as broad as what is drawn of it, and at least a little broader than its mark.</summary>
    static Rect SeatReach(Rect mark, Rect drawn, float aside)
    {
        var reach = Reach(mark, aside, SeatReachBelow, SeatReachAbove);
        return Rect.Between((Math.Min(reach.XMin, drawn.XMin), reach.YMin), (Math.Max(reach.XMax, drawn.XMax), reach.YMax));
    }

    static Rect Reach(Rect mark, float aside, float below, float above) =>
        Rect.Between((mark.XMin - aside, mark.YMax - below), (mark.XMax + aside, mark.YMax + above));

    static List<string> PlacesOf(Picture picture) => [.. picture.MarkNames.Where(mark => Builders.ContainsKey(SortOf(mark)))];

    static string SortOf(string mark) => mark.TrimEnd("0123456789".ToCharArray());
}
