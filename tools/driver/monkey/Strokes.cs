namespace Lumo.Driver;

/// <summary>The movements that random play is made of, as a finger's place on the screen in each frame.</summary>
public static class Strokes
{
    public static IEnumerable<Vec2> Stay(Vec2 point, int frames) => Enumerable.Repeat(point, frames);

    public static IEnumerable<Vec2> Tap(this Monkey monkey, Vec2 point) => Stay(point, monkey.Dice.Next(1, 8));

    /// <summary>Moves to a place that may itself be moving, and lingers there.</summary>
    public static IEnumerable<Vec2> Carry(this Monkey monkey, Vec2 from, Func<Vec2> to)
    {
        var (frames, linger) = (monkey.Dice.Next(3, 40), monkey.OneIn(3) ? monkey.Dice.Next(100) : 2);
        for (var frame = 0; frame <= frames + linger; frame++)
            yield return Vec2.Lerp(from, Vec2.Min(Vec2.Max(to(), Reach.ScreenArea.Min), Reach.ScreenArea.Max), (float)frame / frames);
    }

    public static IEnumerable<Vec2> CarryAnywhere(this Monkey monkey, Vec2 from)
    {
        var to = monkey.Within(Reach.ScreenArea);
        return monkey.Carry(from, () => to);
    }

    /// <summary>Takes a thing and carries it off; a building is pressed for a moment first, or it would not move.</summary>
    public static IEnumerable<Vec2> PickUpAndCarry(this Monkey monkey, Node thing, Vec2 point)
    {
        monkey.Note("picked up", thing.Name);
        var longPress = thing.Get<Se_BuildingBase>() is null ? 0 : GameTime.FramesPerSecond;
        return Stay(point, longPress).Concat(monkey.CarryAnywhere(point));
    }

    /// <summary>A tap or a swipe with no aim at all.</summary>
    public static IEnumerable<Vec2> Flail(this Monkey monkey, Func<Vec2, bool> isAllowed)
    {
        var from = monkey.Within(Reach.ScreenArea);
        return !isAllowed(from) ? [] : monkey.OneIn(4) ? monkey.Tap(from) : monkey.CarryAnywhere(from);
    }

    /// <summary>Something on the screen that a finger would get hold of, with the point to touch.</summary>
    public static (Node Thing, Vec2 Point)? AnythingInReach(this Monkey monkey, Func<Node, bool> isAllowed)
    {
        const int Tries = 8;
        var things = Scene.FindAll<Component>()
            .Where(part => part is ITouchItem { touchSign.canTouch: true, this_Coll2D: not null } or Button)
            .Select(part => part.Node)
            .Where(node => monkey.IsOnScreen(node) && isAllowed(node))
            .ToList();
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            if (monkey.AnyOf(things) is { } thing && Reach.PointOn(thing) is { } point)
                return (thing, point);
        }
        return null;
    }

    public static bool IsOnScreen(this Monkey monkey, Node node) => Reach.ScreenArea.Contains(monkey.Game.ToScreen(Reach.AreaOf(node).Center));
}
