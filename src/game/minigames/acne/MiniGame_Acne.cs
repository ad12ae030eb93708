namespace Lumo.Game.MiniGames;

/// <summary>Pimples: prick them, dab the marks, paint on a face mask, lay cucumber on it and wait for the timer.</summary>
public sealed class MiniGame_Acne : TreatmentGame
{
    const float PuffSeconds = 1.2f;
    const float SecondsAfterPuff = 0.5f;

    public JiShiQiTool jishiqi = null!;

    /// <summary>The patient's paws on the counter, which it lifts to cheer when it is well.</summary>
    public Node[] pawsOnCounter = [];

    public MiniGame_Acne() => shideY = -19.5f;

    public override TreatSickType Disease => TreatSickType.acne;

    protected override void SetUp() => StartAfterCurtain();

    protected override void AfterStep(StepType step)
    {
        switch (step)
        {
            case StepType.acne_douyin:
                SwitchTools(step, whenDown: GetReadyForTheMask);
                break;
            case StepType.acne_mianmo:
                SwitchTools(step, whenDown: () => MiNiEvent.Instance.ShowHGBian?.Invoke());
                break;
            case StepType.acne_huanggua:
                SwitchTools(step, whenUp: jishiqi.JiShiFun, hint: false);
                break;
            case StepType.acne_jishi:
                PuffOverFace();
                LowerTray(LiftPawsAndFinish, delay: PuffSeconds + SecondsAfterPuff);
                break;
            default:
                SwitchTools(step);
                break;
        }
    }

    void LiftPawsAndFinish()
    {
        foreach (var paw in pawsOnCounter)
            paw.SetActive(false);
        Finish();
    }

    void GetReadyForTheMask()
    {
        rwTool.PlayMorenAnima(AnimaName.moren);
        MiNiEvent.Instance.ShowMianMoBian?.Invoke();
    }
}
