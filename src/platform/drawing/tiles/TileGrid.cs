namespace Lumo.Platform;

/// <summary>The diamond grid of the town. A cell's position is its bottom corner; x runs up to the right and y up to the left.</summary>
public sealed class TileGrid : Component
{
    /// <summary>Keeps a point that was computed as a cell's corner inside that cell, despite rounding.</summary>
    const float Tolerance = 1e-4f;

    /// <summary>The width and height of one diamond.</summary>
    public Vec2 CellSize = new(1, 0.5f);

    public Vec3 CellToLocal(Vec3Int cell) => new((cell.x - cell.y) * CellSize.x / 2, (cell.x + cell.y) * CellSize.y / 2, 0);

    public Vec3 CellCenterLocal(Vec3Int cell) => CellToLocal(cell) + new Vec3(0, CellSize.y / 2, 0);

    public Vec3Int LocalToCell(Vec3 point)
    {
        var across = point.x / CellSize.x;
        var up = point.y / CellSize.y + Tolerance;
        return new Vec3Int(Maths.FloorToInt(up + across), Maths.FloorToInt(up - across), 0);
    }
}
