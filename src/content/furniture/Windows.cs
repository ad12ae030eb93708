namespace Lumo.Content;

/// <summary>Windows on the hills. The first in a room shows the sun or the moon; the others follow its day and night.</summary>
public static class Windows
{
    const string Sheet = "furniture/window/";

    /// <summary>The sun's way is laid out for a whole screen; at this scale it ends just outside the pane.</summary>
    const float SkyScale = 0.19f;
    const float HorizonHeight = 0.7f;
    const float SunRadius = 0.7f;

    const int SkyOrder = -5;
    const int SunOrder = -3;
    const int LandOrder = -2;

    /// <summary><paramref name="at"/> is the middle of the sill, on which things can stand.</summary>
    public static Piece Window(this RoomLayout room, Vec2 at, string name = "window")
    {
        var weather = room.Root.GetInChildren<ChangeWeather>(includeInactive: true);
        var window = room.Furnish(name, Sheet + "frame", at);
        if (weather is null)
        {
            weather = window.Node.Child("weather").Add<ChangeWeather>();
            AddSunAndMoon(weather, window.Picture.Mark("sun").Center);
        }
        AddView(window.Node, weather, "Sky", SkyOrder);
        AddView(window.Node, weather, "Land", LandOrder);
        return window;
    }

    static void AddView(Node window, ChangeWeather weather, string layer, int order)
    {
        var night = window.Child("night" + layer).AddPicture($"{Sheet}night{layer}", order + 1);
        night.SetColorA(0);
        weather.day = [.. weather.day, window.Child("day" + layer).AddPicture($"{Sheet}day{layer}", order)];
        weather.night = [.. weather.night, night];
    }

    static void AddSunAndMoon(ChangeWeather weather, Vec2 noon)
    {
        var pane = weather.Node.Add<SpriteMask>(mask => mask.Picture = Picture.Load(Sheet + "pane")).Picture!.Bounds;
        var wall = weather.Node.Child("wall").AddBox(Rect.Between((pane.XMin - 2, 0), (pane.XMin, pane.YMax)));
        var sky = weather.Node.Child("sky", (0, HorizonHeight, 0));
        sky.LocalScale = (SkyScale, SkyScale, 1);

        var carrier = weather.sun_Tf = sky.Child("sun", (noon - sky.LocalPosition.XY) / SkyScale);
        carrier.LocalScale = (1 / SkyScale, 1 / SkyScale, 1);
        carrier.Add<CircleCollider>(disc => disc.Radius = SunRadius);
        carrier.Add<Sun_Btn>(button => button.wallcoll2D = wall);
        weather.sun_Obj = AddLight(carrier, "sun");
        weather.moon_Obj = AddLight(carrier, "moon");
        weather.moon_Obj.SetActive(false);
    }

    static Node AddLight(Node carrier, string picture)
    {
        var light = carrier.Child(picture + "Face").AddPicture(Sheet + picture, SunOrder);
        light.MaskInteraction = MaskInteraction.Inside;
        return light.Node;
    }
}
