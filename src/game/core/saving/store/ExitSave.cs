/*
 * On quitting, stores the player record at once, then, unless the game is still booting, holds the
 * quit while RoomChange leaves the room.
 */
namespace Lumo.Game.Core;

/// <summary>Saves when the window closes, just as leaving the room would.</summary>
public sealed class ExitSave : Component
{
    bool isInFriendsTown;

    protected override void Awake() => EventManager.Instance.Register(EventID.onInOutFriendMap, OnInOutFriendMap);

    protected override void OnDestroy() => EventManager.Instance.UnRegister(EventID.onInOutFriendMap, OnInOutFriendMap);

    protected override void OnQuit()
    {
        SaveManager.Instance.SaveMyDataInfo();
        if (!Start_Anim.IsBooting)
            Runtime.Current.HoldQuitFor(SaveRoom().LoggingFailure());
    }

    void OnInOutFriendMap(object[] args) => isInFriendsTown = (bool)args[0];

    async Task SaveRoom()
    {
        // The flag is read only after loading ends, so a change of town during the wait still
        // counts.
        await Wait.While(() => Loading.IsShowing);
        if (!isInFriendsTown)
            await RoomChange.LeaveRoom(isDeleRoom: false);
    }
}
