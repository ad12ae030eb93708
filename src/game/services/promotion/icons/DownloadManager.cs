namespace Lumo.Game.Services;

/// <summary>Something that the download pool fetches.</summary>
public abstract class LoadableItem
{
    /// <summary>Raised when the download is over, however it went.</summary>
    public event Action<LoadableItem>? OnLoaded;

    public abstract void DoLoad();

    protected void LoadedInternal() => OnLoaded?.Invoke(this);
}

/// <summary>Runs a few downloads at a time and queues the rest.</summary>
public sealed class DownloadManager
{
    const int MAX_THREADS = 3;

    readonly List<LoadableItem> loading = [];
    readonly Queue<LoadableItem> queue = new();

    public static DownloadManager Instance => Runtime.Current.State<DownloadManager>();

    public void Add(LoadableItem item)
    {
        if (loading.Count >= MAX_THREADS)
        {
            queue.Enqueue(item);
            return;
        }
        loading.Add(item);
        item.OnLoaded += FreePlace;
        item.DoLoad();
    }

    void FreePlace(LoadableItem item)
    {
        item.OnLoaded -= FreePlace;
        loading.Remove(item);
        if (queue.TryDequeue(out var next))
            Add(next);
    }
}
