/*
 * Runs one countdown in a circle: CloseLoading starts it, OnCdFin drops a coin and starts it
 * again, and StartLoading stops it while scenes change. The current scene decides both where the
 * coin lands and how long the next wait is.
 */
namespace Lumo.Game.Town;

/// <summary>Drops a coin now and then wherever the child is playing: in the town or in a themed room.</summary>
public sealed class GroundCoinModule : IModule
{
    const int MostCoins = 10;

    static readonly TimeSpan mapSpacingTime = TimeSpan.FromMinutes(1);
    static readonly TimeSpan roomSpacingTime = TimeSpan.FromSeconds(30);

    CountDown? cd;

    internal static bool IsInTown => DontDestory.Instance.nextSceneName == RoomNameType.SelectRoom;

    /// <summary>
    /// Relies on the order of the enum: ParkingRoom and every room with a higher value count as
    /// themed.
    /// </summary>
    internal static bool IsInThemedRoom => DontDestory.Instance.nextSceneName >= RoomNameType.ParkingRoom;

    public void Start()
    {
        cd = new CountDown(defCleanEvent: false) { onCDFin = OnCdFin };
        EventManager.Instance.Register(EventID.CloseLoading, CloseLoading);
        EventManager.Instance.Register(EventID.StartLoading, StartLoading);
    }

    public void Delete()
    {
        cd?.StopCD();
        cd = null;
        EventManager.Instance.UnRegister(EventID.CloseLoading, CloseLoading);
        EventManager.Instance.UnRegister(EventID.StartLoading, StartLoading);
    }

    public void PauseCreatCoin() => cd?.PauseCD(true);

    public void ContinueCreatCoin() => cd?.PauseCD(false);

    static void DropInRoom()
    {
        // FitInGround measures the floor from this corner, so without it no coin is dropped in
        // this round.
        if (!MyGlobal.Instance.rightDownRange.IsAlive())
            return;
        var room = MyGlobal.Instance.activeRoom_Tf;
        // Makes space for the new coin: with 10 lying there, skipping the last 9 leaves the first
        // to be removed. With 9 or fewer, none goes. The list is copied before InTrash can change
        // the children.
        foreach (var oldest in room.GetAllInChildren<Se_GroundCoin>().SkipLast(MostCoins - 1).ToList())
            oldest.InTrash();
        SpawnManager.Instance.CreateObject(MyConst.se_groundCoin, room).Get<Se_GroundCoin>().FitInGround();
    }

    void CloseLoading() => WaitForNextCoin();

    void StartLoading() => cd?.StopCD();

    void OnCdFin()
    {
        if (IsInTown)
            SelectRoom.Current?.mapGrid.CreatGroundCoin();
        else if (IsInThemedRoom)
            DropInRoom();
        WaitForNextCoin();
    }

    void WaitForNextCoin()
    {
        // In any other scene the countdown stays off until a later CloseLoading.
        if (IsInTown || IsInThemedRoom)
            cd?.StartCD(IsInTown ? mapSpacingTime : roomSpacingTime);
    }
}
