/*
 * Works through a fracture with a tap, a drag or a tool, depending on the step and on what is
 * within reach.
 */
namespace Lumo.Driver;

/// <summary>Treats a fracture, from picking out the chips onwards.</summary>
sealed class FractureScript : ITreatmentScript
{
    public TreatSickType Disease => TreatSickType.fracture;

    public void Try(Doctor doctor, StepType step)
    {
        switch (step)
        {
            case StepType.fracture_niezi:
                // The panel is dragged down only when there was no button to tap.
                if (!doctor.Tap<MyCollButton>())
                    doctor.Press<XiaoXGMianBan>()?.MoveBy((0, -2.5f)).Lift();
                // Both targets are visited in one grip, so the finger stays down between SuiGuTou
                // and GuTouPanZi.
                doctor.Take<NeiZiTool>()?.HoldOver<SuiGuTou>().HoldOver<GuTouPanZi>().LetGo();
                break;
            case StepType.fracture_bugu:
                if (doctor.Take<BuGuTouTouchItem>() is { } hand)
                    hand.HoldOver<BuGuTouHitTar>(gap => gap.curType == (hand.Tool as BuGuTouTouchItem)?.theType).LetGo();
                break;
            default:
                doctor.Take<BengDaiTouchItem>()?.HoldOver<BengDaiHitTar>().LetGo();
                break;
        }
    }
}
