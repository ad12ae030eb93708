namespace Lumo.Game.Town;

/// <summary>
/// Keeps the child's progress and town map. A card is either in the tray or on the map, so every save writes both files as one pair.
/// </summary>
public sealed partial class PlayDataModule : IModule
{
    public const string PlayFile = "playSaveData.data";
    public const string MapFile = "mapSaveData.data";

    /// <summary>True while the town scene shows another player's town.</summary>
    public bool isInFriendMap;

    Records? loaded;

    public static PlayDataModule Current => ModuleManager.Instance.playDataModule;

    public static string playSaveDataPath => DataFolder.Current.PathOf(PlayFile);

    public static string mapSaveDataPath => DataFolder.Current.PathOf(MapFile);

    public PlaySaveData playSaveData => Loaded.Play;

    public Se_MapSaveData mapSaveData => Loaded.Map;

    static FilePair Files => new(DataFolder.Current, PlayFile, MapFile);

    /// <summary>The town scene, once it shows all that the records hold.</summary>
    static SelectRoom? StandingTown => SelectRoom.Current is { IsFurnished: true } town ? town : null;

    Records Loaded => loaded ??= Load();

    public void Start()
    {
        EventManager.Instance.Register(EventID.readDataFromServer, ReadDataFromServer);
        EventManager.Instance.PreRegister(EventID.onInOutFriendMap, OnInOutFriendMap);
    }

    public void Delete()
    {
        EventManager.Instance.UnRegister(EventID.readDataFromServer, ReadDataFromServer);
        EventManager.Instance.UnRegister(EventID.onInOutFriendMap, OnInOutFriendMap);
    }

    public void OnInOutFriendMap(object[] args) => isInFriendMap = (bool)args[0];

    /// <summary>Ends any edit in the town and saves. Refused during a visit.</summary>
    public void SaveMapData()
    {
        if (isInFriendMap)
        {
            Log.Error("在拜访好友，不存地图数据");
            return;
        }

        StandingTown?.mapGrid.EndEdits();
        WritePair();
    }

    /// <summary>Saves without disturbing an edit: what is in the child's hand is stored where it came from.</summary>
    public void SavePlayData() => WritePair();

    public void SaveAllData()
    {
        if (isInFriendMap)
            SavePlayData();
        else
            SaveMapData();
    }

    /// <summary>Deletes both files. The records go with them, or the next save would bring them back.</summary>
    public void ResetData()
    {
        loaded = null;
        Files.Delete();
    }

    /// <summary>Fills the town's tray from the play record.</summary>
    public void CreateEntityFromUserData()
    {
        if (SelectRoom.Current is not { } town)
            return;
        town.mapGrid.EndEdits();
        foreach (var group in CardCtrl.Groups)
        {
            foreach (var stack in playSaveData.StacksOf(group).Where(stack => CardCtrl.Instance.GroupOf(stack.nameType) == group))
                town.cardBan.RowOf(group)!.InitInVessel(town.CreatCardItem(stack.nameType, stack.nowCount, isTemp: true, town.Node));
        }

        town.IsFurnished = true;
        EventManager.Instance.Send(EventID.OnUpdateDiamond);
    }

    static Records Load()
    {
        var records = Files.Read(Parse) ?? new Records(PlaySaveData.GetInitData(), Se_MapSaveData.GetInitData());
        records.Play.Init();
        return records;
    }

    static Records? Parse(string playText, string mapText) =>
        TownJson.ReadPlay(playText) is { } play && TownJson.ReadMap(mapText) is { } map ? new Records(play, map) : null;

    void WritePair()
    {
        if (StandingTown is { } town)
            TakeStockOf(town);
        if (TryWriteFiles())
            Log.Guard(QueueForUpload);
    }

    bool TryWriteFiles()
    {
        try
        {
            Files.Write(TownJson.Write(playSaveData), TownJson.Write(mapSaveData));
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Exception(failure);
            return false;
        }

        Log.Info("存地图数据完成");
        Log.Info("存玩家数据完成");
        return true;
    }

    void TakeStockOf(SelectRoom town)
    {
        TownStock.CountTray(town.cardBan, playSaveData);
        if (isInFriendMap)
            return;
        TownStock.CountFreshPieces(town.mapGrid, playSaveData);
        loaded = Loaded with { Map = TownStock.DescribeMap(town.mapGrid, grantedLand: mapSaveData.landSize) };
    }

    /// <summary>The two records that are saved as a pair.</summary>
    sealed record Records(PlaySaveData Play, Se_MapSaveData Map);
}
