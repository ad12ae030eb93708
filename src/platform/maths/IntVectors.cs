/*
 * Whole-number coordinates for a grid, flat or with a level. Equality is the exact, field-by-field
 * one that a record struct brings, unlike the tolerant == of Vec2 and Vec3. A pair turns into a
 * Vec2Int by itself, and that into a Vec2 or a Vec3Int, while the way back from a Vec3Int has to
 * be asked for through XY.
 */
namespace Lumo.Platform;

/// <summary>A cell of a grid, or a size in cells.</summary>
public record struct Vec2Int
{
    public int x;
    public int y;

    public Vec2Int(int x, int y) => (this.x, this.y) = (x, y);

    public static Vec2Int Zero => default;
    public static Vec2Int One => new(1, 1);

    public static Vec2Int operator +(Vec2Int a, Vec2Int b) => new(a.x + b.x, a.y + b.y);
    public static Vec2Int operator -(Vec2Int a, Vec2Int b) => new(a.x - b.x, a.y - b.y);
    public static Vec2Int operator *(Vec2Int a, int k) => new(a.x * k, a.y * k);
    public static implicit operator Vec2Int((int x, int y) pair) => new(pair.x, pair.y);
    /// <summary>
    /// A float holds whole numbers exactly only up to 16,777,216, so beyond that neighbouring cells
    /// can merge.
    /// </summary>
    public static implicit operator Vec2(Vec2Int cell) => new(cell.x, cell.y);

    public override readonly string ToString() => $"({x}, {y})";
}

/// <summary>A cell of a grid with its level.</summary>
public record struct Vec3Int
{
    public int x;
    public int y;
    public int z;

    public Vec3Int(int x, int y, int z = 0) => (this.x, this.y, this.z) = (x, y, z);

    public static Vec3Int Zero => default;

    public readonly Vec2Int XY => new(x, y);

    public static Vec3Int operator +(Vec3Int a, Vec3Int b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vec3Int operator -(Vec3Int a, Vec3Int b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    /// <summary>
    /// The level becomes 0, so a flat step added to a Vec3Int keeps its level: (3, 4, 5) + (1, 2)
    /// gives (4, 6, 5).
    /// </summary>
    public static implicit operator Vec3Int(Vec2Int flat) => new(flat.x, flat.y);

    public override readonly string ToString() => $"({x}, {y}, {z})";
}
