/*
 * Keeps the saved resting position, angle and scale of a goods in step with its animations. A
 * setter passes the new tween through Replace, then copies its EndValue into endlocalPos,
 * endlocalAngle or endlocalScale. Storing null stops the running tween but leaves the end value as
 * it was, and KillTweens changes neither slots nor end values.
 */
namespace Lumo.Game.World;

// The five animation slots. A tween stored in one replaces the tween before it, and its target becomes the end value that is saved.
public partial class Goods
{
    public virtual Tween? moveX_Tween
    {
        get;
        set
        {
            field = Replace(field, value);
            endlocalPos = endlocalPos.WithX(value?.EndValue.x ?? endlocalPos.x);
        }
    }

    public virtual Tween? moveY_Tween
    {
        get;
        set
        {
            field = Replace(field, value);
            // In a move of two stages this holds the end of the first, which is why Hop writes
            // endlocalPos itself afterwards.
            endlocalPos = endlocalPos.WithY(value?.EndValue.y ?? endlocalPos.y);
        }
    }

    public virtual Tween? move_Tween
    {
        get;
        set
        {
            field = Replace(field, value);
            endlocalPos = value?.EndValue ?? endlocalPos;
        }
    }

    public virtual Tween? rotateTween
    {
        get;
        set
        {
            field = Replace(field, value);
            endlocalAngle = value?.EndValue ?? endlocalAngle;
        }
    }

    public virtual Tween? scaleTween
    {
        get;
        set
        {
            field = Replace(field, value);
            endlocalScale = value?.EndValue ?? endlocalScale;
        }
    }

    public virtual void KillTweens()
    {
        moveX_Tween?.Kill();
        moveY_Tween?.Kill();
        move_Tween?.Kill();
        rotateTween?.Kill();
        scaleTween?.Kill();
    }

    protected static Tween? Replace(Tween? running, Tween? next)
    {
        // Storing the tween that is already in the slot must not stop it.
        if (running != next)
            running?.Kill();

        return next;
    }
}
