/*
 * Carries one tool to one target per try, with tiezhi and yaoshui sharing the search for a spot of
 * the tool's own type.
 */
namespace Lumo.Driver;

/// <summary>Treats an allergy, step by step.</summary>
sealed class AllergyScript : ITreatmentScript
{
    public TreatSickType Disease => TreatSickType.allergy;

    public void Try(Doctor doctor, StepType step) => _ = step switch
    {
        StepType.allergy_tiezhi => ToItsSpot(doctor.Take<TieZhiTouchItem>()),
        StepType.allergy_yaoshui => ToItsSpot(doctor.Take<YaoShuiTouchItem>()),
        StepType.allergy_chiyao => (doctor.Take<AllergyYaoHeTool>() ?? doctor.Take<YaoWanTouchItem>())?.HoldOver<MouthHitTar>().LetGo(),
        _ => doctor.Take<ShuiBeiTouchItem>()?.HoldOver<MouthHitTar>().LetGo(),
    };

    /// <summary>
    /// A hand whose Tool is null moves nowhere in HoldOver, yet LetGo still lifts its finger.
    /// </summary>
    static Doctor? ToItsSpot(ToolInHand? hand) => hand?.HoldOver<TieZhiHitTar>(spot => spot.theType == (hand.Tool as PatchTestTool)?.theType).LetGo();
}
