using System.Numerics;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>
/// The pixels of a figure that goes through the same poses again and again, such as a walker's steps or a child's breathing: each pose
/// is drawn once at the size and turn at which it is on the screen, and then copied whole wherever the figure stands, in place of
/// smoothing every one of its turned pictures again at every frame. The owner names each pose by a number; a new size or turn starts
/// afresh, and a figure whose size or turn keeps changing, as while it is dragged, is drawn directly.
/// </summary>
public sealed class PoseCache : IDisposable
{
    /// <summary>Larger figures are few, and would take much memory for each pose.</summary>
    internal const int LargestSide = 256;

    /// <summary>A figure that keeps still keeps its one pose up to this size, such as a game's name across the screen.</summary>
    internal const int LargestStillSide = 2048;

    /// <summary>A figure keeps no more poses than this, four seconds' worth; the rest it draws directly.</summary>
    internal const int MostPoses = 120;

    readonly Dictionary<ulong, Pose> poses = [];
    Matrix3x2 shape;
    int shapeFrame = -1;
    int decidedFrame = -1;
    bool isSteady;
    int atlasFreeings;

    /// <summary>
    /// Whether the figure has no animation, and so only one pose: however large, it is then kept, and copied whole where something moves
    /// over it, in place of being smoothed there again.
    /// </summary>
    internal bool IsStill { get; set; }

    /// <summary>How many poses are held, for tests and measurements.</summary>
    public int PoseCount => poses.Count;

    /// <summary>Counts the times that the poses were let go, after which each is drawn anew, perhaps a little differently.</summary>
    internal int Generation { get; private set; }

    /// <summary>The bytes of pixels held.</summary>
    internal long Bytes { get; private set; }


    /// <summary>
    /// Whether the figure is drawn from its poses in this frame: once it has kept the same size and turn since the frame before. The
    /// answer holds for the whole frame, however often the figure is surveyed or drawn in it, so that every pass draws it alike.
    /// </summary>
    internal bool IsSteady(in Matrix3x2 newShape)
    {
        var frame = Clock.Frame;
        if (decidedFrame == frame)
            return isSteady;
        decidedFrame = frame;
        var isKept = shapeFrame >= 0 && atlasFreeings == AtlasFreeings;
        IsMirrored = isKept && newShape != shape && newShape == Mirrored(shape);
        isSteady = isKept && (newShape == shape || IsMirrored);
        if (!isSteady)
        {
            Clear();
            (shape, atlasFreeings) = (newShape, AtlasFreeings);
        }

        shapeFrame = frame;
        return isSteady;
    }

    /// <summary>
    /// Whether, in this frame, the figure is the mirror image of its kept poses from side to side, as a walker that has turned round: its
    /// poses are then copied mirrored about its origin, which lies between two pixels, and give the very pixels of drawing it directly.
    /// </summary>
    internal bool IsMirrored { get; private set; }

    /// <summary>The size and turn at which the poses are kept.</summary>
    internal Matrix3x2 Shape => shape;

    static Matrix3x2 Mirrored(in Matrix3x2 shape) => shape with { M11 = -shape.M11, M21 = -shape.M21 };

    static int AtlasFreeings => Runtime.Current.State<Atlas>().Freeings;

    internal bool TryGet(ulong pose, out SKImage? pixels, out SKPointI corner)
    {
        if (poses.TryGetValue(pose, out var kept))
        {
            (pixels, corner) = (kept.Pixels, kept.Corner);
            return true;
        }

        (pixels, corner) = (null, default);
        return false;
    }

    /// <summary>Keeps a pose's pixels, whose top left corner lies that far from the figure's origin; null for a pose with nothing in it.</summary>
    /// <summary>Whether this pose is drawn directly, as one that a full cache or a full budget hasn't kept.</summary>
    internal bool IsDrawnDirectly(ulong pose) => (poses.Count >= MostPoses || !Kept.HasRoom(RepeatsOften)) && !poses.ContainsKey(pose);

    /// <summary>
    /// Whether the figure goes through its poses again within a second, as a walker does with each stride: every pose is then copied
    /// again and again, and is worth keeping past the budget that other figures keep within.
    /// </summary>
    internal bool RepeatsOften { get; set; }

    static KeptPoses Kept => Runtime.Current.State<KeptPoses>();

    internal void Keep(ulong pose, SKImage? pixels, SKPointI corner)
    {
        poses[pose] = new Pose(pixels, corner);
        var bytes = pixels is null ? 0 : 4L * pixels.Width * pixels.Height;
        Bytes += bytes;
        Kept.Add(bytes);
    }

    public void Dispose()
    {
        Clear();
        shapeFrame = -1;
    }

    internal void Clear()
    {
        foreach (var pose in poses.Values)
            pose.Pixels?.Dispose();
        if (poses.Count > 0)
            Generation++;
        poses.Clear();
        if (Bytes != 0)
            Kept.Add(-Bytes);
        Bytes = 0;
    }

    readonly record struct Pose(SKImage? Pixels, SKPointI Corner);
}

/// <summary>All the figures' kept poses, within a budget of memory: past it, a figure draws its new poses directly.</summary>
sealed class KeptPoses
{
    /// <summary>In bytes: the poses of some forty small figures.</summary>
    internal const long Budget = 8_000_000;

    /// <summary>
    /// In bytes, for figures whose poses come round within a second: every stride of forty walkers in a crowded town on a screen of
    /// 1280 x 720. A pose takes more bytes on a larger screen, and the budget grows with the screen's pixels, so that it holds as many.
    /// </summary>
    internal const long OftenBudget = 24_000_000;

    /// <summary>Screen pixels to a pixel of the design's screen, at 1280 x 720.</summary>
    const float OftenBudgetScale = 2f / 3;

    internal long Bytes { get; private set; }

    internal bool HasRoom(bool repeatsOften) => Bytes < (repeatsOften ? OftenBudgetFor(Runtime.Current.State<Atlas>().WindowScale) : Budget);

    internal static long OftenBudgetFor(float windowScale) =>
        (long)(OftenBudget * Math.Max(1, windowScale / OftenBudgetScale * (windowScale / OftenBudgetScale)));

    internal void Add(long bytes) => Bytes += bytes;
}
