using System.Diagnostics;

namespace Lumo.Dev;

/// <summary>Times pieces of work side by side.</summary>
static class Race
{
    /// <summary>Long enough for the just-in-time compiler to have settled on its final code.</summary>
    static readonly TimeSpan Duration = TimeSpan.FromSeconds(4);

    /// <summary>
    /// The best time of each, in milliseconds. They take turns and only their best round counts, so that other work on the
    /// machine doesn't decide the result.
    /// </summary>
    public static double[] Run(params Action[] runners)
    {
        var best = runners.Select(_ => double.MaxValue).ToArray();
        for (var race = Stopwatch.StartNew(); race.Elapsed < Duration;)
        {
            for (var i = 0; i < runners.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                runners[i]();
                best[i] = Math.Min(best[i], Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
        return best;
    }
}
