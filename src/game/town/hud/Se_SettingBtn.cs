/*
 * Switches its own node at two events, the end of loading and the crossing into or out of a
 * friend's town. The registration lasts from Start to OnDestroy, so they still reach it while the
 * node is off.
 */
namespace Lumo.Game.Town;

/// <summary>Shows the settings button everywhere but on the title and in a friend's town.</summary>
public sealed class Se_SettingBtn : Component
{
    protected override void Start()
    {
        EventManager.Instance.Register(EventID.CloseLoading, OnCloseLoading);
        EventManager.Instance.Register(EventID.onInOutFriendMap, OnInOutFriendMap);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.CloseLoading, OnCloseLoading);
        EventManager.Instance.UnRegister(EventID.onInOutFriendMap, OnInOutFriendMap);
    }

    void OnCloseLoading() => Node.SetActive(MyGlobal.Instance.activeRoomType != RoomNameType.StartRoom);

    void OnInOutFriendMap(object[] args) => Node.SetActive(!(bool)args[0]);
}
