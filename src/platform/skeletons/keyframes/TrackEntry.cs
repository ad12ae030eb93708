namespace Lumo.Platform;

/// <summary>One playing of an animation.</summary>
public sealed class TrackEntry : IRunningWork
{
    const float UsualMix = 0.12f;

    // Summed frame times fall a hair short of the moment they stand for.
    const double TimeTolerance = 1e-5;

    double time;

    internal TrackEntry(AnimationClip animation, bool loop)
    {
        Animation = animation;
        Loop = loop;
    }

    /// <summary>Raised at the animation's end, and at the end of every loop of a looping one.</summary>
    public event Action<TrackEntry>? Complete;

    public AnimationClip Animation { get; }

    public string Name => Animation.Name;

    public float Duration => Animation.Duration;

    public bool Loop { get; }

    /// <summary>The seconds played so far, over all loops. Setting it jumps there, past any events on the way.</summary>
    public float TrackTime
    {
        get => (float)time;
        set
        {
            time = Math.Max(0, value);
            HasMoved = time > 0;
        }
    }

    /// <summary>The position within the animation.</summary>
    public float AnimationTime => (float)Math.Clamp(time - LoopsPlayed * (double)Duration, 0, Duration);

    public float TimeScale { get; set; } = 1;

    /// <summary>The seconds over which the pose that was there before gives way to this animation.</summary>
    public float MixDuration { get; set; } = UsualMix;

    /// <summary>Whether the end has been reached at least once.</summary>
    public bool IsComplete { get; private set; }

    bool HasMoved { get; set; }

    int LoopsPlayed => Loop && Duration > 0 ? (int)((time + TimeTolerance) / Duration) : 0;

    /// <summary>Plays on, adds the events passed to <paramref name="cues"/>, and tells whether an end was reached.</summary>
    internal bool Advance(float seconds, List<string> cues)
    {
        var step = seconds * TimeScale;
        if (step <= 0)
            return false;

        var (loopsBefore, before) = (LoopsPlayed, HasMoved ? time + TimeTolerance : -1);
        time += step;
        HasMoved = true;
        CollectCues(loopsBefore, before, cues);

        var reachedEnd = LoopsPlayed > loopsBefore || (!IsComplete && (!Loop || Duration == 0) && time + TimeTolerance >= Duration);
        IsComplete |= reachedEnd;
        return reachedEnd;
    }

    internal void RaiseComplete() => Log.Guard(Complete, this);

    void CollectCues(int firstLoop, double after, List<string> cues)
    {
        for (var loop = firstLoop; loop <= LoopsPlayed; loop++)
        {
            foreach (var cue in Animation.Cues)
            {
                var moment = loop * (double)Duration + cue.Time;
                if (moment > after && moment <= time + TimeTolerance)
                    cues.Add(cue.Name);
            }
        }
    }
}
