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

    /// <summary>A seat reaches nearly down to the floor, where a character's feet are when its middle is over the seat.</summary>
    const float SeatReachBelow = 0.9f;
    const float SeatReachAbove = 1.4f;
    const float SeatReachAside = 0.35f;
    const float HookReach = 0.55f;

    /// <summary>What lies in a place is offered a finger before the piece that it lies on, which may be a button or a toy.</summary>
    internal const float PlaceDepth = -0.04f;

    /// <summary>What is drawn at this order within a piece covers all that lies in its places.</summary>
    internal const int CoverOrder = 1500;

    static readonly Dictionary<string, Action<Node, Rect>> Builders = new()
    {
        ["top"] = (node, mark) => Surface<Vessel>(node, mark),
        ["shelf"] = (node, mark) => Surface<Vessel>(node, mark).Mytitle = _MyTitleEnum.shelf,
        ["seat"] = (node, mark) => Seat<Chair>(node, mark),
        ["seats"] = (node, mark) => Bench<Chair_Wide>(node, mark),
        ["hook"] = (node, mark) => Hook(node, mark),
    };

    /// <summary>Makes a piece of furniture with a single place that container itself; several places become children.</summary>
    public static void AddTo(Node piece, Picture picture)
    {
        // A hook hangs things from its own origin, so it needs a node at its mark.
        if (PlacesOf(picture) is [var only] && SortOf(only) != "hook")
            Builders[SortOf(only)](piece, picture.Mark(only));
        else
            AddUnder(piece, picture);
    }

    /// <summary>Gives each place a child, named after its mark.</summary>
    public static void AddUnder(Node piece, Picture picture)
    {
        foreach (var place in PlacesOf(picture))
        {
            var (node, mark) = ChildFor(piece, picture, place);
            Builders[SortOf(place)](node, mark);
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

    public static T Seat<T>(Node node, Rect mark) where T : Vessel, new() =>
        InFrontOfItsPicture(Build<T>(node, Reach(mark, SeatReachAside, SeatReachBelow, SeatReachAbove), (mark.Center.x, mark.YMax)));

    public static T Bench<T>(Node node, Rect mark) where T : Vessel, new()
    {
        var bench = Build<T>(node, Reach(mark, 0, SeatReachBelow, SeatReachAbove), (mark.XMin, mark.YMax), mark.Max);
        bench.onlyInclude = false;
        return InFrontOfItsPicture(bench);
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

    static Rect Reach(Rect mark, float aside, float below, float above) =>
        Rect.Between((mark.XMin - aside, mark.YMax - below), (mark.XMax + aside, mark.YMax + above));

    static List<string> PlacesOf(Picture picture) => [.. picture.MarkNames.Where(mark => Builders.ContainsKey(SortOf(mark)))];

    static string SortOf(string mark) => mark.TrimEnd("0123456789".ToCharArray());
}
