namespace Lumo.Platform;

/// <summary>Scales its object as two fingers part or close. The mouse wheel counts as a pinch around the pointer.</summary>
public class PinchGesture : FingerGesture
{
    const float ZoomPerWheelStep = 1.1f;

    /// <summary>Fingers nearer to each other than this many pixels give no usable scale.</summary>
    const float SmallestSpread = 1;

    /// <summary>The power to which each frame's pinch is raised.</summary>
    public float Sensitivity = 1;

    /// <summary>Whether the object is scaled around the fingers instead of around its own origin.</summary>
    public bool Relative = true;

    protected override void Update()
    {
        var (factor, centre) = Fingers.Count >= 2 ? (FingerPinch(), Centre) : (WheelPinch(), Input.Pointer);
        if (factor != 1)
            Zoom(MathF.Pow(factor, Sensitivity), centre);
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
