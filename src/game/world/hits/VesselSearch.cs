namespace Lumo.Game.World;

/// <summary>Finds the container that a goods would land in if it were let go at a point.</summary>
public static class VesselSearch
{
    /// <summary>A hit nearer than this means that the point lies inside the collider.</summary>
    public const float InsideDistance = 0.01f;

    /// <summary>
    /// A container around the point, else the nearest one between the point and the floor; null when the goods would reach the floor.
    /// </summary>
    public static Vessel? Below(Vec2 origin, Goods goods, _MyTitleEnum? onlyTitle = null, Func<Vessel, bool>? only = null)
    {
        var hits = Physics.Raycast(origin, Vec2.Down, float.PositiveInfinity);
        var groundDistance = hits.Where(MyGroundLine.IsGround).Select(hit => hit.Distance).FirstOrDefault(0);
        List<Vessel> around = [];
        Vessel? nearestBelow = null;
        foreach (var hit in hits)
        {
            if (hit.Collider.Get<Vessel>() is not { } vessel || only?.Invoke(vessel) == false
                || vessel.Mytitle != (onlyTitle ?? vessel.Mytitle) || !Takes(vessel, goods) || !vessel.Reaches(goods, origin))
            {
                continue;
            }

            if (hit.Distance < InsideDistance)
                around.Add(vessel);
            else if (hit.Distance < groundDistance && !vessel.onlyInclude)
                nearestBelow ??= vessel;
        }

        return around.Count > 0 ? MostParticular(around, goods, origin) : nearestBelow;
    }

    /// <summary>The container whose collider holds the point and that would take the goods; null when there is none.</summary>
    public static Vessel? Around(Vec2 point, Goods goods)
    {
        List<Vessel> around =
        [
            .. Physics.At(point).Select(collider => collider.Get<Vessel>()).OfType<Vessel>()
                .Where(vessel => vessel.Node.ActiveInHierarchy && Takes(vessel, goods) && vessel.Reaches(goods, point)),
        ];
        return around.Count > 0 ? MostParticular(around, goods, point) : null;
    }

    /// <summary>
    /// The seat or bed that a finger lets a character go over: anywhere on what is drawn of it, its seat and back or its mattress and
    /// headboard, down to the lowest height at which the middle of a sitter still counts as over it, so that the legs and the floor in
    /// front are left to the floor. Of two, the smaller drawing is the one the finger is over. Null when there is none.
    /// </summary>
    public static Vessel? SeatDrawnAt(Vec2 finger, Goods goods, Node room) =>
        room.GetAllInChildren<Vessel>()
            .Where(place => place is Chair or Bed_Vessel && place.Node.ActiveInHierarchy && place.canUseVessel && Takes(place, goods))
            .Select(place => (Place: place, Drawn: DrawnSeat(place)))
            .Where(seat => seat.Drawn is { } drawn && drawn.Contains(finger) && IsAboveItsFront(seat.Place, finger))
            .OrderBy(seat => seat.Drawn!.Value.width * seat.Drawn!.Value.height)
            .Select(seat => seat.Place)
            .FirstOrDefault();

    /// <summary>
    /// The container that a finger lets a goods go over, where neither the goods' foot nor its middle finds one: anywhere on the upper
    /// half of a container's own picture, its opening, top and body, so that its legs, brackets and the floor in front are left to
    /// what lies below. Of two, the smaller picture is the one the finger is over. Null when there is none.
    /// </summary>
    public static Vessel? ContainerDrawnAt(Vec2 finger, Goods goods, Node room) =>
        room.GetAllInChildren<Vessel>()
            .Where(place => place is not (Chair or Bed_Vessel or CharaInsideVessel) && !place.onlyInclude && place.Node.ActiveInHierarchy
                && place.canUseVessel && place.GetInParent<Goods>() is null && place.Node.Name != MyGroundLine.GroundName && Takes(place, goods))
            .Select(place => (Place: place, Drawn: DrawnContainer(place)))
            .Where(container => container.Drawn is { } drawn && drawn.Contains(finger) && finger.y >= drawn.Center.y)
            .OrderBy(container => container.Drawn!.Value.width * container.Drawn!.Value.height)
            .Select(container => container.Place)
            .FirstOrDefault();

    /// <summary>What is drawn of a container that has a picture of its own; a part of a larger piece has none.</summary>
    public static Rect? DrawnContainer(Vessel place) => place.Get<Renderer>()?.Bounds.Rect;

    /// <summary>What is drawn of a seat or a bed: its own picture, or that of the piece it is a place of.</summary>
    public static Rect? DrawnSeat(Vessel place) => (place.Get<Renderer>() ?? place.Node.Parent?.Get<Renderer>())?.Bounds.Rect;

    static bool IsAboveItsFront(Vessel place, Vec2 finger)
    {
        var lowest = place switch
        {
            Chair seat => seat.lowestMiddle,
            Bed_Vessel bed => bed.lowestMiddle,
            _ => float.NegativeInfinity,
        };
        return float.IsNegativeInfinity(lowest) || place.Node.ToLocal(finger.WithZ(0)).y >= lowest;
    }

    static bool Takes(Vessel vessel, Goods goods) =>
        !goods.wasInVessels.Contains(vessel) && vessel.Enabled && vessel.CanInVessel(goods) && !vessel.Node.IsChildOf(goods.Node);

    /// <summary>
    /// The container of the highest kind, unless another lies inside it, as a plate lies on a tray. Of two seats that both reach the
    /// point, the one whose seat is nearer the middle of the goods is the one that it is held over.
    /// </summary>
    static Vessel MostParticular(List<Vessel> around, Goods goods, Vec2 foot)
    {
        var middle = foot.y + goods.this_Coll2D.Bounds.Center.y - goods.pos.y;
        var ranked = around.OrderByDescending(vessel => vessel.Mytitle).ThenBy(vessel => vessel is Chair seat ? Math.Abs(SeatHeight(seat) - middle) : 0).ToList();
        return ranked.Skip(1).FirstOrDefault(vessel => vessel is not EndToTargetVessel && vessel.Node.IsChildOf(ranked[0].Node)) ?? ranked[0];
    }

    static float SeatHeight(Chair seat) => seat.pointCount > 0 ? seat.Node.Children[0].Position.y : seat.this_Coll2D.Bounds.Center.y;

    /// <summary>The height of the line on which things come to rest in a container: its highest surface point, or the middle of its collider.</summary>
    public static float SurfaceHeight(Vessel vessel) => vessel.pointCount > 0 && vessel.Node.ChildCount >= vessel.pointCount
        ? vessel.Node.Children.Take(vessel.pointCount).Max(point => point.Position.y)
        : vessel.this_Coll2D.Bounds.Center.y;
}
