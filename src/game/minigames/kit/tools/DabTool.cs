namespace Lumo.Game.MiniGames;

/// <summary>A tool that hops out of the finger onto each small spot that it is moved over, treats it, and hops back.</summary>
public abstract class DabTool<TTarget> : RubTool<TTarget> where TTarget : HitTarget
{
    const float HopSeconds = 0.3f;

    /// <summary>How many spots are left.</summary>
    public int maxNum = 9;

    public sealed override ToolGesture Gesture => ToolGesture.Drop;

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
