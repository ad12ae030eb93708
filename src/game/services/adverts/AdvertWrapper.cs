namespace Lumo.Game.Services;

/// <summary>The game's sound while an advert is on screen.</summary>
public static class AdvertAudio
{
    public const int Muted = 0;
    public const int Full = 1;

    public static void SetVolume(int volume)
    {
        AudioManager.ChangeSoundVolume(volume);
        AudioManager.ChangeMusicVolume(volume, isFade: false);
    }
}

/// <summary>Keeps a few adverts of one kind loaded, and tells whoever showed one once it has gone.</summary>
public abstract class AdvertWrapper<T> : MonoSingleton<T> where T : AdvertWrapper<T>, new()
{
    /// <summary>How many adverts are asked for at a time.</summary>
    public int adsCount = 2;

    protected abstract AdvertSlots Slots { get; }

    public void ChangeAudioVolume(int volume) => AdvertAudio.SetVolume(volume);

    /// <summary>Runs what is queued now. What those actions queue belongs to the next advert.</summary>
    protected static void Drain<TAction>(Queue<TAction> queue, Action<TAction> run)
    {
        for (var left = queue.Count; left > 0; left--)
            Log.Guard(run, queue.Dequeue());
    }

    protected abstract void RequestOne();

    protected void Preload(int adCount)
    {
        adsCount = adCount;
        Node.KeepAcrossScenes();
        RequestBatch();
    }

    /// <summary>The advert to show now, if any. Failed loads are tried again only here.</summary>
    protected IAdvert? FindReady()
    {
        if (Slots.Count == 0)
            RequestBatch();
        return Slots.FirstReady;
    }

    void RequestBatch()
    {
        for (var i = 0; i < adsCount; i++)
            RequestOne();
    }
}
