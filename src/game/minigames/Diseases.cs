namespace Lumo.Game.MiniGames;

/// <summary>What belongs to each disease: its game, its steps, and how its patient stands and walks.</summary>
public static class Diseases
{
    static readonly ILookup<TreatSickType, StepType> StepsByDisease =
        Enum.GetValues<StepType>().ToLookup(step => Enum.Parse<TreatSickType>(step.ToString().Split('_')[0]));

    /// <summary>In the order in which they are done.</summary>
    public static IEnumerable<StepType> Steps(this TreatSickType disease) => StepsByDisease[disease];

    /// <summary>The kind that is spawned to treat it; null for a disease without a game.</summary>
    public static int? GameId(this TreatSickType disease) => disease switch
    {
        TreatSickType.mouth => MyConst.MiniGame_Mouth,
        TreatSickType.wound => MyConst.MiniGame_Wound,
        TreatSickType.upsetStomach => MyConst.MiniGame_UpsetStomach,
        TreatSickType.cold => MyConst.MiniGame_Cold,
        TreatSickType.fracture => MyConst.MiniGame_Fracture,
        TreatSickType.rhinobyon => MyConst.MiniGame_Rhinobyon,
        TreatSickType.allergy => MyConst.MiniGame_Allergy,
        TreatSickType.redEye => MyConst.MiniGame_RedEye,
        TreatSickType.acne => MyConst.MiniGame_Acne,
        TreatSickType.sprain => MyConst.MiniGame_Sprain,
        _ => null,
    };

    /// <summary>The patient's idle. The names of the disease's other animations begin with this one's.</summary>
    public static AnimaName Idle(this TreatSickType disease) => disease switch
    {
        TreatSickType.mouth => AnimaName.kouqiang,
        TreatSickType.wound => AnimaName.shangkou,
        TreatSickType.upsetStomach => AnimaName.duziteng,
        TreatSickType.cold => AnimaName.ganmao,
        TreatSickType.fracture => AnimaName.guzhe,
        TreatSickType.rhinobyon => AnimaName.bisai,
        TreatSickType.allergy => AnimaName.guomin,
        TreatSickType.redEye => AnimaName.hongyanbing,
        TreatSickType.acne => AnimaName.doudou,
        TreatSickType.sprain => AnimaName.niushang,
        _ => AnimaName.moren,
    };
}
