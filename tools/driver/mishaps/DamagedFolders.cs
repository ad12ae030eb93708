using System.Text;
using System.Text.RegularExpressions;
using Lumo.StandIns;

namespace Lumo.Driver;

/// <summary>Starts on a data folder in which one file, or one value of the store, is damaged.</summary>
public sealed class DamagedFolders(LivedIn saved, RoomNameType room = RoomNameType.EmergencyRoom)
{
    const string InStore = KeyStore.FileName + ":";
    const string Nothing = "nothing";

    /// <summary>A room that is stored and that this play never enters.</summary>
    readonly string quietRoom = room == RoomNameType.SurgeryRoom
        ? SaveManager.RoomKey(RoomNameType.EmergencyRoom, Play.FirstBuilding)
        : LivedIn.QuietRoom;

    /// <summary>
    /// One file of each kind, damaged, as a folder and as a link; each key of the store; a damaged journal of the store; the folder
    /// read-only and the disk full; and, to show that the check itself finds nothing where nothing is wrong, no damage at all.
    /// </summary>
    public List<string> Targets { get; } =
    [
        Nothing,
        .. saved.Folder.Files().DistinctBy(KindOf).SelectMany(file => new[] { file, file + Hardship.AsAFolder, file + Hardship.AsALink }),
        .. FoldersIn(saved.Folder).SelectMany(inner => new[] { inner + Hardship.AsAFile, inner + Hardship.AsALink }),
        .. WithStore(saved.Folder, store => store.Keys.Order().Select(key => InStore + key).ToList()),
        Hardship.Journal,
        Hardship.Journal + Hardship.AsAFolder,
        Hardship.Journal + Hardship.AsALink,
        .. Hardship.OfTheFolder,
    ];

    /// <summary>
    /// What is kept is looked at as each start finds it, before anything is touched: the one on the damage must find all but the damaged
    /// part as it was, and the one after, which must also log no exception, all that the play before it left, coins spent and all.
    /// </summary>
    public Mishap Damaging(string target, int seed)
    {
        var damage = new Damage(seed);
        Hardship? hardship = null;
        return new(() => $"Seed {seed}, {target} {hardship?.Description ?? damage.Description}", () =>
        {
            using var folder = saved.Folder.Copy();
            using var spoilt = hardship = Spoil(folder, target, damage, seed);
            Outing.PlayDespiteErrors(folder, game =>
            {
                hardship?.Begin(game);
                Outing.FailOn(Losses(target, saved.Belongings, Belongings.Of(game), folder));
                game.GoOut(room, seed).Seconds(target.StartsWith(DelayPost.DIR) ? LivedIn.UploadSeconds : 0);
                Outing.FailOn(LeftInPlace(target, game, folder));
                hardship?.Lift(game);
                var played = Belongings.Of(game);
                game.ShowNoHarmRemains(room, seed, atStart: again => Outing.FailOn(Losses(target, played, Belongings.Of(again), folder)));
            });
        });
    }

    static string KindOf(string file) => Regex.Replace(file, "(?<=icons/).*|[0-9]+", "");

    /// <summary>Every folder inside, at any depth.</summary>
    static IEnumerable<string> FoldersIn(TempFolder folder) =>
        folder.Files().SelectMany(file => Enumerable.Range(1, file.Count(letter => letter == '/')).Select(depth => string.Join('/', file.Split('/')[..depth])))
            .Distinct().Order(StringComparer.Ordinal);

    static T WithStore<T>(TempFolder folder, Func<KeyStore, T> use)
    {
        using var store = new KeyStore(new DataFolder(folder.Path));
        return use(store);
    }

    static Hardship? Spoil(TempFolder folder, string target, Damage damage, int seed)
    {
        if (target == Nothing)
            return null;
        if (Hardship.For(target, folder, damage, seed) is { } hardship)
            return hardship;
        if (!target.StartsWith(InStore))
        {
            File.WriteAllBytes(folder.PathOf(target), damage.To(File.ReadAllBytes(folder.PathOf(target))));
            return null;
        }
        WithStore(folder, store =>
        {
            var key = target[InStore.Length..];
            store.Set(key, Encoding.UTF8.GetString(damage.To(Encoding.UTF8.GetBytes(store.Get(key)!))));
            return store.Commit();
        });
        return null;
    }

    /// <summary>
    /// Only the damaged part may have changed. A town that was set aside has its last good pair to go back to; a store with a damaged
    /// journal may lose what the journal spoilt.
    /// </summary>
    IEnumerable<string> Losses(string target, Belongings before, Belongings now, TempFolder folder)
    {
        var file = Hardship.FileOf(target);
        var isSetAside = folder.Files().Exists(name => name.StartsWith($"damaged/{file}"));
        var isTownKept = now.Coins >= before.Coins && now.Placed == before.Placed && !before.TownLostBy(now).Any();
        var mayLoseTown = file is PlayDataModule.PlayFile or PlayDataModule.MapFile && !isSetAside && !Hardship.IsInPlaceOf(target);
        if (!isTownKept && !mayLoseTown)
            yield return $"the town was {before.Parts["town"]} and is {now.Parts["town"]}";
        var isRoomKept = now.Store.GetValueOrDefault(quietRoom) == before.Store.GetValueOrDefault(quietRoom);
        if (!isRoomKept && file is not (KeyStore.FileName or Hardship.Journal) && target != InStore + quietRoom)
            yield return "another room has changed";
        // A file in place of the player's folder leaves nothing of the account to start from.
        if (!file.EndsWith(Player.PLAYER_FILE) && file != Player.CACHE_DIR && now.Parts["account"] != before.Parts["account"])
            yield return "the account has changed";
        if (SetAsideBesides(file, folder) is [_, ..] others)
            yield return $"{string.Join(", ", others)} set aside, though only {file} was spoilt";
    }

    /// <summary>
    /// What the game found it could not read is kept aside whole. Left in its place, it would be read again at every start, and the next
    /// save would move it into the place of the good pair before.
    /// </summary>
    static IEnumerable<string> LeftInPlace(string target, Play game, TempFolder folder)
    {
        var file = Hardship.FileOf(target);
        var isRefused = game.Log.Any(entry =>
            entry.Level == LogLevel.Error && entry.Message.Contains($"{file} ") && entry.Message.Contains("cannot be read"));
        var aside = folder.PathOf("damaged");
        var isSetAside = Directory.Exists(aside)
            && Directory.EnumerateFileSystemEntries(aside).Any(name => Path.GetFileName(name).StartsWith($"{Path.GetFileName(file)}."));
        if (isRefused && !isSetAside)
            yield return $"{file} could not be read, and was not set aside";
    }

    /// <summary>What went into the folder of damaged files that is not the spoilt file, or a file that can only be read with it.</summary>
    static List<string> SetAsideBesides(string file, TempFolder folder)
    {
        string[] town = [PlayDataModule.PlayFile, PlayDataModule.MapFile];
        string[] store = [KeyStore.FileName, Hardship.Journal];
        var name = Path.GetFileName(file);
        var together = town.Contains(name.Replace(".previous", "")) ? [.. town, .. town.Select(one => one + ".previous")]
            : store.Contains(name) ? store : new[] { name };
        return [.. folder.Files().Where(aside => aside.StartsWith("damaged/")).Select(aside => Regex.Replace(aside.Split('/')[1], @"\.[0-9]+$", ""))
            .Distinct().Where(aside => !together.Contains(aside))];
    }
}
