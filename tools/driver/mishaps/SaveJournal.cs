using System.Security.Cryptography;
using System.Text;
using Lumo.Content;
using Lumo.Content.Services;
using Newtonsoft.Json;

namespace Lumo.Driver;

/// <summary>
/// What each save of a watched program held, as the program itself notes it: one line as a save begins to reach the disk, and one
/// once it has. A part is the store, with every value, or the town, with both of its files; each value is kept as a hash.
/// </summary>
public sealed class SaveJournal(string path)
{
    public const string Store = "store";
    public const string Town = "town";

    public enum Stage { Begun, Done }

    /// <summary>A part as a save left it: a hash for each name.</summary>
    public sealed class State : SortedDictionary<string, string>
    {
        public State()
        {
        }

        public State(IEnumerable<KeyValuePair<string, string>> hashes)
        {
            foreach (var (name, hash) in hashes)
                this[name] = hash;
        }

        public bool IsSameAs(State other) => Count == other.Count && this.All(entry => other.GetValueOrDefault(entry.Key) == entry.Value);

        /// <summary>The names that differ, for a report.</summary>
        public IEnumerable<string> DifferencesFrom(State other) =>
            Keys.Union(other.Keys).Order(StringComparer.Ordinal).Where(name => this.GetValueOrDefault(name) != other.GetValueOrDefault(name))
                .Select(name => (ContainsKey(name), other.ContainsKey(name)) switch
                {
                    (true, false) => $"{name} is missing",
                    (false, true) => $"{name} is there",
                    _ => $"{name} differs",
                });
    }

    sealed record Line(string Part, Stage Stage, State Hashes);

    public static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    /// <summary>Every value of a store.</summary>
    public static State Of(KeyStore store) => new(store.Keys.Select(key => KeyValuePair.Create(key, Hash(store.Get(key)!))));

    /// <summary>The town's two files as the game reads them, with a damaged pair set aside for the one before.</summary>
    public static State TownIn(DataFolder folder) =>
        new FilePair(folder, PlayDataModule.PlayFile, PlayDataModule.MapFile).Read(ParseTown) is [var play, var map]
            ? new([KeyValuePair.Create(PlayDataModule.PlayFile, Hash(play)), KeyValuePair.Create(PlayDataModule.MapFile, Hash(map))])
            : [];

    /// <summary>Every part of a data folder as the next start will find it. It is read on a copy, since reading may mend it.</summary>
    public static Dictionary<string, State> FoundIn(TempFolder folder)
    {
        using var copy = folder.Copy();
        using var reading = new Runtime();
        GameContent.Install(GeneratedAssets.Game);
        var data = new DataFolder(copy.Path);
        using var store = new KeyStore(data);
        return new() { [Store] = Of(store), [Town] = TownIn(data) };
    }

    /// <summary>Lines are flushed one by one, so that what a kill leaves of the journal is whole but for its last line.</summary>
    public void Note(string part, Stage stage, State hashes) =>
        File.AppendAllText(path, JsonConvert.SerializeObject(new Line(part, stage, hashes)) + "\n");

    /// <summary>
    /// For each part, what the next start may show: the last save that was done, or else the state before the run; and the save that had
    /// begun after it, which a kill may have met after it reached the disk but before it was noted as done.
    /// </summary>
    public Dictionary<string, List<State>> Allowed(Dictionary<string, State> before)
    {
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        var read = lines.Select(line => TryRead(line)).OfType<Line>().ToList();
        return before.ToDictionary(part => part.Key, part =>
        {
            var ofPart = read.FindAll(line => line.Part == part.Key);
            var lastDone = ofPart.FindLastIndex(line => line.Stage == Stage.Done);
            List<State> allowed = [lastDone < 0 ? part.Value : ofPart[lastDone].Hashes];
            if (ofPart.Skip(lastDone + 1).LastOrDefault(line => line.Stage == Stage.Begun) is { } begun)
                allowed.Add(begun.Hashes);
            return allowed;
        });
    }

    static Line? TryRead(string line)
    {
        try
        {
            return JsonConvert.DeserializeObject<Line>(line);
        }
        catch (JsonException)
        {
            // The kill cut it short.
            return null;
        }
    }

    static string[]? ParseTown(string play, string map) =>
        TownJson.ReadPlay(play) is not null && TownJson.ReadMap(map) is not null ? [play, map] : null;
}
