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

    static readonly SKRect Everywhere = SKRect.Create(-1e9f, -1e9f, 2e9f, 2e9f);

    /// <summary>What can be seen of the target, in the coordinates of <see cref="nodeToScreen"/>.</summary>
    SKRect visible;

    /// <summary>What can be seen of the target, in its own pixels.</summary>
    SKRectI targetArea;

    /// <summary>What can be seen of the target in the coordinates of <see cref="nodeToScreen"/>, also while surveying.</summary>
    SKRect onTarget;
    Matrix3x2 nodeToScreen;

    /// <summary>The matrix last set on the canvas, before the shift.</summary>
    Matrix3x2 placed;

    /// <summary>In a pass that draws only part of the target again, that part, in its pixels: what lies elsewhere is skipped.</summary>
    internal SKRegion? Within { get; set; }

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

    /// <summary>
    /// The whole pixels by which everything that the renderer draws is moved on the target: where its node's anchor lies on the screen.
    /// What the painter works out before that, its matrices and boxes, is the same wherever the anchor is.
    /// </summary>
    internal SKPointI Shift { get; private set; }

    /// <summary>Takes the coordinates that follow as world coordinates.</summary>
    public void UseWorldSpace()
    {
        nodeToScreen = View;
        MoveTo(default);
    }

    /// <summary>Moves, turns or scales everything that this renderer draws from here on.</summary>
    public void Transform(in Matrix3x2 local) => nodeToScreen = local * nodeToScreen;

    /// <summary>The Skia canvas, set to the node's coordinates. It is good until the next call of the painter.</summary>
    public SKCanvas Canvas()
    {
        IsUnseen |= IsSurveying;
        Place(nodeToScreen);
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
        Place(nodeToScreen);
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
        targetArea = target.DeviceClipBounds;
        View = view;
        MoveTo(default);
    }

    internal void UseSpaceOf(Node node)
    {
        if (node.Anchor is not { } anchor)
        {
            nodeToScreen = node.FlatMatrix() * View;
            MoveTo(default);
            return;
        }

        // The anchor lies on the whole pixel nearest to it, and all that is on it is placed from there alike, wherever that is.
        var anchorToScreen = anchor.FlatMatrix() * View;
        MoveTo(new SKPointI((int)MathF.Round(anchorToScreen.M31), (int)MathF.Round(anchorToScreen.M32)));
        nodeToScreen = node.AnchoredMatrix.Flat() * (anchorToScreen with { M31 = 0, M32 = 0 });
    }

    // A survey sums up all of a drawing, also what lies off the screen, so that panning it into view doesn't change its look.
    void MoveTo(SKPointI shift)
    {
        Shift = shift;
        onTarget = targetArea;
        onTarget.Offset(-shift.X, -shift.Y);
        visible = IsSurveying ? Everywhere : onTarget;
    }

    /// <summary>Whether any of a box in the painter's coordinates is on the target, and within the part drawn again in a pass over one.</summary>
    bool Shows(SKRect box)
    {
        if (!visible.IntersectsWith(box))
            return false;
        if (Within is not { } part)
            return true;
        box.Offset(Shift.X, Shift.Y);
        return part.Intersects(SKRectI.Ceiling(box, outwards: true));
    }

    /// <summary>Sets the canvas to a matrix of the painter's, moved by the shift.</summary>
    void Place(in Matrix3x2 matrix)
    {
        placed = matrix;
        canvas.SetMatrix((matrix with { M31 = matrix.M31 + Shift.X, M32 = matrix.M32 + Shift.Y }).ToSkia());
    }

    /// <summary>Lets a part of a drawing draw itself, placed from the drawing's node, whatever it is on its own.</summary>
    internal void PaintPart(Renderer part, in Matrix3x2 place)
    {
        var from = nodeToScreen;
        nodeToScreen = place * from;
        try
        {
            part.Paint(this);
        }
        finally
        {
            nodeToScreen = from;
        }
    }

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
