namespace Lumo.Game.MiniGames;

/// <summary>A point in the middle of the gut, and how far from it the pill may stray.</summary>
public readonly record struct GutBend(Vec2 At, float Room);

/// <summary>Keeps the pill inside the stomach and the gut, and lets it slide along their walls.</summary>
public sealed class GutWalls : Component
{
    /// <summary>From the gullet to the exit, in the space of the pill's parent.</summary>
    public GutBend[] course = [];

    Body Pill => field ??= Get<Body>()!;

    protected override void LateUpdate()
    {
        var place = Node.LocalPosition.XY;
        var push = course.Zip(course.Skip(1), (from, to) => WayInto(from, to, place)).MinBy(way => way.LengthSquared);
        if (Pill.Enabled && push != Vec2.Zero)
        {
            Node.LocalPosition += push.WithZ(0);
            Pill.Velocity -= push.Normalized * MathF.Min(Vec2.Dot(Pill.Velocity, push.Normalized), 0);
        }
    }

    /// <summary>The shortest move that brings a place into the stretch between two bends; none when it is inside.</summary>
    static Vec2 WayInto(GutBend from, GutBend to, Vec2 place)
    {
        var stretch = to.At - from.At;
        var share = Maths.Clamp01(Vec2.Dot(place - from.At, stretch) / stretch.LengthSquared);
        var toMiddle = from.At + stretch * share - place;
        return toMiddle - Vec2.ClampLength(toMiddle, Maths.Lerp(from.Room, to.Room, share));
    }
}
