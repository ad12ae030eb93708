/*
 * Decides who may share the stretcher and how a patient lies on it. A newcomer dropped on it goes
 * through HowDoInVessel, which first pushes off whatever can't stay and then glides a patient to
 * charaPoint, or leaves other things to the base class. InitInVessel only sets the pose, and
 * leaving the bed undoes it through onChildRemoved_B.
 */
namespace Lumo.Game.Rooms;

/// <summary>The mattress of a stretcher. It carries one patient lying down, or other things, but never both.</summary>
public class Pa_WheelBedVessel : Vessel, IDragHitTar
{
    const int PatientOrder = 5;
    const float GlideSeconds = 0.5f;
    const float LieDownSeconds = 0.3f;

    Node charaPoint = null!;

    public override void InitAll()
    {
        base.InitAll();
        charaPoint = Node.RequireChild("charaPoint");
        onChildRemoved_B += goods => (goods as Character)?.GetOutOfBed();
    }

    public override bool InitInVessel(Goods inGoods)
    {
        if (!base.InitInVessel(inGoods))
            return false;

        FaceUp(inGoods);
        return true;
    }

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        if (inGoods is IHumanSize)
        {
            // A patient clears the whole bed but itself, whereas a thing clears only patients, so
            // several things can lie together.
            PushOff(other => other != inGoods);
            LayOnStretcher(inGoods);
            return;
        }
        PushOff(other => other is IHumanSize);
        base.HowDoInVessel(inGoods, dropPos);
    }

    void PushOff(Predicate<Goods> isInTheWay)
    {
        // FindAll builds a new list, so goods may leave childGoodss during the loop.
        foreach (var goods in childGoodss.FindAll(isInTheWay))
        {
            goods.OutVessel(false);
            goods.HitVessel();
        }
    }

    void LayOnStretcher(Goods patient)
    {
        patient.ThisSortingOrder = PatientOrder;
        patient.move_Tween = patient.Node.MoveLocalTo(charaPoint.LocalPosition, GlideSeconds);
        patient.rotateTween = patient.Node.RotateLocalTo(charaPoint.LocalAngles, LieDownSeconds);
        FaceUp(patient);
    }

    /// <summary>A patient on the stretcher turns its face up to be seen, its arms on its tummy.</summary>
    void FaceUp(Goods patient)
    {
        // DeltaAngle gives the shortest turn, so 270 counts as 90 and passes, while 350 counts as
        // 10 and leaves the pose alone.
        if (patient is Character character && MathF.Abs(Maths.DeltaAngle(0, charaPoint.LocalAngles.z)) > 45)
            character.LieInBed(charaPoint.LocalAngles.z, null);
    }
}
