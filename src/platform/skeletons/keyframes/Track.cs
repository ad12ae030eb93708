namespace Lumo.Platform;

/// <summary>Plays one animation after another and blends from each into the next. Poses are worked out only when somebody looks.</summary>
sealed class Track(Pose rest, Action<string> onEvent, Action<TrackEntry> onComplete)
{
    readonly Queue<TrackEntry> waiting = [];
    readonly List<string> cues = [];
    readonly Pose previous = new(rest.Parts);
    (TrackEntry? Entry, float Time, float Weight)? sampled;
    float secondsMixed = float.PositiveInfinity;
    bool hasBeenShown;

    public TrackEntry? Current { get; private set; }

    /// <summary>The pose as of the last <see cref="Sample"/>.</summary>
    public Pose Pose { get; } = new(rest.Parts);

    /// <summary>Counts the changes of <see cref="Pose"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The animation and the time in it as of the last <see cref="Sample"/>, unless two animations blend there.</summary>
    public (AnimationClip? Clip, float Time)? Sampled => sampled is { Weight: 0 } now ? (now.Entry?.Animation, now.Time) : null;

    float WeightOfPrevious => Current is { } entry && secondsMixed < entry.MixDuration ? 1 - secondsMixed / entry.MixDuration : 0;

    public TrackEntry Play(AnimationClip clip, bool loop)
    {
        waiting.Clear();
        return Begin(new TrackEntry(clip, loop));
    }

    public TrackEntry Queue(AnimationClip clip, bool loop)
    {
        if (Current is null)
            return Play(clip, loop);

        var entry = new TrackEntry(clip, loop);
        waiting.Enqueue(entry);
        return entry;
    }

    /// <summary>Nobody saw the present pose, so the next animation need not blend from it.</summary>
    public void SkipMix()
    {
        hasBeenShown = false;
        secondsMixed = float.PositiveInfinity;
    }

    public void Advance(float seconds)
    {
        hasBeenShown = true;
        if (Current is not { } entry)
            return;

        secondsMixed += seconds;
        cues.Clear();
        var reachedEnd = entry.Advance(seconds, cues);
        for (var index = 0; index < cues.Count; index++)
            Log.Guard(onEvent, cues[index]);

        if (reachedEnd)
        {
            entry.RaiseComplete();
            Log.Guard(onComplete, entry);
        }

        var isOver = reachedEnd || (entry.IsComplete && (!entry.Loop || entry.Duration == 0));
        if (isOver && Current == entry && waiting.TryDequeue(out var next))
            Begin(next);
    }

    public void Sample()
    {
        var now = (Entry: Current, Time: Current?.AnimationTime ?? 0, Weight: WeightOfPrevious);
        if (sampled == now)
            return;

        sampled = now;
        Version++;
        Pose.CopyFrom(rest);
        Current?.Animation.Apply(Pose, now.Time);
        if (now.Weight > 0)
            Pose.Blend(previous, now.Weight);
    }

    TrackEntry Begin(TrackEntry entry)
    {
        Sample();
        previous.CopyFrom(Pose);
        secondsMixed = hasBeenShown ? 0 : float.PositiveInfinity;
        return Current = entry;
    }
}
