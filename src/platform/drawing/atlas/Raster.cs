using System.Numerics;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>
/// One picture at one size, as a grid of cells. A small picture is a single cell; of a large one, only the cells that come
/// into view are ever rasterised. Coordinates are pixels from the pivot, y down.
/// </summary>
sealed class Raster
{
    /// <summary>Each cell is stored with a rim of its neighbours' pixels, so that filtering shows no seam between them.</summary>
    public const int Rim = 2;
    public const int CellSide = AtlasPage.Side / 2 - 2 * Rim;

    readonly Atlas atlas;
    readonly VectorPicture picture;
    readonly Vector2 scale;
    readonly int columns;
    readonly (bool IsRasterised, Patch? Patch)[] cells;

    public Raster(Atlas atlas, VectorPicture picture, float scaleX, float scaleY)
    {
        this.atlas = atlas;
        this.picture = picture;
        scale = new Vector2(scaleX, scaleY);
        FromUnits = Matrix3x2.CreateScale(scaleX * Picture.PixelsPerUnit, -scaleY * Picture.PixelsPerUnit);
        ToUnits = Matrix3x2.CreateScale(1 / FromUnits.M11, 1 / FromUnits.M22);
        Area = SKRectI.Inflate(SKRectI.Ceiling(Matrix3x2.CreateScale(scale).Map(picture.Extent), outwards: true), 1, 1);
        columns = CellsAcross(Area.Width);
        cells = new (bool, Patch?)[columns * CellsAcross(Area.Height)];
    }

    public SKRectI Area { get; }

    public Matrix3x2 FromUnits { get; }

    public Matrix3x2 ToUnits { get; }

    public int CellCount => cells.Length;

    public SKRectI AreaOf(int cell)
    {
        var left = Area.Left + cell % columns * CellSide;
        var top = Area.Top + cell / columns * CellSide;
        return new SKRectI(left, top, Math.Min(left + CellSide, Area.Right), Math.Min(top + CellSide, Area.Bottom));
    }

    /// <summary>Whether the cell's pixels have been made, so that <see cref="PatchOf"/> gives them without making them.</summary>
    public bool IsRasterised(int cell) => cells[cell].IsRasterised;

    /// <summary>The cell's pixels with their rim, or null when nothing is drawn there.</summary>
    public Patch? PatchOf(int cell)
    {
        if (!cells[cell].IsRasterised)
        {
            // Marked first, so that a drawing which can't be read fails once and not at every frame.
            cells[cell].IsRasterised = true;
            atlas.Touch();
            cells[cell].Patch = Rasterise(SKRectI.Inflate(AreaOf(cell), Rim, Rim));
        }

        return cells[cell].Patch;
    }

    static int CellsAcross(int pixels) => (pixels + CellSide - 1) / CellSide;

    Patch? Rasterise(SKRectI area)
    {
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.Scale(scale.X, scale.Y);
        picture.Trace(surface.Canvas);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ContainsAnyExcept((byte)0) ? atlas.Store(surface.Snapshot()) : null;
    }
}
