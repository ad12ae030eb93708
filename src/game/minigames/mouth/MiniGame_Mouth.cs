namespace Lumo.Game.MiniGames;

/// <summary>A neglected mouth: brush the teeth, pick out the food, fill the holes and freshen the breath.</summary>
public sealed class MiniGame_Mouth : TreatmentGame
{
    private const float SecondsToAdmire = 2;
    private const float SecondsAfterBoard = 1;

    /// <summary>The twinkle of clean teeth.</summary>
    public Node starEffect = null!;
    public MyCollButton hintBtn = null!;

    /// <summary>The close-up of the mouth.</summary>
    public Node banGroup = null!;
    public float banShowY = 0.26f;
    public float banHideY = 12;

    public MiniGame_Mouth() => shideY = -19;

    public override TreatSickType Disease => TreatSickType.mouth;

    protected override void SetUp()
    {
        starEffect.SetActive(false);
        StartOnButton(hintBtn, banGroup, banHideY, banShowY);
    }

    protected override void AfterStep(StepType step)
    {
        if (step != StepType.mouth_kouqi)
        {
            SwitchTools(step);
            return;
        }

        rwTool.PlayMorenAnima(AnimaName.moren);
        starEffect.SetActive(true);
        LowerTray();
        banGroup.KillTweens();
        banGroup.MoveLocalYTo(banHideY, SlideSeconds).SetDelay(SecondsToAdmire).OnComplete(() => this.After(SecondsAfterBoard, Finish));
    }
}
