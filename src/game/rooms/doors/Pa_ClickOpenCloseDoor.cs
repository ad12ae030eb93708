namespace Lumo.Game.Rooms;

/// <summary>The garage door, which rolls up and down.</summary>
public class Pa_ClickOpenCloseDoor : MyCollButton, IKeepsLook
{
    public bool isOpen;

    /// <summary>Told the door's new state at each tap, and as the room is built again.</summary>
    public Action<bool>? onOpenClose;

    Skeleton skAnim = null!;

    public override void InitAll()
    {
        base.InitAll();
        skAnim = GetInChildren<Skeleton>()!;
        onTouchClick += Toggle;
        var pose = OpenCloseDoor(isOpen);
        pose.TrackTime = pose.Duration;
    }

    public int Look => isOpen ? 1 : 0;

    public void ShowLook(int look)
    {
        isOpen = look == 1;
        var pose = OpenCloseDoor(isOpen);
        pose.TrackTime = pose.Duration;
        onOpenClose?.Invoke(isOpen);
    }

    public TrackEntry OpenCloseDoor(bool isOpen) => skAnim.Play(isOpen ? "kai" : "guan");

    void Toggle()
    {
        isOpen = !isOpen;
        OpenCloseDoor(isOpen);
        AudioManager.PlaySound(SoundType.opencloseParkingDoor);
        onOpenClose?.Invoke(isOpen);
    }
}
