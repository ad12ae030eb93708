namespace Lumo.Game.Rooms;

/// <summary>A short-lived puff, sparkle or splash. It removes itself after its time and is never saved.</summary>
public class Effect : BasicEntity
{
    /// <summary>How an effect ends.</summary>
    public enum DestroyType
    {
        collect = 0,
        destroy = 1,
    }

    public DestroyType destroyType;
    public float delayTime = 1;

    /// <summary>Told once, when the effect goes back to the pool.</summary>
    public Action? onCollect;

    Routine? hide_Coro;

    public override void InitCycle()
    {
        base.InitCycle();
        if (delayTime > 0)
            DelayDestroy(destroyType, delayTime);
    }

    public override void OnCollect()
    {
        base.OnCollect();
        onCollect?.Invoke();
        onCollect = null;
        if (destroyType != DestroyType.destroy)
            CancelRemoval();
    }

    public override void OnDele()
    {
        base.OnDele();
        CancelRemoval();
        onCollect = null;
    }

    /// <summary>Sets when and how the effect ends, for this use and later ones. A negative time keeps it until the next call.</summary>
    public virtual void DelayDestroy(DestroyType how, float seconds)
    {
        destroyType = how;
        delayTime = seconds;
        CancelRemoval();
        if (seconds >= 0)
            hide_Coro = this.DelayCall(seconds, () => SpawnManager.Instance.MyDestory(this, how == DestroyType.destroy));
    }

    void CancelRemoval()
    {
        CoroutineUtils.StopCorounine_z(hide_Coro);
        hide_Coro = null;
    }
}
