namespace Lumo.Game.MiniGames;

/// <summary>Rings a target from the start of its step until it has been treated, where the targets of several steps lie together.</summary>
public sealed class StepRing : Component
{
    public StepType step;
    public Node ring = null!;

    /// <summary>A target on the patient is there before the game is.</summary>
    private TreatmentGame? Game => field ??= GetInParent<TreatmentGame>();

    private bool IsItsTurn => Game is { } game && game.Disease.Steps().First() + game.StepsDone.Count == step;

    protected override void Update() => ring.SetActive(IsItsTurn && Get<Collider>()!.Enabled);
}
