namespace Lumo.Game.Core;

public sealed partial class SaveManager
{
    /// <summary>Fresh records of live objects, by kind.</summary>
    public static Dictionary<int, List<ISaveData>> GenerateRecords(Dictionary<int, List<GoData>> objects) =>
        objects.ToDictionary(kind => kind.Key, kind => kind.Value.ConvertAll(GenerateRecord));

    /// <summary>Saves the active room, the common objects, the respawn queue and both player records.</summary>
    /// <param name="isDeleRoom">Whether the room's own objects are destroyed afterwards.</param>
    public async Task SaveData(bool isDeleRoom)
    {
        Log.Guard(() => TouchFrame.Instance.ForceUpAllFinger());
        await Wait.NextFrame;

        EventManager.Instance.Send(EventID.SaveRoomData_BeforeB);
        EventManager.Instance.Send(EventID.SaveRoomData_Before);
        await Wait.NextFrame;

        statesType = StatesType.saving;
        SpawnManager.Instance.GetRoomData(out var roomObjects, out var commonObjects);
        Log.Guard(() => StoreEverything(roomObjects, commonObjects));
        statesType = StatesType.none;
        EventManager.Instance.Send(EventID.SaveAllData_Done);
        await Wait.NextFrame;

        if (isDeleRoom)
            roomObjects.Values.SelectMany(kind => kind).ToList().ForEach(SpawnManager.Instance.CollDeleGoData);
        await Wait.NextFrame;
    }

    public void SaveData(bool isDeleRoom, Action? onSaveFin)
    {
        async Task SaveThenTell()
        {
            await SaveData(isDeleRoom);
            onSaveFin?.Invoke();
        }
        SaveThenTell().Forget();
    }

    /// <summary>Takes one object out of the active room as it was last stored, without the ending of play that a whole save needs.</summary>
    public void StrikeFromStoredRoom(Id id)
    {
        var room = MyGlobal.Instance.activeRoomType;
        var extraName = MyGlobal.Instance.activeRoom_Tf.OrNull()?.Get<RoomBase>()?.roomExtraName;
        var records = StoredRoom(room, extraName) ?? GetInitData(RoomKey(room));
        if (records?.GetValueOrDefault(id.baseId)?.RemoveAll(record => record is IId stored && stored.id == id) > 0)
            KeyStore.Current.Set(RoomKey(room, extraName), SaveJson.Write(records));
    }

    /// <summary>An object that fails to describe itself is stored as it was last time, rather than costing the whole room.</summary>
    static ISaveData GenerateRecord(GoData live)
    {
        var saveEntity = live.entityBase.saveEntity;
        Log.Guard(() => saveEntity.GenSaveData(false));
        return saveEntity.saveData;
    }

    void StoreEverything(Dictionary<int, List<GoData>> roomObjects, Dictionary<int, List<GoData>> commonObjects)
    {
        var texts = new Dictionary<string, string>();

        // On the title no common object exists yet, and storing none would empty the tray.
        if (wasReadedCommonData && commonObjects.Count > 0)
            texts[commonDataKey] = WriteRecords(commonObjects, skippedCommon);

        // A room that could not be built has nothing to say about itself.
        if (MyGlobal.Instance.activeRoom_Tf.OrNull() is { } root)
            texts[RoomKey(MyGlobal.Instance.activeRoomType, root.Get<RoomBase>()?.roomExtraName)] = WriteRecords(roomObjects, skippedInRoom);
        texts[reDataKey] = SaveJson.Write(SpawnManager.Instance.reDataDic);
        texts[dataKey_Room] = SaveJson.Write(DataInfo_Room);
        texts[dataKey] = SaveJson.Write(DataInfo);

        // All in one frame, which the store commits as a whole.
        foreach (var (key, text) in texts)
            KeyStore.Current.Set(key, text);
    }

    string WriteRecords(Dictionary<int, List<GoData>> objects, List<SpawnManager.CrEntity> skipped)
    {
        SpawnManager.Instance.RenumberTwinHolders(objects);
        var records = GenerateRecords(objects);
        skipped.ForEach(entry => records.ListOf(entry.baseId).Add(entry.saveData));
        CreCrEntity(records).ForEach(entry => AddId(entry.SavedId));
        return SaveJson.Write(records);
    }
}
