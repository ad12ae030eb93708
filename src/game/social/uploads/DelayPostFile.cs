using System.Text;

namespace Lumo.Game.Social;

/// <summary>The copies of one of the town's files that wait for upload: the newest, and before it at most the one on its way.</summary>
public sealed class DelayPostFile : DelayPost
{
    const string CopyExtension = ".byte";

    readonly List<string> localFiles = [];
    readonly string prefix;
    readonly string recordFile;
    readonly ReqAction actionId;

    public DelayPostFile(string prefix, ReqAction actionId) : base(threshold: 45)
    {
        (this.prefix, this.actionId, recordFile) = (prefix, actionId, $"{DIR}{prefix}d.rd");
        if (ReadRecord(recordFile, ":") is [var stored, var names] && long.TryParse(stored, out var storedStamp))
        {
            stamp = storedStamp;
            localFiles.AddRange(names.Split(',').Where(IsCopyName).Distinct());
            Log.Guard(() => DropOldest(keep: 1));
        }
    }

    /// <summary>The server's time of the last accepted upload.</summary>
    public long stamp { get; private set; }

    public static void ReplaceFile(string source, string dest) => DataFolder.Current.WriteBytes(dest, SaveFileReq.Read(source));

    public static void ReplaceContent(string content, string dest) => DataFolder.Current.WriteText(dest, content);

    public bool IsAllFilePostFinished() => localFiles.Count == 0;

    /// <summary>Queues a file of the data folder as it is now, in place of any copy that has not left yet.</summary>
    public void SetFile(string path) => Set(SaveFileReq.Read(path));

    public void SetContent(string content) => Set(Encoding.UTF8.GetBytes(content));

    public void AppendFile(string path) => Append(SaveFileReq.Read(path));

    public void AppendContent(string content) => Append(Encoding.UTF8.GetBytes(content));

    public void Save() => WriteRecord(recordFile, $"{stamp}:{string.Join(',', localFiles)}");

    public override async Task<bool> DoPost()
    {
        Log.Info($"save file {uploading} {times} {threshold} {localFiles.Count}");
        if (!IsDue || IsAllFilePostFinished())
            return true;
        return RequestForHead() is { } request && await Upload<SaveResponse>(request, Settle);
    }

    public override void Clear()
    {
        base.Clear();
        stamp = 0;
        DropOldest(keep: 0);
        DataFolder.Current.Delete(recordFile);
    }

    SaveFileReq? RequestForHead()
    {
        try
        {
            return new SaveFileReq(actionId, DIR + localFiles[0]);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"A queued copy cannot be read: {failure.Message}");
            return null;
        }
    }

    void Settle(SaveResponse? reply)
    {
        if (reply?.code == ErrCode.OK)
        {
            (stamp, times) = (reply.stamp, 0);
            DropOldest(keep: localFiles.Count - 1);
            Save();
        }
        else if (localFiles.Count > 1)
        {
            DropOldest(keep: 1);
            Save();
        }
    }

    void Set(byte[] content)
    {
        if (localFiles.Count > (uploading ? 1 : 0))
            DataFolder.Current.WriteBytes(DIR + localFiles[^1], content);
        else
            Append(content);
    }

    void Append(byte[] content)
    {
        // The clock may stand still for a frame, and two copies must not share a name.
        var ticks = Clock.Now.Ticks;
        while (localFiles.Contains(CopyName(ticks)))
            ticks++;
        DataFolder.Current.WriteBytes(DIR + CopyName(ticks), content);
        localFiles.Add(CopyName(ticks));
        Save();
    }

    void DropOldest(int keep)
    {
        var dropped = localFiles.SkipLast(keep).ToList();
        localFiles.RemoveRange(0, dropped.Count);
        dropped.ForEach(name => DataFolder.Current.Delete(DIR + name));
    }

    string CopyName(long ticks) => $"{prefix}{ticks}{CopyExtension}";

    // A damaged record must not get any other file uploaded or deleted.
    bool IsCopyName(string name) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && name.EndsWith(CopyExtension, StringComparison.Ordinal)
        && name[prefix.Length..^CopyExtension.Length].All(char.IsAsciiDigit);
}
