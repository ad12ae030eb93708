/*
 * Holds what routines and awaits do next until their wait is over. Add fixes the due frame or time
 * once; each frame, ResumeDue runs after the updates and ResumeEndOfFrame after the late updates.
 * A resumed routine adds itself again for its next wait.
 */
namespace Lumo.Platform;

/// <summary>Everything that is waiting, resumed in the order in which it began to wait.</summary>
sealed class Scheduler(GameTime time)
{
    // Keeps a wait of a whole number of frames from lasting one more through rounding.
    const double Slack = 1e-5;

    readonly List<Waiter> waiting = [];
    readonly List<Waiter> waitingForEndOfFrame = [];

    public void Add(Wait wait, Action resume, Routine? routine = null)
    {
        var due = wait.Kind switch
        {
            Wait.Kinds.Frames => time.Frame + (double)wait.Amount,
            Wait.Kinds.Seconds => time.Seconds + wait.Amount - Slack,
            Wait.Kinds.RealSeconds => time.RealSeconds + wait.Amount - Slack,
            _ => 0,
        };
        (wait.Kind == Wait.Kinds.EndOfFrame ? waitingForEndOfFrame : waiting).Add(new(wait, resume, routine, time.Frame, due));
    }

    public void ResumeDue() => Resume(waiting);

    public void ResumeEndOfFrame() => Resume(waitingForEndOfFrame);

    void Resume(List<Waiter> waiters)
    {
        // Resuming may add to this same list; the fixed count leaves those newcomers for the next
        // pass.
        var count = waiters.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var waiter = waiters[i];
            // Waiters of stopped routines are dropped unresumed; the rest move forward in order.
            if (waiter.Routine is not { IsRunning: false } && !TryResume(waiter))
                waiters[kept++] = waiter;
        }
        // With three waiters, one kept and one added meanwhile, this removes two from index 1, and
        // the newcomer follows the kept one.
        waiters.RemoveRange(kept, count - kept);
    }

    bool TryResume(in Waiter waiter)
    {
        try
        {
            if (!IsOver(waiter))
                return false;
            waiter.Resume();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            // A throwing condition ends up here too, and its waiter is dropped.
            waiter.Routine?.Stop();
        }
        return true;
    }

    /// <summary>
    /// Apart from end-of-frame waits, nothing ends in the frame it began, so even zero frames or
    /// seconds last until the next.
    /// </summary>
    bool IsOver(in Waiter waiter) => waiter.Wait.Kind switch
    {
        Wait.Kinds.EndOfFrame => true,
        _ when waiter.Since == time.Frame => false,
        Wait.Kinds.Frames => time.Frame >= waiter.Due,
        Wait.Kinds.Seconds => time.Seconds >= waiter.Due,
        Wait.Kinds.RealSeconds => time.RealSeconds >= waiter.Due,
        var kind => waiter.Wait.Condition!() == (kind == Wait.Kinds.Until),
    };

    /// <summary>Something that waits, and how it goes on.</summary>
    readonly record struct Waiter(Wait Wait, Action Resume, Routine? Routine, int Since, double Due);
}
