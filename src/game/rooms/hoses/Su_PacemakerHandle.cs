namespace Lumo.Game.Rooms;

/// <summary>The operating theatre's paddle, which serves any character within its reach, lying or standing.</summary>
public class Su_PacemakerHandle : PacemakerHandle
{
    Vessel? tarParVessel;

    public void TarGoodsTouchDown() => SwitchOff();

    protected override Goods? FindPatient() =>
        MyGlobal.Instance.activeRoom_Tf?.GetAllInChildren<Character>().FirstOrDefault(character => GapTo(character)?.XY.Length < Near);

    protected override void PutOn(Goods patient, Vec3 place)
    {
        Rope.Position = Rope.Position.WithZ(place.z);
        Rope.SetDrawOrder(0);
        base.PutOn(patient, place);
        patient.onOutVessel += OnPatientLifted;
        tarParVessel = patient.parentVessel;
        if (tarParVessel is null)
            patient.onTouchDown += TarGoodsTouchDown;
        else
            tarParVessel.onChildRemoved_B += OnChildRemoved_B;
    }

    protected override void LetGoOfPatient()
    {
        tarCharaGoods?.onTouchDown -= TarGoodsTouchDown;
        tarCharaGoods?.onOutVessel -= OnPatientLifted;
        StopWatchingVessel();
        base.LetGoOfPatient();
    }

    protected override void HangUp()
    {
        base.HangUp();
        Rope.SetLocalPosZ(0);
    }

    /// <summary>The paddle may no longer be watching the container, and the shaking would pin the patient to the spot.</summary>
    void OnPatientLifted(Vessel from) => StopShake();

    void OnChildRemoved_B(Goods leaving)
    {
        StopWatchingVessel();
        if (isBreatheOxygen && leaving == tarCharaGoods)
            SwitchOff();
    }

    void StopWatchingVessel()
    {
        tarParVessel?.onChildRemoved_B -= OnChildRemoved_B;
        tarParVessel = null;
    }
}
