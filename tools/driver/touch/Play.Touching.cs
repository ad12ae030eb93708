namespace Lumo.Driver;

public sealed partial class Play
{
    /// <summary>Long enough for whatever was let go to come to rest.</summary>
    const float SettleSeconds = 1.2f;

    /// <summary>How long a thing may take to arrive, or to come out from behind something, before the player gives up on it.</summary>
    const float PatienceSeconds = 3;

    /// <summary>The key under which the window passes the mouse on, as one more finger.</summary>
    const long MouseKey = long.MinValue;

    long fingersUsed;

    public Vec2 ScreenCenter => (Vec2)Options.ScreenSize / 2;

    Camera View => Focus().MainCamera;

    Camera MainCamera => Camera.Main ?? throw Failure("There is no camera.");

    public Vec2 ToScreen(Vec2 worldPoint) => View.WorldToScreen(worldPoint);

    public Vec2 ToWorld(Vec2 screenPoint) => View.ScreenToWorld(screenPoint);

    /// <summary>Every active object of that name.</summary>
    public List<Node> FindAll(Target target)
    {
        Focus();
        return [.. target.Matches()];
    }

    public bool Has(Target target) => FindAll(target).Count > 0;

    public Node Find(Target target) => FindAll(target).FirstOrDefault() ?? throw Failure($"There is no active \"{target}\".");

    public T Find<T>(Target target) where T : class =>
        FindAll(target).Select(node => node.Get<T>()).FirstOrDefault(found => found != null) ?? throw Failure($"There is no {typeof(T).Name} \"{target}\".");

    /// <summary>The first active component of a type.</summary>
    public T Find<T>() where T : class
    {
        Focus();
        return Scene.Find<T>() ?? throw Failure($"There is no active {typeof(T).Name}.");
    }

    /// <summary>Puts a finger on a thing, panning to it first. Fails when it is covered, off the screen or untouchable.</summary>
    public TestFinger Hold(Target target)
    {
        for (var waited = 0f; ; waited += 0.1f)
        {
            foreach (var node in FindAll(target))
            {
                if ((TouchesAreOn(node) ? Reach.PointOn(node) ?? PanTo(node) : null) is { } point)
                    return new TestFinger(this, ++fingersUsed, point, node);
            }
            if (waited >= PatienceSeconds)
                throw Failure(WhyOutOfReach(Find(target)));
            Seconds(0.1f);
        }
    }

    /// <summary>Puts a finger on a point of the screen, whatever is there.</summary>
    public TestFinger HoldAt(Vec2 screenPoint) => new(this, ++fingersUsed, screenPoint);

    /// <summary>Brings the mouse's pointer to a point of the screen and presses its button there, as the window passes a mouse on.</summary>
    public TestFinger MouseDownAt(Vec2 screenPoint)
    {
        Focus();
        TouchScreen.Current.Move(MouseKey, screenPoint);
        Frames(1);
        return new(this, MouseKey, screenPoint);
    }

    public Play Tap(Target target)
    {
        Hold(target).Lift();
        return this;
    }

    public Play TapAt(Vec2 screenPoint)
    {
        HoldAt(screenPoint).Lift();
        return this;
    }

    /// <summary>Carries a thing to another, lets go, and waits for it to come to rest.</summary>
    public Play Drag(Target thing, Target onto)
    {
        Hold(thing).MoveOnto(onto).Lift();
        return Seconds(SettleSeconds);
    }

    /// <summary>Carries a thing until the finger is at a point of the world, lets go, and waits for it to come to rest.</summary>
    public Play Drag(Target thing, Vec2 to)
    {
        Hold(thing).MoveTo(to).Lift();
        return Seconds(SettleSeconds);
    }

    /// <summary>Draws a finger across the screen and lifts it while it still moves.</summary>
    public Play Swipe(Vec2 from, Vec2 to, int? frames = null)
    {
        HoldAt(from).MoveOnScreen(to, frames).Lift();
        return this;
    }

    /// <summary>Two fingers move apart about a point of the screen, or together when the factor is below 1.</summary>
    public Play Pinch(Vec2 center, float factor)
    {
        const int Steps = 20;
        var gap = new Vec2(150, 0);
        var (left, right) = (HoldAt(center - gap), HoldAt(center + gap));
        for (var step = 1; step <= Steps; step++)
        {
            var now = gap * Maths.Lerp(1, factor, (float)step / Steps);
            left.Place(center - now);
            right.Place(center + now);
            Frames(1);
        }
        left.Lift();
        right.Lift();
        return this;
    }

    public Play Wheel(Vec2 screenPoint, float notches)
    {
        Focus();
        TouchScreen.Current.Move(0, screenPoint);
        TouchScreen.Current.Scroll(notches);
        return Frames(2);
    }

    /// <summary>Drags the room along until an x of the world is in the middle of the screen, or the room ends.</summary>
    public Play PanTo(float worldX)
    {
        const int MostSwipes = 12;
        var longest = Options.ScreenSize.x * 0.4f;
        for (var swipe = 0; swipe < MostSwipes && CanPanTowards(worldX); swipe++)
        {
            var wanted = ScreenCenter.x - ToScreen((CameraRange.OfActiveRoom!.Value.Clamp(worldX), 0)).x;
            var start = Reach.FreePoint(Rect.Around(ScreenCenter, (longest / 2, Options.ScreenSize.y * 0.9f)));
            if (start is not { } from)
                break;
            HoldAt(from).MoveOnScreen(from + new Vec2(Maths.Clamp(wanted, -longest, longest), 0)).Stay(0.05f).Lift();
        }
        return this;
    }

    internal bool CanPanTowards(float worldX) =>
        View is { } view && MoveCam.Instance.canUse && CameraRange.OfActiveRoom is { CanPan: true } range
        && MathF.Abs(range.Clamp(worldX) - view.Node.Position.x) > 0.05f;

    static bool TouchesAreOn(Node node) => node.Get<ITouchItem>() is null || TouchFrame.Instance.allTouchCanUse;

    Vec2? PanTo(Node node)
    {
        if (node.GetInParent<Canvas>() is { FollowsCamera: true })
            return null;
        PanTo(Reach.AreaOf(node).Center.x);
        return Reach.PointOn(node);
    }

    string WhyOutOfReach(Node node)
    {
        var middle = ToScreen(Reach.AreaOf(node).Center);
        var reason = node switch
        {
            _ when !TouchesAreOn(node) => "all touches are switched off",
            _ when node.Get<ITouchItem>() is { touchSign.canTouch: false } or { this_Coll2D: not { Enabled: true } } => "it takes no touches",
            _ when node.Get<Button>() is { Interactable: false } => "the button is disabled",
            _ when !Reach.ScreenArea.Contains(middle) => $"it is off the screen, at {middle}",
            _ => $"a finger there gets {Reach.TakerAt(middle)?.Path ?? "nothing"}",
        };
        return $"\"{node.Path}\" cannot be touched: {reason}.";
    }
}
