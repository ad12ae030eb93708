/*
 * Turns an acne step into one go with its tool, from Take to LetGo; a null from Take ends the try
 * there.
 */
namespace Lumo.Driver;

/// <summary>Treats acne: the needle, the ointment, the face mask and the cucumber.</summary>
sealed class AcneScript : ITreatmentScript
{
    public TreatSickType Disease => TreatSickType.acne;

    /// <summary>
    /// RubOver looks up the first open target afresh, so a second call moves on if the first rub
    /// closed its target.
    /// </summary>
    public void Try(Doctor doctor, StepType step) => _ = step switch
    {
        StepType.acne_baitou => doctor.Take<DouZhenTool>()?.RubOver<BaiTouHitTar>().RubOver<BaiTouHitTar>().LetGo(),
        StepType.acne_douyin => doctor.Take<YaoGaoTool>()?.RubOver<DouYinHitTar>().RubOver<DouYinHitTar>().LetGo(),
        StepType.acne_mianmo => doctor.Take<ShuaZiTool>()?.RubOver<MianMoHitTar>().LetGo(),
        StepType.acne_huanggua => doctor.Take<HuangGuaTool>()?.HoldOver<HGHitTar>().LetGo(),
        _ => null,
    };
}
