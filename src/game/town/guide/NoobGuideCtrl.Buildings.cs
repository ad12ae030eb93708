namespace Lumo.Game.Town;

// The steps with buildings: the emergency room is put up and later put away, and the drawn baby room takes its place.
public sealed partial class NoobGuideCtrl
{
    const float FirstViewHeight = 11.5f;
    const CardNameType FirstBuilding = CardNameType.building_EmergencyRoom;
    const CardNameType DrawnBuilding = CardNameType.building_BabyRoom;

    /// <summary>The building that is to be tapped or held.</summary>
    Se_BuildingBase? curBase;

    static Se_EditBuilding Menu => Map.buildingCtrl.editBuildingMenu;

    static IEnumerable<Se_CardItem> CardsInTray =>
        Town.cardBan.banScrollRect.GetAllInChildren<Se_CardItem>(includeInactive: true).Where(card => card.stuffData.nowCount > 0);

    /// <summary>A building has left its card. The guide's own can be dragged until it is placed, and is asked for again should it go back.</summary>
    public void OnBuildingLifted(Se_BuildingBase building)
    {
        if (!AsksFor(building.nameType))
            return;
        StopPointing();
        LetThroughMask(building);
        var menu = Menu;
        When(() => menu.tarBuilding != building, ShowCurrentStep);
        building.onTouchDown += TakenAgain;
        onStopPointing += () => building.onTouchDown -= TakenAgain;
        menu.OnlyActiveConfirmBtnFun();
        onStopPointing += () => building.onTouchUp -= menu.StartPosCkickHintFun;

        void TakenAgain() => OnBuildingLifted(building);
    }

    public void OnBuildingDropped(Se_BuildingBase building)
    {
        if (AsksFor(building.nameType))
            After(SettleSeconds, () => AskToConfirm(building));
    }

    public void PutBuildingFun(CardNameType theType)
    {
        if (!AsksFor(theType))
            return;
        Town.cardBan.OpenCloseCardBan(false, 0);
        GoOnFrom(GetCurrentNoobGuide());
    }

    static Se_CardItem? CardOf(CardNameType name) => CardsInTray.FirstOrDefault(card => card.nameType == name);

    static Vec3 PlaceOf(Se_BuildingBase building, Vec3Int cell) =>
        Map.buildingCtrl.Node.ToWorld(Map.buildingCtrl.BuildingCellPos2LocalPos(building, cell));

    /// <summary>The place on the screen nearest to its middle at which a building fits.</summary>
    static Vec3? FreePlaceFor(Se_BuildingBase building)
    {
        const int CellsAround = 6;
        var buildings = Map.buildingCtrl;
        var middle = buildings.redGreenTileMap.LocalToCell(buildings.Node.ToLocal(Vec3.Zero).XY);
        var steps = Enumerable.Range(-CellsAround, (2 * CellsAround) + 1).ToList();
        return steps.SelectMany(x => steps.Select(y => middle + new Vec2Int(x, y)))
            .Where(anchor => building.CellsAt(anchor).All(cell => buildings.CanPut(building, cell)))
            .Select(anchor => PlaceOf(building, anchor))
            .Where(IsOnScreen)
            .OrderBy(place => Vec2.Distance(place.XY, Vec2.Zero))
            .Cast<Vec3?>()
            .FirstOrDefault();
    }

    static void BringToMiddle(Vec3 point)
    {
        Map.Node.KillTweens();
        Map.mapPinch.StopGlide();
        Map.Node.Position -= point.WithZ(0);
    }

    bool AsksFor(CardNameType building) => building switch
    {
        FirstBuilding => IsAt(NoobGuideEnum.OverBuildingBtn),
        DrawnBuilding => IsAt(NoobGuideEnum.OverPutNewBuilding),
        _ => false,
    };

    void AskForFirstBuilding()
    {
        Map.mapPinch.StopGlide();
        Map.Node.LocalPosition = Map.Node.LocalPosition.WithY(FirstViewHeight);
        if (Map.buildingCtrl.childBuildings.Exists(building => building.nameType == FirstBuilding))
            GoOnFrom(NoobGuideEnum.OverBuildingBtn);
        else
            AskForClick(Town.cardBan.cardBanTitles[0].Node, HintHand.Approach.FromRight, ClickBuildingBtn);
    }

    void ClickBuildingBtn()
    {
        if (CardOf(FirstBuilding) is { } card)
            AskToPullOut(card, Town.cardBan.banScrollRect);
        else
            GoOnFrom(NoobGuideEnum.OverBuildingBtn);
    }

    /// <summary>The building has been let go: the hand taps the confirm button, or shows where there is room.</summary>
    void AskToConfirm(Se_BuildingBase building)
    {
        var confirmBtn = Menu.Node.RequireChild<Se_EditBuBtn>("confirmBtn");
        if (building.CanPut && IsOnScreen(confirmBtn.pos))
        {
            LetThroughMask(confirmBtn);
            StartTapHint(() => confirmBtn.pos, HintHand.Approach.FromBelow, confirmBtn.Node);
            return;
        }

        // One that was let go at the very edge may have settled out of reach.
        if (!IsOnScreen(building.pos))
        {
            BringToMiddle(building.pos);
            After(SettleSeconds, () => AskToConfirm(building));
        }
        else if (FreePlaceFor(building) is { } place)
        {
            StartDragHint(() => building.pos, () => place, carried: building.Node);
        }
        else if (Map.Node.LocalScale.x > Map.mapPinch.clampScale.x)
        {
            // Zoomed in, the screen may show no free ground; as far out as a child can zoom, it shows the most.
            Map.Node.KillTweens();
            Map.Node.LocalScale = Vec3.One * Map.mapPinch.clampScale.x;
            BringToMiddle(building.pos);
            After(SettleSeconds, () => AskToConfirm(building));
        }
        else if (NearestFreeAnchorFor(building) is { } anchor)
        {
            // Carried far out over the grass, it floats back to the nearest ground where it fits, and the hand asks for the confirm.
            building.GlideTo(anchor);
            BringToMiddle(PlaceOf(building, anchor));
            After(SettleSeconds, () => AskToConfirm(building));
        }
        else
        {
            Abort("The town has no room for the guide's building.");
        }
    }

    /// <summary>Of all the land, the anchor cell nearest to the building at which it fits; null when the land is full.</summary>
    static Vec3Int? NearestFreeAnchorFor(Se_BuildingBase building)
    {
        var (buildings, top, size) = (Map.buildingCtrl, MapGrid.inside_land_startCellPos, Map.landSize);
        var land = Enumerable.Range(top.x - size.x + 1, size.x).SelectMany(x => Enumerable.Range(top.y - size.y + 1, size.y).Select(y => new Vec3Int(x, y, 0)));
        return land.SelectMany(cell => building.takeCell.Select(offset => cell - offset)).Distinct()
            .Where(anchor => building.CellsAt(anchor).All(cell => buildings.CanPut(building, cell)))
            .OrderBy(anchor => Vec2.Distance(PlaceOf(building, anchor).XY, building.pos.XY))
            .Cast<Vec3Int?>()
            .FirstOrDefault();
    }

    /// <summary>Moves the emergency room to the middle, under the hand's own touch area. False when there is none.</summary>
    bool OfferFirstBuilding(string failure)
    {
        curBase = Map.buildingCtrl.GetAllInChildren<Se_BuildingBase>(includeInactive: true).Find(building => building.nameType == FirstBuilding);
        if (curBase is null)
        {
            Abort(failure);
            return false;
        }

        BringToMiddle(PlaceOf(curBase, curBase.lastCellPos ?? curBase.cellPos_drag));
        hintHand.holdOnArea.TakeShapeOf(curBase, Map.Node.WorldScale.x);
        return true;
    }

    void AskToPutAway()
    {
        if (!OfferFirstBuilding("新手引导出错--未找到对应回收建筑"))
            return;
        SwitchOff(Map.mapTouchItem.this_Coll2D);
        SwitchOff(curBase!.this_Coll2D);
        hintHand.holdOnArea.HoldCallback += HoldOnBuildingFun;
        onStopPointing += () => hintHand.holdOnArea.HoldCallback = null;
        StartHoldOnHintFun(Vec3.Zero);
    }

    void HoldOnBuildingFun()
    {
        var menu = Menu;
        HideHand();
        menu.OnlyActiveRecycleBtnFun();
        onStopPointing += menu.ActiveAllBtn;
        if (menu.tarBuilding != curBase)
            menu.ReadyShowEditMenu(curBase!);
        After(SettleSeconds, AskForPutAwayButton);

        // A save, as when the window is put aside, ends every edit.
        When(() => menu.tarBuilding != curBase, ShowCurrentStep);
    }

    void AskForPutAwayButton()
    {
        var backBanBtn = Menu.Node.RequireChild<Se_EditBuBtn>("backBanBtn");
        LetThroughMask(backBanBtn);
        backBanBtn.onTouchClick += BackBanBtnFun;
        onStopPointing += () => backBanBtn.onTouchClick -= BackBanBtnFun;
        StartTapHint(() => backBanBtn.pos, HintHand.Approach.FromBelow, backBanBtn.Node);
    }

    void BackBanBtnFun()
    {
        Town.cardBan.PutInVesselAnimFake([FirstBuilding], CardTitleType.building);
        GoOnFrom(NoobGuideEnum.OverRecycleBuilding);
    }

    void AskForDrawnBuilding()
    {
        var tray = Town.cardBan;
        tray.OpenCloseCardBan(true, 0);
        tray.SwitchTitle(SelectRoom.Se_BanTitleType.building);
        if (CardOf(DrawnBuilding) is { } card)
            AskToPullOut(card, tray.banScrollRect);
        else
            Abort("新手引导出错--未找到对应新建筑");
    }
}
