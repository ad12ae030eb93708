using System.Runtime.CompilerServices;

namespace Lumo.Platform;

/// <summary>Something to wait for: a routine yields it, a task awaits it. Only the end of the frame comes in the same frame.</summary>
public readonly struct Wait : INotifyCompletion
{
    /// <summary>What can be waited for.</summary>
    internal enum Kinds { Frames, Seconds, RealSeconds, EndOfFrame, Until, While }

    Wait(Kinds kind, float amount = 0, Func<bool>? condition = null) => (Kind, Amount, Condition) = (kind, amount, condition);

    internal Kinds Kind { get; }
    internal float Amount { get; }
    internal Func<bool>? Condition { get; }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);
    public static Wait Frames(int count) => new(Kinds.Frames, count);
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);
    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);
    public static Wait Until(Func<bool> condition) => new(Kinds.Until, condition: condition);
    public static Wait While(Func<bool> condition) => new(Kinds.While, condition: condition);

    public bool IsCompleted => false;

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Runtime.Current.Scheduler.Add(this, continuation);
}
