/*
 * Treats a wound with one tool per try, after any button that can be tapped.
 */
namespace Lumo.Driver;

/// <summary>Treats a wound, from pulling the splinters onwards.</summary>
sealed class WoundScript : ITreatmentScript
{
    /// <summary>
    /// Shorter than RubOver's own 1.2 seconds, so the two mabu rubs together take less than one
    /// default rub.
    /// </summary>
    const float WipeSeconds = 0.5f;

    public TreatSickType Disease => TreatSickType.wound;

    public void Try(Doctor doctor, StepType step) => _ = step switch
    {
        _ when doctor.Tap<MyCollButton>() => doctor,
        StepType.wound_niezi => doctor.Take<WoundNieZiTool>()?.HoldOver<MuCiHitTar>().HoldOver<WoundMuCiPan>().LetGo(),
        StepType.wound_mabu => doctor.Take<MaBuTouchItem>()?.RubOver<HuiHitTar>(WipeSeconds).RubOver<HuiHitTar>(WipeSeconds).LetGo(),
        StepType.wound_mianbang => doctor.Take<DianFuTool>()?.RubOver<MBHitTar>(WipeSeconds).LetGo(),
        _ => doctor.Take<CKTTool>()?.HoldOver<CKTHitTar>().LetGo(),
    };
}
