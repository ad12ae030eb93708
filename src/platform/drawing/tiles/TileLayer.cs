using System.Numerics;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Pictures laid on the cells of the grid above it, each with its pivot at the cell's centre, and drawn from the back forwards.</summary>
public sealed class TileLayer : Renderer, ITintable
{
    static readonly Comparer<Vec3Int> BackToFront = Comparer<Vec3Int>.Create((a, b) => (b.x + b.y, a.x).CompareTo((a.x + a.y, b.x)));

    readonly SortedList<Vec3Int, Picture> tiles = new(BackToFront);
    readonly Dictionary<Vec3Int, Color> tints = [];
    readonly PixelCache cache = new();
    readonly Action<Painter> paintTiles;

    Color color = Color.White;
    Rect? bounds;
    bool? isAllFromSheets;

    /// <summary>Counts the changes of what the layer shows.</summary>
    int version;

    public TileLayer() => paintTiles = PaintTiles;

    public Color Color
    {
        get => color;
        set
        {
            if (value != color)
                Changed();
            color = value;
        }
    }

    /// <summary>
    /// Whether the layer keeps its pixels from frame to frame: for a large ground that seldom changes, which then costs one copy of the
    /// screen to pan instead of every tile drawn again. It lies on whole pixels.
    /// </summary>
    public bool IsCached { get; set; }

    internal PixelCache Cache => cache;

    public TileGrid Grid => GetInParent<TileGrid>() ?? throw new InvalidOperationException($"The tile layer '{Name}' has no grid above it.");

    public int TileCount => tiles.Count;

    public override Rect LocalBounds => bounds ??= Measure();

    public Picture? GetTile(Vec3Int cell) => tiles.GetValueOrDefault(cell);

    /// <summary>Lays a tile, or with null takes it up.</summary>
    public void SetTile(Vec3Int cell, Picture? tile)
    {
        if (tile is null)
            tiles.Remove(cell);
        else
            tiles[cell] = tile;
        Changed();
    }

    /// <summary>Draws one cell's tile in a colour of its own instead of the layer's.</summary>
    public void TintTile(Vec3Int cell, Color tint)
    {
        tints[cell] = tint;
        Changed();
    }

    public void ClearAllTiles()
    {
        tiles.Clear();
        Changed();
    }

    public Vec3 CellToLocal(Vec3Int cell) => Grid.CellToLocal(cell);

    public Vec3Int LocalToCell(Vec3 point) => Grid.LocalToCell(point);

    public Vec3 CellToWorld(Vec3Int cell) => Node.ToWorld(CellToLocal(cell));

    protected internal override void Paint(Painter painter)
    {
        if (IsCached)
            painter.DrawCached(cache, version, LocalBounds, paintTiles);
        else
            PaintTiles(painter);
    }

    // Its tiles change only through its own calls, which count the changes; pixels made at run time may change by themselves.
    internal override bool SumUp(out ulong state, out object? drawn)
    {
        var grid = GetInParent<TileGrid>();
        state = Sum(Sum(Sum(Sum(0, (ulong)(uint)version | ((ulong)(uint)cache.Changes << 32)), IsCached ? 1 : 0, 0), color),
            grid?.CellSize.x ?? 0, grid?.CellSize.y ?? 0);
        drawn = grid;
        return isAllFromSheets ??= tiles.Values.All(tile => tile is VectorPicture);
    }

    protected override void OnDestroy() => cache.Dispose();

    void Changed()
    {
        version++;
        bounds = null;
        isAllFromSheets = null;
    }

    Rect Measure()
    {
        var box = tiles.Select(BoxOf).DefaultIfEmpty().Aggregate(SKRect.Union);
        return new Rect(box.Left, box.Top, box.Width, box.Height);
    }

    void PaintTiles(Painter painter)
    {
        var grid = Grid;
        for (var i = 0; i < tiles.Count; i++)
        {
            var cell = tiles.GetKeyAtIndex(i);
            painter.Draw(tiles.GetValueAtIndex(i), PlaceOf(cell, grid), tints.GetValueOrDefault(cell, color));
        }
    }

    static Matrix3x2 PlaceOf(Vec3Int cell, TileGrid grid)
    {
        var centre = grid.CellCenterLocal(cell);
        return Matrix3x2.CreateTranslation(centre.x, centre.y);
    }

    SKRect BoxOf(KeyValuePair<Vec3Int, Picture> tile) => PlaceOf(tile.Key, Grid).Map(tile.Value.Bounds.ToSkia());
}
