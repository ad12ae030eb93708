/*
 * Drives the blocked-nose treatment from the steps that its tools report. The hint button brings
 * the board in, each reported step then switches the tools, and the nose spray's step ends the
 * game instead.
 */
namespace Lumo.Game.MiniGames;

/// <summary>A blocked nose: out come crusts, slime, germs and hairs, and a nose spray does the rest.</summary>
public sealed class MiniGame_Rhinobyon() : TreatmentWithBoard(shownY: 1.63f, hiddenY: 13.5f)
{
    const float FinaleSeconds = 1.5f;

    public MyCollButton hintBtn = null!;

    public override TreatSickType Disease => TreatSickType.rhinobyon;

    protected override void SetUp()
    {
        ParkBoard();
        StartOnButton(hintBtn, () => BringBoard());
    }

    protected override void AfterStep(StepType step)
    {
        switch (step)
        {
            case StepType.rhinobyon_bimao:
                TakeBoardAway();
                SwitchTools(step);
                break;
            case StepType.rhinobyon_penwu:
                rwTool.PlayMorenAnima(AnimaName.moren);
                LowerTray(delay: FinaleSeconds);
                // Finishing does not wait for the tray to be down: both start after the same 1.5
                // seconds.
                this.After(FinaleSeconds, Finish);
                break;
            default:
                SwitchTools(step);
                break;
        }
    }
}
