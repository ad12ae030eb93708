namespace Lumo.Game.World;

/// <summary>The countdown of a face that is held for a while, and what follows when it ends or is cut short.</summary>
sealed class TimedFace(Component owner)
{
    const float ShortestRandomHold = 2;
    const float LongestRandomHold = 4;

    Action? stopCountdown;
    Action? finish;

    /// <summary>The duration itself, or a random few seconds when it is negative.</summary>
    public static float OrRandom(float duration) => duration < 0 ? Chance.Range(ShortestRandomHold, LongestRandomHold) : duration;

    /// <summary>Counts down on the shared runner, so that the face also ends while its owner is hidden.</summary>
    public void Hold(float seconds, Action? onFinish, Action? onlyAfterFullTime = null) =>
        Hold(CoroutineHelper.Instance, seconds, onFinish, onlyAfterFullTime);

    public void Hold(Component runner, float seconds, Action? onFinish, Action? onlyAfterFullTime)
    {
        finish = onFinish;
        if (seconds <= 0)
        {
            Expire(onlyAfterFullTime);
            return;
        }

        var countdown = CoroutineUtils.ThisDelayCall(runner, seconds, () => Expire(onlyAfterFullTime));
        stopCountdown = () => runner.StopRoutine(countdown);
    }

    /// <summary>Ends a running countdown now. A further timed face that its finish starts is dropped: the caller's face comes next.</summary>
    public void CutShort()
    {
        if (stopCountdown == null)
            return;

        Cancel()?.Invoke();
        Cancel();
    }

    void Expire(Action? afterwards)
    {
        stopCountdown = null;
        var onFinish = Cancel();
        if (owner.IsAlive())
        {
            onFinish?.Invoke();
            afterwards?.Invoke();
        }
    }

    Action? Cancel()
    {
        stopCountdown?.Invoke();
        stopCountdown = null;
        var dropped = finish;
        finish = null;
        return dropped;
    }
}
