namespace Lumo.Tests;

/// <summary>
/// Every container that a child can see takes a thing let go with the finger anywhere over what is drawn of it, unless the thing's
/// foot hangs over another container below, which then takes it as the thing falls.
/// </summary>
public class ContainerDropTests
{
    [Theory]
    [MemberData(nameof(RestartTests.Rooms), MemberType = typeof(RestartTests))]
    public void A_thing_let_go_anywhere_over_a_container_goes_into_it(RoomNameType room)
    {
        using var game = RestartTests.Unlocked(room);
        var missed = new List<string>();
        foreach (var place in Places(game))
        {
            if (!place.IsAlive() || !place.Node.ActiveInHierarchy || !place.canUseVessel || place.IsFull())
                continue;
            var area = Reach.AreaOf(place.Node);
            foreach (var (point, byFinger) in PointsOver(place))
            {
                var (thing, landed, foot) = LetSomethingGoAt(game, place, point, byFinger);
                // A holder for one kind of thing that this room does not have, such as a rack for test tubes, is left out.
                if (thing is not null && !IsInto(landed, place, point) && !IsUnder(landed, place, foot))
                    missed.Add($"{place.Node.Path} ({place.GetType().Name} {place.Mytitle}) {area} with {thing.Node.Name} {(byFinger ? "under the finger" : "by its middle")} at {point}: {landed?.Node.Path ?? "the floor"}");
            }
        }
        Assert.True(missed.Count == 0, string.Join('\n', missed));
    }

    static List<Vessel> Places(Play game) =>
    [
        .. game.RoomRoot.GetAllInChildren<Vessel>()
            .Where(place => place is not (Chair or Bed_Vessel or CharaInsideVessel) && place is { canUseVessel: true, Enabled: true }
                && place.GetInParent<Goods>() is null && place.GetInParent<OpenCloseDrawer>() is null
                && place.this_Coll2D is { IsActiveAndEnabled: true } && place.Node.Name != MyGroundLine.GroundName),
    ];

    /// <summary>
    /// Into the container, or into a dish or a board that stands in it, or into the one it hands things on to, or into a neighbour
    /// that is drawn over the same point, as the hooks of a key board are.
    /// </summary>
    static bool IsInto(Vessel? landed, Vessel place, Vec2 point) =>
        landed is not null && (landed == place || landed.Node.IsChildOf(place.Node) || landed == (place as EndToTargetVessel)?.targetVessel
            || landed.GetType() == place.GetType() && landed.this_Coll2D.Contains(point));

    /// <summary>
    /// Where a child would let a thing go over a container: with the thing's middle along its opening and just above it, and with the
    /// finger on the upper half of its picture, the top and body of a table or a cupboard, the board of a shelf, the rim and side of
    /// a bin, but not its legs, brackets or the floor in front. A part of a larger piece, as a shelf of a trolley, is drawn only as
    /// its opening.
    /// </summary>
    static IEnumerable<(Vec2 Point, bool ByFinger)> PointsOver(Vessel place)
    {
        var opening = Reach.AreaOf(place.Node);
        var points = Along(opening, [opening.Center.y, opening.YMax - 0.15f]).Select(point => (point, false));
        return VesselSearch.DrawnContainer(place) is { } drawn
            ? points.Concat(Along(drawn, [drawn.YMax - 0.1f, Maths.Lerp(drawn.Center.y, drawn.YMax, 0.2f)]).Select(point => (point, true)))
            : points;
    }

    static IEnumerable<Vec2> Along(Rect area, float[] heights) =>
        new[] { 0.2f, 0.5f, 0.8f }.SelectMany(share => heights.Select(y => new Vec2(Maths.Lerp(area.XMin, area.XMax, share), y)));

    /// <summary>A container lower than the one the thing was held over, that the thing's foot hung over or in as it was let go.</summary>
    static bool IsUnder(Vessel? landed, Vessel place, Vec2 foot) =>
        landed is not null && landed != place && landed.this_Coll2D.Bounds.Rect is var area && area.XMin <= foot.x && foot.x <= area.XMax
        && area.YMin <= foot.y && area.YMax < place.this_Coll2D.Bounds.Rect.YMax;

    /// <summary>Takes the smallest thing that the container would take and that a finger can get hold of, and lets it go at a point.</summary>
    static (Goods? Thing, Vessel? Landed, Vec2 Foot) LetSomethingGoAt(Play game, Vessel place, Vec2 point, bool byFinger)
    {
        var things = game.RoomRoot.GetAllInChildren<Goods>()
            .Where(goods => goods is not Character && goods.touchSign.canTouch && goods.parentVessel != place && place.CanInVesselTitle(goods)
                && goods.GetInParent<OpenCloseDrawer>() is null && Reach.AreaOf(goods.Node).Size is { x: < 2.5f, y: < 2.5f })
            .OrderBy(goods => Reach.AreaOf(goods.Node).Size.x + Reach.AreaOf(goods.Node).Size.y).Take(2);
        foreach (var thing in things)
        {
            try
            {
                var (landed, foot) = LetGoAt(game, thing, point, place, byFinger);
                return (thing, landed, foot);
            }
            catch (PlayFailure)
            {
            }
        }
        return (null, null, default);
    }

    /// <summary>
    /// Takes a goods as near its middle as a finger can, carries it until the finger or the middle of what is drawn of the goods is
    /// at a point, and lets it go there.
    /// </summary>
    static (Vessel? Landed, Vec2 Foot) LetGoAt(Play game, Goods goods, Vec2 point, Vessel place, bool byFinger)
    {
        var finger = game.Hold(goods).Stay(0.2f);
        var offset = byFinger ? Vec2.Zero : game.ToWorld(finger.Position) - Reach.AreaOf(goods.Node).Center;

        // A bin or a juicer takes what it is given and makes it vanish, so it is asked whether it took the thing. A food let go on
        // another food is cut or mixed with it, and what it becomes lies in the container instead.
        var taken = false;
        void Took(Goods added) => taken |= added == goods;
        place.onChildAdded += Took;
        var before = place.Node.GetAllInChildren<Goods>().ToHashSet();
        finger.MoveTo(point + offset).Stay(0.1f);
        var foot = (goods.Node.Find("hitOriginPoint") ?? goods.Node).Position.XY;
        finger.Lift();
        place.onChildAdded -= Took;
        var landed = taken ? place : goods.parentVessel;
        game.Seconds(1.2f);
        if (landed is null && !goods.Node.IsChildOf(game.RoomRoot) && place.Node.GetAllInChildren<Goods>().Any(made => !before.Contains(made)))
            landed = place;
        return (landed, foot);
    }
}
