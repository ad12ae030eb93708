namespace Lumo.Platform;

/// <summary>
/// A value at a moment of an animation. Write it as a bare number (such keys are spaced evenly), as (seconds, value), or as
/// (seconds, value, ease), where the ease shapes the way to this key.
/// </summary>
public readonly record struct Keyframe(float? Time, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe(float value) => new(null, value);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
