namespace Lumo.Game.MiniGames;

/// <summary>What a child does with a tool, as a hint's hand shows it.</summary>
public enum ToolGesture
{
    /// <summary>Carries it to its place and lets it go there.</summary>
    Drop,

    /// <summary>Carries it to its place and keeps it still there.</summary>
    Hold,

    /// <summary>Carries it to its place and rubs it to and fro.</summary>
    Rub,

    /// <summary>Taps.</summary>
    Tap,

    /// <summary>Presses on it and slides it down.</summary>
    Slide,
}

/// <summary>
/// Makes a place glow and shows the hand that says what to do there: the gesture of its own, or else the one that the tool of the step
/// under way asks for. Nothing shows while the child is busy: the place glows softly while a tool is in the finger, so that the child
/// sees where to bring it, and the hand comes only once the child has done nothing useful for a while. Of the places of a game that
/// follow the step, one at a time shows the hand, so that a row of spots shows one hand.
/// </summary>
public sealed class GestureHint : Component
{
    /// <summary>The place glows and twinkles, with no hand.</summary>
    public const string Plain = "moren";

    /// <summary>Nothing shows: the child is busy, or has only just come to the step.</summary>
    public const string Away = "away";

    /// <summary>
    /// How long a child may do nothing useful at a step before the hand comes to show what to do. A five-year-old who knows what to
    /// do has reached for the tray by then (the tray's own wiggle comes at two seconds), and one who is stuck is shown before they
    /// give up or wander off, which at that age comes after some five to eight seconds of nothing happening.
    /// </summary>
    public const float QuietSeconds = 4;

    /// <summary>The part of the ring's picture that is the hand.</summary>
    const string Hand = "hand";

    /// <summary>
    /// How near its ring's middle, in the ring's units, the hand brings the tool at full strength, and where the likeness has faded
    /// away: it never reaches the place, so that what the ring is around stays in sight.
    /// </summary>
    const float FadingFrom = 3.6f;
    const float CarriedUpTo = 2.8f;

    /// <summary>Gestures in which the hand brings the tool in, so the tool is shown travelling with it.</summary>
    static readonly ToolGesture[] Carrying = [ToolGesture.Drop, ToolGesture.Hold, ToolGesture.Rub];

    /// <summary>Null to follow the step under way.</summary>
    public ToolGesture? gesture;

    /// <summary>The tool that the hand brings in, where a place takes one tool of its own; null for the first of the step's.</summary>
    public TreatmentTool? carries;

    Skeleton? skeleton;
    string? playing;
    StepType? stepSeen;
    ToolGesture stepGesture = ToolGesture.Hold;
    TreatmentTool? stepTool;

    /// <summary>The likeness of the step's tool under the hand, while the hand brings it in.</summary>
    Node? carried;
    TreatmentTool? carriedTool;
    List<(Sprite Sprite, float Alpha)> carriedSprites = [];

    /// <summary>When this place began to wait for the child: when it came, or when its step began.</summary>
    float waitingSince;

    public static string AnimationOf(ToolGesture gesture) => gesture.ToString().ToLowerInvariant();

    protected override void Awake() => skeleton = Get<Skeleton>();

    protected override void OnEnable() => waitingSince = Clock.Time;

    protected override void OnDisable()
    {
        if (Game is { } game && game.handHint == this)
            game.handHint = null;
        Carry(null);
    }

    /// <summary>A ring on the patient is there before the game is.</summary>
    TreatmentGame? Game => field ??= GetInParent<TreatmentGame>();

    protected override void Update()
    {
        if (skeleton is null)
            return;
        var gestured = gesture is { } own ? AnimationOf(own) : FollowingTheStep();
        var isHeld = IsAToolHeld;
        var wanted = (IsQuiet, isHeld) switch
        {
            (true, _) => gestured,
            (false, true) => Plain,

            // Something to tap twinkles from the start: there is no tray to wiggle for it.
            _ => gesture == ToolGesture.Tap ? Plain : Away,
        };
        Carry(!isHeld && Carrying.Any(carrying => AnimationOf(carrying) == wanted) && Game?.handHint == this ? stepTool : null);
        if (wanted != playing)
        {
            playing = skeleton.startAnimation = wanted;
            skeleton.Play(wanted, loop: true);
        }
    }

    protected override void LateUpdate()
    {
        if (carried is null || skeleton is null)
            return;
        // The tool is carried up to the ring and no further, so that the hand presses on a target that stays in sight.
        var hand = skeleton.FindBone(Hand);
        var away = hand is null ? 0 : Node.ToLocal(hand.Position).XY.Length;
        carried.SetActive(hand is { Opacity: > 0 } && skeleton.FindSlot(Hand)?.Attachment is not null && away > CarriedUpTo);
        if (hand is null)
            return;
        carried.Position = hand.Position.WithZ(carried.Position.z);
        var strength = Math.Clamp((away - CarriedUpTo) / (FadingFrom - CarriedUpTo), 0, 1) * hand.Opacity;
        foreach (var (sprite, alpha) in carriedSprites)
            sprite.Color = sprite.Color.WithAlpha(alpha * strength);
    }

    /// <summary>The child has done nothing useful here for a while: touched no tool, treated nothing, finished no step.</summary>
    bool IsQuiet => Clock.Time - MathF.Max(waitingSince, Game?.LastBusy ?? float.MinValue) >= QuietSeconds;

    public static bool IsAToolHeld => TouchFrame.instance?.pressedTouchItems.Exists(item => item is TreatmentTool or ToolBox) == true;

    /// <summary>Shows the likeness of a tool under the hand, or none.</summary>
    void Carry(TreatmentTool? tool)
    {
        if (tool == carriedTool)
            return;
        carried?.Destroy();
        (carried, carriedTool) = (null, tool);
        if (tool.IsAlive() && skeleton is not null)
        {
            carried = Likeness.Of(tool.Node, Node, skeleton.Order - 1);
            carriedSprites = [.. carried.GetAllInChildren<Sprite>(includeInactive: true).Select(sprite => (sprite, sprite.Color.a))];
            carried.SetActive(false);
        }
    }

    string FollowingTheStep()
    {
        if (Game is not { } game)
            return Plain;
        if (game.handHint is { IsActiveAndEnabled: false })
            game.handHint = null;
        game.handHint ??= this;
        if (game.handHint != this)
            return Plain;

        var step = game.StepUnderWay;
        if (step != stepSeen)
        {
            (stepSeen, waitingSince) = (step, Clock.Time);
            stepTool = carries?.Step == step
                ? carries
                : game.ShouGroup.GetAllInChildren<TreatmentTool>(includeInactive: true).FirstOrDefault(tool => tool.Step == step);
            stepGesture = stepTool?.Gesture ?? ToolGesture.Hold;
        }
        return AnimationOf(stepGesture);
    }
}
