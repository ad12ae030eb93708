using System.Numerics;

namespace Lumo.Platform;

/// <summary>A named animation. It never changes once written, so any number of figures can share it.</summary>
public sealed class AnimationClip
{
    internal AnimationClip(string name, float seconds)
    {
        Name = name;
        Duration = Math.Max(0, seconds);
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>The nameless animation that leaves every part at rest.</summary>
    internal static AnimationClip Empty { get; } = new("", 0);

    internal List<Timeline> Timelines { get; } = [];

    internal List<Swing> Swings { get; } = [];

    internal List<PictureSwap> Swaps { get; } = [];

    internal List<AnimationCue> Cues { get; } = [];

    /// <summary>
    /// The shortest span after which the parts stand as they stood: a share of the animation when all of it is swings over the whole of
    /// it that each come round a whole number of times, as in a walk of four strides, and the whole animation otherwise. Which pictures
    /// are swapped in is left out, as they are told apart by their names.
    /// </summary>
    internal float Period => period ??= FindPeriod();

    float? period;

    float FindPeriod()
    {
        if (Timelines.Count > 0 || Swings.Count == 0)
            return Duration;
        var rounds = 0;
        foreach (var swing in Swings)
        {
            var times = MathF.Round(swing.Times);
            if (swing.Start != 0 || swing.End != Duration || times < 1 || MathF.Abs(swing.Times - times) > 1e-4f)
                return Duration;
            rounds = rounds == 0 ? (int)times : (int)BigInteger.GreatestCommonDivisor(rounds, (int)times);
        }

        return Duration / rounds;
    }

    internal void Apply(Pose pose, float time)
    {
        foreach (var timeline in Timelines)
            pose[timeline.Part, timeline.Channel] = timeline.ValueAt(time);

        foreach (var swing in Swings)
            pose[swing.Part, swing.Channel] += swing.ValueAt(time);
    }

    /// <summary>The swap that is in force for a part; of several, the one written last.</summary>
    internal PictureSwap? SwapAt(int part, float time)
    {
        for (var index = Swaps.Count - 1; index >= 0; index--)
        {
            var swap = Swaps[index];
            if (swap.Part == part && swap.Start <= time && (time < swap.End || swap.End >= Duration))
                return swap;
        }

        return null;
    }
}
