namespace Lumo.Driver;

/// <summary>An empty folder that is removed after use.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lumo-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
