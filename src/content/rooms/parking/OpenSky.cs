using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Parking;

/// <summary>The sky over the parking place: the far town drifts by, and the sun keeps up with the child.</summary>
static class OpenSky
{
    const string Art = "rooms/parking/outdoors/";
    const string Lights = "furniture/window/";

    /// <summary>All of it lies behind the fence.</summary>
    const int SkyOrder = -140;
    const int SunOrder = -130;
    const int SkylineOrder = -120;

    const float SunRadius = 0.8f;

    /// <summary>How far below its path the sun sets.</summary>
    const float Horizon = 5.5f;

    /// <summary>The sun starts at the second point and ends at the last but one, short of the hospital.</summary>
    static readonly Vec2[] SunPath = [(-30, 3.4f), (-19, 3.6f), (-8, 4.4f), (4, 4.5f), (12.4f, 3.8f), (20, 3.4f)];

    public static void AddTo(RoomLayout room)
    {
        var sky = room.Root.Child("Sky", (0, WallFoot, 0));
        var weather = sky.Add<ChangeWeather>();
        weather.day = [sky.Child("day").AddPicture(Art + "daySky", SkyOrder)];
        weather.night = [sky.Child("night").AddPicture(Art + "nightSky", SkyOrder + 1)];
        weather.night[0].SetColorA(0);
        sky.Child("skyline").AddPicture(Art + "skyline", SkylineOrder).Node.Add<MoveBg>();
        AddSun(weather, AddCarrier(room.Root));
    }

    static Node AddCarrier(Node root) => root.Child("sunCarrier", SunPath[1].WithZ(Ceiling)).Add<SunTfMove>(move =>
    {
        move.sunEndPosX = SunPath[^2].x;
        move.sunPathPoints = [.. SunPath.Select(point => root.Child("sunPath", point))];
    }).Node;

    static void AddSun(ChangeWeather weather, Node carrier)
    {
        var sun = weather.sun_Tf = carrier.Child("horizon", (0, -Horizon, 0)).Child("sun", (0, Horizon, 0));
        sun.Add<CircleCollider>(disc => disc.Radius = SunRadius);
        var ground = carrier.Child("ground").AddBox(Rect.Around((0, -Horizon), (2 * Horizon, Horizon)));
        sun.Add<Sun_Btn>(button => button.wallcoll2D = ground);
        weather.sun_Obj = sun.Child("sunFace").AddPicture(Lights + "sun", SunOrder).Node;
        weather.moon_Obj = sun.Child("moonFace").AddPicture(Lights + "moon", SunOrder).Node.Hidden();
    }
}
