namespace Lumo.Game.Services;

/// <summary>Counts the visits to each room and how long they last. The title and rooms that are still locked do not count.</summary>
public static class RoomAnalytics
{
    public static void Entered(RoomNameType room)
    {
        if (CountedName(room) is not { } name)
            return;
        MyFlurry.LogEvent(name + "进入");
        MyFlurry.StartTime(name + "时长");
    }

    public static void Left(RoomNameType room)
    {
        if (CountedName(room) is not { } name)
            return;
        MyFlurry.LogEvent(name + "退出");
        MyFlurry.EndTime(name + "时长");
    }

    static string? CountedName(RoomNameType room) =>
        room != RoomNameType.StartRoom && MyGlobal.Instance.IsLockTarRoom(room) == RoomLockType.unlock
            ? ConfigManager.Instance.RoomProperty(room)?.roomName
            : null;
}
