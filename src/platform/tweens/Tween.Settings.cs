namespace Lumo.Platform;

public abstract partial class Tween
{
    float delay;
    int loops = 1;
    bool keepsAlive;
    bool ignoresTimeScale;
    Action? onStart;
    Action? onUpdate;
    Action? onComplete;

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    private protected LoopType Looping { get; private set; }

    public Tween SetEase(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all; a negative count is <see cref="Forever"/>.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? Forever : Math.Max(1, count);
        Looping = type;
        return this;
    }

    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Keeps the tween after its end, so that it can be rewound or restarted.</summary>
    public Tween KeepAlive()
    {
        keepsAlive = true;
        return this;
    }

    public Tween IgnoreTimeScale()
    {
        ignoresTimeScale = true;
        return this;
    }

    /// <summary>Sets the one handler that runs when the delay is over.</summary>
    public Tween OnStart(Action? handler)
    {
        onStart = handler;
        return this;
    }

    /// <summary>Sets the one handler that runs after each change of the value.</summary>
    public Tween OnUpdate(Action? handler)
    {
        onUpdate = handler;
        return this;
    }

    /// <summary>Sets the one handler that runs after the last loop.</summary>
    public Tween OnComplete(Action? handler)
    {
        onComplete = handler;
        return this;
    }

    /// <summary>Reads the seconds that were given as a speed, in units a second.</summary>
    public virtual Tween SpeedBased() => throw NeedsEndValue();

    /// <summary>Jumps to the given value now and goes from there to the present one.</summary>
    public virtual Tween From() => throw NeedsEndValue();

    /// <summary>Reads the given value as a distance from the start.</summary>
    public virtual Tween Relative() => throw NeedsEndValue();

    /// <summary>Starts over from the same start value, towards another end.</summary>
    public virtual Tween ChangeEndValue(Vec3 end, float seconds) => throw NeedsEndValue();

    InvalidOperationException NeedsEndValue() => new($"A {GetType().Name} does not run between two values.");
}
