namespace Lumo.Game.Core;

public sealed partial class SaveManager
{
    // The records of objects that could not be built. They are stored again, so a later version finds them where they were.
    List<SpawnManager.CrEntity> skippedInRoom = [];
    List<SpawnManager.CrEntity> skippedCommon = [];

    public static List<SpawnManager.CrEntity> CreCrEntity(Dictionary<int, List<ISaveData>>? records) =>
        [.. (records ?? []).SelectMany(kind => kind.Value.Select(record => new SpawnManager.CrEntity(kind.Key, record)))];

    public void ReadData(bool isReadAllData, bool isAsync, Action? onFin) => ReadData(isReadAllData, isAsync, null, onFin);

    public void ReadData(bool isReadAllData, bool isAsync, Func<bool>? allowCreatRoom, Action? onFin) =>
        ReadDataAsync(isReadAllData, isAsync, null, null, allowCreatRoom, onFin).Forget();

    /// <summary>Reads a room and rebuilds its objects. Whatever goes wrong is logged, and the reading still comes to its end.</summary>
    /// <param name="isReadAllData">Whether the common objects are built too.</param>
    /// <param name="allowCreatRoom">Holds the building back until it answers true.</param>
    public async Task ReadDataAsync(
        bool isReadAllData, bool isAsync, RoomNameType? roomType, string? extraName, Func<bool>? allowCreatRoom, Action? onFin)
    {
        var room = roomType ?? DontDestory.Instance.nextSceneName;
        Log.Info("开始读房间数据   " + room);
        statesType = StatesType.reading;
        await RestoreRoom(room, extraName, isReadAllData, isAsync, allowCreatRoom).LoggingFailure();
        await Wait.NextFrame;

        statesType = StatesType.playing;
        EventManager.Instance.Send(EventID.CreatRoomEntity_Done);
        await Wait.NextFrame;
        onFin?.Invoke();
    }

    static bool IsRoomRoot(SpawnManager.CrEntity entry) => entry.saveData is RoomBaseSaveData;

    static List<SpawnManager.CrEntity> RootFirst(List<SpawnManager.CrEntity> entries)
    {
        var root = entries.Find(IsRoomRoot);
        return [.. entries.OrderBy(entry => entry != root)];
    }

    static async Task<Dictionary<int, Template>> PreloadTemplates(List<SpawnManager.CrEntity> entries, bool isAsync)
    {
        var kinds = entries.ConvertAll(entry => entry.baseId);
        Dictionary<int, Template> templates = [];
        if (isAsync)
            await SpawnManager.Instance.LoadObjAsync(kinds, loaded => templates = loaded);
        else
            SpawnManager.Instance.LoadObj(kinds, loaded => templates = loaded);
        return templates;
    }

    async Task RestoreRoom(RoomNameType room, string? extraName, bool withCommon, bool isAsync, Func<bool>? allowCreatRoom)
    {
        // Until the common objects stand, nothing may grow back into them: it would be left without its parent.
        var commonData = (withCommon || wasReadedCommonData ? GetSavedData(commonDataKey) : null) ?? [];
        var roomData = StoredRoom(room, extraName) ?? GetInitData(RoomKey(room)) ?? [];
        var commonEntries = withCommon ? CreCrEntity(commonData) : [];
        List<SpawnManager.CrEntity> roomEntries = [.. RootFirst(CreCrEntity(roomData)), .. Respawned(roomData, commonData)];
        List<SpawnManager.CrEntity> entries = [.. commonEntries, .. roomEntries];

        // Only now: had the records failed to come together, the next room must still bring the tray.
        wasReadedCommonData |= withCommon;

        var templates = await PreloadTemplates(entries, isAsync);
        await Wait.NextFrame;
        if (allowCreatRoom?.Invoke() == false)
            await Wait.Until(allowCreatRoom);

        await SpawnManager.Instance.CreatRoomEntity(null, entries, templates, isReCre: false);
        skippedInRoom = roomEntries.FindAll(entry => entry.IsSkipped);
        skippedCommon = withCommon ? commonEntries.FindAll(entry => entry.IsSkipped) : skippedCommon;
        if (MyGlobal.Instance.activeRoom_Tf.OrNull()?.Get<RoomBase>() is { } root)
            root.roomExtraName = extraName;
    }

    /// <summary>A stored room without a sound record of the room itself would open as an empty screen at every visit.</summary>
    static Dictionary<int, List<ISaveData>>? StoredRoom(RoomNameType room, string? extraName) =>
        Stored<Dictionary<int, List<ISaveData>>>(
            RoomKey(room, extraName), records => HasNoGaps(records) && CreCrEntity(records).Exists(entry => IsRootOf(room, entry)));

    static bool IsRootOf(RoomNameType room, SpawnManager.CrEntity entry) =>
        entry.saveData is RoomBaseSaveData root && root.parPath == room.ToString() && root.id.baseId == entry.baseId;

    static List<SpawnManager.CrEntity> Respawned(
        Dictionary<int, List<ISaveData>> roomData, Dictionary<int, List<ISaveData>> commonData) =>
        KeyStore.Current.Has(reDataKey) ? CreCrEntity(SpawnManager.Instance.GetCanReData(roomData, commonData)) : [];
}
