using System.Diagnostics;

namespace Lumo.SaveWatch;

/// <summary>The ways in which a build can be broken on purpose, to show that the check fails it.</summary>
public enum Breakage
{
    /// <summary>The store is written only when the window is closed.</summary>
    CommitsOnClose,

    /// <summary>The records of the rooms never reach the disk.</summary>
    NoRoomRecords,

    /// <summary>The town's files are written over in place, one after the other, with no pair to fall back on.</summary>
    TownInPlace,
}

/// <summary>Wires the game's store and data folder through a watch that notes each save in the journal.</summary>
/// <param name="dieAt">Which change the program dies in: "store:N", before the Nth statement of the store; "town:N", halfway through the
/// Nth write of a file of the town; nothing, in none.</param>
sealed class Watch(SaveJournal journal, string? dieAt, Breakage? breakage)
{
    readonly string? diesIn = dieAt?.Split(':')[0];
    int changesLeft = dieAt is null ? 0 : int.Parse(dieAt.Split(':')[1]);
    KeyStore? watched;
    bool notesBegun;

    public static (Watch Watch, string[] GameArguments) Parse(string[] args)
    {
        var split = Array.IndexOf(args, "--");
        var own = split < 0 ? args : args[..split];
        string? Value(string name) => Array.IndexOf(own, name) is var at and >= 0 && at + 1 < own.Length ? own[at + 1] : null;
        var journal = Value("--journal") ?? throw new ArgumentException("--journal FILE is needed.");
        var breakage = Value("--broken") is { } broken ? Enum.Parse<Breakage>(broken, ignoreCase: true) : (Breakage?)null;
        return (new(new SaveJournal(journal), Value("--die-at"), breakage), split < 0 ? [] : args[(split + 1)..]);
    }

    public void Rewire(Runtime runtime)
    {
        var root = runtime.Service<DataFolder>().Root;
        var files = new WatchedDisk(this, breakage == Breakage.TownInPlace ? new TownInPlace() : new Disk());
        var folder = runtime.Provide(new DataFolder(root, files));
        runtime.Service<KeyStore>().Dispose();
        var onDisk = new KeyStore(folder, BeforeStatement);
        if (breakage is Breakage.CommitsOnClose or Breakage.NoRoomRecords)
        {
            var inMemory = KeyStore.InMemory();
            foreach (var key in onDisk.Keys.ToList())
                inMemory.Set(key, onDisk.Get(key)!);
            runtime.Provide(new CopyingStore(inMemory, onDisk, breakage.Value));
            Follow(runtime.Provide(inMemory), notesBegun: false);
        }
        else
        {
            Follow(runtime.Provide(onDisk), notesBegun: true);
        }
    }

    /// <summary>The program dies here if this is the chosen change of its part.</summary>
    /// <param name="beforeDying">What of the change is done all the same.</param>
    public void Change(string part, Action? beforeDying = null)
    {
        if (part != diesIn || --changesLeft != 0)
            return;
        beforeDying?.Invoke();
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
    }

    public void Note(string part, SaveJournal.Stage stage, SaveJournal.State hashes) => journal.Note(part, stage, hashes);

    /// <summary>Notes the commits of the store that the game uses; a store in memory is done at once.</summary>
    void Follow(KeyStore store, bool notesBegun)
    {
        (watched, this.notesBegun) = (store, notesBegun);
        store.Written += () => Note(SaveJournal.Store, SaveJournal.Stage.Done, SaveJournal.Of(store));
    }

    void BeforeStatement(string statement)
    {
        Change(SaveJournal.Store);
        if (statement == "COMMIT" && notesBegun && watched is { } store)
            Note(SaveJournal.Store, SaveJournal.Stage.Begun, SaveJournal.Of(store));
    }
}
