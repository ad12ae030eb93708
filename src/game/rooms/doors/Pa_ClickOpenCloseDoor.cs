namespace Lumo.Game.Rooms;

/// <summary>The garage door, which rolls up and down.</summary>
public class Pa_ClickOpenCloseDoor : MyCollButton
{
    public bool isOpen;

    /// <summary>Told the door's new state at each tap.</summary>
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

    public TrackEntry OpenCloseDoor(bool isOpen) => skAnim.Play(isOpen ? "kai" : "guan");

    void Toggle()
    {
        isOpen = !isOpen;
        OpenCloseDoor(isOpen);
        AudioManager.PlaySound(SoundType.opencloseParkingDoor);
        onOpenClose?.Invoke(isOpen);
    }
}
