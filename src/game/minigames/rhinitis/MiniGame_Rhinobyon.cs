namespace Lumo.Game.MiniGames;

/// <summary>A blocked nose: out come crusts, slime, germs and hairs, and a nose spray does the rest.</summary>
public sealed class MiniGame_Rhinobyon : TreatmentGame
{
    private const float FinaleSeconds = 1.5f;

    public MyCollButton hintBtn = null!;

    /// <summary>The close-up of the nose, with the plate for the crusts.</summary>
    public Node banGroup = null!;
    public float banShowY = 1.63f;
    public float banHideY = 13.5f;

    public override TreatSickType Disease => TreatSickType.rhinobyon;

    protected override void SetUp() => StartOnButton(hintBtn, banGroup, banHideY, banShowY);

    protected override void AfterStep(StepType step)
    {
        switch (step)
        {
            case StepType.rhinobyon_bimao:
                banGroup.KillTweens();
                banGroup.MoveLocalYTo(banHideY, SlideSeconds);
                SwitchTools(step);
                break;
            case StepType.rhinobyon_penwu:
                rwTool.PlayMorenAnima(AnimaName.moren);
                LowerTray(delay: FinaleSeconds);
                this.After(FinaleSeconds, Finish);
                break;
            default:
                SwitchTools(step);
                break;
        }
    }
}
