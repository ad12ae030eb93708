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
