/*
 * Plays effects and voice lines through pooled sources and answers with a play id, or NoSound when
 * the clip is missing. Calls that name a SoundType look the clip up first, while those given a
 * clip go straight to a source. The current voice line is remembered by its id, so that the next
 * one can cut it short.
 */
namespace Lumo.Game.Core;

public sealed partial class AudioManager
{
    float currentSoundVolume = 1;
    int voiceId = NoSound;

    /// <summary>The volume that every sound starts with.</summary>
    public static float soundVolume => Instance.currentSoundVolume;

    public static int PlaySound(SoundType id, bool loop = false) => PlaySound(id, 0, loop);

    public static int PlaySound(SoundType id, float delay, bool loop = false) =>
        PlaySound(id, delay, autoKill: !loop, loop)?.audioId ?? NoSound;

    /// <summary>
    /// The clip is looked up before a source is taken, so a missing one costs neither a source nor
    /// a play id.
    /// </summary>
    public static AudioSourceItem? PlaySound(SoundType id, float delay, bool autoKill, bool loop) =>
        ClipOrWarning(id) is { } clip ? Instance.TakeSource().Play(clip, delay, autoKill, loop) : null;

    public static int PlaySound(SoundType id, CallBack? onPlayComplete)
    {
        var source = PlaySound(id, 0, autoKill: true, loop: false);
        // Without a source nothing is attached, and the callback does not run.
        source?.onComplete += onPlayComplete;
        return source?.audioId ?? NoSound;
    }

    public static int PlaySound(SoundClip clip, bool autoKill, bool loop) => Instance.TakeSource().Play(clip, 0, autoKill, loop).audioId;

    public static int PlaySound_3D(SoundType id, Vec2 posW, bool loop = false) => PlaySound_3D(id, posW, 0, loop);

    public static int PlaySound_3D(SoundType id, Vec2 posW, float delay, bool loop) =>
        ClipOrWarning(id) is { } clip ? PlayPositioned(clip, posW, delay, loop) : NoSound;

    public static int PlaySound_3D(SoundClip clip, Vec2 posW, bool loop) => PlayPositioned(clip, posW, 0, loop);

    /// <summary>Says a line, cutting short the one before.</summary>
    public static int PlayVoice(SoundType id, CallBack? onPlayComplete = null)
    {
        // Before the first line the id is NoSound, -1, which finds nothing to stop, as lookups
        // accept only ids above 0.
        StopSound(Instance.voiceId);
        return Instance.voiceId = PlaySound(id, onPlayComplete);
    }

    /// <summary>Says a line only the first few times that it is asked for; after that it counts as said at once.</summary>
    public static int PlayVoice_limitTimes(SoundType id, CallBack? onPlayComplete = null)
    {
        var timesAsked = SaveManager.Instance.DataInfo_Room.voicePlayTimesDic;
        // Counted before the comparison, so with a limit of 3 the first three calls speak and the
        // fourth only runs the callback. The count keeps rising past the limit.
        timesAsked[id] = timesAsked.GetValueOrDefault(id) + 1;
        if (timesAsked[id] <= MyConst.voicePlayLimitTimes)
            return PlayVoice(id, onPlayComplete);
        // Runs before this method returns, so the caller does not have its result yet.
        onPlayComplete?.Invoke();
        return NoSound;
    }

    public static SoundType RandomSoundType(params SoundType[] choices) => Chance.Pick(choices);

    /// <summary>
    /// Reaches the pooled sources at once, idle ones too, and is stored for later sounds; the music
    /// has its own source and keeps its level.
    /// </summary>
    public static void ChangeSoundVolume(float volume)
    {
        Instance.currentSoundVolume = volume;
        foreach (var item in Instance.SourceItems)
            item.audioSource.Volume = volume;
    }

    /// <summary>
    /// Only the x of the position is used, so height makes no difference to the sound.
    /// </summary>
    static int PlayPositioned(SoundClip clip, Vec2 posW, float delay, bool loop) =>
        Instance.TakeSource().PlaceAt(posW.x).Play(clip, delay, autoKill: !loop, loop).audioId;
}
