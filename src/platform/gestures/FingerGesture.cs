namespace Lumo.Platform;

/// <summary>A gesture that follows only the fingers handed to it, until they lift or are taken away again.</summary>
public abstract class FingerGesture : Component
{
    readonly List<Finger> fingers = [];

    public IReadOnlyList<Finger> Fingers
    {
        get
        {
            fingers.RemoveAll(finger => !finger.IsDown);
            return fingers;
        }
    }

    /// <summary>The middle of the fingers on the screen.</summary>
    protected Vec2 Centre => Average(finger => finger.Position);

    protected Vec2 LastCentre => Average(finger => finger.LastPosition);

    public void AddFinger(Finger finger)
    {
        if (!Fingers.Contains(finger))
            fingers.Add(finger);
    }

    public void RemoveFinger(Finger finger) => fingers.Remove(finger);

    protected void MoveBy(Vec2 worldShift) => Node.Position += new Vec3(worldShift.x, worldShift.y, 0);

    Vec2 Average(Func<Finger, Vec2> position) => fingers.Aggregate(Vec2.Zero, (sum, finger) => sum + position(finger)) / fingers.Count;
}

/// <summary>Moves its object so that it stays under the fingers.</summary>
public sealed class DragGesture : FingerGesture
{
    protected override void Update()
    {
        if (Fingers.Count > 0)
            MoveBy(Gestures.ToWorld(Centre) - Gestures.ToWorld(LastCentre));
    }
}
