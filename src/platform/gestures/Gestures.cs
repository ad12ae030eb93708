namespace Lumo.Platform;

/// <summary>Follows every finger on the screen and tells listeners when one lands, lifts or taps.</summary>
public sealed class Gestures : IFrameSystem
{
    /// <summary>Small children press for longer than adults do.</summary>
    const float TapSeconds = 0.35f;

    /// <summary>How far a tap may slide, as a share of the screen's height.</summary>
    const float TapTravel = 0.03f;

    /// <summary>Asked for first, so that it reads the frame's touches before the gestures do.</summary>
    readonly TouchScreen screen = TouchScreen.Current;
    readonly List<Finger> fingers = [];
    Finger? lastTap;
    float lastTapTime;

    public event Action<Finger>? FingerDown;

    public event Action<Finger>? FingerUp;

    public event Action<Finger>? FingerTap;

    public static Gestures Current => Runtime.Current.State<Gestures>();

    /// <summary>While false no finger is followed, and the wheel does nothing.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Picks UI objects that do not count as being in the way of a gesture.</summary>
    public Predicate<Node>? SeesThrough { get; set; }

    public FramePhase Phase => FramePhase.Input;

    public Finger? Find(int index) => fingers.Find(finger => finger.Index == index);

    public void Tick()
    {
        while (!Enabled && fingers.Count > 0)
            Lift(fingers[^1], mayTap: false);
        for (var i = 0; Enabled && i < screen.Touches.Count; i++)
            Follow(screen.Touches[i]);
    }

    internal static Vec2 ToWorld(Vec2 screenPoint) => Camera.Main is { } camera ? camera.ScreenToWorld(screenPoint) : screenPoint;

    internal bool IsOverUi(Vec2 screenPoint) => UiRaycast.All(screenPoint).Exists(hit => SeesThrough?.Invoke(hit) != true);

    static void Raise(Action<Finger>? listeners, Finger finger)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, finger);
    }

    void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            fingers.Add(new Finger(touch.Id, touch.Position));
            Raise(FingerDown, fingers[^1]);
        }
        else if (Find(touch.Id) is { } finger)
        {
            finger.MoveTo(touch.Position);
            if (touch.IsLifted)
                Lift(finger, mayTap: touch.Phase == TouchPhase.Ended);
        }
    }

    void Lift(Finger finger, bool mayTap)
    {
        fingers.Remove(finger);
        finger.IsDown = false;
        Raise(FingerUp, finger);
        if (mayTap && Clock.RealTime - finger.StartTime <= TapSeconds && finger.FarthestTravel <= TapTravel * Screen.Height)
        {
            finger.TapCount = lastTap is not null && finger.StartTime - lastTapTime <= TapSeconds ? lastTap.TapCount + 1 : 1;
            (lastTap, lastTapTime) = (finger, Clock.RealTime);
            Raise(FingerTap, finger);
        }
    }
}
