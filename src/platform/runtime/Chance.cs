namespace Lumo.Platform;

/// <summary>The current run's one source of chance.</summary>
public static class Chance
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static Vec2 InsideUnitCircle => Vec2.Right.Rotated(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Runtime.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
