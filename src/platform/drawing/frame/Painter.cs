using System.Numerics;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>
/// What a renderer draws with. Coordinates are those of the renderer's node, y up. Whatever is off screen is skipped,
/// and nothing here allocates once a picture has been seen.
/// </summary>
public sealed partial class Painter : IDisposable
{
    readonly SKPaint brush = new();
    SKCanvas canvas = null!;
    SKRect visible;
    Matrix3x2 nodeToScreen;

    /// <summary>From world units to the pixels of the target.</summary>
    internal Matrix3x2 View { get; set; }

    /// <summary>How far the scopes above the renderer have faded it.</summary>
    internal float Alpha { get; set; } = 1;

    /// <summary>The colour change that the renderer's material asks for.</summary>
    internal SKColorFilter? Filter
    {
        get;
        set => imagePaint.ColorFilter = field = value;
    }

    /// <summary>Takes the coordinates that follow as world coordinates.</summary>
    public void UseWorldSpace() => nodeToScreen = View;

    /// <summary>Moves, turns or scales everything that this renderer draws from here on.</summary>
    public void Transform(in Matrix3x2 local) => nodeToScreen = local * nodeToScreen;

    /// <summary>The Skia canvas, set to the node's coordinates. It is good until the next call of the painter.</summary>
    public SKCanvas Canvas()
    {
        IsUnseen |= IsSurveying;
        canvas.SetMatrix(nodeToScreen.ToSkia());
        return canvas;
    }

    /// <summary>A shared, freshly reset paint for drawing on <see cref="Canvas"/>, with fading and material applied.</summary>
    public SKPaint Brush(Color color)
    {
        brush.Reset();
        brush.IsAntialias = true;
        brush.Color = color.WithAlpha(color.a * Alpha).ToSkia();
        brush.ColorFilter = Filter;
        return brush;
    }

    public void FillRect(Rect rect, Color color)
    {
        if (IsSurveying)
            SurveyRect(rect, color.WithAlpha(color.a * Alpha));
        else
            Canvas().DrawRect(rect.ToSkia(), Brush(color));
    }

    /// <summary>A line with round ends and corners. A single point is a dot.</summary>
    public void DrawLine(ReadOnlySpan<Vec3> points, float width, Color color, bool loop = false)
    {
        if (points.IsEmpty)
            return;
        if (IsSurveying)
        {
            SurveyLine(points, width, color.WithAlpha(color.a * Alpha), loop);
            return;
        }

        // A see-through line is drawn solid and then faded as a whole, or it would be darker where its pieces overlap.
        var isSolid = color.a * Alpha >= 1;
        var saved = isSolid ? Canvas().Save() : Canvas().SaveLayer(Line.BoundsOf(points, width).ToSkia(), Brush(color));
        var pen = Brush(color);
        pen.Color = color.WithAlpha(1).ToSkia();
        pen.ColorFilter = isSolid ? Filter : null;
        pen.StrokeWidth = width;
        pen.StrokeCap = SKStrokeCap.Round;
        var from = loop ? points[^1] : points[0];
        foreach (var to in points)
        {
            canvas.DrawLine(from.x, from.y, to.x, to.y, pen);
            from = to;
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Confines drawing to the rectangle until the result is disposed.</summary>
    public PainterClip Clip(Rect rect)
    {
        var clip = new PainterClip(canvas);
        if (IsSurveying)
            SurveyClip(rect);
        canvas.SetMatrix(nodeToScreen.ToSkia());
        canvas.ClipRect(rect.ToSkia());
        return clip;
    }

    public void Dispose()
    {
        brush.Dispose();
        imagePaint.Dispose();
    }

    internal void Begin(SKCanvas target, in Matrix3x2 view)
    {
        canvas = target;
        visible = target.DeviceClipBounds;
        View = view;
    }

    internal void UseSpaceOf(Node node) => nodeToScreen = node.FlatMatrix() * View;

    /// <summary>Lets the renderer draw itself, in its node's coordinates.</summary>
    internal void Paint(Renderer renderer)
    {
        UseSpaceOf(renderer.Node);
        renderer.Paint(this);
    }
}

/// <summary>A clip of the painter's, lifted when disposed.</summary>
public readonly struct PainterClip : IDisposable
{
    readonly SKCanvas canvas;
    readonly int saved;

    internal PainterClip(SKCanvas canvas)
    {
        this.canvas = canvas;
        saved = canvas.Save();
    }

    public void Dispose() => canvas.RestoreToCount(saved);
}
