namespace Lumo.Game.Social;

/// <summary>Reads and writes the small binary files in which players are remembered between runs.</summary>
static class CacheFile
{
    /// <summary>A disk that refuses is logged and play goes on: every pull writes the account and its lists again.</summary>
    public static bool Write(string path, Action<BinaryWriter> write, bool ownerOnly = false)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        write(writer);
        try
        {
            WriteIfChanged(path, bytes.ToArray(), ownerOnly);
            return true;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Exception(failure);
            return false;
        }
    }

    /// <summary>The file's content. A missing file reads as an empty one.</summary>
    public static BinaryReader Open(string path) => new(new MemoryStream(DataFolder.Current.ReadBytes(path) ?? []));

    /// <summary>Runs a reading. When the file is damaged, it is logged and set aside, and the answer is false.</summary>
    public static bool TryRead(string path, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception failure) when (failure is FormatException || DataFolder.IsDiskFailure(failure))
        {
            Log.Error($"{path} cannot be read: {failure}");
            Log.Guard(() => DataFolder.Current.SetAside(path));
            return false;
        }
    }

    public static void WriteUids(this BinaryWriter writer, List<int> uids)
    {
        writer.Write(uids.Count);
        uids.ForEach(writer.Write);
    }

    public static List<int> ReadUids(this BinaryReader reader)
    {
        List<int> uids = [];
        for (var left = reader.ReadInt32(); left > 0; left--)
            uids.Add(reader.ReadInt32());
        return uids;
    }

    // Most pulls change nothing, and waiting for the disk would cost a frame each time. What stands in the file's place and can't be
    // read, such as a folder, is set aside whole first, or no write would ever get past it.
    static void WriteIfChanged(string path, byte[] bytes, bool ownerOnly)
    {
        byte[]? before = null;
        if (!TryRead(path, () => before = DataFolder.Current.ReadBytes(path)) || before?.SequenceEqual(bytes) != true)
            DataFolder.Current.WriteBytes(path, bytes, ownerOnly);
    }
}
