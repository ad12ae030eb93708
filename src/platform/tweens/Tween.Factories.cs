using System.Numerics;

namespace Lumo.Platform;

public abstract partial class Tween
{
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Takes any number from what it is when the tween begins to <paramref name="end"/>.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween(() => new Vector4(get(), 0, 0, 0), value => set(value.X), new Vector4(end, 0, 0, 0), seconds) { IsNumber = true };

    public static Tween To(Func<Vec3> get, Action<Vec3> set, Vec3 end, float seconds) =>
        new ValueTween(() => get().Pack(), value => set(value.AsVec3()), end.Pack(), seconds);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween(() => get().Pack(), value => set(value.AsColor()), end.Pack(), seconds);

    /// <summary>A call made later, whatever the time scale, that can be killed like any tween.</summary>
    public static Tween After(float seconds, Action action) => new PauseTween(seconds).IgnoreTimeScale().OnComplete(action);

    public static TweenSequence Sequence() => new();

    /// <summary>Kills every tween whose <see cref="Target"/> is <paramref name="target"/>.</summary>
    public static void KillAll(object target, bool complete = false) => TweenRunner.Current.KillAll(target, complete);

    public static bool IsTweening(object target) => TweenRunner.Current.IsTweening(target);
}
