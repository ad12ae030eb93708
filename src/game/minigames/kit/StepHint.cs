namespace Lumo.Game.MiniGames;

/// <summary>A ring that shows where a tool goes, from when the tray offers that tool until the place has been treated.</summary>
public sealed class StepHint : Component
{
    public Node ring = null!;
    public TreatmentTool tool = null!;

    /// <summary>The one target that it rings, when the tool has several.</summary>
    public HitTarget? target;

    private bool isOffered;

    private TreatmentGame Game => field ??= GetInParent<TreatmentGame>()!;
    private bool IsItsTurn => Game.Disease.Steps().TakeWhile(step => step != tool.Step).Count() == Game.StepsDone.Count;

    protected override void Start() => MiNiEvent.Instance.SetShouGroupHint += OnTrayUpOrToolTaken;

    protected override void OnDestroy() => MiNiEvent.instance?.SetShouGroupHint -= OnTrayUpOrToolTaken;

    protected override void Update() => ring.SetActive(isOffered && IsItsTurn && !tool.isUsed && target?.this_Coll2D.Enabled != false);

    private void OnTrayUpOrToolTaken(bool _) => isOffered = IsItsTurn;
}
