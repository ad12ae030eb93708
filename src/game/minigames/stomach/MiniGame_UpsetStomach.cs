/*
 * Runs the tummy ache treatment in two halves, first at the patient's mouth and then on a board
 * that shows the inside. SetUp parks the board and opens the mouth, and AfterStep moves things on
 * after the tablet, the water and the pill's exit. LookInside joins the halves once the tray is
 * down.
 */
namespace Lumo.Game.MiniGames;

/// <summary>A tummy ache: a tablet and some water go down, and the child steers the pill past the germs inside.</summary>
public sealed class MiniGame_UpsetStomach() : TreatmentWithBoard(shownY: 0.3f, hiddenY: 12)
{
    /// <summary>The germs.</summary>
    public Node xiJun1 = null!;
    public Node xiJun2 = null!;
    public Node xiJun3 = null!;

    public MoveTool yaowan = null!;

    /// <summary>Where each germ may sit.</summary>
    public Node[] posArr1 = [];
    public Node[] posArr2 = [];
    public Node[] posArr3 = [];

    public override TreatSickType Disease => TreatSickType.upsetStomach;

    public void RandomXiJunFun()
    {
        xiJun1.Position = Chance.Pick(posArr1).Position;
        xiJun2.Position = Chance.Pick(posArr2).Position;
        xiJun3.Position = Chance.Pick(posArr3).Position;
    }

    protected override void SetUp()
    {
        ParkBoard();
        StartAfterCurtain(rwTool.PlayZhangZuiAnima);
    }

    protected override void AfterStep(StepType step)
    {
        switch (step)
        {
            case StepType.upsetStomach_chiyao:
                rwTool.PlayBiZuiAnima();
                SwitchTools(step, whenUp: rwTool.PlayZhangZuiAnima);
                break;
            case StepType.upsetStomach_heshui:
                rwTool.PlayBiZuiAnima();
                LowerTray(LookInside);
                break;
            // Reached when MoveTool.Leave reports upsetStomach_shajun, which ends the steering.
            default:
                rwTool.PlayMorenAnima(AnimaName.moren);
                TakeBoardAway(SecondsToAdmire).OnComplete(Finish);
                break;
        }
    }

    void LookInside()
    {
        ShowToolsAfter(StepType.upsetStomach_heshui);
        RandomXiJunFun();
        // MoveTool starts with canDrag false, so pulling at the pill does nothing until the board
        // has arrived.
        BringBoard().OnComplete(() => yaowan.canDrag = true);
    }
}
