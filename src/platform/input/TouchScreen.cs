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
    int stepsToShare;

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

    /// <summary>
    /// Says that the next <paramref name="steps"/> frames are played in one go to catch up, so that a finger's way since the last
    /// frame is shared out among them as if each had come in its own time: a rub then does as much in a slow picture as in quick ones.
    /// </summary>
    public void ShareOver(int steps) => stepsToShare = Math.Max(1, steps);

    void IFrameSystem.Tick()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        var share = Math.Max(1, stepsToShare);
        stepsToShare = Math.Max(0, stepsToShare - 1);
        touches.Clear();
        foreach (var finger in fingers)
            touches.Add(finger.NextTouch(share));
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

        /// <param name="share">How many frames, this one among them, share the way the finger has gone since the last.</param>
        public Touch NextTouch(int share)
        {
            if (reported is not { } before)
            {
                reported = start;
                return new(id, start, Vec2.Zero, TouchPhase.Began);
            }

            // A lift ends the touch where the finger last was, as it would without catching up.
            var now = IsLifted ? Latest ?? start : Vec2.Lerp(before, Latest ?? start, 1f / share);
            reported = now;
            HasEnded = IsLifted;
            return new(id, now, now - before, IsLifted ? TouchPhase.Ended : now == before ? TouchPhase.Stationary : TouchPhase.Moved);
        }
    }
}
