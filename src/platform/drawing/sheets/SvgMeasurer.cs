/*
 * Finds the box of a drawing by walking its elements, following uses and clips, and uniting the
 * boxes of the shapes in sheet pixels. A Pen carries the inherited transform and stroke down, and
 * nullable boxes come back up, where null means that nothing is there. Marks are gathered on the
 * same walk but don't widen the box.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>How far a drawing reaches (sheet pixels), and where its marks lie (units).</summary>
sealed record Measures(SKRect Bounds, IReadOnlyDictionary<string, Rect> Marks);

/// <summary>Measures a drawing from its shapes alone, so that a run which never draws never starts the SVG reader.</summary>
sealed class SvgMeasurer
{
    public const string MarkAttribute = "data-mark";

    /// <summary>
    /// Each element entered, group or use, adds a level, so a use that leads back to itself ends in
    /// an exception instead of a stack overflow.
    /// </summary>
    const int DeepestNesting = 64;

    readonly SvgDefinitions definitions;
    readonly Dictionary<string, Rect> marks = [];

    SvgMeasurer(SvgDefinitions definitions) => this.definitions = definitions;

    public static Measures Measure(XElement drawing, SvgDefinitions definitions)
    {
        var measurer = new SvgMeasurer(definitions);
        // Width and round caps must match the attributes that Sheet.WriteSvg puts on its root
        // element, or the measured box would differ from the drawn one.
        var start = new Pen(SKMatrix.Identity, HasLine: false, SvgGeometry.Numbers(Palette.LineWidth)[0], RoundCaps: true, Depth: 0);
        return new Measures(measurer.BoundsOf(drawing, start) ?? SKRect.Empty, measurer.marks);
    }

    SKRect? BoundsOf(XElement element, Pen outer)
    {
        if (outer.Depth > DeepestNesting)
            throw new FormatException($"The drawing '{element.Attribute("id")?.Value}' uses itself.");
        var pen = outer.Entering(element);
        if (element.Attribute(MarkAttribute) is { } mark)
        {
            // Measured by its own shape without the stroke; a mark on a group therefore gets an
            // empty box. A later mark of the same name replaces the earlier one.
            marks[mark.Value] = Picture.ToUnits(ShapeBounds(element, pen with { HasLine = false }) ?? SKRect.Empty);
            return null;
        }

        var bounds = element.Name.LocalName switch
        {
            "g" or "symbol" => BoundsOfChildren(element, pen),
            "use" => definitions.Target(element.Attribute("href")) is { } used ? BoundsOf(used, pen) : null,
            _ => ShapeBounds(element, pen),
        };
        // The clip is placed with the element's own pen, so it moves and scales along with what it
        // clips.
        return bounds is { } whole && definitions.Target(element.Attribute("clip-path")) is { } clip ? Clipped(whole, clip, pen) : bounds;
    }

    SKRect? Clipped(SKRect bounds, XElement clip, Pen pen) =>
        BoundsOfChildren(clip, pen.Entering(clip) with { HasLine = false }) is { } window && window.IntersectsWith(bounds)
            ? SKRect.Intersect(bounds, window)
            : null;

    /// <summary>
    /// The first box is united with itself, since starting from an empty rectangle would stretch
    /// the result to the point 0,0.
    /// </summary>
    SKRect? BoundsOfChildren(XElement group, Pen pen) =>
        group.Elements()
            .Select(child => BoundsOf(child, pen))
            .OfType<SKRect>()
            .Aggregate((SKRect?)null, (all, next) => SKRect.Union(all ?? next, next));

    static SKRect? ShapeBounds(XElement element, Pen pen)
    {
        using var shape = SvgGeometry.ShapeOf(element);
        if (shape is null || shape.IsEmpty)
            return null;
        // The stroke is outlined before the transform so that its width scales too: a width of 4
        // under scale(2) reaches 4 beyond the edge, not 2.
        using var line = pen.HasLine ? Outline(shape, pen) : null;
        shape.Transform(pen.Matrix);
        line?.Transform(pen.Matrix);
        return line is { IsEmpty: false } ? SKRect.Union(shape.TightBounds, line.TightBounds) : shape.TightBounds;
    }

    static SKPath? Outline(SKPath shape, Pen pen)
    {
        using var stroke = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = pen.Width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = pen.RoundCaps ? SKStrokeCap.Round : SKStrokeCap.Butt,
        };
        return stroke.GetFillPath(shape);
    }

    /// <summary>What an element inherits that bears on its size.</summary>
    readonly record struct Pen(SKMatrix Matrix, bool HasLine, float Width, bool RoundCaps, int Depth)
    {
        /// <summary>
        /// An element's own values replace the inherited ones, so stroke="none" ends a line that a
        /// group began, while transforms add up.
        /// </summary>
        public Pen Entering(XElement element) => new(
            Matrix.PreConcat(SvgGeometry.TransformOf(element)),
            element.Attribute("stroke") is { } stroke ? stroke.Value != "none" : HasLine,
            SvgGeometry.Number(element, "stroke-width") ?? Width,
            element.Attribute("stroke-linecap") is { } cap ? cap.Value != "butt" : RoundCaps,
            Depth + 1);
    }
}
