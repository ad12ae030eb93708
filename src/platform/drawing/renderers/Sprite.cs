using System.Numerics;

namespace Lumo.Platform;

/// <summary>How a sprite fills its size.</summary>
public enum DrawMode
{
    /// <summary>At the picture's own size.</summary>
    Simple,

    Stretched,

    /// <summary>Stretched in the middle only, so that the corners keep their shape.</summary>
    Sliced,

    /// <summary>Only the part that <see cref="Sprite.FillAmount"/> says.</summary>
    Filled,
}

/// <summary>Shows one picture in the world.</summary>
public sealed class Sprite : Renderer, ITintable
{
    public Picture? Picture;
    public bool FlipX;
    public bool FlipY;
    public DrawMode DrawMode;
    public FillDirection FillDirection;
    public float FillAmount = 1;

    Color color = Color.White;
    Vec2? size;

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>The size in every draw mode but the simple one; the picture's own until it is set. The pivot keeps its relative place.</summary>
    public Vec2 Size
    {
        get => size ?? Picture?.Bounds.Size ?? Vec2.Zero;
        set => size = value;
    }

    public override Rect LocalBounds
    {
        get
        {
            var area = Area;
            return new Rect(FlipX ? -area.XMax : area.XMin, FlipY ? -area.YMax : area.YMin, area.width, area.height);
        }
    }

    Rect Area
    {
        get
        {
            var own = Picture?.Bounds ?? default;
            return DrawMode != DrawMode.Simple && size is { } wanted && own is { width: > 0, height: > 0 }
                ? new Rect(own.x * wanted.x / own.width, own.y * wanted.y / own.height, wanted.x, wanted.y)
                : own;
        }
    }

    // A picture read from a sheet never changes; pixels made at run time may.
    internal override bool SumUp(out ulong state, out object? drawn)
    {
        var modes = (FlipX ? 1UL : 0) | (FlipY ? 2UL : 0) | ((ulong)(uint)DrawMode << 8) | ((ulong)(uint)FillDirection << 32);
        var (width, height) = size is { } wanted ? (wanted.x, wanted.y) : (float.NaN, float.NaN);
        state = Sum(Sum(Sum(Sum(0, modes), FillAmount, width), height, 0), color);
        drawn = Picture;
        return Picture is null or VectorPicture;
    }

    protected internal override void Paint(Painter painter)
    {
        if (Picture is null)
            return;
        if (FlipX || FlipY)
            painter.Transform(Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1));
        switch (DrawMode)
        {
            case DrawMode.Simple:
                painter.Draw(Picture, color);
                break;
            case DrawMode.Stretched:
                painter.DrawStretched(Picture, Area, color);
                break;
            case DrawMode.Sliced:
                painter.DrawSliced(Picture, Area, color);
                break;
            case DrawMode.Filled:
                painter.DrawFilled(Picture, Area, color, FillDirection, FillAmount);
                break;
        }
    }
}
