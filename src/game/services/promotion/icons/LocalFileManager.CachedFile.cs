/*
 * Takes one icon from its address to a decoded picture and passes that to whoever asked. GetIcon
 * on a new entry sets LOADING and gives the file to DownloadManager, which calls DoLoad once a
 * place is free; those who ask meanwhile only join the listeners. Download decodes the reply, has
 * Keep store a good one and then answers the listeners.
 */
namespace Lumo.Game.Services;

public sealed partial class LocalFileManager
{
    /// <summary>One icon of the cache: on the disk already, or fetched when it is first asked for.</summary>
    public sealed class CachedFile : LoadableItem
    {
        readonly List<Action<Picture?>> listeners = [];
        Picture? iconSpr;

        /// <summary>
        /// The hash gives the same address the same file name, without the slashes that Restore
        /// would turn down.
        /// </summary>
        internal CachedFile(string remote) =>
            (this.remote, local) = (remote, Sha1.Hex(remote));

        internal CachedFile(string remote, string local, Picture picture) =>
            (this.remote, this.local, iconSpr, state) = (remote, local, picture, IconState.READY);

        public string remote { get; }
        public string local { get; }
        public IconState state { get; private set; }

        string localFile => CACHE_DIR + local;

        /// <param name="onSpriteLoaded">Gets the picture, or null when the download fails. There is no second try in this run.</param>
        public void GetIcon(Action<Picture?> onSpriteLoaded)
        {
            if (state == IconState.READY)
            {
                onSpriteLoaded(iconSpr);
                return;
            }
            listeners.Add(onSpriteLoaded);
            if (state == IconState.NOT_START)
            {
                state = IconState.LOADING;
                DownloadManager.Instance.Add(this);
            }
        }

        public override void DoLoad() => Download().Forget();

        async Task Download()
        {
            var isOnWeb = Uri.TryCreate(remote, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
            var reply = isOnWeb ? await Http.Send(new HttpRequest(remote)) : HttpReply.Failed("not a web address");
            iconSpr = reply.IsSuccess ? ImageFiles.Decode(reply.Body) : null;
            if (iconSpr is null)
                Log.Error($"could not download file {remote} : {(reply.IsSuccess ? "not a picture" : reply.ErrorText())}");
            else
                Keep(reply.Body);

            // Has to run after success and failure alike: it frees the place in the pool, and
            // three downloads that skipped it would block the queue.
            LoadedInternal();
            listeners.ForEach(listener => Log.Guard(listener, iconSpr));
            listeners.Clear();
        }

        void Keep(byte[] file)
        {
            // Comes before Add, which writes only READY entries to the index, and before the
            // listeners run, so that one who asks again is answered at once.
            state = IconState.READY;
            TryWrite(localFile, file);
            Instance.Add(this);
        }
    }
}
