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
    static readonly Vec3 Mirrored = new(0, -180, 0);

    /// <summary>The glove's outline and palm in the hand picture, which stands on its wrist with the finger pointing up and to the left.</summary>
    static readonly Vec3[] Glove = [.. new (float X, float Y)[]
    {
        (-27, -322), (27, -322), (28, -250), (73, -238), (114, -218), (150, -192), (148, -158), (112, -84), (126, -40), (-18, -40),
        (-4, -84), (-60, -142), (-86, -182), (-48, -206), (-28, -180), (54, -168), (60, -120), (20, -200), (90, -190),
    }.Select(UprightToPicture)];

    public Particles Click_Partic = null!;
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

    Tween? handRotateTween;
    Tween? arrowTween;
    Routine? clickCoro;
    Routine? clickCoro1;
    Routine? clickCoro2;
    Routine? clickCoro3;
    Routine? clickCoro4;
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
    }

    public bool IsTapping => (clickCoro ?? clickCoro1 ?? clickCoro2 ?? clickCoro3 ?? clickCoro4) is not null;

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

    public void HandsUp(float delayUp, Action? onUped) => Lift(Approach.FromBelow, delayUp, onUped);

    public void HandsUp1(float delayUp, Action? onUped) => Lift(Approach.FromRight, delayUp, onUped);

    public void HandsUp2(float delayUp, Action? onUped) => Lift(Approach.FromLeft, delayUp, onUped);

    public void HandsUp3(float delayUp, Action? onUped) => Lift(Approach.FromBelowLeft, delayUp, onUped);

    public void HandsUp4(float delayUp, Action? onUped) => Lift(Approach.FromAbove, delayUp, onUped);

    public void ClickHint() => clickCoro = StartRoutine(TapAgainAndAgain(HandsDown, HandsUp));

    public void ClickHint1() => clickCoro1 = StartRoutine(TapAgainAndAgain(HandsDown1, HandsUp1));

    public void ClickHint2() => clickCoro2 = StartRoutine(TapAgainAndAgain(HandsDown2, HandsUp2));

    public void ClickHint3() => clickCoro3 = StartRoutine(TapAgainAndAgain(HandsDown3, HandsUp3));

    public void ClickHint4() => clickCoro4 = StartRoutine(TapAgainAndAgain(HandsDown4, HandsUp4));

    public void StopClickHint() => StopLoop(ref clickCoro);

    public void StopClickHint1() => StopLoop(ref clickCoro1);

    public void StopClickHint2() => StopLoop(ref clickCoro2);

    public void StopClickHint3() => StopLoop(ref clickCoro3);

    public void StopClickHint4() => StopLoop(ref clickCoro4);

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
        Approach.FromAbove => FromAbove(),
        _ => new(clickPos0, -SmallTurn, Vec3.Zero),
    };

    /// <summary>The hand from below turned about its fingertip until the wrist stands straight above it.</summary>
    HandPose FromAbove()
    {
        var turn = 90 - (MathF.Atan2(clickPos0.y, clickPos0.x) * Maths.Rad2Deg);
        var (sin, cos) = MathF.SinCos(turn * Maths.Deg2Rad);
        var wrist = new Vec3((clickPos0.x * cos) - (clickPos0.y * sin), (clickPos0.x * sin) + (clickPos0.y * cos), 0);
        var pressed = new Vec3(0, 0, turn);
        return new(wrist, pressed + SmallTurn, pressed);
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
