namespace Lumo.Platform;

/// <summary>Where a run's sound goes. Until a device connects a mixer, the game plays silently and nothing is synthesised.</summary>
public sealed class Speakers
{
    const int RememberedClips = 1000;

    readonly Queue<string> played = new();
    readonly List<Task> preparing = [];
    readonly HashSet<string> unplayed = [];

    public static Speakers Current => Runtime.Current.State<Speakers>();

    public Mixer? Mixer { get; set; }

    /// <summary>The names of the clips started lately, oldest first, whether or not a device was there to hear them.</summary>
    public IReadOnlyCollection<string> Played => played;

    internal AudioListener? Listener { get; set; }

    /// <summary>Whether a clip that was got ready ahead of its playing is still being made.</summary>
    public bool IsPreparing
    {
        get
        {
            preparing.RemoveAll(making => making.IsCompleted);
            return preparing.Count > 0;
        }
    }

    /// <summary>
    /// Whether a clip got ready ahead has yet to start, as a room's tune has until the tune before it has faded out. Once it starts, the
    /// one before is let go.
    /// </summary>
    public bool IsAwaitingPlay => unplayed.Count > 0;

    public void ForgetPlayed() => played.Clear();

    /// <summary>Gets a clip ready ahead of its playing.</summary>
    public void Prepare(SoundClip clip)
    {
        if (Mixer is null)
            return;
        preparing.RemoveAll(making => making.IsCompleted);
        preparing.Add(clip.RenderAsync());
        unplayed.Add(clip.Name);
    }

    internal void NotePlayed(SoundClip clip)
    {
        unplayed.Remove(clip.Name);
        played.Enqueue(clip.Name);
        if (played.Count > RememberedClips)
            played.Dequeue();
    }
}
