using SkiaSharp;

namespace Lumo.Platform;

/// <summary>
/// Text in a box, on a canvas or in the world. It wraps, and shrinks until it fits. Sizes are in the node's own units:
/// about 48 on a canvas, about 0.48 in the world.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>May hold <c>&lt;size=25&gt;…&lt;/size&gt;</c> and <c>&lt;sprite=0&gt;</c>.</summary>
    public string Text = "";

    /// <summary>Lays every character out from the right; see <see cref="RightToLeftText"/>.</summary>
    public bool RightToLeft;

    public float FontSize = 48;
    public TextAlign Align;
    public bool Wraps = true;
    public Color OutlineColor = Color.White;
    public float OutlineWidth;

    /// <summary>The pictures that sprite tags stand for.</summary>
    public List<Picture> Sprites = [];

    /// <summary>The language tag that decides the forms of Chinese and Japanese characters; the device's when null.</summary>
    public string? Language;

    (Wording Key, ShapedText Text)? shaped;
    (Setting Key, TextLayout Layout)? placed;

    public Label() => CatchesPointer = false;

    /// <summary>The share of its font size at which the text fits its box: 1 when it did not have to shrink.</summary>
    public float Shrink => Layout.Shrink;

    public int LineCount => Layout.LineCount;

    /// <summary>The characters of the text that no font on this machine can draw. They are left out.</summary>
    public IReadOnlyCollection<string> MissingCharacters => Shaped.MissingCharacters;

    internal TextLayout Layout
    {
        get
        {
            var key = new Setting(Shaped, Rect.Area, Align, Wraps);
            if (placed?.Key != key)
                placed = (key, new TextLayout(key.Text, key.Box, FontSize, Align, Wraps));
            return placed.Value.Layout;
        }
    }

    ShapedText Shaped
    {
        get
        {
            var key = new Wording(Text, FontSize, RightToLeft, Language ?? Device.Language);
            if (shaped?.Key != key)
                shaped = (key, new ShapedText(Text, FontSize, RightToLeft, key.Language));
            return shaped.Value.Text;
        }
    }

    protected internal override void Paint(Painter painter)
    {
        var layout = Layout;
        if (painter.IsSurveying)
        {
            // The layout follows from these alone; its glyphs may reach a little beyond the box, by their outline and overhang.
            var margin = FontSize + OutlineWidth;
            var setting = HashCode.Combine(Text, FontSize, RightToLeft, Align, Wraps, Rect.Area, layout);
            painter.Note(HashCode.Combine(setting, Color, OutlineColor, OutlineWidth), Rect.Area.Grown(margin));
            PaintSprites(painter, layout);
            return;
        }

        if (OutlineWidth > 0)
            PaintGlyphs(painter, layout, OutlineColor.WithAlpha(OutlineColor.a * Color.a), OutlineWidth * layout.Shrink);
        PaintGlyphs(painter, layout, Color, outline: 0);
        PaintSprites(painter, layout);
    }

    static void PaintGlyphs(Painter painter, TextLayout layout, Color color, float outline)
    {
        var canvas = painter.Canvas();
        var brush = painter.Brush(color);
        brush.Style = outline > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        brush.StrokeJoin = SKStrokeJoin.Round;
        foreach (var (run, origin) in layout.Runs)
        {
            if (run is GlyphRun { Blob: { } blob })
            {
                var scale = layout.FontSize * run.Size / Font.ShapingSize;
                brush.StrokeWidth = 2 * outline / scale;
                canvas.Save();
                canvas.Translate(origin.x, origin.y);
                canvas.Scale(scale, -scale);
                canvas.DrawText(blob, 0, 0, brush);
                canvas.Restore();
            }
        }
    }

    void PaintSprites(Painter painter, TextLayout layout)
    {
        foreach (var (run, origin) in layout.Runs)
        {
            if (run is SpriteRun sprite && Sprites.ElementAtOrDefault(sprite.Index) is { } picture)
            {
                var side = layout.FontSize * run.Size;
                var square = new Rect(origin.x, origin.y - (side * (1 - TextLayout.CapitalHeight) / 2), side, side);
                painter.DrawStretched(picture, Image.Inscribe(picture.Bounds.Size, square), Color.White.WithAlpha(Color.a));
            }
        }
    }

    /// <summary>What decides how the text is shaped.</summary>
    readonly record struct Wording(string Text, float FontSize, bool RightToLeft, string Language);

    /// <summary>What decides how the shaped text is laid out.</summary>
    readonly record struct Setting(ShapedText Text, Rect Box, TextAlign Align, bool Wraps);
}
