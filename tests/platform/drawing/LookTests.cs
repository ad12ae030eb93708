/*
 * Checks by single pixels how renderers come out under flips, draw modes, masks, materials, scopes
 * and a second camera. The tests put nodes into the scene of a Stage, then ask it for the colour
 * at a world position, with the origin as the default. A look draws the scene as it stands, so a
 * property set just before it counts without a frame being run. The test framework makes a new
 * instance for each test, so no scene leaks into the next.
 */
using static Lumo.Tests.Stage;

namespace Lumo.Tests;

/// <summary>The pixels that sprites, masks and materials give.</summary>
public sealed class LookTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_sprite_stands_on_its_pivot_and_flips_turns_and_fades_around_it()
    {
        var flag = Show("flag");
        stage.Shows(Red, 0.5f, 0.5f);
        flag.FlipX = true;
        stage.Shows(Color.White, 0.5f, 0.5f);
        stage.Shows(Red, -0.5f, 0.5f);
        flag.Node.LocalAngles = (0, 0, 90);
        flag.Color = Color.White.WithAlpha(0.5f);
        // The flipped flag covers -1 to 0 across and 0 to 1 up; a quarter turn takes its middle
        // from (-0.5, 0.5) to (-0.5, -0.5). Half of red over white gives (1, 0.5, 0.5).
        stage.Shows(new Color(1, 0.5f, 0.5f, 1), -0.5f, -0.5f);
        Assert.True(Vec3.Distance((-0.5f, -0.5f), flag.Bounds.Center) < 0.001f);
    }

    [Theory]
    [InlineData(DrawMode.Sliced, 2.85f, "#FF0000")]
    [InlineData(DrawMode.Sliced, 2.75f, "#0000FF")]
    [InlineData(DrawMode.Stretched, 2.75f, "#FF0000")]
    [InlineData(DrawMode.Simple, 2.75f, "#FFFFFF")]
    [InlineData(DrawMode.Filled, -0.1f, "#0000FF")]
    [InlineData(DrawMode.Filled, 0.1f, "#FFFFFF")]
    public void Draw_modes_fill_the_size_in_their_own_ways(DrawMode mode, float x, string colour)
    {
        // The frame is one unit wide with a red border of 0.2. Sliced to 6 it keeps that border,
        // red from 2.8 to 3; stretched, the border grows to 1.2 and starts at 1.8; simple ends at
        // 0.5.
        var frame = Show("frame");
        (frame.DrawMode, frame.Size, frame.FillDirection, frame.FillAmount) = (mode, (6, 2), FillDirection.Right, 0.5f);
        stage.Shows(Color.Hex(colour), x);
    }

    [Theory]
    [InlineData(MaskInteraction.None, true, true)]
    [InlineData(MaskInteraction.Inside, true, false)]
    [InlineData(MaskInteraction.Outside, false, true)]
    public void A_mask_cuts_by_its_shape_and_spares_what_lies_behind(MaskInteraction interaction, bool inMiddle, bool inCorner)
    {
        Square(Green);
        Square(Blue).MaskInteraction = interaction;
        new Node("mask").Add<SpriteMask>(mask => mask.Picture = Picture.Load("shapes/disc"));
        stage.Shows(inMiddle ? Blue : Green);
        // The point (0.9, 0.9) is inside the square but about 1.27 from the middle, outside the
        // disc of radius 1.
        stage.Shows(inCorner ? Blue : Green, 0.9f, 0.9f);
    }

    [Fact]
    public void Water_tints_or_hides_what_is_below_its_moving_line()
    {
        var water = new WaterMaterial { Level = 0.2f, Tint = Blue, Strength = 0.5f };
        Square(Red).Material = water;
        stage.Shows(Red, y: 0.3f);
        stage.Shows(new Color(0.5f, 0, 0.5f, 1), y: 0.1f);
        // This point is below the water line but beside the square, so the tint must not spill
        // past the sprite.
        stage.Shows(Color.White, x: 1.2f);

        (water.CutsBelow, water.WaveHeight, water.InverseWaveLength, water.WaveSpeed) = (true, 0.3f, MathF.PI, MathF.PI);
        // Half a wave is one unit long here, so 0.5 has a crest at 0.2 + 0.3 and -0.5 a trough at
        // -0.1. One second moves the wave by half its length and swaps the two.
        stage.Shows(Color.White, 0.5f, 0.2f);
        stage.Shows(Red, -0.5f, 0.2f);
        stage.Seconds(1);
        stage.Shows(Red, 0.5f, 0.2f);
    }

    [Fact]
    public void Fill_and_grey_change_their_own_renderer_only()
    {
        Square(Red, at: (-3, 0)).Material = Material.Grey;
        Square(Red).Material = new FillMaterial { Amount = 0.25f };
        Square(Red, at: (3, 0));
        stage.Shows(new Color(0.3f, 0.3f, 0.3f, 1), x: -3);
        // A quarter of the square's two units is 0.5, so the fill ends at y = -0.5, between the
        // two points looked at.
        stage.Shows(Red, y: -0.6f);
        stage.Shows(Color.White, y: -0.4f);
        stage.Shows(Red, x: 3);
    }

    [Fact]
    public void Scopes_clip_and_fade_what_is_below_them()
    {
        var outer = new Node("outer").Add<Scope>(scope => scope.Clip = new Rect(0, -5, 5, 10));
        var inner = new Node("inner", outer.Node).Add<Scope>(scope => scope.Alpha = 0.5f);
        Square(Red, parent: inner.Node);
        Square(Blue, at: (-3, 0));
        stage.Shows(new Color(1, 0.5f, 0.5f, 1), x: 0.5f);
        stage.Shows(Color.White, x: -0.5f);
        stage.Shows(Blue, x: -3);
    }

    [Fact]
    public void A_see_through_line_is_no_darker_at_its_corners_and_one_point_is_a_dot()
    {
        var line = new Node("line").Add<Line>();
        (line.Points, line.Width, line.Color) = ([(-1, 0), (0, 0), (0, 1)], 0.3f, Red.WithAlpha(0.5f));
        // The corner belongs to both stretches of the line; painted one over the other they would
        // give an alpha of 0.75 there.
        stage.Shows(new Color(1, 0.5f, 0.5f, 1));
        (line.Points, line.Color) = ([(2, 2)], Blue);
        stage.Shows(Blue, 2, 2);
    }

    [Fact]
    public void A_photo_holds_what_its_camera_saw_the_right_way_up_and_can_be_painted_on()
    {
        Show("flag", at: (50, 0));
        var lens = new Node("lens") { Position = (50, 0) }.Add<Camera>(camera => (camera.HalfHeight, camera.Background) = (1, Green));
        using var photo = lens.Node.Add<RenderTexture>(film => (film.Width, film.Height) = (200, 200)).Read();
        // The photo has 100 pixels to a unit and counts its rows from the bottom, so the flag, up
        // and right of the middle, fills the quarter from (100, 100).
        Assert.Equal(Red, photo.GetPixel(150, 150));
        Assert.Equal(Green, photo.GetPixel(150, 50));

        new Node("photo").Add<Sprite>().Picture = photo.ToPicture();
        stage.Shows(Red, 0.5f, 0.5f);
        stage.Shows(Color.White, x: 3);
        photo.SetPixel(50, 50, Blue);
        photo.Apply();
        // Pixel 50 has its middle at 50.5 / 100 - 1 = -0.495.
        stage.Shows(Blue, -0.495f, -0.495f);
    }

    [Fact]
    public void A_renderer_that_fails_is_logged_and_spoils_nothing_else()
    {
        new Node("broken").Add<Broken>().Material = Material.Grey;
        Square(Red);
        stage.Shows(Red);
        Assert.Single(stage.TakeErrors());
    }

    /// <summary>A clip and a fade that the test sets.</summary>
    sealed class Scope : Component, IDrawScope
    {
        public Rect? Clip { get; set; }
        public float Alpha { get; set; } = 1;
    }

    /// <summary>A renderer that fails.</summary>
    sealed class Broken : Renderer
    {
        public override Rect LocalBounds => default;

        protected internal override void Paint(Painter painter)
        {
            // An empty clip is left behind on purpose: if it outlived the failure, the red square
            // would not be seen.
            painter.Clip(default);
            throw new InvalidOperationException("Broken on purpose.");
        }
    }
}
