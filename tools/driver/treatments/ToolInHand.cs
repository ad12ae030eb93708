namespace Lumo.Driver;

/// <summary>A finger that holds a treatment tool.</summary>
public sealed class ToolInHand
{
    /// <summary>A little longer than a held tool takes to notice its target.</summary>
    const float HoldSeconds = 0.6f;

    /// <summary>How far, in design pixels, a working end may be from the finger that carries it.</summary>
    public const float MostFromFinger = 40;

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

        // A tool swings as it is taken, and a close-up may still be settling, so aim twice.
        for (var aim = 0; aim < 2 && Tool.canMove && target.this_Coll2D.Enabled; aim++)
            Finger.MoveBy(AimAt(target) - Tool.Col.Bounds.Center.XY);

        // A tool that left the finger on its way found a target of its own, so only an aim that the finger got to counts.
        if (doctor.AimsAsAChild && Tool is { isDoing: false, isUsed: false, canMove: true })
        {
            doctor.Aimed(target.Node);
            if (WorksFromFinger() is var away and > MostFromFinger)
                throw doctor.Game.Failure($"{Tool.Node.Name} works {away:0} px from the finger that holds it.");
        }
        return true;
    }

    Vec2 AimAt(HitTarget target) => doctor.FollowsTheHint && doctor.GlowingPlace() is { } glowing ? glowing
        : doctor.AimsAsAChild ? Drawn.MiddleOf(target.Node) : target.this_Coll2D.Bounds.Center.XY;

    /// <summary>In design pixels, from the finger to the middle of a working end, or to the nearest edge of a tool that works all over.</summary>
    float WorksFromFinger()
    {
        var finger = doctor.Game.ToWorld(Finger.Position);
        var works = Tool!.Col.Bounds.Rect;
        var nearest = Tool.posCol is null ? Vec2.Min(Vec2.Max(finger, works.Min), works.Max) : works.Center;
        return Vec2.Distance(doctor.Game.ToScreen(nearest), Finger.Position) * Canvas.DesignSize.y / Screen.Height;
    }
}
