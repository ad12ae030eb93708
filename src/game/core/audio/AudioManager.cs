namespace Lumo.Game.Core;

/// <summary>
/// The game's one sound player: the music, a pool of sources for effects and voices, and the clips loaded since the last room change.
/// Playing gives a play id to stop the sound by, or <see cref="NoSound"/>.
/// </summary>
public sealed partial class AudioManager : MonoSingleton<AudioManager>
{
    public const string soundBasePath = MyAddressables.rootPath + "general/sounds";
    public const int NoSound = -1;

    /// <summary>How many idle sources the trim keeps. Any number may play at once.</summary>
    public const int maxAudioSourceItem = 10;

    const float TrimSeconds = 30;

    readonly SoundClipCache clips = new();
    AudioListenerCtrl? listener;
    int audioId;

    public List<AudioSourceItem> SourceItems { get; } = [];

    /// <summary>The listener rides on each room's camera, and is made anew should it go down with one.</summary>
    public AudioListenerCtrl listenerCtrl => listener = listener.OrNull() ?? AudioListenerCtrl.Init();

    public override void Init() => listenerCtrl.Node.SetParent(Node);

    public static SoundClip? GetAudioClip(SoundType id) => Instance.clips.Get(id);

    /// <summary>Frees every clip but the music's, which plays on through a room change.</summary>
    public static void ReleaseClip() => Instance.clips.ReleaseAllBut(Instance.musicAudioSource.Clip);

    public static AudioSourceItem? GetAudioSourceItem(int audioId) =>
        audioId > 0 ? instance?.SourceItems.Find(item => item.IsAlive() && item.audioId == audioId) : null;

    public static bool IsPlaying(int audioId) => GetAudioSourceItem(audioId) is not null;

    public static void StopSound(int audioId) => GetAudioSourceItem(audioId)?.Stop();

    /// <summary>Stops every effect and voice; the music plays on.</summary>
    public static void StopAllSound()
    {
        foreach (var item in Enumerable.Reverse(Instance.SourceItems))
            StopSound(item.audioId);
    }

    protected override void Awake()
    {
        musicAudioSource = Node.Add<AudioSource>();
        Node.KeepAcrossScenes();
    }

    protected override void Start() => StartRoutine(TrimPool());

    static SoundClip? ClipOrWarning(SoundType id)
    {
        var clip = GetAudioClip(id);
        if (clip is null)
            Log.Warning(id + "声音不存在");
        return clip;
    }

    AudioSourceItem TakeSource()
    {
        SourceItems.RemoveAll(item => !item.IsAlive());
        var source = SourceItems.Find(item => item.isCollect);
        if (source is null)
        {
            source = Node.Child("MyAudioSource").Add<AudioSourceItem>();
            SourceItems.Add(source);
        }
        source.Take(++audioId);
        return source;
    }

    IEnumerator<Wait> TrimPool()
    {
        while (true)
        {
            yield return Wait.Seconds(TrimSeconds);
            SourceItems.RemoveAll(item => !item.IsAlive());
            foreach (var spare in SourceItems.Skip(maxAudioSourceItem).Where(item => item.isCollect).ToList())
            {
                SourceItems.Remove(spare);
                spare.Node.Destroy();
            }
        }
    }
}
