/*
 * Gives drawing tests a scene with a camera and simple shapes, and checks the colours seen in it.
 * Show and Square add sprites to the running scene, and Shows compares the pixel at a world
 * position with the wanted colour, through ColorAt. The base class sets up the run first, so the
 * sheet and camera made here belong to it.
 */
using SkiaSharp;

namespace Lumo.Tests;

/// <summary>A run with a camera on a white ground and a few plain pictures, whose frames are read back by world position.</summary>
sealed class Stage : TestRun
{
    const string Shapes = """
        <svg>
          <g id="square"><rect x="-100" y="-100" width="200" height="200" fill="#fff"/></g>
          <g id="disc"><circle r="100" fill="#f00"/></g>
          <g id="flag"><rect y="-100" width="100" height="100" fill="#f00"/></g>
          <g id="wall"><rect x="-3000" y="-700" width="6000" height="1400" fill="#00f"/></g>
          <g id="frame"><rect x="-50" y="-50" width="100" height="100" fill="#f00"/><rect x="-30" y="-30" width="60" height="60" fill="#00f"/></g>
          <g id="post"><rect x="-100" y="-200" width="200" height="200" class="main-fill"/></g>
        </svg>
        """;

    static readonly InlineSheets Sheets = new(("shapes", Shapes));

    public Stage()
    {
        Pictures.Use(Sheets);
        Camera = new Node("camera").Add<Camera>(camera => camera.Background = Color.White);
    }

    public static Color Red => new(1, 0, 0, 1);
    public static Color Green => new(0, 1, 0, 1);
    public static Color Blue => new(0, 0, 1, 1);

    public Camera Camera { get; }

    public static Sprite Show(string picture, Vec3 at = default, Node? parent = null) =>
        new Node(picture, parent) { LocalPosition = at }.Add<Sprite>(sprite => sprite.Picture = Picture.Load($"shapes/{picture}"));

    /// <summary>A square two units across.</summary>
    public static Sprite Square(Color color, int order = 0, Vec3 at = default, Node? parent = null)
    {
        // The picture is white, so the sprite's colour comes out unchanged.
        var sprite = Show("square", at, parent);
        (sprite.Color, sprite.Order) = (color, order);
        return sprite;
    }

    public SKColor ColorAt(Vec2 world)
    {
        using var frame = Frame.ToBitmap(Screen.Width, Screen.Height);
        var point = Camera.WorldToScreen(world);
        // Screen positions count up from the bottom and bitmap rows down from the top: with a
        // height of 180, y = 90 is row 89.
        return frame.GetPixel((int)point.x, Screen.Height - 1 - (int)point.y);
    }

    public void Shows(Color expected, float x = 0, float y = 0)
    {
        // Blending rounds to whole steps, so each channel may be off by two of 255; alpha is not
        // compared.
        const int Rounding = 2;
        var (wanted, seen) = (expected.ToSkia(), ColorAt((x, y)));
        int[] differences = [wanted.Red - seen.Red, wanted.Green - seen.Green, wanted.Blue - seen.Blue];
        Assert.True(differences.All(difference => Math.Abs(difference) <= Rounding), $"At ({x}, {y}) is {seen}, not {wanted}.");
    }
}
