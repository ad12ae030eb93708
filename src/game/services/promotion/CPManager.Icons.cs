namespace Lumo.Game.Services;

public sealed partial class CPManager
{
    const int MAX_THREADS = 3;

    readonly Dictionary<string, IconItem> icons = [];
    readonly Queue<IconItem> iconQueue = new();
    readonly List<IconItem> workingPool = [];

    /// <summary>The one item of that address; a new one waits its turn to be fetched.</summary>
    public IconItem AppendIcon(string iconUrl)
    {
        if (!icons.TryGetValue(iconUrl, out var item))
        {
            icons[iconUrl] = item = new IconItem(iconUrl);
            iconQueue.Enqueue(item);
        }
        return item;
    }

    void WorkIconQueue()
    {
        while (workingPool.Count < MAX_THREADS && iconQueue.TryDequeue(out var next))
        {
            workingPool.Add(next);
            next.Start();
        }
        workingPool.RemoveAll(static item => item.IsOver);
    }

    /// <summary>A promotion icon that is queued, on its way or ready.</summary>
    public sealed class IconItem(string id)
    {
        public event Action? OnLoaded;

        public Picture? sprite { get; private set; }

        public bool IsReady => sprite is not null;

        /// <summary>Ready, or failed for this run.</summary>
        internal bool IsOver { get; private set; }

        public bool Check() => IsReady;

        /// <summary>Hands over the picture now or when it arrives. Returns what stops the waiting.</summary>
        public Action WhenReady(Action<Picture> take)
        {
            if (sprite is null)
                OnLoaded += Deliver;
            else
                take(sprite);
            return () => OnLoaded -= Deliver;

            void Deliver()
            {
                OnLoaded -= Deliver;
                take(sprite!);
            }
        }

        internal void Start() => LocalFileManager.Instance.Get(id).GetIcon(OnIconLoaded);

        void OnIconLoaded(Picture? picture)
        {
            (sprite, IsOver) = (picture, true);
            if (IsReady)
                OnLoaded?.Invoke();
        }
    }
}
