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

    /// <summary>How far the fingertip of the hand at its own size draws back along its finger as the hand rises between its taps.</summary>
    const float DrawBack = 0.5f;

    /// <summary>The share of the hand's turn by which the raised hand swings about the point that it shows, still pointing at it.</summary>
    const float SwingShare = -0.35f;

    /// <summary>The fingertip and a point further down the finger, in the hand picture.</summary>
    static readonly Vec3 Fingertip = UprightToPicture((0, -349));
    static readonly Vec3 Knuckle = UprightToPicture((0, -200));

    public Particles Click_Partic = null!;

    /// <summary>The radius of the ring of a tap as it starts, in the world.</summary>
    public float tapRingRadius = 0.4f;
    public Node hand_Tf = null!;

    /// <summary>
    /// The hand's picture. As the hand turns up about its wrist the glove draws back along its own finger instead, so that the finger
    /// goes on pointing at the same place, and only swings a little about it.
    /// </summary>
    public Node glove = null!;
    public HoldOnArea holdOnArea = null!;
    public Sprite arrow = null!;
    public Vec3 clickPos0 = new(2.4f, -2.53f, 0);
    public Vec3 clickPos1 = new(3.48f, 0.87f, 0);
    public Vec3 clickPos2 = new(-3.51f, 0.8f, 0);
    public Vec3 rotate1 = new(0, 0, 60);
    public Vec3 rotate2 = new(0, -180, 30);

    /// <summary>The picture of a pinch, with the mouse wheel beside it.</summary>
    public Node scaleObj = null!;

    /// <summary>
    /// Whether the fingertip reaches in onto its button between others that lie close around it, as onto a friend's portrait under
    /// the panel's tabs. It then draws back no further for its size than a hand of its own size does.
    /// </summary>
    public bool reachesIn;

    /// <summary>How many times its size the ring of a tap grows, as it was made.</summary>
    float? tapRingGrowth;

    /// <summary>The middle of the button that the hand taps at, from the point shown: what the raised hand swings about.</summary>
    Vec2 aim;

    /// <summary>The side from which the hand taps now, which keeps its finger on the point while it rises.</summary>
    Approach? tapping;

    Tween? handRotateTween;
    Tween? arrowTween;
    Routine? clickCoro;
    Routine? clickCoro1;
    Routine? clickCoro2;
    Routine? clickCoro3;
    Routine? clickCoro4;
    Routine? clickCoro5;
    Routine? clickCoro6;
    Routine? clickCoro7;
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

        /// <summary>Level from the right with the knuckles up: for a tab at the top of a panel whose close lies below it on the right.</summary>
        FromRightLevelHigh = 7,
    }

    /// <summary>Where the ring of a tap starts, in the world: an oval around the fingertip, or around the button it rings.</summary>
    public Rect TapRing => Rect.Around(Click_Partic.Node.Position.XY, Vec2.Scale(Click_Partic.Node.LocalScale.XY, Node.WorldScale.XY) * (2 * tapRingRadius));

    public bool IsTapping => (clickCoro ?? clickCoro1 ?? clickCoro2 ?? clickCoro3 ?? clickCoro4 ?? clickCoro5 ?? clickCoro6 ?? clickCoro7) is not null;

    public bool IsHolding => holdCoro is not null;

    public Vec3 WristOf(Approach approach) => PoseOf(approach).Wrist;

    /// <summary>Where the glove lies now, in the world.</summary>
    public IEnumerable<Vec2> Outline => Glove.Select(point => glove.ToWorld(point).XY);

    /// <summary>Where the finger now points from and to, in the world: a point down the finger and its tip.</summary>
    public (Vec2 From, Vec2 To) Finger => (glove.ToWorld(Knuckle).XY, glove.ToWorld(Fingertip).XY);

    /// <summary>The way that the finger points while it presses from the given side.</summary>
    public Vec2 PointingOf(Approach approach) => PressedFrom(approach).Pointing;

    /// <summary>
    /// Where the glove lies, from the fingertip to the cuff, while it presses from the given side: points of its outline and of its
    /// palm, measured from the point that it shows.
    /// </summary>
    public IEnumerable<Vec2> OutlineOf(Approach approach) => OutlineAt(approach, risen: 0);

    /// <summary>The same while the hand is raised between its taps, with its finger turned aside.</summary>
    /// <param name="middle">The middle of what it points at, from the fingertip, about which the raised hand swings.</param>
    public IEnumerable<Vec2> RaisedOutlineOf(Approach approach, Vec2 middle = default) => OutlineAt(approach, risen: 1, middle);

    /// <summary>The same on its way between, pressed and raised.</summary>
    public IEnumerable<Vec2> RisingOutlineOf(Approach approach, Vec2 middle = default) => OutlineAt(approach, risen: 0.5f, middle);

    public void HandsDown(float delayDown, bool showClickEffect) => Press(Approach.FromBelow, delayDown, showClickEffect);

    public void HandsDown1(float delayDown, bool showClickEffect) => Press(Approach.FromRight, delayDown, showClickEffect);

    public void HandsDown2(float delayDown, bool showClickEffect) => Press(Approach.FromLeft, delayDown, showClickEffect);

    public void HandsDown3(float delayDown, bool showClickEffect) => Press(Approach.FromBelowLeft, delayDown, showClickEffect);

    public void HandsDown4(float delayDown, bool showClickEffect) => Press(Approach.FromAbove, delayDown, showClickEffect);

    public void HandsDown5(float delayDown, bool showClickEffect) => Press(Approach.FromRightLevel, delayDown, showClickEffect);

    public void HandsDown6(float delayDown, bool showClickEffect) => Press(Approach.FromBelowSteep, delayDown, showClickEffect);

    public void HandsDown7(float delayDown, bool showClickEffect) => Press(Approach.FromRightLevelHigh, delayDown, showClickEffect);

    public void HandsUp(float delayUp, Action? onUped) => Lift(Approach.FromBelow, delayUp, onUped);

    public void HandsUp1(float delayUp, Action? onUped) => Lift(Approach.FromRight, delayUp, onUped);

    public void HandsUp2(float delayUp, Action? onUped) => Lift(Approach.FromLeft, delayUp, onUped);

    public void HandsUp3(float delayUp, Action? onUped) => Lift(Approach.FromBelowLeft, delayUp, onUped);

    public void HandsUp4(float delayUp, Action? onUped) => Lift(Approach.FromAbove, delayUp, onUped);

    public void HandsUp5(float delayUp, Action? onUped) => Lift(Approach.FromRightLevel, delayUp, onUped);

    public void HandsUp6(float delayUp, Action? onUped) => Lift(Approach.FromBelowSteep, delayUp, onUped);

    public void HandsUp7(float delayUp, Action? onUped) => Lift(Approach.FromRightLevelHigh, delayUp, onUped);

    public void ClickHint() => clickCoro = StartRoutine(TapAgainAndAgain(HandsDown, HandsUp));

    public void ClickHint1() => clickCoro1 = StartRoutine(TapAgainAndAgain(HandsDown1, HandsUp1));

    public void ClickHint2() => clickCoro2 = StartRoutine(TapAgainAndAgain(HandsDown2, HandsUp2));

    public void ClickHint3() => clickCoro3 = StartRoutine(TapAgainAndAgain(HandsDown3, HandsUp3));

    public void ClickHint4() => clickCoro4 = StartRoutine(TapAgainAndAgain(HandsDown4, HandsUp4));

    public void ClickHint5() => clickCoro5 = StartRoutine(TapAgainAndAgain(HandsDown5, HandsUp5));

    public void ClickHint6() => clickCoro6 = StartRoutine(TapAgainAndAgain(HandsDown6, HandsUp6));

    public void ClickHint7() => clickCoro7 = StartRoutine(TapAgainAndAgain(HandsDown7, HandsUp7));

    public void StopClickHint() => StopLoop(ref clickCoro);

    public void StopClickHint1() => StopLoop(ref clickCoro1);

    public void StopClickHint2() => StopLoop(ref clickCoro2);

    public void StopClickHint3() => StopLoop(ref clickCoro3);

    public void StopClickHint4() => StopLoop(ref clickCoro4);

    public void StopClickHint5() => StopLoop(ref clickCoro5);

    public void StopClickHint6() => StopLoop(ref clickCoro6);

    public void StopClickHint7() => StopLoop(ref clickCoro7);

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
            (ring.LocalPosition, ring.LocalScale, Click_Partic.Style.endScale, aim) = (Vec3.Zero, Vec3.One, tapRingGrowth.Value, Vec2.Zero);
            return;
        }

        aim = around.Center - Node.Position.XY;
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
        tapping = null;
        (hand_Tf.LocalPosition, hand_Tf.LocalAngles) = (clickPos0, Vec3.Zero);
        (glove.LocalPosition, glove.LocalAngles) = (Vec3.Zero, Vec3.Zero);
    }

    protected override void LateUpdate()
    {
        if (tapping is not { } approach)
            return;
        var pose = PoseOf(approach);
        var turn = Maths.DeltaAngle(pose.Pressed.z, pose.Raised.z);
        var risen = turn == 0 ? 0 : Maths.Clamp01(Maths.DeltaAngle(pose.Pressed.z, hand_Tf.LocalAngles.z) / turn);
        var pressed = PressedFrom(approach);

        // Where the glove's own origin and its x axis should be, from the point shown, and so where they lie within the turned hand.
        var (origin, across) = (Settled(pressed, pressed.Origin, risen, aim), Settled(pressed, pressed.Origin + pressed.Across, risen, aim));
        var at = hand_Tf.ToLocal((origin + Node.Position.XY).WithZ(hand_Tf.Position.z));
        var way = hand_Tf.ToLocal((across + Node.Position.XY).WithZ(hand_Tf.Position.z)) - at;
        glove.LocalPosition = at.WithZ(0);
        glove.LocalAngles = new Vec3(0, 0, MathF.Atan2(way.y, way.x) * Maths.Rad2Deg);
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
        Approach.FromRightLevelHigh => WristTurnedTo(0, raisedTurn: -LevelTurn),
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

    List<Vec2> OutlineAt(Approach approach, float risen, Vec2 middle = default)
    {
        var pressed = PressedFrom(approach);
        return [.. pressed.Outline.Select(point => Settled(pressed, point, risen, middle))];
    }

    /// <summary>
    /// Where a point of the pressed glove lies once the hand has risen by a share of its lift, from the point shown: drawn back along
    /// the finger and swung about the middle of what it points at, so that the finger still points there.
    /// </summary>
    static Vec2 Settled(Pressing pressed, Vec2 point, float risen, Vec2 pivot)
    {
        var back = point - (pressed.Pointing * (pressed.DrawBack * risen)) - pivot;
        var (sin, cos) = MathF.SinCos(pressed.Swing * risen * Maths.Deg2Rad);
        return pivot + new Vec2((back.x * cos) - (back.y * sin), (back.x * sin) + (back.y * cos));
    }

    /// <summary>The glove as it presses from a side, from the point shown, with the way its finger points and how it swings as it rises.</summary>
    Pressing PressedFrom(Approach approach)
    {
        var pose = PoseOf(approach);
        var (position, angles, gloveAt, gloveAngles) = (hand_Tf.LocalPosition, hand_Tf.LocalAngles, glove.LocalPosition, glove.LocalAngles);
        (glove.LocalPosition, glove.LocalAngles) = (Vec3.Zero, Vec3.Zero);
        (hand_Tf.LocalPosition, hand_Tf.LocalAngles) = (pose.Wrist, pose.Raised);
        var raisedWay = Way();
        hand_Tf.LocalAngles = pose.Pressed;
        Vec2 Seen(Vec3 point) => (glove.ToWorld(point) - Node.Position).XY;
        var pointing = Way();
        // A small hand that reaches in between other buttons draws back as much less, so that it stays in the room it has.
        var pressing = new Pressing(Seen(Vec3.Zero), Seen(Vec3.Right) - Seen(Vec3.Zero), pointing,
            SwingShare * Maths.DeltaAngle(Angle(pointing), Angle(raisedWay)), DrawBack * (reachesIn ? Node.LocalScale.x : 1), [.. Glove.Select(Seen)]);
        (hand_Tf.LocalPosition, hand_Tf.LocalAngles, glove.LocalPosition, glove.LocalAngles) = (position, angles, gloveAt, gloveAngles);
        return pressing;

        Vec2 Way() => (glove.ToWorld(Fingertip) - glove.ToWorld(Knuckle)).XY.Normalized;
        static float Angle(Vec2 way) => MathF.Atan2(way.y, way.x) * Maths.Rad2Deg;
    }

    void Press(Approach approach, float delay, bool ripples)
    {
        tapping = approach;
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
        tapping = approach;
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

    /// <summary>
    /// The pressed glove, from the point shown: its origin and x axis, the way its finger points, its swing, how far it draws back
    /// as it rises, and its outline.
    /// </summary>
    readonly record struct Pressing(Vec2 Origin, Vec2 Across, Vec2 Pointing, float Swing, float DrawBack, List<Vec2> Outline);
}
