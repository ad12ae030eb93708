namespace Lumo.Game.Social;

/// <summary>Brings the server up to date with the profile and the town, every few seconds while it can be reached.</summary>
public sealed class LocalDataManager
{
    const float THRESHOLD = 10;

    /// <summary>
    /// A room change and the first seconds in the new room are when a child watches the screen most closely. The uploads wait for a
    /// moment when nothing else happens: while the loading panel lingers over the room that is ready, or once it has been gone this
    /// long...
    /// </summary>
    const float QuietAfterRoomChange = 3;

    /// <summary>...but never longer than this past their time, for a child who goes from room to room without end.</summary>
    const float LongestWait = 30;

    /// <summary>Names the account whose town has yet to be downloaded.</summary>
    const string HoldFile = DelayPost.DIR + "hold.rd";

    DelayPost[] queues = [];
    bool reachable;
    float time;
    float sinceRoomChange = float.PositiveInfinity;
    bool isChangingRoom;
    bool isLingering;

    public static LocalDataManager Instance => Runtime.Current.State<LocalDataManager>();

    /// <summary>Null, like the other two queues, until there has been an account.</summary>
    public DelayPostUserInfo? UserBasicInfo { get; private set; }

    public DelayPostFile? MapDataInfo { get; private set; }

    public DelayPostFile? UserDataInfo { get; private set; }

    public bool inited => queues.Length > 0;

    bool IsQuiet => isLingering || (!isChangingRoom && sinceRoomChange >= QuietAfterRoomChange);

    /// <summary>
    /// True while the town on this device is not the account's own, and must not be uploaded over it. A torn mark
    /// holds too: letting it go could send a fresh town over the account's real one.
    /// </summary>
    public bool AreUploadsHeld => DataFolder.Current.ReadText(HoldFile) is { } mark && (mark == Player.Instance.key || !int.TryParse(mark, out _));

    public void DoInit()
    {
        if (inited)
            return;
        queues = [UserBasicInfo = new(), MapDataInfo = new("map_", ReqAction.save), UserDataInfo = new("ud_", ReqAction.save_data)];
        var server = Server.Instance;
        server.OnReachableChanged += OnReachable;
        server.OnTick += DoTick;
        EventManager.Instance.Register(EventID.StartLoading, () => isChangingRoom = true);
        EventManager.Instance.Register(EventID.DoneLoading, () => isLingering = isChangingRoom);
        EventManager.Instance.Register(EventID.CloseLoading, () => (isChangingRoom, isLingering, sinceRoomChange) = (false, false, 0));
        reachable = server.Reachable;
        if (reachable)
            TryPost();
    }

    public void DoTick(float dt)
    {
        time += dt;
        sinceRoomChange += dt;
        foreach (var queue in queues)
            queue.DoTick(dt);
        if (time >= THRESHOLD && reachable && (IsQuiet || time >= THRESHOLD + LongestWait))
        {
            time = 0;
            TryPost();
        }
    }

    public void OnReachable(bool reachable) => this.reachable = reachable;

    public void TryPost() => PostAll().Forget();

    /// <summary>Stops an account's uploads, across restarts too, until <see cref="ReleaseUploads"/>.</summary>
    public void HoldUploads(int uid) => DataFolder.Current.WriteText(HoldFile, uid.ToString());

    /// <summary>The account's town has arrived. Copies that were queued meanwhile are of the town that it replaces.</summary>
    public void ReleaseUploads()
    {
        MapDataInfo?.Clear();
        UserDataInfo?.Clear();
        DataFolder.Current.Delete(HoldFile);
    }

    /// <summary>Forgets all that waits, because the account that it was meant for has gone.</summary>
    public void ClearQueues() => Array.ForEach(queues, queue => Log.Guard(queue.Clear));

    async Task PostAll()
    {
        foreach (var queue in queues)
        {
            if (Player.Instance.Token is null || AreUploadsHeld || !await queue.DoPost())
                return;
        }
        if (UserDataInfo?.IsAllFilePostFinished() == true)
            EventManager.Instance.Send(EventID.postUserDataFinished);
    }
}
