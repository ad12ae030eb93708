using System.Numerics;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>
/// The pixels of a large drawing that seldom changes, such as the town's ground, kept from frame to frame in squares of screen pixels,
/// so that moving it costs one copy of what is on screen instead of drawing every piece of it again. The owner says what the drawing
/// is by a version, which it changes whenever the drawing does; a new size, turn or version starts the squares afresh.
/// </summary>
public sealed class PixelCache : IDisposable
{
    /// <summary>In pixels.</summary>
    internal const int Side = 256;

    /// <summary>Squares out of view are kept for panning back, up to this many in all: 16 MB.</summary>
    internal const int MostKept = 64;

    readonly Dictionary<(int X, int Y), Square> squares = [];
    Matrix3x2 shape;
    int version = -1;
    int atlasFreeings;
    int draws;

    /// <summary>Counts the times that the squares were started afresh, which changes how the drawing would look.</summary>
    internal int Changes { get; private set; }

    /// <summary>How many squares are held, for tests and measurements.</summary>
    public int SquareCount => squares.Count;

    /// <summary>
    /// Whether the drawing has stayed the same since the last frame. A changed one is drawn directly for a frame, so that a drawing that
    /// changes at every frame, as while pinching, costs nothing more than it would without the squares; from the next, all of it in view
    /// comes from its squares.
    /// </summary>
    internal bool IsSteady(in Matrix3x2 newShape, int newVersion)
    {
        if (LookFor(newShape, newVersion) > 0)
            return true;
        (shape, version, atlasFreeings) = (newShape, newVersion, AtlasFreeings);
        Changes++;
        Clear();
        return false;
    }

    /// <summary>How the drawing would look now, without changing anything: drawn directly, or from its squares.</summary>
    internal ulong LookFor(in Matrix3x2 newShape, int newVersion) =>
        newShape == shape && newVersion == version && atlasFreeings == AtlasFreeings ? 1UL : 0;

    /// <summary>When the atlas lets its pages go, as when the drawing moves between the graphics card and memory, so do the squares.</summary>
    static int AtlasFreeings => Runtime.Current.State<Atlas>().Freeings;

    internal bool TryGet((int X, int Y) at, out SKImage? pixels)
    {
        if (squares.TryGetValue(at, out var square))
        {
            squares[at] = square with { LastDraw = draws };
            pixels = square.Pixels;
            return true;
        }

        pixels = null;
        return false;
    }

    /// <summary>Keeps the pixels of a square; null for one with nothing in it.</summary>
    internal void Keep((int X, int Y) at, SKImage? pixels) => squares[at] = new Square(pixels, draws);

    /// <summary>Lets go of what has been out of view the longest, while more is held than the budget or the squares in view.</summary>
    internal void EndDraw(int shown)
    {
        while (squares.Count > Math.Max(MostKept, shown))
        {
            var oldest = squares.MinBy(square => square.Value.LastDraw);
            oldest.Value.Pixels?.Dispose();
            squares.Remove(oldest.Key);
        }

        draws++;
    }

    public void Dispose()
    {
        Clear();
        version = -1;
        Changes++;
    }

    void Clear()
    {
        foreach (var square in squares.Values)
            square.Pixels?.Dispose();
        squares.Clear();
    }

    readonly record struct Square(SKImage? Pixels, int LastDraw);
}
