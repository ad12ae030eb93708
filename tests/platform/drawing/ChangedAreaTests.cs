using SkiaSharp;

namespace Lumo.Tests;

/// <summary>Drawing only where the screen changed gives, frame after frame, the very picture that drawing all of it gives.</summary>
public sealed class ChangedAreaTests : IDisposable
{
    const int Width = 480;
    const int Height = 270;

    static readonly Dictionary<string, (Action<ChangedAreaTests> Change, bool IsWhole)> Changes = new()
    {
        ["a move by a fraction of a pixel"] = (scene => scene.front.Node.Position += (0.013f, -0.007f, 0), false),
        ["a turn"] = (scene => scene.front.Node.LocalAngles = (0, 0, 7), false),
        ["a new colour"] = (scene => scene.front.Color = Stage.Green.WithAlpha(0.6f), false),
        ["a flip"] = (scene => scene.flag.FlipX = true, false),
        ["a new picture"] = (scene => scene.back.Picture = Picture.Load("shapes/disc"), false),
        ["a stretch"] = (scene => (scene.flag.DrawMode, scene.flag.Size) = (DrawMode.Stretched, (1.4f, 0.6f)), false),
        ["a part filled"] = (scene => (scene.front.DrawMode, scene.front.FillAmount) = (DrawMode.Filled, 0.4f), false),
        ["a turn of what it lies on"] = (scene => scene.scope.Node.LocalAngles = (0, 0, 4), false),
        ["a swap of order"] = (scene => (scene.front.Order, scene.back.Order) = (scene.back.Order, scene.front.Order), false),
        ["hiding"] = (scene => scene.front.Node.SetActive(false), false),
        ["destroying"] = (scene => scene.back.Node.Destroy(), false),
        ["something new"] = (scene => Stage.Show("disc", (-5, 2, 0)), false),
        ["a grey look"] = (scene => scene.back.Material = Material.Grey, false),
        ["less of it shown by its look"] = (scene => scene.flagShown.Amount = 0.5f, false),
        ["new words"] = (scene => scene.label.Text = "Bye", false),
        ["a bar filled less"] = (scene => scene.bar.Fill = 0.5f, false),
        ["a bar resized"] = (scene => scene.bar.Rect.SizeDelta = (90, 30), false),
        ["a tile tinted"] = (scene => scene.ground.TintTile(new(1, 1, 0), Stage.Blue), false),
        ["a tile laid"] = (scene => scene.ground.SetTile(new(0, 1, 0), Picture.Load("shapes/frame")), false),
        ["a ground tinted"] = (scene => scene.ground.Color = Stage.Green, false),
        ["a mask moved"] = (scene => scene.mask.Node.Position += (0.3f, 0.1f, 0), false),
        ["a fade around"] = (scene => scene.scope.Alpha = 0.5f, false),
        ["a clip around"] = (scene => scene.scope.Clip = new Rect(-0.5f, -0.5f, 1, 1), false),
        ["a flattened drawing turned"] = (scene => scene.flat.Node.LocalAngles = (0, 0, 2.5f), false),
        ["a part of a flattened drawing moved"] = (scene => scene.flatPart.Node.LocalPosition += (0.21f, 0.05f, 0), false),
        ["a new background"] = (scene => scene.stage.Camera.Background = Stage.Blue, true),
    };

    readonly Stage stage = new();
    readonly SKBitmap kept = new(Width, Height);
    readonly Sprite front;
    readonly Sprite back;
    readonly Sprite flag;
    readonly FillMaterial flagShown = new();
    readonly Label label;
    readonly Image bar;
    readonly TileLayer ground;
    readonly SpriteMask mask;
    readonly Scope scope;
    readonly Flattened flat;
    readonly Sprite flatPart;

    public ChangedAreaTests()
    {
        Screen.SetUp(Width, Height);
        var grid = new Node("grid").Add<TileGrid>();
        grid.CellSize = (2.3f, 1.15f);
        ground = new Node("ground", grid.Node) { LocalPosition = (0, -3, 0) }.Add<TileLayer>(layer => layer.IsCached = true);
        for (var x = -3; x <= 3; x++)
            ground.SetTile(new(x, x % 2, 0), Picture.Load("shapes/frame"));

        back = Stage.Square(Stage.Red, order: 1, at: (-1.03f, 0.51f, 0));
        front = Stage.Square(Stage.Blue.WithAlpha(0.5f), order: 2, at: (-0.21f, 0.13f, 0));
        Stage.Square(Stage.Green, order: 3, at: (4, 2, 0)).MaskInteraction = MaskInteraction.Inside;
        flag = Stage.Show("flag", (1.5f, 3, 0));
        flag.Material = flagShown;
        mask = new Node("mask") { LocalPosition = (4.5f, 2.5f, 0) }.Add<SpriteMask>(mask => mask.Picture = Picture.Load("shapes/disc"));

        var faded = new Node("faded") { LocalPosition = (-6, -1, 0) };
        scope = faded.Add<Scope>();
        Stage.Show("frame", parent: faded).Node.LocalScale = (3, 3, 1);
        label = new Node("words") { LocalPosition = (5, -2, 0), LocalScale = (0.01f, 0.01f, 1) }.Add<Label>(label => label.Text = "Hello");
        label.Rect.SizeDelta = (200, 80);
        bar = new Node("bar") { LocalPosition = (-2, -1.2f, 0), LocalScale = (0.01f, 0.01f, 1) }.Add<Image>(bar => bar.Picture = Picture.Load("shapes/frame"));
        bar.Rect.SizeDelta = (120, 40);

        var figure = new Node("figure") { LocalPosition = (1.5f, -1.2f, 0) };
        flat = figure.Add<Flattened>(flat => flat.Order = 4);
        flat.Take(Stage.Square(Stage.Green, order: 1, parent: figure));
        flatPart = Stage.Show("flag", (0.4f, 0.7f, 0), figure);
        flatPart.Node.LocalAngles = (0, 0, 20);
        flat.Take(flatPart);
    }

    public static TheoryData<string> Kinds => [.. Changes.Keys];

    public static TheoryData<string, bool> KindsWithAndWithoutBackdrop
    {
        get
        {
            var kinds = new TheoryData<string, bool>();
            foreach (var kind in Changes.Keys)
            {
                kinds.Add(kind, false);
                kinds.Add(kind, true);
            }

            return kinds;
        }
    }

    static Backdrop Backdrop => Runtime.Current.State<ScreenChanges>().Backdrop;

    public void Dispose()
    {
        kept.Dispose();
        stage.Dispose();
    }

    /// <summary>
    /// Over a backdrop, only what changes is drawn over the pixels of what stayed still, and the backdrop is drawn again where what lies
    /// in it or moves over it came or went.
    /// </summary>
    [Theory]
    [MemberData(nameof(KindsWithAndWithoutBackdrop))]
    public void After_a_change_the_screen_drawn_where_it_changed_is_the_screen_drawn_afresh(string kind, bool overBackdrop)
    {
        Assert.Equal([SKRectI.Create(Width, Height)], DrawChanges());
        Settle();
        if (overBackdrop)
            StayStill();

        var (change, isWhole) = Changes[kind];
        change(this);
        var areas = DrawChanges();
        LooksAsDrawnAfresh();
        Assert.Equal(isWhole, areas.Sum(area => area.Width * area.Height) == Width * Height);
        Settle();
        if (overBackdrop)
            StayStill();
    }

    [Fact]
    public void What_moves_over_a_still_backdrop_is_drawn_over_it_and_the_backdrop_only_where_it_moved()
    {
        Settle();
        StayStill();
        var drawn = Backdrop.PixelsDrawn;
        var (start, rect) = (front.Node.Position, SKRectI.Create(Width, Height));
        for (var frame = 1; frame <= 2 * ScreenChanges.StillFrames; frame++)
        {
            front.Node.Position = start + new Vec3(0.05f * frame, 0.02f * frame, 0);
            Assert.NotEmpty(DrawChanges());
            LooksAsDrawnAfresh();
        }

        // The square is 27 pixels across; each frame the backdrop is drawn again around the edges where it moved, and never whole.
        var perFrame = (Backdrop.PixelsDrawn - drawn) / (2 * ScreenChanges.StillFrames);
        Assert.True(perFrame is > 0 and < 5000, $"The backdrop was drawn on {perFrame} pixels a frame of {rect.Width * rect.Height}.");
        StayStill();
    }

    /// <summary>
    /// A smoothed picture moved by whole pixels may come out one of the sixteen steps of its smoothing apart on its soft edges, as the
    /// drawing samples it in fixed steps counted from the target's corner.
    /// </summary>
    const int SmoothingAfterMoving = 20;

    /// <summary>
    /// Panning a map over whole pixels moves the pixels of what stays still on it along with it; the backdrop is drawn again only where
    /// the map comes into view and around what walks on it, behind and then in front of something still.
    /// </summary>
    [Theory]
    [InlineData(0.13f, 0f)]
    [InlineData(-0.29f, 0.11f)]
    public void Panning_an_anchor_moves_its_still_backdrop_along(float across, float down)
    {
        const int Frames = 2 * ScreenChanges.StillFrames;
        // The words stay where they are on the screen, over the map, as a button would.
        label.Order = 10;
        var map = new Node("map") { IsPixelAnchor = true };
        foreach (var node in Runtime.Current.Roots.Except([map, label.Node, stage.Camera.Node]).ToList())
            node.SetParent(map);
        Settle();
        StayStill();
        long drawn = 0;
        Backdrop.Redrawing = stale =>
        {
            using var rects = stale.CreateRectIterator();
            while (rects.Next(out var rect))
                drawn += (long)rect.Width * rect.Height;
        };
        for (var frame = 1; frame <= Frames; frame++)
        {
            map.Position += (across, down, 0);
            back.Node.LocalPosition += (0.03f, 0.01f, 0);
            if (frame == Frames / 2)
                back.Order = front.Order + 1;
            Assert.NotEmpty(DrawChanges());
            LooksAsDrawnAfresh(SmoothingAfterMoving);
            var changes = Runtime.Current.State<ScreenChanges>();
            Assert.True(changes.HasBackdrop, $"The backdrop is not in use at frame {frame}.");
            Assert.True(changes.HasOverlay, $"The words are not laid over the map at frame {frame}.");
        }

        // The map comes into view by a few pixels a frame, and the words, which stay where they are, are laid over it.
        var perFrame = drawn / Frames;
        Assert.True(perFrame < Width * Height / 10, $"The backdrop was drawn on {perFrame} pixels a frame of {Width * Height}.");
    }

    [Fact]
    public void A_change_in_one_corner_is_drawn_there_alone()
    {
        Settle();
        Stage.Square(Stage.Green, at: (-8, 4, 0)).Node.LocalScale = (0.2f, 0.2f, 1);
        var area = Assert.Single(DrawChanges());
        // The square is 10 pixels across, 40 from the left and 35 from the top.
        Assert.True(area.Contains(SKRectI.Create(35, 30, 10, 10)) && area.Width <= 20 && area.Height <= 20, $"{area} is not just the corner.");
        LooksAsDrawnAfresh();
    }

    [Fact]
    public void After_forgetting_the_whole_screen_is_drawn()
    {
        DrawChanges();
        Assert.Equal([SKRectI.Create(Width, Height)], Frame.FindChanges(Width, Height, forget: true));
    }

    /// <summary>The ground's squares are made over a few frames after it changes; then nothing more changes.</summary>
    void Settle()
    {
        const int MostFrames = 10;
        for (var frame = 0; frame < MostFrames; frame++)
        {
            if (DrawChanges().Count == 0)
                return;
            LooksAsDrawnAfresh();
        }
        Assert.Fail($"The screen still changes after {MostFrames} frames at rest.");
    }

    /// <summary>Long enough at rest for all of it to go into the backdrop, which is then drawn whole; after that, not again.</summary>
    void StayStill()
    {
        for (var frame = 0; frame <= ScreenChanges.StillFrames; frame++)
        {
            stage.Frames(1);
            Frame.FindChanges(Width, Height);
        }

        label.Node.Position += (0.5f, 0, 0);
        DrawChanges();
        LooksAsDrawnAfresh();
        Assert.True(Runtime.Current.State<ScreenChanges>().HasBackdrop, "The backdrop is not in use.");
        var drawn = Backdrop.PixelsDrawn;
        for (var frame = 0; frame <= ScreenChanges.StillFrames; frame++)
        {
            Assert.Empty(DrawChanges());
            Assert.Equal(drawn, Backdrop.PixelsDrawn);
        }
    }

    List<SKRectI> DrawChanges()
    {
        stage.Frames(1);
        var areas = Frame.FindChanges(Width, Height).ToList();
        using var canvas = new SKCanvas(kept);
        Frame.DrawChanges(canvas);
        return areas;
    }

    /// <summary>As drawn afresh, every channel of every pixel within <paramref name="rounding"/> of it.</summary>
    void LooksAsDrawnAfresh(int rounding = 0)
    {
        using var afresh = Frame.ToBitmap(Width, Height);
        var differing = 0;
        (int X, int Y)? first = null;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (seen, wanted) = (kept.GetPixel(x, y), afresh.GetPixel(x, y));
                if (Math.Abs(seen.Red - wanted.Red) > rounding || Math.Abs(seen.Green - wanted.Green) > rounding
                    || Math.Abs(seen.Blue - wanted.Blue) > rounding)
                {
                    differing++;
                    first ??= (x, y);
                }
            }
        }
        Assert.True(differing == 0, $"{differing} pixels differ, the first at {first}.");
    }

    /// <summary>A clip and a fade that the test sets.</summary>
    sealed class Scope : Component, IDrawScope
    {
        public Rect? Clip { get; set; }
        public float Alpha { get; set; } = 1;
    }
}
