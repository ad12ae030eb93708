namespace Lumo.Content;

/// <summary>
/// Windows on the hills. The first in a room shows the sun or the moon, each window its own pair; the others follow its day and night.
/// </summary>
public static class Windows
{
    const string Sheet = "furniture/window/";

    /// <summary>Other windows, with their own views: a round one on the town, shutters on a garden, a blind on a lake, small panes on the sea.</summary>
    public const string Round = "furniture/roundWindow/";
    public const string Shutters = "furniture/shutterWindow/";
    public const string Blind = "furniture/blindWindow/";
    public const string Sash = "furniture/sashWindow/";

    /// <summary>An arched window on a fair with a big wheel, and a wide one with a box of flowers on a farm.</summary>
    public const string Arch = "furniture/archWindow/";
    public const string FlowerBox = "furniture/boxWindow/";

    /// <summary>A bay on a park with a fountain, a pane that tips open on a dome for the stars, an arch with a heart on the roofs, an
    /// oval in flowers on a meadow of kites, and a window topped by a cloud on a field of sheep.</summary>
    public const string Bay = "furniture/bayWindow/";
    public const string Hopper = "furniture/hopperWindow/";
    public const string Heart = "furniture/heartWindow/";
    public const string Oval = "furniture/ovalWindow/";
    public const string Cloud = "furniture/cloudWindow/";

    /// <summary>A window under a striped awning, on a herb garden with a glasshouse.</summary>
    public const string Awning = "furniture/awningWindow/";
    const string WeatherName = "Weather";

    /// <summary>The sun's way is laid out for a whole screen; at this scale it ends just outside the pane.</summary>
    const float SkyScale = 0.19f;
    const float HorizonHeight = 0.7f;
    const float SunRadius = 0.7f;

    const int SkyOrder = -5;
    const int SunOrder = -3;
    const int LandOrder = -2;

    /// <summary><paramref name="at"/> is the middle of the sill, on which things can stand.</summary>
    /// <param name="art">Another sheet with a frame, a pane, and the sky and the land by day and by night.</param>
    public static Piece Window(this RoomLayout room, Vec2 at, string name = "window", string art = Sheet)
    {
        var window = room.Furnish(name, art + "frame", at);
        var weather = WeatherOf(room);
        if (!weather.haveSunMoon)
            AddSunAndMoon(weather, window.Node.Child("view"), window.Picture.Mark("sun").Center, art);
        AddLayer(window.Node, weather, art, "Sky", SkyOrder);
        AddLayer(window.Node, weather, art, "Land", LandOrder);
        return window;
    }

    /// <summary>Scenery that fades from one picture to the other at nightfall, such as the street behind a door.</summary>
    public static void Outdoors(this RoomLayout room, string byDay, string byNight, Vec2 at) =>
        AddPair(WeatherOf(room), room.Scenery(byDay, at).Get<Sprite>()!, room.Scenery(byNight, at).Get<Sprite>()!);

    static ChangeWeather WeatherOf(RoomLayout room) =>
        room.Root.Find(WeatherName)?.Get<ChangeWeather>()
        ?? room.Root.Child(WeatherName).Add<ChangeWeather>(weather => weather.haveSunMoon = false);

    static void AddLayer(Node window, ChangeWeather weather, string art, string layer, int order) => AddPair(
        weather,
        window.Child("day" + layer).AddPicture($"{art}day{layer}", order),
        window.Child("night" + layer).AddPicture($"{art}night{layer}", order + 1));

    static void AddPair(ChangeWeather weather, Sprite byDay, Sprite byNight)
    {
        byNight.SetColorA(0);
        weather.day = [.. weather.day, byDay];
        weather.night = [.. weather.night, byNight];
    }

    static void AddSunAndMoon(ChangeWeather weather, Node view, Vec2 noon, string art)
    {
        weather.haveSunMoon = true;
        var pane = view.Add<SpriteMask>(mask => mask.Picture = Picture.Load(art + "pane")).Picture!.Bounds;
        var wall = view.Child("wall").AddBox(Rect.Between((pane.XMin - 2, 0), (pane.XMin, pane.YMax)));
        var sky = view.Child("sky", (0, HorizonHeight, 0));
        sky.LocalScale = (SkyScale, SkyScale, 1);

        var carrier = weather.sun_Tf = sky.Child("sun", (noon - sky.LocalPosition.XY) / SkyScale);
        carrier.LocalScale = (1 / SkyScale, 1 / SkyScale, 1);
        carrier.Add<CircleCollider>(disc => disc.Radius = SunRadius);
        carrier.Add<Sun_Btn>(button => button.wallcoll2D = wall);
        weather.sun_Obj = AddLight(carrier, art, "sun");
        weather.moon_Obj = AddLight(carrier, art, "moon");
        weather.moon_Obj.SetActive(false);
    }

    static Node AddLight(Node carrier, string art, string picture)
    {
        var light = carrier.Child(picture + "Face").AddPicture(Picture.Find(art + picture) ?? Picture.Load(Sheet + picture), SunOrder);
        light.MaskInteraction = MaskInteraction.Inside;
        return light.Node;
    }
}
