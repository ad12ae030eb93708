/*
 * Sets up a screen, a camera and a canvas with input for the interface tests, and gives them boxes
 * to build with and fingers to play. Press, Slide and Lift change the touch screen and then run
 * frames, so their effects are there when they return; Tap and Drag are made of them.
 */
namespace Lumo.Tests;

/// <summary>A bare run with a camera and a canvas. Its fingers take canvas points: (0, 0) is the middle of the screen.</summary>
sealed class UiRun : TestRun
{
    public UiRun(int width = 1920, int height = 1080)
    {
        Screen.SetUp(width, height);
        // A half height of 5.4 shows 10.8 units over 1080 points, hence 100 points to a unit.
        Camera = new Node("Camera").Add<Camera>(camera => camera.HalfHeight = 5.4f);
        Canvas = new Node("Canvas").Add<Canvas>();
        UiInput = Canvas.Node.Add<UiInput>();
    }

    public Camera Camera { get; }
    public Canvas Canvas { get; }
    public UiInput UiInput { get; }

    /// <summary>
    /// Adds half the screen and does not scale, so it fits where a canvas point is one pixel, as at
    /// the default size: (0, 0) becomes (960, 540).
    /// </summary>
    public static Vec2 OnScreen(Vec2 point) => point + (new Vec2(Screen.Width, Screen.Height) / 2);

    public Node Box(string name, Vec2 at, Vec2 size, Node? parent = null)
    {
        var box = new Node(name, parent ?? Canvas.Node);
        var rect = box.Add<Image>().Rect;
        (rect.AnchoredPosition, rect.Size) = (at, size);
        return box;
    }

    public void Press(Vec2 point, int finger = 0)
    {
        TouchScreen.Current.Press(finger, OnScreen(point));
        Frames(1);
    }

    public void Slide(Vec2 from, Vec2 to, int frames = 10, int finger = 0)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            // The first move is already one step away from the start, and the last lands on the
            // end: 0 to -70 in ten frames goes by 7.
            TouchScreen.Current.Move(finger, OnScreen(Vec2.Lerp(from, to, (float)frame / frames)));
            Frames(1);
        }
    }

    public void Lift(int finger = 0)
    {
        TouchScreen.Current.Lift(finger);
        Frames(1);
    }

    public void Tap(Vec2 point)
    {
        Press(point);
        Lift();
    }

    public void Drag(Vec2 from, Vec2 to)
    {
        Press(from);
        Slide(from, to);
        Lift();
    }

    public static void AssertNear(Vec2 expected, Vec2 actual, float within = 0.01f) =>
        Assert.True(Vec2.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");
}
