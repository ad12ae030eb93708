namespace Lumo.Game.Core;

/// <summary>How a room opens: its camera spot, tray, back button, daylight, music and lock.</summary>
public sealed class RoomPropertyConfigModel : IConfigModel
{
    public RoomNameType roomType;
    public string roomName = "";
    public float defCamPosX;
    public bool isShowBagBan;
    public bool isShowBackBtn;
    public bool haveDayLight;
    public SoundType bgSoundType;
    public RoomLockType lockType;
}

/// <summary>Whether a room is open or must be opened by watching an advert.</summary>
public enum RoomLockType
{
    unlock = 0,
    ads = 1,
}
