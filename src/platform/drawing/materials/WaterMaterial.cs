using System.Numerics;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>The look of a thing that stands in water or sand: below a rippling line it is tinted and sways, or is hidden.</summary>
public sealed class WaterMaterial : Material
{
    const int RippleCount = 32;
    const int PointsPerRipple = 16;
    const float Far = 2000;
    const float SmallestWave = 0.005f;

    /// <summary>How far the sunken part leans for each unit of depth, as a share of the wave's height.</summary>
    const float Sway = 0.5f;

    /// <summary>All that lies under a sine curve one unit high, around x = 0.</summary>
    static readonly SKPath UnderRipples = TraceRipples();

    SKColorFilter? filter;
    SKColor filterColor;

    /// <summary>The world y of the water line.</summary>
    public float Level { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>How much of the tint the sunken part takes, from 0 to 1.</summary>
    public float Strength { get; set; } = 0.5f;

    /// <summary>Whether the sunken part is hidden altogether.</summary>
    public bool CutsBelow { get; set; }

    public float WaveHeight { get; set; }

    /// <summary>Radians a second.</summary>
    public float WaveSpeed { get; set; }

    /// <summary>Radians a world unit.</summary>
    public float InverseWaveLength { get; set; }

    float Phase => (float)(Clock.Time * WaveSpeed % MathF.Tau);

    internal override void Paint(Renderer renderer, Painter painter)
    {
        using (ClipToWater(renderer, painter, SKClipOperation.Difference))
        {
            painter.Paint(renderer);
        }

        if (!CutsBelow)
        {
            using var below = ClipToWater(renderer, painter, SKClipOperation.Intersect);
            PaintSunken(renderer, painter);
        }
    }

    static SKPath TraceRipples()
    {
        const float halfWidth = RippleCount * MathF.PI;
        using var path = new SKPathBuilder();
        path.MoveTo(halfWidth, -Far);
        path.LineTo(-halfWidth, -Far);
        for (var i = 0; i <= RippleCount * PointsPerRipple; i++)
        {
            var x = i * MathF.Tau / PointsPerRipple - halfWidth;
            path.LineTo(x, MathF.Sin(x));
        }

        return path.Detach();
    }

    PainterClip ClipToWater(Renderer renderer, Painter painter, SKClipOperation side)
    {
        painter.UseWorldSpace();
        var canvas = painter.Canvas();
        var clip = new PainterClip(canvas);
        if (WaveHeight < SmallestWave || InverseWaveLength <= 0)
        {
            canvas.ClipRect(new SKRect(-Far, Level - Far, Far, Level), side);
            return clip;
        }

        // Whole waves are stepped over, so that neighbours share one surface wherever they float.
        var nearestWave = MathF.Round(renderer.Node.Position.x * InverseWaveLength / MathF.Tau) * MathF.Tau;
        canvas.Translate((nearestWave - Phase) / InverseWaveLength, Level);
        canvas.Scale(1 / InverseWaveLength, WaveHeight);
        canvas.ClipPath(UnderRipples, side);
        return clip;
    }

    void PaintSunken(Renderer renderer, Painter painter)
    {
        var view = painter.View;
        var lean = MathF.Sin(Phase) * WaveHeight * Sway;
        painter.View = new Matrix3x2(1, 0, lean, 1, -lean * Level, 0) * view;
        painter.Filter = TintFilter();
        painter.Paint(renderer);
        painter.Filter = null;
        painter.View = view;
    }

    SKColorFilter? TintFilter()
    {
        var color = Tint.WithAlpha(Strength).ToSkia();
        if (color != filterColor)
        {
            filter?.Dispose();
            filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcATop);
            filterColor = color;
        }

        return filter;
    }
}
