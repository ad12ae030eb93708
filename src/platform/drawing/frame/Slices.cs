using SkiaSharp;

namespace Lumo.Platform;

/// <summary>The nine pieces of a sliced picture: where each lies in the picture, and where it goes.</summary>
readonly struct Slices
{
    public const int Count = 9;

    /// <summary>Half the side of the stretched middle of a picture that has no mark for it, in units.</summary>
    const float DefaultHalfMiddle = 0.01f;

    /// <summary>The outer pieces reach this far beyond the bounds, so that the soft edge of the line is kept.</summary>
    const float Fringe = 0.02f;

    readonly Axis across;
    readonly Axis up;

    public Slices(Rect bounds, Rect? mark, Rect target, float borderScale)
    {
        var centre = bounds.Center;
        var middle = mark ?? new Rect(centre.x - DefaultHalfMiddle, centre.y - DefaultHalfMiddle, 2 * DefaultHalfMiddle, 2 * DefaultHalfMiddle);
        var roomForCorners = MathF.Min(target.width / (bounds.width - middle.width), target.height / (bounds.height - middle.height));
        CornerScale = roomForCorners >= 0 ? MathF.Min(borderScale, roomForCorners) : borderScale;
        across = new Axis(bounds.XMin, middle.XMin, middle.XMax, bounds.XMax, target.XMin, target.XMax, CornerScale);
        up = new Axis(bounds.YMin, middle.YMin, middle.YMax, bounds.YMax, target.YMin, target.YMax, CornerScale);
    }

    /// <summary>The size of the corners, which shrink when the target is too small to hold them.</summary>
    public float CornerScale { get; }

    public (SKRect From, SKRect To) this[int piece]
    {
        get
        {
            var (row, column) = Math.DivRem(piece, 3);
            var (left, right) = (across.Cut(column), across.Cut(column + 1));
            var (low, high) = (up.Cut(row), up.Cut(row + 1));
            return (new SKRect(left.From, low.From, right.From, high.From), new SKRect(left.To, low.To, right.To, high.To));
        }
    }

    /// <summary>The three slices of one direction, and where they are drawn.</summary>
    readonly record struct Axis(float Start, float MiddleStart, float MiddleEnd, float End, float TargetStart, float TargetEnd, float Scale)
    {
        public (float From, float To) Cut(int index) => index switch
        {
            0 => (Start - Fringe, TargetStart - Fringe * Scale),
            1 => (MiddleStart, TargetStart + (MiddleStart - Start) * Scale),
            2 => (MiddleEnd, TargetEnd - (End - MiddleEnd) * Scale),
            _ => (End + Fringe, TargetEnd + Fringe * Scale),
        };
    }
}
