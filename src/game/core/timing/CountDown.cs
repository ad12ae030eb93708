/*
 * Runs one routine on the shared runner that adds up frame time and takes a second off leftTime
 * whenever a full one has gathered. StartCD replaces any earlier routine, PauseCD only flips
 * IsCding, on which the routine counts or idles, and StopCD ends it.
 */
namespace Lumo.Game.Core;

/// <summary>Counts a span down by whole seconds, reporting each new value and the end.</summary>
/// <param name="defCleanEvent">Whether stopping also clears both callbacks.</param>
public sealed class CountDown(bool defCleanEvent)
{
    static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    public Action<TimeSpan>? onSetTextValue;
    public Action? onCDFin;
    TimeSpan leftTime;
    float timer;
    Routine? cdCoro;

    public bool IsCding { get; set; }

    public void StartCD(TimeSpan leftTime)
    {
        if (IsCding)
            StopCD();
        IsCding = true;
        this.leftTime = leftTime;
        // A paused count skips the stop above but still has its routine, which would otherwise
        // count alongside the new one.
        CoroutineUtils.StopCorounine_z(cdCoro);
        cdCoro = CoroutineUtils.StartCoroutine_z(Count());
        onSetTextValue?.Invoke(leftTime);
    }

    public void StopCD()
    {
        IsCding = false;
        timer = 0;
        leftTime = TimeSpan.Zero;
        CoroutineUtils.StopCorounine_z(cdCoro);
        cdCoro = null;
        if (defCleanEvent)
            CleanAllEvent();
    }

    public void AddCD(TimeSpan addTime)
    {
        leftTime += addTime;
        if (!IsCding)
            StartCD(leftTime);
    }

    public void PauseCD(bool isPause) => IsCding = !isPause;

    public TimeSpan GetLeftCD() => leftTime;

    public void SetLeftCD(TimeSpan leftTime) => this.leftTime = leftTime;

    public void CleanAllEvent()
    {
        onSetTextValue = null;
        onCDFin = null;
    }

    IEnumerator<Wait> Count()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (IsCding)
                CountOneFrame();
        }
    }

    void CountOneFrame()
    {
        timer += Clock.Delta;
        if (timer >= 1)
        {
            // Keeps the remainder: 0.98 plus a frame of 0.05 leaves 0.03 toward the next second.
            timer -= 1;
            leftTime -= OneSecond;
            onSetTextValue?.Invoke(leftTime);
        }
        if (leftTime <= TimeSpan.Zero)
        {
            // StopCD may clear onCDFin, so it is copied first; calling it last lets it start a new
            // count.
            var finished = onCDFin;
            StopCD();
            finished?.Invoke();
        }
    }
}
