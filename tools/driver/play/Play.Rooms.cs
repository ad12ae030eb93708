namespace Lumo.Driver;

public sealed partial class Play
{
    /// <summary>The suffix of the first building of a kind.</summary>
    public const string FirstBuilding = "1";

    public RoomNameType Room => Focus().Global.activeRoomType;

    /// <summary>The root of the room on screen.</summary>
    public Node RoomRoot => Focus().Global.activeRoom_Tf;

    MyGlobal Global => MyGlobal.Instance;

    /// <summary>Taps the intro away and waits for the title.</summary>
    public Play SkipIntro()
    {
        Frames(10);
        if (Start_Anim.IsBooting)
            TapAt(ScreenCenter);
        return WaitUntil(() => !Start_Anim.IsBooting).Frames(2);
    }

    /// <summary>
    /// Goes straight into a room, as its building would send the child, and waits until it can be touched. From another's town, where
    /// no button leads to a room, the child goes home first. A room change under way, which the game lets no other one cut short, ends
    /// first, as no building can be touched behind the loading panel.
    /// </summary>
    public Play Enter(RoomNameType room, string building = FirstBuilding)
    {
        WaitUntil(() => !Loading.IsShowing, what: "the end of the room change under way").AsGuest();
        if (TownData.isInFriendMap && Room == RoomNameType.SelectRoom)
            LeaveVisit();
        DontDestory.Instance.LoadScene(room, room >= RoomNameType.ParkingRoom ? building : null, true);
        return WaitForRoom(room);
    }

    /// <summary>Taps the back button and waits for wherever it leads.</summary>
    public Play GoBack()
    {
        var left = Room;
        Tap(GameUI.Instance.backBtn).CloseAnyAdvert();
        return WaitUntil(() => Room != left).WaitForRoom(Room);
    }

    public Play WaitForRoom(RoomNameType room) => WaitUntil(() => Room == room && !Loading.IsShowing, what: $"the room {room}").Frames(2);

    public bool IsShowing(UIPanelEnum panel)
    {
        Focus();
        return GameUI.Instance.IsUIShowed(panel);
    }
}
