/*
 * Carries out the steps that a RoomLayout has queued, on the live room of a Stage. Each step
 * spawns its goods, sets them on the floor or in a container, and then lets Finish apply their
 * set-up and fill them in turn. Whatever a container will not take, or has no width for, ends in a
 * ContentException. RoomPlan spawns the room and runs one frame before the first step.
 */
namespace Lumo.Content;

/// <summary>Puts a new room's things in their places by the game's own rules, and refuses what a child could not put there.</summary>
sealed class Stocker(Stage stage)
{
    /// <summary>Longer than any drop takes.</summary>
    const int SettleFrames = 45;

    public void PutOnFloor(Thing thing, Vec2 at)
    {
        var goods = Spawn(thing, at);
        MyGroundLine.Instance.DropDown(goods);
        Finish(thing, goods);
    }

    /// <summary>
    /// Without a setUp the lookup of T is skipped as well, so a missing T is reported only when
    /// there is something to set up.
    /// </summary>
    public void Stand<T>(string name, Kind kind, Vec2 at, Action<T>? setUp, Thing? holding) where T : class
    {
        var node = stage.Spawn(kind, stage.Room, (at.x, at.y, at.y), name);
        setUp?.Invoke(node.Get<T>() ?? throw new ContentException($"{kind} has no {typeof(T).Name}."));
        if (holding is not null)
            PutIn([holding], node.GetInChildren<Vessel>() ?? throw new ContentException($"{kind} can hold nothing."));
    }

    /// <summary>
    /// The description was built on a template, so its containers are not those of the live room;
    /// the path from the room's root leads to the matching one.
    /// </summary>
    public void PutIn(Thing[] things, string path) => PutIn(things, stage.Room.Find(path)!.Get<Vessel>()!);

    /// <summary>A shut cupboard takes nothing in play, but can be stocked.</summary>
    static bool Takes(Vessel vessel, Goods goods)
    {
        // The flag is raised only for the question and then put back, so a shut cupboard stays
        // shut.
        var isOpen = vessel.canUseVessel;
        vessel.canUseVessel = true;
        var takes = !vessel.IsFull() && Suits(vessel, goods);
        vessel.canUseVessel = isOpen;
        return takes;
    }

    /// <summary>
    /// The special containers come first because the last arm would catch them too. A hook refuses
    /// any goods that is no ICustomOrigin.
    /// </summary>
    static bool Suits(Vessel vessel, Goods goods) => vessel switch
    {
        CustomPointSpecialVessel hook => goods is ICustomOrigin hanging && hook.CanInVessel(hanging),
        CharaInsideVessel part => goods.hitCharaTitles.Contains(part.Mytitle),
        _ => vessel.CanInVessel(goods),
    };

    /// <summary>Where each goods stands when the gaps between them, and at both ends, are equal.</summary>
    static IEnumerable<Vec3> Spread(List<Goods> row, Vessel vessel)
    {
        // From 0 to 10, goods 2 and 3 wide leave gaps of (10 - 5) / 3 = 1.67 and stand at 2.67 and
        // 6.83. A container without surface points counts as one point, its own position.
        var points = vessel.SurfacePoints.Select(point => point.Position).DefaultIfEmpty(vessel.pos).ToList();
        var (left, right) = (points.Min(point => point.x), points.Max(point => point.x));
        var gap = (right - left - row.Sum(goods => goods.size.x)) / (row.Count + 1);
        // A single goods may be wider than its surface: the negative gap then centres it. Several
        // goods on a single point may overlap.
        if (gap < 0 && row.Count > 1 && points.Count > 1)
            throw new ContentException($"{string.Join(", ", row.Select(goods => goods.Name))} do not fit on {vessel.Node.Path}.");
        foreach (var goods in row)
        {
            // Only x varies; height and depth come from the first surface point.
            yield return points[0].WithX(left + gap + goods.size.x / 2);
            left += gap + goods.size.x;
        }
    }

    static void Put(Goods goods, Vessel vessel, Vec3 at)
    {
        if (!Takes(vessel, goods))
            throw new ContentException($"{vessel.Node.Path} does not take {goods.Name}.");
        goods.pos = at;
        vessel.InVessel(goods);
    }

    void PutIn(Thing[] things, Vessel vessel)
    {
        // The whole row is spawned before any of it is placed, because the gaps depend on the sum
        // of the widths.
        var row = things.Select(thing => Spawn(thing, vessel.pos)).ToList();
        foreach (var (thing, goods, place) in things.Zip(row, Spread(row, vessel)))
        {
            Put(goods, vessel, place);
            Finish(thing, goods);
        }
    }

    Goods Spawn(Thing thing, Vec3 at) =>
        stage.Spawn(thing.Kind, stage.Room, at).Get<Goods>() ?? throw new ContentException($"{thing.Kind} is not a goods.");

    void Finish(Thing thing, Goods goods)
    {
        thing.SetUp?.Invoke(goods);
        foreach (var content in thing.Contents)
        {
            // Waits before each content, so that goods still dropping have come to rest before
            // positions are read from them. Two contents cost 90 frames.
            stage.Frames(SettleFrames);
            var inside = Spawn(content, goods.pos);
            // A place filled by an earlier content is full now, so the next content moves on to
            // another.
            var vessel = goods.childVessel.Find(vessel => Takes(vessel, inside))
                ?? throw new ContentException($"{goods.Name} has no place for {inside.Name}.");
            Put(inside, vessel, vessel.pos);
            Finish(content, inside);
        }
    }
}
