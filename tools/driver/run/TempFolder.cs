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
            File.Copy(PathOf(name), target.FullName);
        }
        return copy;
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The names of all files, at any depth, in order.</summary>
    public List<string> Files() =>
    [
        .. Directory.GetFiles(Path, "*", SearchOption.AllDirectories)
            .Select(file => System.IO.Path.GetRelativePath(Path, file).Replace('\\', '/')).Order(StringComparer.Ordinal),
    ];

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
