namespace Lumo.Platform;

/// <summary>Where a run's sound goes. Until a device connects a mixer, the game plays silently and nothing is synthesised.</summary>
public sealed class Speakers
{
    const int RememberedClips = 1000;

    readonly Queue<string> played = new();

    public static Speakers Current => Runtime.Current.State<Speakers>();

    public Mixer? Mixer { get; set; }

    /// <summary>The names of the clips started lately, oldest first, whether or not a device was there to hear them.</summary>
    public IReadOnlyCollection<string> Played => played;

    internal AudioListener? Listener { get; set; }

    public void ForgetPlayed() => played.Clear();

    /// <summary>Gets a clip ready ahead of its playing.</summary>
    public void Prepare(SoundClip clip)
    {
        if (Mixer != null)
            clip.RenderAsync();
    }

    internal void NotePlayed(SoundClip clip)
    {
        played.Enqueue(clip.Name);
        if (played.Count > RememberedClips)
            played.Dequeue();
    }
}
