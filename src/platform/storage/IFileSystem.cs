namespace Lumo.Platform;

/// <summary>The few operations through which every file is reached, by full path. Each throws when it fails.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or replaces a file, with its folder, and flushes it to the disk.</summary>
    void Write(string path, byte[] bytes, bool ownerOnly);

    /// <summary>Renames a file in one step, replacing any that has the new name. A folder is renamed too, to a name that is free.</summary>
    void Move(string from, string to);

    /// <summary>Removes a file, or a folder with all in it. Nothing there is no failure.</summary>
    void Delete(string path);

    /// <summary>The files directly in a folder; none when it is missing.</summary>
    string[] List(string folder);

    /// <summary>Waits a moment before a file that another program holds is tried again.</summary>
    void Pause(TimeSpan moment) => Thread.Sleep(moment);
}

/// <summary>The real disk.</summary>
public sealed class Disk : IFileSystem
{
    public bool Exists(string path) => Path.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes, bool ownerOnly)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        if (ownerOnly && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(file.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Delete(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else if (File.Exists(path))
            File.Delete(path);
    }

    public string[] List(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
}
