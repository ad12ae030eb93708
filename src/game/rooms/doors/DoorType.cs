namespace Lumo.Game.Rooms;

/// <summary>A label on a door: where it would lead, and whether it stands open. Nothing reads it.</summary>
public class DoorType : Component
{
    public RoomNameType nextSceneNameType;
    public bool isDoorOpen;
    public bool defaultIsOpen;
}
