namespace Lumo.Driver;

/// <summary>A finger that is down on the screen.</summary>
public sealed class TestFinger
{
    const float PixelsAFrame = 40;
    const int LeastFramesAMove = 6;

    // Near the sides the room starts to slide under whatever is carried.
    const float CalmShareOfWidth = 0.7f;

    readonly Play game;
    readonly long key;
    readonly Node? held;

    internal TestFinger(Play game, long key, Vec2 screenPoint, Node? held = null)
    {
        (this.game, this.key, this.held, Position) = (game, key, held, screenPoint);
        Glass.Press(key, screenPoint);
        game.Frames(2);
    }

    /// <summary>On the screen, in pixels.</summary>
    public Vec2 Position { get; private set; }

    TouchScreen Glass => game.Runtime.State<TouchScreen>();

    /// <summary>Puts the finger somewhere else on the screen without letting any time pass, for moving several at once.</summary>
    public TestFinger Place(Vec2 screenPoint)
    {
        Position = screenPoint;
        Glass.Move(key, screenPoint);
        return this;
    }

    public TestFinger MoveOnScreen(Vec2 screenPoint, int? frames = null)
    {
        var from = Position;
        var steps = frames ?? Math.Max(LeastFramesAMove, Maths.CeilToInt(Vec2.Distance(from, screenPoint) / PixelsAFrame));
        for (var step = 1; step <= steps; step++)
        {
            Place(Vec2.Lerp(from, screenPoint, (float)step / steps));
            game.Frames(1);
        }
        return this;
    }

    /// <summary>Moves to a point of the world, waiting at the screen's side for the room to slide there if need be.</summary>
    public TestFinger MoveTo(Vec2 worldPoint)
    {
        CarryUntilInView(worldPoint);
        MoveOnScreen(game.ToScreen(worldPoint));
        return Place(game.ToScreen(worldPoint));
    }

    /// <summary>Moves by a distance in world units.</summary>
    public TestFinger MoveBy(Vec2 distance) => MoveOnScreen(game.ToScreen(game.ToWorld(Position) + distance));

    /// <summary>
    /// Moves until what is held is where a child would let it go: its middle on a seat or a bed, its foot just inside the top of
    /// any other container or surface, its middle on anything else.
    /// </summary>
    public TestFinger MoveOnto(Target target)
    {
        var node = game.Find(target);
        MoveTo(Reach.AreaOf(node).Center);

        // Hands reach out and things swing, so aim again.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            game.Frames(2);
            MoveOnScreen(game.ToScreen(game.ToWorld(Position) + Miss(node)), frames: 3);
        }
        return this;
    }

    /// <summary>Rubs from side to side about where it is.</summary>
    /// <param name="framesAPicture">As on a slow machine: the finger is seen once a picture, and each picture plays this many frames.</param>
    public TestFinger Rub(float seconds, float reach = 0.3f, int framesAPicture = 1)
    {
        var middle = Position;
        var swing = game.ToScreen((reach, 0)) - game.ToScreen(Vec2.Zero);
        // Coarse pictures see the finger far along its swing each time, never nearly where it was.
        var turn = MathF.Min(0.5f * framesAPicture, 1.5f);
        for (var picture = 0; picture * framesAPicture < seconds * GameTime.FramesPerSecond; picture++)
        {
            Place(middle + swing * MathF.Sin(picture * turn));
            game.Runtime.CatchUp(framesAPicture);
        }
        return Place(middle);
    }

    public TestFinger Stay(float seconds)
    {
        game.Seconds(seconds);
        return this;
    }

    public void Lift()
    {
        Glass.Lift(key);
        game.Frames(2);
    }

    Vec2 Miss(Node target)
    {
        const float JustInside = 0.1f;
        var area = Reach.AreaOf(target);
        if (held is not { ActiveInHierarchy: true })
            return area.Center - game.ToWorld(Position);
        if (target.Get<CharaInsideVessel>() != null)
            return target.Position.XY - Reach.AreaOf(held).Center;
        if (target.Get<CustomPointSpecialVessel>() != null && held.Get<ICustomOrigin>() is { } hanging)
            return area.Center - hanging.OriginPoint.Position.XY;
        if (target.Get<Vessel>() is Chair or Bed_Vessel && target.ChildCount > 0 && held.Get<Goods>() != null)
        {
            // The middle on the line where one sits or lies, if the feet are then still within reach of the place.
            var (middle, line) = (Reach.AreaOf(held).Center, target.Children[0].Position.y + JustInside);
            if (line - (middle.y - held.Position.y) > area.YMin)
                return new Vec2(area.Center.x, line) - middle;
        }
        if (target.Get<Vessel>() != null && held.Get<Goods>() != null)
            return new Vec2(area.Center.x, area.height > 2 * JustInside ? area.YMax - JustInside : area.YMax + JustInside) - held.Position.XY;
        return area.Center - Reach.AreaOf(held).Center;
    }

    void CarryUntilInView(Vec2 worldPoint)
    {
        const int Patience = 20;
        var middle = game.ScreenCenter.x;
        float Beyond() => MathF.Abs(game.ToScreen(worldPoint).x - middle) - middle * CalmShareOfWidth;

        if (Beyond() <= 0 || !game.CanPanTowards(worldPoint.x))
            return;
        MoveOnScreen(Position.WithX(game.ToScreen(worldPoint).x < middle ? Reach.ScreenArea.XMin : Reach.ScreenArea.XMax));
        for (var stuck = 0; Beyond() > 0 && stuck < Patience;)
        {
            var before = Beyond();
            game.Frames(1);
            stuck = Beyond() < before ? 0 : stuck + 1;
        }
        if (!Reach.ScreenArea.Contains(game.ToScreen(worldPoint).WithY(game.ScreenCenter.y)))
            throw game.Failure($"The view does not follow the finger to {worldPoint}.");
    }
}
