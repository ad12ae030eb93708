/*
 * Looks for a patient in two lists of vessels: the seats set beforehand and the wheeled beds met
 * while dragging. A bed joins on first contact and stays a candidate after the paddle moves on. On
 * release the base class asks FindPatient and hands the result to PutOn; a patient leaving its
 * vessel, or a touch on its stretcher, takes the paddle off.
 */
namespace Lumo.Game.Rooms;

/// <summary>The ambulance's paddle. It serves the nearest patient on its own seats, or on a stretcher that it has been dragged over.</summary>
public class Pa_PacemakerHandle : PacemakerHandle
{
    public List<Vessel> detectVessels = [];

    readonly List<Vessel> bedVessels = [];

    Vessel? tarVessel;

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        foreach (var bed in HitSth.Instance.HitSthOnDrag(Node.Position, [typeof(Pa_WheelBedVessel)]).Cast<Vessel>())
        {
            // A bed met again is skipped, as a second subscription would run its handlers twice.
            if (!bedVessels.Contains(bed))
                Watch(bed);
        }
    }

    public void OnWheelBedTouchDown(TouchItem wheelBedTouchItem)
    {
        // HangUp, unlike SwitchOff, leaves the machine's animation as it is.
        if (isBreatheOxygen && tarVessel!.Node.IsChildOf(wheelBedTouchItem.Node))
            HangUp();
    }

    /// <summary>
    /// Goods without a body have a null gap, and null &lt; Near is false, so they drop out.
    /// </summary>
    protected override Goods? FindPatient() => bedVessels.Concat(detectVessels)
        .SelectMany(vessel => vessel.childGoodss)
        .Where(goods => GapTo(goods)?.XY.Length < Near)
        .MinBy(goods => GapTo(goods)?.XY.Length);

    protected override void PutOn(Goods patient, Vec3 place)
    {
        tarVessel = patient.parentVessel;
        base.PutOn(patient, place);
    }

    protected override void Start()
    {
        base.Start();
        detectVessels.ForEach(vessel => vessel.onChildRemoved_B += OnChildRemoved_B);
    }

    void Watch(Vessel bed)
    {
        bedVessels.Add(bed);
        bed.onChildRemoved_B += OnChildRemoved_B;
        if (bed.GetInParent<TouchItem>() is { } stretcher)
            stretcher.onTouchDown += () => OnWheelBedTouchDown(stretcher);
    }

    void OnChildRemoved_B(Goods leaving)
    {
        if (isBreatheOxygen && leaving == tarCharaGoods && leaving.parentVessel == tarVessel)
            SwitchOff();
    }
}
