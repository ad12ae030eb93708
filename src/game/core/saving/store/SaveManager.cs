using Newtonsoft.Json;

namespace Lumo.Game.Core;

/// <summary>Keeps what the rooms and the player leave on the device, and falls back on the initial data for the rest.</summary>
public sealed partial class SaveManager : MonoSingleton<SaveManager>
{
    public const string dataKey = "data";
    public const string dataKey_Room = "data_room";
    public const string commonDataKey = "common";
    public const string roomDataKey = "room-";
    public const string reDataKey = "re";

    MyDataInfo? dataInfo;
    MyDataInfo_Room? dataInfo_Room;
    Routine? frameSaveCoro;

    /// <summary>What the store is busy with.</summary>
    public enum StatesType
    {
        none = 0,
        saving = 1,
        reading = 2,
        playing = 3,
    }

    public static JsonSerializerSettings jsonSerializerSettings => GameJson.Settings;

    public StatesType statesType { get; set; }

    public bool wasReadedCommonData { get; set; }

    /// <summary>True only while initial data is being laid out, when things must stay where they were put.</summary>
    public bool isSaveInitData { get; set; }

    public MyDataInfo DataInfo
    {
        get => dataInfo ??= Stored<MyDataInfo>(dataKey, info => info.IsWhole) ?? MyDataInfo.GetInitData();
        set => dataInfo = value;
    }

    public MyDataInfo_Room DataInfo_Room
    {
        get => dataInfo_Room ??= Stored<MyDataInfo_Room>(dataKey_Room, info => info.IsWhole) ?? MyDataInfo_Room.GetInitData();
        set => dataInfo_Room = value;
    }

    /// <summary>The keys of the town, the rooms and the common objects, without any building's own suffix.</summary>
    static IEnumerable<string> RecordKeys =>
        Enum.GetValues<RoomNameType>().Where(room => room >= RoomNameType.SelectRoom).Select(room => RoomKey(room)).Append(commonDataKey);

    public static string RoomKey(RoomNameType room, string? extraName = null) => roomDataKey + room + extraName;

    public static string InitDataPath(string key) => $"general/initData/{key}.json";

    public override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
        if (Stored<Dictionary<int, List<ReSaveData>>>(reDataKey, HasNoGaps) is { } queue)
            SpawnManager.Instance.reDataDic = queue;
    }

    public void SaveMyDataInfo() => KeyStore.Current.Set(dataKey, SaveJson.Write(DataInfo));

    /// <summary>Stores the player record at the end of the frame, once however often it is asked.</summary>
    public void FrameSaveMyDataInfo()
    {
        CoroutineUtils.StopCorounine_z(frameSaveCoro);
        frameSaveCoro = this.DelayEndFrameCall(SaveMyDataInfo);
    }

    public void ResetRoomData()
    {
        DataInfo_Room.isDay = true;
        foreach (var key in RecordKeys)
            KeyStore.Current.Delete(key);
    }

    public Dictionary<int, List<ISaveData>>? GetSavedData(string key) => StoredRecords(key) ?? GetInitData(key);

    public Dictionary<int, List<ISaveData>>? GetInitData(string key) =>
        MyAddressables.ReadText(InitDataPath(key)) is { Length: > 0 } text ? SaveJson.ReadInitData(key, text) : null;

    public List<Dictionary<int, List<ISaveData>>?> GetAllInitData() => [.. RecordKeys.Select(GetInitData)];

    public List<Dictionary<int, List<ISaveData>>?> GetAllSaveData() => [.. RecordKeys.Select(GetSavedData)];

    static Dictionary<int, List<ISaveData>>? StoredRecords(string key) => Stored<Dictionary<int, List<ISaveData>>>(key, HasNoGaps);

    static bool HasNoGaps<T>(Dictionary<int, List<T>> lists) where T : class =>
        lists.Values.All(list => list?.TrueForAll(item => item is not null) == true);

    /// <summary>The value under a key. Null when there is none, or none that can be used: that one is set aside.</summary>
    static T? Stored<T>(string key, Func<T, bool>? isSound = null) where T : class
    {
        if (KeyStore.Current.Get(key) is not { } text)
            return null;
        try
        {
            var value = SaveJson.Read<T>(text);
            return isSound?.Invoke(value) != false ? value : throw new InvalidDataException("Parts of it are missing.");
        }
        catch (Exception failure)
        {
            Log.Error($"What is stored under \"{key}\" cannot be read and is set aside: {failure.Message}");
            KeyStore.Current.SetAside(key);
            return null;
        }
    }
}
