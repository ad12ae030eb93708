namespace Lumo.Game.MiniGames;

/// <summary>A tool that works only while the finger moves it over its target.</summary>
public abstract class RubTool<TTarget> : TreatmentTool where TTarget : HitTarget
{
    const float LeastMove = 0.02f;

    public override ToolGesture Gesture => ToolGesture.Rub;

    public sealed override void OnTouchDragMoving()
    {
        var fromFinger = offset * MathF.Abs(localScale.x);
        var next = touchPos_W + new Vec3(fromFinger.x, fromFinger.y, 0);
        if (Vec3.Distance(Node.Position, next) > LeastMove)
        {
            if (Touched<TTarget>().FirstOrDefault() is { } target)
            {
                Worked();
                Rub(target);
            }
            else
                RubNothing();
        }

        Node.Position = next;
    }

    /// <summary>One frame of rubbing.</summary>
    protected abstract void Rub(TTarget target);

    /// <summary>A frame of moving with no target under it: the sound of rubbing stops, that of being held does not.</summary>
    protected virtual void RubNothing()
    {
        if (HoldSound is null)
            Sound.Stop();
    }
}
