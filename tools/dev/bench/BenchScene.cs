using SkiaSharp;

namespace Lumo.Dev;

/// <summary>A run with a camera and a sheet of toy-sized pictures, drawn in memory at the design size.</summary>
sealed class BenchScene : TestRun
{
    public const string SheetPath = "bench";
    public const int PictureCount = 40;

    static readonly InlineSheets Sheets = new((SheetPath, $"<svg>{string.Concat(Enumerable.Range(0, PictureCount).Select(Toy))}</svg>"));

    readonly SKSurface surface;

    public BenchScene()
    {
        surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Pictures.Use(Sheets);
        new Node("camera").Add<Camera>();
    }

    public SKCanvas Canvas => surface.Canvas;

    public static string ToyName(int index) => $"toy{index % PictureCount}";

    public static Picture ToyPicture(int index) => Picture.Load($"{SheetPath}/{ToyName(index)}");

    public static Vec2 AnywhereOnScreen() => (Chance.Range(-8.5f, 8.5f), Chance.Range(-4.3f, 4.3f));

    /// <summary>Adds sprites that each wander around a place of their own.</summary>
    public static List<Wanderer> AddWanderers(int count) => [.. Enumerable.Range(0, count).Select(index =>
    {
        var node = new Node("toy");
        node.Add<Sprite>().Picture = ToyPicture(index);
        return node.Add<Wanderer>(wanderer => wanderer.home = AnywhereOnScreen());
    })];

    public void Draw() => Frame.Draw(Canvas, Screen.Width, Screen.Height);

    static string Toy(int index) => $"""<g id="{ToyName(index)}"><rect x="-38" y="-38" width="76" height="76" rx="{index}" class="coral"/></g>""";
}

/// <summary>Goes round in a small circle.</summary>
sealed class Wanderer : Component
{
    const float Radius = 0.5f;

    public Vec2 home;

    public Vec2 PlaceAt(float time) => home + new Vec2(MathF.Cos(time + home.x), MathF.Sin(time + home.x)) * Radius;

    protected override void Update() => Node.LocalPosition = PlaceAt(Clock.Time);
}
