namespace Lumo.Driver;

/// <summary>The real disk, except that it can be told to fail: the Nth change from now, or every one.</summary>
public sealed class FlakyDisk : IFileSystem
{
    readonly Disk disk = new();
    int changesBeforeFailure = -1;
    bool staysDown;

    /// <summary>While set, every write and every statement of the store fails.</summary>
    public bool IsFull { get; set; }

    public bool HasFailed { get; private set; }

    bool IsDown => staysDown && HasFailed;

    /// <summary>Fails one change to a file or one statement of the store; 1 is the next.</summary>
    public void FailChange(int nth) => (changesBeforeFailure, HasFailed, staysDown) = (nth - 1, false, false);

    /// <summary>Lets nothing reach the disk from that change on, as if the process had died in it.</summary>
    public void StopAtChange(int nth) => (changesBeforeFailure, HasFailed, staysDown) = (nth - 1, false, true);

    /// <summary>How many changes an action makes that could be failed.</summary>
    public int CountChanges(Action action)
    {
        changesBeforeFailure = -1;
        action();
        return -1 - changesBeforeFailure;
    }

    /// <summary>For the store to call before each statement.</summary>
    public void BeforeStatement(string statement) => Attempt(statement, needsSpace: true);

    public bool Exists(string path) => disk.Exists(path);
    public byte[] Read(string path) => disk.Read(path);
    public string[] List(string folder) => disk.List(folder);

    public void Write(string path, byte[] bytes, bool ownerOnly)
    {
        // A write that fails leaves part of the file behind.
        if (!IsDown)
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
        if (changesBeforeFailure-- != 0 && !(IsFull && needsSpace) && !IsDown)
            return;
        HasFailed = true;
        throw new IOException($"No space left on device: {what}");
    }
}
