/*
 * Plays fingers and a wheel into a UI run and checks the taps counted and how a map node moves or
 * grows. Map hooks its drag and pinch gestures to the finger events, so it must be called after
 * the run is made and before the first press. Fingers move in pixels, 100 of them to a world unit.
 */
using static Lumo.Tests.UiRun;

namespace Lumo.Tests;

/// <summary>Taps, pans, pinches and the wheel.</summary>
public class GestureTests
{
    [Fact]
    public void Quick_taps_count_up_and_a_hold_or_a_slide_is_no_tap()
    {
        using var run = new UiRun();
        var counts = new List<int>();
        Gestures.Current.FingerTap += finger => counts.Add(finger.TapCount);

        run.Tap((0, 0));
        run.Tap((5, 0));
        run.Tap((0, 5));
        run.Press((0, 0));
        run.Seconds(1);
        run.Lift();
        run.Drag((0, 0), (200, 0));
        run.Tap((0, 0));

        // The hold and the drag report no tap, and they end the series, so the last tap counts as
        // 1 again.
        Assert.Equal([1, 2, 3, 1], counts);
    }

    [Fact]
    public void A_map_follows_its_finger_until_the_finger_is_taken_away()
    {
        using var run = new UiRun();
        var map = Map();

        run.Press((0, 0));
        run.Slide((0, 0), (200, -100));
        map.Get<DragGesture>()!.RemoveFinger(Gestures.Current.Find(0)!);
        run.Slide((200, -100), (500, 0));

        // The finger goes on to (500, 0), but the map stays where it was when the finger was taken
        // away.
        AssertNear((2, -1), map.Position);
    }

    [Fact]
    public void A_pinch_keeps_the_map_under_both_fingers()
    {
        using var run = new UiRun();
        var map = Map();

        run.Press((100, 0), finger: 0);
        run.Press((300, 0), finger: 1);
        run.Slide((300, 0), (500, 0), finger: 1);

        // The fingers go from 2 units apart to 4, hence a scale of 2 with the point under the
        // resting finger unmoved.
        Assert.Equal(2, map.LocalScale.x, 0.001f);
        AssertNear((1, 0), map.ToWorld(new Vec3(1, 0, 0)));
        AssertNear((5, 0), map.ToWorld(new Vec3(3, 0, 0)));
    }

    [Fact]
    public void The_wheel_zooms_around_the_pointer_unless_the_ui_is_in_the_way()
    {
        using var run = new UiRun();
        var map = Map();
        var mask = run.Box("mask", (400, 200), (100, 100));
        TouchScreen.Current.Move(0, OnScreen((400, 200)));

        TouchScreen.Current.Scroll(2);
        run.Frames(1);
        Gestures.Current.SeesThrough = hit => hit == mask;
        TouchScreen.Current.Scroll(2);
        run.Frames(2);

        // The first scroll is stopped by the box. Two steps of a tenth give 1.1 * 1.1 = 1.21; had
        // both scrolls counted, it would be 1.4641.
        Assert.Equal(1.21f, map.LocalScale.x, 0.001f);
        AssertNear((4, 2), map.ToWorld(new Vec3(4, 2, 0)));
    }

    static Node Map()
    {
        var map = new Node("map");
        Gestures.Current.FingerDown += map.Add<DragGesture>().AddFinger;
        Gestures.Current.FingerDown += map.Add<PinchGesture>().AddFinger;
        return map;
    }
}
