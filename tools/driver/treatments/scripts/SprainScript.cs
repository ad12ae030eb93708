namespace Lumo.Driver;

/// <summary>Treats a sprain: the ice pack, the spray, the ointment and the bandage.</summary>
sealed class SprainScript : ITreatmentScript
{
    public TreatSickType Disease => TreatSickType.sprain;

    public void Try(Doctor doctor, StepType step) => _ = step switch
    {
        StepType.sprain_bingdai => doctor.Take<BingDaiTool>()?.RubOver<BingDaiHitTar>(2.5f).LetGo(),
        StepType.sprain_penji => doctor.Take<NSPenJiTool>()?.HoldOver<PenJiHitTar>().LetGo(),
        StepType.sprain_yaogao => doctor.Take<NSYaoGaoTool>()?.HoldOver<YaoGHitTar>().LetGo(),
        _ => doctor.Take<NSBDTool>()?.HoldOver<BengDaiGroup>().LetGo(),
    };
}
