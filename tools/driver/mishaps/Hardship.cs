using System.Diagnostics;
using Lumo.StandIns;
using Microsoft.Data.Sqlite;

namespace Lumo.Driver;

/// <summary>
/// Something wrong with the data folder itself rather than with what a file holds. It lasts for the first start on the folder, and is
/// lifted before the start after that.
/// </summary>
public abstract class Hardship : IDisposable
{
    public const string ReadOnly = "the folder read-only";
    public const string FullDisk = "the disk full";
    public const string AsAFolder = " as a folder";
    public const string AsALink = " as a link";
    public const string AsAFile = " as a file";
    public const string Journal = KeyStore.FileName + "-journal";

    public static readonly string[] OfTheFolder = [ReadOnly, FullDisk];

    /// <summary>What was done, for a report.</summary>
    public string Description { get; protected set; } = "";

    /// <summary>Hardships of a single file or folder: a folder, a link or a file in its place.</summary>
    public static bool IsInPlaceOf(string target) => new[] { AsAFolder, AsALink, AsAFile }.Any(target.EndsWith);

    /// <summary>The file or folder that a target names, without the way it is spoilt.</summary>
    public static string FileOf(string target) =>
        new[] { AsAFolder, AsALink, AsAFile }.FirstOrDefault(target.EndsWith) is { } way ? target[..^way.Length] : target;

    /// <summary>Null for a target that is not a hardship.</summary>
    public static Hardship? For(string target, TempFolder folder, Damage damage, int seed) => target switch
    {
        ReadOnly => new ReadOnlyFolder(folder),
        FullDisk => new FullFolder(folder),
        Journal => new DamagedJournal(folder, damage),
        _ when target.EndsWith(AsAFolder) => new InPlace(folder, FileOf(target), seed, asAFolder: true),
        _ when target.EndsWith(AsALink) => new InPlace(folder, FileOf(target), seed, asAFolder: false),
        _ when target.EndsWith(AsAFile) => new FileInPlace(folder, FileOf(target), damage),
        _ => null,
    };

    /// <summary>For the first start, once it is running.</summary>
    public virtual void Begin(Play game)
    {
    }

    /// <summary>Before the next start.</summary>
    public virtual void Lift(Play game)
    {
    }

    public virtual void Dispose() => GC.SuppressFinalize(this);

    /// <summary>Mounts need the right to make them; without it a hardship is played out another way.</summary>
    protected static bool TryRun(string program, params string[] arguments)
    {
        try
        {
            using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            run.WaitForExit();
            return run.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>A folder that can't be written, by a mount of its own or else by its permissions.</summary>
    sealed class ReadOnlyFolder : Hardship
    {
        readonly TempFolder folder;
        readonly bool isMounted;

        public ReadOnlyFolder(TempFolder folder)
        {
            this.folder = folder;
            isMounted = TryRun("mount", "--bind", folder.Path, folder.Path);
            if (isMounted)
                TryRun("mount", "-o", "remount,bind,ro", folder.Path);
            else
                SetWritable(false);
            Description = isMounted ? "by a read-only mount" : "by its permissions";
        }

        // The game still holds its files open, so the mount is made writable, and only taken away once the game is gone.
        public override void Lift(Play game)
        {
            if (isMounted)
                TryRun("mount", "-o", "remount,bind,rw", folder.Path);
            else
                SetWritable(true);
        }

        public override void Dispose()
        {
            if (isMounted)
                TryRun("umount", folder.Path);
            else
                SetWritable(true);
            base.Dispose();
        }

        void SetWritable(bool isWritable)
        {
            var mode = UnixFileMode.UserRead | UnixFileMode.UserExecute | (isWritable ? UnixFileMode.UserWrite : 0);
            foreach (var inner in Directory.GetDirectories(folder.Path, "*", SearchOption.AllDirectories).Append(folder.Path))
                File.SetUnixFileMode(inner, mode);
        }
    }

    /// <summary>The folder on a small disk of its own that is filled to the last byte, or else a disk that refuses every write.</summary>
    sealed class FullFolder : Hardship
    {
        const string Filler = "filler";

        readonly TempFolder folder;
        readonly bool isMounted;

        public FullFolder(TempFolder folder)
        {
            this.folder = folder;
            using var kept = folder.Copy();
            var size = kept.Files().Sum(name => new FileInfo(kept.PathOf(name)).Length) + (1 << 20);
            isMounted = TryRun("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", folder.Path);
            if (isMounted)
            {
                foreach (var name in kept.Files())
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(folder.PathOf(name))!);
                    File.Copy(kept.PathOf(name), folder.PathOf(name));
                }
                Fill();
            }
            Description = isMounted ? $"on a disk of {size / 1024} KiB" : "by a disk that refuses every write";
        }

        public override void Begin(Play game) => game.Disk.IsFull = !isMounted;

        public override void Lift(Play game)
        {
            game.Disk.IsFull = false;
            if (isMounted)
                File.Delete(folder.PathOf(Filler));
        }

        public override void Dispose()
        {
            if (isMounted)
                TryRun("umount", folder.Path);
            base.Dispose();
        }

        void Fill()
        {
            using var filler = new FileStream(folder.PathOf(Filler), FileMode.Create);
            var block = new byte[4096];
            try
            {
                while (true)
                    filler.Write(block);
            }
            catch (IOException)
            {
                // Full.
            }
            for (var small = 1; ; small++)
            {
                try
                {
                    File.WriteAllBytes(folder.PathOf($"{Filler}{small}"), [0]);
                }
                catch (IOException)
                {
                    break;
                }
            }
        }
    }

    /// <summary>
    /// A folder, or a link that leads nowhere, back to itself, to a folder or to another file, where a file should be; or such a link
    /// in place of a folder and all that was in it.
    /// </summary>
    sealed class InPlace : Hardship
    {
        public InPlace(TempFolder folder, string file, int seed, bool asAFolder)
        {
            var path = folder.PathOf(file);
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            File.Delete(path);
            if (asAFolder)
            {
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                Description = "is a folder";
                return;
            }
            var other = folder.Files().FirstOrDefault(name => name != file && !name.StartsWith(Wiring.Folder)) ?? KeyStore.FileName;
            (string To, string What)[] links =
            [
                (Path.Combine(folder.Path, "missing", "nothing"), "leads nowhere"),
                (path, "leads back to itself"),
                (folder.Path, "leads to the folder"),
                (folder.PathOf(other), $"leads to {other}"),
            ];
            var (to, what) = links[seed % links.Length];
            File.CreateSymbolicLink(path, to);
            Description = what;
        }
    }

    /// <summary>A file where a folder should be, in place of the folder and all that was in it.</summary>
    sealed class FileInPlace : Hardship
    {
        public FileInPlace(TempFolder folder, string inner, Damage damage)
        {
            var path = folder.PathOf(inner);
            Directory.Delete(path, recursive: true);
            File.WriteAllBytes(path, damage.To([.. "{\"files\":[]}"u8]));
            Description = $"is a file, {damage.Description}";
        }
    }

    /// <summary>
    /// A journal of the store that an interrupted commit left, with its pages damaged. Undamaged it would change nothing, since it
    /// holds the store's pages as they are.
    /// </summary>
    sealed class DamagedJournal : Hardship
    {
        public DamagedJournal(TempFolder folder, Damage damage)
        {
            var journal = InterruptedCommit(folder.PathOf(KeyStore.FileName));
            File.WriteAllBytes(folder.PathOf(Journal), damage.To(journal));
            Description = damage.Description;
        }

        static byte[] InterruptedCommit(string store)
        {
            using var scratch = new TempFolder();
            var copy = scratch.PathOf(KeyStore.FileName);
            File.Copy(store, copy);
            var address = new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false }.ToString();
            using var connection = new SqliteConnection(address);
            connection.Open();
            using (var setUp = connection.CreateCommand())
            {
                setUp.CommandText = "PRAGMA journal_mode=DELETE; PRAGMA cache_size=1;";
                setUp.ExecuteNonQuery();
            }
            using var transaction = connection.BeginTransaction();
            using (var change = connection.CreateCommand())
            {
                change.CommandText = "UPDATE entries SET value = value || ' '";
                change.ExecuteNonQuery();
            }
            var journal = File.ReadAllBytes(copy + "-journal");
            transaction.Rollback();
            return journal;
        }
    }
}
