namespace Lumo.Content.Parking;

/// <summary>Makes the garage's door as large as it looks: rolled down it takes every touch, and nothing can be put behind it.</summary>
public sealed class GarageShutter : Component
{
    internal static readonly Rect Down = Rect.Between((-2.8f, -4.3f), (2.8f, 1));
    internal static readonly Rect Up = Rect.Between((-2.8f, -0.35f), (2.8f, 1));

    public List<Vessel> shelves = [];

    protected override void Start()
    {
        var door = Get<Pa_ClickOpenCloseDoor>()!;
        door.onOpenClose += Fit;
        Fit(door.isOpen);

        // A finger that slides on the shut door must not be handed what lies behind it.
        door.decideCanTriggerTouch = _ => door;
    }

    void Fit(bool isOpen)
    {
        var (box, area) = (Get<BoxCollider>()!, isOpen ? Up : Down);
        (box.Offset, box.Size) = (area.Center, area.Size);
        shelves.ForEach(shelf => shelf.SetVesselCanUse(isOpen));
    }
}
