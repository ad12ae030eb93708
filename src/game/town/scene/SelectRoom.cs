namespace Lumo.Game.Town;

/// <summary>The town, from which the child walks into every room. It holds the map, the card tray and the buttons together.</summary>
public sealed partial class SelectRoom : RoomBase
{
    public const int layer_seleRoom = 6;
    public const int npcNameCount = 10;

    /// <summary>The experience for coming back from a room or from a treatment.</summary>
    const int ExpPerOuting = 10;

    public PictureSet se_cardSprAtlas = null!;

    /// <summary>The least time between two saves after edits, in seconds.</summary>
    public float saveDataMinSpacing = 10;

    /// <summary>Wipes the green and red cells under a carried building.</summary>
    public Action? toCleanRedGreenTile;

    float lastSaveDataTime;

    /// <summary>The tabs of the card tray.</summary>
    public enum Se_BanTitleType
    {
        building = 0,
        decor = 1,
        character = 2,
        coin = 3,
    }

    /// <summary>Something that stands up from the map. Of several under one finger, the lowest on the screen is touched.</summary>
    public interface ITouchSortY;

    /// <summary>The town scene; null in every other room.</summary>
    public static SelectRoom? Current => Instance as SelectRoom;

    public static SelectRoomConfigModel? seleRoomConfigModel => Shared.Settings ??= FindSettings();

    public static PictureSet? playerHeadIconSpriteAtlas => Shared.Avatars ??= SpawnManager.LoadAb<PictureSet>(MyConst.Se_headIconSpriteAtlas);

    public Canvas canvas { get; private set; } = null!;

    public Se_CardBan cardBan { get; private set; } = null!;

    public MapGrid mapGrid { get; private set; } = null!;

    public Camera seCam { get; private set; } = null!;

    public Se_DrawCardBtn drawCardBtn { get; private set; } = null!;

    public Se_MiniGameBtn miniGameBtn { get; private set; } = null!;

    public Se_FriendEntrance friendEntrance { get; private set; } = null!;

    /// <summary>The card of the player who is being visited.</summary>
    public Se_FriendProfile friendProfile { get; private set; } = null!;

    /// <summary>Whether map and tray show all that the child owns. Before that, a save must not take them for the truth.</summary>
    public bool IsFurnished { get; internal set; }

    protected override EEntityType EntityType => EEntityType.SelectRoom;

    static SharedData Shared => Runtime.Current.State<SharedData>();

    public static void SetChildLayer(Node tf, int layer)
    {
        foreach (var node in tf.SelfAndDescendants())
            node.Layer = layer;
    }

    /// <summary>Creates something that is never saved, drawn by the town's camera and zoomed with its parent.</summary>
    public static GoData SpawnInTown(int baseId, Node parent, Vec3? position = null)
    {
        var spawned = SpawnManager.Instance.CreateObject_Temp(baseId, parent, position);
        spawned.Get<Placeable>().localScale = Vec3.One;
        SetChildLayer(spawned.obj, layer_seleRoom);
        return spawned;
    }

    public override void InitAll()
    {
        base.InitAll();
        canvas = Node.RequireChild<Canvas>("Canvas");
        cardBan = canvas.Node.RequireChild<Se_CardBan>("cardBan");
        drawCardBtn = canvas.Node.RequireChild<Se_DrawCardBtn>("drawCardBtn");
        miniGameBtn = canvas.Node.RequireChild<Se_MiniGameBtn>("miniGame");
        friendEntrance = canvas.Node.RequireChild<Se_FriendEntrance>("friendEntrance");
        friendProfile = canvas.Node.RequireChild<Se_FriendProfile>("friendProfilePanel");
        mapGrid = Node.RequireChild<MapGrid>("Grid");
        seCam = Node.RequireChild<Camera>("Camera");
        seCam.SortsByY = true;
        EventManager.Instance.Register(EventID.StartLoading, StartLoading);
        EventManager.Instance.Register(EventID.DoneLoading, DoneLoading);
        EventManager.Instance.Register(EventID.CloseLoading, CloseLoading);
        EventManager.Instance.Register(EventID.SaveRoomData_Before, SaveTown);
        EventManager.Instance.Register(EventID.onInOutFriendMap, OnInOutFriendMap);
        NoobGuideCtrl.CreatInstance();
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        lastSaveDataTime = Clock.RealTime;
    }

    public override void OnDele()
    {
        base.OnDele();
        IsFurnished = false;

        // A show that had locked the buttons ends with the town, and would never unlock them.
        GameUI.Instance.eventSystem.Enabled = true;
        EventManager.Instance.UnRegister(EventID.StartLoading, StartLoading);
        EventManager.Instance.UnRegister(EventID.DoneLoading, DoneLoading);
        EventManager.Instance.UnRegister(EventID.CloseLoading, CloseLoading);
        EventManager.Instance.UnRegister(EventID.SaveRoomData_Before, SaveTown);
        EventManager.Instance.UnRegister(EventID.onInOutFriendMap, OnInOutFriendMap);
        if (Shared.Avatars is { } avatars)
            MyAddressables.Release(avatars);
        Shared.Avatars = null;
    }

    public Picture? GetCardSpr(CardNameType nameType) => se_cardSprAtlas.Find(CardCtrl.Instance.cardConfigDic[nameType].se_cardSprName);

    /// <summary>A stack of cards as the tray shows it.</summary>
    public Se_CardItem CreatCardItem(
        CardNameType cardNameType, int stackCount, bool isTemp, Node? parent, Vec3? position = null, Vec3? rotation = null) =>
        (Se_CardItem)CardCtrl.SpawnCard(MyConst.se_cardItem, cardNameType, stackCount, isTemp, parent, position, rotation);

    /// <summary>Saves after an edit, unless that was done a moment ago.</summary>
    public void DecSaveData()
    {
        if (Clock.RealTime - lastSaveDataTime <= saveDataMinSpacing)
            return;
        lastSaveDataTime = Clock.RealTime;

        // One edit often ends because the next begins, which this save must leave open.
        PlayDataModule.Current.SavePlayData();
    }

    public void EnterRoom(RoomNameType tarRoomType)
    {
        AudioManager.ChangeMusicVolume(1, false);
        GameUI.Instance.backBtn.SetBtnCanUse(true);
        DontDestory.Instance.LoadScene(tarRoomType, true);
        SceneProperty.Instance.eventSystem.Node.SetActive(true);
    }

    static SelectRoomConfigModel? FindSettings()
    {
        try
        {
            return ConfigManager.Instance.GetConfigModelItem(MyConst.seleRoom) as SelectRoomConfigModel;
        }
        catch (MissingContentException)
        {
            // The lookup has logged it.
            return null;
        }
    }

    void StartLoading() => AdmobBanner.Instance.Hide();

    void DoneLoading()
    {
        if (!SaveManager.Instance.isSaveInitData)
            PlayDataModule.Current.CreateEntityFromUserData();
    }

    void CloseLoading()
    {
        var comesFromARoom = DontDestory.Instance.lastSceneName is not (RoomNameType.None or RoomNameType.StartRoom or RoomNameType.MiniGame);
        if (comesFromARoom && NoobGuideCtrl.IsOver)
            Player.Instance.Exp.Value += ExpPerOuting;
        AdmobBanner.Instance.Show();
    }

    void SaveTown() => PlayDataModule.Current.SaveAllData();

    /// <summary>What the town keeps for the whole run.</summary>
    sealed class SharedData
    {
        public SelectRoomConfigModel? Settings { get; set; }

        public PictureSet? Avatars { get; set; }
    }
}

/// <summary>The town's save entity.</summary>
public sealed class SelectRoomSaveEntity(EEntityType type, IEntityBase entity) : RoomBaseSaveEntity(type, entity);

/// <summary>The town's record as a room. What stands on the map is in the map file.</summary>
public sealed class SelectRoomSaveData : RoomBaseSaveData;
