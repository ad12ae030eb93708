/*
 * Lays out text in labels and inspects the placed runs: their lines, sizes, glyphs and order. Make
 * builds a label in a box of 400 by 120, and reading its layout gives runs with an origin and a
 * width. The TestRun field exists before a test's labels do and collects the log that the
 * missing-character test reads. Glyph comparisons go through GlyphsFromTheLeft, which expects text
 * runs and no pictures.
 */
using SkiaSharp;

namespace Lumo.Tests;

/// <summary>Wrapping, shrinking and shaping text.</summary>
public sealed class LabelTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("Hello", 1, false)]
    [InlineData("Hello there, little friend", 2, false)]
    [InlineData("Hi\nyou", 2, false)]
    [InlineData("きょうはいいてんきですね", 2, false)]
    [InlineData("Krankenhausparkplatzwächter", 1, true)]
    [InlineData("one\u00A0long\u00A0unbroken\u00A0name", 1, true)]
    [InlineData("This is far too much to say on two short lines of text", 3, true)]
    public void Text_wraps_first_and_shrinks_only_when_it_must_and_stays_in_its_box(string text, int lines, bool shrinks)
    {
        var label = Make(text);

        Assert.Equal((lines, shrinks), (label.LineCount, label.Shrink < 1));
        // The box is centred on zero, so it spans -200 to 200. A run's width is in units of the
        // font size: 5 wide at size 40 takes 200, and may start no further right than 0.01.
        Assert.All(label.Layout.Runs, placed => Assert.InRange(placed.Origin.x, -200, 200.01f - (placed.Run.Width * label.Layout.FontSize)));
    }

    [Theory]
    [InlineData("あたらしい ともだちが きたよ", 5)]
    [InlineData("あたらしいともだちがきたよ", 8)]
    [InlineData("おおきなアイスクリーム", 4)]
    public void Japanese_breaks_at_the_gaps_between_its_phrases_if_it_has_them_and_never_inside_a_katakana_word(string text, int onFirstLine)
    {
        var runs = Make(text).Layout.Runs;
        // Y grows upwards, so the first line is the one with the greatest y.
        var top = runs.Max(placed => placed.Origin.y);

        Assert.Equal(onFirstLine, runs.Where(placed => placed.Origin.y == top).Sum(placed => ((GlyphRun)placed.Run).Glyphs.Length));
    }

    [Fact]
    public void A_label_in_the_world_fits_as_one_on_a_canvas_does()
    {
        var onCanvas = Make("This is far too much to say on two short lines of text");
        // Font size and box are both divided by 100, so their ratio, and with it the shrink, must
        // stay the same.
        var inWorld = Make(onCanvas.Text);
        (inWorld.FontSize, inWorld.Rect.Size) = (onCanvas.FontSize / 100, onCanvas.Rect.Size / 100);

        Assert.Equal(onCanvas.Shrink, inWorld.Shrink);
    }

    [Fact]
    public void Tags_size_the_text_and_set_pictures_into_it()
    {
        var runs = Make("<sprite=0> <size=24>×</size>5<3").Layout.Runs.Select(placed => placed.Run).ToList();

        Assert.IsType<SpriteRun>(runs[0]);
        // Run sizes are shares of the label's font size, so the tagged sign comes out at 0.5 and
        // the rest at 1. The "<3" opens no tag and stays text, which makes three glyphs of "5<3".
        Assert.Equal([(0.5f, 1), (1f, 3)], runs.OfType<GlyphRun>().Select(glyphs => (glyphs.Size, glyphs.Glyphs.Length)));
    }

    [Fact]
    public void Only_characters_that_no_font_has_are_reported_and_logged_once()
    {
        Assert.Equal(["\U000FFFF0"], Make("Việt İğ 医院 병원 مستشفى \U000FFFF0").MissingCharacters);
        // A second label with the same missing character must add no second warning.
        Make("\U000FFFF0 again");

        Assert.Single(run.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("U+FFFF0", StringComparison.Ordinal));
    }

    [Fact]
    public void The_games_own_fonts_come_before_the_systems_of_the_same_family()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // The system's Quicksand is bold; the one beside the program here is not.
            using (var light = SKFontManager.Default.MatchFamily("Quicksand", SKFontStyle.Normal))
            using (var data = SKData.Create(light.OpenStream()))
            using (var file = File.Create(Path.Combine(folder, "Quicksand-Regular.ttf")))
                data.SaveTo(file);
            using var shipped = new FontBook(folder);
            // This folder does not exist, so the book has just the system's fonts to choose from.
            using var system = new FontBook(Path.Combine(folder, "none"));

            Assert.Equal([400, 700], new[] { shipped, system }.Select(book => book.For("A", "en")!.Face.FontWeight));
        }
        finally
        {
            // Both books are disposed when the try block ends, before their folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Chinese_and_Japanese_each_get_their_own_form_of_a_shared_character()
    {
        // All three labels hold the same code point, so only the language can change the glyph.
        // Single also fails if it became several glyphs.
        var forms = new[] { "zh", "zh-Hant", "ja" }.Select(language => GlyphsFromTheLeft(Make("骨", language: language)).Single());

        Assert.Equal(3, forms.Distinct().Count());
    }

    [Fact]
    public void Arabic_runs_from_the_right_with_joined_letters_and_numbers_the_right_way_round()
    {
        var shown = GlyphsFromTheLeft(Make(RightToLeftText.Store("ببب 20*20 VIP"), rightToLeft: true));

        // Read from the left, the line ends with the three Arabic letters, and what precedes them
        // must match plain left-to-right text.
        Assert.Equal(GlyphsFromTheLeft(Make("VIP 20*20")), shown[..^3]);
        // One letter three times gives three different glyphs only if its initial, middle and
        // final forms are used.
        Assert.Equal(3, shown[^3..].Distinct().Count());
        // Unlike "20*20" in part, "120" has no repeated digits, so any reversal shows.
        Assert.Equal(GlyphsFromTheLeft(Make("120")), GlyphsFromTheLeft(Make("120", rightToLeft: true)));
    }

    static List<ushort> GlyphsFromTheLeft(Label label) =>
        [.. label.Layout.Runs.OrderBy(placed => placed.Origin.x).SelectMany(placed => ((GlyphRun)placed.Run).Glyphs)];

    static Label Make(string text, bool rightToLeft = false, string? language = null) => new Node("label").Add<Label>(label =>
        (label.Text, label.RightToLeft, label.Language, label.Rect.Size) = (text, rightToLeft, language, new Vec2(400, 120)));
}
