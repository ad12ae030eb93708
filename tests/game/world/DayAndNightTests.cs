/*
 * Turns day into night and back, and reads the result from the dark picture over the room.
 * AssertSky compares the sun's face and the night pictures, while Darkness gives the strength of
 * the shade. Changes fade in, so the tests let time pass before they read either.
 */
using Lumo.Content;
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>The sun, the lamps and the sky.</summary>
public class DayAndNightTests
{
    static float Darkness => MyGlobalLight.Instance.darkSR.Color.a;

    [Fact]
    public void The_sun_turns_day_to_night_which_outlasts_a_restart_until_the_moon_is_tapped()
    {
        using var game = Open();
        var noon = game.Find("sun").Position.XY;
        AssertSky(game, isDay: true);

        // The second tap lands while the sun is already turning and must not start another change,
        // which the single sound below confirms.
        game.Tap("sun").TapAt(game.ToScreen(game.Find("sun").Position.XY)).Seconds(2.5f);
        AssertSky(game, isDay: false);
        AssertNear(noon, game.Find("sun").Position);
        Assert.Single(game.Heard, nameof(SoundType.changeNight));
        Assert.Equal(0.3f, Darkness, 0.001f);

        AssertSky(game.Restart(), isDay: false);
        Assert.InRange(Darkness, 0.1f, 0.3f);
        AssertSky(game.Tap("sun").Seconds(2.5f), isDay: true);
        Assert.Equal(0, Darkness);
    }

    [Fact]
    public void Lamps_and_night_add_up_between_clear_and_the_darkest()
    {
        using var game = Open();
        var light = MyGlobalLight.Instance;
        float After(bool addDark, float steps)
        {
            light.ChangeLight(addDark, steps);
            game.Seconds(0.3f);
            return MathF.Round(Darkness, 2);
        }

        // A step is worth 0.05, so two give 0.1. Twenty more would pass 1 but stop at 0.75, one
        // back gives 0.7, and twenty back stop at 0. The calls run in this order and share the
        // light.
        Assert.Equal([0.1f, 0.75f, 0.7f, 0], [After(true, 2), After(true, 20), After(false, 1), After(false, 20)]);
    }

    [Fact]
    public void A_sky_shows_while_its_weather_is_enabled()
    {
        using var game = Open();
        var weather = game.Add<SceneWeather>(BareWall, added => added.sky_Obj = added.Node.Child("sky").Hidden());

        Assert.True(weather.sky_Obj!.ActiveSelf);
        weather.Enabled = false;
        Assert.False(weather.sky_Obj.ActiveSelf);
    }

    static void AssertSky(Play game, bool isDay)
    {
        var weather = game.Find<ChangeWeather>();
        Assert.Equal((isDay, !isDay), (game.Has("sunFace"), game.Has("moonFace")));
        Assert.All(weather.night, picture => Assert.Equal(isDay ? 0 : 1, picture.Color.a));
        // The dark picture stays enabled by day too, when its alpha is 0.
        Assert.True(MyGlobalLight.Instance.darkSR.Enabled);
    }
}
