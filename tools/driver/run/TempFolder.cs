namespace Lumo.Driver;

/// <summary>An empty folder that is removed after use.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lumo-").FullName;

    /// <summary>Another one, with all that lies in this.</summary>
    public TempFolder Copy()
    {
        var copy = new TempFolder();
        foreach (var name in Files())
        {
            var target = new FileInfo(copy.PathOf(name));
            target.Directory!.Create();
            if (new FileInfo(PathOf(name)).LinkTarget is { } leadsTo)
                File.CreateSymbolicLink(target.FullName, leadsTo);
            else
                File.Copy(PathOf(name), target.FullName);
        }
        return copy;
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The names of all files and links, at any depth, in order. A link to a folder is not followed, since it may lead back.</summary>
    public List<string> Files() =>
        [.. Within(Path).Select(file => System.IO.Path.GetRelativePath(Path, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];

    static IEnumerable<string> Within(string folder) => Directory.EnumerateFileSystemEntries(folder)
        .SelectMany(entry => Directory.Exists(entry) && new FileInfo(entry).LinkTarget is null ? Within(entry) : [entry]);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
