namespace Lumo.Platform;

/// <summary>
/// A change spread over time. It starts by itself, reads its start value once its delay is over, goes on while its target
/// is inactive, and ends quietly when its target is destroyed.
/// </summary>
public abstract partial class Tween : IRunningWork
{
    /// <summary>The number of loops of a tween that never ends.</summary>
    public const int Forever = -1;

    // Thirty steps of a sixtieth must finish half a second, whichever way they were rounded.
    const double TimeTolerance = 1e-5;

    double elapsed;
    bool hasBegun;
    bool hasAnnouncedStart;
    bool isPaused;

    private protected Tween(object? target, float seconds)
    {
        Target = target;
        Duration = Math.Max(0, seconds);
        TweenRunner.Current.Add(this);
    }

    /// <summary>What the tween belongs to: it is killed with it and by its name.</summary>
    public object? Target { get; private set; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds of all loops, without the delay.</summary>
    public float TotalDuration => loops == Forever ? float.PositiveInfinity : Duration * loops;

    /// <summary>The tween's own speed; 0 holds it still.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>False once the tween has been killed, which a finished one is unless it was told to <see cref="KeepAlive"/>.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !isPaused && !IsComplete;

    public bool IsComplete { get; private set; }

    /// <summary>The value that the tween is heading for. A single number fills all three components.</summary>
    public virtual Vec3 EndValue => Vec3.Zero;

    /// <summary>Whether a sequence drives this tween, in place of the runner.</summary>
    internal bool IsNested { get; set; }

    internal float Length => delay + TotalDuration;

    internal virtual bool HasLostTarget => Target is not null && !Target.IsAlive();

    public Tween Play()
    {
        isPaused = false;
        return this;
    }

    public Tween Pause()
    {
        isPaused = true;
        return this;
    }

    /// <summary>Puts the start value back and pauses before the delay.</summary>
    public void Rewind()
    {
        if (IsActive && !HasLostTarget)
        {
            ReturnToStart();
            isPaused = true;
        }
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to a time after the delay.</summary>
    public void Goto(float seconds, bool play = false)
    {
        isPaused = !play;
        Seek(delay + seconds);
    }

    /// <summary>Jumps to the end and calls the completion handler. An endless tween has no end and is left as it is.</summary>
    public void Complete()
    {
        if (loops != Forever && !IsComplete)
            Seek(double.MaxValue);
    }

    /// <summary>Stops for good. The completion handler runs only when <paramref name="complete"/> asks for the end first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();

        IsActive = false;
    }

    internal void Advance(float scaledSeconds, float realSeconds)
    {
        if (HasLostTarget)
            Kill();
        else if (IsPlaying)
            Seek(elapsed + (ignoresTimeScale ? realSeconds : scaledSeconds) * TimeScale);
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after its creation, and calls the handlers that are due.</summary>
    internal void Seek(double time)
    {
        if (!IsActive || HasLostTarget)
            return;

        elapsed = time;
        if (time + TimeTolerance < delay)
            return;

        BeginOnce();
        if (!IsActive)
            return;

        var wasComplete = IsComplete;
        IsComplete = time + TimeTolerance >= Length;
        elapsed = Math.Min(time, Length);
        ShowLoopAt(Math.Max(0, elapsed - delay));
        Log.Guard(onUpdate);
        if (IsComplete && !wasComplete && IsActive)
        {
            IsActive = keepsAlive || IsNested;
            Log.Guard(onComplete);
        }
    }

    internal void ReturnToStart()
    {
        elapsed = 0;
        IsComplete = false;
        hasAnnouncedStart = false;
        if (hasBegun && !HasLostTarget)
            ShowStart();
    }

    /// <summary>Reads whatever the tween starts from.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the share <paramref name="progress"/> of the way through a loop.</summary>
    private protected abstract void Show(float progress, int loop);

    private protected virtual void ShowStart() => Show(0, 0);

    void BeginOnce()
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        if (!hasAnnouncedStart)
        {
            hasAnnouncedStart = true;
            Log.Guard(onStart);
        }
    }

    void ShowLoopAt(double time)
    {
        var isAtEnd = IsComplete || Duration == 0;
        var loop = isAtEnd ? Math.Max(0, loops - 1) : (int)(time / Duration);
        var progress = isAtEnd ? 1 : (float)(time / Duration - loop);
        var isOnWayBack = Looping == LoopType.Yoyo && loop % 2 == 1;
        Show(Curve.At(isOnWayBack ? 1 - progress : progress), loop);
    }
}
