/*
 * Builds the town's map from a saved record, passes fingers on to its pan and zoom, and pulls the
 * land back when it is lost from sight. InitAll finds the parts and subscribes to gestures and
 * events, Init_DoneData then builds the player's own map, and OnDele ends the subscriptions.
 * Se_MapTouchItem hands ground fingers to AddFinger, while ClampPos runs whenever a finger lifts.
 * Two tweens may move the map, moveTween for the pull-back and framingTween for KeepInView, so
 * whatever starts one must mind the other.
 */
namespace Lumo.Game.Town;

/// <summary>The town's map, which the child pans and zooms. It builds what stands on it from a map record.</summary>
public sealed partial class MapGrid : BasicEntity
{
    public const int sort_landTile = 0;
    public const int sort_putOnFloorTile = 1;
    public const int sort_putOnBuilding = 2;
    public const int sort_dragBuilding = 3;
    public const int sort_redGreenTile = 4;
    public const int sort_editBuildingMenu = 5;

    const int MostGroundCoins = 10;
    const int TriesToPlaceACoin = 50;
    const float PullBackSeconds = 0.5f;

    public int friendUID;

    /// <summary>
    /// The pull-back that ClampPos starts. A finger going down, another ClampPos and KeepInView
    /// each kill it.
    /// </summary>
    Tween? moveTween;

    public TileGrid grid { get; private set; } = null!;

    public Se_BuildingCtrl buildingCtrl { get; private set; } = null!;

    public Se_CharaCtrl charaCtrl { get; private set; } = null!;

    public Se_MapTouchItem mapTouchItem { get; private set; } = null!;

    public Node groundCoinPar { get; private set; } = null!;

    public SelectRoom? seleRoom { get; private set; }

    public DragGesture mapDrag { get; private set; } = null!;

    public ST_LeanPinchScaleClamp mapPinch { get; private set; } = null!;

    protected override EEntityType EntityType => EEntityType.MapGrid;

    /// <summary>The building, decoration or character that a card stands for.</summary>
    public static Se_CardBanGoods CreatCardEntity(CardNameType nameType, Vec3 pos)
    {
        // This needs a current SelectRoom whose map has found its parts, because characters too
        // are spawned under the building controller's node.
        var kind = CardCtrl.Instance.buildEntityBaseIdDic[nameType];
        var entity = SelectRoom.SpawnInTown(kind, SelectRoom.Current!.mapGrid.buildingCtrl.Node, pos).Get<Se_CardBanGoods>();
        entity.nameType = nameType;
        entity.titleType = CardCtrl.Instance.cardConfigDic[nameType].cardTitleType;
        return entity;
    }

    public override void InitAll()
    {
        base.InitAll();
        // The parts come first, since the Init calls below are made on them.
        FindParts();
        Gestures.Current.FingerDown += StopPullBack;
        Gestures.Current.FingerUp += OnFingerUp;
        EventManager.Instance.Register(EventID.SaveRoomData_Before, SaveRoomData_Before);
        EventManager.Instance.Register(EventID.onInOutFriendMap, OnInOutFriendMap);
        buildingCtrl.Init(this);
        mapTouchItem.Init(this);
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        ReCreatPlayerMap();
    }

    public override void OnDele()
    {
        base.OnDele();
        // What InitAll subscribed must be released here, or the shared gestures and events would
        // go on calling a deleted map.
        Gestures.Current.FingerDown -= StopPullBack;
        Gestures.Current.FingerUp -= OnFingerUp;
        EventManager.Instance.UnRegister(EventID.SaveRoomData_Before, SaveRoomData_Before);
        EventManager.Instance.UnRegister(EventID.onInOutFriendMap, OnInOutFriendMap);
    }

    public void ReCreatPlayerMap() => ReCreatMapFromData(PlayDataModule.Current.mapSaveData);

    public void ReCreatMapFromData(Se_MapSaveData record)
    {
        grassLandSize = record.grassLandSize;
        CreatLand(record.landSize, grassLandSize, inside_land_startCellPos);
        // The land is laid before anything is put on it. A record without a list simply adds
        // nothing.
        record.buildingSaveDataList?.ForEach(Restore);
        record.charaSaveDataList?.ForEach(Restore);
    }

    /// <summary>
    /// Shows the town of <see cref="friendUID"/> with no journey. It counts as a visit, or the next save would adopt that town. A town
    /// that can't be fetched or shown leaves the own one standing, and the child is told so as after a failed visit.
    /// </summary>
    public async Task ReCreatFriendMap()
    {
        try
        {
            // A null answer falls through to TurnBack below, as does an exception once it is
            // logged, including one thrown while the town is read or entered.
            if (await FriendVisit.Download(friendUID) is { } text)
            {
                // The map may have been deleted during the download. Then nothing is shown, and
                // the return still skips TurnBack.
                if (this.IsAlive())
                    seleRoom!.EnterFriendMap(friendUID, TownJson.ReadVisitedMap(text));
                return;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        if (this.IsAlive())
            FriendVisit.TurnBack(seleRoom!);
    }

    public void CleanMap()
    {
        buildingCtrl.CleanAllBuilding();
        charaCtrl.CleanAllChara();
    }

    public void SetAllCardEntityCanBeEdit(bool canEdit)
    {
        buildingCtrl.SetAllBuildingCanEdit(canEdit);
        charaCtrl.SetAllCharaCanEdit(canEdit);
    }

    /// <summary>Confirms the building that is being edited and closes the path editor.</summary>
    public void EndEdits()
    {
        buildingCtrl.editBuildingMenu.ConfirmSeleBuilding();
        charaCtrl.editCharaPath.CancelSeleChara();
    }

    public void SaveRoomData_Before() => EndEdits();

    /// <summary>Notes the view at the start of a visit, for the way back.</summary>
    public void OnInOutFriendMap(object[] args)
    {
        mapPinch.StopGlide();
        // The glide stops in both directions, but the view is noted only on the way in, so coming
        // home can't overwrite it.
        if ((bool)args[0])
            ((MapGridSaveData)saveEntity.saveData).TakeViewOf(Node);
    }

    /// <summary>Slides the land back under the middle of the screen when it has been panned away.</summary>
    public void ClampPos()
    {
        moveTween?.Kill();
        // KeepInView's tween sets the position at each step, so a pull-back at the same time would
        // fight it.
        if (framingTween is { IsPlaying: true })
            return;

        // Where a zoom's glide will leave the map, which is as if the camera moved the other way.
        var glide = mapPinch.Remaining;
        var camera = seleRoom!.seCam.Node.Position.XY - glide;
        // No edge means that the camera will be over the land, so the glide may run on
        // undisturbed.
        if (FitInPolygon(camera, LandCentre, Outline(Vec2.Zero)) is not { } edge)
            return;
        mapPinch.StopGlide();
        // The glide was read before it was stopped, so its remainder is added here. With the map
        // at x 0, the real camera at 10 and a glide of 2, the test uses 8; if the edge is at 6,
        // the target is 0 + 2 + (8 - 6) = 4, which brings that edge to 10, under the camera.
        var target = Node.Position.XY + glide + (camera - edge);
        moveTween = Node.MoveLocalTo(Node.Parent!.ToLocal(target), PullBackSeconds);
    }

    public void CreatGroundCoin()
    {
        if (RandomPointOnLand() is not { } point)
            return;
        var coin = SpawnManager.Instance.CreateObject(MyConst.se_groundCoin, groundCoinPar).Get<Goods>();
        coin.pos = point;
        coin.localScale = Vec3.One;
        coin.ThisSortingOrder = sort_putOnBuilding;
        SelectRoom.SetChildLayer(coin.Node, SelectRoom.layer_seleRoom);
        // With eleven children only the first is returned to the pool. The list is a copy, because
        // removing a coin may change Children during the loop.
        foreach (var oldest in groundCoinPar.Children.SkipLast(MostGroundCoins).ToList())
            SpawnManager.Instance.MyDestory(oldest.Get<Goods>()!, false);
    }

    internal void AddFinger(Finger finger)
    {
        // The framing sets position and scale at each step and would override what the finger
        // does.
        framingTween?.Kill();
        mapDrag.AddFinger(finger);
        mapPinch.AddFinger(finger);
    }

    internal void RemoveFinger(Finger finger)
    {
        mapDrag.RemoveFinger(finger);
        mapPinch.RemoveFinger(finger);
    }

    void FindParts()
    {
        seleRoom = GetInParent<SelectRoom>();
        grid = Get<TileGrid>()!;
        mapDrag = Get<DragGesture>()!;
        mapPinch = Get<ST_LeanPinchScaleClamp>()!;
        buildingCtrl = Node.RequireChild<Se_BuildingCtrl>("buildingPar");
        charaCtrl = Node.RequireChild<Se_CharaCtrl>("charaPar");
        mapTouchItem = Node.RequireChild<Se_MapTouchItem>("mapColl");
        groundCoinPar = Node.RequireChild("groundCoinPar");
        PrepareLand();
    }

    void Restore(Se_BuildingSaveData record)
    {
        // The cast throws if the saved name stands for something other than a building, and that
        // ends the whole restore.
        var building = (Se_BuildingBase)CreatCardEntity(record.nameType, Vec3.Zero);
        buildingCtrl.PutOnBuilding(building, record.cellPos, isInit: true);
        building.SetBuildingData(record);
    }

    void Restore(Se_CharaSaveData record)
    {
        var walker = (Se_Chara)CreatCardEntity(record.nameType, Vec3.Zero);
        charaCtrl.PutOnChara(walker, isInit: false);
        walker.SetCharaData(record);
    }

    /// <summary>
    /// Draws points from the box around the four corners until one lies on the land. On square land
    /// the diamond fills half the box, so fifty misses are very unlikely; null then means no coin
    /// this time.
    /// </summary>
    Vec2? RandomPointOnLand()
    {
        for (var attempt = 0; attempt < TriesToPlaceACoin; attempt++)
        {
            var point = new Vec2(Chance.Range(leftPoint.Position.x, rightPoint.Position.x), Chance.Range(downPoint.Position.y, upPoint.Position.y));
            if (IsLandContainsPos(point))
                return point;
        }

        return null;
    }

    /// <summary>
    /// This hears fingers on buttons too. If the map is still off the land, lifting the finger
    /// starts the pull-back again.
    /// </summary>
    void StopPullBack(Finger finger) => moveTween?.Kill();

    void OnFingerUp(Finger finger) => ClampPos();
}
