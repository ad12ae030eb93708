namespace Lumo.Game.Town;

/// <summary>A building or decoration on the grid: lifted by a long press, carried over green and red cells, entered by a tap.</summary>
public class Se_BuildingBase : Se_CardBanGoods
{
    const float PressSeconds = 0.2f;
    const float PressTolerance = 0.2f;
    const float LiftGrowth = 0.3f;
    const float GrowSeconds = 0.1f;
    const string RoomPrefix = "building";

    /// <summary>Only pieces of one layer keep each other off a cell.</summary>
    public int sitLayer;

    /// <summary>The cells that it covers, counted from its anchor cell.</summary>
    public List<Vec2Int> takeCell = [];

    /// <summary>From its position to the middle of its anchor cell.</summary>
    public Vec2 offsetSellPos;

    public Vec3Int cellPosOnPut;
    public bool isFlip;
    public Vec3Int cellPos_drag;

    /// <summary>Where it was last confirmed; null while it is fresh from the tray.</summary>
    public Vec3Int? lastCellPos;

    /// <summary>Its number among the buildings of its kind, from 1.</summary>
    public int indexId;

    public Action? onPutOnMapFin;
    public Action? onTakeOffMapBefore;

    float touchDownTime;
    float maxDragDistance;

    /// <summary>Whether all its cells are free where it is being held.</summary>
    public bool CanPut { get; private set; }

    public override bool HasPlaceOnMap => lastCellPos is not null;

    protected static Se_BuildingCtrl Controller => selectRoom.mapGrid.buildingCtrl;

    static Se_EditBuilding Menu => Controller.editBuildingMenu;

    float SecondsPressed => Clock.RealTime - touchDownTime;

    public IEnumerable<Vec3Int> CellsAt(Vec3Int anchor) => takeCell.Select(cell => anchor + cell);

    public void SetFlip(bool isFlip)
    {
        this.isFlip = isFlip;
        baseTf.SetLocalScaleX(isFlip ? -1 : 1);
    }

    public void SetBuildingData(Se_BuildingSaveData? saveData)
    {
        if (saveData is null)
            return;
        (nameType, cellPosOnPut, lastCellPos, indexId) = (saveData.nameType, saveData.cellPos, saveData.cellPos, saveData.indexId);
        SetFlip(saveData.isFlip);
        localScale = Vec3.One;
    }

    /// <summary>While it is lifted, its record names the cell that it came from.</summary>
    public Se_BuildingSaveData GetBuildingData() =>
        new() { nameType = nameType, cellPos = lastCellPos ?? cellPosOnPut, isFlip = isFlip, indexId = indexId };

    public override void TouchDown()
    {
        base.TouchDown();
        touchDownTime = Clock.RealTime;
        if (canMove)
            Swell();
    }

    public override void OnTouchDrag()
    {
        maxDragDistance = Math.Max(maxDragDistance, touchSign.DistanceDragged);
        if (canMove)
            return;
        var isTarget = Menu.tarBuilding == this;
        if (maxDragDistance >= PressTolerance && isTarget)
            Menu.ShowHideEditMenu(false, Se_EditBuilding.CloseSeconds);
        else if (maxDragDistance < PressTolerance && SecondsPressed > PressSeconds && !isTarget)
            Menu.ReadyShowEditMenu(this);
    }

    public override void StartDrag()
    {
        canMove = true;
        if (Gestures.Current.Find(fingerId) is { } finger)
            selectRoom.mapGrid.RemoveFinger(finger);
        move_Tween?.Kill();
        ThisSortingOrder = MapGrid.sort_dragBuilding;
        Swell();
        Controller.TakeOffBuilding(this);
        TryCellBelow();
    }

    public override void OnTouchDragMoving()
    {
        move_Tween?.Kill();
        localPos = Controller.Node.ToLocal(DragTarget).WithZ(0);
        TryCellBelow();
    }

    public override void TouchUp()
    {
        if (canMove)
        {
            move_Tween = Node.MoveLocalTo(Controller.BuildingCellPos2LocalPos(this, cellPos_drag), Se_BuildingCtrl.GlideSeconds);
            Settle();
        }
        else if (Menu.tarBuilding == this)
        {
            Menu.ShowHideEditMenu(false, Se_EditBuilding.CloseSeconds);
        }

        var isTap = canClick && SecondsPressed < PressSeconds && touchSign.IsWithinClickDistance;
        (touchDownTime, maxDragDistance) = (0, 0);
        if (isTap)
            OnTouchClick();
    }

    /// <summary>A lifted building glides onto another anchor cell, as if it had been carried there and let go.</summary>
    public void GlideTo(Vec3Int anchor)
    {
        move_Tween?.Kill();
        move_Tween = Node.MoveLocalTo(Controller.BuildingCellPos2LocalPos(this, anchor), Se_BuildingCtrl.GlideSeconds);
        cellPos_drag = anchor;
        CanPut = Controller.ShowFootprint(this, anchor);
    }

    /// <summary>A tap ends the edit that is open, or else walks into the building.</summary>
    public void OnTouchClick()
    {
        var pathEditor = selectRoom.mapGrid.charaCtrl.editCharaPath;
        if (Menu.tarBuilding is not null)
            Menu.ConfirmSeleBuilding();
        else if (pathEditor.tarChara is not null)
            pathEditor.CancelSeleChara();
        else if (nameType.ToString().Split('_') is [RoomPrefix, var room, ..])
            Enter(room);
    }

    public override void OnInCardBan()
    {
        var (where, order) = (pos, ThisSortingOrder);
        base.OnInCardBan();
        var smoke = SelectRoom.SpawnInTown(MyConst.Se_buildSmoke, Controller.Node, where).Get<Se_BuildSmoke>();
        smoke.sortingGroup.Order = order;
        smoke.Play((int)MathF.Sqrt(takeCell.Count));
    }

    public override void OnCollect()
    {
        base.OnCollect();
        (lastCellPos, indexId, CanPut, maxDragDistance) = (null, 0, false, 0);
    }

    /// <summary>Back to its own size, after being carried.</summary>
    internal void Settle() => scaleTween = Node.ScaleTo(defScale, GrowSeconds);

    protected override void Reset()
    {
        base.Reset();
        takeCell = [Vec2Int.Zero];
        hitCharaTitles = [];
    }

    void Swell()
    {
        var width = this_Coll2D.Bounds.Size.x;
        scaleTween = Node.ScaleTo(defScale * ((width + LiftGrowth) / width), GrowSeconds);
    }

    void TryCellBelow()
    {
        cellPos_drag = Controller.redGreenTileMap.LocalToCell(localPos.XY + offsetSellPos);
        CanPut = Controller.ShowFootprint(this, cellPos_drag);
    }

    void Enter(string roomName)
    {
        if (Enum.TryParse<RoomNameType>(roomName, out var room))
            DontDestory.Instance.LoadScene(room, indexId.ToString(), true);
        else
            Log.Error("这个转不成房间枚举：" + roomName);
    }
}
