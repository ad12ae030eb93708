/*
 * Loads small drawings as pictures and compares what the loader says of them with what it draws.
 * Load wraps a drawing in a sheet with shared definitions, under one fixed address, and returns
 * the picture, coloured if asked. Pixels traces that picture and gives its colours keyed by sheet
 * coordinates, so the expected numbers can be read straight off the drawing. The sheet measures in
 * hundredths of a unit with y down, while pictures answer in units with y up.
 */
using SkiaSharp;

namespace Lumo.Tests;

/// <summary>Reading bounds, classes and marks from a sheet.</summary>
public sealed class PictureTests : IDisposable
{
    const string Definitions = """
        <defs>
          <circle id="dot" r="10"/>
          <clipPath id="window"><rect width="20" height="30"/></clipPath>
          <linearGradient id="glow"><stop class="main-fill"/><stop offset="1" stop-color="main-fill"/></linearGradient>
        </defs>
        """;

    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Expected edges are in sheet coordinates. The coral class brings a line that reaches 2
    /// outwards; the curve peaks at half the height of its control point; the scaled line is 20
    /// thick with ends 10 longer; the turn takes (30, 0) to (0, 30); a clipped circle counts as its
    /// window, and a mark does not count.
    /// </summary>
    [Theory]
    [InlineData("""<rect x="-20" y="-60" width="40" height="60" class="coral"/>""", -22, -62, 22, 2)]
    [InlineData("""<path d="M0 0Q50-100 100 0Z" class="ink"/>""", 0, -50, 100, 0)]
    [InlineData("""<g class="sky-line" stroke-width="10"><path d="M0 0H50" transform="translate(10 5)scale(2)"/></g>""", 0, -5, 120, 15)]
    [InlineData("""<use xlink:href="#dot" x="30" transform="rotate(90)"/>""", -10, 20, 10, 40)]
    [InlineData("""<circle r="500" clip-path="url(#window)"/><circle data-mark="far" cx="900" r="1"/>""", 0, 0, 20, 30)]
    public void Measured_bounds_are_those_of_the_drawn_pixels(string drawing, int left, int top, int right, int bottom)
    {
        var picture = Load(drawing);
        var expected = new SKRectI(left, top, right, bottom);
        var bounds = picture.Bounds;
        // Turning y over swaps the ends: the highest y in units becomes the top edge in the sheet.
        Assert.Equal(expected, SKRectI.Round(new SKRect(bounds.XMin * 100, bounds.YMax * -100, bounds.XMax * 100, bounds.YMin * -100)));

        // Faint pixels at smoothed edges are left out, as they would widen the union by one.
        var drawn = Pixels(picture).Where(pixel => pixel.Value.Alpha > 64).Select(pixel => SKRectI.Create(pixel.Key, new SKSizeI(1, 1)));
        Assert.Equal(expected, drawn.Aggregate(SKRectI.Union));
    }

    [Theory]
    [InlineData("""class="coral" """, "", "#FF8A80", "#B8453F")]
    [InlineData("""class="mint-pale" """, "", "#D6F3E6", "#35906F")]
    [InlineData("""class="wood-shade" """, "", "#C98A4B", "#00000000")]
    [InlineData("""class="leaf-line" """, "", "#00000000", "#3F7F2E")]
    [InlineData("""class="sun-deep" fill="#123456" """, "", "#123456", "#B98218")]
    [InlineData("""class="paper ink-line" """, "", "#FFF6E5", "#4A3540")]
    [InlineData("""class="main" stroke="accent-dark" """, "@lilac,rose", "#C7B3F5", "#BB5A82")]
    [InlineData("""fill="url(#glow)" """, "@sun", "#FFD45E", "#00000000")]
    public void Classes_give_the_palettes_fill_and_line(string attributes, string colouring, string fill, string line)
    {
        var pixels = Pixels(Load($"""<rect width="20" height="20" {attributes}/>""", colouring));
        // The point (10, 10) is the middle of the fill, and (-1, 10) lies outside the square where
        // just its line reaches. A colour of all zeros means that nothing was painted there.
        Assert.Equal((SKColor.Parse(fill), SKColor.Parse(line)), (pixels[new(10, 10)], pixels[new(-1, 10)]));
    }

    [Fact]
    public void Marks_are_in_units_with_y_up()
    {
        var picture = Load("""<g transform="translate(0 -100)"><rect data-mark="top" x="-50" y="-50" width="100" height="25"/></g>""");
        // The mark's top and bottom are at -150 and -125 in the sheet after the shift, which is
        // 1.25 to 1.5 with y up.
        Assert.Equal(new Rect(-0.5f, 1.25f, 1, 0.25f), picture.Mark("top"));
        Assert.False(picture.HasMark("spout"));
    }

    [Fact]
    public void What_is_missing_is_logged_and_a_faulty_sheet_is_named()
    {
        Load("");
        Assert.Null(Picture.Find("art/sheet/thing@purple"));
        Assert.Equal("other", Picture.Load("art/sheet/other").Name);
        // The single error belongs to Load, which still returns a picture of that name; Find
        // answers null for an unknown colour and logs nothing.
        Assert.Contains("art/sheet/other", Assert.Single(run.TakeErrors()).ToString());
        Assert.Contains("art/sheet", Assert.Throws<FormatException>(() => Load("""<path class="corral"/>""")).Message);
        Assert.Throws<FormatException>(() => Load("""<use href="#nothing"/>"""));
    }

    static Picture Load(string drawing, string colouring = "")
    {
        Pictures.Use(new InlineSheets(("art/sheet", $"""<svg>{Definitions}<g id="thing">{drawing}</g></svg>""")));
        return Picture.Load($"art/sheet/thing{colouring}");
    }

    static Dictionary<SKPointI, SKColor> Pixels(Picture picture)
    {
        const int Reach = 128;
        using var bitmap = new SKBitmap(2 * Reach, 2 * Reach);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Reach, Reach);
        picture.Trace(canvas);
        // Pixels come row by row from the top left, so index 0 is (-128, -128) and index 128 * 256
        // + 128 is the origin.
        return bitmap.Pixels.Index().ToDictionary(
            pixel => new SKPointI(pixel.Index % bitmap.Width - Reach, pixel.Index / bitmap.Width - Reach), pixel => pixel.Item);
    }
}
