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
/// Gives a golden ring the hand that shows what to do there: the gesture of its own, or else the one that the tool of the step under
/// way asks for. Of the rings of a game that follow the step, one at a time shows the hand, so that a row of spots shows one hand.
/// </summary>
public sealed class GestureHint : Component
{
    public const string Plain = "moren";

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

    Skeleton? skeleton;
    string? playing;
    StepType? stepSeen;
    ToolGesture stepGesture = ToolGesture.Hold;
    TreatmentTool? stepTool;

    /// <summary>The likeness of the step's tool under the hand, while the hand brings it in.</summary>
    Node? carried;
    TreatmentTool? carriedTool;
    List<(Sprite Sprite, float Alpha)> carriedSprites = [];

    public static string AnimationOf(ToolGesture gesture) => gesture.ToString().ToLowerInvariant();

    protected override void Awake() => skeleton = Get<Skeleton>();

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
        var wanted = gesture is { } own ? AnimationOf(own) : FollowingTheStep();
        Carry(Carrying.Any(carrying => AnimationOf(carrying) == wanted) && Game?.handHint == this ? stepTool : null);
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
            stepSeen = step;
            stepTool = game.ShouGroup.GetAllInChildren<TreatmentTool>(includeInactive: true).FirstOrDefault(tool => tool.Step == step);
            stepGesture = stepTool?.Gesture ?? ToolGesture.Hold;
        }
        return AnimationOf(stepGesture);
    }
}
