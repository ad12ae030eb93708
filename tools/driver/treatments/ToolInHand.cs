namespace Lumo.Driver;

/// <summary>A finger that holds a treatment tool.</summary>
public sealed class ToolInHand
{
    /// <summary>A little longer than a held tool takes to notice its target.</summary>
    const float HoldSeconds = 0.6f;

    readonly Doctor doctor;

    internal ToolInHand(Doctor doctor, TestFinger finger)
    {
        (this.doctor, Finger) = (doctor, finger);
        Tool = TouchFrame.Instance.pressedTouchItems.OfType<TreatmentTool>().LastOrDefault();
    }

    public TestFinger Finger { get; }

    /// <summary>Null when the finger missed a tool that was on the move.</summary>
    public TreatmentTool? Tool { get; }

    /// <summary>Brings the working end to the first such target that is left, and holds still there.</summary>
    public ToolInHand HoldOver<T>(Func<T, bool>? which = null) where T : HitTarget
    {
        if (MoveOver(which))
            Finger.Stay(HoldSeconds);
        return this;
    }

    /// <summary>Brings the working end to the first such target that is left, and rubs.</summary>
    public ToolInHand RubOver<T>(float seconds = 1.2f, Func<T, bool>? which = null) where T : HitTarget
    {
        if (MoveOver(which))
            Finger.Rub(seconds, reach: 0.2f);
        return this;
    }

    public Doctor LetGo()
    {
        Finger.Lift();
        return doctor;
    }

    bool MoveOver<T>(Func<T, bool>? which) where T : HitTarget
    {
        if (Tool is null || doctor.OpenTargets<T>().FirstOrDefault(which ?? (_ => true)) is not { } target)
            return false;

        // A tool swings as it is taken, so aim twice.
        for (var aim = 0; aim < 2 && Tool.canMove && target.this_Coll2D.Enabled; aim++)
            Finger.MoveBy(target.this_Coll2D.Bounds.Center.XY - Tool.Col.Bounds.Center.XY);
        return true;
    }
}
