/*
 * Clears the nose one tool at a time, once no button is left to tap.
 */
namespace Lumo.Driver;

/// <summary>Clears a blocked nose of crusts, mucus, germs and hairs.</summary>
sealed class RhinitisScript : ITreatmentScript
{
    public TreatSickType Disease => TreatSickType.rhinobyon;

    /// <summary>
    /// HoldOver returns the hand even when it finds no target, so the bishi tool still goes on to
    /// BiSePanZiHitTar, and a try begun halfway can finish.
    /// </summary>
    public void Try(Doctor doctor, StepType step) => _ = step switch
    {
        _ when doctor.Tap<MyCollButton>() => doctor,
        StepType.rhinobyon_bishi => doctor.Take<BiSeNieZiTool>()?.HoldOver<BiShiHitTar>().HoldOver<BiSePanZiHitTar>().LetGo(),
        StepType.rhinobyon_biti => doctor.Take<XiBiQiTool>()?.RubOver<BiTiHitTar>().RubOver<BiTiHitTar>().LetGo(),
        StepType.rhinobyon_xijun => doctor.Take<PenJiTool>()?.HoldOver<XiaoXiJunHitTar>().HoldOver<XiaoXiJunHitTar>().LetGo(),
        StepType.rhinobyon_bimao => doctor.Take<TuiZiTool>()?.RubOver<BiMaoHitTar>(seconds: 3).LetGo(),
        _ => doctor.Take<PenWuTool>()?.HoldOver<NoseHitTar>().LetGo(),
    };
}
