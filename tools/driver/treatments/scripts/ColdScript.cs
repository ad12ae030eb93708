/*
 * Pairs a cold step with the tool for it and the target that it is held over or, for cold_cahan,
 * rubbed on.
 */
namespace Lumo.Driver;

/// <summary>Treats a cold, from the thermometer to the drink of water.</summary>
sealed class ColdScript : ITreatmentScript
{
    public TreatSickType Disease => TreatSickType.cold;

    /// <summary>
    /// One call reaches at most one target, which is enough because Try is repeated until the step
    /// is reported.
    /// </summary>
    public void Try(Doctor doctor, StepType step) => _ = step switch
    {
        StepType.cold_tiwenji => doctor.Take<TWQTool>()?.HoldOver<GMTWQHitTar>().LetGo(),
        StepType.cold_cabiti => doctor.Take<ZhiJinHe>()?.HoldOver<ZhiJinHitTar>().LetGo(),
        StepType.cold_cahan => doctor.Take<GMMaBuTool>()?.RubOver<CaHanHitTar>().LetGo(),
        StepType.cold_jiangwen => doctor.Take<GMBingDaiTool>()?.HoldOver<GMBDHitTar>().LetGo(),
        StepType.cold_chiyao => doctor.Take<YaoHe>()?.HoldOver<MouthHitTar>().LetGo(),
        StepType.cold_heshui => doctor.Take<GMShuiBeiTool>()?.HoldOver<MouthHitTar>().LetGo(),
        _ => null,
    };
}
