namespace Lumo.Content.MiniGames;

/// <summary>The game of one disease, and what that disease puts on the patient.</summary>
public abstract class TreatmentKind(TreatSickType disease, string name, Action<Node> build) : Kind(disease.GameId()!.Value, name, build)
{
    public static IEnumerable<TreatmentKind> All => Catalog.Game.All<TreatmentKind>().OrderBy(kind => kind.Disease);

    public TreatSickType Disease => disease;

    /// <summary>What shows on the patient for as long as it acts out this disease.</summary>
    public Symptom[] Symptoms { get; init; } = [];

    /// <summary>Adds objects to the patient's followers: targets, and whatever must be there before the game is.</summary>
    public Action<RenWuTool>? OnPatient { get; init; }
}

/// <inheritdoc/>
/// <summary>A treatment whose disease and name are those of its controller.</summary>
public sealed class TreatmentKind<TGame>(Action<TreatmentLayout<TGame>> layOut)
    : TreatmentKind(new TGame().Disease, typeof(TGame).Name, root => layOut(new TreatmentLayout<TGame>(root)))
    where TGame : TreatmentGame, new();
