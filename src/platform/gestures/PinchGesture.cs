namespace Lumo.Platform;

/// <summary>Scales its object as two fingers part or close. The mouse wheel counts as a pinch around the pointer.</summary>
public class PinchGesture : FingerGesture
{
    const float ZoomPerWheelStep = 1.1f;

    /// <summary>Fingers nearer to each other than this many pixels give no usable scale.</summary>
    const float SmallestSpread = 1;

    /// <summary>A glide with less than this far to go, in world units, has ended.</summary>
    const float StillDistance = 0.0005f;

    /// <summary>The power to which each frame's pinch is raised.</summary>
    public float Sensitivity = 1;

    /// <summary>Whether the object is scaled around the fingers instead of around its own origin.</summary>
    public bool Relative = true;

    /// <summary>
    /// How quickly the move that keeps the fingers' point in place catches up, per second: it eases in while the fingers move and glides
    /// out after they lift. Below 0 the object moves at once.
    /// </summary>
    public float Damping = -1;

    Vec2 remaining;

    /// <summary>The part of the zoom's move that is still to come.</summary>
    public Vec2 Remaining => remaining;

    /// <summary>Forgets the move still to come, for when the object is moved in another way.</summary>
    public void StopGlide() => remaining = Vec2.Zero;

    protected override void Update()
    {
        // The zoom keeps the fingers' point in place as seen from where the object is heading, so a glide never pulls it off.
        var shown = Node.Position;
        PlaceAt(shown + new Vec3(remaining.x, remaining.y, 0));
        var (factor, centre) = Fingers.Count >= 2 ? (FingerPinch(), Centre) : (WheelPinch(), Input.Pointer);
        if (factor != 1)
            Zoom(MathF.Pow(factor, Sensitivity), centre);
        if (Damping < 0)
            return;

        remaining = (Node.Position - shown).XY;
        var share = Maths.Clamp(1 - MathF.Exp(-Damping * Clock.Delta), 0, 1);
        var left = remaining * (1 - share);
        if (left.Length < StillDistance)
            left = Vec2.Zero;
        var step = remaining - left;
        PlaceAt(shown + new Vec3(step.x, step.y, 0));
        remaining = left;
    }

    // Placing the object anew, even where it is, would have everything on it work out its place again.
    void PlaceAt(Vec3 position)
    {
        if (!Node.Position.Equals(position))
            Node.Position = position;
    }

    protected virtual void Zoom(float factor, Vec2 screenCentre)
    {
        if (Relative)
            MoveToKeep(screenCentre, factor);
        Node.LocalScale *= factor;
    }

    /// <summary>Moves the object so that what is under a screen point stays there once the object is scaled by the factor.</summary>
    protected void MoveToKeep(Vec2 screenPoint, float factor) => MoveBy((Node.Position.XY - Gestures.ToWorld(screenPoint)) * (factor - 1));

    static float WheelPinch() =>
        Input.Wheel != 0 && Gestures.Current.Enabled && !Gestures.Current.IsOverUi(Input.Pointer) ? MathF.Pow(ZoomPerWheelStep, Input.Wheel) : 1;

    float FingerPinch()
    {
        var (centre, lastCentre) = (Centre, LastCentre);
        var spread = Fingers.Sum(finger => Vec2.Distance(finger.Position, centre));
        var lastSpread = Fingers.Sum(finger => Vec2.Distance(finger.LastPosition, lastCentre));
        return Math.Min(spread, lastSpread) < SmallestSpread ? 1 : spread / lastSpread;
    }
}
