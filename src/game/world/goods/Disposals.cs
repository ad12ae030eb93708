namespace Lumo.Game.World;

/// <summary>
/// The things that are shrinking away in a bin, a mouth, a pot or a fire. Saved halfway they would come back invisible and
/// untouchable, so whatever is still under way is finished before the room is saved.
/// </summary>
public sealed class Disposals
{
    readonly List<Pending> underWay = [];

    public Disposals() => EventManager.Instance.Register(EventID.SaveRoomData_BeforeB, FinishAll);

    /// <summary>Runs <paramref name="dispose"/> once: when the animation ends, or before the room is saved if that comes first.</summary>
    public static Tween After(Tween animation, Action dispose)
    {
        var disposals = Runtime.Current.State<Disposals>();
        var pending = new Pending(animation, dispose);
        disposals.underWay.RemoveAll(earlier => !earlier.Animation.IsActive);
        disposals.underWay.Add(pending);
        return animation.OnComplete(() => disposals.Finish(pending));
    }

    void FinishAll()
    {
        while (underWay.Find(pending => pending.Animation.IsActive) is { } next)
        {
            next.Animation.Kill();
            Finish(next);
        }

        underWay.Clear();
    }

    void Finish(Pending pending)
    {
        underWay.Remove(pending);
        pending.Dispose();
    }

    /// <summary>A thing's last animation, and what disposes of it afterwards.</summary>
    sealed record Pending(Tween Animation, Action Dispose);
}
