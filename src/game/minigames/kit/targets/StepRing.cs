namespace Lumo.Game.MiniGames;

/// <summary>Rings a target or a place during its step, until it has been treated.</summary>
public sealed class StepRing : Component
{
    public StepType step;
    public Node ring = null!;

    /// <summary>When given, the ring waits for the tray to offer this tool, and goes as soon as the tool is used.</summary>
    public TreatmentTool? tool;

    private bool isOffered;

    /// <summary>A target on the patient is there before the game is.</summary>
    private TreatmentGame? Game => field ??= GetInParent<TreatmentGame>();

    private bool IsItsTurn => Game is { } game && game.Disease.Steps().First() + game.StepsDone.Count == step;
    private bool AwaitsTool => tool is null || (isOffered && !tool.isUsed);

    protected override void Start()
    {
        if (tool is not null)
        {
            MiNiEvent.Instance.SetShouGroupHint += OnTrayUpOrToolTaken;
        }
    }

    protected override void OnDestroy() => MiNiEvent.instance?.SetShouGroupHint -= OnTrayUpOrToolTaken;

    protected override void Update() => ring.SetActive(IsItsTurn && AwaitsTool && Get<HitTarget>()?.this_Coll2D.Enabled != false);

    private void OnTrayUpOrToolTaken(bool _) => isOffered = IsItsTurn;
}
