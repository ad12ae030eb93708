namespace Lumo.Game.Town;

/// <summary>A piece that stands up from the ground, behind or in front of its neighbours.</summary>
public sealed class Se_BB_Building : Se_BuildingBase, SelectRoom.ITouchSortY
{
    public int sort_OnMap = MapGrid.sort_putOnBuilding;

    public override void InitAll()
    {
        base.InitAll();
        onPutOnMapFin += () => ThisSortingOrder = sort_OnMap;
    }
}

/// <summary>A flat piece, beneath all that stands.</summary>
public sealed class Se_BB_FloorTile : Se_BuildingBase
{
    public override void InitAll()
    {
        base.InitAll();
        onPutOnMapFin += () => ThisSortingOrder = MapGrid.sort_putOnFloorTile;
    }
}

/// <summary>A piece of street. Once it lies, a road tile shows in its stead, so that the pieces join without a seam.</summary>
public sealed class Se_BB_Street : Se_BuildingBase
{
    Sprite tileSR = null!;

    public override void InitAll()
    {
        base.InitAll();
        tileSR = Node.RequireChild<Sprite>("tile");
        onPutOnMapFin += () => ShowAsRoad(true);
        onTakeOffMapBefore += () => ShowAsRoad(false);
    }

    public override void OnCollect()
    {
        base.OnCollect();
        tileSR.Node.SetActive(true);
    }

    void ShowAsRoad(bool isLaid)
    {
        tileSR.Node.SetActive(!isLaid);
        Controller.floorTileMap.SetTile(cellPosOnPut, isLaid ? selectRoom.mapGrid.TileOf(MapGrid.TileType.road) : null);
    }
}
