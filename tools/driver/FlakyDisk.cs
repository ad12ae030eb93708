namespace Lumo.Driver;

/// <summary>The real disk, except that it can be told to fail: the Nth change from now, or every one.</summary>
public sealed class FlakyDisk : IFileSystem
{
    readonly Disk disk = new();
    int changesBeforeFailure = -1;

    /// <summary>While set, every write and every statement of the store fails.</summary>
    public bool IsFull { get; set; }

    public bool HasFailed { get; private set; }

    /// <summary>Fails one change to a file or one statement of the store; 1 is the next.</summary>
    public void FailChange(int nth) => (changesBeforeFailure, HasFailed) = (nth - 1, false);

    /// <summary>For the store to call before each statement.</summary>
    public void BeforeStatement(string statement) => Attempt(statement, needsSpace: true);

    public bool Exists(string path) => disk.Exists(path);
    public byte[] Read(string path) => disk.Read(path);
    public (string[] Files, string[] Folders) List(string folder) => disk.List(folder);

    public void Write(string path, byte[] bytes, bool ownerOnly)
    {
        // A write that fails leaves part of the file behind.
        disk.Write(path, bytes[..(bytes.Length / 2)], ownerOnly);
        Attempt(path, needsSpace: true);
        disk.Write(path, bytes, ownerOnly);
    }

    public void Move(string from, string to)
    {
        Attempt(to, needsSpace: false);
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        Attempt(path, needsSpace: false);
        disk.Delete(path);
    }

    void Attempt(string what, bool needsSpace)
    {
        if (changesBeforeFailure-- != 0 && !(IsFull && needsSpace))
            return;
        HasFailed = true;
        throw new IOException($"No space left on device: {what}");
    }
}
