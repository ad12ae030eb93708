using System.Text;

namespace Lumo.Platform;

/// <summary>
/// The player's private folder. Names are relative to it and cannot lead out of it. A file is never left half-written, and what can't
/// be read is set aside and not overwritten. A failing disk shows as an exception for which <see cref="IsDiskFailure"/> holds.
/// A file that another program holds for a moment, as a virus scanner or an indexer does with a file just written, is tried again
/// a few times before its failure counts.
/// </summary>
public sealed class DataFolder(string root, IFileSystem? fileSystem = null)
{
    const string Unfinished = ".writing";
    const string AsideFolder = "damaged";
    const int SharingViolation = 32;
    const int LockViolation = 33;
    const int WouldBlockOnLinux = 11;
    const int WouldBlockElsewhere = 35;

    static readonly TimeSpan[] Pauses = [TimeSpan.FromMilliseconds(20), TimeSpan.FromMilliseconds(40), TimeSpan.FromMilliseconds(80), TimeSpan.FromMilliseconds(160)];

    public static DataFolder Current => Runtime.Current.Service<DataFolder>();

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    internal IFileSystem Files { get; } = fileSystem ?? new Disk();

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Whether another program has the file open and will soon let go. Windows refuses to rename or delete a file that is open
    /// elsewhere as if access were denied, so for those steps that counts too; elsewhere it means a real refusal.
    /// </summary>
    public static bool IsHeldElsewhere(Exception failure, bool isRenameOrDelete = false) => failure switch
    {
        UnauthorizedAccessException => isRenameOrDelete && OperatingSystem.IsWindows(),
        IOException when OperatingSystem.IsWindows() => (failure.HResult & 0xFFFF) is SharingViolation or LockViolation,
        IOException => failure.HResult == (OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockElsewhere),
        _ => false,
    };

    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Root);
        return path.StartsWith(Root + Path.DirectorySeparatorChar) ? path : throw new IOException($"\"{name}\" lies outside the data folder.");
    }

    public bool Exists(string name) => Files.Exists(PathOf(name));

    /// <summary>Null when there is no such file.</summary>
    public byte[]? ReadBytes(string name) => Exists(name) ? Patiently(() => Files.Read(PathOf(name))) : null;

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    public void WriteBytes(string name, byte[] bytes, bool ownerOnly = false)
    {
        var path = PathOf(name);
        ClearTheWayTo(Path.GetDirectoryName(name) ?? "");
        Patiently(() => Files.Write(path + Unfinished, bytes, ownerOnly));
        Move(name + Unfinished, name);
    }

    public void WriteText(string name, string text, bool ownerOnly = false) => WriteBytes(name, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Makes a folder, with those it lies in. A file or a link that stands where one of them belongs is set aside whole first.</summary>
    public void CreateFolder(string name)
    {
        ClearTheWayTo(name);
        Directory.CreateDirectory(PathOf(name));
    }

    /// <summary>
    /// Renames a file, replacing any that has the new name. What stands there and can't be replaced, such as a folder, is set aside
    /// whole first.
    /// </summary>
    public void Move(string from, string to)
    {
        try
        {
            Patiently(() => Files.Move(PathOf(from), PathOf(to)), isRenameOrDelete: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure) && !IsHeldElsewhere(failure, isRenameOrDelete: true) && Exists(from) && Exists(to))
        {
            Log.Error($"{to} cannot be replaced: {failure.Message}");
            SetAside(to);
            Patiently(() => Files.Move(PathOf(from), PathOf(to)), isRenameOrDelete: true);
        }
    }

    /// <summary>Removes a file, or a folder with all in it.</summary>
    public void Delete(string name) => Patiently(() => Files.Delete(PathOf(name)), isRenameOrDelete: true);

    /// <summary>
    /// The bare names of the finished files in a folder, in order. A link in the folder's place is not followed but set aside, or the
    /// files it leads to, which may be this folder's own, would be taken for the folder's.
    /// </summary>
    public List<string> FilesIn(string folder)
    {
        ClearTheWayTo(folder);
        return [.. Files.List(PathOf(folder)).Select(path => Path.GetFileName(path)).Where(name => !name.EndsWith(Unfinished)).Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// Moves a file into the folder of damaged ones, under a name that none there has. Whatever stands in its place, such as a folder,
    /// goes there whole.
    /// </summary>
    public void SetAside(string name)
    {
        if (!Exists(name))
            return;
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{AsideFolder}/{Path.GetFileName(name)}.{n}").First(free => !Exists(free));
        CreateFolder(AsideFolder);
        Move(name, aside);
        Log.Warning($"{name} is kept as {aside}.");
    }

    /// <summary>
    /// A file where a folder belongs is set aside whole, as a folder where a file belongs is. So is a link: it could lead anywhere, even
    /// back into this folder, whose own files would then be written, listed and set aside as another folder's.
    /// </summary>
    void ClearTheWayTo(string folder)
    {
        if (InTheWayOf(folder) is not { } obstacle)
            return;
        Log.Error($"{obstacle} stands where a folder belongs.");
        SetAside(obstacle);
    }

    /// <summary>
    /// The first folder on the way to this one that is something else. Null when none is, or when it is the folder of damaged files
    /// itself, which has nowhere to be set aside.
    /// </summary>
    string? InTheWayOf(string folder)
    {
        var parts = folder.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
        for (var depth = 1; depth <= parts.Length; depth++)
        {
            var name = string.Join('/', parts[..depth]);
            var path = PathOf(name);
            var isLink = new FileInfo(path).LinkTarget is not null;
            if (!isLink && Directory.Exists(path))
                continue;
            return (isLink || File.Exists(path)) && name != AsideFolder ? name : null;
        }
        return null;
    }

    void Patiently(Action step, bool isRenameOrDelete = false) => Patiently(() =>
    {
        step();
        return true;
    }, isRenameOrDelete);

    T Patiently<T>(Func<T> step, bool isRenameOrDelete = false)
    {
        for (var tried = 0; ; tried++)
        {
            try
            {
                return step();
            }
            catch (Exception failure) when (tried < Pauses.Length && IsHeldElsewhere(failure, isRenameOrDelete))
            {
                Files.Pause(Pauses[tried]);
            }
        }
    }
}
