/*
 * Maps each icon address to one CachedFile and carries the downloaded ones from run to run in an
 * index and a folder of pictures. DoInit has to come before the first Get: Add rewrites the index
 * from memory, so entries that were not restored drop out of it. Get makes a missing entry without
 * touching the disk, and a finished download calls Add.
 */
namespace Lumo.Game.Services;

/// <summary>The framework's start-up hook.</summary>
public static class ZuzuFMKUtils
{
    public static void Init() => LocalFileManager.Instance.DoInit();
}

/// <summary>Keeps every promotion icon that was ever downloaded, so that each is fetched once per install.</summary>
public sealed partial class LocalFileManager
{
    public const string FILE = "promos/data.dat";
    /// <summary>
    /// Ends in a slash because file names are appended to it directly.
    /// </summary>
    public const string CACHE_DIR = "promos/icons/";

    readonly OrderedDictionary<string, CachedFile> cachedFiles = [];
    bool inited;

    /// <summary>How far an icon has been fetched.</summary>
    public enum IconState
    {
        NOT_START = 0,
        LOADING = 1,
        READY = 2,
    }

    public static LocalFileManager Instance => Runtime.Current.State<LocalFileManager>();

    /// <summary>Reads the index. Whatever cannot be used is left out, and so is downloaded again when it is wanted.</summary>
    public void DoInit()
    {
        if (inited)
            return;
        // Set before the read, so a failed read is not repeated in this run; entries restored
        // before the failure stay.
        inited = true;
        try
        {
            using var index = new BinaryReader(new MemoryStream(DataFolder.Current.ReadBytes(FILE) ?? []));
            // The order of the two reads must match the writes in Add: file name first, then
            // address. A missing index gives an empty stream and so no entries.
            while (index.BaseStream.Position < index.BaseStream.Length)
                Restore(local: index.ReadString(), remote: index.ReadString());
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure) || failure is FormatException)
        {
            Log.Warning($"{FILE} could not be read to its end: {failure.Message}");
        }
    }

    public CachedFile Get(string link)
    {
        if (!cachedFiles.TryGetValue(link, out var entry))
            cachedFiles[link] = entry = new CachedFile(link);
        return entry;
    }

    /// <summary>Stores the entry and writes the index anew.</summary>
    public void Add(CachedFile entry)
    {
        cachedFiles[entry.remote] = entry;
        using var bytes = new MemoryStream();
        using var index = new BinaryWriter(bytes);
        // Entries that wait or load have no picture to restore and are left out: with two READY
        // and one LOADING, two pairs are written.
        foreach (var ready in cachedFiles.Values.Where(cached => cached.state == IconState.READY))
        {
            index.Write(ready.local);
            index.Write(ready.remote);
        }
        TryWrite(FILE, bytes.ToArray());
    }

    /// <summary>
    /// Turns down "", "." and "..", of which trimming leaves nothing, and names with a separator,
    /// such as "a/b".
    /// </summary>
    static bool IsBareFileName(string name) => name.Trim('.') != "" && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;

    /// <summary>
    /// A disk failure ends in the log, so a fetched picture stays usable in this run; if its file
    /// is missing at the next start, Restore skips it.
    /// </summary>
    static void TryWrite(string name, byte[] bytes)
    {
        try
        {
            DataFolder.Current.WriteBytes(name, bytes);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"{name} could not be written: {failure.Message}");
        }
    }

    void Restore(string local, string remote)
    {
        if (!IsBareFileName(local))
            Log.Error($"The icon index names a path instead of a file: {local}");
        else if (DataFolder.Current.ReadBytes(CACHE_DIR + local) is { } file && ImageFiles.Decode(file) is { } picture)
            cachedFiles[remote] = new CachedFile(remote, local, picture);
        else
            Log.Warning($"The cached icon {local} is missing or damaged.");
    }
}
