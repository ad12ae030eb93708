namespace Lumo.Game.Town;

/// <summary>The guide's pointing hand. It turns about its wrist, and a press brings its fingertip onto the object's own position.</summary>
public sealed class HintHand : BasicEntity
{
    public const float PressDelay = 0.2f;

    private const float TurnSeconds = 0.3f;
    private const float PressedSeconds = 1;
    private const float RaisedSeconds = 0.8f;
    private const float HeldSeconds = 2;
    private const float ArrowHeight = 1.3f;
    private const float ArrowSeconds = 0.5f;
    private static readonly Vec3 SmallTurn = new(0, 0, 20);
    private static readonly Vec3 LargeTurn = new(0, 0, 30);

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

    private Tween? handRotateTween;
    private Tween? arrowTween;
    private Routine? clickCoro;
    private Routine? holdCoro;

    /// <summary>The side from which the hand reaches for its point.</summary>
    public enum Approach
    {
        FromBelow = 0,
        FromRight = 1,
        FromLeft = 2,
    }

    public bool IsTapping => clickCoro is not null;

    public bool IsHolding => holdCoro is not null;

    public Vec3 WristOf(Approach approach) => PoseOf(approach).Wrist;

    public void HandsDown(float delayDown, bool showClickEffect, Approach approach = Approach.FromBelow)
    {
        var pose = PoseOf(approach);
        hand_Tf.LocalPosition = pose.Wrist;
        hand_Tf.SetActive(true);
        Turn(pose.Raised, pose.Pressed, delayDown).SetEase(Ease.InQuad).OnComplete(() =>
        {
            if (showClickEffect)
                Click_Partic.Play();
        });
    }

    public void HandsUp(float delayUp, Action? onUped, Approach approach = Approach.FromBelow)
    {
        var pose = PoseOf(approach);
        Turn(pose.Pressed, pose.Raised, delayUp).SetEase(Ease.OutQuad).OnComplete(() => onUped?.Invoke());
    }

    public void ClickHint(Approach approach) => clickCoro = StartRoutine(TapAgainAndAgain(approach));

    public void StopClickHint()
    {
        StopRoutine(clickCoro);
        clickCoro = null;
        Straighten();
    }

    public void HoldHint()
    {
        holdOnArea.Node.SetActive(true);
        holdCoro = StartRoutine(HoldAgainAndAgain());
    }

    public void StopHoldHint()
    {
        StopRoutine(holdCoro);
        holdCoro = null;
        arrowTween?.Kill();
        SetArrowHeight(0);
        holdOnArea.Node.SetActive(false);
        Straighten();
    }

    public void ShowPinch(bool isShown)
    {
        scaleObj.SetActive(isShown);
        hand_Tf.SetActive(!isShown);
    }

    /// <summary>Ends whatever it is showing.</summary>
    public void Rest()
    {
        StopClickHint();
        StopHoldHint();
        ShowPinch(false);
    }

    private HandPose PoseOf(Approach approach) => approach switch
    {
        Approach.FromRight => new(clickPos1, rotate1 - LargeTurn, rotate1),
        Approach.FromLeft => new(clickPos2, rotate2, rotate2 + LargeTurn),
        _ => new(clickPos0, -SmallTurn, Vec3.Zero),
    };

    private Tween Turn(Vec3 from, Vec3 to, float delay)
    {
        handRotateTween?.Kill();
        hand_Tf.LocalAngles = from;
        return handRotateTween = hand_Tf.RotateLocalTo(to, TurnSeconds).SetDelay(delay);
    }

    private void Straighten()
    {
        handRotateTween?.Kill();
        (hand_Tf.LocalPosition, hand_Tf.LocalAngles) = (clickPos0, Vec3.Zero);
    }

    private void SetArrowHeight(float height) => (arrow.Size, arrow.Enabled) = (arrow.Size.WithY(height), height > 0);

    private IEnumerator<Wait> TapAgainAndAgain(Approach approach)
    {
        while (true)
        {
            HandsDown(PressDelay, showClickEffect: true, approach);
            yield return Wait.Seconds(PressedSeconds);
            HandsUp(0, null, approach);
            yield return Wait.Seconds(RaisedSeconds);
        }
    }

    private IEnumerator<Wait> HoldAgainAndAgain()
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

    private readonly record struct HandPose(Vec3 Wrist, Vec3 Raised, Vec3 Pressed);
}
