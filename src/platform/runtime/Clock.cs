namespace Lumo.Platform;

/// <summary>The time in the current run.</summary>
public static class Clock
{
    /// <summary>The length of a frame, whatever the time scale.</summary>
    public const float FixedDelta = 1f / GameTime.FramesPerSecond;

    public static float Delta => FixedDelta * TimeScale;
    public static float Time => (float)Runtime.Current.Time.Seconds;
    public static float RealTime => (float)Runtime.Current.Time.RealSeconds;
    public static int Frame => Runtime.Current.Time.Frame;
    public static DateTime Now => Runtime.Current.Time.Now.DateTime;
    public static DateTime UtcNow => Runtime.Current.Time.Now.UtcDateTime;

    public static float TimeScale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }
}

/// <summary>A run's count of frames, and the date that goes with it.</summary>
public sealed class GameTime(TimeProvider? calendar)
{
    public const int FramesPerSecond = 60;

    public int Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public double Seconds { get; private set; }
    public double RealSeconds => (double)Frame / FramesPerSecond;

    /// <summary>The date of the first frame, for a run that has no calendar.</summary>
    public DateTimeOffset StartedAt { get; set; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now => calendar?.GetLocalNow() ?? StartedAt.AddSeconds(RealSeconds);

    internal void Advance()
    {
        Frame++;
        Seconds += (double)Scale / FramesPerSecond;
    }
}
