namespace Lumo.Game.Social;

/// <summary>Something that is sent to the friends server later, and not too often.</summary>
/// <param name="threshold">The seconds that must lie between two accepted uploads.</param>
public class DelayPost(float threshold = 5)
{
    public const string DIR = "posttmp/";

    protected readonly float threshold = threshold;

    /// <summary>Seconds since the queue was built, or since its last accepted upload.</summary>
    protected float times;
    protected bool uploading;

    int timesCleared;

    protected bool IsDue => !uploading && times >= threshold;

    /// <summary>Uploads if it is time to. False when the server gave no record, so that others need not try now.</summary>
    public virtual async Task<bool> DoPost()
    {
        await Wait.NextFrame;
        return true;
    }

    public virtual void DoTick(float dt) => times += dt;

    /// <summary>Forgets all that waits, and the answer to an upload that is on its way.</summary>
    public virtual void Clear()
    {
        timesCleared++;
        uploading = false;
    }

    /// <summary>Makes one exchange and hands its record, or null, to <paramref name="settle"/>.</summary>
    protected async Task<bool> Upload<T>(ReqData request, Action<T?> settle) where T : RespData
    {
        var clearedBefore = timesCleared;
        uploading = true;
        var reply = await Server.Instance.Post<T>(request);
        if (timesCleared != clearedBefore)
            return false;
        uploading = false;
        settle(reply);
        return reply is not null;
    }

    /// <summary>A disk that refuses is logged, and the queue goes on from memory.</summary>
    protected static void WriteRecord(string path, string text) => Log.Guard(() => DataFolder.Current.WriteText(path, text));

    /// <summary>
    /// The pieces of a queue's record file; none when it is missing or can't be read. What can't be read, such as a folder in its place,
    /// is set aside whole, so that the queue's next record can be written there.
    /// </summary>
    protected static string[] ReadRecord(string path, string separator)
    {
        try
        {
            return DataFolder.Current.ReadText(path)?.Split(separator) ?? [];
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Error($"{path} cannot be read: {failure.Message}");
            Log.Guard(() => DataFolder.Current.SetAside(path));
            return [];
        }
    }
}

/// <summary>Asks for the whole friend list once a minute, and sooner after a refusal.</summary>
public sealed class DelayUpdateFriends : DelayPost
{
    const float HeadStart = 40;
    const float HeadStartAfterRefusal = 20;

    public DelayUpdateFriends() : base(threshold: 60) => times = HeadStart;

    public override async Task<bool> DoPost() => !IsDue || await Upload<FriendsListResp>(new PullFriendReq(), Settle);

    void Settle(FriendsListResp? reply)
    {
        if (reply is not null)
            times = reply.code == ErrCode.OK ? 0 : HeadStartAfterRefusal;
    }
}
