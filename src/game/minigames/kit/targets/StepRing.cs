namespace Lumo.Game.MiniGames;

/// <summary>Rings a target or a place from when the tray offers its step's tools, until it has been treated.</summary>
public sealed class StepRing : Component
{
    public StepType step;
    public Node ring = null!;

    /// <summary>When given, the ring goes as soon as this tool is used, which may be well before the step is over.</summary>
    public TreatmentTool? tool;

    /// <summary>
    /// The spots that take turns: of those with this step under it, only the first untreated one is ringed, and the ring moves on as
    /// each is treated. Nine rings at once would read as nine targets painted on the skin.
    /// </summary>
    public Node? row;

    /// <summary>
    /// The ring only shows the hand to a child who waits, and keeps away while a tool is in the finger: the place has a light of its
    /// own for that, which shows where the tool in hand goes.
    /// </summary>
    public bool onlyToTheWaiting;

    List<StepRing>? rowMates;
    List<TreatmentTool>? stepTools;

    bool isOffered;

    /// <summary>A target on the patient is there before the game is.</summary>
    TreatmentGame? Game => field ??= GetInParent<TreatmentGame>();

    bool IsItsTurn => Game is { } game && game.Disease.Steps().First() + game.StepsDone.Count == step;
    bool IsUntreated => tool?.isUsed != true && Get<HitTarget>()?.this_Coll2D.Enabled != false;

    protected override void Start() => MiNiEvent.Instance.SetShouGroupHint += OnTrayUpOrToolTaken;

    protected override void OnDestroy() => MiNiEvent.instance?.SetShouGroupHint -= OnTrayUpOrToolTaken;

    protected override void Update() => ring.SetActive(
        isOffered && IsItsTurn && IsUntreated && IsFirstOfItsRow && !IsAToolCarrying && !(onlyToTheWaiting && GestureHint.IsAToolHeld));

    /// <summary>While tweezers carry a piece to the dish, only the dish glows.</summary>
    bool IsAToolCarrying => Game is { } game
        && (stepTools ??= [.. game.GetAllInChildren<TreatmentTool>(includeInactive: true).Where(tool => tool.Step == step)]).Exists(tool => tool.IsCarrying);

    bool IsFirstOfItsRow
    {
        get
        {
            if (row is null)
                return true;
            rowMates ??= [.. row.GetAllInChildren<StepRing>(includeInactive: true).Where(other => other.row == row && other.step == step)];
            foreach (var mate in rowMates)
            {
                if (mate.Node.ActiveInHierarchy && mate.IsUntreated)
                    return mate == this;
            }
            return true;
        }
    }

    void OnTrayUpOrToolTaken(bool _) => isOffered = IsItsTurn;
}
