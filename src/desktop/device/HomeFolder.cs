namespace Lumo.Desktop;

/// <summary>The data folder, held for this copy of the game alone.</summary>
sealed class HomeFolder(DataFolder folder, FileStream claim) : IDisposable
{
    const string LockFile = "running.lock";
    const string Probe = "running.probe";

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
            throw NotWritable(root, failure);
        }
    }

    public void Dispose() => claim.Dispose();

    static FileStream Lock(DataFolder folder)
    {
        var path = folder.PathOf(LockFile);
        try
        {
            ClearTheLocksPlace(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            // A folder that takes no new file is read-only or failing, whoever else may be in it.
            if (WhyNotWritable(folder) is { } refusal)
                throw NotWritable(folder.Root, refusal);
            throw new StartFailure(Refusal.AlreadyPlaying, $"another copy of the game holds {folder.Root}: {failure.Message}");
        }
    }

    /// <summary>
    /// Another copy holds a plain file here. A link would lead the lock elsewhere, or nowhere, and a folder takes no lock, and either would
    /// keep every copy from starting: the link goes, and a folder is set aside whole.
    /// </summary>
    static void ClearTheLocksPlace(DataFolder folder)
    {
        var claim = new FileInfo(folder.PathOf(LockFile));
        if (claim.LinkTarget is not null)
            claim.Delete();
        else if (Directory.Exists(claim.FullName))
            folder.SetAside(LockFile);
    }

    static Exception? WhyNotWritable(DataFolder folder)
    {
        try
        {
            using (File.Create(folder.PathOf(Probe), 1, FileOptions.DeleteOnClose))
                return null;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            return failure;
        }
    }

    static StartFailure NotWritable(string root, Exception failure) =>
        new(Refusal.FolderNotWritable, $"the data folder {root} cannot be written: {failure.Message}");
}
