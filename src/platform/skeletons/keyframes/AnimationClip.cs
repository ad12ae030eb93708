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
