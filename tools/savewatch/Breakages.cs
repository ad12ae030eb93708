namespace Lumo.SaveWatch;

/// <summary>
/// A store broken on purpose. The game uses one that is kept in memory, and believes each of its commits saved; this copies them to
/// the real one only when the window closes, or copies all but the rooms' records.
/// </summary>
sealed class CopyingStore : IDisposable
{
    readonly KeyStore inMemory;
    readonly KeyStore onDisk;
    readonly Breakage breakage;

    public CopyingStore(KeyStore inMemory, KeyStore onDisk, Breakage breakage)
    {
        (this.inMemory, this.onDisk, this.breakage) = (inMemory, onDisk, breakage);
        if (breakage == Breakage.NoRoomRecords)
            inMemory.Written += () => Copy(key => !key.StartsWith(SaveManager.roomDataKey));
    }

    public void Dispose()
    {
        if (breakage == Breakage.CommitsOnClose)
            Copy(_ => true);
        onDisk.Dispose();
    }

    void Copy(Func<string, bool> isCopied)
    {
        foreach (var key in inMemory.Keys.Where(isCopied))
            onDisk.Set(key, inMemory.Get(key)!);
        foreach (var key in onDisk.Keys.Where(key => isCopied(key) && !inMemory.Has(key)).ToList())
            onDisk.Delete(key);
        onDisk.Commit();
    }
}

/// <summary>
/// A disk on which the town's two files are written straight over the old ones, with the pair's marker kept only in mind. Such a build
/// never had a pair before either, so the one before that a sound build keeps is gone as soon as a file is written.
/// </summary>
sealed class TownInPlace : IFileSystem
{
    const string Next = ".next.writing";
    const string Marker = ".commit";

    readonly Disk disk = new();
    readonly HashSet<string> markers = [];

    public bool Exists(string path) => markers.Contains(path) || disk.Exists(path);
    public byte[] Read(string path) => disk.Read(path);
    public string[] List(string folder) => disk.List(folder);

    public void Write(string path, byte[] bytes, bool ownerOnly)
    {
        if (path.EndsWith(Next))
        {
            disk.Delete(path[..^Next.Length] + ".previous");
            disk.Write(path[..^Next.Length], bytes, ownerOnly);
        }
        else if (path.EndsWith(Marker + ".writing"))
            markers.Add(path[..^".writing".Length]);
        else
            disk.Write(path, bytes, ownerOnly);
    }

    public void Move(string from, string to)
    {
        if (!from.EndsWith(Next) && !markers.Contains(to))
            disk.Move(from, to);
    }

    public void Delete(string path)
    {
        if (!markers.Remove(path))
            disk.Delete(path);
    }
}
