namespace Lumo.Platform;

/// <summary>
/// Turns what a device reports, whenever it reports it, into one phase a frame for each finger.
/// However quick a tap is, it begins in one frame and ends in a later one.
/// </summary>
public sealed class TouchScreen : IFrameSystem
{
    readonly List<Finger> fingers = [];
    readonly List<Touch> touches = [];
    float pendingWheel;

    public static TouchScreen Current => Runtime.Current.State<TouchScreen>();

    public IReadOnlyList<Touch> Touches => touches;
    public float Wheel { get; private set; }
    public Vec2 Pointer { get; private set; }
    public bool IsSecondaryHeld { get; set; }

    FramePhase IFrameSystem.Phase => FramePhase.Input;

    /// <param name="key">The device's own name for the finger, the same until it is lifted.</param>
    /// <param name="position">Screen pixels from the bottom left.</param>
    public void Press(long key, Vec2 position)
    {
        Lift(key);
        var id = 0;
        while (fingers.Exists(finger => finger.Id == id))
            id++;
        fingers.Add(new Finger(key, id, position));
        Pointer = position;
    }

    /// <summary>Moves a finger; for one that is not down, only the pointer.</summary>
    public void Move(long key, Vec2 position)
    {
        Down(key)?.Latest = position;
        Pointer = position;
    }

    public void Lift(long key) => Down(key)?.IsLifted = true;

    /// <summary>For when the window loses the player's attention.</summary>
    public void LiftAll() => fingers.ForEach(finger => finger.IsLifted = true);

    public void Scroll(float notches) => pendingWheel += notches;

    void IFrameSystem.Tick()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        touches.Clear();
        foreach (var finger in fingers)
            touches.Add(finger.NextTouch());
        fingers.RemoveAll(static finger => finger.HasEnded);
    }

    Finger? Down(long key) => fingers.Find(finger => finger.Key == key && !finger.IsLifted);

    /// <summary>One finger on the screen, and what has been reported of it.</summary>
    sealed class Finger(long key, int id, Vec2 start)
    {
        Vec2? reported;

        public long Key => key;
        public int Id => id;
        public Vec2? Latest { get; set; }
        public bool IsLifted { get; set; }
        public bool HasEnded { get; private set; }

        public Touch NextTouch()
        {
            if (reported is not { } before)
            {
                reported = start;
                return new(id, start, Vec2.Zero, TouchPhase.Began);
            }
            var now = Latest ?? start;
            reported = now;
            HasEnded = IsLifted;
            return new(id, now, now - before, IsLifted ? TouchPhase.Ended : now == before ? TouchPhase.Stationary : TouchPhase.Moved);
        }
    }
}
