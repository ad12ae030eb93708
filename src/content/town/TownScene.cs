using Lumo.Content.Social;

namespace Lumo.Content.Town;

/// <summary>The town scene: its camera, the map with its layers, and the canvas with the tray and the buttons.</summary>
public static class TownScene
{
    public static readonly Vec2 CellSize = (3.3f, 1.65f);

    /// <summary>How quickly a zoom's move catches up with the fingers and glides out after them, per second.</summary>
    const float PinchDamping = 10;

    /// <summary>Between the main camera and the one that draws the UI.</summary>
    const float CameraDepth = 0.5f;

    /// <summary>Above the top of any land.</summary>
    const float WallSortHeight = 10;

    /// <summary>Puts the middle of the first land in the middle of the screen.</summary>
    static readonly Vec3 FirstView = (0, 6 * CellSize.y, 0);

    public static readonly Kind Town = new(Settings, root =>
    {
        var town = root.Add<SelectRoom>(room => room.se_cardSprAtlas = CardFaces.Sheet.Pictures);
        AddCamera(root.Child("Camera"));
        town.toSaveEntityList.Add(AddMap(root.Child("Grid", FirstView)));
        var canvas = root.Child("Canvas").ScreenCanvas(CanvasOrder.Room);
        town.toSaveEntityList.AddRange(CardTray.AddTo(canvas));
        Hud(canvas);
    });

    static readonly IContent[] Room =
    [
        InitialData.Of(RoomNameType.SelectRoom, stage => CardTray.Stock(stage, stage.SpawnRoom(Town))),
        new Row(new RoomPropertyConfigModel
        {
            roomType = RoomNameType.SelectRoom, roomName = "SelectRoom", isShowBackBtn = true, bgSoundType = SoundType.SeleRoom_bg,
        }),
    ];

    static SelectRoomConfigModel Settings => new()
    {
        baseId = MyConst.seleRoom,
        name = "SelectRoom",
        playerNameConfigModel = PlayerNameWords.Rows,
        headIconConfigModel = Avatars.Rows,
        levelRewardConfigModel = LevelRows.All,
    };

    static void Hud(Node canvas)
    {
        canvas.AddMiniGameButton();
        canvas.AddDrawCardButton();
        canvas.AddSocialWidgets();
    }

    // It paints over the main camera's picture, so it shows every layer and not only the town's.
    static void AddCamera(Node node)
    {
        node.Add<Camera>(camera => (camera.Depth, camera.Background) = (CameraDepth, Color.Hex("#7CC55E")));
        node.Add<CamMatchWidth>().isExpand = true;
    }

    // Panned, the map moves by whole pixels, so that its still ground and pieces are kept and only moved.
    static Node AddMap(Node map)
    {
        map.IsPixelAnchor = true;
        map.Add<TileGrid>().CellSize = CellSize;
        map.Add<DragGesture>();
        map.Add<ST_LeanPinchScaleClamp>().Damping = PinchDamping;
        map.Add<MapGrid>().tileConfigs = [.. Enum.GetValues<MapGrid.TileType>().Skip(1).Select(TileOf)];
        map.Child("land").Add<TileLayer>(land => land.IsCached = true);
        map.Child("countryside").Add<Countryside>();
        AddWall(map);
        AddBuildingLayer(map.Child("buildingPar"));
        map.Child("charaPar").Add<Se_CharaCtrl>();
        map.Child("groundCoinPar");
        map.Child("mapColl").Add<Se_MapTouchItem>();
        SelectRoom.SetChildLayer(map, SelectRoom.layer_seleRoom);
        return map;
    }

    // The whole wall sorts as one thing, by its group's height, and nothing on the land may get behind it.
    static void AddWall(Node map)
    {
        var group = map.Child("wall", (0, WallSortHeight, 0));
        group.Add<SortingGroup>().Order = MapGrid.sort_putOnBuilding;
        group.Child("landWall", (0, -WallSortHeight, 0)).Add<TileLayer>();
    }

    static void AddBuildingLayer(Node layer)
    {
        layer.Add<Se_BuildingCtrl>();
        layer.Child("floorTileMap").Add<TileLayer>();
        layer.Child("redGreenTileMap").Add<TileLayer>();
    }

    static MapGrid.TileConfig TileOf(MapGrid.TileType type) => new(type, Picture.Load($"town/land/tiles/{type}"));
}
