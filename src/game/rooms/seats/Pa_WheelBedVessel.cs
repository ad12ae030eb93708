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
    }

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        if (inGoods is IHumanSize)
        {
            PushOff(other => other != inGoods);
            LayOnStretcher(inGoods);
            return;
        }
        PushOff(other => other is IHumanSize);
        base.HowDoInVessel(inGoods, dropPos);
    }

    void PushOff(Predicate<Goods> isInTheWay)
    {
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
    }
}
