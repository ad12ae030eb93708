namespace Lumo.Game.Core;

/// <summary>
/// One of the sound player's pooled sources: free, then owned by one play id, then free again three frames after its sound.
/// </summary>
public sealed class AudioSourceItem : Component
{
    const int RestFrames = 3;
    const float PositionedSpread = 0.5f;
    const float FullVolumeDistance = 10;
    const float SilentDistance = 20;

    /// <summary>Runs once when the sound ends by itself; never when it is stopped.</summary>
    public CallBack? onComplete;
    public CallBack? onCollect;

    Routine? playing;

    public AudioSource audioSource { get; private set; } = null!;
    public int audioId { get; private set; } = AudioManager.NoSound;
    public bool isCollect { get; private set; } = true;

    internal void Take(int playId)
    {
        isCollect = false;
        audioId = playId;
    }

    internal AudioSourceItem PlaceAt(float worldX)
    {
        Node.Position = new Vec3(worldX, 0, 0);
        audioSource.SpatialBlend = 1;
        audioSource.Spread = PositionedSpread;
        audioSource.MinDistance = FullVolumeDistance;
        audioSource.MaxDistance = SilentDistance;
        return this;
    }

    internal AudioSourceItem Play(SoundClip clip, float delay, bool autoKill, bool loop)
    {
        playing = StartRoutine(PlayAfter(delay, clip, autoKill, loop));
        return this;
    }

    internal void Stop()
    {
        StopRoutine(playing);
        ReturnToPool();
    }

    protected override void Awake() => audioSource = Node.Add<AudioSource>();

    IEnumerator<Wait> PlayAfter(float delay, SoundClip clip, bool autoKill, bool loop)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        audioSource.Clip = clip;
        audioSource.Loop = loop;
        audioSource.Volume = AudioManager.soundVolume;
        audioSource.Play();
        if (autoKill)
        {
            yield return Wait.While(() => audioSource.IsPlaying);

            // The source is given back first, so that a callback which fails or stops this very sound cannot strand it.
            var completed = onComplete;
            ReturnToPool();
            completed?.Invoke();
        }
    }

    void ReturnToPool()
    {
        onComplete = null;
        audioId = AudioManager.NoSound;
        audioSource.Stop();
        audioSource.Clip = null;
        audioSource.SpatialBlend = 0;
        var player = AudioManager.Instance;
        Node.SetParent(player.Node);
        Node.LocalPosition = Vec3.Zero;
        if (player.IsActiveAndEnabled)
            player.ThisDelayFrameCall(RestFrames, BecomeFree);
    }

    void BecomeFree()
    {
        isCollect = true;
        onCollect?.Invoke();
    }
}
