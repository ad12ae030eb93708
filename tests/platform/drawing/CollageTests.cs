/*
 * Builds a picture out of two sprites from a small sheet, traces it onto a bitmap and checks its
 * bounds, three pixels and the lookup of a name that the set does not hold.
 */
using SkiaSharp;

namespace Lumo.Tests;

/// <summary>Pictures that are made of others.</summary>
public sealed class CollageTests
{
    const string Shapes = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="ground"><rect fill="#00F" x="-100" y="-100" width="200" height="100"/></g>
          <g id="flag"><rect fill="#F00" y="-40" width="40" height="40"/></g>
        </svg>
        """;

    [Fact]
    public void A_collage_has_an_address_the_bounds_of_its_ground_and_each_sprite_where_it_stood()
    {
        using var run = new TestRun();
        Pictures.Use(new InlineSheets(("shapes", Shapes)));
        Pictures.Use("pasted", PictureSet.OfCollages("pasted", ["one"], (root, _) =>
        {
            root.Add<Sprite>().Picture = Picture.Load("shapes/ground");
            root.Child("flag", (-0.5f, 0.5f, 0)).Add<Sprite>(flag => (flag.Picture, flag.FlipX) = (Picture.Load("shapes/flag"), true));
        }));
        using var bitmap = new SKBitmap(200, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(100, 100);

        var collage = Picture.Load("pasted/one");
        collage.Trace(canvas);

        Assert.Equal(new Rect(-1, 0, 2, 1), collage.Bounds);
        // The flag's foot lands at pixel (50, 50) and the flip turns it to the left, so it covers
        // 10 to 50 both ways: (30, 30) is red, while (70, 30), red if unflipped, stays blue.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue], [bitmap.GetPixel(30, 30), bitmap.GetPixel(70, 30), bitmap.GetPixel(30, 70)]);
        Assert.Null(Picture.Find("pasted/two"));
    }
}
