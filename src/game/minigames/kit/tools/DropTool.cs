namespace Lumo.Game.MiniGames;

/// <summary>A tool that is carried to its target and held there: twice a second it looks at what lies under it.</summary>
public abstract class DropTool : TreatmentTool
{
    const float SecondsBetweenChecks = 0.5f;

    public virtual IEnumerator<Wait> HitFun()
    {
        while (!isUsed)
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
            if (!isDoing && !isUsed)
                Check();
        }
    }

    protected abstract void Check();

    protected override void PickUp()
    {
        base.PickUp();
        StartRoutine(HitFun(), nameof(HitFun));
    }

    protected override void LetGo()
    {
        StopRoutine(nameof(HitFun));
        base.LetGo();
    }
}

/// <summary>A drop tool with one class of target.</summary>
public abstract class DropTool<TTarget> : DropTool where TTarget : HitTarget
{
    /// <summary>Targets that it does not fit are passed over.</summary>
    protected virtual bool Fits(TTarget target) => true;

    protected abstract void Hit(TTarget target);

    protected sealed override void Check()
    {
        if (Touched<TTarget>().FirstOrDefault(Fits) is { } target)
        {
            Worked();
            Hit(target);
        }
    }
}

/// <summary>A drop tool that stays in the finger while it treats several targets, one at each check.</summary>
public abstract class CountingTool<TTarget> : DropTool<TTarget> where TTarget : HitTarget
{
    /// <summary>How many targets are left.</summary>
    public int maxNum;

    /// <summary>How long it stays in sight after the last target.</summary>
    protected virtual float LingerSeconds => 0.5f;

    protected abstract void Treat(TTarget target);

    protected virtual void OnDone()
    {
    }

    protected sealed override void Hit(TTarget target)
    {
        maxNum--;
        Treat(target);
        if (maxNum <= 0)
        {
            UseUp();
            OnDone();
            FallAway(LingerSeconds, ReportStep);
        }
    }
}

/// <summary>One of a row of small things, such as plasters, that each go to a target of their own. The last one ends the step.</summary>
public abstract class RowTool<TTarget> : DropTool<TTarget> where TTarget : HitTarget
{
    protected override ToolReturn Return => ToolReturn.AtOnce;

    protected bool RowIsEmpty => rootParent.ChildCount == 0;

    /// <summary>Makes the target react, and takes this one out of sight. It hangs on the target by now.</summary>
    protected abstract void Place(TTarget target);

    protected sealed override void Hit(TTarget target)
    {
        UseUp();
        Node.SetParent(target.Node);
        Place(target);
        if (RowIsEmpty)
            ReportStep();
    }
}
