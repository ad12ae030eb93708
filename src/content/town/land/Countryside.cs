namespace Lumo.Content.Town;

/// <summary>What lies around the land: the markings of its road, the gate, and woods and pastures. It is laid anew when the land grows.</summary>
public sealed class Countryside : Component
{
    public const string Sheet = "town/land/countryside/";

    /// <summary>Nearer than this many cells to the land, a tree would stand in the wall.</summary>
    const int Clearance = 3;

    /// <summary>On average, one cell in this many has something on it.</summary>
    const int Sparseness = 3;

    static readonly string[] Sights =
        ["tree", "tree", "tree", "firs", "firs", "orchard", "bushes", "bushes", "flowers", "flowers", "flowers", "rocks", "pool", "sheep", "sheep", "haystack"];

    TileLayer markings = null!;
    TileLayer scenery = null!;

    MapGrid Map => GetInParent<MapGrid>()!;

    static Vec2Int Top => MapGrid.inside_land_startCellPos;

    protected override void Reset()
    {
        markings = Node.Child("markings").Add<TileLayer>();
        scenery = Node.Child("scenery").Add<TileLayer>();
    }

    protected override void Awake() => Map.onUpdateMapSize += LayOut;

    static void Put(TileLayer layer, Vec2Int cell, string picture) => layer.SetTile(cell, Picture.Load(Sheet + picture));

    // By the cell alone, so that the same tree stands in the same place at every visit.
    static int LotOf(Vec2Int cell)
    {
        var mixed = unchecked((uint)((cell.x * 374761393) + (cell.y * 668265263)));
        mixed = unchecked((mixed ^ (mixed >> 13)) * 1274126177);
        return (int)((mixed >> 16) % (Sights.Length * Sparseness));
    }

    void LayOut()
    {
        markings.ClearAllTiles();
        scenery.ClearAllTiles();
        var (land, grass) = (Map.landSize, Map.grassLandSize);
        var grassTop = Top + ((grass.x - land.x) / 2, (grass.y - land.y) / 2);
        var gate = MapGrid.GateCells(land, Top);

        MarkRoadAround(Top, land);
        if (grass.x > land.x && grass.y > land.y)
            MarkRoadAround(grassTop, grass);
        Plant(grassTop, grass, land);
        LayDrive(gate, lastX: grassTop.x - grass.x + 1);
        foreach (var corner in new Vec2Int[] { (-2, -2), (land.x + 1, -2), (-2, land.y + 1), land + (1, 1) })
            Put(scenery, Top - corner, "corner");
    }

    void MarkRoadAround(Vec2Int top, Vec2Int size)
    {
        for (var i = 0; i < size.x; i++)
        {
            Put(markings, top - (i, -1), "lane-x");
            Put(markings, top - (i, size.y), "lane-x");
        }

        for (var i = 0; i < size.y; i++)
        {
            Put(markings, top - (-1, i), "lane-y");
            Put(markings, top - (size.x, i), "lane-y");
        }
    }

    void Plant(Vec2Int grassTop, Vec2Int grass, Vec2Int land)
    {
        var clearing = new Vec2Int(Clearance, Clearance);
        for (var i = 0; i < grass.x * grass.y; i++)
        {
            var cell = grassTop - (i % grass.x, i / grass.x);
            if (LotOf(cell) < Sights.Length && !MapGrid.IsOnLand(cell - clearing, land + (clearing * 2)))
                Put(scenery, cell, Sights[LotOf(cell)]);
        }
    }

    /// <summary>The way from the gate to the outer road.</summary>
    void LayDrive(Vec3Int[] gate, int lastX)
    {
        foreach (var opening in gate)
        {
            for (var cell = opening.XY; cell.x >= Math.Min(lastX, opening.x); cell -= (1, 0))
            {
                Put(markings, cell, "drive");
                scenery.SetTile(cell, null);
            }

            Put(markings, opening.XY + (1, 0), "crossing");
        }

        Put(scenery, gate[^1].XY, "gate");
    }
}
