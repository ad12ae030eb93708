/*
 * Turns the attributes of a single SVG element into Skia paths and matrices, without looking at
 * its parents or children. Missing numbers mostly count as 0, while an unknown transform throws a
 * FormatException. SvgMeasurer combines the results along the tree.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Reads the outline and the transform of one SVG element.</summary>
static partial class SvgGeometry
{
    /// <summary>
    /// Null when Skia can't parse the path data; an element that is no shape, such as a group,
    /// gives an empty path.
    /// </summary>
    public static SKPath? ShapeOf(XElement element)
    {
        using var path = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(Text(element, "d"));
            case "polygon" or "polyline":
                // After an M, further pairs of coordinates are lines, so "0,0 10,0 10,10" needs
                // only the letter in front.
                return SKPath.ParseSvgPathData($"M{Text(element, "points")}");
            case "rect":
                // One radius stands in for the other: ry="6" alone rounds by 6 both ways.
                var corner = Number(element, "rx") ?? At("ry");
                path.AddRoundRect(SKRect.Create(At("x"), At("y"), At("width"), At("height")), corner, Number(element, "ry") ?? corner);
                break;
            case "circle":
                path.AddCircle(At("cx"), At("cy"), At("r"));
                break;
            case "ellipse":
                path.AddOval(SKRect.Create(At("cx") - At("rx"), At("cy") - At("ry"), 2 * At("rx"), 2 * At("ry")));
                break;
            case "line":
                path.MoveTo(At("x1"), At("y1"));
                path.LineTo(At("x2"), At("y2"));
                break;
        }

        return path.Detach();

        float At(string attribute) => Number(element, attribute) ?? 0;
    }

    public static SKMatrix TransformOf(XElement element)
    {
        // PreConcat makes the last step act first, as SVG asks: "translate(10) scale(2)" takes x =
        // 1 to 2 and then to 12.
        var matrix = SKMatrix.Identity;
        foreach (Match step in TransformStep().Matches(Text(element, "transform")))
            matrix = matrix.PreConcat(Step(step.Groups[1].Value, Numbers(step.Groups[2].Value)));
        // The x and y of a use act inside its transform: under scale(2), x="5" moves the shape by
        // 10.
        return element.Name == "use" ? matrix.PreConcat(SKMatrix.CreateTranslation(Number(element, "x") ?? 0, Number(element, "y") ?? 0)) : matrix;
    }

    public static float? Number(XElement element, string attribute) =>
        element.Attribute(attribute) is { } text && Numbers(text.Value) is [var first, ..] ? first : null;

    /// <summary>
    /// Separators aren't needed where a sign or a second point starts a number: "1-2" gives 1 and
    /// -2, "1.5.5" gives 1.5 and .5.
    /// </summary>
    public static float[] Numbers(string text) =>
        [.. NumberPattern().Matches(text).Select(number => float.Parse(number.ValueSpan, CultureInfo.InvariantCulture))];

    static string Text(XElement element, string attribute) => element.Attribute(attribute)?.Value ?? "";

    /// <summary>
    /// The count of values is matched too, so "rotate(1 2)" throws. SVG lists a matrix column by
    /// column but SKMatrix takes rows, hence a, c, e before b, d, f.
    /// </summary>
    static SKMatrix Step(string kind, float[] values) => (kind, values) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("skewX", [var degrees]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(degrees)), 0),
        ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(degrees))),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
        _ => throw new FormatException($"'{kind}({string.Join(' ', values)})' is not a transform."),
    };

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();

    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex NumberPattern();
}
