/*
 * Spends a try on a waiting button if there is one, and otherwise on the tool of the step.
 */
namespace Lumo.Driver;

/// <summary>Treats the teeth, from brushing them onwards.</summary>
sealed class MouthScript : ITreatmentScript
{
    public TreatSickType Disease => TreatSickType.mouth;

    /// <summary>
    /// Arms are tested from the top, so a successful tap ends the try for any step and leaves the
    /// tool to a later call.
    /// </summary>
    public void Try(Doctor doctor, StepType step) => _ = step switch
    {
        _ when doctor.Tap<MyCollButton>() => doctor,
        StepType.mouth_yashua => doctor.Take<YaShuaTool>()?.RubOver<ShuaYaHitTar>(seconds: 2.5f).LetGo(),
        StepType.mouth_canzha => doctor.Take<GouZiTool>()?.HoldOver<CanZhaHitTar>().HoldOver<CanZhaHitTar>().LetGo(),
        StepType.mouth_yadong => doctor.Take<BuDongTool>()?.HoldOver<YaDongHitTar>().HoldOver<YaDongHitTar>().LetGo(),
        _ => doctor.Take<KouQiTool>()?.RubOver<KouQiHitTar>(seconds: 4).LetGo(),
    };
}
