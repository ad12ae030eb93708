namespace Lumo.Game.Town;

// Placing and moving the hand. One hint runs at a time.
public sealed partial class NoobGuideCtrl
{
    const float LiftDelay = 0.3f;
    const float SecondsBeforeDrag = 1;
    const float SecondsBeforeCircle = 0.7f;
    const float DragSecondsPerUnit = 0.25f;
    const float SecondsAroundDrag = 2;
    static readonly Vec3 PinchPosition = new(0, 1, 0);

    /// <summary>
    /// How far from a button's middle the fingertip rests, as a share of the way to the edge of the oval that fills the button: on
    /// its rim, where a tap at the fingertip still reaches the button and the finger leaves what is drawn on it in sight.
    /// </summary>
    const float RimShare = 1;

    /// <summary>How much more a point of the glove counts over a button of the same row than over one elsewhere on the screen.</summary>
    const int RowWeight = 4;

    /// <summary>The likeness that the hand carries on a drag hint: under the hand's own picture, above its arrow.</summary>
    const int LikenessOrder = 1;

    /// <summary>
    /// The sizes, from its own, at which the hand may be drawn to reach a button between others, and how far off its fingertip
    /// then stays from the button's rim, in the order tried. Less than nothing, the fingertip reaches in over the rim, onto the
    /// edge of a big button such as a friend's portrait, where a tap at the fingertip still reaches it.
    /// </summary>
    static readonly (float Scale, float Standoff)[] SmallerHands =
        [(0.8f, 0), (0.65f, 0), (0.5f, 0), (0.4f, 0), (0.35f, 0), (0.5f, -0.35f), (0.45f, -0.35f), (0.4f, -0.35f), (0.4f, -0.4f), (0.35f, -0.3f), (0.35f, -0.35f), (0.8f, 0.75f), (0.65f, 0.75f), (0.8f, 1.5f), (0.65f, 1.5f), (0.8f, 2.25f), (0.65f, 2.25f)];

    /// <summary>How many points along the way from the fingertip to the middle of its button are weighed.</summary>
    const int Steps = 20;

    /// <summary>Around what the hand should leave in sight, in the world.</summary>
    const float SpareRoom = 0.05f;

    const float LookAgainSeconds = 0.5f;

    /// <summary>Watches, while the hand taps at a button, whether it has come to lie over something new.</summary>
    Routine? lookAgain;

    /// <summary>The hand's own size.</summary>
    Vec3? handScale;

    Node? rotateHintPar;

    /// <summary>The likeness of the thing that the present drag hint carries.</summary>
    Node? carriedLikeness;
    Routine? dragHintCoro;
    Tween? hintHandMoveTween;
    Tween? rotateParRotateTween;

    /// <summary>What the hand stays on while trays slide, panels pop and the window changes its shape.</summary>
    Func<Vec3>? followed;

    /// <summary>Ends the hint that is running.</summary>
    Action? endHint;

    /// <summary>There is none for a child who has the guide behind them.</summary>
    public HintHand hintHand { get; private set; } = null!;

    /// <summary>The button that the hand taps at now, if it taps at one.</summary>
    public Node? tappedButton { get; private set; }

    public void StartPosCkickHintFun(Vec3 hintWorldPos) => StartHint(hintWorldPos, hintHand.ClickHint, StopPosClickHintFun);

    public void StartPosCkickHintFun1(Vec3 hintWorldPos) => StartHint(hintWorldPos, hintHand.ClickHint1, StopPosClickHintFun1);

    public void StartPosCkickHintFun2(Vec3 hintWorldPos) => StartHint(hintWorldPos, hintHand.ClickHint2, StopPosClickHintFun2);

    public void StopPosClickHintFun() => StopHint(hintHand.StopClickHint);

    public void StopPosClickHintFun1() => StopHint(hintHand.StopClickHint1);

    public void StopPosClickHintFun2() => StopHint(hintHand.StopClickHint2);

    void StartPosClickHintFromBelowLeft(Vec3 hintWorldPos) => StartHint(hintWorldPos, hintHand.ClickHint3, () => StopHint(hintHand.StopClickHint3));

    void StartPosClickHintFromAbove(Vec3 hintWorldPos) => StartHint(hintWorldPos, hintHand.ClickHint4, () => StopHint(hintHand.StopClickHint4));

    void StartPosClickHintFromRightLevel(Vec3 hintWorldPos) => StartHint(hintWorldPos, hintHand.ClickHint5, () => StopHint(hintHand.StopClickHint5));

    void StartPosClickHintFromBelowSteep(Vec3 hintWorldPos) => StartHint(hintWorldPos, hintHand.ClickHint6, () => StopHint(hintHand.StopClickHint6));

    void StartPosClickHintFromRightLevelHigh(Vec3 hintWorldPos) => StartHint(hintWorldPos, hintHand.ClickHint7, () => StopHint(hintHand.StopClickHint7));

    public void StartHoldOnHintFun(Vec3 hintWorldPos) => StartHint(hintWorldPos, hintHand.HoldHint, StopHoldOnHintFun);

    public void StopHoldOnHintFun() => StopHint(hintHand.StopHoldHint);

    public void StartScaleFun() => StartHint(PinchPosition, () => hintHand.ShowPinch(true), StopScaleFun);

    public void StopScaleFun() => StopHint(() => hintHand.ShowPinch(false));

    public void StartDragHint(Vec3 startPos, Vec3 endPos, Action? onArriveEndPos, float delayHandUp) =>
        StartDragHint(() => startPos, () => endPos, onArriveEndPos, delayHandUp);

    public void EndDragHint()
    {
        DropLikeness();
        StopRoutine(dragHintCoro);
        hintHandMoveTween?.Kill();
        StopHint(hintHand.Straighten);
    }

    /// <summary>The hand stays upright while it travels on an arc around a pivot.</summary>
    public void StartCircleDragHint(Vec3 rotateParPos, Vec3 startLocalPos, float startAngle, float endAngle, float duration)
    {
        HideHand();
        endHint = EndCircleDragHint;
        rotateHintPar ??= Node.Child(nameof(rotateHintPar));
        rotateHintPar.Position = rotateParPos;
        hintHand.Node.SetParent(rotateHintPar);
        dragHintCoro = StartRoutine(CircleAgainAndAgain(rotateHintPar, startLocalPos, startAngle, endAngle, duration));
    }

    public void EndCircleDragHint()
    {
        EndDragHint();
        rotateParRotateTween?.Kill();
        hintHand.Node.SetParent(Node);
        hintHand.Node.LocalAngles = Vec3.Zero;
    }

    protected override void LateUpdate()
    {
        if (followed is not null)
            hintHand.Node.Position = followed().WithZ(0);
    }

    void HideHand() => endHint?.Invoke();

    void StartHint(Vec3 point, Action start, Action end)
    {
        HideHand();
        endHint = end;
        PutHandOn(() => point);
        start();
    }

    void StopHint(Action stop)
    {
        stop();
        hintHand.RingAround(null);
        hintHand.reachesIn = false;
        if (handScale is { } full)
            hintHand.Node.LocalScale = full;
        StopRoutine(lookAgain);
        lookAgain = null;
        (followed, endHint, tappedButton) = (null, null, null);
        hintHand.Node.SetActive(false);
    }

    /// <summary>
    /// Near the edge of the screen the hand comes from a side on which it can be seen, and where it can, from one on which it covers
    /// none of the buttons around, such as the flip and cancel buttons beside a building's confirm or the first-aid kit beside the
    /// tray's tabs, whether pressed or raised. Given the button, the fingertip rests on the button's rim on the wrist's side, so that
    /// the finger points at its middle and the hand leaves it in sight.
    /// </summary>
    void StartTapHint(Func<Vec3> point, HintHand.Approach wanted, Node? button = null)
    {
        var off = 0f;
        Vec3 TipFor(HintHand.Approach approach) => button is null ? point() : (Vec3)TipAt(button, approach, off);

        // The whole glove in sight where it can be, else at least its wrist.
        var sides = Enum.GetValues<HintHand.Approach>().Prepend(wanted).Distinct().ToList();
        Vec2 MiddleFrom(HintHand.Approach approach) => button is null ? Vec2.Zero : MiddleOf(button) - TipFor(approach).XY;
        int CutOff(HintHand.Approach approach) => hintHand.OutlineOf(approach).Concat(hintHand.RaisedOutlineOf(approach, MiddleFrom(approach)))
            .Count(along => !IsOnScreen(TipFor(approach) + (Vec3)along));

        // The side that covers the least; of equals, the one asked for, then the usual order. Where every glove in sight covers some
        // of the button's neighbours, one a little cut off at the screen's edge that covers none, with its wrist in sight, does better.
        HintHand.Approach Choose()
        {
            var approaches = sides.Where(approach => CutOff(approach) == 0).ToList();
            var inSight = sides.Where(approach => IsOnScreen(TipFor(approach) + (hintHand.WristOf(approach) * hintHand.Node.LocalScale.x))).ToList();
            if (approaches.Count == 0)
                approaches = inSight;
            var approach = button is null || approaches.Count == 0 ? approaches.FirstOrDefault(wanted) : approaches.MinBy(approach => CoveredBy(button, approach, off));
            if (button is not null && CoveredBy(button, approach, off) > 0 && inSight.Where(side => CoveredBy(button, side, off) == 0).OrderBy(CutOff).ToList() is [var clear, ..])
                approach = clear;
            return approach;
        }

        // Where every side covers something that a child needs there, such as the cards beside a friend's portrait or the search
        // field beside a tab, a smaller hand may reach in between, or point from further off along its finger.
        handScale ??= hintHand.Node.LocalScale;
        var (approach, scale, standoff) = (Choose(), 1f, 0f);
        if (button is not null)
        {
            var covered = CoveredBy(button, approach, off);
            foreach (var (smaller, further) in SmallerHands.TakeWhile(_ => covered > 0))
            {
                (hintHand.Node.LocalScale, off, hintHand.reachesIn) = (handScale.Value * smaller, further, further < 0);
                var side = Choose();
                if (CoveredBy(button, side, off) is var less && less < covered)
                    (approach, scale, standoff, covered) = (side, smaller, further, less);
            }
            (hintHand.Node.LocalScale, off, hintHand.reachesIn) = (handScale.Value, standoff, standoff < 0);
        }
        Action<Vec3> start = approach switch
        {
            HintHand.Approach.FromRight => StartPosCkickHintFun1,
            HintHand.Approach.FromLeft => StartPosCkickHintFun2,
            HintHand.Approach.FromBelowLeft => StartPosClickHintFromBelowLeft,
            HintHand.Approach.FromAbove => StartPosClickHintFromAbove,
            HintHand.Approach.FromRightLevel => StartPosClickHintFromRightLevel,
            HintHand.Approach.FromBelowSteep => StartPosClickHintFromBelowSteep,
            HintHand.Approach.FromRightLevelHigh => StartPosClickHintFromRightLevelHigh,
            _ => StartPosCkickHintFun,
        };
        Vec3 Fingertip() => TipFor(approach);
        start(Fingertip());
        hintHand.Node.LocalScale = handScale.Value * scale;
        (followed, tappedButton) = (Fingertip, button);
        LateUpdate();
        hintHand.RingAround(button is null ? null : AreaOf(button));
        if (button is not null)
            lookAgain = StartRoutine(LookAgain(point, wanted, button, approach, standoff));
    }

    /// <summary>
    /// A panel fills in as it opens, such as the friends' cards that come after the tabs: should the hand then lie over something
    /// new, it reaches for its button again.
    /// </summary>
    IEnumerator<Wait> LookAgain(Func<Vec3> point, HintHand.Approach wanted, Node button, HintHand.Approach approach, float standoff)
    {
        while (CoveredBy(button, approach, standoff) is var covered)
        {
            yield return Wait.Seconds(LookAgainSeconds);
            if (tappedButton != button || !button.IsAlive())
                yield break;
            if (CoveredBy(button, approach, standoff) > covered)
            {
                this.ThisDelayCall(0, () =>
                {
                    if (tappedButton == button)
                        StartTapHint(point, wanted, button);
                });
                yield break;
            }
        }
    }

    /// <summary>
    /// How many points of the glove, pressed and raised, lie over the buttons around this one or over what is drawn on it; and
    /// beyond the fingertip, over the button itself.
    /// </summary>
    int CoveredBy(Node button, HintHand.Approach approach, float standoff = 0)
    {
        var tip = TipAt(button, approach, standoff);
        // Neighbours that the guide holds off in this step are still drawn, so they count by their collider even while it is off.
        var beside = button.Parent?.Children.Where(other => other != button && other.ActiveInHierarchy && AnswersTouch(other)) ?? [];
        // A tap on the close of the panel that the button is on would shut it, so it weighs as much as the row.
        var close = button.GetInParent<UIBase>()?.Node.FindDeep("close") is { ActiveInHierarchy: true } shut ? [shut] : Array.Empty<Node>();
        var row = AreasOf(beside.Concat(MarksOn(button)).Concat(close));
        var controls = AreasOf(ControlsAround(button).Except(beside).Where(other => !IsUnderAnotherPanel(other)));
        var around = controls.Concat(ReadBeside(button)).ToList();
        var own = AreaOf(button);

        // The buttons of the same row and the button's own picture and words weigh most: the child chooses among them.
        int Covered(IEnumerable<Vec2> outline) => outline.Select((point, at) => (Point: tip + point, IsFingertip: at < HintHand.FingertipPoints))
            .Sum(along => row.Any(area => area.Contains(along.Point)) || (!along.IsFingertip && own?.Contains(along.Point) == true)
                ? RowWeight : around.Any(area => area.Contains(along.Point)) ? 1 : 0);
        var middle = MiddleOf(button) - tip;

        // A finger that points across another button on the way to its own, as from below the search button at a tab above it,
        // sends the child who follows it to the wrong one.
        var across = Enumerable.Range(0, Steps).Select(step => tip + (middle * ((float)step / Steps))).TakeWhile(point => own?.Contains(point) != true)
            .Count(point => row.Concat(controls).Any(area => area.Contains(point))) * RowWeight;
        return across + Covered(hintHand.OutlineOf(approach)) + Covered(hintHand.RisingOutlineOf(approach, middle)) + Covered(hintHand.RaisedOutlineOf(approach, middle));

        // With a little room to spare, as only the corners of the glove's outline are weighed.
        static List<Rect> AreasOf(IEnumerable<Node> nodes) =>
            [.. nodes.Select(other => other.Get<ITouchItem>()?.this_Coll2D?.Bounds.Rect ?? AreaOf(other)).OfType<Rect>().Select(area => area.Grown(SpareRoom))];
    }

    /// <summary>
    /// Whether a panel other than its own lies over the middle of a control, as the friends panel lies over the town's buttons: it is
    /// dimmed there, and a child cannot press it. The guide's own mask does not count.
    /// </summary>
    bool IsUnderAnotherPanel(Node control)
    {
        if (AreaOf(control) is not { } area)
            return false;
        var at = SceneProperty.Instance.MainCam.WorldToScreen(area.Center).XY;
        var top = UiRaycast.All(at).FirstOrDefault(hit => noobMask is null || (hit != noobMask.Node && !hit.IsChildOf(noobMask.Node)));
        return top is not null && top != control && !top.IsChildOf(control) && top.GetInParent<UIBase>() != control.GetInParent<UIBase>();
    }

    /// <summary>
    /// The other buttons of the same screen: the HUD around a tab or around a building's buttons in the town, or the rest of a panel
    /// around its own.
    /// </summary>
    static IEnumerable<Node> ControlsAround(Node button)
    {
        var screen = button.Get<UiRect>() is not null ? button.Root : SelectRoom.Current is { } town && button.IsChildOf(town.Node.Root) ? town.cardBan.Node.Root : null;
        if (screen is null)
            return [];
        var camera = SceneProperty.Instance.MainCam;
        bool IsSmall(Rect area)
        {
            var size = camera.WorldToScreen(area.Max).XY - camera.WorldToScreen(area.Min).XY;
            return MathF.Abs(size.x * size.y) < Screen.Width * Screen.Height / 4f;
        }

        return screen.SelfAndDescendants().Where(other => other.ActiveInHierarchy && other.Get<UiRect>() is not null && AnswersTouch(other)
            && !button.IsChildOf(other) && !other.IsChildOf(button) && AreaOf(other) is { } area && IsSmall(area) && IsInSight(other, area));
    }

    /// <summary>
    /// What a child reads around a button: the words that go with it, such as a friend's name under the portrait on the card, and
    /// the lists of the same panel, such as the names on the wheels above a picker's confirm.
    /// </summary>
    static IEnumerable<Rect> ReadBeside(Node button)
    {
        // Of a list, what is in its sight.
        // Of a list, what is in its sight; of the button's own list, the other things in it, such as the cards beside a friend's.
        var lists = button.GetInParent<UIBase>()?.GetAllInChildren<ScrollView>().Where(list => list.Node.ActiveInHierarchy && list.Content is not null)
            .SelectMany(list => AreaOf(list.Viewport.Node) is { } sight
                ? list.Content!.Node.Children.Where(item => item.ActiveInHierarchy && item != button && !button.IsChildOf(item)).Select(AreaOf).OfType<Rect>()
                    .Where(item => sight.Contains(item.Center))
                : []) ?? [];
        // Words in a list of their own count by the list, as those scrolled out of sight are not seen.
        bool IsWords(Node node) => node.ActiveInHierarchy && node != button && !node.IsChildOf(button)
            && node.Get<Label>() is { Enabled: true, Text.Length: > 0 } && (node.GetInParent<ScrollView>() is not { } list || button.IsChildOf(list.Node));
        var words = button.Parent?.SelfAndDescendants().Where(IsWords).Select(AreaOf).OfType<Rect>() ?? [];
        // Of the page that a list is on, the words beside the list, such as the count of friends under their cards.
        var page = button.GetInParent<ScrollView>()?.Node.Parent;
        var besideList = page?.Children.Where(node => node.GetInParent<ScrollView>() is null).SelectMany(node => node.SelfAndDescendants())
            .Where(node => node.ActiveInHierarchy && node.Get<Label>() is { Enabled: true, Text.Length: > 0 }).Select(AreaOf).OfType<Rect>() ?? [];
        return lists.Concat(words).Concat(besideList);
    }

    /// <summary>Whether what lies in a list is in the list's sight, not scrolled away.</summary>
    static bool IsInSight(Node node, Rect area) => node.GetInParent<ScrollView>() is not { } list || AreaOf(list.Viewport.Node) is not { } sight || sight.Contains(area.Center);

    /// <summary>Where the fingertip points from at a button: on its rim, or that much further off along the finger.</summary>
    Vec2 TipAt(Node button, HintHand.Approach approach, float standoff)
    {
        var pointing = hintHand.PointingOf(approach);
        return RimOf(button, -pointing) - (pointing * standoff);
    }

    /// <summary>Where the fingertip rests on the button's rim on the side of the wrist, pointing at its middle.</summary>
    static Vec2 RimOf(Node button, Vec2 towardsWrist)
    {
        if (AreaOf(button) is not { } area)
            return button.Position.XY;
        var (across, up) = (towardsWrist.x / (area.width / 2), towardsWrist.y / (area.height / 2));
        return area.Center + (towardsWrist * (RimShare / MathF.Sqrt((across * across) + (up * up))));
    }

    /// <summary>What is drawn on a button to tell what it does, such as the arrow on a friend's card: it must stay in sight too.</summary>
    static IEnumerable<Node> MarksOn(Node button)
    {
        var whole = AreaOf(button) is { } area ? area.width * area.height : 0;
        return button.Children.Where(mark => mark.ActiveInHierarchy && AreaOf(mark) is { } drawn && drawn.width * drawn.height < whole / 4);
    }

    /// <summary>Only what a child could press instead counts beside a button: its name or its level may lie under the hand.</summary>
    static bool AnswersTouch(Node other) => other.Get<ITouchItem>() is not null || other.Get<Button>() is not null || other.Get<UIHandler>() is not null;

    /// <summary>The middle of what a finger can press of a button, in the world.</summary>
    static Vec2 MiddleOf(Node button) => AreaOf(button)?.Center ?? button.Position.XY;

    /// <summary>Half the shorter side of what a finger can press of a button.</summary>
    static float RadiusOf(Node button) => AreaOf(button) is { } area ? Math.Min(area.width, area.height) / 2 : 0;

    static Rect? AreaOf(Node button)
    {
        if (button.Get<ITouchItem>()?.this_Coll2D is { Enabled: true } collider)
            return collider.Bounds.Rect;
        if (button.Get<UiRect>() is not { } rect)
            return null;
        var (a, b) = (button.ToWorld(rect.Area.Min).XY, button.ToWorld(rect.Area.Max).XY);
        return Rect.Between(Vec2.Min(a, b), Vec2.Max(a, b));
    }

    /// <param name="carried">What the hand takes along, so that the child sees it travel to where it is to go.</param>
    void StartDragHint(Func<Vec3> from, Func<Vec3> to, Action? onArrive = null, float delayHandUp = LiftDelay, Node? carried = null)
    {
        HideHand();
        endHint = EndDragHint;
        dragHintCoro = StartRoutine(DragAgainAndAgain(from, to, onArrive, delayHandUp, carried));
    }

    void DropLikeness()
    {
        carriedLikeness?.Destroy();
        carriedLikeness = null;
    }

    void PutHandOn(Func<Vec3> point)
    {
        followed = point;
        hintHand.Node.Position = point().WithZ(0);
        hintHand.Node.SetActive(true);
    }

    void LiftAndVanish(float delay) => hintHand.HandsUp(delay, () => hintHand.Node.SetActive(false));

    IEnumerator<Wait> DragAgainAndAgain(Func<Vec3> from, Func<Vec3> to, Action? onArrive, float delayHandUp, Node? carried)
    {
        while (true)
        {
            PutHandOn(from);
            DropLikeness();
            hintHand.HandsDown(HintHand.PressDelay, showClickEffect: false);
            yield return Wait.Seconds(SecondsBeforeDrag);
            followed = null;
            if (carried.IsAlive())
                carriedLikeness = Likeness.Of(carried!, hintHand.Node, LikenessOrder);

            var seconds = DragSecondsPerUnit * Vec2.Distance(from().XY, to().XY);
            hintHandMoveTween = hintHand.Node.MoveTo(to().WithZ(0), seconds).SetEase(Ease.InOutSine).OnComplete(() =>
            {
                LiftAndVanish(delayHandUp);
                onArrive?.Invoke();
            });
            yield return Wait.Seconds(seconds + SecondsAroundDrag - SecondsBeforeDrag);
        }
    }

    IEnumerator<Wait> CircleAgainAndAgain(Node pivot, Vec3 start, float startAngle, float endAngle, float seconds)
    {
        var hand = hintHand.Node;
        while (true)
        {
            pivot.SetLocalEulerAngleZ(startAngle);
            hand.SetActive(true);
            (hand.LocalPosition, hand.LocalAngles) = (start, new Vec3(0, 0, -startAngle));
            hintHand.HandsDown(HintHand.PressDelay, showClickEffect: false);
            rotateParRotateTween = Turn(pivot, endAngle).OnComplete(() => LiftAndVanish(LiftDelay));
            hintHandMoveTween = Turn(hand, -endAngle);
            yield return Wait.Seconds(seconds + SecondsAroundDrag);
        }

        Tween Turn(Node node, float angle) => node.RotateLocalTo(angle, seconds).SetDelay(SecondsBeforeCircle).SetEase(Ease.InOutSine);
    }
}
