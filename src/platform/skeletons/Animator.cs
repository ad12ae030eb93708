namespace Lumo.Platform;

/// <summary>
/// Plays keyframed clips on its own object and those below it. A clip names them by path or name ("" is the object itself), and
/// moves them from where they stood when the first clip was played.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The clip that plays each time the object is shown.</summary>
    public string? startClip;
    public bool startLoops = true;

    List<AnimationClip> clips = [];
    List<string> paths = [];
    [NonSerialized] AnimatedNode[] targets = [];
    [NonSerialized] Track? track;

    /// <summary>Raised at the end of a clip, and at the end of every loop of a looping one.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised with the name of each event that a clip passes.</summary>
    public event Action<string>? Event;

    /// <summary>The pace of the clips; 1 is as written.</summary>
    public float Speed { get; set; } = 1;

    public TrackEntry? Current => track?.Current;

    public bool IsPlaying => Current is { TimeScale: > 0 } entry && (entry.Loop || !entry.IsComplete);

    /// <summary>Adds a clip, to be filled by a chain of calls on the result. All clips are written before the first is played.</summary>
    public AnimationBuilder Clip(string name, float seconds)
    {
        if (track is not null)
            throw new InvalidOperationException($"The clip \"{name}\" comes too late: \"{Name}\" has already played one.");

        clips.Add(new AnimationClip(name, seconds));
        return new AnimationBuilder(clips[^1], IndexOf);
    }

    /// <summary>Calls <paramref name="action"/> whenever a clip passes the event of that name.</summary>
    public Animator On(string eventName, Action action)
    {
        Event += name =>
        {
            if (name == eventName)
                action();
        };
        return this;
    }

    /// <summary>Plays a clip from its start and shows its first pose at once. A missing clip is logged and changes nothing.</summary>
    public TrackEntry Play(string name, bool loop = false)
    {
        if (clips.Find(candidate => candidate.Name == name) is not { } clip)
        {
            Log.Error($"The animator \"{Name}\" has no clip \"{name}\".");
            return new TrackEntry(AnimationClip.Empty, loop);
        }

        track ??= Bind();
        var entry = track.Play(clip, loop);
        entry.MixDuration = 0;
        ShowPose(track);
        return entry;
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop() => Current?.TimeScale = 0;

    /// <summary>Goes back to the first pose of the clip and holds it.</summary>
    public void Rewind()
    {
        if (Current is { } entry)
            Play(entry.Name, entry.Loop).TimeScale = 0;
    }

    protected override void OnEnable()
    {
        if (!string.IsNullOrEmpty(startClip))
            Play(startClip, startLoops);
    }

    protected override void Update()
    {
        if (track is not null)
        {
            track.Advance(Clock.Delta * Speed);
            ShowPose(track);
        }
    }

    int IndexOf(string path)
    {
        if (!paths.Contains(path))
            paths.Add(path);

        return paths.IndexOf(path);
    }

    Track Bind()
    {
        var nodes = paths.Select(FindTarget).ToArray();
        targets = [.. nodes.Index().Where(found => found.Item is not null).Select(found => new AnimatedNode(found.Item!, found.Index, clips))];
        return new Track(new Pose(paths.Count), RaiseEvent, RaiseComplete);
    }

    Node? FindTarget(string path)
    {
        var node = path.Length == 0 ? Node : Node.Find(path) ?? Node.FindDeep(path);
        if (node is null)
            Log.Error($"The animator \"{Name}\" has no child \"{path}\".");

        return node;
    }

    // Handlers see the pose of their moment, and what they change at the end of a clip is not painted over.
    void RaiseEvent(string name)
    {
        ShowPose(track!);
        Event?.Invoke(name);
    }

    void RaiseComplete(TrackEntry entry)
    {
        ShowPose(track!);
        Complete?.Invoke(entry);
    }

    void ShowPose(Track playing)
    {
        var shownVersion = playing.Version;
        playing.Sample();
        if (playing.Version != shownVersion)
        {
            foreach (var target in targets)
                target.Take(playing.Pose, playing.Current!);
        }
    }
}
