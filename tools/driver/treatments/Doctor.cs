namespace Lumo.Driver;

/// <summary>A child in the treatment room, who plays by touch and can take over at any moment of a visit.</summary>
public sealed class Doctor(Play game)
{
    const float SecondsBetweenTries = 0.25f;
    const float SecondsForToolsToCome = 2.2f;
    const float PatienceSeconds = 120;

    public static IReadOnlyList<ITreatmentScript> Scripts { get; } =
    [
        .. typeof(Doctor).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITreatmentScript)))
            .Select(type => (ITreatmentScript)Activator.CreateInstance(type)!).OrderBy(script => script.Disease),
    ];

    readonly List<Node> aimsOfThisTry = [];

    public Play Game => game;

    /// <summary>
    /// Aims each tool's working end at the middle of what its target shows on the screen, as a child does, and fails when a try
    /// aims where an earlier try of the same step aimed: that aim did nothing.
    /// </summary>
    public bool AimsAsAChild { get; private init; }

    /// <summary>
    /// Waits at each try for the hint's hand to come, and brings each tool to the place that glows while it is held, as a child does
    /// who cannot read and only follows the hint.
    /// </summary>
    public bool FollowsTheHint { get; private init; }

    public MiniGameRoom Room => game.Find<MiniGameRoom>();

    /// <summary>Null until the curtain has closed.</summary>
    public TreatmentGame? Treatment => Room.GetInChildren<TreatmentGame>();

    /// <summary>The first step that has not been reported; null when all have.</summary>
    public StepType? Step => Room.theIllType.Steps().Except(Treatment?.StepsDone ?? []).Cast<StepType?>().FirstOrDefault();

    /// <summary>Everything in the game that a new finger could get hold of now.</summary>
    public List<Node> WithinReach =>
        [.. Treatment!.GetAllInChildren<ITouchItem>().Select(item => ((Component)item).Node).Where(node => Reach.PointOn(node) != null)];

    public bool HasToolWithinReach => WithinReach.Exists(node => node.Get<TouchItem>() is TreatmentTool or ToolBox);

    /// <summary>The same child, aiming as a child does.</summary>
    public Doctor AimingAsAChild() => new(game) { AimsAsAChild = true };

    /// <summary>The same child, following the hint.</summary>
    public Doctor FollowingTheHint() => new(game) { FollowsTheHint = true };

    /// <summary>The glowing place that shows the hand, or else any glowing place; null when none glows.</summary>
    public Vec2? GlowingPlace()
    {
        var glowing = Room.GetAllInChildren<GestureHint>().Where(hint => hint.Get<Skeleton>()!.AnimationName != GestureHint.Away).ToList();
        return (glowing.Find(hint => hint == Treatment?.handHint) ?? glowing.FirstOrDefault())?.Node.Position.XY;
    }

    ITreatmentScript Script => Scripts.First(script => script.Disease == Room.theIllType);

    /// <summary>Gets through a start button or an examination, up to the frame in which the first tool comes into reach.</summary>
    public Doctor OpenTheTray()
    {
        Begin();
        for (var frame = 0; !HasToolWithinReach; frame++)
        {
            if (frame > PatienceSeconds * GameTime.FramesPerSecond)
                throw game.Failure("No tool comes.");
            if (WithinReach.Count > 0)
                Script.Try(this, Step!.Value);
            game.Frames(1);
        }
        return this;
    }

    /// <summary>Waits for the patient, taps the start button, and waits for the curtain to open again.</summary>
    public Doctor Begin()
    {
        if (Treatment is null && Room.clickBtn.canClick)
            game.WaitUntil(() => Room.clickBtn.Node.ActiveInHierarchy).Tap(Room.clickBtn);
        game.WaitUntil(() => Treatment != null && !Room.LoadingGroup.ActiveSelf);
        return this;
    }

    /// <summary>Plays until all steps before this one are done; with none, until all are.</summary>
    public Doctor PlayUpTo(StepType? step)
    {
        Begin();
        while (Step is { } next && (step is null || next < step))
            DoStep(next);
        return this;
    }

    /// <summary>Plays up to a step, and waits for its tools to come to rest.</summary>
    public Doctor ReadyFor(StepType step)
    {
        OpenTheTray().PlayUpTo(step).Game.Seconds(SecondsForToolsToCome);
        return this;
    }

    /// <summary>Plays on until the finish button can be tapped.</summary>
    public Doctor Cure()
    {
        PlayUpTo(null);
        game.WaitUntil(() => Room.overBtn.Get<OverBtn>()!.canClick);
        return this;
    }

    /// <summary>Cures the patient, taps the finish button and waits for the town.</summary>
    public Play CureAndLeave() => Cure().Game.Tap(Room.overBtn).WaitForRoom(RoomNameType.SelectRoom);

    /// <summary>Puts a finger on a tool, or on the box that hands one out; null when none is within reach.</summary>
    public ToolInHand? Take<T>(Func<T, bool>? which = null) where T : TouchItem =>
        Press(which) is { } finger ? new ToolInHand(this, finger) : null;

    /// <summary>Taps a button of the game if one is within reach.</summary>
    public bool Tap<T>(Func<T, bool>? which = null) where T : MyCollButton
    {
        var finger = Press<T>(button => button.canClick && which?.Invoke(button) != false);
        finger?.Lift();
        return finger != null;
    }

    /// <summary>Puts a finger on anything of the game; null when no such thing is within reach.</summary>
    public TestFinger? Press<T>(Func<T, bool>? which = null) where T : Component, ITouchItem =>
        Treatment!.GetAllInChildren<T>().Where(which ?? (_ => true)).Select(item => Reach.PointOn(item.Node)).FirstOrDefault(point => point != null)
            is { } point ? game.HoldAt(point) : null;

    /// <summary>The targets on the screen that a tool can still find.</summary>
    public IEnumerable<T> OpenTargets<T>() where T : HitTarget => Room.GetAllInChildren<T>()
        .Where(target => target.this_Coll2D.IsActiveAndEnabled && Reach.ScreenArea.Contains(game.ToScreen(target.this_Coll2D.Bounds.Center.XY)));

    /// <summary>Notes where a tool was brought in the current try.</summary>
    internal void Aimed(Node target) => aimsOfThisTry.Add(target);

    /// <summary>
    /// Until a hint's hand shows what to do, or for as long as a hand takes to come once the tray has brought a step's tools; false
    /// when none came.
    /// </summary>
    bool WaitForTheHand()
    {
        for (var frame = 0; frame < (GestureHint.QuietSeconds + 3) * GameTime.FramesPerSecond; frame++)
        {
            if (Room.GetAllInChildren<GestureHint>().Exists(hint => hint.Get<Skeleton>()!.AnimationName is not (GestureHint.Plain or GestureHint.Away)))
                return true;
            game.Frames(1);
        }
        return false;
    }

    void DoStep(StepType step)
    {
        var giveUpAt = Clock.Time + PatienceSeconds;
        List<Node[]> tries = [];
        for (var firstTry = true; Step == step; firstTry = false)
        {
            if (Clock.Time > giveUpAt)
                throw game.Failure($"The step {step} cannot be done on {Room.theRenType}.");
            aimsOfThisTry.Clear();
            // The step's first try at least is shown; later ones may find the hand still on its way after the last one's work.
            if (FollowsTheHint && !WaitForTheHand() && firstTry && HasToolWithinReach && Step == step)
                throw game.Failure($"No hand comes to show what to do at the step {step} on {Room.theRenType}.");
            Script.Try(this, step);
            if (AimsAsAChild && aimsOfThisTry.Count > 0 && Step == step)
            {
                if (tries.Exists(aims => aims.SequenceEqual(aimsOfThisTry)))
                    throw game.Failure($"The step {step} took the same aim twice on {Room.theRenType}: at {string.Join(", ", aimsOfThisTry.Select(target => target.Name))}.");
                tries.Add([.. aimsOfThisTry]);
            }
            for (var frame = 0; frame < SecondsBetweenTries * GameTime.FramesPerSecond && Step == step; frame++)
                game.Frames(1);
        }
    }
}
