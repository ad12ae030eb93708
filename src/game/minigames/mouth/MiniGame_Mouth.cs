namespace Lumo.Game.MiniGames;

/// <summary>A neglected mouth: brush the teeth, pick out the food, fill the holes and freshen the breath.</summary>
public sealed class MiniGame_Mouth : TreatmentWithBoard
{
    const float SecondsAfterBoard = 1;

    /// <summary>The twinkle of clean teeth.</summary>
    public Node starEffect = null!;
    public MyCollButton hintBtn = null!;

    public MiniGame_Mouth() : base(shownY: 0.26f, hiddenY: 12) => shideY = -19;

    public override TreatSickType Disease => TreatSickType.mouth;

    protected override void SetUp()
    {
        starEffect.SetActive(false);
        rwTool.SitDown();
        ParkBoard();
        StartOnButton(hintBtn, () => BringBoard());
    }

    /// <summary>The patient gets up out of the chair to go home.</summary>
    protected override void OnDestroy()
    {
        rwTool?.StandUp();
        base.OnDestroy();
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
        TakeBoardAway(SecondsToAdmire).OnComplete(() => this.After(SecondsAfterBoard, Finish));
    }
}
