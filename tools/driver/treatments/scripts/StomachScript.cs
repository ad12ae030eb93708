/*
 * Brings a tool to the mouth for the first two steps, and for any other drags the pill from bend
 * to bend.
 */
namespace Lumo.Driver;

/// <summary>Treats an upset stomach, from the pill onwards.</summary>
sealed class StomachScript : ITreatmentScript
{
    const float SecondsAtABend = 0.5f;

    public TreatSickType Disease => TreatSickType.upsetStomach;

    public void Try(Doctor doctor, StepType step)
    {
        switch (step)
        {
            case StepType.upsetStomach_chiyao:
                doctor.Take<YaoPingTool>()?.HoldOver<MouthHitTar>().LetGo();
                break;
            case StepType.upsetStomach_heshui:
                doctor.Take<DuZiTongShuiBei>()?.HoldOver<MouthHitTar>().LetGo();
                break;
            default:
                LeadThePill(doctor);
                break;
        }
    }

    /// <summary>From the bend that it is nearest to, along the middle of the gut.</summary>
    static void LeadThePill(Doctor doctor)
    {
        if (doctor.Press<MoveTool>(pill => pill.canDrag) is not { } finger)
            return;
        var walls = doctor.Game.Find<GutWalls>();
        // Both positions are local to the parent of the walls' node, which is why that parent
        // turns the bend into a world point below.
        var nearest = walls.course.MinBy(bend => Vec2.Distance(bend.At, walls.Node.LocalPosition.XY));
        // The nearest bend is itself visited: with bends A, B, C, D and C nearest, the finger goes
        // to C, then D. The step is checked again before each bend, so the lead stops once it is
        // null.
        foreach (var bend in walls.course.SkipWhile(bend => bend != nearest).TakeWhile(_ => doctor.Step != null))
            finger.MoveTo(walls.Node.Parent!.ToWorld(bend.At).XY).Stay(SecondsAtABend);
        finger.Lift();
    }
}
