using System.Text;

namespace Lumo.SaveWatch;

/// <summary>
/// The disk under the data folder, as the watch sees it. The town's pair has begun to reach the disk as its marker is put in place,
/// and is done once the marker is gone; a pair that is removed has begun as its first file is moved aside. A save is noted as begun
/// before the step that may bring it to the disk, and as done after the step that ends it.
/// </summary>
sealed class WatchedDisk(Watch watch, IFileSystem disk) : IFileSystem
{
    const string Next = ".next.writing";
    const string Marker = ".commit";
    const string Tombstone = ".deleted";

    readonly SaveJournal.State written = [];
    SaveJournal.State? begun;

    public bool Exists(string path) => disk.Exists(path);
    public byte[] Read(string path) => disk.Read(path);
    public string[] List(string folder) => disk.List(folder);

    public void Write(string path, byte[] bytes, bool ownerOnly)
    {
        if (IsOfTheTown(StemOf(path)))
            watch.Change(SaveJournal.Town, () => disk.Write(path, bytes[..(bytes.Length / 2)], ownerOnly));
        if (path.EndsWith(Next) && IsOfTheTown(StemOf(path)))
            written[StemOf(path)] = SaveJournal.Hash(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
        disk.Write(path, bytes, ownerOnly);
    }

    public void Move(string from, string to)
    {
        if (IsOfTheTown(StemOf(to)) && Path.GetExtension(to) is Marker or Tombstone)
            Begin(Path.GetExtension(to) == Marker ? new(written) : []);
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        disk.Delete(path);
        if (begun is { } pair && Path.GetExtension(path) == (pair.Count > 0 ? Marker : Tombstone) && IsOfTheTown(StemOf(path)))
        {
            watch.Note(SaveJournal.Town, SaveJournal.Stage.Done, pair);
            begun = null;
        }
    }

    static bool IsOfTheTown(string name) => name is PlayDataModule.PlayFile or PlayDataModule.MapFile;

    /// <summary>The name of the file that a step of a save is for, such as "playSaveData.data" for its ".next.writing".</summary>
    static string StemOf(string path) => string.Join('.', Path.GetFileName(path).Split('.').Take(2));

    void Begin(SaveJournal.State pair)
    {
        begun = pair;
        watch.Note(SaveJournal.Town, SaveJournal.Stage.Begun, pair);
    }
}
