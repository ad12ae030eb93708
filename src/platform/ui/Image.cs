namespace Lumo.Platform;

/// <summary>A picture that fills its UI rectangle; with no picture, a flat colour.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture;

    /// <summary>Whether only the picture's middle stretches, so that its corners keep their shape.</summary>
    public bool Sliced;

    /// <summary>Below 1, the corners of a sliced picture are drawn larger.</summary>
    public float PixelsPerUnitMultiplier = 1;

    public bool KeepAspect;

    /// <summary>The share of the picture that shows, for bars.</summary>
    public float Fill = 1;

    public FillDirection FillDirection = FillDirection.Right;

    public void SetNativeSize()
    {
        if (Picture is not null)
            Rect.Size = Picture.Bounds.Size * Picture.PixelsPerUnit;
    }

    // A picture read from a sheet never changes; pixels made at run time may.
    internal override bool SumUp(out ulong state, out object? drawn)
    {
        var area = Rect.Area;
        var modes = (Sliced ? 1UL : 0) | (KeepAspect ? 2UL : 0) | ((ulong)(uint)FillDirection << 32);
        state = Sum(Sum(Sum(Sum(Sum(0, modes), area.x, area.y), area.width, area.height), Fill, PixelsPerUnitMultiplier), Color);
        drawn = Picture;
        return Picture is null or VectorPicture;
    }

    protected internal override void Paint(Painter painter)
    {
        var area = Rect.Area;
        if (Color.a <= 0 || Fill <= 0)
            return;
        if (Picture is null)
            painter.FillRect(area, Color);
        else if (Fill < 1)
            painter.DrawFilled(Picture, area, Color, FillDirection, Fill);
        else if (Sliced)
            painter.DrawSliced(Picture, area, Color, Picture.PixelsPerUnit / PixelsPerUnitMultiplier);
        else
            painter.DrawStretched(Picture, KeepAspect ? Inscribe(Picture.Bounds.Size, area) : area, Color);
    }

    /// <summary>The largest rectangle of a shape that fits in the middle of an area.</summary>
    internal static Rect Inscribe(Vec2 shape, Rect area)
    {
        var size = shape * Math.Min(area.width / shape.x, area.height / shape.y);
        return new Rect(area.Center.x - (size.x / 2), area.Center.y - (size.y / 2), size.x, size.y);
    }
}
