namespace Lumo.Desktop;

/// <summary>The data folder, held for this copy of the game alone.</summary>
sealed class HomeFolder(DataFolder folder, FileStream claim) : IDisposable
{
    const string LockFile = "running.lock";

    public DataFolder Folder => folder;

    static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "LumoCity");

    public static HomeFolder Claim(string? chosen)
    {
        var root = chosen ?? Usual;
        try
        {
            var folder = new DataFolder(Directory.CreateDirectory(root).FullName);
            return new(folder, Lock(folder));
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure) || failure is ArgumentException)
        {
            throw new StartFailure($"the data folder {root} cannot be written: {failure.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    static FileStream Lock(DataFolder folder)
    {
        var path = folder.PathOf(LockFile);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartFailure($"another copy of the game is already playing in {folder.Root}.");
        }
    }
}
