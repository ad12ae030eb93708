namespace Lumo.Game.Core;

public sealed partial class AudioManager
{
    /// <summary>The level that music fades in to.</summary>
    public const float musicVolume = 1;

    const float MusicFadeSeconds = 0.5f;

    Tween? musicVoumeTween;

    public AudioSource musicAudioSource { get; private set; } = null!;

    /// <summary>Fades the present music out and the new one in, from its beginning. A missing tune leaves silence.</summary>
    public static void PlayMusic(SoundType id, bool loop = true)
    {
        var player = Instance;
        player.FinishMusicFade();
        var clip = ClipOrWarning(id);
        if (clip is not null)
            Speakers.Current.Prepare(clip);
        player.FadeMusicTo(0).OnComplete(() => player.BeginMusic(clip, loop));
    }

    /// <summary>Starts making a tune before it is played, so that the making is over behind the loading panel.</summary>
    public static void PrepareMusic(SoundType id)
    {
        // A tune that plays on into the next room is made already.
        if (GetAudioClip(id) is not { } clip)
            return;
        if (clip == Instance.clips.Carried)
            Instance.clips.KeepCarried();
        else if (clip != Instance.musicAudioSource.Clip)
            Speakers.Current.Prepare(clip);
    }

    public static void ChangeMusicVolume(float volume, bool isFade = false)
    {
        Instance.FinishMusicFade();
        if (isFade)
            Instance.FadeMusicTo(volume);
        else
            Instance.musicAudioSource.Volume = volume;
    }

    public static string GetNowMusicClipName() => Instance.musicAudioSource.Clip?.Name ?? "";

    void BeginMusic(SoundClip? clip, bool loop)
    {
        // The room before's tune, which faded out, is heard no more, and a whole tune's samples are many megabytes. A tune put on within
        // a room stays until the room is left, as the room may well put it on again.
        if (musicAudioSource.Clip is { } ended && ended == clips.Carried && ended != clip)
            clips.ReleaseCarried();
        musicAudioSource.Clip = clip;
        musicAudioSource.Loop = loop;
        musicAudioSource.Play();
        if (clip is null)
            musicAudioSource.Volume = musicVolume;
        else
            FadeMusicTo(musicVolume);
    }

    Tween FadeMusicTo(float volume) =>
        musicVoumeTween = Tween.To(() => musicAudioSource.Volume, level => musicAudioSource.Volume = level, volume, MusicFadeSeconds);

    void FinishMusicFade()
    {
        musicVoumeTween?.Complete();

        // Completing a fade-out starts the fade-in, which would undo a muting or fight the next fade.
        musicVoumeTween?.Kill();
        musicVoumeTween = null;
    }
}
