namespace Lumo.Game.Core;

/// <summary>Decides which room comes next and remembers the way back.</summary>
public sealed partial class DontDestory : MonoSingleton<DontDestory>
{
    /// <summary>The room that was active when the last room change began.</summary>
    public RoomNameType lastSceneName = RoomNameType.StartRoom;

    /// <summary>The target of the current or last room change; at start, the first room.</summary>
    public RoomNameType nextSceneName = RoomNameType.StartRoom;

    /// <summary>The rooms to go back to.</summary>
    public Stack<RoomNameType> sceneNameLayer { get; } = new();

    /// <param name="nextRoomName">Going out, <see cref="RoomNameType.None"/> stands for the room that the child came from.</param>
    /// <param name="inOrOut">True going in, false going back out.</param>
    public void LoadScene(RoomNameType nextRoomName, bool inOrOut) => ChangeRoom(nextRoomName, null, inOrOut, mayShowAdvert: false);

    /// <param name="extraName">Which of the town's buildings of that kind is meant; each keeps its own room.</param>
    public void LoadScene(RoomNameType nextRoomName, string? extraName, bool inOrOut) =>
        ChangeRoom(nextRoomName, extraName, inOrOut, mayShowAdvert: !inOrOut);

    /// <summary>Goes into a room so that going back leads straight to the town.</summary>
    public void ReInRoom(RoomNameType nextSceneName, bool inOrOut)
    {
        if (Loading.RefusesAnother())
            return;
        LoadScene(nextSceneName, true);
        while (sceneNameLayer.Contains(RoomNameType.SelectRoom) && sceneNameLayer.Peek() != RoomNameType.SelectRoom)
            sceneNameLayer.Pop();
    }

    public void ShowLoading(bool inOrOut, string? extraName = null) => new RoomChange(nextSceneName, extraName).Begin();

    protected override void Start() => Node.KeepAcrossScenes();

    static void EndFirstVisit()
    {
        if (SaveManager.Instance.DataInfo is { firstInGame: true } player)
        {
            player.firstInGame = false;
            SaveManager.Instance.SaveMyDataInfo();
        }
    }

    void ChangeRoom(RoomNameType room, string? extraName, bool goingIn, bool mayShowAdvert)
    {
        if (Loading.RefusesAnother())
            return;
        AimAt(room, goingIn);
        if (mayShowAdvert && IsAdvertDue())
        {
            AdMobInterstitialAds.Instance.ShowAds(() => ShowLoading(goingIn, extraName));
            return;
        }
        ShowLoading(goingIn, extraName);
        if (goingIn && lastSceneName == RoomNameType.SelectRoom)
            EndFirstVisit();
    }

    bool IsAdvertDue() =>
        !SaveManager.Instance.DataInfo.firstInGame && NoobGuideCtrl.IsOver
        && MyGlobal.Instance.IsLockTarRoom(nextSceneName) == RoomLockType.unlock;

    void AimAt(RoomNameType room, bool goingIn)
    {
        lastSceneName = MyGlobal.Instance.activeRoomType;
        nextSceneName = room;
        if (goingIn)
        {
            sceneNameLayer.Push(lastSceneName);
            return;
        }
        var cameFrom = sceneNameLayer.TryPop(out var top) ? top : RoomNameType.SelectRoom;
        if (room == RoomNameType.None)
        {
            Log.Info(cameFrom.ToString());
            nextSceneName = cameFrom;
        }
    }
}
