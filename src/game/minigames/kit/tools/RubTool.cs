namespace Lumo.Game.MiniGames;

/// <summary>A tool that works only while the finger moves it over its target.</summary>
public abstract class RubTool<TTarget> : TreatmentTool where TTarget : HitTarget
{
    const float LeastMove = 0.02f;

    public sealed override void OnTouchDragMoving()
    {
        var fromFinger = offset * MathF.Abs(localScale.x);
        var next = touchPos_W + new Vec3(fromFinger.x, fromFinger.y, 0);
        if (Vec3.Distance(Node.Position, next) > LeastMove)
        {
            if (Touched<TTarget>().FirstOrDefault() is { } target)
            {
                Rub(target);
            }
            else
            {
                RubNothing();
            }
        }

        Node.Position = next;
    }

    /// <summary>One frame of rubbing.</summary>
    protected abstract void Rub(TTarget target);

    /// <summary>A frame of moving with no target under it: the sound of rubbing stops, that of being held does not.</summary>
    protected virtual void RubNothing()
    {
        if (HoldSound is null)
        {
            Sound.Stop();
        }
    }
}

/// <summary>A tool that hops out of the finger onto each small spot that it is moved over, treats it, and hops back.</summary>
public abstract class DabTool<TTarget> : RubTool<TTarget> where TTarget : HitTarget
{
    const float HopSeconds = 0.3f;

    /// <summary>How many spots are left.</summary>
    public int maxNum = 9;

    /// <summary>Where it lands, seen from the spot.</summary>
    protected virtual Vec3 Landing => Vec3.Zero;

    /// <summary>Treats the spot; the dab is over when the returned move is.</summary>
    protected abstract Tween Dab(TTarget spot);

    /// <summary>Takes its leave after the last spot, and reports the step.</summary>
    protected abstract void Leave(TTarget lastSpot);

    protected sealed override void Rub(TTarget target)
    {
        BeginWork();
        target.Close();
        HangOn(target.Node);
        Node.MoveLocalTo(Landing, HopSeconds).OnComplete(() =>
        {
            maxNum--;
            Dab(target).OnComplete(() => EndDab(target));
        });
    }

    void EndDab(TTarget spot)
    {
        HangOn(dragParent);
        if (maxNum > 0)
        {
            EndWork();
            return;
        }

        UseUp();
        Leave(spot);
    }
}
