/*
 * Lays the town's ground as tiles on two layers and plays the show for a larger land. CreatLand
 * clears both layers, lays the grass and then the land over it, each through LayBlock and LayRing,
 * opens the gate and reports through onUpdateMapSize. UpdataMapSize starts ExtendMapAnim when both
 * sides grow, and lays the new land without waiting for the show to end. PrepareLand has to come
 * first, as it finds the layers and corner points, and tileConfigs must be filled before a tile is
 * first looked up.
 */
using static Lumo.Game.Town.MapGrid.TileType;

namespace Lumo.Game.Town;

// The ground: grass, roads, the land with its wall, and how the land grows.
public sealed partial class MapGrid
{
    /// <summary>The land's top cell. From there it runs towards smaller x and y.</summary>
    public static readonly Vec2Int inside_land_startCellPos = (2, 2);

    const float GrowthSeconds = 5;
    const float TrayCloseSeconds = 0.3f;
    const float BackToTownSeconds = 0.6f;
    static readonly Vec2 GrowthSpot = new(0, -3);

    static readonly RingTiles OuterBorder =
        new((outland_y01, outland_y02), (outland_x04, outland_x03), (outland_y01, outland_y02), (outland_x04, outland_x03));

    static readonly RingTiles Wall =
        new((wall_lu05, wall_lu06), (wall_ld04, wall_ld03), (wall_rd01, wall_rd02), (wall_ru08, wall_ru07));

    public Vec2Int landSize = (18, 18);
    public Vec2Int grassLandSize = (30, 30);
    public List<TileConfig> tileConfigs = [];
    public Action? onUpdateMapSize;

    public Dictionary<TileType, TileConfig> tileConfigDic => field ??= IndexTiles();

    public TileLayer landTileMap { get; private set; } = null!;

    public TileLayer landWallTileMap { get; private set; } = null!;

    /// <summary>The two cells of the wall's left column that stay open.</summary>
    public static Vec3Int[] GateCells(Vec2Int landSize, Vec2Int top)
    {
        // For a size of (18, 18) and top (2, 2) this gives x = -17 and y = -7, so the gate is
        // (-17, -6) and (-17, -7), with nine wall cells above it and nine below.
        var (x, y) = (top.x - landSize.x - 1, top.y + 1 - ((landSize.y + 2) / 2));
        return [new(x, y + 1), new(x, y)];
    }

    public Picture TileOf(TileType type) => tileConfigDic[type].tile;

    public void CreatLand() => CreatLand(landSize, grassLandSize, inside_land_startCellPos);

    public void CreatLand(Vec2Int landSize, Vec2Int grassLandSize, Vec2Int startCellPos)
    {
        this.landSize = landSize;
        landTileMap.ClearAllTiles();
        landWallTileMap.ClearAllTiles();
        if (grassLandSize != Vec2Int.Zero)
        {
            var margin = grassLandSize - landSize;
            // A margin of (12, 12) moves the top from (2, 2) to (8, 8), which leaves 6 cells on
            // each side of the land. An odd margin leaves its extra cell at the far side.
            LayBlock(startCellPos + (margin.x / 2, margin.y / 2), grassLandSize, (grass_02, grass_01), OuterBorder, landTileMap);
        }

        LayBlock(startCellPos, landSize, (land_01, land_02), Wall, landWallTileMap);
        // This comes after the wall, which would otherwise close the gate again.
        foreach (var cell in GateCells(landSize, startCellPos))
            landWallTileMap.SetTile(cell, null);
        PlaceCorners(startCellPos);
        onUpdateMapSize?.Invoke();
    }

    public void UpdataMapSize(Vec2Int mapSize)
    {
        // Compared before landSize is overwritten below. Growth along one side alone changes the
        // land without the show.
        if (mapSize.x > landSize.x && mapSize.y > landSize.y)
            StartRoutine(ExtendMapAnim(mapSize));
        landSize = mapSize;
        CreatLand();
    }

    public IEnumerator<Wait> ExtendMapAnim() => ExtendMapAnim(landSize);

    /// <summary>Shows the builders at work along the land's new front edges.</summary>
    public IEnumerator<Wait> ExtendMapAnim(Vec2Int mapSize)
    {
        var works = StartWorks(mapSize);
        // Fingers are lifted and running movements stopped before the jump, so that none of them
        // shifts the map during the show.
        TouchFrame.Instance.ForceUpAllFinger();
        InputLock.Set(true);
        moveTween?.Kill();
        mapPinch.StopGlide();
        var view = Node.Position;
        // Shifts the map so that downPoint comes to GrowthSpot, (0, -3) in the world.
        Node.Position += (Vec3)(GrowthSpot - downPoint.Position.XY);
        seleRoom!.cardBan.OpenCloseCardBan(false, TrayCloseSeconds);
        yield return Wait.Seconds(GrowthSeconds);
        works.ForEach(site => SpawnManager.Instance.MyDestory(site.entityBase, true));
        InputLock.Set(false);
        moveTween = Node.MoveLocalTo(Node.Parent!.ToLocal(ViewOfOwnTown(view)), BackToTownSeconds);
    }

    /// <summary>
    /// Where the map goes once the land has grown: the child's buildings in the middle of the screen, or, with none yet, the view from before.
    /// </summary>
    Vec3 ViewOfOwnTown(Vec3 viewBefore)
    {
        var pieces = buildingCtrl.childBuildings.Select(piece => piece.Node.Position.XY).ToList();
        // Aggregate without a seed throws on an empty list, so this check must come first.
        if (pieces.Count == 0)
            return viewBefore;
        var (low, high) = (pieces.Aggregate(Vec2.Min), pieces.Aggregate(Vec2.Max));
        // With pieces from (-4, 0) to (2, 2) the middle is (-1, 1); for a camera at (0, 0) the map
        // moves by (1, -1).
        return Node.Position + (Vec3)(seleRoom!.seCam.Node.Position.XY - ((low + high) / 2));
    }

    /// <summary>
    /// Runs at the first reading of tileConfigDic and empties tileConfigs, so later additions to
    /// the list have no effect. Two configs of one type make ToDictionary throw.
    /// </summary>
    Dictionary<TileType, TileConfig> IndexTiles()
    {
        var byType = tileConfigs.ToDictionary(config => config.tileType);
        tileConfigs.Clear();
        return byType;
    }

    void PrepareLand()
    {
        landTileMap = Node.RequireChild<TileLayer>("land");
        landWallTileMap = Node.RequireChild<TileLayer>("landWall");
        landTileMap.Order = sort_landTile;
        landWallTileMap.Order = sort_putOnBuilding;
        upPoint = Node.Child("upPoint");
        downPoint = Node.Child("downPoint");
        leftPoint = Node.Child("leftPoint");
        rightPoint = Node.Child("rightPoint");
    }

    /// <summary>A chequered block with a road around it, and a ring around the road.</summary>
    void LayBlock(Vec2Int top, Vec2Int size, (TileType Even, TileType Odd) ground, RingTiles ring, TileLayer ringLayer)
    {
        for (var row = -1; row <= size.y; row++)
        {
            for (var column = -1; column <= size.x; column++)
            {
                // Row and column -1 and those just past the size are road, so a size of (18, 18)
                // lays 20 by 20 cells.
                var isRoad = row < 0 || column < 0 || row == size.y || column == size.x;
                landTileMap.SetTile(top - (column, row), TileOf(isRoad ? road : (row + column) % 2 == 0 ? ground.Even : ground.Odd));
            }
        }

        // The road takes the cells next to the block, so the ring starts two cells out, and its
        // sides, without the corners, are two longer than the block.
        LayRing(top + (2, 2), size + (2, 2), ring, ringLayer);
    }

    /// <summary>Walks once around, from the top corner. The two tiles of each side take turns without a break at the corners.</summary>
    void LayRing(Vec2Int cell, Vec2Int sideLengths, RingTiles ring, TileLayer layer)
    {
        var isFirst = true;
        Picture Either((TileType First, TileType Second) pair) => TileOf(isFirst ? pair.First : pair.Second);

        void Side((TileType, TileType) corner, (TileType, TileType) side, Vec2Int step, int length)
        {
            landTileMap.SetTile(cell, Either(corner));
            // The turn flips after each side cell but not at a corner, so with sides of 20 every
            // corner starts on First.
            for (var i = 0; i < length; i++, isFirst = !isFirst)
                layer.SetTile(cell += step, Either(side));
            cell += step;
        }

        Side((grass_02, grass_01), ring.Top, (-1, 0), sideLengths.x);
        Side((grass_01, grass_02), ring.Left, (0, -1), sideLengths.y);
        Side((grass_02, grass_01), ring.Bottom, (1, 0), sideLengths.x);
        Side((grass_01, grass_02), ring.Right, (0, 1), sideLengths.y);
    }

    List<GoData> StartWorks(Vec2Int size)
    {
        var top = inside_land_startCellPos;
        // One cell short, because the corner belongs to the left column: a size of (18, 18) gives
        // 17 + 18 = 35 sites.
        var bottomRow = Enumerable.Range(0, size.x - 1).Select(i => top - (i, size.y - 1));
        var leftColumn = Enumerable.Range(0, size.y).Select(i => top - (size.x - 1, i));
        return
        [
            .. bottomRow.Select(cell => StartWork(cell, MyConst.buildAnim_rd1, MyConst.buildAnim_rd2)),
            .. leftColumn.Select(cell => StartWork(cell, MyConst.buildAnim_ld1, MyConst.buildAnim_ld2)),
        ];
    }

    GoData StartWork(Vec2Int cell, int evenKind, int oddKind)
    {
        var site = SelectRoom.SpawnInTown(cell.x % 2 == cell.y % 2 ? evenKind : oddKind, landTileMap.Node);
        site.obj.LocalPosition = grid.CellCenterLocal(cell);
        return site;
    }

    /// <summary>The tiles for each side of a ring around the land.</summary>
    sealed record RingTiles((TileType, TileType) Top, (TileType, TileType) Left, (TileType, TileType) Bottom, (TileType, TileType) Right);
}
