namespace Lumo.Game.Town;

/// <summary>The guide's pointing hand. It turns about its wrist, and a press brings its fingertip onto the object's own position.</summary>
public sealed class HintHand : BasicEntity
{
    public const float PressDelay = 0.2f;

    /// <summary>The outline begins with the two corners of the fingertip, which rest on what is pointed at.</summary>
    public const int FingertipPoints = 2;

    const float TurnSeconds = 0.3f;
    const float PressedSeconds = 1;
    const float RaisedSeconds = 0.8f;
    const float HeldSeconds = 2;
    const float ArrowHeight = 1.3f;
    const float ArrowSeconds = 0.5f;
    static readonly Vec3 SmallTurn = new(0, 0, 20);
    static readonly Vec3 LargeTurn = new(0, 0, 30);

    /// <summary>A hand level at the top of the screen has little room to rise in.</summary>
    static readonly Vec3 LevelTurn = new(0, 0, 8);
    static readonly Vec3 Mirrored = new(0, -180, 0);

    /// <summary>Where the wrist stands from the fingertip on a hand from below that is steeper than the usual one.</summary>
    const float SteepDegrees = -80;

    /// <summary>The glove's outline and palm in the hand picture, which stands on its wrist with the finger pointing up and to the left.</summary>
    static readonly Vec3[] Glove = [.. new (float X, float Y)[]
    {
        (-27, -322), (27, -322), (28, -250), (73, -238), (114, -218), (150, -192), (148, -158), (112, -84), (126, -40), (-18, -40),
        (-4, -84), (-60, -142), (-86, -182), (-48, -206), (-28, -180), (54, -168), (60, -120), (20, -200), (90, -190),
    }.Select(UprightToPicture)];

    public Particles Click_Partic = null!;

    /// <summary>The radius of the ring of a tap as it starts, in the world.</summary>
    public float tapRingRadius = 0.4f;
    public Node hand_Tf = null!;
    public HoldOnArea holdOnArea = null!;
    public Sprite arrow = null!;
    public Vec3 clickPos0 = new(2.4f, -2.53f, 0);
    public Vec3 clickPos1 = new(3.48f, 0.87f, 0);
    public Vec3 clickPos2 = new(-3.51f, 0.8f, 0);
    public Vec3 rotate1 = new(0, 0, 60);
    public Vec3 rotate2 = new(0, -180, 30);

    /// <summary>The picture of a pinch, with the mouse wheel beside it.</summary>
    public Node scaleObj = null!;

    /// <summary>How many times its size the ring of a tap grows, as it was made.</summary>
    float? tapRingGrowth;

    Tween? handRotateTween;
    Tween? arrowTween;
    Routine? clickCoro;
    Routine? clickCoro1;
    Routine? clickCoro2;
    Routine? clickCoro3;
    Routine? clickCoro4;
    Routine? clickCoro5;
    Routine? clickCoro6;
    Routine? holdCoro;

    /// <summary>The side from which the hand reaches for its point. Its number ends the names of the methods for that side.</summary>
    public enum Approach
    {
        FromBelow = 0,
        FromRight = 1,
        FromLeft = 2,

        /// <summary>From below, with the wrist to the left: for a button at the right end of a row near the right edge of the screen.</summary>
        FromBelowLeft = 3,

        /// <summary>Straight down from above: for a tab at the foot of the screen, between buttons on either side.</summary>
        FromAbove = 4,

        /// <summary>Level from the right: for a button at the top of the screen with others below it, such as the name on the child's card.</summary>
        FromRightLevel = 5,

        /// <summary>
        /// From below, nearly upright, with the wrist a little to the right: for a button in a corner of the screen with a row beside
        /// it and another button below, such as the avatar on the child's card.
        /// </summary>
        FromBelowSteep = 6,
    }

    /// <summary>Where the ring of a tap starts, in the world: an oval around the fingertip, or around the button it rings.</summary>
    public Rect TapRing => Rect.Around(Click_Partic.Node.Position.XY, Vec2.Scale(Click_Partic.Node.LocalScale.XY, Node.WorldScale.XY) * (2 * tapRingRadius));

    public bool IsTapping => (clickCoro ?? clickCoro1 ?? clickCoro2 ?? clickCoro3 ?? clickCoro4 ?? clickCoro5 ?? clickCoro6) is not null;

    public bool IsHolding => holdCoro is not null;

    public Vec3 WristOf(Approach approach) => PoseOf(approach).Wrist;

    /// <summary>Where the glove lies now, in the world.</summary>
    public IEnumerable<Vec2> Outline => Glove.Select(point => hand_Tf.ToWorld(point).XY);

    /// <summary>
    /// Where the glove lies, from the fingertip to the cuff, while it presses from the given side: points of its outline and of its
    /// palm, measured from the point that it shows.
    /// </summary>
    public IEnumerable<Vec2> OutlineOf(Approach approach) => OutlineAt(approach, isRaised: false);

    /// <summary>The same while the hand is raised between its taps, with its finger turned aside.</summary>
    public IEnumerable<Vec2> RaisedOutlineOf(Approach approach) => OutlineAt(approach, isRaised: true);

    public void HandsDown(float delayDown, bool showClickEffect) => Press(Approach.FromBelow, delayDown, showClickEffect);

    public void HandsDown1(float delayDown, bool showClickEffect) => Press(Approach.FromRight, delayDown, showClickEffect);

    public void HandsDown2(float delayDown, bool showClickEffect) => Press(Approach.FromLeft, delayDown, showClickEffect);

    public void HandsDown3(float delayDown, bool showClickEffect) => Press(Approach.FromBelowLeft, delayDown, showClickEffect);

    public void HandsDown4(float delayDown, bool showClickEffect) => Press(Approach.FromAbove, delayDown, showClickEffect);

    public void HandsDown5(float delayDown, bool showClickEffect) => Press(Approach.FromRightLevel, delayDown, showClickEffect);

    public void HandsDown6(float delayDown, bool showClickEffect) => Press(Approach.FromBelowSteep, delayDown, showClickEffect);

    public void HandsUp(float delayUp, Action? onUped) => Lift(Approach.FromBelow, delayUp, onUped);

    public void HandsUp1(float delayUp, Action? onUped) => Lift(Approach.FromRight, delayUp, onUped);

    public void HandsUp2(float delayUp, Action? onUped) => Lift(Approach.FromLeft, delayUp, onUped);

    public void HandsUp3(float delayUp, Action? onUped) => Lift(Approach.FromBelowLeft, delayUp, onUped);

    public void HandsUp4(float delayUp, Action? onUped) => Lift(Approach.FromAbove, delayUp, onUped);

    public void HandsUp5(float delayUp, Action? onUped) => Lift(Approach.FromRightLevel, delayUp, onUped);

    public void HandsUp6(float delayUp, Action? onUped) => Lift(Approach.FromBelowSteep, delayUp, onUped);

    public void ClickHint() => clickCoro = StartRoutine(TapAgainAndAgain(HandsDown, HandsUp));

    public void ClickHint1() => clickCoro1 = StartRoutine(TapAgainAndAgain(HandsDown1, HandsUp1));

    public void ClickHint2() => clickCoro2 = StartRoutine(TapAgainAndAgain(HandsDown2, HandsUp2));

    public void ClickHint3() => clickCoro3 = StartRoutine(TapAgainAndAgain(HandsDown3, HandsUp3));

    public void ClickHint4() => clickCoro4 = StartRoutine(TapAgainAndAgain(HandsDown4, HandsUp4));

    public void ClickHint5() => clickCoro5 = StartRoutine(TapAgainAndAgain(HandsDown5, HandsUp5));

    public void ClickHint6() => clickCoro6 = StartRoutine(TapAgainAndAgain(HandsDown6, HandsUp6));

    public void StopClickHint() => StopLoop(ref clickCoro);

    public void StopClickHint1() => StopLoop(ref clickCoro1);

    public void StopClickHint2() => StopLoop(ref clickCoro2);

    public void StopClickHint3() => StopLoop(ref clickCoro3);

    public void StopClickHint4() => StopLoop(ref clickCoro4);

    public void StopClickHint5() => StopLoop(ref clickCoro5);

    public void StopClickHint6() => StopLoop(ref clickCoro6);

    public void HoldHint()
    {
        holdOnArea.Node.SetActive(true);
        holdCoro = StartRoutine(HoldAgainAndAgain());
    }

    public void StopHoldHint()
    {
        StopLoop(ref holdCoro);
        arrowTween?.Kill();
        SetArrowHeight(0);
        holdOnArea.Node.SetActive(false);
    }

    public void ShowPinch(bool isShown)
    {
        scaleObj.SetActive(isShown);
        hand_Tf.SetActive(!isShown);
    }

    /// <summary>
    /// The ring of each tap starts as an oval around the given area and spreads out from there, so that it shows the button and
    /// never lies over what is drawn on it. Without an area it rings the fingertip.
    /// </summary>
    public void RingAround(Rect? area)
    {
        const float Margin = 1.15f;
        var ring = Click_Partic.Node;
        tapRingGrowth ??= Click_Partic.Style.endScale;
        if (area is not { } around)
        {
            (ring.LocalPosition, ring.LocalScale, Click_Partic.Style.endScale) = (Vec3.Zero, Vec3.One, tapRingGrowth.Value);
            return;
        }

        var scale = Node.WorldScale;
        ring.Position = around.Center.WithZ(ring.Position.z);
        var across = Margin / (2 * tapRingRadius);
        ring.LocalScale = new Vec3(around.width / scale.x * across, around.height / scale.y * across, 1);

        // A ring round a wide button spreads as far as the one round a fingertip, not as many times its size.
        Click_Partic.Style.endScale = 1 + ((tapRingGrowth.Value - 1) / Math.Max(1, Math.Max(ring.LocalScale.x, ring.LocalScale.y)));
    }

    /// <summary>Breaks off a press or a lift.</summary>
    public void Straighten()
    {
        handRotateTween?.Kill();
        (hand_Tf.LocalPosition, hand_Tf.LocalAngles) = (clickPos0, Vec3.Zero);
    }

    HandPose PoseOf(Approach approach) => approach switch
    {
        Approach.FromRight => new(clickPos1, rotate1 - LargeTurn, rotate1),
        Approach.FromLeft => new(clickPos2, rotate2, rotate2 + LargeTurn),

        // The hand from below seen in a mirror: turned about the upright, so its fingertip still meets the point. Raised, it tips
        // away from the row of buttons it stands at the end of, rather than over its neighbours.
        Approach.FromBelowLeft => new(Vec3.Scale(clickPos0, new Vec3(-1, 1, 1)), Mirrored + SmallTurn, Mirrored),
        Approach.FromAbove => WristTurnedTo(90, raisedTurn: SmallTurn),

        Approach.FromRightLevel => LevelFromTheRight(),
        // Raised, the finger tips towards the button's foot rather than over the row beside it.
        Approach.FromBelowSteep => WristTurnedTo(SteepDegrees, raisedTurn: LevelTurn),
        _ => new(clickPos0, -SmallTurn, Vec3.Zero),
    };

    /// <summary>
    /// The hand seen in a mirror, so that its knuckles lie below the finger, and turned about its fingertip until the wrist stands
    /// level to the right of it. Raised, the finger tips up, away from what lies below the button.
    /// </summary>
    HandPose LevelFromTheRight()
    {
        var unturned = MathF.Atan2(-clickPos0.y, -clickPos0.x) * Maths.Rad2Deg;
        var pressed = Mirrored + new Vec3(0, 0, -unturned);
        return new(new Vec3(clickPos0.XY.Length, 0, 0), pressed + LevelTurn, pressed);
    }

    /// <summary>The hand from below turned about its fingertip until the wrist stands that way from it: 90° is straight above.</summary>
    HandPose WristTurnedTo(float degrees, Vec3 raisedTurn)
    {
        var turn = degrees - (MathF.Atan2(clickPos0.y, clickPos0.x) * Maths.Rad2Deg);
        var (sin, cos) = MathF.SinCos(turn * Maths.Deg2Rad);
        var wrist = new Vec3((clickPos0.x * cos) - (clickPos0.y * sin), (clickPos0.x * sin) + (clickPos0.y * cos), 0);
        var pressed = new Vec3(0, 0, turn);
        return new(wrist, pressed + raisedTurn, pressed);
    }

    List<Vec2> OutlineAt(Approach approach, bool isRaised)
    {
        var pose = PoseOf(approach);
        var (position, angles) = (hand_Tf.LocalPosition, hand_Tf.LocalAngles);
        (hand_Tf.LocalPosition, hand_Tf.LocalAngles) = (pose.Wrist, isRaised ? pose.Raised : pose.Pressed);
        var outline = Glove.Select(point => (hand_Tf.ToWorld(point) - Node.Position).XY).ToList();
        (hand_Tf.LocalPosition, hand_Tf.LocalAngles) = (position, angles);
        return outline;
    }

    void Press(Approach approach, float delay, bool ripples)
    {
        var pose = PoseOf(approach);
        hand_Tf.LocalPosition = pose.Wrist;
        hand_Tf.SetActive(true);
        Turn(pose.Raised, pose.Pressed, delay).SetEase(Ease.InQuad).OnComplete(() =>
        {
            if (ripples)
                Click_Partic.Play();
        });
    }

    void Lift(Approach approach, float delay, Action? lifted)
    {
        var pose = PoseOf(approach);
        Turn(pose.Pressed, pose.Raised, delay).SetEase(Ease.OutQuad).OnComplete(() => lifted?.Invoke());
    }

    Tween Turn(Vec3 from, Vec3 to, float delay)
    {
        handRotateTween?.Kill();
        hand_Tf.LocalAngles = from;
        return handRotateTween = hand_Tf.RotateLocalTo(to, TurnSeconds).SetDelay(delay);
    }

    void StopLoop(ref Routine? loop)
    {
        StopRoutine(loop);
        loop = null;
        Straighten();
    }

    void SetArrowHeight(float height) => (arrow.Size, arrow.Enabled) = (arrow.Size.WithY(height), height > 0);

    IEnumerator<Wait> TapAgainAndAgain(Action<float, bool> press, Action<float, Action?> lift)
    {
        while (true)
        {
            press(PressDelay, true);
            yield return Wait.Seconds(PressedSeconds);
            lift(0, null);
            yield return Wait.Seconds(RaisedSeconds);
        }
    }

    IEnumerator<Wait> HoldAgainAndAgain()
    {
        while (true)
        {
            HandsDown(PressDelay, showClickEffect: true);
            yield return Wait.Seconds(PressedSeconds);
            arrowTween = Tween.Value(0, ArrowHeight, ArrowSeconds, SetArrowHeight).SetEase(Ease.Linear);
            yield return Wait.Seconds(HeldSeconds);
            SetArrowHeight(0);
            HandsUp(0, null);
            yield return Wait.Seconds(RaisedSeconds);
        }
    }

    /// <summary>From the drawing of the upright glove, in its pixels with y down, to the picture, which leans it back by 43.5°.</summary>
    static Vec3 UprightToPicture((float X, float Y) drawn)
    {
        const float Lean = 43.5f * Maths.Deg2Rad;
        var (x, y) = (drawn.X / Picture.PixelsPerUnit, -drawn.Y / Picture.PixelsPerUnit);
        var (sin, cos) = MathF.SinCos(Lean);
        return new Vec3((x * cos) - (y * sin), (x * sin) + (y * cos), 0);
    }

    /// <summary>The places through which the hand moves for a tap.</summary>
    readonly record struct HandPose(Vec3 Wrist, Vec3 Raised, Vec3 Pressed);
}
