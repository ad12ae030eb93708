using Microsoft.Data.Sqlite;

namespace Lumo.Platform;

/// <summary>
/// The save store: texts by key. What is set in one frame reaches the disk at its end, all together or not at all;
/// when the disk refuses, the changes stay readable and are tried again.
/// </summary>
public sealed class KeyStore : IFrameSystem, IDisposable
{
    public const string FileName = "save.db";

    const string AsidePrefix = "damaged:";
    const string Mending = FileName + ".mending";
    const int RetryFrames = 10 * GameTime.FramesPerSecond;

    readonly Dictionary<string, string> values = [];
    readonly HashSet<string> changed = [];
    readonly StoreDatabase? database;
    readonly bool isKeptInMemory;
    int framesToRetry;

    /// <param name="folder">Where the store's file lies.</param>
    /// <param name="beforeStatement">Sees each statement of a commit before it runs, and may fail it.</param>
    public KeyStore(DataFolder folder, Action<string>? beforeStatement = null) => database = Open(folder, beforeStatement);

    KeyStore() => isKeptInMemory = true;

    public static KeyStore Current => Runtime.Current.Service<KeyStore>();

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>Raised after a commit has written its changes, for whoever keeps track of what has been saved.</summary>
    public event Action? Written;

    FramePhase IFrameSystem.Phase => FramePhase.EndOfFrame;

    /// <summary>A store that ends with its run.</summary>
    public static KeyStore InMemory() => new();

    public bool Has(string key) => values.ContainsKey(key);

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) == value)
            return;
        values[key] = value;
        MarkChanged(key);
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            MarkChanged(key);
    }

    /// <summary>Moves a value that cannot be used to a key of its own, "damaged:" + key + ":" + a number.</summary>
    public void SetAside(string key)
    {
        if (Get(key) is not { } value)
            return;
        Set(Enumerable.Range(1, int.MaxValue).Select(n => $"{AsidePrefix}{key}:{n}").First(free => !Has(free)), value);
        Delete(key);
    }

    /// <summary>Writes the changes now; false, with a line in the log, when they could not be written.</summary>
    public bool Commit()
    {
        if (changed.Count == 0)
            return true;
        try
        {
            if (!isKeptInMemory)
                (database ?? throw new IOException("it could not be opened")).Write(changed.Select(key => (key, Get(key))));
            changed.Clear();
            Written?.Invoke();
            return true;
        }
        catch (Exception failure) when (failure is SqliteException || DataFolder.IsDiskFailure(failure))
        {
            Log.Error($"The save store was not written: {failure.Message}");
            framesToRetry = RetryFrames;
            return false;
        }
    }

    public void Dispose() => database?.Dispose();

    void IFrameSystem.Tick()
    {
        if (framesToRetry > 0)
            framesToRetry--;
        else
            Commit();
    }

    void MarkChanged(string key)
    {
        changed.Add(key);
        framesToRetry = 0;
    }

    // A sound file that can't be read just now is left alone for the whole run: a new game must not be written over it.
    StoreDatabase? Open(DataFolder folder, Action<string>? beforeStatement)
    {
        try
        {
            FinishMending(folder);
            try
            {
                return StoreDatabase.Open(folder.PathOf(FileName), values, beforeStatement);
            }
            catch (SqliteException failure) when (StoreDatabase.MeansDamage(failure))
            {
                Log.Error($"The save store is damaged: {failure.Message}");
                values.Clear();
                foreach (var (key, value) in StoreSalvage.Read(folder.ReadBytes(FileName) ?? []))
                    values[key] = value;
                Log.Warning($"{values.Count} entries of the damaged save store were read back.");
                Mend(folder, values);
                return StoreDatabase.Open(folder.PathOf(FileName), values, beforeStatement);
            }
        }
        catch (Exception failure) when (failure is SqliteException || DataFolder.IsDiskFailure(failure))
        {
            Log.Error($"The save store cannot be opened: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Builds a new store beside the damaged one from all that could still be read of it, and only then puts the damaged one aside,
    /// whole. The journal goes first, so that it can never be played back onto the new store. When the disk refuses, the run plays
    /// from what was read back.
    /// </summary>
    static void Mend(DataFolder folder, Dictionary<string, string> salvaged)
    {
        folder.Delete(Mending);
        folder.Delete(Mending + "-journal");
        using (var mended = StoreDatabase.Open(folder.PathOf(Mending), [], beforeStatement: null))
            mended.Write(salvaged.Select(entry => (entry.Key, (string?)entry.Value)));
        folder.SetAside(FileName + "-journal");
        folder.SetAside(FileName);
        folder.Move(Mending, FileName);
    }

    /// <summary>
    /// A mend that stopped after the damaged store was put aside is finished; one that stopped earlier is begun again. A folder in the
    /// place of the store or its journal can never become one, so it is put aside.
    /// </summary>
    static void FinishMending(DataFolder folder)
    {
        foreach (var name in new[] { FileName + "-journal", FileName }.Where(name => Directory.Exists(folder.PathOf(name))))
        {
            Log.Error($"A folder stands in the place of {name}.");
            folder.SetAside(name);
        }

        if (!folder.Exists(Mending))
            return;
        if (folder.Exists(FileName))
            folder.Delete(Mending);
        else
            folder.Move(Mending, FileName);
    }
}
