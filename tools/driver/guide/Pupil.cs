using static Lumo.Game.Town.NoobGuideCtrl;

namespace Lumo.Driver;

/// <summary>
/// A child who watches the guide's hand and does the same, knowing nothing of what lies under it. Only the treatment and its
/// presents, where there is no hand, are played unaided.
/// </summary>
public sealed class Pupil(Play game)
{
    const float PatienceSeconds = 30;
    const float LookSeconds = 0.5f;
    const int MostMovesForAStep = 80;

    /// <summary>Whether a zoom is answered with the wheel instead of two fingers.</summary>
    public bool HasMouse { get; init; }

    public NoobGuideEnum Step => game.Guide.GetCurrentNoobGuide();

    public bool IsDone => game.Guide.isFinAllNoobGuide;

    public bool SeesHand => Hand is { Node.ActiveInHierarchy: true } && !Loading.IsShowing;

    /// <summary>Where the hand points, on the screen.</summary>
    public Vec2 Fingertip => game.ToScreen(Hand.pos.XY);

    /// <summary>
    /// Where the finger points: a little past the fingertip, as a fingertip that rests on a button's rim leaves the button in sight;
    /// or the middle of the ring of the tap, which goes round the button that a hand from further off points at.
    /// </summary>
    public Vec2 PointedAt => game.ToScreen(game.Guide.tappedButton is null ? Hand.pos.XY + ((Hand.pos.XY - Hand.hand_Tf.Position.XY) * 0.12f) : Hand.TapRing.Center);

    HintHand Hand => game.Guide.hintHand;

    bool ShowsDrag => SeesHand && !Hand.IsTapping && !Hand.IsHolding && !Hand.scaleObj.ActiveSelf;

    bool IsUnaided => game.Guide.noobMask is { Node.ActiveSelf: false } && !Loading.IsShowing
        && (game.Room == RoomNameType.MiniGame || game.IsShowing(UIPanelEnum.UI_MiniGameReward) || game.IsShowing(UIPanelEnum.UI_LevelUpPanel));

    public Play FinishGuide() => FollowUntil(() => IsDone).WaitUntil(() => !Loading.IsShowing && Gestures.Current.Enabled).Frames(2);

    /// <summary>Follows the hand until it first points for a step.</summary>
    public Play FollowTo(NoobGuideEnum step) =>
        FollowUntil(() => Step >= step && game.Room == RoomNameType.SelectRoom && GameUI.Instance.uiIns_List.Count == 0 && SeesHand);

    /// <summary>The goal is looked for before each move.</summary>
    public Play FollowUntil(Func<bool> goal)
    {
        var (step, moves) = (Step, 0);
        while (true)
        {
            game.WaitUntil(() => goal() || SeesHand || IsUnaided, PatienceSeconds, $"the hand in the step {Step}");
            if (goal())
                return game;
            (step, moves) = (Step, Step == step ? moves + 1 : 0);
            if (moves > MostMovesForAStep)
                throw game.Failure($"Doing as the hand does gets nowhere in the step {Step}.");
            Move();
        }
    }

    /// <summary>Makes the next move that is asked for.</summary>
    public Pupil Move()
    {
        // A link that was touched waits behind the parental gate, which a child can only leave.
        if (game.IsAtGate)
        {
            game.Tap(CPManager.Current!.parentVerify.btnBack.Node).Seconds(LookSeconds);
            return this;
        }
        game.WaitUntil(() => SeesHand || IsUnaided || IsDone, PatienceSeconds, $"the hand in the step {Step}").Seconds(LookSeconds);
        if (SeesHand)
            Imitate();
        else if (IsUnaided)
            PlayUnaided();
        return this;
    }

    void Imitate()
    {
        if (!Reach.ScreenArea.Contains(Fingertip))
            return;
        if (Hand.IsTapping)
            game.TapAt(PointedAt);
        else if (Hand.IsHolding)
            game.HoldAt(Fingertip).Stay(1).Lift();
        else if (ShowsDrag)
            WatchAndDrag();
        else if (HasMouse)
            game.Wheel(Fingertip, notches: -1);
        else
            game.Pinch(Fingertip, factor: 1.3f);
    }

    void WatchAndDrag()
    {
        var (from, to) = (Fingertip, Fingertip);
        for (; ShowsDrag; game.Frames(1))
            to = Fingertip;
        game.HoldAt(from).MoveOnScreen(to).Stay(0.1f).Lift();
    }

    void PlayUnaided()
    {
        if (game.Room == RoomNameType.MiniGame)
            game.Doctor.CureAndLeave();
        else if (game.IsShowing(UIPanelEnum.UI_MiniGameReward))
            game.Seconds(1).Tap("acceptBtn").TakeCards();
        else
            game.CollectLevelUp();
    }
}
