namespace Lumo.Game.Town;

public sealed partial class MapGrid
{
    /// <summary>What a cell of the map can show. The letters name a side: left, right, up and down on the screen.</summary>
    public enum TileType
    {
        none = 0,
        land_01 = 1,
        land_02 = 2,
        grass_01 = 3,
        grass_02 = 4,
        road = 5,
        outland_y01 = 6,
        outland_y02 = 7,
        outland_x03 = 8,
        outland_x04 = 9,
        wall_rd01 = 10,
        wall_rd02 = 11,
        wall_ld03 = 12,
        wall_ld04 = 13,
        wall_lu05 = 14,
        wall_lu06 = 15,
        wall_ru07 = 16,
        wall_ru08 = 17,
        placeholder_red = 18,
        placeholder_green = 19,
    }

    /// <summary>The picture of one tile type.</summary>
    public sealed record TileConfig(TileType tileType, Picture tile);
}
