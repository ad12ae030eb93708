namespace Lumo.Game.Town;

/// <summary>Keeps the placed buildings and decorations, and says where another may go.</summary>
public sealed class Se_BuildingCtrl : BasicEntity
{
    public const float GlideSeconds = 0.3f;

    MapGrid mapGrid = null!;

    /// <summary>The green and red cells under a carried piece.</summary>
    public TileLayer redGreenTileMap { get; private set; } = null!;

    /// <summary>The streets that the child has laid.</summary>
    public TileLayer floorTileMap { get; private set; } = null!;

    public Se_EditBuilding editBuildingMenu { get; private set; } = null!;

    /// <summary>In the order in which they were put down. A lifted piece is not among them.</summary>
    public List<Se_BuildingBase> childBuildings { get; } = [];

    public void Init(MapGrid mapGrid)
    {
        this.mapGrid = mapGrid;
        redGreenTileMap = Node.RequireChild<TileLayer>("redGreenTileMap");
        floorTileMap = Node.RequireChild<TileLayer>("floorTileMap");
        redGreenTileMap.Order = MapGrid.sort_redGreenTile;
        floorTileMap.Order = MapGrid.sort_putOnFloorTile;
        editBuildingMenu = SelectRoom.SpawnInTown(MyConst.Se_editBuildingMenu, Node).Get<Se_EditBuilding>();
        mapGrid.seleRoom!.toCleanRedGreenTile += redGreenTileMap.ClearAllTiles;
    }

    /// <param name="isInit">True puts it there at once, false lets it glide.</param>
    public void PutOnBuilding(Se_BuildingBase building, Vec3Int cellPos, bool isInit)
    {
        building.canMove = false;
        building.cellPosOnPut = cellPos;
        if (childBuildings.Remove(building))
            Log.Error("这个建筑没移除就又调添加：" + building.Name);
        childBuildings.Add(building);
        redGreenTileMap.ClearAllTiles();

        building.Settle();
        building.move_Tween = building.Node.MoveLocalTo(BuildingCellPos2LocalPos(building, cellPos), isInit ? 0 : GlideSeconds).OnComplete(() =>
        {
            building.ThisSortingOrder = MapGrid.sort_putOnBuilding;
            building.onPutOnMapFin?.Invoke();
        });
        if (building.CanPut)
            NoobGuideCtrl.Leading?.PutBuildingFun(building.nameType);
    }

    public void TakeOffBuilding(Se_BuildingBase building)
    {
        if (!childBuildings.Contains(building))
            return;
        building.onTakeOffMapBefore?.Invoke();
        childBuildings.Remove(building);
        building.cellPosOnPut = Vec3Int.Zero;
    }

    /// <summary>Whether one cell is on the land and free for that piece.</summary>
    public bool CanPut(Se_BuildingBase putBuilding, Vec3Int cellPos) =>
        MapGrid.IsOnLand(cellPos, mapGrid.landSize)
        && !childBuildings.Exists(placed =>
            placed.sitLayer == putBuilding.sitLayer && placed.cellPosOnPut.z == cellPos.z
            && placed.takeCell.Contains((cellPos - placed.cellPosOnPut).XY));

    public Vec3 BuildingCellPos2LocalPos(Se_BuildingBase tarBuilding, Vec3Int cellPos) =>
        mapGrid.grid.CellCenterLocal(cellPos) - (Vec3)tarBuilding.offsetSellPos;

    public void SetAllBuildingCanEdit(bool canEdit)
    {
        editBuildingMenu.ConfirmSeleBuilding();
        childBuildings.ForEach(building => building.SetCanTouch(canEdit));
    }

    public void CleanAllBuilding()
    {
        editBuildingMenu.ConfirmSeleBuilding();
        while (childBuildings is [var first, ..])
        {
            TakeOffBuilding(first);
            SpawnManager.Instance.MyDestory(first, false);
        }
    }

    /// <summary>The smallest number that no placed building of the kind has.</summary>
    internal int FreeIndexFor(CardNameType kind)
    {
        var taken = childBuildings.Where(building => building.nameType == kind).Select(building => building.indexId).ToHashSet();
        return Enumerable.Range(1, taken.Count + 1).First(index => !taken.Contains(index));
    }

    /// <summary>Paints a piece's cells green or red, and tells whether all are green.</summary>
    internal bool ShowFootprint(Se_BuildingBase building, Vec3Int anchor)
    {
        mapGrid.seleRoom!.toCleanRedGreenTile?.Invoke();
        var fits = true;
        foreach (var cell in building.CellsAt(anchor))
        {
            var isFree = CanPut(building, cell);
            redGreenTileMap.SetTile(cell, mapGrid.TileOf(isFree ? MapGrid.TileType.placeholder_green : MapGrid.TileType.placeholder_red));
            fits &= isFree;
        }

        return fits;
    }
}
